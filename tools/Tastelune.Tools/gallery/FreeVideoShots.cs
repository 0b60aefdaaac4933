/*
 * Shows the places where videos earn rubies or gold. Each shot hands Open an action, which runs
 * once the menu is open and cleared; the action sets the ladder or cooldown first and then opens
 * the screen, and Open waits before the picture is taken.
 */
namespace Tastelune.Tools;

/// <summary>The rewards for videos: the day's ladder, the shop's free-ruby cell and the free gold.</summary>
sealed class FreeVideoShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("videos-ladder", game => Open(game, () => game.Tap("menu_free_rubies"))),
        new("videos-ladder-cooling", game => Open(game, () =>
        {
            // The reset comes before the claimed count is written, so that the count belongs to
            // today's ladder and is not wiped.
            AdsRewardController.ResetForToday();
            DataController.Instance.GetGameData().videoLadderClaimed = 2;
            VideoCooldown.Restart(245);
            game.Tap("menu_free_rubies");
        })),
        new("videos-ladder-last", game => Open(game, () =>
        {
            AdsRewardController.ResetForToday();
            (DataController.Instance.GetGameData().videoLadder, DataController.Instance.GetGameData().videoLadderClaimed) = (3, 4);
            game.Tap("menu_free_rubies");
        })),
        new("videos-shop-cooling", game => Open(game, () =>
        {
            // The cooldown is started before the shop opens, so the free-ruby cell is already
            // counting when its tab is shown.
            VideoCooldown.Restart(170);
            game.Tap("menu_shop");
            game.Wait(0.5);
            game.Tap("RubiesTab");
        })),
        new("videos-shop-more", game => Open(game, () =>
        {
            game.Tap("menu_shop");
            game.Wait(0.5);
            game.Tap("RubiesTab");
            // ShowMore is on the rubies tab, so that tab gets time to appear before the next tap.
            game.Wait(0.5);
            game.Tap("ShowMore");
        })),
        new("videos-free-gold", game => Open(game, () => game.Tap("AddGold"))),
        new("videos-free-gold-plain", game => Open(game, () => MainMenuController.Instance.Place(FreeCoinViews.Plain()))),
    ];

    static void Open(GameDriver game, Action open)
    {
        game.OpenMenuAt(1, 13);
        game.ClearMenu();
        open();
        game.Wait(1.2);
    }
}

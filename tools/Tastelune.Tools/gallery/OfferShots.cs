namespace Tastelune.Tools;

/// <summary>The starter pack, and how every offer's page places the menu for its shots.</summary>
public sealed class OfferShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("offer-starter-button", _ => { }, before: () => StartStarter(hoursAgo: 1)),
        InMenu("offer-starter-main", game => game.Tap("menu_starter_pack"), before: () => StartStarter(hoursAgo: 1)),
        InMenu("offer-starter-sale", game => game.Tap("menu_starter_pack"), before: () => StartStarter(hoursAgo: 4)),
        InMenu("offer-starter-sale-button", _ => { }, before: () => StartStarter(hoursAgo: 4)),
        // Nothing in the menu calls these yet: the starter pack opening by itself once its last opening is long enough ago,
        // and the button brought up to date after the offer began with the menu open.
        InMenu("offer-starter-self-opened", _ =>
        {
            Settings.SetFloat(StarterPackController.STARTER_PACK_OPEN_TIMESTAMP, 0);
            PacksLogicController.Instance.CheckAndOpenPackPanel();
        }, before: () => StartStarter(hoursAgo: 1)),
        InMenu("offer-starter-show-icon", _ =>
        {
            StartStarter(hoursAgo: 0);
            StarterPackController.Instance.ShowIcon();
        }, before: () => Settings.SetFloat(StarterPackController.STARTER_PACK_HASH, 0)),
        EveryOffer,
    ];

    /// <summary>
    /// A paying player past the second restaurant's fifth level, on a Saturday with the day's sale running: every offer's
    /// button is on but the starter pack's, which only a player who never paid is offered.
    /// </summary>
    static Shot EveryOffer => new Shot("offer-menu-all", game =>
    {
        game.GiveProgress(2, 7);
        var data = DataController.Instance;
        (data.Gold, data.Ruby) = (12480, 35);
        data.GetGameData().userIapValue = 0.99f;
        PlayerClassifyController.Instance.UpdatePlayerClassifyLevel();
        data.CheckWeekendPack();
        data.CheckActivatedFlashSale();
        game.OpenMenu();
        game.ClearMenu();
        game.Wait(1);
    }) with
    { Options = new() { Start = WeekendOfferShots.Saturday } };

    /// <summary>The starter pack's offer began so many hours ago.</summary>
    public static void StartStarter(double hoursAgo) =>
        Settings.SetFloat(StarterPackController.STARTER_PACK_HASH, OfferTime.Stamp(Utils.Now - hoursAgo * 3600));

    /// <summary>The menu past the given level of the first restaurant, with whatever opened by itself closed.</summary>
    public static Shot InMenu(string name, Action<GameDriver> arrange, Action? before = null, int level = 10) => new(name, game =>
    {
        game.GiveProgress(1, level);
        (DataController.Instance.Gold, DataController.Instance.Ruby) = (12480, 35);
        before?.Invoke();
        game.OpenMenu();
        game.ClearMenu();
        arrange(game);
        game.Wait(1);
    });
}

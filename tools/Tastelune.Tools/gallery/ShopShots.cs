/*
 * Builds the shots of the shop and of the cells that sell rubies and packs within a level. InShop
 * opens the menu, applies any change to the player's data, then taps its way to the wanted tab;
 * the level cells are laid out directly on a stage.
 */
namespace Tastelune.Tools;

sealed class ShopShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        InShop("shop-boosters", $"Info {ItemIds.InstantCook}"),
        InShop("shop-boosters-locked-owned", before: () => DataController.Instance.AddItem(ItemIds.DoubleCoin, 2)),
        InShop("shop-rubies", "RubiesTab"),
        InShop("shop-rubies-more", "RubiesTab", "ShowMore"),
        new("shop-level-cells", game =>
        {
            var stage = game.OpenStage();
            stage.Add(Kit.Row(40,
                RubyPanelView.Rubies(new ShopRubyInGameBtnController(Products.RubyPacks[1], stage), 330),
                RubyPanelView.Pack(new ShopPackIngameBtnController(Products.BoosterPacks[0], stage), 800)));
            game.Wait(0.5);
        }),
    ];

    static Shot InShop(string name, params string[] taps) => InShop(name, before: null, taps);

    static Shot InShop(string name, Action? before, params string[] taps) => new(name, game =>
    {
        game.OpenMenuAt(1, 13);
        game.ClearMenu();
        // Comes before the shop is opened, so that the shop opens with the added items already
        // owned.
        before?.Invoke();
        // For "shop-rubies-more" the taps are menu_shop, RubiesTab and ShowMore, half a second
        // after each.
        foreach (var tap in taps.Prepend("menu_shop"))
        {
            game.Tap(tap);
            game.Wait(0.5);
        }
    });
}

namespace Tastelune.Tools;

/// <summary>The New Year pack and its button, and the Christmas packs in their popup and in both layouts of the shop.</summary>
sealed class WinterOfferShots : IGalleryPage
{
    static readonly DriverOptions December = new() { Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero) };

    public IEnumerable<Shot> Shots =>
    [
        new("newyear-panel", game =>
        {
            game.OpenMenuAt(1, 5);
            game.WaitUntil(() => Scenes.Find<PackHappyNewYear>() is not null);
            game.Wait(1.2);
        })
        { Options = December },
        new("winter-offer-buttons", game => Menu(game, playerClass: 2)) { Options = December },
        new("xmas-offer-popup-blurred", game =>
        {
            Menu(game, playerClass: 2, bought: 1);
            game.Tap("ChristmasOffer");
            game.Wait(1.2);
        })
        { Options = December },
        Shop("xmas-shop-collapsed-large", playerClass: 2, bought: null),
        Shop("xmas-shop-collapsed-small", playerClass: 2, bought: 1),
        Shop("xmas-shop-full", playerClass: 0, bought: null, "ShowMore"),
    ];

    static Shot Shop(string name, int playerClass, int? bought, params string[] taps) => new(name, game =>
    {
        Menu(game, playerClass, bought);
        foreach (var tap in taps.Prepend("RubiesTab").Prepend("menu_shop"))
        {
            game.Tap(tap);
            game.Wait(0.5);
        }
    })
    { Options = December };

    /// <summary>The menu with the Christmas content on and the tree pass unlocked, one pack of the class bought or none.</summary>
    static void Menu(GameDriver game, int playerClass, int? bought = null)
    {
        game.GiveProgress(2, 2);
        Settings.SetInt(BattlePassDataController.ChristmasUserTypeKey, playerClass);
        if (bought is { } position)
            Settings.SetInt(BattlePassDataController.ChristmasBoughtPrefix + Products.ChristmasPacks[position].Id, 1);
        // The pass unlocks at 2-1's first win, which the progress given here skips.
        BattlePassDataController.Instance.HasUnlockEvent = true;
        game.OpenMenu();
        game.ClearMenu();
    }
}

namespace Tastelune.Tools;

sealed class RewardShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("rewards-daily", game => Open(game, menu =>
        {
            Settings.SetInt("received_progress", 3);
            menu.DislayDailyReward();
        })),
        new("rewards-wheel", game => Open(game, menu => menu.ShowSpinPanel())),
        // Day 4 a moment after its claim, ticked while its reward flies off.
        new("rewards-daily-claimed", game => Open(game, menu =>
        {
            Settings.SetInt("received_progress", 3);
            menu.DislayDailyReward();
            game.Wait(0.6);
            // The shot is taken a second after the tap.
            game.Tap("Day 4");
        })),
        // Just stopped: the prize is named beside the wheel and flies from its slot to its counter.
        Spun("rewards-wheel-won", seed: 1, seconds: 5.3),
        Spun("rewards-wheel-rubies", seed: 6, seconds: 5.6),
        Spun("rewards-wheel-booster", seed: 7, seconds: 5.4),
        new("rewards-bag-empty", game => Open(game, menu => menu.DislayBag())),
        new("rewards-bag", FullBag),
        new("rewards-bag-locked", game =>
        {
            game.OpenMenuAt(1, 13);
            game.ClearMenu();
            DataController.Instance.AddItem(ItemIds.DoubleCoin, 2);
            MainMenuController.Instance.DislayBag();
            game.Wait(1);
        }),
        new("rewards-bag-detail", game =>
        {
            FullBag(game);
            game.Tap($"Item {ItemIds.Pudding}");
            game.Wait(1);
        }),
        new("rewards-truck", Truck),
        new("rewards-truck-upgraded", game =>
        {
            Truck(game);
            DataController.Instance.Ruby = 150;
            game.Tap("UpgradeTruck");
            game.Wait(1.5);
        }),
    ];

    static void Truck(GameDriver game) => Open(game, _ => MainMenuController.OnClickIceCream());

    static void FullBag(GameDriver game) => Open(game, menu =>
    {
        foreach (var (index, booster) in LevelDataController.itemArray.Index())
            DataController.Instance.AddItem(booster, 1 + 2 * index);
        menu.DislayBag();
    });

    /// <summary>The wheel a while after its free spin, whose draw the seed decides.</summary>
    static Shot Spun(string name, int seed, double seconds) => new(name, game => Open(game, menu =>
    {
        menu.ShowSpinPanel();
        game.Wait(1);
        game.Tap("FreeSpin");
        game.Wait(seconds);
    }))
    { Options = new() { Seed = seed } };

    static void Open(GameDriver game, Action<MainMenuController> open)
    {
        game.OpenMenuAt(2, 15);
        game.ClearMenu();
        open(MainMenuController.Instance);
        game.Wait(1);
    }
}

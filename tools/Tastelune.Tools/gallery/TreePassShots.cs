namespace Tastelune.Tools;

/// <summary>
/// The tree pass: its two buttons, both posters, the panel at three levels, its tutorial and the VIP popup, and a win's bar
/// filling with the socks the win adds, with the elf's finds beside it.
/// </summary>
sealed class TreePassShots : IGalleryPage
{
    static readonly DriverOptions Winter = new() { Start = new DateTimeOffset(2026, 12, 28, 12, 0, 0, TimeSpan.Zero) };

    public IEnumerable<Shot> Shots =>
    [
        new("treepass-button-locked", game => Menu(game, 2, 1)) { Options = Winter },
        new("treepass-button-open", game => Menu(game, 2, 2)) { Options = Winter },
        new("treepass-poster-locked", game => Popup(game, pass => pass.OnShowLockPoster())) { Options = Winter },
        new("treepass-poster-open", game => Popup(game, pass => pass.OnShowUnlockPoster())) { Options = Winter },
        new("treepass-panel-1", game => Panel(game, level: 1, exp: 20)) { Options = Winter },
        new("treepass-panel-12", game => Panel(game, level: 12, exp: 120, vip: true)) { Options = Winter },
        new("treepass-panel-30", game => Panel(game, level: 30, exp: 40, vip: true)) { Options = Winter },
        new("treepass-tutorial", game => Panel(game, level: 1, exp: 0, tutorial: true)) { Options = Winter },
        TutorialStep("treepass-tutorial-decor", 1),
        TutorialStep("treepass-tutorial-sock", 2),
        TutorialStep("treepass-tutorial-play", 3),
        new("treepass-vip", game => Popup(game, pass => pass.OnClickOpenXmasPass())) { Options = Winter },
        new("treepass-win-filling", game => Win(game, withFinds: false, seconds: 0.6)) { Options = Winter },
        new("treepass-win-socks-trees", game => Win(game, withFinds: true, seconds: 3)) { Options = Winter },
    ];

    /// <summary>
    /// A first win of 2-3, a level of a single dish, with the elves' socks and trees or none; the panel a while after its frame
    /// and its bar show.
    /// </summary>
    static void Win(GameDriver game, bool withFinds, double seconds)
    {
        game.GiveProgress(2, 3);
        Settings.SetInt(BattlePassPanelController.TutorialKey, 1);
        var pass = BattlePassDataController.Instance;
        (pass.HasUnlockEvent, pass.CurrentBpExp) = (true, 20);
        game.StartLevel(new LevelSketch { Restaurant = 2, Id = 3, Objective = (Objectives.Dishes, 1), Limit = (Limits.Customers, 1), Wave = "1_1_1" }.ToLevel());
        game.WaitForPlay();
        // An elf leaves a tree only half the time: serve elves until one has.
        var finds = Scenes.Find<CanvasEventChrismasGamePlay>()!;
        while (withFinds && finds.countTree == 0)
            finds.SpawnItem(Vector2.Zero);
        game.WaitUntil(() => CustomerFactory.Instance.GetCustomerHasShortestWaitime() is not null);
        LevelSketch.Serve(CustomerFactory.Instance.GetCustomerHasShortestWaitime()!.foodOrders[0]);
        game.WaitUntil(() => Scenes.FindAll<Node>().Any(node => node.Name == "PassSock" && node.IsActiveInScene));
        game.Wait(seconds);
    }

    /// <summary>The tutorial moved on by so many taps.</summary>
    static Shot TutorialStep(string name, int taps) => new(name, game =>
    {
        Panel(game, level: 1, exp: 0, tutorial: true);
        for (var tap = 0; tap < taps; tap++)
        {
            game.Tap("Next");
            game.Wait(0.2);
        }
    })
    { Options = Winter };

    /// <summary>The menu with the next level to play at <paramref name="level"/> of <paramref name="restaurant"/>.</summary>
    static void Menu(GameDriver game, int restaurant, int level)
    {
        Settings.SetInt(BattlePassPanelController.TutorialKey, 1);
        game.OpenMenuAt(restaurant, level);
        game.ClearMenu();
        game.Wait(0.5);
    }

    static void Popup(GameDriver game, Action<XmasPassController> open)
    {
        Menu(game, 2, 2);
        open(XmasPassController.Instance);
        game.Wait(1);
    }

    static void Panel(GameDriver game, int level, int exp, bool vip = false, bool tutorial = false)
    {
        Menu(game, 2, 2);
        var pass = BattlePassDataController.Instance;
        (pass.CurrentBpLevel, pass.CurrentBpExp, pass.HasUnlockVip2022) = (level, exp, vip);
        foreach (var claimed in Enumerable.Range(1, Math.Max(level - 2, 0)))
        {
            pass.ClaimFreeBpIttem(claimed);
            if (vip)
                pass.ClaimVipBpIttem(claimed);
        }
        if (tutorial)
            Settings.SetInt(BattlePassPanelController.TutorialKey, 0);
        XmasPassController.Instance.OnOpenBattlePass();
        game.Wait(1.5);
    }
}

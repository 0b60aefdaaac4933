namespace Tastelune.Tools;

/// <summary>The tree pass: its two buttons, both posters, the panel at three levels, its tutorial and the VIP popup.</summary>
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
    ];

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

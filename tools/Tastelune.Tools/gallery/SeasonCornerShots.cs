namespace Tastelune.Tools;

/// <summary>The menu's season corner off season, at Halloween and at Christmas, and the level detail in a season.</summary>
sealed class SeasonCornerShots : IGalleryPage
{
    static readonly DateTimeOffset March = new(2026, 3, 10, 10, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset Halloween = new(2026, 10, 20, 10, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset Christmas = new(2026, 12, 28, 10, 0, 0, TimeSpan.Zero);

    public IEnumerable<Shot> Shots =>
    [
        new("season-corner-default", Corner) { Options = new() { Start = March } },
        new("season-corner-halloween", Corner) { Options = new() { Start = Halloween } },
        new("season-corner-christmas", Corner) { Options = new() { Start = Christmas } },
        new("season-level-detail", Detail) { Options = new() { Start = Christmas } },
    ];

    /// <summary>A player past the eighth level back at the menu, the map free, and every button of the corner on.</summary>
    static void Corner(GameDriver game)
    {
        Menu(game);
        if (SeasonEventManager._Instance is not { } hub)
            return;
        // The default packs whose popups the game may not have yet still show their buttons here.
        var features = MainMenuController.Instance.Features;
        features.NormalSingle ??= NoticeViews.InternetWarning;
        features.NormalDouble ??= NoticeViews.InternetWarning;
        features.NormalOnePlusOne ??= NoticeViews.InternetWarning;
        if (SeasonEventManager.GetCurrentEvent() is null)
            hub.ApplyPauses(hub.OpenCondition);
        else
            hub._BtnBattlePass.Badge.SetActive(true);
        game.Wait(1.2);
    }

    static void Detail(GameDriver game)
    {
        Menu(game);
        game.OpenLevelDetail(1, 9);
        game.Wait(1.5);
    }

    static void Menu(GameDriver game)
    {
        // A season opens to a player this far on at the next start.
        game.GiveProgress(1, 9);
        DataController.Instance.SaveData(false);
        game.Restart();
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
    }
}

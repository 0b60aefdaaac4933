/*
 * Builds three popup shots for each season: double tokens running, double tokens ended, and the
 * notice. Each shot's delegate calls Open, which restarts the game with enough progress for the
 * season, moves the clock on, and sets a SeasonEventListener going. The popup is then made from
 * that listener and placed over the menu.
 */
namespace Tastelune.Tools;

/// <summary>The seasons' double-token popup, running and ended, and the season notice, for Halloween and Christmas.</summary>
sealed class SeasonPopupShots : IGalleryPage
{
    static readonly DateTimeOffset Halloween = new(2026, 10, 20, 10, 0, 0, TimeSpan.FromHours(-5));
    static readonly DateTimeOffset Christmas = new(2026, 12, 28, 10, 0, 0, TimeSpan.FromHours(-5));

    public IEnumerable<Shot> Shots =>
    [
        .. Season("halloween", Halloween, SeasonLook.Halloween, data => data.Halloween),
        .. Season("christmas", Christmas, SeasonLook.Christmas, data => data.Christmas),
    ];

    static IEnumerable<Shot> Season(string name, DateTimeOffset start, SeasonLook look, Func<DataController, Season> season)
    {
        DriverOptions options = new() { Start = start };
        yield return new Shot($"season-{name}-double-running", game => Open(game, season, minutesOn: 0,
            listener => SeasonPopupViews.DoubleToken(look, listener)))
        { Options = options };
        // Forty minutes on is ten past the end of the half hour, so the popup shows its ended
        // state.
        yield return new Shot($"season-{name}-double-ended", game => Open(game, season, minutesOn: 40,
            listener => SeasonPopupViews.DoubleToken(look, listener)))
        { Options = options };
        yield return new Shot($"season-{name}-notice", game => Open(game, season, minutesOn: 0,
            listener => SeasonPopupViews.Notice(look, listener)))
        { Options = options };
    }

    static void Open(GameDriver game, Func<DataController, Season> season, int minutesOn, Func<SeasonEventListener, UIView> popup)
    {
        // The season opens to a player this far on the next start, with the day's half hour of double tokens.
        game.GiveProgress(1, 9);
        DataController.Instance.SaveData(false);
        game.Restart();
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        // Follows the restart because the half hour begins with that start: the move has to use up
        // its time, not shift its beginning.
        game.MoveClock(TimeSpan.FromMinutes(minutesOn));
        var listener = new SeasonEventListener(season(DataController.Instance));
        // The popup is built on this listener, so it is set listening, and given 1.1 seconds,
        // before the view is made.
        listener.Listen();
        game.Wait(1.1);
        MainMenuController.Instance.Place(popup(listener));
        game.Wait(1.2);
    }
}

/*
 * Drives the double-token popup and the season notice against one running Christmas listener and a
 * clock that is moved by hand. The constructor saves progress, restarts so that the season and its
 * half hour begin, and then starts the listener that feeds both views. Open places the popup
 * directly, while one test goes through the season manager to cover repeated requests. The tests
 * watch three things: which button is offered, how often the callback runs, and whether the view
 * stops listening when it goes.
 */
namespace Tastelune.Game.Tests;

/// <summary>The double-token popup and the season notice, on a Christmas morning in the menu.</summary>
public sealed class DoubleTokenPopupTests : IDisposable
{
    readonly GameDriver game = new(new DriverOptions { Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero) });
    readonly SeasonEventListener christmas;
    /// <summary>
    /// Counts how often a destroy or check-out callback has run.
    /// </summary>
    int left;

    public DoubleTokenPopupTests()
    {
        // The season opens to a player past the eighth level on the next start, with the day's half hour.
        game.GiveProgress(1, 9);
        Data.SaveData(false);
        game.Restart();
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        // The listener is created after the restart because it takes its season data from the
        // DataController instance of the present run.
        christmas = new SeasonEventListener(Data.Christmas);
        christmas.Listen();
    }

    static DataController Data => DataController.Instance;

    public void Dispose() => game.Dispose();

    EveHalloweenDoubleToken Open()
    {
        var popup = MainMenuController.Instance.Place(SeasonPopupViews.DoubleToken(SeasonLook.Christmas, christmas));
        popup.SetDestroyCallback(() => left++);
        // Waits past a full second so that the countdown has ticked and written its text before
        // anything is read.
        game.Wait(1.1);
        return popup;
    }

    static (string, bool, bool) Shown(EveHalloweenDoubleToken popup) =>
        (popup._TxtTime.Text, popup._BtnGoChallenge.Node.Active, popup._BtnClose.Node.Active);

    [Fact]
    public void A_running_window_leaves_only_by_go_and_an_ended_one_only_by_close()
    {
        var popup = Open();
        Assert.StartsWith("29m", popup._TxtTime.Text, StringComparison.Ordinal);
        Assert.Equal((true, false, Vector2.One), (popup._BtnGoChallenge.Node.Active, popup._BtnClose.Node.Active, popup._BtnGoChallenge.Node.Scale));
        // While the window runs, hiding is refused, so the back key can't close the popup either
        // if it goes through OnHide.
        popup.OnHide();
        Assert.False(popup.IsClosing);

        // 31 minutes outlast the half hour. The next tick must swap the buttons: go disappears and
        // close appears.
        game.MoveClock(TimeSpan.FromMinutes(31));
        game.Wait(1.1);
        Assert.Equal((Loc.Get("Expire"), false, true), Shown(popup));
    }

    [Fact]
    public void The_video_restarts_the_christmas_window_only_and_a_skipped_one_changes_nothing()
    {
        // Kept to prove that extending Christmas leaves the Halloween stamp as it was, although
        // both seasons use the same popup class.
        var halloween = Data.gameData._HalloweenLastDoubleToken;
        var popup = Open();
        game.MoveClock(TimeSpan.FromMinutes(40));
        game.Wait(1.1);

        game.Tap("season_extend");
        // The video is closed before its reward, so the popup must still read as expired a tick
        // later.
        game.CloseAd();
        game.Wait(1.1);
        Assert.Equal((Loc.Get("Expire"), false, true), Shown(popup));

        game.Tap("season_extend");
        game.WatchAd();
        // The buttons change as soon as the video is rewarded, but the time text follows with the
        // next tick, hence the wait before it is read.
        Assert.Equal((true, false), (popup._BtnGoChallenge.Node.Active, popup._BtnClose.Node.Active));
        game.Wait(1.1);
        Assert.StartsWith("29m", popup._TxtTime.Text, StringComparison.Ordinal);
        Assert.InRange(Data.XmasDoubleTokenDuration, 1790, 1800);
        Assert.Equal(halloween, Data.gameData._HalloweenLastDoubleToken);
    }

    /// <summary>
    /// With 0 minutes passed the window still runs and go is the way out. With 40 it has ended and
    /// close is, which leaves without the callback.
    /// </summary>
    [Theory]
    [InlineData("season_go_challenge", 0, 1)]
    [InlineData("Close", 40, 0)]
    public void Only_go_runs_the_destroy_callback_and_either_way_the_popup_lets_go_of_the_season(string button, int minutesOn, int callbacks)
    {
        var popup = Open();
        game.MoveClock(TimeSpan.FromMinutes(minutesOn));
        game.Wait(1.1);
        game.Tap(button);
        game.Wait(0.5);
        Assert.Equal((callbacks, true, false), (left, popup.Node.IsDestroyed, christmas._EventDoubleTokenDurationListener.IsHeard));
    }

    [Fact]
    public void Asked_for_again_while_it_is_up_it_opens_once_and_go_answers_both_askers()
    {
        var manager = SeasonEventManager._Instance!._XmasManager;
        manager.ShowNotiDoubleToken();
        // The first request has no callback and the second has one. The second must join the popup
        // already on its way and not be dropped, so a single go brings the count to 1.
        manager.ShowNotiDoubleToken(() => left++);
        game.Wait(1.1);
        Assert.Single(Scenes.FindAll<EveHalloweenDoubleToken>());
        game.Tap("season_go_challenge");
        game.Wait(0.5);
        Assert.Equal(1, left);
    }

    [Fact]
    public void Both_let_go_of_the_season_when_they_go_without_their_buttons()
    {
        var popup = Open();
        var notice = MainMenuController.Instance.Place(SeasonPopupViews.Notice(SeasonLook.Christmas, christmas));
        game.Wait(0.5);
        Assert.True(christmas._EventDoubleTokenDurationListener.IsHeard);
        Assert.True(christmas._EventDurationListener.IsHeard);

        // Destroying the nodes skips the button handlers, so the views have to unsubscribe in
        // their own teardown. Otherwise the season would go on calling destroyed views.
        popup.Node.Destroy();
        notice.Node.Destroy();
        game.Wait(0.1);
        Assert.Equal((0, false, false), (left, christmas._EventDoubleTokenDurationListener.IsHeard, christmas._EventDurationListener.IsHeard));
    }

    [Fact]
    public void The_notice_shows_the_season_time_and_checks_out_through_its_callback()
    {
        game.Wait(1.1);
        var notice = MainMenuController.Instance.Place(SeasonPopupViews.Notice(SeasonLook.Christmas, christmas));
        notice.SetDestroyAction(() => left++);
        game.Wait(0.5);
        Assert.Equal(christmas._StrEventDuration, notice._TxtTime.Text);
        // From 10:00 on 28 December to midnight before 6 January is 8 days and 14 hours. The
        // prefix stops after the first hour digit so that a few minutes spent in set-up don't
        // matter.
        Assert.StartsWith("8d 1", notice._TxtTime.Text, StringComparison.Ordinal);
        game.Tap("season_check_out");
        Assert.Equal((1, false), (left, christmas._EventDurationListener.IsHeard));
    }
}

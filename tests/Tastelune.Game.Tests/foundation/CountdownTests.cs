/*
 * Checks the text forms of Durations, and that views stop listening to countdowns once they close.
 * The listener test compares Count on two countdowns while a popup opens and hides and the menu is
 * destroyed, so a view that forgets to unsubscribe shows up as a count that stays too high.
 */
namespace Tastelune.Game.Tests;

/// <summary>How the time left is written, and how a view lets go of the countdown it shows.</summary>
public sealed class CountdownTests : IDisposable
{
    readonly GameDriver game = new(new DriverOptions { Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero) });

    static DataController Data => DataController.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 90061 seconds is 1 day, 1 hour, 1 minute and 1 second: TwoUnits stops after the hour, Clock
    /// folds the day into 25 hours, and ClockOfDay drops it. Fractions are cut, not rounded, so
    /// 3599.9 stays at 59m 59s.
    /// </summary>
    [Theory]
    [InlineData(DurationStyle.TwoUnits, 90061, "1d 1h")]
    [InlineData(DurationStyle.TwoUnits, 3599.9, "59m 59s")]
    [InlineData(DurationStyle.TwoUnits, 7, "7s")]
    [InlineData(DurationStyle.HoursPadded, 90061, "25h 01m 01s")]
    [InlineData(DurationStyle.HoursMinutesSeconds, 90061, "25h 1m 1s")]
    [InlineData(DurationStyle.HoursMinutesSeconds, 3599, "59m 59s")]
    [InlineData(DurationStyle.DaysHoursMinutes, 93810, "1d 2h 3m")]
    [InlineData(DurationStyle.HoursMinutes, 223200, "62h 0m")]
    [InlineData(DurationStyle.HoursMinutesMarks, 19800, "05h30'")]
    [InlineData(DurationStyle.Clock, 90061, "25:01:01")]
    [InlineData(DurationStyle.ClockOfDay, 90061, "01:01:01")]
    [InlineData(DurationStyle.MinutesClock, 3725, "62:05")]
    [InlineData(DurationStyle.MinutesClock, 65, "01:05")]
    [InlineData(DurationStyle.LooseMinutesClock, 65, "1:05")]
    public void Each_style_writes_its_form(DurationStyle style, double seconds, string text) =>
        Assert.Equal(text, Durations.Write(seconds, style));

    /// <summary>
    /// Left stops at zero, so five minutes overdue reads 0d 0h 0m, while Write keeps the sign it is
    /// given.
    /// </summary>
    [Fact]
    public void A_time_left_reads_zero_once_it_has_run_out_while_a_length_is_written_as_it_is() => Assert.Equal(
        ["0d 0h 0m", "00:00:00", "-1s"],
        [
            Durations.Left(TimeSpan.FromMinutes(-5), DurationStyle.DaysHoursMinutes), Durations.Left(-61, DurationStyle.Clock),
            Durations.Write(-61, DurationStyle.TwoUnits),
        ]);

    [Fact]
    public void The_level_detail_follows_the_season_while_it_shows_and_the_menu_lets_go_of_the_player_datas_countdowns_as_it_goes()
    {
        game.GiveProgress(1, 9);
        Data.SaveData(false);
        game.Restart();
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        var (season, market) = (Data.Christmas.DurationListener, Data._HalloweenFoodMarketListener);
        // The season's own manager relays its time to the popups, and outlives the menu.
        var (corner, shown) = (season.Count, "");
        var watcher = Scenes.Active.Add(new Node("view")).Attach(new CountdownWatcher());
        watcher.Follow(market, seconds => shown = $"{seconds}");

        var detail = game.OpenLevelDetail(1, 9);
        game.Wait(1.1);
        Assert.Equal((corner + 1, 2), (season.Count, market.Count));
        Assert.NotEqual("", shown);
        detail.OnHide();
        game.Wait(0.5);
        Assert.Equal(corner, season.Count);

        // Destroying the menu and the watcher must bring the market to zero, while the season
        // keeps its starting count.
        MainMenuController.Instance.Node.Destroy();
        watcher.Node.Destroy();
        game.Wait(0.1);
        Assert.Equal((corner, 0), (season.Count, market.Count));
    }
}

/// <summary>A bare part for a test to hear a countdown through.</summary>
public sealed class CountdownWatcher : Component;

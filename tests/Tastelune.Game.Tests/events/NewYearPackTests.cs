/*
 * Runs the New Year pack through a simulated game whose clock the tests move by hand. The window
 * is tested on its own through EventNewYearControler, and the rest goes through the menu, where
 * the pack opens in two ways: from the opening queue, which goes on when that panel closes, and
 * from the corner button, after which nothing follows. Panel and Button look the scene up afresh
 * at each use, so a test that needs one particular panel must keep its own reference.
 */
using System.Globalization;

namespace Tastelune.Game.Tests;

/// <summary>The New Year pack on the morning of 28 December: its window, its purchases, and who goes on after it closes.</summary>
public sealed class NewYearPackTests : IDisposable
{
    readonly GameDriver game = new(new DriverOptions { Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero) });

    static DataController Data => DataController.Instance;

    /// <summary>
    /// A panel on its way out is skipped, so null means that no pack is open or that the ones left
    /// are closing.
    /// </summary>
    static PackHappyNewYear? Panel => Scenes.FindAll<PackHappyNewYear>().Find(panel => !panel.IsClosing);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The invariant culture keeps the separators and the AM/PM mark the same on every machine, so
    /// the text matches what the window parses.
    /// </summary>
    static string Written(DateTime date) => date.ToString(EventNewYearControler.DateFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Inactive nodes are searched too, because the tests must find the button in order to assert
    /// that it is hidden.
    /// </summary>
    static SeasonCornerButton Button => Scenes.FindAll<SeasonCornerButton>(includeInactive: true).Find(button => button.Node.Name == "NewYearPack")!;

    [Fact]
    public void The_window_is_shut_at_both_ends_and_by_an_end_that_does_not_parse()
    {
        game.LeaveStartUp();
        var now = Clock.Now;
        // The start is the present second and the end three seconds later. At the start itself the
        // window is still shut; one second on it is open.
        var window = new EventNewYearControler { strDateStart = Written(now), strDateEnd = Written(now.AddSeconds(3)) };
        Assert.False(window.OnShow());
        game.MoveClock(TimeSpan.FromSeconds(1));
        Assert.True(window.OnShow());
        Assert.True(window.OnShow());
        // Less than a whole second before the end counts as the end.
        game.MoveClock(TimeSpan.FromSeconds(1));
        Assert.False(window.OnShow());
        Assert.False(new EventNewYearControler { strDateEnd = "2 January" }.OnShow());
        Assert.Empty(new EventNewYearControler().Problems());
        Assert.Equal(["its end '2 January' is not a date as \"MM/dd/yyyy hh:mm:ss tt\""], new EventNewYearControler { strDateEnd = "2 January" }.Problems());
        // A day, two hours, three minutes and thirty seconds.
        Assert.Equal("1d 2h 3m", Durations.Left(93810, DurationStyle.DaysHoursMinutes));
    }

    [Fact]
    public void The_opening_queue_shows_it_and_goes_on_when_it_closes()
    {
        game.GiveProgress(1, 5);
        var menu = game.OpenMenu();
        game.WaitUntil(() => Panel is not null);
        Assert.True(Button.Node.IsActiveInScene);
        // From 10:00 on 28 December, 4 days and 14 hours reach midnight at the start of 2 January;
        // the time spent reaching the menu takes it just under, to 13h 59m.
        Assert.Equal("4d 13h 59m", Button.Time.Text);

        Panel!.OnHide();
        game.WaitUntil(() => game.FrontPopup() is not null || menu.detailLevel.Node.Active, timeout: 5);
    }

    [Fact]
    public void From_its_button_it_sells_again_and_again_and_its_closing_opens_nothing()
    {
        game.GiveProgress(1, 5);
        var menu = game.OpenMenu();
        // The opening queue shows the pack, and its later turns wait behind it.
        game.WaitUntil(() => Panel is not null);
        // The queue's panel is held by reference, because Panel could return either one once a
        // second pack is open.
        var queued = Panel!;

        // What the button opens, over the queue's own panel: closing it leaves the queue where it was.
        var fromButton = menu.Open(menu.Features.NewYearPack)!.Get<PackHappyNewYear>()!;
        game.Wait(0.5);
        fromButton.OnHide();
        game.Wait(3);
        // Three seconds leave room for a wrongly advanced queue to show its next popup; the
        // queue's own panel must still be in front.
        Assert.Same(queued, game.FrontPopup());
        Assert.False(menu.detailLevel.Node.Active);

        // The queue's own panel still hands on its turn.
        queued.OnHide();
        game.WaitUntil(() => game.FrontPopup() is { } next && next != queued || menu.detailLevel.Node.Active, timeout: 5);

        game.ClearMenu();
        var (rubies, boosters) = (Data.Ruby, GameDriver.Holding(ItemIds.AutoServe));
        game.Tap("NewYearPack");
        game.WaitUntil(() => Panel is not null);
        game.Wait(0.5);
        // Both purchases are made on one panel without reopening it. Each grants 300 rubies and 3
        // boosters, hence 600 and 6 below.
        for (var purchase = 0; purchase < 2; purchase++)
        {
            game.Tap(Panel!.Node.Find("Buy")!);
            game.ConfirmPurchase();
        }
        Assert.Equal((rubies + 600, boosters + 6), (Data.Ruby, GameDriver.Holding(ItemIds.AutoServe)));
        Assert.Equal(2, game.Analytics(PackHappyNewYear.BoughtEvent).Count);
        Panel!.OnHide();
        game.Wait(3);
        Assert.Null(game.FrontPopup());
        Assert.False(menu.detailLevel.Node.Active);
    }

    [Fact]
    public void On_the_second_of_january_neither_the_pack_nor_its_button_shows()
    {
        // 4.6 days is 4 days, 14 hours and 24 minutes, which takes the clock from 10:00 on 28
        // December to 00:24 on 2 January, just past the end.
        game.MoveClock(TimeSpan.FromDays(4.6));
        game.GiveProgress(1, 5);
        var menu = game.OpenMenu();
        game.ClearMenu();
        Assert.False(Button.Node.IsActiveInScene);
        Assert.Empty(Scenes.FindAll<PackHappyNewYear>());
    }

    [Fact]
    public void A_player_who_stays_on_the_menu_past_the_end_sees_the_button_go()
    {
        // The clock is set 30 seconds before the default end. Opening and clearing the menu must
        // use less than that, and the 40-second wait then crosses the end with the menu still up.
        game.MoveClock(EventNewYearControler.Parse(new EventNewYearControler().strDateEnd) - Clock.Now - TimeSpan.FromSeconds(30));
        game.GiveProgress(1, 5);
        game.OpenMenu();
        game.ClearMenu();
        Assert.True(Button.Node.IsActiveInScene);

        game.Wait(40);
        Assert.False(Button.Node.IsActiveInScene);
    }
}

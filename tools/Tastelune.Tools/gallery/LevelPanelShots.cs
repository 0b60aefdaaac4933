/*
 * Brings up the panels around a level: pause, continue offer, win, lose and quit. Pause, Offer and
 * Win each leave start-up, write the saved state and start a level, in that order; the event shots
 * do the same through StartEventLevel. TapThrough runs one of these and then presses a button to
 * reach the panel behind it. The two sketches decide the outcome, one by running out of time and
 * the other by needing a single dish.
 */
namespace Tastelune.Tools;

sealed class LevelPanelShots : IGalleryPage
{
    /// <summary>
    /// With a limit of six seconds and nobody serving, this level runs out by itself.
    /// </summary>
    static readonly LevelSketch Missed = new() { Limit = (Limits.Seconds, 6), Condition = Conditions.NoBurning };
    /// <summary>
    /// One dish for one customer, so serving the first order wins the level.
    /// </summary>
    static readonly LevelSketch Won = new() { Id = 2, Objective = (Objectives.Dishes, 1), Limit = (Limits.Customers, 1), Wave = "1_1_1" };

    public IEnumerable<Shot> Shots =>
    [
        new("panel-pause", Pause),
        new("panel-pause-ads-removed", game =>
        {
            game.LeaveStartUp();
            // Set before Pause starts the level, so that the panel is built for a player without
            // ads.
            DataController.Instance.RemoveAds = 1;
            Pause(game);
        }),
        new("panel-leave", game => TapThrough(game, Pause, "Leave")),
        new("panel-buy-booster", game => TapThrough(game, Pause, $"Booster {ItemIds.DoubleCoin}")),
        new("panel-ruby-shop", game => TapThrough(game, Pause, "MoreRubies")),
        new("panel-continue-gift", game => Offer(game, isGiftTaken: false)),
        new("panel-continue-use", game => TapThrough(game, _ => Offer(game, isGiftTaken: false), "ClaimGift")),
        new("panel-continue-video", game => Offer(game, isGiftTaken: true)),
        new("panel-lose", game =>
        {
            // The gift counts as taken, so the offer is the video one; closing it turns the offer
            // down and leads to losing.
            TapThrough(game, _ => Offer(game, isGiftTaken: true), "Close");
            game.Wait(2);
        }),
        new("panel-win-piggy", game => Win(game, seconds: 2.2)),
        new("panel-win-cheer", game => Win(game, seconds: 5)),
        new("panel-win", game => Win(game, seconds: 7))
        {
            Options = new() { Start = new DateTimeOffset(2026, 12, 10, 12, 0, 0, TimeSpan.FromHours(-5)) },
        },
        new("panel-event-win", game =>
        {
            StartEventLevel(game, Won);
            ServeAndWin(game, seconds: 4);
        }),
        new("panel-event-lose", game =>
        {
            StartEventLevel(game, Missed);
            // The long timeout leaves room for the level to load and its six seconds to run out
            // before the button is there.
            game.Tap("ClaimGift", timeout: 30);
            game.Tap("Close");
            game.Wait(3);
        }),
        new("panel-quit", game =>
        {
            QuitPanelController.Spawn(game.OpenStage());
            game.Wait(1);
        }),
    ];

    /// <summary>
    /// Takes the preparation as an action, so that one needing arguments, such as Offer, can be
    /// wrapped in a lambda.
    /// </summary>
    static void TapThrough(GameDriver game, Action<GameDriver> arrange, string button)
    {
        arrange(game);
        game.Tap(button);
        game.Wait(1);
    }

    static void Pause(GameDriver game)
    {
        game.LeaveStartUp();
        DataController.Instance.SetLevelState(1, 12, 1);
        DataController.Instance.SetLevelState(2, 1, 1);
        // Stocked before the level starts, so the pause panel has a booster the player owns beside
        // ones to buy.
        DataController.Instance.AddItem(ItemIds.AntiBurn, 3);
        game.StartLevel(new LevelSketch().ToLevel());
        game.WaitForPlay();
        game.Wait(3);
        game.Back();
        game.Wait(1);
    }

    static void Offer(GameDriver game, bool isGiftTaken)
    {
        game.LeaveStartUp();
        // Uses up the free extra seconds in advance, so the offer asks for a video instead of
        // giving a gift.
        if (isGiftTaken)
            DataController.Instance.ClaimFree(ItemIds.ExtraSeconds);
        var level = game.StartLevel(Missed.ToLevel());
        // The level goes into waiting when its time is up, and that is when the offer comes.
        game.WaitUntil(() => level.waiting);
        game.Wait(0.8);
    }

    static void Win(GameDriver game, double seconds)
    {
        game.LeaveStartUp();
        foreach (var passed in new[] { 3, 5, 8 })
            DataController.Instance.SetLevelState(1, passed, 1);
        game.StartLevel(Won.ToLevel());
        ServeAndWin(game, seconds);
    }

    static void StartEventLevel(GameDriver game, LevelSketch sketch)
    {
        const int Restaurant = EventDataController.FirstRestaurant, Level = 8;
        game.LeaveStartUp();
        // Passes levels 1 to 7, so that level 8 is the next to play.
        for (var passed = 1; passed < Level; passed++)
            EventDataController.Instance.SetLevelState(Restaurant, passed, 1);
        // The copy carries the restaurant and level, leaving the shared sketch as it was for the
        // other shots.
        game.StartLevel((sketch with { Restaurant = Restaurant, Id = Level }).ToLevel());
    }

    static void ServeAndWin(GameDriver game, double seconds)
    {
        // There is no customer right after the start, so this waits for one to arrive before
        // reading the order.
        game.WaitUntil(() => CustomerFactory.Instance.GetCustomerHasShortestWaitime() is not null);
        LevelSketch.Serve(CustomerFactory.Instance.GetCustomerHasShortestWaitime()!.foodOrders[0]);
        game.WaitUntil(() => GameController.Instance.winPanel.IsRunning);
        // Counted from when the win panel starts running, so the seconds choose the moment of its
        // animation: 2.2 for the piggy bank, 5 for the cheer, 7 for the finished panel.
        game.Wait(seconds);
    }
}

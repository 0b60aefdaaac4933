/*
 * Plays levels that depart from the ordinary campaign step: event kitchens, a special service,
 * waves chosen by progress and a lesson scene. Each test writes progress into the shared
 * DataController before the level starts, because the level is set up from it, and then compares
 * the records after the win with values taken earlier. LoseAndReplay and LeaveWon press through
 * the panels, and both hand over to WaitThroughAds, since an ad may come up before the next scene.
 * ServeEverybody plays a level until it ends or stops to offer a continue.
 */
namespace Tastelune.Game.Tests;

/// <summary>The levels that are not simply the next one of the campaign.</summary>
public sealed class LevelKindTests : LevelTest
{
    public LevelKindTests() => Game.LeaveStartUp();

    static DataController Data => DataController.Instance;
    static EventDataController Events => EventDataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    [Theory]
    [InlineData(51)]
    [InlineData(52)]
    public void An_event_level_is_replayed_in_its_own_kitchen_and_its_win_goes_to_the_events_record(int restaurant)
    {
        Game.GiveProgress(restaurant: 2, level: 5);
        // Taken before the win, so that the last assertion can show that an event level adds
        // nothing to the campaign's keys.
        var keys = Data.GetTotalKeyGranted();
        Start(new LevelSketch { Restaurant = restaurant, Id = 1, Objective = (Objectives.Dishes, 1), Limit = (Limits.Seconds, 8) });
        LoseAndReplay();
        // The replay has cost one energy of five and still runs as an event level.
        Assert.Equal((true, 4), (Level.isEvent, Data.Energy));
        Assert.Single(Game.Analytics($"PLAY_FAIL_{Events.Restaurant(restaurant).restaurantName.Replace(" ", "")}_001_0"));

        ServeNext();
        LeaveWon();
        Assert.Equal((1, 2), (Events.GetLevelState(restaurant, 1), Events.GetNextLevel(restaurant)));
        // Campaign and events number restaurants and levels alike, so the same pair must still
        // read 0 in the campaign's record.
        Assert.Equal((0, keys), (Data.GetLevelState(restaurant, 1), Data.GetTotalKeyGranted()));
    }

    [Fact]
    public void A_special_service_stays_the_same_for_a_replay_and_pays_gold_but_no_key()
    {
        Game.GiveProgress(restaurant: 1, level: 20);
        Game.OpenMenu();
        // The point exists only on an open map, and the map shows the new state only once it is
        // opened again, hence the two calls of OpenMenu.
        Data.SetLevelState(1, Point()._LevelPlace, BtnSelectLevel.StageCount);
        Game.OpenMenu();
        Game.ClearMenu();
        Game.TapOnMap(Point());
        Game.Tap(MainMenuController.Instance.detailLevel.BtnPlay);
        Game.WaitUntil(() => GameController.Current is not null);
        var (drawn, gold, keys) = (Assert.IsType<EndGameLevelData>(Level.levelData), Data.Gold, Data.GetTotalKeyGranted());

        LoseAndReplay();
        // The same instance, not merely an equal one: a replay must not draw another service.
        Assert.Same(drawn, Level.levelData);
        ServeEverybody();
        // Read while the level still exists, as leaving it brings back the menu.
        var reward = Level.GetGoldsReward();
        LeaveWon();
        Assert.False(drawn.IsJustGrantKey());
        Assert.Equal((gold + reward, keys, null), (Data.Gold, Data.GetTotalKeyGranted(), Levels.EndGameLevelData));

        BtnSelectEndGameLevel Point() => Game.Zone.GetRestaurant(0)!.BtnSelectEndGameLevel!;
    }

    /// <summary>
    /// The passes of level 3 choose within a group of three waves, and the highest level passed
    /// chooses the group. With 4 and 0 it is the first wave, with 4 and 3 passes the third, and
    /// with 5 and 1 the second of the later group, "12_12_12".
    /// </summary>
    [Theory]
    [InlineData(4, 0, "1_1_1")]
    [InlineData(4, 3, "3_3_3")]
    [InlineData(5, 1, "12_12_12")]
    public void Of_six_waves_the_last_three_are_for_those_who_have_got_further(int highestPassed, int passes, string wave)
    {
        Data.SetLevelState(1, highestPassed, 1);
        Data.SetLevelState(1, 3, passes);
        var level = new LevelSketch { Id = 3 }.ToLevel();
        level.waves = ["1_1_1", "2_2_2", "3_3_3", "11_11_11", "12_12_12", "13_13_13"];
        Game.StartLevel(level);
        WaitForSeated(3);
        Assert.Contains(Game.LogLines, line => line.EndsWith($"Wave: {wave}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_lessons_customer_takes_the_place_of_the_last_one_of_a_sixfold_wave()
    {
        var level = new LevelSketch { Id = 2, Limit = (Limits.Customers, 4) }.ToLevel();
        // Six equal waves make it irrelevant which one is chosen. Of its four customers only three
        // are logged as customer 1, because the lesson's own customer fills the fourth place.
        level.waves = [.. Enumerable.Repeat("1_1_1_1", 6)];
        Game.StartLevel(level, "Restaurant20 2");
        Game.FinishTutorial();
        ServeEverybody();
        Assert.Equal((4, 3), (Level.totalServerCustomer, Game.LogLines.Count(line => line.EndsWith("Customer: 1", StringComparison.Ordinal))));
    }

    /// <summary>
    /// The condition does the work: each poll serves at most one dish. With no orders
    /// FirstOrDefault gives 0, the pattern fails and the poll only checks for the end.
    /// Level.waiting also ends it, so a lost level does not run into the timeout.
    /// </summary>
    void ServeEverybody() => Game.WaitUntil(timeout: 300, condition: () =>
    {
        if (Seated.SelectMany(customer => customer.foodOrders).FirstOrDefault() is > 0 and var dish)
            LevelSketch.Serve(dish);
        return Level.isEndGame || Level.waiting;
    });

    void LoseAndReplay()
    {
        // Kept for comparison, because GameController.Current is not null while the lost level is
        // still there.
        var lost = Level;
        Game.Tap("ClaimGift", timeout: 300);
        Game.Tap("Close");
        Game.Tap("Replay");
        WaitThroughAds(() => GameController.Current is { } next && next != lost);
    }

    void LeaveWon()
    {
        Game.Tap("Continue", timeout: 30);
        WaitThroughAds(() => MainMenuController.Current is not null && !SceneController.Instance.isLoading);
        Game.ClearMenu();
    }

    void WaitThroughAds(Func<bool> arrived)
    {
        // Ends on whichever comes first. Without an ad the destination has been reached already,
        // and the last wait returns at once.
        Game.WaitUntil(() => Game.Ad is not null || arrived());
        if (Game.Ad is not null)
            Game.CloseAd();
        Game.WaitUntil(arrived);
    }
}

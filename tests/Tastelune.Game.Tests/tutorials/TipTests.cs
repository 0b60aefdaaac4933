/*
 * Checks the short tips that interrupt a level or the menu: when they come, that they stop the
 * clock, and that each is remembered as done. Most tests vary the Plain sketch by the one limit,
 * goal or condition that calls for a tip, then start it with tips on. BurnToast goes on from there
 * to a burned toast, the trigger for the violation and throw-away tips. The finished ids live in
 * the saved data, so they outlast a restart.
 */
namespace Tastelune.Game.Tests;

public sealed class TipTests : LevelTest
{
    const int TimeLimitTip = 304;
    const int FoodTossTip = 305;

    /// <summary>Nothing in it calls for a tip.</summary>
    static readonly LevelSketch Plain = new() { Id = 1, Wave = "1_1_1", Limit = (Limits.Customers, 3), Patience = 200 };

    static List<int> Done => DataController.Instance.GetTutorialData();

    [Fact]
    public void A_tip_freezes_the_level_until_it_is_tapped_and_never_comes_again()
    {
        var timed = Plain with { Limit = (Limits.Seconds, 60) };
        StartWithTips(timed);
        Game.WaitUntil(() => Game.Shows(Loc.Get("tut_time_limit")));
        Assert.Equal((0, false), (Time.Scale, UIController.Instance.CanBack));
        Game.FinishTutorial();
        Assert.Equal((1, true), (Time.Scale, UIController.Instance.CanBack));

        // The saved data survives the restart, so the same level must now run without the tip, and
        // its id must be stored just once.
        Game.Restart();
        StartWithTips(timed);
        Game.Wait(6);
        Assert.Null(Game.Panel);
        Assert.Single(Done, TimeLimitTip);
    }

    [Theory]
    [InlineData("""{"id":304,"isCompleted":true}""", true)]
    [InlineData("{}", false)]
    [InlineData("not JSON", false)]
    public void An_old_tip_file_counts_only_when_it_says_completed(string text, bool isDone)
    {
        // The file has to be in place before start-up is left, because that is when it is turned
        // into a finished id. Text that can't be parsed counts as not completed.
        Storage.WriteText($"{GameEvent.SAVE_FOLDER}Time Limit.gev", text);
        Game.LeaveStartUp();
        Assert.Equal(isDone, Done.Contains(TimeLimitTip));
    }

    [Fact]
    public void A_violation_ignores_early_taps_and_gives_way_to_the_second_chance_by_itself()
    {
        BurnToast(Conditions.NoBurning);
        Game.Wait(0.5);
        // A tap half a second in must change nothing. The tip then closes by itself 2.5 seconds
        // later, about three seconds after it came.
        Game.Tap("SpotlightButton");
        Assert.Equal(0, Time.Scale);
        Assert.Equal(2.5, Game.WaitUntil(() => Game.Panel is null), 0.1);

        Game.WaitUntil(() => Level.waiting, timeout: 1);
        Assert.Equal(1, Level.canvas.Alpha);
    }

    [Fact]
    public void A_tip_that_comes_together_with_the_offer_of_a_continue_leaves_the_kitchen_frozen()
    {
        Start(Plain with { Limit = (Limits.Seconds, 5) });
        Game.WaitUntil(() => Level.waiting);
        // The level already waits for the player's answer, with its clock stopped. Closing the tip
        // must leave the time scale at 0 instead of setting it to 1, or the kitchen would run on
        // behind the offer.
        HeartTutorialPanel.Spawn(Vector2.Zero);
        Game.FinishTutorial();
        Assert.Equal((null, 0), (Game.Panel, Time.Scale));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(Conditions.NoThrowing, 0)]
    public void The_first_burn_is_thrown_away_unless_the_level_forbids_that(int condition, int thrown)
    {
        BurnToast(condition);
        Game.FinishTutorial();
        Assert.Equal((thrown, 1), (Level.throwFoods.Count, Time.Scale));
    }

    [Fact]
    public void The_burn_tip_is_not_taught_again_to_one_who_has_passed_the_throw_away_lesson()
    {
        Game.StartTutorial(FirstPlayTable.Rows.Single(row => row.Tutorial() is DestroyFoodTutorial));
        Game.ShowTips(true);
        Game.FinishTutorial();
        // Passing the lesson marks the tip as done too, which is why the burn below brings no
        // panel.
        Assert.Contains(FoodTossTip, Done);

        BurnToast(0);
        Game.Wait(1);
        Assert.Equal((null, 1), (Game.Panel, Time.Scale));
    }

    [Fact]
    public void The_heart_tip_has_two_pages()
    {
        StartWithTips(Plain with { Objective = (Objectives.Hearts, 2) });
        Game.WaitUntil(() => Game.Shows(Loc.Get("tut_heart_1")));
        Game.Tap("SpotlightButton");
        // The first tap only turns the page, so the clock must still stand; the second one lets it
        // go.
        Assert.True(Game.Shows(Loc.Get("tut_heart_2")) && Time.Scale == 0);
        Game.Tap("SpotlightButton");
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(5, 401, true)]
    [InlineData(8, 403, true)]
    [InlineData(8, 404, false)]
    public void The_upgrade_pointer_is_for_those_who_have_not_upgraded_an_ingredient(int level, int tip, bool shows)
    {
        Game.OpenMenuAt(1, level);
        Game.ClearMenu();
        // When the pointer is expected, both the tip and 404 are taken out. Otherwise nothing is
        // removed and 404 stays done, which keeps the pointer away.
        Done.RemoveAll(id => shows && (id == tip || id == 404));
        // The events were registered before the ids changed, so they are reset to judge the new
        // list.
        EventManager.Instance.registerEvents.ForEach(other => other.Reset());
        Game.ShowTips(true);

        Game.OpenLevelDetail(1, level);
        Game.Wait(0.5);
        Assert.Equal(shows, Game.Panel is not null);
        // The panel is still open here in the first two cases, so the tip is recorded when it
        // shows, not when it is finished.
        Assert.Contains(tip, Done);
    }

    void StartWithTips(LevelSketch sketch)
    {
        Start(sketch);
        Game.ShowTips(true);
    }

    /// <summary>
    /// Leaves the level at the moment a toast has burned. Tips that open with the level are
    /// finished first, since they would freeze the clock and block the tray.
    /// </summary>
    void BurnToast(int condition)
    {
        StartWithTips(Plain with { Condition = condition });
        Game.WaitForPlay();
        Game.FinishTutorial();
        Game.Tap("Tray 20000");
        Game.WaitUntil(() => Level.burnedFoods.Count > 0);
    }
}

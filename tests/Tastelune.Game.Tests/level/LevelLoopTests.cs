/*
 * Follows a level from its opening banner to its win or loss: the start, the limit, the continues,
 * the second chance and the combo bonuses. The tests start a sketch, let game time run with
 * WaitUntil and compare the elapsed seconds, the recorded messages and the level's totals. Most of
 * them call the level's click handlers directly instead of tapping panels, so they depend on
 * Level.waiting being reached first.
 */
namespace Tastelune.Game.Tests;

public sealed class LevelLoopTests : LevelTest
{
    [Fact]
    public void The_banner_freezes_play_and_locks_the_back_key_until_it_announces_the_start()
    {
        Start(new LevelSketch { Condition = Conditions.NoThrowing });
        Game.WaitUntil(() => Time.Scale == 0);
        Assert.True(Game.Shows("<color=#297B0B>100</color>") && Game.Shows(Loc.Get("tut_throw_condidtion")));
        Assert.Equal(2.5, Game.WaitUntil(() => Time.Scale == 1), 0.05);
        Assert.False(UIController.Instance.CanBack);
        // The start comes 1.5 seconds after time runs again, and until then the back key stays
        // locked.
        Assert.Equal(1.5, Game.WaitUntil(() => Count(VodavovMessageType.OnGameStart) == 1), 0.05);
        Assert.Equal([1, 1, 2, 1, 15], Messages.Single(message => message.type == VodavovMessageType.OnGameStart).data!);
        Assert.True(UIController.Instance.CanBack && Level.conditionIcon.IsRunning);
    }

    [Theory]
    [InlineData(Objectives.Hearts, 3, 5 + 3 * 10)]
    [InlineData(Objectives.Dishes, 3, 5 + 3 * 5)]
    public void A_level_runs_to_its_limit_and_then_pays_by_its_objective(int objective, int amount, int reward)
    {
        Start(new LevelSketch { Objective = (objective, amount), Limit = (Limits.Seconds, 15), Wave = "1_1_1" });
        WaitForSeated(3);
        for (var dish = 0; dish < 3; dish++)
            ServeNext();
        // The objective is met at 3/3, yet play has to go on until the fifteen seconds are over.
        Game.Wait(1.5);
        Assert.True(Level.isPlaying && Level.progressSkeleton.Active && Game.Shows("3/3"));

        Game.WaitUntil(() => Count(VodavovMessageType.OnWinGame) == 1);
        Assert.InRange(Level.playTime, 15, 15.1);
        Assert.Equal(reward, LevelDataController.Instance.collectedGold);
        Assert.Equal(0, Level.totalUnservedCustomer);
    }

    [Fact]
    public void Three_continues_are_offered_each_once_and_then_the_level_is_lost()
    {
        // Two seconds and three continues of three make the 11 expected below. If the second call
        // in each round counted as well, it would be 2 + 6 * 3 = 20.
        Start(new LevelSketch { Limit = (Limits.Seconds, 2) });
        for (var offer = 0; offer < 3; offer++)
        {
            Game.WaitUntil(() => Level.waiting);
            Assert.Equal(0, Time.Scale);
            Level.OnClickAddSeconds(3);
            Level.OnClickAddSeconds(3);
        }
        Game.WaitUntil(() => LevelDataController.Instance.playedLevelData is not null);
        var played = LevelDataController.Instance.playedLevelData!;
        Assert.InRange(Level.playTime, 11, 11.1);
        Assert.Equal((0, 3), (played.result, played.loseType));
        Assert.Equal([100200, 100200, 100200], played.UsedBoosterList);
    }

    [Fact]
    public void Losing_the_same_level_twice_suggests_upgrades()
    {
        // The loop value is also the expected flag: 0 after the first loss, 1 after the second.
        foreach (var suggested in new[] { 0, 1 })
        {
            Start(new LevelSketch { Limit = (Limits.Seconds, 2) });
            Game.WaitUntil(() => Level.waiting);
            Level.OnPlayerCancelItemPanel();
            Game.Wait(1);
            Assert.Equal(suggested, Settings.GetInt("CanShowUpgrade"));
        }
    }

    [Fact]
    public void A_second_chance_restores_only_those_who_are_seated()
    {
        // Four customers two seconds apart ensure that some are still walking in when the second
        // one sits down.
        Start(new LevelSketch { Condition = Conditions.NobodyUnserved, Wave = "1_1_1_1", Interval = 2, Speed = 3 });
        var seated = WaitForSeated(2);
        (seated[0].remainTime, seated[1].remainTime) = (0, 5);
        // The first customer has no time left and so breaks the condition, while the second has 5
        // seconds that the second chance must raise to 30.
        Game.WaitUntil(() => Level.waiting);
        Assert.Equal(1, Count(VodavovMessageType.OnConditionViolate));
        var walking = Customers.activeCustomers.FindAll(customer => !customer.isWaiting);

        Level.OnClickSecondChance();
        Assert.Equal(30, seated[1].remainTime);
        // The customer who gave up is already on the way out and is not brought back to the seat.
        Assert.Contains(seated[0], walking);
        Assert.All(walking, customer => Assert.False(customer.isWaiting));
        Game.Wait(1);
        Assert.True(Level.isPlaying);
    }

    [Fact]
    public void Five_quick_dishes_pay_the_combo_bonuses_and_a_pause_starts_the_count_again()
    {
        Start(new LevelSketch { Wave = "111_111_111" });
        WaitForSeated(3);
        // The fifth dish completes the combo and pays 35, and the sixth begins a new count at 1.
        // ServeNext leaves combo gold out, so the 35 is added separately below.
        var earned = Enumerable.Range(0, 6).Sum(_ => ServeNext());
        Assert.Equal((35, 1, 1), (Level.comboGold, Level.totalCombo5, Level.comboBar.Combo));

        // Frames this slow step right over the end of a coin's curve.
        for (var frame = 0; frame < 26; frame++)
            Game.Step(0.1);
        // After 2.6 seconds all the coins have to be counted in the text, and the combo has lapsed
        // for want of another dish.
        Assert.Equal($"{earned + 35}/100", Level.objectiveProgressText.Text);
        Assert.Equal(0, Level.comboBar.Combo);
    }
}

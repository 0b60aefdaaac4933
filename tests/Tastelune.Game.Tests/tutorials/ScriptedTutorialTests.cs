/*
 * Plays the scripted lessons that open certain levels and checks their timing, what they lock and
 * what they leave behind. Begin or StartTutorial picks a row of FirstPlayTable, WaitForPanel waits
 * for the lesson's next panel and Answer follows the pointer until that panel has closed. Tests
 * repeat this pair step by step, or call FinishTutorial for the rest. While a lesson runs the back
 * key is held, and play starts only after it.
 */
namespace Tastelune.Game.Tests;

public sealed class ScriptedTutorialTests : LevelTest
{
    /// <summary>
    /// Built from the table, so a row added with a scripted lesson is tested without a change here.
    /// Scene names must stay unique among the rows, because the tests look them up with Single.
    /// </summary>
    public static TheoryData<string> ScriptedScenes =>
        [.. FirstPlayTable.Rows.Where(play => play.Tutorial() is ScriptedTutorial).Select(play => play.Scene)];

    static DataController Data => DataController.Instance;

    [Theory]
    [MemberData(nameof(ScriptedScenes))]
    public void Following_the_pointer_serves_the_orders_and_starts_the_level(string scene)
    {
        var play = FirstPlayTable.Rows.Single(row => row.Scene == scene);
        Game.StartTutorial(play);
        Game.ShowTips(true);

        while (Scenes.Find<ScriptedTutorial>() is not null)
        {
            Assert.False(UIController.Instance.CanBack);
            Assert.Null(Scenes.Find<LevelOverlay>());
            WaitForPanel();
            Assert.True(Game.Panel!.tutorialMessage.Fits);
            Answer();
        }

        Assert.True(UIController.Instance.CanBack);
        var isAnyoneUnserved = Customers.activeCustomers.Exists(guest => guest.isTut && guest.foodOrders.Count > 0);
        // A booster lesson ends with a tutorial guest still waiting for food; after the other
        // lessons no such guest may be left with an open order.
        Assert.Equal(play.Tutorial() is BoosterLesson, isAnyoneUnserved);
        Game.WaitUntil(() => Level.isPlaying, timeout: 1);
        Assert.True(Game.Panel is null && Level.CheckGameCondition());
    }

    // The lesson holds the back key until it is over, so a pause panel opened under it would be out of the back key's
    // reach and would stop the clock that the lesson waits on.
    [Theory]
    [MemberData(nameof(ScriptedScenes))]
    public void Leaving_the_app_as_a_lesson_starts_opens_no_pause_panel_until_the_lesson_is_over(string scene)
    {
        Game.StartTutorial(FirstPlayTable.Rows.Single(row => row.Scene == scene));
        // Pausing, moving the clock and resuming stands for a player who leaves the app and comes
        // back hours later.
        Game.Runtime.SetPaused(true);
        Game.MoveClock(TimeSpan.FromHours(2.74));
        Game.Runtime.SetPaused(false);
        Assert.False(Level.pausePanel.IsRunning);
        while (Scenes.Find<ScriptedTutorial>() is not null)
        {
            WaitForPanel();
            Answer();
        }

        Game.WaitUntil(() => Level.isPlaying);
        Assert.True(UIController.Instance.CanBack);
        // The same leaving after the lesson does open the pause panel, which shows that the check
        // above didn't pass merely because pausing never opens it.
        Game.Runtime.SetPaused(true);
        Game.Runtime.SetPaused(false);
        Assert.True(Level.pausePanel.IsRunning);
    }

    [Fact]
    public void A_new_player_may_take_all_the_time_in_the_world_over_the_first_toast()
    {
        Game.WaitForScene(DataController.FirstPlayScene);
        WaitForPanel();
        Answer();
        WaitForPanel();
        Answer();
        // After two answers the lesson waits for the machine, so the pointer becomes tappable
        // again after the machine's own work time.
        Assert.Equal(Data.GetMachineWorkTime(2000), Game.WaitUntil(() => Game.CanTap("SpotlightButton")), 0.1);

        Game.Back();
        Assert.False(Game.CanTap("Tray 20000"));
        Game.Wait(60);
        // Nothing burned and no second customer came in a minute, with the clock at full speed:
        // the lesson itself holds the level back, not a frozen time scale.
        Assert.Equal((0, 1, 1f), (Level.burnedFoods.Count, Customers.activeCustomers.Count, Time.Scale));

        Game.FinishTutorial();
        Assert.Equal([Toast, 20400], Level.servedFoods);
        Assert.Equal(0.5, Game.WaitUntil(() => Level.isPlaying), 0.1);
        Assert.Single(Game.Analytics(FirstPlayTutorial.FinishedToken));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Throwing_away_takes_a_quick_double_tap_and_ends_even_with_an_empty_plate(bool plateIsEmpty, int thrown)
    {
        Begin(1, 4);
        Assert.Equal(1, WaitForPanel(), 0.1);
        Assert.Equal(2, Game.WaitUntil(() => Game.CanTap("SpotlightButton")), 0.15);
        if (plateIsEmpty)
        {
            Level.stations.Find<Plate>()!.TossDish();
            // Emptying the plate may itself count as a throw. Clearing the list leaves only what
            // the lesson throws: one item here, two when the plate was full.
            Level.throwFoods.Clear();
        }

        // The taps fall at about 0, 0.6 and 1.0 seconds. The first two are too far apart to count
        // as a double tap; the third comes 0.4 seconds after the second and throws the food.
        foreach (var gap in new[] { 0.6, 0.4 })
        {
            Game.Tap("SpotlightButton");
            Game.Wait(gap);
        }

        Assert.Empty(Level.throwFoods);
        Game.Tap("SpotlightButton");
        Assert.Single(Level.throwFoods);

        Game.FinishTutorial();
        Assert.Equal(thrown, Level.throwFoods.Count);
        Assert.True(Game.CanTap("Tray 20000"));
    }

    [Fact]
    public void The_combo_lesson_freezes_under_each_panel_and_pays_a_combo_of_three()
    {
        Begin(1, 9);
        // Each number is the wait in seconds from the last answer to the next panel. The three
        // idle seconds under each panel would break the combo if the clock weren't frozen.
        foreach (var delay in new[] { 1, 4, 0.25, 0.25, 0.5 })
        {
            Assert.Equal(delay, WaitForPanel(), 0.1);
            Assert.Equal(0, Time.Scale);
            Game.Wait(3);
            Answer();
        }

        Assert.Equal(5, Level.comboGold);
    }

    [Theory]
    [InlineData(1, 13, ItemIds.Pudding)]
    [InlineData(2, 4, ItemIds.IceCream)]
    public void A_booster_lesson_spends_one_and_only_when_asked(int chapter, int level, int booster)
    {
        Begin(chapter, level);
        Data.AddItem(ItemIds.IceCream, 2);
        // Read after the gift, so that the two ice creams are part of the count in the second
        // case.
        var owned = Data.GetItemQuantity(booster);
        WaitForPanel();
        // Patience is low and the stock untouched while the panel waits. Only following the
        // pointer spends one booster and fills patience back to 1.
        Assert.All(Seated, guest => Assert.InRange(guest.Patience, 0, 0.5));
        Assert.Equal(owned, Data.GetItemQuantity(booster));

        Game.FinishTutorial();
        Assert.Equal((1, owned - 1), (Seated[0].Patience, Data.GetItemQuantity(booster)));
        Assert.False(Level.canvas.Find<IceCreamItem>(includeInactive: true)!.isTut);
    }

    [Fact]
    public void The_idle_hint_comes_once_after_eight_seconds_without_a_tap()
    {
        Begin(1, 10);
        Game.WaitForPlay();
        Game.Tap("Tray 20000");
        Assert.Equal(8, WaitForPanel(), 0.1);

        Answer();
        // Longer than the eight seconds that brought the hint, so a second one would have shown by
        // now.
        Game.Wait(10);
        Assert.Null(Game.Panel);
    }

    [Fact]
    public void A_first_play_is_used_up_by_a_start_and_not_by_a_try_without_energy()
    {
        Game.OpenMenuAt(1, 4);
        Game.ClearMenu();
        // Makes the level's first play due again, as opening the menu at this level had left it
        // marked as taken.
        Data.GetTutorialData().Remove(111114);
        Data.Energy = 0;
        Game.OpenLevelDetail(1, 4);
        Game.Tap("Play");
        Game.Wait(1);

        Game.Back();
        Data.Energy = 1;
        Game.Tap("Play");
        // Landing in the lesson's own scene shows that the try without energy hadn't used up the
        // first play.
        Game.WaitForScene("Restaurant20 3");
        Assert.Contains(111114, Data.GetTutorialData());
    }

    /// <summary>A step that names a machine puts its words together again, the machine's name with them.</summary>
    [Fact]
    public void The_chefs_words_follow_a_change_of_language_while_she_speaks()
    {
        Game.StartTutorial(FirstPlayTable.Rows.First(play => play.Tutorial() is ScriptedTutorial));
        Game.ShowTips(true);
        WaitForPanel();
        // The machine's name is set in a color tag, so steps are answered until a message has one.
        while (!Game.Panel!.tutorialMessage.Text.Contains("<color", StringComparison.Ordinal))
        {
            Answer();
            WaitForPanel();
        }
        var message = Game.Panel!.tutorialMessage;
        var english = message.Text;
        try
        {
            Languages.Choose(Languages.ByFile("ja")!);
            Assert.NotEqual(english, message.Text);
            // Cuts out the name between the first tag's end and the next tag's start: "Use the
            // <color=red>Toaster</color>" gives "Toaster". It must be gone as well, not just the
            // words around it.
            Assert.DoesNotContain(english.Split('>')[1].Split('<')[0], message.Text, StringComparison.Ordinal);
        }
        finally
        {
            // The chosen language is shared state, so English is put back even when a check fails;
            // the message must then read as before.
            Languages.Choose(Languages.ByFile("en")!);
        }
        Assert.Equal(english, message.Text);
    }

    void Begin(int chapter, int level) =>
        Game.StartTutorial(FirstPlayTable.Rows.Single(row => (row.Chapter, row.Level) == (chapter, level)));

    double WaitForPanel() => Game.WaitUntil(() => Game.Panel is not null);

    /// <summary>
    /// The panel is kept in a local because Game.Panel may already be the next one when this one
    /// closes. The condition does the work: each poll calls FollowTutorial, until the panel has
    /// closed or there is nothing to follow.
    /// </summary>
    void Answer()
    {
        var panel = Game.Panel!;
        Game.WaitUntil(() => !panel.IsOpen || !Game.FollowTutorial());
    }
}

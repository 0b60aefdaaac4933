/*
 * Covers what happens when the player arrives in the main menu: gold flies in, popups take turns,
 * an update is offered, a new day is counted and a due tutorial waits. Popups of features are
 * replaced through Stand, which notes each name in a shared list as it opens, so the tests can
 * compare the order. Arrive swaps them in between the creation of the new menu and the end of the
 * scene change.
 */
namespace Tastelune.Game.Tests;

public sealed class MenuEntryTests : MenuTest
{
    readonly List<string> opened = [];

    [Fact]
    public void A_levels_gold_is_collected_once_and_the_next_level_opens()
    {
        game.GiveProgress(1, 2);
        var gold = Data.Gold;
        (Levels.lastestPassedLevel, Levels.collectedGold) = (new LevelData(), 73);
        // Game time stands still, as after a paused level, and the menu must still get through its
        // arrival.
        Time.Scale = 0;
        game.OpenMenu();
        game.WaitUntil(() => Menu.detailLevel.Node.Active, timeout: 4);
        Assert.True(Menu.hideUI);
        game.ClearMenu();
        Assert.Equal($"{gold + 73}", Menu.Hud.Gold.Text);

        game.Tap("menu_islands");
        game.WaitForScene(SceneCatalog.Zones);
        // A second arrival, which must not add the 73 again.
        game.OpenMenu();
        game.ClearMenu();
        Assert.Equal(gold + 73, Data.Gold);
    }

    [Fact]
    public void After_a_level_popups_take_turns_and_the_first_packs_come_only_once()
    {
        game.GiveProgress(1, 7);
        Settings.DeleteKey(TrackPopupExtra.DailyRewardKey);
        ReturnAfterPassing(6);
        Assert.Equal(["daily", "starter", "buffet", "weekly", "piggy", "missions"], opened);

        // Only the second return is to be compared, so the names from the first are dropped.
        opened.Clear();
        ReturnAfterPassing(6);
        Assert.Equal(["missions"], opened);
    }

    [Fact]
    public void The_weekly_rubies_that_opened_on_the_first_arrival_do_not_open_again_when_the_packs_come_in_that_run()
    {
        game.GiveProgress(1, 7);
        Data.GetGameData()._ActivateWeeklyRubyReward = 0;
        // The weekly rubies open here without a passed level. The later return then lists the
        // packs without them.
        Arrive(passed: null, isFirstOfRun: true);
        Assert.Contains("weekly", opened);

        opened.Clear();
        ReturnAfterPassing(6);
        Assert.Equal(["starter", "buffet", "piggy", "missions"], opened);
    }

    /// <summary>
    /// The answered version is kept as a number, 203 for 2.0.3. Just an equal number silences the
    /// notice: 2103 is higher than 3.0.0 would give, and yet the notice comes. Text that is no
    /// version, such as 2.x, offers nothing.
    /// </summary>
    [Theory]
    [InlineData("3.0.0", 2103, true)]
    [InlineData("2.0.3", 203, false)]
    [InlineData("1.0.0", 0, false)]
    [InlineData("2.x", 0, false)]
    public void A_newer_version_is_offered_unless_that_very_one_was_answered(string published, int answered, bool isOffered)
    {
        game.GiveProgress(1, 5);
        Data.version.androidVersion = published;
        Settings.SetInt(PopupUpdate.AnsweredKey, answered);
        game.OpenMenu();
        game.Wait(1);
        Assert.Equal(isOffered, game.CanTap("update_later"));
        if (isOffered)
            game.Tap("update_later");
        Assert.False(PopupUpdate.IsDue);
    }

    [Fact]
    public void The_login_mission_and_retention_count_each_day_once_even_over_new_year()
    {
        // A day number from the very end of a year. The lower numbers of the new year must still
        // count as a new day, so a test for a greater number would not do.
        Settings.SetInt(MenuVisit.CheckDayKey, 366);
        RestInMenu(2);
        Assert.Equal(Clock.Now.DayOfYear + 1, Settings.GetInt(MenuVisit.CheckDayKey));
        // A second arrival on the same day, which must leave the count at 1.
        game.OpenMenu();
        Assert.Equal(1, Settings.GetInt("CountRetention"));

        game.MoveClock(TimeSpan.FromDays(1));
        game.OpenMenu();
        Assert.Single(game.Analytics(ConstanceKeyword.UserRetention1));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Restaurants_answer_once_the_upgrade_tutorial_lies_behind(int nextLevel, bool answer)
    {
        RestInMenu(nextLevel, () => Data.GetTutorialData().RemoveAll(id => id is 401 or 404));
        Assert.Equal(answer, RestaurantButton.AreActive);
    }

    [Fact]
    public void The_tray_survives_a_slow_click_on_its_buttons_and_closes_on_a_press_elsewhere()
    {
        RestInMenu(6);
        Menu.Features.Bag = Stand("bag");
        Menu.Hud.Sandwich.SetActive(true);
        Menu.Hud.Bag.SetActive(true);
        game.Tap("menu_more");
        game.Wait(0.4);
        // An empty spot away from the tray and its buttons.
        game.Tap(new Vector2(0, 380));
        Assert.False(Menu.Hud.Sandwich.isSandwichOpen);

        game.Tap("menu_more");
        game.Wait(0.4);
        var bag = Menu.Hud.Bag.Node.WorldPosition;
        // A drag that ends where it began, over 30 frames, is a slow click. The tray must not
        // close on the press, or the release would find no button.
        game.Drag(bag, bag, frames: 30);
        Assert.Equal(["bag"], opened);
        Assert.False(Menu.Hud.Sandwich.isSandwichOpen);
    }

    [Fact]
    public void Back_on_the_map_asks_before_quitting_and_the_next_level_does_not_cover_the_question()
    {
        game.OpenMenuAt(1, 6);
        game.Back();
        // Long enough for the next level's panel to open by itself if the question did not hold it
        // back.
        game.Wait(3);
        Assert.False(Menu.detailLevel.Node.Active);
        game.Tap("QuitGame");
        Assert.True(game.Runtime.WantsToQuit);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_due_tutorial_waits_until_the_update_notice_and_the_queue_after_it_have_closed(bool updateFirst)
    {
        RestInMenu(12);
        var tutorials = 0;
        Menu.Features.StartReplayTutorial = _ => tutorials++;
        // Made due only once the menu is at rest, so the arrival itself cannot start it.
        Data.GetTutorialData().Remove(MainMenuController.ReplayTutorial);
        (int Id, Func<Node?> Open) update = (ExtraPopup.Update, Menu.DisplayPopupUpdate), later = (0, () => Menu.Open(Stand("later")));
        // Both orders are tried, since the tutorial must wait for the whole queue and not just for
        // the update notice.
        foreach (var (id, open) in updateFirst ? [update, later] : new[] { later, update })
            Menu.trackPopupExtra.Enqueue(id, true, open);

        Menu.trackPopupExtra.ContinueQueue();
        game.Wait(0.5);
        game.Back();
        game.Wait(0.5);
        // The first popup has closed and the second is open, so the tutorial must not have
        // started.
        Assert.Equal((0, 1), (tutorials, UIController.Instance.StackLenght));
        game.Back();
        game.Wait(0.5);
        Assert.Equal((1, 0), (tutorials, UIController.Instance.StackLenght));
        Assert.Equal(["later"], opened);
    }

    /// <summary>A plain popup in the place of a feature's.</summary>
    PopupTemplate Stand(string name) => () =>
    {
        // Fails if another popup is still open, which is how the tests prove that popups take
        // turns.
        Assert.Equal(0, UIController.Instance.StackLenght);
        opened.Add(name);
        return NoticeViews.InternetWarning();
    };

    void ReturnAfterPassing(int level) => Arrive(level);

    /// <summary>
    /// With passed null, no level was just played. The scene is loaded directly, since the features
    /// must be replaced before the new menu begins to open popups.
    /// </summary>
    void Arrive(int? passed, bool isFirstOfRun = false)
    {
        (Levels.lastestPassedLevel, Levels.isOpenGame) = (passed is { } id ? new LevelData { id = id } : null, !isFirstOfRun);
        SceneController.Instance.LoadScene(SceneCatalog.MainMenu, saveData: false);
        var previous = MainMenuController.Current;
        // The old menu can still be the current one for a while, and features set on it would be
        // lost with it.
        game.WaitUntil(() => MainMenuController.Current is { } menu && menu != previous);
        var features = Menu.Features;
        (features.Spin, features.DailyReward, features.StarterPack) = (Stand("spin"), Stand("daily"), Stand("starter"));
        (features.PiggyBankIntroduction, features.FinishedMissions, features.HasFinishedMissions) = (Stand("piggy"), Stand("missions"), () => true);
        features.WeeklyRubyReward = Stand("weekly");
        features.BuffetTrainPack = _ => Stand("buffet")();
        game.WaitForScene(SceneCatalog.MainMenu);
        game.ClearMenu();
    }
}

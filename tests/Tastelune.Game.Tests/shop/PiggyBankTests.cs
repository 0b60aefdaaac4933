namespace Tastelune.Game.Tests;

public sealed class PiggyBankTests : MenuTest
{
    static PiggyBankBtnController Button => PiggyBankBtnController.Instance;

    static double Now => DataController.ConvertToUnixTime(Clock.Now);

    [Fact]
    public void Close_steps_count_every_second_once()
    {
        game.LogInToStage();
        (Data.PbTimeDuration, Data.PbTimeStamp) = (1000, Now);
        // Ten steps of 0.4 seconds are 4 seconds, so 1000 becomes 996. Rounding each step down
        // would leave 1000 and rounding each up would give 990; the fractions have to be carried
        // over. After 4 whole seconds nothing is left over and the stamp meets the clock.
        for (var step = 0; step < 10; step++)
        {
            game.MoveClock(TimeSpan.FromSeconds(0.4));
            PiggyBank.CountDown();
        }
        Assert.Equal(996, Data.PbTimeDuration);
        Assert.Equal(0, Now - Data.PbTimeStamp, precision: 3);
    }

    [Fact]
    public void A_new_cycle_empties_the_bank_at_the_first_menu_of_a_run_after_its_time()
    {
        RestInMenu(6);
        Assert.Equal(PiggyBank.CycleSeconds, Data.PbTimeDuration);
        Assert.False(Button.piggyBankBtn.Node.Active);
        Data.PbRuby = 100;

        game.MoveClock(TimeSpan.FromHours(25));
        game.OpenMenu();
        game.ClearMenu();
        // Coming back to the menu in the same run doesn't start the new cycle, though the time is
        // over; the rubies stay until the restart below.
        Assert.Equal(100, Data.PbRuby);
        Assert.True(Button.piggyBankBtn.Node.Active);

        // Puts the 100 rubies on disk, so the 0 read after the restart comes from the new cycle
        // and not from a lost write.
        Data.SaveNow();
        game.Restart();
        RestInMenu(6);
        Assert.Equal((0, PiggyBank.CycleSeconds), (Data.PbRuby, Data.PbTimeDuration));
        Assert.False(Button.piggyBankBtn.Node.Active);
    }

    /// <summary>
    /// A full bank holds 240, and 60 percent of that is 144, so 143 is the last amount that can't
    /// be bought. The time box needs more than the badge does: it shows only at 240.
    /// </summary>
    [Theory]
    [InlineData(143, false)]
    [InlineData(144, true)]
    [InlineData(240, true)]
    public void From_sixty_percent_the_badge_shows_and_the_bank_can_be_bought(int rubies, bool canBuy)
    {
        RestInMenu(7, () => Hold(rubies));
        Assert.Equal((canBuy, rubies == 240), (Button.notify.Active, Button.timeBox.Active));
        game.Tap("PiggyBank");
        game.Wait(0.5);
        var panel = Assert.IsType<PiggyBankPanelController>(Button.OpenPanel);
        Assert.Equal(canBuy, panel.buyBtn.Interactable);
    }

    [Fact]
    public void A_full_bank_shows_its_time_left_each_second_and_hides_when_it_runs_out()
    {
        RestInMenu(7, () => Hold(240, seconds: 60));
        // Read once the menu has come to rest, as some of the 60 seconds may have gone by on the
        // way there.
        var left = Data.PbTimeDuration;
        for (var second = 1; second <= 3; second++)
        {
            game.Wait(1);
            Assert.Equal(Durations.Write(left - second, DurationStyle.HoursPadded), Button.timeText.Text);
        }
        // With the three seconds already waited, this goes past the end of the 60. Running out
        // hides the button but leaves the rubies in the bank.
        game.MoveClock(TimeSpan.FromMinutes(1));
        game.Wait(1);
        Assert.False(Button.piggyBankBtn.Node.Active);
        Assert.Equal(240, Data.PbRuby);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_payout_is_made_and_saved_as_the_store_reports_whatever_follows(bool killed)
    {
        RestInMenu(7, () => Hold(200));
        var rubies = Data.Ruby;
        game.Tap("PiggyBank");
        game.Tap("BuyPiggyBank");
        game.ConfirmPurchase();
        var panel = Assert.IsType<PiggyBankPanelController>(Button.OpenPanel);
        // The reward is on screen but not yet dismissed. The run that is killed here never closes
        // the panel, so the payout must already be on disk.
        Assert.Equal((true, "200"), (panel.rewardLayer.Active, panel.rewardText.Text));
        if (killed)
            game.RestartAfterKill();
        else
        {
            game.Back();
            game.Wait(0.5);
            Assert.Equal(0, UIController.Instance.StackLenght);
            Assert.Null(Button.OpenPanel);
            game.Restart();
        }

        RestInMenu(7);
        Assert.Equal((rubies + 200, 0, 2), (Data.Ruby, Data.PbRuby, Data.PbLevel));
        Assert.Equal(PiggyBank.CycleSeconds, Data.PbTimeDuration);
        Assert.False(Button.piggyBankBtn.Node.Active);
        // Counted after the restart, so a second payout at start-up would add a line and fail
        // here.
        Assert.Single(game.Analytics("tracking_piggy"));
        Assert.Single(game.Analytics(StandardAnalytics.EarnCurrency), line => line.Contains("buy_IAP", StringComparison.Ordinal));
    }

    /// <summary>
    /// An empty bank still moves from size 1 to 2, while size 7 is the last and stays 7 whatever it
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(7, 24000, 7)]
    public void Every_break_moves_the_size_on_as_far_as_the_last(int size, int rubies, int next)
    {
        RestInMenu(7, () =>
        {
            Data.PbLevel = size;
            Hold(rubies);
        });
        var before = Data.Ruby;
        var panel = Button.OnForceClickPiggyBankBtn();
        game.Wait(0.5);
        // Called directly, without the store, so that the break can be tried on a bank with no
        // rubies too.
        panel.ClaimReward();
        Assert.Equal((before + rubies, next, 0), (Data.Ruby, Data.PbLevel, Data.PbRuby));
        Assert.Equal((false, false), (panel.rewardLayer.Active, panel.buyBtn.Interactable));

        // The panel leaves the back stack as it starts to close, not only once it is gone.
        game.WaitUntil(() => panel.IsClosing, timeout: 8);
        Assert.False(panel.IsDestroyed);
        Assert.Equal(0, UIController.Instance.StackLenght);
    }

    [Fact]
    public void The_introduction_comes_after_the_sixth_level_and_the_queue_goes_on_when_the_panel_closes()
    {
        var finished = Arrive(passed: 6, () => Hold(100));
        game.WaitUntil(() => Button.OpenPanel is not null && Button.tutorialGo is not null, timeout: 5);
        Assert.Contains(PiggyBank.Tutorial, Data.GetTutorialData());
        Assert.False(UIController.Instance.CanBack);
        Assert.True(game.FollowTutorial());
        Assert.Null(Button.tutorialGo);
        // The tutorial is done but the panel is still open, so the popup queued behind it has to
        // wait. It opens once the panel closes.
        Assert.Equal(0, finished());

        game.Tap("Close");
        game.WaitUntil(() => finished() == 1, timeout: 3);
    }

    [Fact]
    public void One_panel_is_up_at_a_time_whoever_asks_and_each_asker_hears_of_its_closing()
    {
        RestInMenu(7, () => Hold(240));
        var closings = 0;
        var first = Button.OnClickPiggybankBtn(() => closings++);
        // Asked again in the same frame, before the panel has had a frame of its own, and once it is up.
        Assert.Same(first, Button.OnClickPiggybankBtn(() => closings++));
        game.Wait(0.5);
        Assert.Same(first, Button.OnClickPiggybankBtn(() => closings++));
        // Passes no callback, so this request isn't among the closings counted at the end.
        Assert.Same(first, Button.OnForceClickPiggyBankBtn());
        // The bank is full, so this way of asking brings the celebration first, and the wait lets
        // it finish.
        Button.ShowPopup(() => closings++);
        game.WaitUntil(() => Scenes.Find<FullPiggyBankPanelController>() is null, timeout: 8);
        Assert.Single(Scenes.Active.FindAll<PiggyBankPanelController>());

        game.Tap("Close");
        game.WaitUntil(() => Button.OpenPanel is null, timeout: 3);
        game.Wait(0.5);
        // Three clicks and ShowPopup each gave a callback, and the one closing has to call all 4.
        Assert.Equal(4, closings);
        Assert.Equal(0, UIController.Instance.StackLenght);
    }

    [Fact]
    public void A_full_bank_is_celebrated_once_a_cycle_and_then_offered()
    {
        var finished = Arrive(passed: 8, () => Hold(240));
        game.WaitUntil(() => Scenes.Find<FullPiggyBankPanelController>() is not null, timeout: 3);
        var celebration = Scenes.Find<FullPiggyBankPanelController>()!;
        game.WaitUntil(() => celebration.ConfettiBlast.Active, timeout: 5);
        var icons = celebration.sliderGroup.Children;
        // Full: the slider and the ruby go, the green badge stays.
        Assert.Equal((true, false, false, true),
            (celebration.sliderGroup.Active, celebration._ProgressSlider.Node.Parent!.Active, icons[^2].Active, icons[^1].Active));
        game.WaitUntil(() => Button.OpenPanel is not null, timeout: 8);
        Assert.Null(Scenes.Find<FullPiggyBankPanelController>());
        Assert.Equal(0, finished());
        game.Wait(0.5);
        game.Tap("Close");
        game.WaitUntil(() => finished() == 1, timeout: 3);

        // Arrives again without resetting the bank, so it is still the same cycle and the
        // celebration must not return.
        Arrive(passed: 8);
        game.Wait(2);
        Assert.Null(Scenes.Find<FullPiggyBankPanelController>());
        Assert.False(PiggyBankBtnController.CanShowFullPiggyPanel());
    }

    /// <summary>A bank in the middle of its cycle.</summary>
    static void Hold(int rubies, int seconds = PiggyBank.CycleSeconds / 2) =>
        (Data.PbRuby, Data.PbTimeDuration, Data.PbTimeStamp) = (rubies, seconds, Now);

    /// <summary>Comes back to the menu from a level, with a stand-in popup queued after the bank's; answers how often it opened.</summary>
    Func<int> Arrive(int passed, Action? before = null)
    {
        // The level after the one passed is the next to play, hence the + 1. The bank is set up by
        // before during this first visit, ahead of the visit under test.
        RestInMenu(passed + 1, before);
        (Levels.lastestPassedLevel, Levels.isOpenGame) = (new LevelData { id = passed }, true);
        SceneController.Instance.LoadScene(SceneCatalog.MainMenu, saveData: false);
        // The old menu is still current right after the load is asked for, so the wait is for a
        // different instance, not just for any menu.
        var previous = MainMenuController.Current;
        game.WaitUntil(() => MainMenuController.Current is { } menu && menu != previous);
        var opened = 0;
        var features = Menu.Features;
        (features.DailyReward, features.StarterPack, features.WeeklyRubyReward, features.Spin, features.RateUs) = (null, null, null, null, null);
        (features.BuffetTrainPack, features.BuffetTastyPack) = (null, null);
        features.OnePlusOnePacks.Clear();
        (Menu.Features.FinishedMissions, Menu.Features.HasFinishedMissions) = (() =>
        {
            opened++;
            return NoticeViews.InternetWarning();
        }, () => true);
        // Hands back a function, not a number, so the caller can read the count again as the queue
        // moves on.
        return () => opened;
    }
}

/*
 * Exercises the daily missions from dealing and counting to rewards, swaps, the gift box and the
 * tutorial. Tests deal a known set, report progress to the controller, and compare the saved
 * entries with the panel rows and the ruby balance. Time is moved by restarting later or shifting
 * the clock, after which the panel needs a short wait to catch up. The tutorial tests clear the
 * unlock flag in the save and check what the menu may open around it.
 */
using static Tastelune.Game.Progression.DailyMissions;

namespace Tastelune.Game.Tests;

public sealed class DailyMissionTests : MenuTest
{
    static DailyMissionControler Daily => DailyMissionControler.Instance;
    static DataDailyMission Saved => Data.DataDailyMission;

    [Fact]
    public void Reports_count_and_reset_only_while_a_mission_is_working()
    {
        game.LeaveStartUp();
        var set = game.DealDailyMissions(Gold, WinStreak, Wins, Keys);
        // Gold reaches its goal at 250, so the further 9 are ignored. The streak counts 2 and its
        // reset brings it back to 0 without counting the 1. Dishes is not in the set and changes
        // nothing.
        foreach (var (id, amount, reset) in new[] { (Gold, 250, false), (Gold, 9, false), (WinStreak, 2, false), (WinStreak, 1, true), (Dishes, 1, false) })
            Daily.DoDailyMission(id, amount, reset);
        Assert.Equal([250, 0, 0, 0], set.Select(entry => entry.process));

        Daily.DoDailyMission(WinStreak, 4, false);
        // The streak is complete at 4 by now, so this reset must leave it alone.
        Daily.DoDailyMission(WinStreak, 1, true);
        Assert.Equal((GoalState.Reached, GoalState.Reached, 4), (set[0].state, set[1].state, set[1].process));
    }

    [Fact]
    public void The_set_follows_the_calendar_and_an_unreadable_end_draws_a_new_one()
    {
        game.OpenMenuWithGoals();
        game.DealDailyMissions(Gold, WinStreak, Wins, Keys);
        Daily.DoDailyMission(Wins, 1, false);
        game.Restart(TimeSpan.FromHours(5));
        game.OpenMenu();
        game.ClearMenu();
        var panel = game.OpenDailyMissions();
        // Five hours after a start with twelve left, just under seven remain, and the win counted
        // before the restart is still there.
        Assert.StartsWith("06:59:", panel.txtTime.Text);
        Assert.Equal(1, Saved.dailyMissionsOfDay[2].process);

        (Saved.isOpenGiftBoxDailyMission, Saved.countWathAds) = (true, 4);
        // Seven more hours pass the end of the set. The gift flag and the video count were set
        // just before so that their clearing can be seen.
        game.MoveClock(TimeSpan.FromHours(7));
        game.Wait(2.1);
        Assert.StartsWith("11:59:", panel.txtTime.Text);
        Assert.Equal((false, 0), (Saved.isOpenGiftBoxDailyMission, Saved.countWathAds));
        Assert.Equal(Saved.dailyMissionsOfDay, panel.itemDailyMissions.Select(row => row.stateDailyMission));

        var before = Saved.dailyMissionsOfDay;
        // Read as a date, this text would lie far ahead and keep the set, so a new set shows that
        // it was rejected.
        Saved.timeDailyMission = "31.12.2099 23.59";
        game.Wait(1.1);
        // Compares references, because a new draw could happen to contain the same missions.
        Assert.NotSame(before, Saved.dailyMissionsOfDay);
        Assert.Equal(4, Saved.dailyMissionsOfDay.DistinctBy(entry => entry.dailyMission.id).Count());
    }

    [Fact]
    public void Rewards_and_the_gift_are_paid_once_even_when_the_panel_closes_on_the_opening_box()
    {
        game.OpenMenuWithGoals();
        var set = game.DealDailyMissions(Gold, Wins, Keys, Dishes);
        // An amount of 500 is enough to complete each of the first three; the fourth stays
        // unfinished.
        set[..3].ForEach(entry => Daily.DoDailyMission(entry.dailyMission.id, 500, false));
        Assert.True(Menu.Hud.DailyMission.Badge.Active);
        var rubies = Data.Ruby + set[..3].Sum(entry => entry.dailyMission.reward);
        foreach (var row in game.OpenDailyMissions().itemDailyMissions[..3])
        {
            game.Tap(row.btnCollect);
            // Taps the same spot again, by position because the button may be gone after the first
            // tap, and must not collect twice.
            game.Tap(row.btnCollect.Node.WorldPosition);
            Assert.False(row.objWork.Active);
        }
        Assert.Equal((rubies, false), (Data.Ruby, Menu.Hud.DailyMission.Badge.Active));

        game.Tap("Gift");
        // Closes the panel while the box is still opening: nothing is paid and the gift stays
        // unopened, so it can be tried again.
        game.Wait(1.05);
        game.ClearMenu();
        Assert.Equal((rubies, false), (Data.Ruby, Saved.isOpenGiftBoxDailyMission));

        game.OpenDailyMissions();
        game.Tap("Gift");
        game.Tap("Gift");
        game.Wait(2);
        game.ClearMenu();
        // One gift pays 30 to 49 rubies. A second payment would bring at least 60, so the range
        // also rules out paying for both taps.
        Assert.InRange(Data.Ruby - rubies, 30, 49);
        Assert.True(Saved.isOpenGiftBoxDailyMission);
    }

    [Fact]
    public void After_four_videos_a_swap_costs_rubies()
    {
        game.OpenMenuWithGoals();
        var row = game.OpenDailyMissions().itemDailyMissions[0];
        // Swaps 0 to 3 each use a video. The fifth costs the 4 rubies set just before it, leaving
        // 0, and does not raise the video count.
        for (var swap = 0; swap < 5; swap++)
        {
            var before = Saved.dailyMissionsOfDay.ConvertAll(entry => entry.dailyMission.id);
            Data.Ruby = 4;
            game.WaitUntil(IronsourceAdsController.Instance.IsRewardedVideoAdReady);
            game.Wait(0.3);
            game.Tap(swap < 4 ? row.btnRefreshWithVideo : row.btnRefreshWithRuby);
            if (swap < 4)
                game.WatchAd();
            game.Wait(0.3);
            // The new mission must differ from all four earlier ones, not only from the one it
            // replaces.
            Assert.DoesNotContain(Saved.dailyMissionsOfDay[0].dailyMission.id, before);
        }
        Assert.Equal((0, 4), (Data.Ruby, Saved.countWathAds));
    }

    [Fact]
    public void Go_opens_the_latest_level_and_the_bubble_skips_a_mission_that_has_gone()
    {
        RestInMenu(6, () =>
        {
            game.DealDailyMissions(Keys, Wins, Gold, Dishes);
            // Hearts is not in the dealt set, so its bubble has no mission to show; the queue must
            // still empty instead of stopping there.
            Daily.dailyMissionWorkings.AddRange([Hearts, Wins]);
        });
        game.WaitUntil(() => Daily.dailyMissionWorkings.Count == 0, timeout: 4);
        game.Tap(game.OpenDailyMissions().itemDailyMissions[0].btnGo);
        game.Wait(0.5);
        // Go leads to level 6, the one the menu was brought to, and closes the mission panel.
        Assert.Equal((true, 6), (Menu.detailLevel.Node.Active, Levels.currentLevel.id));
        Assert.Null(Scenes.Find<DailyMissionPanel>());
    }

    [Fact]
    public void A_due_tutorial_that_the_menu_passed_over_starts_at_the_next_tap_on_a_level_and_then_the_level_opens()
    {
        game.GiveProgress(2, 8);
        game.OpenMenu();
        game.ClearMenu();
        // Due now, with the map clear and the menu done looking for tutorials, as after an arrival whose moments for it
        // all fell while something else was up.
        Saved.isUnlockDailyMission = false;
        Assert.Null(Scenes.Find<TutorialDailyMission>());

        var point = game.Zone.PointOf(2, 8)!;
        // The first tap on the level starts the tutorial in place of opening the level. The same
        // tap after the tutorial opens it.
        game.TapOnMap(point);
        game.WaitUntil(() => game.CanTap("Focus"));
        Assert.False(Menu.detailLevel.Node.Active);
        game.Tap("Focus");
        game.Tap("Understood");
        game.Tap("Close");
        game.Wait(0.5);
        game.TapOnMap(point);
        game.Wait(0.5);
        Assert.True(Menu.detailLevel.Node.Active);
        Assert.Equal((2, 8), (Levels.currentLevel.chapter, Levels.currentLevel.id));
    }

    [Fact]
    public void The_tutorial_waits_for_the_announcements_and_nothing_opens_beneath_it()
    {
        game.GiveProgress(2, 8);
        Saved.isUnlockDailyMission = false;
        // Completes a mission so that its announcement is waiting when the menu opens.
        MissionController.Instance.DoMission(7, 100);
        (Levels.lastestPassedLevel, Levels.isOpenGame) = (new LevelData { chapter = 2, id = 7 }, true);
        game.OpenMenu();
        game.WaitUntil(() =>
        {
            // The packs that a level past 1-5 brings stay off the back stack.
            game.FrontPopup()?.OnHide();
            return Scenes.Find<PopupFinishMission>() is not null;
        });
        game.Tap("common_ok");
        game.WaitUntil(() => game.CanTap("Focus"));
        // Asks for the level panel in the middle of the tutorial; it must still be closed after
        // the wait.
        Menu.ShowDetailLevelFinal();
        game.Wait(3);
        Assert.False(Menu.detailLevel.Node.Active);

        game.Tap("Focus");
        game.Tap("Understood");
        game.Tap("Close");
        // Finishing the tutorial leaves a full set of four missions in the save.
        Assert.Equal(4, Saved.dailyMissionsOfDay.Count);
    }
}

/*
 * Follows lifetime missions from reported progress to paid tiers, through the menu, restarts and
 * lost or damaged files. Progress enters through DoMission or a level that is really played, and
 * rewards leave through the claim button of a mission's row. Rubies and mission progress are kept
 * in separate files, so several tests put one out of step with the other and check that a tier is
 * neither lost nor paid twice. Those tests flush storage before touching a file, since a queued
 * write could otherwise replace what they put there.
 */
namespace Tastelune.Game.Tests;

public sealed class MissionTests : MenuTest
{
    const int Coffee = 2, HappyCustomers = 7, Burgers = 9;

    static MissionController Missions => MissionController.Instance;

    [Fact]
    public void Reached_tiers_are_announced_once_each_before_the_next_level_opens()
    {
        game.GiveProgress(1, 3);
        // HappyCustomers gets 99 and then 1, which meet at 100, and then 5000 more that pass
        // further tiers, yet its id may be listed once. The ids 77 and -1 must leave no trace in
        // that list.
        foreach (var (id, amount) in new[] { (HappyCustomers, 99), (HappyCustomers, 1), (HappyCustomers, 5000), (Coffee, 20), (77, 1), (-1, 1) })
            Missions.DoMission(id, amount);
        Levels.lastestPassedLevel = new LevelData { id = 2 };
        game.OpenMenu();
        foreach (var name in new[] { "Full House", "Morning Brew" })
        {
            game.WaitUntil(() => game.Shows(name));
            game.Wait(3);
            // After three seconds of an open announcement the next level's panel must still be
            // held back. It may open once both have been confirmed.
            Assert.False(Menu.detailLevel.Node.Active);
            game.Tap("common_ok");
        }
        game.WaitUntil(() => Menu.detailLevel.Node.Active, timeout: 5);
        Assert.Equal([HappyCustomers, Coffee], Missions.missionGame.listIdMissionGetReward);
    }

    [Fact]
    public void After_a_restart_rewards_wait_unannounced_and_the_last_tier_ends_the_mission()
    {
        game.LeaveStartUp();
        Missions.DoMission(HappyCustomers, 5000);
        game.Restart();
        RestInMenu(3);
        // A reward found at start raises no announcement, but the menu's badge still points to it.
        Assert.Equal((false, true), (FinishedMissions.AreWaiting, Menu.Hud.Sandwich.iconNotiMore.Active));

        var rubies = Data.Ruby;
        var rows = game.OpenMissions().Node.FindAll<ItemMission>();
        Assert.False(rows.Single(row => row.Mission.id == Burgers).btnGo.Node.IsActiveInScene);
        // 5000 passes all three tiers, so three taps on the same row claim 75 rubies in total. The
        // third ends the mission and removes the row, and progress reported later leaves the count
        // at 5000.
        for (var tier = 0; tier < 3; tier++)
            game.Tap(rows[0].btnClaim);
        Missions.DoMission(HappyCustomers, 1);
        Assert.Equal((rubies + 75, false, 5000), (Data.Ruby, rows[0].Exists(), rows[0].Mission.finishNow));
        Assert.False(Menu.Hud.Sandwich.iconNotiMore.Active);

        game.Tap("Go");
        Assert.Equal((true, 1), (Menu.detailLevel.Node.Active, Levels.currentLevel.id));
    }

    [Fact]
    public void A_tier_paid_whose_claim_never_reached_the_missions_file_is_claimed_again_without_paying_twice()
    {
        game.LeaveStartUp();
        Missions.DoMission(HappyCustomers, 5000);
        RestInMenu(3);
        Storage.Flush();
        // This text has the progress but not the claim. Writing it back after the claim leaves a
        // save with the five rubies beside a missions file that knows nothing of them.
        var unclaimed = Storage.Read(MissionController.FileName)!;
        var rubies = Data.Ruby;
        game.Tap(game.OpenMissions().Node.FindAll<ItemMission>()[0].btnClaim);
        Storage.Flush();
        // As if killed after the save and before the missions' writer thread wrote the claim.
        Storage.WriteNow(MissionController.FileName, unclaimed);
        game.RestartAfterKill();
        RestInMenu(3);
        Assert.Equal(rubies + 5, Data.Ruby);

        var row = game.OpenMissions().Node.FindAll<ItemMission>()[0];
        game.Tap(row.btnClaim);
        // The repeated claim moves the mission on to its next tier without paying. The tap after
        // it claims a tier not paid before, so the rubies must rise.
        Assert.Equal((rubies + 5, 1), (Data.Ruby, row.Mission.TierIndex));
        game.Tap(row.btnClaim);
        Assert.True(Data.Ruby > rubies + 5);
    }

    [Fact]
    public void Missions_that_start_over_after_their_file_is_lost_pay_their_tiers_again()
    {
        game.LeaveStartUp();
        Missions.DoMission(HappyCustomers, 5000);
        RestInMenu(3);
        game.Tap(game.OpenMissions().Node.FindAll<ItemMission>()[0].btnClaim);
        var rubies = Data.Ruby;
        Storage.Flush();
        Storage.Delete(MissionController.FileName);
        // The previous copy has to go too, or the missions could be restored from it instead of
        // starting over.
        Storage.Delete(MissionController.FileName + KeptFile.PreviousEnding);
        game.Restart();
        RestInMenu(3);
        Assert.Equal(0, Missions.GetDoMission(HappyCustomers)!.finishNow);

        Missions.DoMission(HappyCustomers, 5000);
        var row = game.OpenMissions().Node.FindAll<ItemMission>()[0];
        game.Tap(row.btnClaim);
        // The rubies were read after the first claim, so these five are a second payment for the
        // same tier, which is due because the mission itself began anew.
        Assert.Equal((rubies + 5, 1), (Data.Ruby, row.Mission.TierIndex));
    }

    /// <summary>
    /// The first text is cut off and cannot be parsed. The second is valid JSON, but its mission
    /// has no tiers. Both must end in the full set of 12 missions, with the text kept under ".bad".
    /// </summary>
    [Theory]
    [InlineData("{\"missionData\":[")]
    [InlineData("{\"missionData\":[{\"id\":1,\"levelMission\":[]}]}")]
    public void An_unusable_file_is_kept_aside_and_the_missions_start_over(string text)
    {
        Storage.WriteText(MissionController.FileName, text);
        game.Restart();
        game.Step();
        Assert.Equal((12, text), (Missions.missionGame.missionData.Count, Storage.ReadText(MissionController.FileName + ".bad")));
    }

    [Fact]
    public void A_level_played_by_tapping_reports_to_quests_missions_and_the_certificate()
    {
        game.GiveProgress(1, 2);
        var set = game.DealDailyMissions(DailyMissions.Dishes, DailyMissions.HappyCustomers, DailyMissions.Wins, DailyMissions.WinStreak);
        var quests = QuestController.Instance.registerQuests.FindAll(quest => quest.id is 102 or 103 or 104 or 202);
        quests.ForEach(quest => quest.Register());

        var level = new LevelSketch { Id = 2, Objective = (Objectives.Dishes, 1), Limit = (Limits.Seconds, 40) }.ToLevel();
        game.StartLevel(level);
        game.WaitForPlay();
        game.WaitUntil(timeout: 90, condition: () =>
        {
            // The machine is tapped just while a waiting customer wants item 20400, so no tap is
            // spent without an order. Each round then lets 0.6 seconds pass.
            var isWanted = CustomerFactory.Instance.activeCustomers.Any(customer =>
                customer.isWaiting && customer.foodOrders.Contains(20400));
            if (isWanted && game.TapPoint(Scenes.Find<WaterMachine>()!) is { } point)
                game.Tap(point);
            game.Wait(0.6);
            // Entry 2 is the Wins mission, so the wait ends when the victory has been counted and
            // not merely when the dish is served.
            return set[2].process > 0;
        });

        Assert.All(set.Select(entry => entry.process).Concat(quests.Select(quest => quest.count)), count => Assert.True(count > 0));
        // The daily and the lifetime missions hear the same events and both started from zero, so
        // their counts must agree.
        Assert.Equal((set[0].process, set[1].process), (Missions.GetDoMission(Coffee)!.finishNow, Missions.GetDoMission(HappyCustomers)!.finishNow));
        var certificate = Data.gameData.GetCertificateDataAtRes(1);
        Assert.Equal((1, 1, set[0].process), (certificate.PlayedGame, certificate.WinGame, certificate.Food));
    }
}

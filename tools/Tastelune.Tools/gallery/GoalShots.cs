/*
 * Shows quests, daily missions and long-term missions at chosen stages, with their tutorials and
 * notices. InMenu starts from a menu prepared with goals, after which a shot changes the progress
 * and then opens the page, so that the page is built from the new values. The locked page and the
 * daily tutorial need less progress or a cleared unlock flag, so they prepare the menu themselves.
 */
namespace Tastelune.Tools;

sealed class GoalShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("goals-quests", game =>
        {
            Progress(1, 1, 0.4f);
            // Only a finished quest is claimed here: the shares above complete the first two and
            // leave the third at 40 percent, so one each is claimed, claimable and under way.
            QuestController.Instance.ClaimQuest(0);
            game.OpenQuests();
        }),
        InMenu("goals-quests-gift", game =>
        {
            Progress(1, 1, 1);
            // Sets the flag on each quest directly, so the page opens with all of them claimed and
            // the gift next.
            QuestController.Instance.activeQuests.ForEach(quest => quest.isClaimed = true);
            game.OpenQuests();
        }),
        InMenu("goals-quests-tutorial", game =>
        {
            QuestMenuController.Instance.DisplayQuestTutorial();
            game.WaitUntil(() => game.CanTap("Focus"));
        }),
        InMenu("goals-notices", game =>
        {
            Progress(1, 0, 0);
            DealSome(game);
            game.OpenMenu();
            game.Wait(1.4);
        }),
        InMenu("goals-daily", game =>
        {
            // Marks the second dealt mission as claimed, so the list mixes claimed missions with
            // others.
            DealSome(game)[1].state = GoalState.Claimed;
            game.OpenDailyMissions();
        }),
        new("goals-daily-tutorial-1", StartDailyTutorial),
        new("goals-daily-tutorial-2", game =>
        {
            StartDailyTutorial(game);
            game.Tap("Focus");
            game.Wait(0.6);
        }),
        InMenu("goals-missions", game =>
        {
            var missions = MissionController.Instance;
            missions.DoMission(1, 120);
            // The mission is fetched after progress was added to it, and its tier is claimed
            // before the page opens.
            missions.ClaimTier(missions.GetDoMission(1)!);
            missions.DoMission(2, 14);
            missions.DoMission(7, 48);
            game.OpenMissions();
        }),
        new("goals-missions-locked", game =>
        {
            game.OpenMenuAt(1, 5);
            game.ClearMenu();
            game.OpenMissions().Node.Find<ScrollView>()!.JumpTo(1300);
            // One step lets the jump take effect before the picture is taken.
            game.Step();
        }),
        InMenu("goals-mission-finished", game =>
        {
            MissionController.Instance.DoMission(7, 100);
            MainMenuController.Instance.Open(MainMenuController.Instance.Features.FinishedMissions);
            game.Wait(0.8);
        }),
    ];

    static Shot InMenu(string name, Action<GameDriver> arrange) => new(name, game =>
    {
        game.OpenMenuWithGoals();
        arrange(game);
    });

    /// <summary>
    /// Sets counts by share of each quest's threshold, rounded down: 0.4 of 10 gives 4. Zip stops
    /// at the shorter list, so quests without a share keep their count.
    /// </summary>
    static void Progress(params float[] shares)
    {
        foreach (var (quest, share) in QuestController.Instance.activeQuests.Zip(shares))
            quest.count = (int)(share * quest.rewardThreshold);
    }

    static List<StateDailyMission> DealSome(GameDriver game)
    {
        var set = game.DealDailyMissions(DailyMissions.Dishes, DailyMissions.Gold, DailyMissions.Wins, DailyMissions.IceCreams);
        // Four missions meet three amounts, so the fourth gets no progress. The amounts follow the
        // order in which the missions were dealt.
        foreach (var (entry, amount) in set.Zip([52, 250, 5]))
            DailyMissionControler.Instance.DoDailyMission(entry.dailyMission.id, amount, false);
        return set;
    }

    static void StartDailyTutorial(GameDriver game)
    {
        game.GiveProgress(2, 8);
        // Cleared after the progress is given and before the menu opens, so that opening the menu
        // starts the unlock tutorial.
        DataController.Instance.DataDailyMission.isUnlockDailyMission = false;
        game.OpenMenu();
        game.WaitUntil(() => game.CanTap("Focus"));
        game.Wait(0.6);
    }
}

namespace Tastelune.Tools;

/// <summary>Sets up and opens the quests and missions.</summary>
public static class GoalDriving
{
    extension(GameDriver game)
    {
        /// <summary>Opens the menu far enough into the game for quests and daily missions, with nothing in front of the map.</summary>
        public void OpenMenuWithGoals()
        {
            game.OpenMenuAt(2, 8);
            game.ClearMenu();
        }

        /// <summary>Makes these four the missions of the day.</summary>
        public List<StateDailyMission> DealDailyMissions(params int[] ids)
        {
            var saved = DataController.Instance.DataDailyMission;
            saved.isUnlockDailyMission = true;
            DailyMissionControler.Instance.CheckTime();
            return saved.dailyMissionsOfDay =
                [.. ids.Select(id => new StateDailyMission { dailyMission = DailyMissions.Definitions()[id] })];
        }

        public QuestPanelController OpenQuests() => game.OpenPanel<QuestPanelController>("menu_quests");

        public DailyMissionPanel OpenDailyMissions() => game.OpenPanel<DailyMissionPanel>("menu_daily_mission");

        public MissionPanelControler OpenMissions()
        {
            game.Tap("menu_more");
            game.Wait(0.3);
            return game.OpenPanel<MissionPanelControler>("menu_missions");
        }

        T OpenPanel<T>(string button) where T : GoalPanel
        {
            game.Tap(button);
            game.Wait(0.5);
            return Scenes.Find<T>() ?? throw new InvalidOperationException($"'{button}' opened no {typeof(T).Name}.");
        }
    }
}

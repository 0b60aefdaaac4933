namespace Tastelune.Tools;

/// <summary>Goes straight into a level, past the menu and its cost in energy.</summary>
public static class LevelDriving
{
    extension(GameDriver game)
    {
        /// <summary>Starts a level at stage 1, 2 or 3 and answers in its first frame, before the goals banner shows.</summary>
        /// <param name="scene">A tutorial's scene to play it in, instead of the restaurant's own.</param>
        public GameController StartLevel(int restaurant, int level, int stage = 1, string? scene = null)
        {
            game.LeaveStartUp();
            var levels = LevelDataController.Instance;
            var isEvent = KitchenOf(restaurant).IsEvent;
            var definition = (isEvent ? levels.GetEventLevelData(restaurant, level) : levels.GetLevelData(restaurant, level))
                ?? throw new ArgumentException($"There is no level {restaurant}-{level}.");
            // The stage of every level follows the pass count in the main save.
            DataController.Instance.GetGameData().SetLevelState(restaurant, level, stage - 1, false);
            return game.StartLevel(definition, scene);
        }

        /// <summary>Starts a level that need not be one of the game's own.</summary>
        public GameController StartLevel(LevelData level, string? scene = null)
        {
            game.LeaveStartUp();
            // An ad holds game time until it is closed, so a level loaded behind it would stand still; a player cannot
            // reach the map through one, and a test must close it (CloseAd) first.
            if (game.Ad is { } ad)
                throw new InvalidOperationException($"A {ad.Kind} ad covers the game; close it before starting a level.");
            var kitchen = KitchenOf(level.chapter);
            LevelDataController.Instance.ClearEndGameMode();
            LevelDataController.Instance.currentLevel = level;
            IKitchenState.Of(kitchen.IsEvent).currentChapter = level.chapter;

            var load = Scenes.Load(scene ?? kitchen.SceneName);
            game.WaitUntil(() => load.IsDone);
            game.Step();
            return GameController.Instance;
        }

        /// <summary>Runs frames until the goals banner has gone and the first wave is on its way.</summary>
        public void WaitForPlay() => game.WaitUntil(() => GameController.Instance.isPlaying && Scenes.Find<GoalsTarget>() is null);

        /// <summary>Runs frames until the player's data is loaded and no scene change is to come, so that a save can be set up.</summary>
        public void LeaveStartUp()
        {
            if (!DataController.Instance.IsLoaded)
            {
                game.OpenStage();
                EventVerifySystem.Instance.VerifyTime();
                DataController.Instance.LoadLocalData();
                DataController.Instance.PrepareServices();
                game.ShowTips(false);
                game.Step();
            }
            game.WaitUntil(() => !Scenes.IsBusy && !SceneController.Instance.isLoading);
        }
    }

    static Kitchen KitchenOf(int restaurant) => KitchenCatalog.All.FirstOrDefault(kitchen => kitchen.Id == restaurant)
        ?? throw new ArgumentException($"There is no restaurant {restaurant}.");
}

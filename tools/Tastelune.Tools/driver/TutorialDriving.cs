namespace Tastelune.Tools;

/// <summary>Gets through tutorials as a player does: by tapping what they show.</summary>
public static class TutorialDriving
{
    extension(GameDriver game)
    {
        /// <summary>The topmost panel on which the chef is speaking.</summary>
        public TutorialPanel? Panel => Scenes.FindAll<TutorialPanel>().FindLast(panel => panel.IsOpen);

        /// <summary>
        /// Does what the tutorial on top asks, in a level or in the menu, and answers true. Where it only wants to be watched,
        /// or is between two steps, one frame passes. Answers false, having done nothing, when no tutorial is in the way.
        /// </summary>
        public bool FollowTutorial()
        {
            var overlays = Scenes.FindAll<PointerTarget>().FindAll(IsOnTutorialLayer);
            if (overlays.FindLast(target => target is not Blocker && game.TapPoint(target) is not null) is { } button)
            {
                var point = game.TapPoint(button)!.Value;
                var isDouble = button.Node.GetInParents<TutorialPanel>()?.Gesture == Gesture.DoubleTap;
                game.Tap(point);
                if (isDouble && button.IsRunning && IsOnTutorialLayer(button))
                    game.Tap(point);
            }
            else if (overlays.OfType<Blocker>().LastOrDefault()?.Hole is { IsActiveInScene: true } hole)
            {
                game.Tap(hole.WorldRect.Center);
            }
            else if (overlays.Count > 0 || (Scenes.Find<ScriptedTutorial>() is not null && UIController.Instance.GetCurrentUi() is null))
            {
                game.Step();
            }
            else
            {
                return false;
            }

            return true;
        }

        /// <summary>Follows tutorials until none is in the way.</summary>
        public void FinishTutorial() => game.WaitUntil(() => !game.FollowTutorial(), timeout: 90, what: "the tutorial to end");

        /// <summary>Starts a level in its tutorial's scene, for a player who has just got that far.</summary>
        public GameController StartTutorial(FirstPlay play)
        {
            game.GiveProgress(play.Chapter, play.Level);
            DataController.Instance.AddItem(ItemIds.Pudding, play.GrantsPudding ? 3 : 0);
            var level = LevelDataController.Instance.GetLevelData(play.Chapter, play.Level);
            if (level is null)
                (level = new LevelSketch { Id = play.Level, Wave = "1_1_1" }.ToLevel()).chapter = play.Chapter;
            return game.StartLevel(level, play.Scene);
        }

        /// <summary>Opens the menu for a player who has yet to see these tutorials.</summary>
        public MainMenuController OpenMenuWithDue(params int[] tutorials)
        {
            DataController.Instance.GetTutorialData().RemoveAll(tutorials.Contains);
            return game.OpenMenu();
        }

        /// <summary>
        /// A start of the game greets with the weekly rubies before any lesson; this gives a running week with nothing due
        /// today, so that the lesson is what shows.
        /// </summary>
        public void QuietWeeklyRubies()
        {
            var record = DataController.Instance.GetGameData();
            (record._ActivateWeeklyRubyReward, record._WeeklyRubyRewardLastDate) = (1, StoredDate.Write(DataController.Instance.BeginOfToday));
        }

        /// <summary>Switches all tips on or off, the one for a broken condition too. Skipping the start-up leaves them off.</summary>
        public void ShowTips(bool shown)
        {
            var tips = EventManager.Instance;
            tips.UnRegisterGameEvent();
            if (!shown)
                return;
            tips.LoadFromJson();
            tips.RegisterGameEvent();
        }
    }

    static bool IsOnTutorialLayer(PointerTarget target)
    {
        for (var node = target.Node; node is not null; node = node.Parent)
        {
            if (!node.TakesTaps)
                return false;
        }

        return target is { IsRunning: true, Node.WorldOrder: >= Layers.Tutorial and < Layers.Toast };
    }
}

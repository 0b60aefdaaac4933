namespace Tastelune.Tools;

/// <summary>Puts the player anywhere in the campaign, and finds things on the map.</summary>
public static class MapDriving
{
    /// <summary>The menu's one-time pointers and introductions. A booster's id stands for the pointer at its slot.</summary>
    static readonly int[] MenuTutorials =
    [
        62, 202, 204, 205, 207, 208, 401, 402, 404, 6000, 6001, 29, 212, 11000021, 100000112, 160000,
        IceCreamController.ClaimTutorial, IceCreamController.UpgradeTutorial,
        ItemIds.IceCream, ItemIds.AntiBurn, ItemIds.DoubleCoin, ItemIds.InstantCook, ItemIds.AutoServe,
    ];

    static DataController Data => DataController.Instance;

    extension(GameDriver game)
    {
        /// <summary>The island that the menu shows.</summary>
        public ZoneControler Zone =>
            MainMenuController.Instance.zoneControler ?? throw new InvalidOperationException("The map is not up yet.");

        /// <summary>
        /// Makes this the next level to play: every earlier one is passed until it gave its key, and the boxes up to it are open.
        /// A level one past a restaurant's last completes the restaurant.
        /// </summary>
        /// <param name="openLastBox">False leaves a box that stands right before the level full but closed.</param>
        /// <param name="skipTutorials">Lists all of the menu's tutorials and first-play scenes as done, whenever they are due.</param>
        public void GiveProgress(int restaurant, int level, bool openLastBox = true, bool skipTutorials = true)
        {
            game.LeaveStartUp();
            foreach (var chapter in Enumerable.Range(1, restaurant))
            {
                var passed = chapter < restaurant ? Data.GetTotalLevelsPerRestaurant(chapter) : level - 1;
                foreach (var id in Enumerable.Range(1, passed))
                    Data.SetLevelState(chapter, id, LevelDataController.Instance.GetLevelData(chapter, id)?.key ?? 1);
            }
            OpenBoxes(Data.GetTotalKeyGranted() - (openLastBox ? 0 : 1));

            Data.currentChapter = Data.HighestRestaurant = restaurant;
            Data.gameData.restaunrantUnlockReward = level == 1 && !openLastBox ? restaurant - 1 : restaurant;
            var zone = Enumerable.Range(0, ZoneLayout.ZoneCount).Last(zone => ZoneLayout.Load(zone).Restaurants[0].Id <= restaurant);
            Settings.SetInt(MainMenuController.ZONE_INDEX, zone);
            Data.HasRestaurantTutorial(DataController.FirstPlayTutorialId);
            // The wheel and the daily reward introduce themselves once, after the third level.
            var introduced = restaurant > 1 || level > 4 ? 1 : 0;
            Settings.SetInt(TrackPopupExtra.SpinKey, introduced);
            Settings.SetInt(TrackPopupExtra.DailyRewardKey, introduced);
            // The weekly rubies greet every start of the game past the third level until they are bought; the menu is
            // tried without that greeting, which the weekly rubies' own tests and shots take back.
            game.QuietWeeklyRubies();
            if (skipTutorials)
                SkipTutorials();
            game.ShowTips(!skipTutorials);
        }

        /// <summary>Loads the menu and waits for the loading screen to go. What the menu opens by itself is still to come.</summary>
        public MainMenuController OpenMenu()
        {
            game.LeaveStartUp();
            SceneController.Instance.LoadScene(SceneCatalog.MainMenu, saveData: true);
            game.WaitForScene(SceneCatalog.MainMenu);
            return MainMenuController.Instance;
        }

        /// <summary>Gives the progress, with tutorials done, and opens the menu.</summary>
        public MainMenuController OpenMenuAt(int restaurant, int level)
        {
            game.GiveProgress(restaurant, level);
            return game.OpenMenu();
        }

        /// <summary>The popup in front: the top of the back stack, or else an offer's popup that the back key passes over.</summary>
        public UIView? FrontPopup() =>
            UIController.Instance.GetCurrentUi() ?? Scenes.FindAll<OfferPopup>().Find(offer => !offer.IsClosing);

        /// <summary>Lets the menu open whatever it opens by itself, and closes all of that, until the map lies free.</summary>
        public void ClearMenu()
        {
            const double QuietSeconds = 2.5;
            var detail = MainMenuController.Instance.detailLevel;
            var quietSince = Time.RealNow;
            game.WaitUntil(what: "the menu to come to rest", timeout: 60, condition: () =>
            {
                if (game.FrontPopup() is { } popup)
                    popup.OnHide();
                else if (Scenes.Find<GoalPanel>() is { } unstacked)
                    unstacked.OnHide();
                else if (detail.Node.Active)
                    detail.OnHide();
                else if (Scenes.Find<HalloweenBpTutorial>() is { } seasonPointer)
                    seasonPointer.TriggerBtnClick();
                else
                    return Time.RealNow - quietSince > QuietSeconds;
                quietSince = Time.RealNow;
                return false;
            });
        }

        /// <summary>Closes whatever the arrival put in front until a popup of this kind is in front.</summary>
        public T CloseUntil<T>(double timeout = 30) where T : UIView
        {
            game.WaitUntil(what: $"a {typeof(T).Name} in front", timeout: timeout, condition: () =>
            {
                if (game.FrontPopup() is { } front and not T)
                    front.OnHide();
                return game.FrontPopup() is T;
            });
            return (T)game.FrontPopup()!;
        }

        /// <summary>Scrolls the map to something on it and taps that.</summary>
        public void TapOnMap(IElement element)
        {
            game.ScrollMapTo(element);
            game.Tap(element);
        }

        /// <summary>
        /// Scrolls the map to something on it: to the middle, or to either side where a button over the map covers it, as
        /// a player would drag it out from under that button.
        /// </summary>
        public void ScrollMapTo(IElement element)
        {
            var map = game.Zone.resBackground;
            var middle = map.OffsetOf(element);
            foreach (var aside in new[] { 0f, 500, -500, 900, -900 })
            {
                map.JumpTo(middle + aside);
                game.Step();
                if (game.TapPoint(element) is not null)
                    return;
            }
            map.JumpTo(middle);
            game.Step();
        }

        /// <summary>Taps a level's point and waits for its detail to stand still.</summary>
        public DetailLevel OpenLevelDetail(int restaurant, int level)
        {
            game.TapOnMap(game.Zone.PointOf(restaurant, level) ?? throw new ArgumentException($"{restaurant}-{level} has no point."));
            game.Wait(0.4);
            return MainMenuController.Instance.detailLevel;
        }
    }

    static void OpenBoxes(int keys)
    {
        foreach (var zone in Data._LevelStateConfig._RestaurantData)
        {
            foreach (var box in zone._KeyBoxID.Where(box => box + ZoneLayout.StartKeys[zone._Chapter - 1] <= keys))
                Data.gameData.SetRecieveRestaurantKeyBox(zone._Chapter, box);
        }
        var steps = Data.GetLevelProgressUnlock(1);
        Data.indexLevelProcessUnlock = steps.Count(end => end <= keys) % steps.Length;
    }

    static void SkipTutorials()
    {
        foreach (var id in MenuTutorials.Concat(FirstPlayTable.Rows.Select(row => row.TutorialId)))
            Data.HasRestaurantTutorial(id);
        Data.gameData._CompleteSpecialServiceTutorial = 1;
        Data.DataDailyMission.isUnlockDailyMission |= Data.GetLevelState(2, 7) > 0;
    }
}

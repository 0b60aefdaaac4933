namespace Tastelune.Game.Tutorials;

/// <summary>
/// Chooses among the menu's one-time tutorials and starts them. Each is listed as done the moment it starts. The menu
/// makes one of these for each visit; the tutorials themselves are kept in the player's record.
/// </summary>
public sealed class MenuTutorials(MainMenuController menu)
{
    public const int Replay = 62;
    public const int FirstRestaurant = 202;
    public const int IceCream = ItemIds.IceCream;
    public const int CustomerShop = 160000;
    public const int UpgradeLevel = 5;

    const int ReplayLevel = 11;

    readonly List<KeyBoxBtnController> keyBoxes = [];

    static DataController Data => DataController.Instance;

    /// <summary>The free-booster tutorial is running, and leaves it to the shop to open the next level.</summary>
    public bool IsBoosterTutorialRunning { get; set; }

    MenuFeatures Features => menu.Features;

    // A level point's tap starts the one of these that is due instead, so none may be due that cannot be shown.
    bool IsReplayDue => Features.StartReplayTutorial is not null && !IsDone(Replay) && FeatureButtons.HasPassed(1, ReplayLevel);
    bool IsDailyMissionDue =>
        Features.StartDailyMissionTutorial is not null && !Data.DataDailyMission.isUnlockDailyMission && FeatureButtons.HasDailyMissions;
    bool IsCustomerShopDue => Features.StartCustomerShopTutorial is not null && !IsDone(CustomerShop) && FeatureButtons.HasCustomerShop;
    static bool IsIceCreamDue => FeatureButtons.HasIceCreamTruck && !IsDone(IceCream);

    public static bool IsDone(int tutorial) => Data.GetTutorialData().Contains(tutorial);

    static void MarkDone(int tutorial) => Data.HasRestaurantTutorial(tutorial);

    /// <summary>
    /// Starts the first tutorial that is due, and answers whether there was one. None starts under a popup that the player
    /// opened meanwhile: its pointer would stand over the popup, at a button that the popup keeps out of reach.
    /// </summary>
    public bool ShowDue()
    {
        if (UIController.Instance.GetCurrentUi() is not null)
            return false;
        if (IsReplayDue)
            return StartReplay();
        return StartDue() || TrySpecialService();
    }

    /// <summary>Whether a tutorial is due. Asking starts those of the key boxes and the free boosters.</summary>
    public bool IsAnyDue() =>
        IsReplayDue || TryKeyBox() || IsDailyMissionDue || Features.TryBoosterTutorial() || IsIceCreamDue || IsCustomerShopDue;

    /// <summary>
    /// A level point's tap while a tutorial is due starts that tutorial instead, and answers whether one is due. The menu
    /// looks for one only at a few moments, and not under a popup, so one may have been passed over; the map's points would
    /// then refuse every tap with nothing on show to say why. Under a popup it only answers, as <see cref="ShowDue"/>
    /// starts nothing there.
    /// </summary>
    public bool StartDueForPoint()
    {
        if (UIController.Instance.GetCurrentUi() is not null)
            return IsAnyDue();
        return IsReplayDue ? StartReplay() : StartDue();
    }

    public void AddKeyBox(KeyBoxBtnController box)
    {
        keyBoxes.Add(box);
        Log.Info($"Set Box: {box.Node.Name}");
    }

    public KeyBoxBtnController? FirstKeyBox()
    {
        keyBoxes.RemoveAll(box => !box.Exists());
        return keyBoxes.FirstOrDefault();
    }

    /// <summary>Restaurants take no taps until that tutorial is done, and a player can get past it without seeing it.</summary>
    public static void CatchUpOnUpgrade()
    {
        if (IsDone(TutorialUpgrade.IngredientDone) || FeatureButtons.HasPassed(1, UpgradeLevel))
            MarkDone(RestaurantButton.ButtonsActiveTutorial);
    }

    public void PrepareFirstRestaurant(ZoneControler zone)
    {
        if (IsDone(FirstRestaurant))
            return;
        menu.canInstruction = false;
        menu.setIndexTab(MainMenuController.PanelTab);
        if (zone.GetRestaurantById(menu.maxUnlockedResInZone) is not { } restaurant)
            return;
        menu.cameraCanvas.Add(new TutorialClickFirstRestauran(restaurant, onClick: () =>
        {
            MarkDone(FirstRestaurant);
            restaurant.OnClick();
        }).Stretched());
    }

    bool StartDue() => TryKeyBox() || TryDailyMission() || Features.TryBoosterTutorial() || TryIceCream() || TryCustomerShop();

    bool StartReplay()
    {
        MarkDone(Replay);
        if (menu.zoneControler?.btnLevelHighest is null)
            return false;
        Features.StartReplayTutorial?.Invoke(menu.zoneControler.parentPointLevel.Child(ReplayLevel - 1));
        return true;
    }

    bool TryKeyBox() => FirstKeyBox()?.EventTutorial() == true;

    bool TryDailyMission()
    {
        // The choice is made again whenever a queued popup closes; one that is on show still counts.
        if (!IsDailyMissionDue)
            return Scenes.Find<TutorialDailyMission>() is not null;
        DailyMissionControler.Instance.Unlock();
        menu.Hud.DailyMission.SetActive(true);
        Features.StartDailyMissionTutorial?.Invoke();
        return true;
    }

    bool TryIceCream()
    {
        if (!IsIceCreamDue)
            return false;
        MarkDone(IceCream);
        menu.Hud.IceCream.SetActive(true);
        menu.setIndexTab(MainMenuController.PanelTab);
        UIController.Instance.CanBack = false;
        menu.overlayCanvas.Add(SpotlightView.Build(menu.Hud.IceCream.Node, "menu_tutorial_ice_cream", () =>
        {
            UIController.Instance.CanBack = true;
            IceCreamController.Instance.OnBtnIceCreamCarClick();
        }));
        return true;
    }

    bool TryCustomerShop()
    {
        if (!IsCustomerShopDue)
            return false;
        MarkDone(CustomerShop);
        Features.StartCustomerShopTutorial?.Invoke(menu.Hud.CustomerShop.Node);
        return true;
    }

    bool TrySpecialService()
    {
        if (Features.TemplateTutorialSpecialService is not { } template || Data.GetGameData()._CompleteSpecialServiceTutorial != 0
            || menu.zoneControler is not { } zone || !zone.CheckEnableSpecialService(out var point) || menu._OnOverlay)
            return false;
        menu.SetScrollViewPositionToItem(true, point);
        menu._OnOverlay = true;
        MainMenuController.WhenClosed(menu.overlayCanvas.Add(template(point)).Node, () =>
        {
            menu._OnOverlay = false;
            TutorialSpecialService.MarkDone();
        });
        return true;
    }
}

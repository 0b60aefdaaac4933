namespace Tastelune.Game.Menu;

// Choosing among the menu's one-time tutorials. Each is listed as done the moment it starts.
public sealed partial class MainMenuController
{
    public const int ReplayTutorial = 62;
    public const int FirstRestaurantTutorial = 202;
    public const int IceCreamTutorial = ItemIds.IceCream;
    public const int CustomerShopTutorial = 160000;
    public const int UpgradeTutorialLevel = 5;

    const int ReplayLevel = 11;

    readonly List<KeyBoxBtnController> _ListkeyBoxBtnController = [];

    /// <summary>The free-booster tutorial is running, and leaves it to the shop to open the next level.</summary>
    public bool isShowTutMenu { get; set; }

    // A level point's tap starts the one of these that is due instead, so none may be due that cannot be shown.
    bool IsReplayDue => Features.StartReplayTutorial is not null && !IsDone(ReplayTutorial) && HasPassed(1, ReplayLevel);
    bool IsDailyMissionDue =>
        Features.StartDailyMissionTutorial is not null && !Data.DataDailyMission.isUnlockDailyMission && HasDailyMissions;
    bool IsCustomerShopDue => Features.StartCustomerShopTutorial is not null && !IsDone(CustomerShopTutorial) && HasCustomerShop;
    static bool IsIceCreamDue => HasIceCreamTruck && !IsDone(IceCreamTutorial);

    /// <summary>
    /// Starts the first tutorial that is due, and answers whether there was one. None starts under a popup that the player
    /// opened meanwhile: its pointer would stand over the popup, at a button that the popup keeps out of reach.
    /// </summary>
    public bool ShowTutMenu()
    {
        if (UIController.Instance.GetCurrentUi() is not null)
            return false;
        if (IsReplayDue)
            return StartReplayTutorial();
        return StartDueTutorial() || TrySpecialServiceTutorial();
    }

    /// <summary>Whether a tutorial is due. Asking starts those of the key boxes and the free boosters.</summary>
    public bool CheckTutMenu() =>
        IsReplayDue || TryKeyBoxTutorial() || IsDailyMissionDue || Features.TryBoosterTutorial() || IsIceCreamDue || IsCustomerShopDue;

    /// <summary>
    /// A level point's tap while a tutorial is due starts that tutorial instead, and answers whether one is due. The menu
    /// looks for one only at a few moments, and not under a popup, so one may have been passed over; the map's points would
    /// then refuse every tap with nothing on show to say why. Under a popup it only answers, as <see cref="ShowTutMenu"/>
    /// starts nothing there.
    /// </summary>
    public bool StartDueTutorialForPoint()
    {
        if (UIController.Instance.GetCurrentUi() is not null)
            return CheckTutMenu();
        return IsReplayDue ? StartReplayTutorial() : StartDueTutorial();
    }

    bool StartDueTutorial() => TryKeyBoxTutorial() || TryDailyMissionTutorial() || Features.TryBoosterTutorial()
        || TryIceCreamTutorial() || TryCustomerShopTutorial();

    public void SetNearestKeyBoxBtn(KeyBoxBtnController box)
    {
        _ListkeyBoxBtnController.Add(box);
        Log.Info($"Set Box: {box.Node.Name}");
    }

    public KeyBoxBtnController? GetFirstKeyBox()
    {
        _ListkeyBoxBtnController.RemoveAll(box => !box.Exists());
        return _ListkeyBoxBtnController.FirstOrDefault();
    }

    static bool IsDone(int tutorial) => Data.GetTutorialData().Contains(tutorial);

    static void MarkDone(int tutorial) => Data.HasRestaurantTutorial(tutorial);

    /// <summary>Restaurants take no taps until that tutorial is done, and a player can get past it without seeing it.</summary>
    static void CatchUpOnUpgradeTutorial()
    {
        if (IsDone(TutorialUpgrade.IngredientDone) || HasPassed(1, UpgradeTutorialLevel))
            MarkDone(RestaurantButton.ButtonsActiveTutorial);
    }

    void PrepareFirstRestaurantTutorial(ZoneControler zone)
    {
        if (IsDone(FirstRestaurantTutorial))
            return;
        (canInstruction, tabIndex) = (false, PanelTab);
        if (zone.GetRestaurantById(maxUnlockedResInZone) is not { } restaurant)
            return;
        cameraCanvas.Add(new TutorialClickFirstRestauran(restaurant, onClick: () =>
        {
            MarkDone(FirstRestaurantTutorial);
            restaurant.OnClick();
        }).Stretched());
    }

    bool StartReplayTutorial()
    {
        MarkDone(ReplayTutorial);
        if (zoneControler?.btnLevelHighest is null)
            return false;
        Features.StartReplayTutorial?.Invoke(zoneControler.parentPointLevel.Child(ReplayLevel - 1));
        return true;
    }

    bool TryKeyBoxTutorial() => GetFirstKeyBox()?.EventTutorial() == true;

    bool TryDailyMissionTutorial()
    {
        // The choice is made again whenever a queued popup closes; one that is on show still counts.
        if (!IsDailyMissionDue)
            return Scenes.Find<TutorialDailyMission>() is not null;
        Data.DataDailyMission.isUnlockDailyMission = true;
        DailyMissionControler.Instance.CheckTime();
        Data.SaveData(true);
        Hud.DailyMission.SetActive(true);
        Features.StartDailyMissionTutorial?.Invoke();
        return true;
    }

    bool TryIceCreamTutorial()
    {
        if (!IsIceCreamDue)
            return false;
        MarkDone(IceCreamTutorial);
        Hud.IceCream.SetActive(true);
        (tabIndex, UIController.Instance.CanBack) = (PanelTab, false);
        overlayCanvas.Add(SpotlightView.Build(Hud.IceCream.Node, "menu_tutorial_ice_cream", () =>
        {
            UIController.Instance.CanBack = true;
            IceCreamController.Instance.OnBtnIceCreamCarClick();
        }));
        return true;
    }

    bool TryCustomerShopTutorial()
    {
        if (!IsCustomerShopDue)
            return false;
        MarkDone(CustomerShopTutorial);
        Features.StartCustomerShopTutorial?.Invoke(Hud.CustomerShop.Node);
        return true;
    }

    bool TrySpecialServiceTutorial()
    {
        if (Features.TemplateTutorialSpecialService is not { } template || Data.GetGameData()._CompleteSpecialServiceTutorial != 0
            || zoneControler is null || !zoneControler.CheckEnableSpecialService(out var point) || _OnOverlay)
            return false;
        SetScrollViewPositionToItem(true, point);
        _OnOverlay = true;
        WhenClosed(overlayCanvas.Add(template(point)).Node, () =>
        {
            _OnOverlay = false;
            Data.GetGameData()._CompleteSpecialServiceTutorial = 1;
            Data.SaveData(false);
        });
        return true;
    }
}

namespace Tastelune.Game.Menu;

// The buttons of the features, and what they open. An opener answers null for a feature that the game does not have.
public sealed partial class MainMenuController
{
    static bool HasSpin => HasPassed(1, 2);
    static bool HasFreeCoins => HasPassed(1, 4);
    internal static bool HasCustomerShop => HasPassed(1, 6);
    internal static bool HasIceCreamTruck => HasPassed(2, 3);
    internal static bool HasDailyMissions => HasPassed(2, 7);

    /// <summary>Acts once, when the popup is removed or switched off.</summary>
    public static void WhenClosed(Node popup, Action action) => QuickPopupController.Of(popup).WhenClosed(action);

    public static void OnClickIceCream() => RestaurantCollection.OnClickIceCreamCar();

    /// <summary>
    /// The one way to put a popup on the menu: above the map and the bars or, with <paramref name="overAll"/>, above the
    /// other popups too.
    /// </summary>
    public T Place<T>(T popup, bool overAll = false) where T : IElement => (overAll ? overlayCanvas : cameraCanvas).Add(popup);

    /// <summary>A popup of this kind that was placed on the menu before, shown or not.</summary>
    public T? FindPlaced<T>() where T : class => cameraCanvas.Find<T>(includeInactive: true) ?? overlayCanvas.Find<T>(includeInactive: true);

    /// <summary>Places the catalogue's popup; null for a feature that the game does not have.</summary>
    public Node? Open(PopupTemplate? template) => template is null ? null : Place(template()).Node;

    public Node? DislayDailyReward()
    {
        if (Open(Features.DailyReward) is not { } popup)
            return null;
        _OnOverlay = true;
        WhenClosed(popup, () => _OnOverlay = false);
        return popup;
    }

    public void DislayMission()
    {
        Hud.Missions.Badge.SetActive(false);
        Open(Features.Missions);
        tabIndex = PanelTab;
    }

    public void DislayBag()
    {
        Open(Features.Bag);
        tabIndex = PanelTab;
    }

    public void DisplayFreeCoin(bool isClickMenu)
    {
        if (isClickMenu)
        {
            Data.isClickFreeCoin = true;
            Hud.FreeCoin.Badge.SetActive(false);
        }
        Open(Features.FreeCoin)?.Get<FreeCoinPanelController>()?.Init(FreeCoinPanelController.GoldForNewestRestaurant());
    }

    public void DisplayDailyMission() => Open(Features.DailyMissions);

    public void DisplayAchievements() => Open(Features.Achievements);

    public void DisplaySettings() => Open(Features.Options);

    public Node DisplayPopupUpdate() => Place(NoticeViews.Update(), overAll: true).Node;

    public Node? DisplayRate() => Open(Features.RateUs);

    public Node? DisplayShopCustomer() => Open(Features.CustomerShop);

    public Node? ShowSpinPanel() => Open(Features.Spin);

    public Node? DisplayDailyOffer() => Open(Features.DailyOffer);

    public bool CheckShowEarlyOffer() => Features.CanShowEarlyOffer();

    public void ShowEarlyOffer()
    {
        if (CheckShowEarlyOffer())
            DisplayDailyOffer();
    }

    /// <summary>The sale chosen after the last level; its button shows too.</summary>
    public Node? DisplayFlashSale() => Features.FlashSale is null ? null : _FlashSaleController?.DisplayFlashSale();

    public FlashSaleController? _FlashSaleController => FlashSaleController.Current;

    public void ShowUpgradeWithRubyPanel(int idItem, int upgradeGold, Action<bool> callback, string _upgradeDes) =>
        Place(UpgradePopupViews.RubyTopUp(), overAll: true).Init(idItem, upgradeGold, callback, _upgradeDes);

    /// <summary>
    /// Back from restaurant 2's first level, passed for the first time while the tree pass shows: its poster opens, and
    /// nothing else this arrival. Answers whether it did.
    /// </summary>
    public bool DisplayMenuPanel(LevelData passed)
    {
        if (passed is not { chapter: 2, id: 1 } || Data.GetLevelState(2, 1) != 1 || Data.IsShowNoel != 1
            || XmasPassController.Current is not { } pass)
            return false;
        pass.OnShowUnlockPoster();
        return true;
    }

    /// <summary>Halloween's pass, whichever season is open; nothing in the menu leads here.</summary>
    public bool DisplaySeasonEventGroup(bool firstTimeOpen) =>
        SeasonEventManager._Instance?._HalloweenManager.ShowPopupBattlePass(firstTimeOpen, closeCallBack: null) == true;

    void SetUpFeatureButtons()
    {
        Hud.Profile.SetActive(true);
        ShowPortrait();
        Hud.Zones.SetActive(true);
        Hud.Shop.SetActive(true);
        Hud.Friends.SetActive(true);
        Hud.AddRuby.SetActive(true);
        Hud.IceCream.SetActive(HasIceCreamTruck && MenuTutorials.IsDone(IceCreamTutorial));
        Offer(Hud.Spin, Features.Spin, HasSpin);
        // The "+" by the gold always leads to free gold; the button of its own waits for the level from which videos are offered.
        Offer(Hud.AddGold, Features.FreeCoin);
        Offer(Hud.FreeCoin, Features.FreeCoin, HasFreeCoins);
        Offer(Hud.CustomerShop, Features.CustomerShop, HasCustomerShop);
        Offer(Hud.Events, Features.EventKitchens, HasEventKitchens);
        Offer(Hud.DailyMission, Features.DailyMissions,
            Levels.lastestPassedLevel is null ? Data.DataDailyMission.isUnlockDailyMission : HasDailyMissions);
        Offer(Hud.DailyReward, Features.DailyReward, HasPassed(1, SandwichPanelController.DailyRewardLevel));
        Offer(Hud.Missions, Features.Missions);
        Offer(Hud.Bag, Features.Bag);
        Offer(Hud.Achievements, Features.Achievements);
        Offer(Hud.Options, Features.Options);
        Hud.Sandwich.SetActive(Hud.Sandwich.Entries.Any(entry => entry.Node.Active));

        Hud.Zones.Badge.SetActive(IslandChoice.IsZonesBadgeDue);
        Hud.Missions.Badge.SetActive(IsMissionRewardWaiting);
        Hud.DailyReward.Badge.SetActive(Features.CanClaimDailyReward());
        Hud.FreeCoin.Badge.SetActive(!Data.isClickFreeCoin && HasFreeCoins);
        CheckNotiSpin();
        UpdateIconNoti();
    }

    static void Offer(Button button, PopupTemplate? popup, bool when = true) => button.SetActive(popup is not null && when);
}

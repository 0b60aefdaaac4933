namespace Tastelune.Game.Menu;

// The buttons of the features, and what they open. An opener answers null for a feature that the game does not have.
public sealed partial class MainMenuController
{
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
            FeatureButtons.NoteFreeCoinTapped(Hud);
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
    public bool DisplayMenuPanel(LevelData passed) =>
        passed is { chapter: 2, id: 1 } && Data.GetLevelState(2, 1) == 1 && Data.IsShowNoel == 1
            && XmasPassController.Current?.OnShowUnlockPoster() is not null;

    /// <summary>Halloween's pass, whichever season is open; nothing in the menu leads here.</summary>
    public bool DisplaySeasonEventGroup(bool firstTimeOpen) =>
        SeasonEventManager._Instance?._HalloweenManager.ShowPopupBattlePass(firstTimeOpen, closeCallBack: null) == true;

    void SetUpFeatureButtons() => FeatureButtons.SetUp(this);

    static void Offer(Button button, PopupTemplate? popup, bool when = true) => FeatureButtons.Offer(button, popup, when);
}

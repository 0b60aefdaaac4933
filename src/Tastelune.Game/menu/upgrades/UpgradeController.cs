namespace Tastelune.Game.Menu;

/// <summary>The screen that shows one restaurant's kitchen as shelves of things to upgrade.</summary>
public sealed class UpgradeController : Singleton<UpgradeController>
{
    const string upgradeAudio = "music/upgrade";
    const string backgroundAudio = "music/menu";

    UpdateItemContainer? allItemUpgrade;

    /// <summary>The level detail that made way for the screen, and comes back when it closes.</summary>
    DetailLevel? _NativeAdsOnDetailLevel;

    public required PopupDetailUpgrade popupDetailUpgrade { get; init; }

    public required HostedView panelUpgrade { get; init; }

    public required Node goldGemUpgrade { get; init; }

    public required Node parentUpgrade { get; init; }

    public required Label Title { get; init; }

    public required Image Backdrop { get; init; }

    /// <summary>The shelves, whose children are the places on them.</summary>
    public required Node[] _ListRowItem { get; init; }

    /// <summary>The shown kitchen's building, if it stands on this island.</summary>
    public RestaurantButton? restaurantButton { get => field.OrNull(); private set; }

    public List<UpgradeBtnController> upgradeBtnControllers { get; } = [];

    /// <summary>Free gold has been offered during this visit.</summary>
    public bool isShowFreeCoin { get; set; }

    static DataController Data => DataController.Instance;

    public void OnShowUpgradeRestaurant(int _idRes)
    {
        Data.Restaurants.Select(_idRes);
        restaurantButton = MainMenuController.Instance.zoneControler?.GetRestaurantById(_idRes);
        upgradeBtnControllers.Clear();
        parentUpgrade.DestroyChildren();
        Title.Key = Data.CurrentRestaurant.NameKey;
        Backdrop.Picture = UpgradeView.Backdrop(_idRes);
        // Off first, so that a screen that is still fading out reads its restaurant anew.
        panelUpgrade.SetActive(false);
        panelUpgrade.Show();
        goldGemUpgrade.SetActive(true);
        allItemUpgrade = parentUpgrade.Add(UpgradeView.Layout(KitchenCatalog.Get(_idRes)));
        MakeSortUpgradeItem();
        KeyBoxBtnController.StartUnlockRewards();
        AudioController.Instance.PlayMusic(upgradeAudio, isLoop: true);
        isShowFreeCoin = false;
        TutorialUpgrade.StartIfDue(_idRes);
    }

    public void MakeSortUpgradeItem() => allItemUpgrade?.SortToShelf(_ListRowItem);

    public void SetDetailLevel(DetailLevel detail) => _NativeAdsOnDetailLevel = detail;

    public void OnHide()
    {
        if (!panelUpgrade.Hide())
            return;
        AudioController.Instance.PlayMusic(backgroundAudio, isLoop: true);
        goldGemUpgrade.SetActive(false);
        restaurantButton?.SetMileStone();
        _NativeAdsOnDetailLevel?.SetActive(true);
        _NativeAdsOnDetailLevel?.RefreshMileStone();
        allItemUpgrade?.Node.DestroyReal(Popup.CloseSeconds);
        (_NativeAdsOnDetailLevel, allItemUpgrade) = (null, null);
    }
}

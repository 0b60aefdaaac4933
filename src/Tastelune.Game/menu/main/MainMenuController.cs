namespace Tastelune.Game.Menu;

// Pending: the main menu's start-up, HUD and navigation
public sealed class MainMenuController : Singleton<MainMenuController>
{
    public const string ZONE_INDEX = "zone_index";

    /// <summary>The tab index of the map with a panel in front of it.</summary>
    public const int PanelTab = 5;

    readonly List<KeyBoxBtnController> keyBoxes = [];

    public required Node cameraCanvas { get; init; }
    public required Node overlayCanvas { get; init; }
    public required DetailLevel detailLevel { get; init; }

    public ZoneControler? zoneControler { get; private set; }
    public TrackPopupExtra trackPopupExtra { get; } = new();
    public RewardPanelController RewardPanelController { get; } = new();
    public EnergyController EnergyController { get; } = new();
    public bool isCollectReward { get; set; }

    public static void BuildScene(Node root)
    {
        var menu = new MainMenuController
        {
            cameraCanvas = Screen("CanvasCamera"),
            overlayCanvas = Screen("CanvasOverlay"),
            detailLevel = DetailLevelView.Build(),
        };
        root.With(menu.Stretched(), menu.cameraCanvas.With(menu.detailLevel), menu.overlayCanvas);
    }

    public void ActivePopup(bool _active, Node _popup) { }

    public void setIndexTab(int index) { }

    public bool CheckTutMenu() => false;

    public void ShowDetailLevel(bool FocusOnSpecialService) => zoneControler?.btnLevelHighest?.OnSelectLevel();

    public void SetScrollViewPositionToItem(bool isMove, IElement item) =>
        zoneControler?.resBackground.GlideTo(zoneControler.resBackground.OffsetOf(item));

    public void SetNearestKeyBoxBtn(KeyBoxBtnController box) => keyBoxes.Add(box);

    public KeyBoxBtnController? GetFirstKeyBox() => keyBoxes.Find(box => box.Exists());

    public void OnSelectRestaurant(int chapter, RestaurantButton restaurantButton, Action? CallBack) => CallBack?.Invoke();

    public void OnClickZoneBtn() => SceneController.Instance.LoadScene(SceneCatalog.Zones, saveData: true);

    public void OnClickSwitchZone() => overlayCanvas.Add(ZoneUnlockPanelView.BuildLocked());

    public void OnChooseZone(int zoneIndex) { }

    public void ShowEffectNewRes() { }

    protected override void Start() => zoneControler = Node.Add(ZoneView.Build(Math.Max(Settings.GetInt(ZONE_INDEX), 0)));
}

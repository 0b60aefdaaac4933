namespace Tastelune.Game.Menu;

/// <summary>
/// The controller of the "MainMenu" scene, which is loaded anew after every level and change of island. This file holds
/// what happens on each such arrival, in order.
/// </summary>
public sealed partial class MainMenuController : Singleton<MainMenuController>
{
    public const string ZONE_INDEX = "zone_index";

    /// <summary>The tab index of the kitchen upgrade screen.</summary>
    public const int UpgradeTab = 1;

    /// <summary>The tab index of the map with a panel in front of it.</summary>
    public const int PanelTab = 5;

    const float SettleSeconds = 0.1f;
    const float ButtonsDelay = 0.2f;

    public required MenuHud Hud { get; init; }
    public required MenuFeatures Features { get; init; }
    public required Node zoneCanvas { get; init; }

    // The parents of popups; the overlay's cover the other's.
    public required Node cameraCanvas { get; init; }
    public required Node overlayCanvas { get; init; }

    public required DetailLevel detailLevel { get; init; }
    public required TrackPopupExtra trackPopupExtra { get; init; }
    public required RewardPanelController RewardPanelController { get; init; }
    public required Node lockPanel { get; init; }

    /// <summary>Null for the scene's first moment.</summary>
    public ZoneControler? zoneControler { get; private set; }

    public EnergyController EnergyController => Hud.Energy;
    public int tabIndex { get; private set; }

    /// <summary>The restaurant that the first-restaurant tutorial points at.</summary>
    public int maxUnlockedResInZone { get; private set; } = 1;

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;
    internal static bool IsBackFromLevel => Levels.lastestPassedLevel is not null || Levels.lastestLoseLevel is not null;

    public void setIndexTab(int index) => tabIndex = index;

    protected override void Start() => Run(StartUp());

    protected override void OnDestroy()
    {
        Runtime.Current.Input.MultiTouch = true;
        DataController.Current?.onDataChange -= OnDataChange;
    }

    static bool HasPassed(int chapter, int level) => FeatureButtons.HasPassed(chapter, level);

    IEnumerator<Wait> StartUp()
    {
        Runtime.Current.Input.MultiTouch = false;
        // Before the first wait, which would never end after a level that was left frozen.
        Time.Scale = 1;
        yield return Wait.Seconds(SettleSeconds);

        UIController.Instance.ClearStack();
        (instructionTime, canInstruction, ABtesting) = (Time.Now, true, Settings.GetString("ABtesting_data"));
        Hud.Gold.ShowBalance();
        Hud.Ruby.ShowBalance();
        Hud.Gold.From = Data.Gold;
        AudioController.Instance.PlayMusic("music/menu", isLoop: true);
        Data.onDataChange += OnDataChange;
        MenuTutorials.CatchUpOnUpgrade();
        var zone = CreateZone();
        MenuVisit.Register();
        Tutorials.PrepareFirstRestaurant(zone);
        Run(WinGold.ArriveAtMenu(this, zone));
        yield return Wait.Seconds(ButtonsDelay);

        MenuVisit.CountDailyLogin();
        MenuVisit.CountRetention();
        if (IsBackFromLevel && LastPlayedPoint(zone) is { } point)
            SetScrollViewPositionToItem(false, point);
        SetUpFeatureButtons();
        SetUpPackButtons();
        RecoveryNotice.ShowIfAny(this);
        SpinController.PayPrizeDue();
        trackPopupExtra.Engage();
        EventLevelSelectorController.Reopen(this);
    }

    ZoneControler CreateZone()
    {
        var next = 1;
        while (Data.GetRestaurantById(next + 1) is not null && Data.IsRestaurantUnlocked(++next)) { }
        if (Settings.GetInt(ZONE_INDEX, -1) is var stored && (stored < 0 || stored >= ZoneLayout.ZoneCount))
            Settings.SetInt(ZONE_INDEX, next switch { <= 5 => 0, <= 9 => 1, <= 13 => 2, _ => 3 });

        var zone = zoneControler = zoneCanvas.Add(ZoneView.Build(Settings.GetInt(ZONE_INDEX)));
        MainMenuView.AddAirplane(zone.resBackground);
        var lift = zone.resBackground.Node.Get<MapLift>()!;
        (lift.Lanes, lift.LanesInView) = (() => Hud.Lanes, () => Hud.LanesInView);
        zone.resBackground.DragBegan += Framing.StopGlide;
        zone.InitiateResBtns();
        maxUnlockedResInZone = next is 1 or 5 or 10 or 14 ? next : next - 1;
        if (zone.restaurantButtons is [.., var last])
            maxUnlockedResInZone = Math.Min(maxUnlockedResInZone, last.resIndex);
        return zone;
    }

    static Node? LastPlayedPoint(ZoneControler zone)
    {
        var slots = zone.parentPointLevel.Children;
        return slots.ElementAtOrDefault(Levels.indexBtnSelectLevel) ?? slots.ElementAtOrDefault(zone.LevelShow - 1);
    }
}

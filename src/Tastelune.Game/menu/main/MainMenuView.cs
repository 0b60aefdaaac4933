/*
 * Puts the menu scene together in code. Build makes the hud first, then the controller that owns
 * it, ties the clicks to that controller, fills the camera and overlay canvases, and hangs the
 * whole on the scene's root at the end. Features hands the controller its popups as templates, so
 * that a popup is built when it is opened and not along with the menu; the conditions are
 * functions too, and answer for the moment they are asked. The map is not built here: the
 * controller adds it to zoneCanvas during its start-up and calls AddAirplane for it.
 */
namespace Tastelune.Game.Menu;

public static partial class MainMenuView
{
    /// <summary>
    /// Fills zoneCanvas from the start as its first child, so that the zone the controller adds
    /// later lies over it.
    /// </summary>
    static readonly Color Sea = Color.Hex("#3fb4e2");

    /// <summary>
    /// The order counts: the controller requires the hud, and Bind needs both, since it ties the
    /// methods of one to the buttons of the other.
    /// </summary>
    public static void Build(Node root)
    {
        var hud = HudView.Build();
        var menu = new MainMenuController
        {
            Hud = hud,
            Features = Features(),
            zoneCanvas = Screen("CanvasZone", new Shade(Sea).Named("Sea").Stretched()),
            cameraCanvas = Screen("CanvasCamera"),
            overlayCanvas = Screen("CanvasOverlay"),
            detailLevel = DetailLevelView.Build(),
            trackPopupExtra = new TrackPopupExtra(),
            RewardPanelController = RewardPanelView.Build(),
            lockPanel = new Blocker().Named("Lock").Stretched().Ordered(Layers.Flight).Hidden().Node,
        };
        // The controller holds no reference to this component or to freeRuby below. Each is tied
        // to its button here, and put on the controller's node when the root is filled.
        var partner = new PlumoAdsIcon { adsImage = hud.PartnerPicture };
        hud.Partner.Clicked += partner.OnClickAds;
        var freeRuby = new FreeRubyVideoRewards { Button = hud.FreeRuby };
        hud.FreeRuby.Clicked += freeRuby.OnClickShowAdsPanel;
        Bind(hud, menu);
        // The pair is split up: the button takes its place in the left column, while its
        // controller goes on the hud's own node.
        var (piggyBank, piggyBankController) = PiggyBankViews.Button();
        hud.LeftButtons.Add(piggyBank);
        hud.Node.Add(piggyBankController);
        AddOffers(hud);
        // To be read from the inside out: the season corner is built first, the extras join the
        // winter's buttons to it, and the tray takes the result into the season bar.
        hud.SeasonBar.With(SeasonTray.Build(hud, SeasonExtrasView.Build(SeasonCornerView.Build(), WinterButtons(hud)), HudView.BottomRowMiddle));
        ProfileView.Dress(hud.Profile, hud.Portrait);
        DailyMissionButtonView.Dress(hud.DailyMission);
        // Later children cover earlier ones, so these two lie beneath the reward panel, which
        // joins the overlay last.
        menu.overlayCanvas.With(QuestMenuView.Build(hud.Quests), InstructionView.BuildForMenu());

        menu.cameraCanvas.Add(IceCreamView.Build());
        UpgradeView.Build(menu.cameraCanvas, hud);
        ShopView.Build(menu.overlayCanvas);
        menu.cameraCanvas.With(menu.detailLevel);
        // The root gets everything only now, with handlers and canvases in place, so that the
        // controller's Start cannot meet a half-built menu. The order is also the order of
        // covering: map, clouds, hud, camera popups, overlay popups, and the lock panel, hidden
        // until it is needed.
        root.With(menu.And(menu.trackPopupExtra).And(partner).And(freeRuby), menu.zoneCanvas, Clouds(), hud, menu.cameraCanvas,
            menu.overlayCanvas.With(menu.RewardPanelController), menu.lockPanel);
    }

    /// <summary>
    /// Over the island's last stretch, near enough the ferry that a window showing the plane shows its sign whole, and low enough
    /// that the bars along the top leave it in sight where the map is raised.
    /// </summary>
    public static void AddAirplane(ScrollView map)
    {
        var plane = new Rig("props/airplane", "idle").Named("Airplane").Scaled(0.7f);
        // MapLift.Most is taken off the height beforehand, so that a map raised to the full brings
        // the plane to 340 and no higher.
        map.Content.Add(plane.And(new AirPlaneAnimationController(plane, map)).At(Edge.Right, -1000, 340 - MapLift.Most));
    }

    // Every feature is set but the achievements, whose panel the menu leaves unbound, so that its button stays hidden.
    static MenuFeatures Features() => new()
    {
        DailyReward = DailyRewardView.Build,
        CanClaimDailyReward = DailyRewardController.CanClaimReward,
        Spin = SpinView.Build,
        CanSpinFree = SpinController.CanSpinFree,
        Bag = BagView.Build,
        Options = SettingPanelView.Build,
        RateUs = RateUsView.Build,
        Missions = MissionViews.Panel,
        FinishedMissions = () => new FinishedMissions().Stretched(),
        HasFinishedMissions = () => FinishedMissions.AreWaiting,
        DailyMissions = DailyMissionPanelView.Build,
        StartDailyMissionTutorial = () => ButtonDalyMission.Instance.ShowTut(),
        StartReplayTutorial = TutorialReplayGetKey.Spawn,
        IsBoosterTutorialDue = () => MainMenuController.Instance.zoneControler?.bossterTutorial is not null && BossterTutorial.CheckTut(),
        TryBoosterTutorial = () => MainMenuController.Instance.zoneControler?.bossterTutorial?.ShowTutOfZone() == true,
        TemplateTutorialSpecialService = TutorialSpecialService.Build,
        FreeCoin = FreeCoinViews.Panel,
        FreeRubyLadder = AdsRewardView.Build,
        CustomerShop = ShopCustomerView.Build,
        StartCustomerShopTutorial = TutorialShopCustomer.SetFocus,
        PiggyBankIntroduction = PiggyBankViews.Introduction,
        FullPiggyBank = PiggyBankViews.FullBank,
        StarterPack = StarterPackViews.Main,
        BuffetTrainPack = BuffetViews.Train,
        BuffetTastyPack = BuffetViews.Tasty,
        WeekendPack = WeekendViews.Weekend,
        FlashSale = () => FlashSaleController.Instance.Template(DataController.Instance.GetFlashSaleId())(),
        CanShowFlashSale = () => FlashSaleController.Current?.CanShowFlashSale() == true,
        DailyOffer = DailyOfferViews.Panel,
        CanShowEarlyOffer = DailyOfferController.CanShowEarlyOffer,
        FoodMarket = FoodMarketView.Build,
        EventKitchens = EventRewardIntroView.Panel,
        OnePlusOnePacks = { () => PackBaseViews.OnePlusOne(0), () => PackBaseViews.OnePlusOne(1), () => PackBaseViews.OnePlusOne(2), () => PackBaseViews.OnePlusOne(3), () => PackBaseViews.OnePlusOne(4) },
        WeeklyRubyReward = PackBaseViews.WeeklyRuby,
        NormalOnePlusOne = PackBaseViews.NormalOnePlusOne,
        NormalSingle = SeasonPackViews.NormalSingle,
        NormalDouble = SeasonPackViews.NormalDouble,
        Halloween = SeasonPopups(SeasonLook.Halloween),
        Christmas = SeasonPopups(SeasonLook.Christmas),
        NewYearPack = NewYearViews.Panel,
        CanShowNewYearPack = () => EventGameController.Instance.eventNewYearControler.OnShow(),
    };

    /// <summary>
    /// The look is fixed here, while the manager is given at each opening, so one method serves
    /// both Halloween and Christmas. BpTutorial alone takes no look: its pointer is the same for
    /// both.
    /// </summary>
    static SeasonPopups SeasonPopups(SeasonLook look) => new()
    {
        Notice = manager => SeasonPopupViews.Notice(look, manager),
        DoubleToken = manager => SeasonPopupViews.DoubleToken(look, manager),
        Pack1 = manager => SeasonPackViews.Single(look, manager),
        Pack2 = manager => SeasonPackViews.OnePlusOne(look, manager),
        Offer = manager => SeasonPackViews.Double(look, manager),
        VipPack = manager => SeasonPackViews.Vip(look, manager),
        BattlePass = manager => BattlePassView.Build(look, manager),
        BpTutorial = BattlePassView.Pointer,
    };

    /// <summary>
    /// Runs once for each menu, on a hud made in the same Build, so no handler is added twice and
    /// none has to be taken off. The partner and free-ruby buttons are tied in Build instead, to
    /// components of their own.
    /// </summary>
    static void Bind(MenuHud hud, MainMenuController menu)
    {
        hud.Profile.Clicked += menu.ShowProfilePanel;
        // The flag tells DisplayFreeCoin which of two buttons was clicked: this one passes false,
        // the free-coin button true.
        hud.AddGold.Clicked += () => menu.DisplayFreeCoin(isClickMenu: false);
        // Instance is read at the click and not while binding, because ShopView.Build runs only
        // after Bind. The same holds for the shop button.
        hud.AddRuby.Clicked += () => ShopController.Instance.OpenShopPanel(ShopController.RubyPanel);
        hud.Shop.Clicked += () => ShopController.Instance.OpenShopPanel(ShopController.ItemPanel);
        hud.Zones.Clicked += menu.OnClickZoneBtn;
        hud.Spin.Clicked += () => menu.ShowSpinPanel();
        hud.DailyMission.Clicked += menu.DisplayDailyMission;
        hud.IceCream.Clicked += MainMenuController.OnClickIceCream;
        hud.FreeCoin.Clicked += () => menu.DisplayFreeCoin(isClickMenu: true);
        hud.CustomerShop.Clicked += () => menu.DisplayShopCustomer();
        hud.Events.Clicked += () => menu.DisplayEventKitchens();
        hud.FoodMarket.Clicked += menu.ShowPopupFoodMarket;
        hud.BuffetPack.Clicked += () => menu.ShowPopupBuffetPack(firstOpen: false);
        hud.OpoPack.Clicked += () => menu.ShowPopupOPOPack();
        hud.WeeklyRuby.Clicked += () => menu.ShowPopupWeeklyRubyReward();
        hud.WeekendPack.Clicked += () => menu.ShowPopupWeekendPack();
        hud.DailyReward.Clicked += () => menu.DislayDailyReward();
        hud.Missions.Clicked += menu.DislayMission;
        hud.Bag.Clicked += menu.DislayBag;
        hud.Achievements.Clicked += menu.DisplayAchievements;
        // Goes to a part of the hud itself, unlike the clicks above, which go to the menu
        // controller or the shop.
        hud.Options.Clicked += hud.Sandwich.OnClickSettingBtn;
    }

    /// <summary>They keep to the window's upper and lower edge, clear of the path.</summary>
    static Node Clouds() => Screen("Clouds",
        Cloud("boot/cloud-1", Edge.Top, -500, -30, speed: 0.22f),
        Cloud("boot/cloud-2", Edge.Top, 700, -20, speed: 0.3f),
        Cloud("boot/cloud-1", Edge.Bottom, 300, 30, speed: 0.16f)).Ordered(Layers.Props);

    /// <summary>
    /// The offsets count from the given edge with y upwards, so -30 at the top and 30 at the bottom
    /// both bring a cloud 30 units towards the middle.
    /// </summary>
    static Image Cloud(string picture, Vector2 edge, float x, float y, float speed) =>
        new Image(picture).At(edge, x, y).Faded(0.9f).And(new CloudMovementController(speed));
}

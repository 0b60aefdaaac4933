namespace Tastelune.Game.Shop;

/// <summary>
/// The starter pack's menu button. Its offer starts the first time the menu shows the pack by itself: for three hours the
/// main pack at "-80%", then, for a player who still has not paid, the cheaper "90" pack at "-50%" until each midnight.
/// Buying either ends it for good, and so does paying for anything else.
/// </summary>
public sealed class StarterPackController : Singleton<StarterPackController>
{
    public const string STARTER_PACK_HASH = "starter_pack";
    public const string STARTER_PACK_OPEN_TIMESTAMP = "starter_pack_timestamp";
    public const string BoughtKey = "has_buy_starter_pack";
    public const string MainProduct = Products.IdPrefix + "free.starterpack";
    public const string SaleProduct = Products.IdPrefix + "free.starterpack90";

    const float TapGapSeconds = 0.5f;

    public required MenuButton starterPackBtn { get; init; }
    public required Label starterPackCountdown { get; init; }
    public required Label saleTag { get; init; }

    /// <summary>The main pack, then the "90" pack.</summary>
    public required IReadOnlyList<PopupTemplate> starterPackPanels { get; init; }

    public int starterPackLifeTime { get; init; } = 10800;

    /// <summary>The game time of the last tap that opened a popup.</summary>
    double clickTimeStamp = double.NegativeInfinity;

    /// <summary>The seconds left on the button.</summary>
    public double packLifeTime { get; private set; }

    public double packTimeStamp { get; private set; }

    double timeStamp;

    public bool IsOpenStarterPack90 { get; private set; }

    /// <summary>The pair of products and their grant, for the content check.</summary>
    public static IOfferFamily Family { get; } = new StarterFamily();

    static float Start_ => Settings.GetFloat(STARTER_PACK_HASH);

    /// <summary>The player has never paid, the offer has started, and no starter pack was bought.</summary>
    public static bool CanDisplayPack() =>
        DataController.Instance.GetGameData().userIapValue == 0 && Start_ != 0 && Settings.GetInt(BoughtKey) == 0;

    public bool ShouldOffer90PercentSale() =>
        Start_ != 0 && Utils.Now - Start_ > starterPackLifeTime && DataController.Instance.GetGameData().userIapValue < 0.1f;

    /// <summary>A starter popup was opened earlier on this day of the year.</summary>
    public static bool HasDisplayedPackToday() =>
        Clock.UtcNow.DayOfYear == Utils.ConvertFromUnixTime(Settings.GetFloat(STARTER_PACK_OPEN_TIMESTAMP)).DayOfYear;

    public void ShowIcon() => CalculateTimeAndDisplay();

    public void CalculateTimeAndDisplay()
    {
        packTimeStamp = Start_;
        if (!CanDisplayPack())
        {
            starterPackBtn.SetActive(false);
            return;
        }
        IsOpenStarterPack90 = ShouldOffer90PercentSale();
        // Worked out in double: the stored stamp is a float, which alone would step a minute at a time.
        packLifeTime = IsOpenStarterPack90 ? OfferTime.UntilMidnight : packTimeStamp + starterPackLifeTime - Utils.Now;
        saleTag.Text = IsOpenStarterPack90 ? "-50%" : "-80%";
        starterPackBtn.SetActive(packLifeTime > 0);
        ShowCountdown();
    }

    public void OnClickOpenPanel()
    {
        if (Time.Now - clickTimeStamp < TapGapSeconds)
            return;
        clickTimeStamp = Time.Now;
        if (IsOpenStarterPack90)
            OpenStarterPackSale90();
        else
            OpenPackPanel();
        APIController.Instance.LogToBoth(ConstanceKeyword.ClickStarterPack);
    }

    /// <summary>The main pack, which the entry queue opens too.</summary>
    public Node? OpenPackPanel() => Open(0);

    public Node? OpenStarterPackSale90()
    {
        var popup = Open(1);
        MainMenuController.Current?.setIndexTab(MainMenuController.PanelTab);
        return popup;
    }

    protected override void Start() => CalculateTimeAndDisplay();

    protected override void Update()
    {
        if (Time.Now - timeStamp < 1)
            return;
        timeStamp = Time.Now;
        packLifeTime = Math.Max(packLifeTime - 1, 0);
        ShowCountdown();
    }

    void ShowCountdown() => starterPackCountdown.Text = OfferTime.Short(packLifeTime);

    Node? Open(int panel)
    {
        if (MainMenuController.Current is not { } menu)
            return null;
        Settings.SetFloat(STARTER_PACK_OPEN_TIMESTAMP, OfferTime.Stamp(Utils.Now));
        // The popup plays its own opening sound.
        return menu.Open(starterPackPanels[panel]);
    }

    sealed class StarterFamily : IOfferFamily
    {
        public string Name => "starter pack";

        public IElement OnMenu(MenuHud hud) => StarterPackViews.Button(hud);

        public IEnumerable<OfferSale> Sales =>
            [
                new(MainProduct, StarterPackPanelController.Grant("free.starterpack")) { Record = StarterPackPanelController.Record },
                new(SaleProduct, StarterPackPanelController.Grant("free.starterpack90")) { Record = StarterPackPanelController.Record },
            ];

        public IEnumerable<IReadOnlyList<string>> Screens => [[MainProduct], [SaleProduct]];
    }
}

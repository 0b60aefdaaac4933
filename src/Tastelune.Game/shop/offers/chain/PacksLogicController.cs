namespace Tastelune.Game.Shop;

/// <summary>
/// The menu's pack chain for paying players. Each class has two origin packs, and each origin two cheaper sales that
/// follow it while none of the three was bought. The six positions take turns, each for its product's lifetime, and the
/// chain starts over once a whole cycle has passed. The pack on offer is chosen once per menu start; icon 0 shows an
/// origin pack, icon 1 a sale, with the time left under it.
/// </summary>
public sealed class PacksLogicController : Singleton<PacksLogicController>
{
    public const string PackOpenTimestamp = "pack_timestamp";
    public const string StampPrefix = "time_stamp_";
    public const string EffectState = "Effect";
    public const int Positions = 6;

    /// <summary>The chain stays off on a device whose date is not past this day.</summary>
    public static readonly DateTime FirstDay = new(2021, 1, 5);

    const double ShortGap = 21600, LongGap = 43200;
    const int EnoughResults = 2;

    /// <summary>Icon 0 shows an origin pack, icon 1 a sale; each has an animator with the state "Effect".</summary>
    public required IReadOnlyList<MenuButton> packIcons { get; init; }

    public required IReadOnlyList<Animator> iconAnimators { get; init; }

    // Two for each paying class, the cheapest class first: a class's packs sit at 2c - 2 and 2c - 1.
    public required IReadOnlyList<PopupTemplate> originPacks { get; init; }
    public required IReadOnlyList<PopupTemplate> salePacksLevel1 { get; init; }
    public required IReadOnlyList<PopupTemplate> salePacksLevel2 { get; init; }
    public required IReadOnlyList<string> originPacksId { get; init; }
    public required IReadOnlyList<string> saleLevel1PacksId { get; init; }
    public required IReadOnlyList<string> saleLevel2PacksId { get; init; }

    /// <summary>The product on offer; null when nothing is.</summary>
    public string? activePack { get; private set; }

    /// <summary>Its position in the chain, 0 to 5; -1 when nothing is on offer.</summary>
    public int activePackIndex { get; private set; } = -1;

    public Animator? activeAnim { get; private set; }
    public Label? countDownText { get; private set; }

    // Seconds since 2000, worked out in double: the stored stamps are floats, which near today's values step by a minute.
    public double packLifeTime { get; private set; }
    public double packTimeStamp { get; private set; }

    /// <summary>The game time of the last countdown.</summary>
    double timeStamp = double.NegativeInfinity;

    public static IOfferFamily Family { get; } = new ChainFamily();

    static int PlayerClass => PlayerClassifyController.Instance.GetPlayerClassifyLevel();

    /// <summary>The seconds the pack on offer has left, never below 0; its icon stays until the next menu start.</summary>
    public double SecondsLeft => Math.Max(packTimeStamp + packLifeTime - Utils.Now, 0);

    public static bool IsBought(string productId) => Settings.GetInt(productId) == 1;

    /// <summary>The product at a position of the given class's chain.</summary>
    public string PackAt(int position, int playerClass) =>
        List(position, originPacksId, saleLevel1PacksId, saleLevel2PacksId)[Index(position, playerClass)];

    /// <summary>The seconds of a whole chain for the player's class; a group with a bought pack counts its origin only.</summary>
    public double GetPackCycleTime() => CycleOf(PlayerClass);

    double CycleOf(int playerClass)
    {
        var cycle = 0.0;
        for (var origin = 0; origin < Positions; origin += 3)
        {
            cycle += Life(PackAt(origin, playerClass));
            if (!GroupBought(origin, playerClass))
                cycle += Life(PackAt(origin + 1, playerClass)) + Life(PackAt(origin + 2, playerClass));
        }
        return cycle;
    }

    /// <summary>The popup of the pack on offer; null when nothing is.</summary>
    public PopupTemplate? GetActiveSalePrefab() => activePackIndex < 0 ? null
        : List(activePackIndex, originPacks, salePacksLevel1, salePacksLevel2)[Index(activePackIndex, PlayerClass)];

    /// <summary>The tap on either icon.</summary>
    public void OnClickOpenPackPanel()
    {
        if (PlayerClass < 1 || MainMenuController.Current is not { } menu || GetActiveSalePrefab() is not { } popup)
            return;
        Settings.SetFloat(PackOpenTimestamp, OfferTime.Stamp(Utils.Now));
        menu.Open(popup);
        menu.setIndexTab(MainMenuController.PanelTab);
    }

    /// <summary>This run has seen more than two wins or more than two losses.</summary>
    public static bool CheckWinLoseOpenCondition()
    {
        var results = PlayerClassifyController.Instance;
        return results.winCount > EnoughResults || results.loseCount > EnoughResults;
    }

    /// <summary>
    /// Whether a popup may open by itself: the starter pack is still on offer, and both it and the chain were last opened
    /// long enough ago. Nothing in the menu asks this yet.
    /// </summary>
    public bool CanOpenPackPanel()
    {
        var (starter, chain) = Gaps();
        return StarterPackController.CanDisplayPack() && starter > ShortGap && LongEnough(starter)
            && PlayerClass >= 1 && chain > ShortGap && LongEnough(chain);
    }

    /// <summary>
    /// Opens the starter pack, or else the chain's pack, when its last opening was long enough ago. While the starter pack
    /// is on offer and was opened more than six hours ago it alone decides, even when it is not yet due. Nothing in the
    /// menu calls this yet.
    /// </summary>
    public void CheckAndOpenPackPanel()
    {
        var (starter, chain) = Gaps();
        if (StarterPackController.CanDisplayPack() && starter > ShortGap)
        {
            if (LongEnough(starter))
                StarterPackController.Current?.OnClickOpenPanel();
            return;
        }
        if (PlayerClass >= 1 && chain > ShortGap && LongEnough(chain))
            OnClickOpenPackPanel();
    }

    /// <summary>Every 3 to 12 seconds, the shown icon plays its "Effect".</summary>
    public IEnumerator<Wait> RandomPackAnimation()
    {
        yield return Wait.Seconds(1);
        activeAnim = packIcons[1].Node.Active ? iconAnimators[1] : iconAnimators[0];
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(3f, 12f));
            activeAnim.Play(EffectState);
        }
    }

    protected override void Start() => ChoosePack();

    protected override void Update()
    {
        if (countDownText is not { } label || !label.Node.IsActiveInScene || Time.Now - timeStamp < 1)
            return;
        timeStamp = Time.Now;
        label.Text = OfferTime.Full(SecondsLeft);
    }

    void ChoosePack()
    {
        foreach (var each in packIcons)
            each.SetActive(false);
        if (Clock.Now.Date <= FirstDay)
            return;
        var playerClass = PlayerClass;
        if (playerClass < 1)
            return;
        Run(RandomPackAnimation());
        var now = Utils.Now;
        var cycle = CycleOf(playerClass);
        if (Walk(playerClass, now, cycle) is not { } position)
            return;
        (activePackIndex, activePack) = (position, PackAt(position, playerClass));
        var icon = packIcons[position % 3 == 0 ? 0 : 1];
        icon.SetActive(true);
        countDownText = icon.Caption;
        countDownText.Text = OfferTime.Full(SecondsLeft);
        timeStamp = Time.Now;
    }

    /// <summary>The first alive position: an origin, then its sales while none of its group was bought.</summary>
    int? Walk(int playerClass, double now, double cycle)
    {
        for (var origin = 0; origin < Positions; origin += 3)
        {
            if (Alive(origin))
                return origin;
            if (GroupBought(origin, playerClass))
                continue;
            if (Alive(origin + 1))
                return origin + 1;
            if (Alive(origin + 2))
                return origin + 2;
        }
        return null;

        // Renews a pack first seen, or seen more than a cycle ago, from now.
        bool Alive(int position)
        {
            var pack = PackAt(position, playerClass);
            double stamp = Settings.GetFloat(StampPrefix + pack);
            if (stamp == 0 || now - stamp > cycle)
            {
                Settings.SetFloat(StampPrefix + pack, OfferTime.Stamp(now));
                stamp = Settings.GetFloat(StampPrefix + pack);
            }
            (packTimeStamp, packLifeTime) = (stamp, Life(pack));
            return packLifeTime > now - stamp;
        }
    }

    bool GroupBought(int origin, int playerClass) =>
        IsBought(PackAt(origin, playerClass)) || IsBought(PackAt(origin + 1, playerClass)) || IsBought(PackAt(origin + 2, playerClass));

    static double Life(string productId) => IAPPackHelper.GetPackLifeTime(productId);

    static T List<T>(int position, T origins, T sales1, T sales2) => (position % 3) switch { 0 => origins, 1 => sales1, _ => sales2 };

    static int Index(int position, int playerClass) => 2 * playerClass - 2 + position / 3;

    /// <summary>Six hours do after a busy run or with no energy left; otherwise twelve.</summary>
    static bool LongEnough(double gap) =>
        (CheckWinLoseOpenCondition() || DataController.Instance.Energy <= 0) ? gap > ShortGap : gap > LongGap;

    static (double Starter, double Chain) Gaps()
    {
        var now = Utils.Now;
        return (now - Settings.GetFloat(StarterPackController.STARTER_PACK_OPEN_TIMESTAMP), now - Settings.GetFloat(PackOpenTimestamp));
    }

    sealed class ChainFamily : IOfferFamily
    {
        public string Name => "pack chain";

        public IElement OnMenu(MenuHud hud) => ChainViews.Icons(hud);

        public IEnumerable<OfferSale> Sales => Products.ChainPacks.Select(product =>
            new OfferSale(product.Id, PackPanelController.Grant(product.Name)) { Record = () => PackPanelController.Record(product.Id) });

        public IEnumerable<IReadOnlyList<string>> Screens => Products.ChainPacks.Select(product => (IReadOnlyList<string>)[product.Id]);
    }
}

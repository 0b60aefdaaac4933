namespace Tastelune.Game.Shop;

/// <summary>
/// The daily offer's menu button, from level 10 of the first restaurant on. It hides once both of the day's cells are bought
/// and its video watched, and counts down to the coming local midnight, when the day's offer starts afresh.
/// </summary>
public sealed class DailyOfferController : Singleton<DailyOfferController>
{
    public const int UnlockLevel = 10;

    /// <summary>The group that holds the button; the same node where the offer keeps a button of its own.</summary>
    public required Node _Group { get; init; }

    public required MenuButton dailyOfferBtn { get; init; }
    public required Label coundownTime { get; init; }
    public required PopupTemplate dailyOfferPrefab { get; init; }

    /// <summary>The button keeps to itself rather than sharing its group with the season's corner.</summary>
    public bool _SeperateUI { get; init; } = true;

    /// <summary>Seconds left to midnight.</summary>
    public double duration { get; private set; }

    public bool CanShowDailyOffer { get; private set; }

    /// <summary>Every daily cell with its grant, and the pair that each spending rank shows.</summary>
    public static IOfferFamily Family { get; } = new DailyFamily();

    static bool IsUnlocked => DataController.Instance.GetLevelState(1, UnlockLevel) > 0;

    /// <summary>Whether the offer is unlocked, showing or hiding the button to match.</summary>
    public bool CanDisplayDailyOffer()
    {
        var unlocked = IsUnlocked;
        if (_SeperateUI)
            Show(group: unlocked, button: true);
        else
        {
            var halloweenOver = DataController.Instance.CheckHalloweenDateExpired();
            Show(group: unlocked || !halloweenOver, button: unlocked || halloweenOver);
        }
        if (unlocked)
            DisplayOfferBtn();
        return unlocked;
    }

    /// <summary>Hides the button for the rest of a day on which everything was used.</summary>
    public void DisplayOfferBtn()
    {
        CanShowDailyOffer = !DailyOffer.IsUsedUp;
        if (_SeperateUI || DataController.Instance.CheckHalloweenDateExpired())
            Show(group: CanShowDailyOffer, button: true);
        else
            Show(group: true, button: CanShowDailyOffer);
    }

    /// <summary>A button that is its own group is seen when both would be.</summary>
    void Show(bool group, bool button)
    {
        if (_Group == dailyOfferBtn.Node)
            _Group.SetActive(group && button);
        else
        {
            _Group.SetActive(group);
            dailyOfferBtn.SetActive(button);
        }
    }

    /// <summary>The menu's early offer: the popup while there is something left to take today and it has not opened in this run.</summary>
    public static bool CanShowEarlyOffer() =>
        MainMenuController.isFirstOpenDailyOffer && IsUnlocked && !DailyOffer.IsUsedUp;

    public void OnClickShowDailyOfferPanel()
    {
        OnClickShowDailyPanel();
        APIController.Instance.LogToBoth(ConstanceKeyword.ClickDailyOffer);
    }

    public void OnClickShowDailyPanel()
    {
        ShowPopup();
        MainMenuController.Current?.setIndexTab(MainMenuController.PanelTab);
    }

    public Node? ShowPopup() => MainMenuController.Current?.Open(dailyOfferPrefab);

    protected override void Start()
    {
        if (!CanDisplayDailyOffer())
            return;
        duration = OfferTime.UntilMidnight;
        Run(Countdown());
    }

    /// <summary>Ticks on real seconds, the first at once; at midnight it starts on the next day and shows the button again.</summary>
    IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            duration -= 1;
            if (duration <= 0)
            {
                duration = OfferTime.UntilMidnight;
                CanDisplayDailyOffer();
            }
            coundownTime.Text = OfferTime.Short(duration);
            yield return Wait.RealSeconds(1);
        }
    }

    sealed class DailyFamily : IOfferFamily
    {
        public string Name => "daily offer";

        public IElement OnMenu(MenuHud hud) => DailyOfferViews.Button(hud);

        public IEnumerable<OfferSale> Sales =>
            Products.DailyOffers.Select(product =>
                new OfferSale(product.Id, DailyOfferItemController.Grant(product)) { Record = () => DailyOfferItemController.Record(product) });

        public IEnumerable<IReadOnlyList<string>> Screens =>
            Enumerable.Range(0, DailyOfferPanelController.HighestRank + 1)
                .Select(DailyOfferPanelController.Cells)
                .Select(cells => (IReadOnlyList<string>)[Products.DailyOffers[cells.Item1].Id, Products.DailyOffers[cells.Item2].Id]);
    }
}

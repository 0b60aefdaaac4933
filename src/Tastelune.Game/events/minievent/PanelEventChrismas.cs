namespace Tastelune.Game.Events;

/// <summary>
/// The event panel: a tab of exchanges, where socks and trees buy rewards a limited number of times, and a tab of
/// missions, where finished ones are claimed for socks and trees. Rows are made the first time their tab shows.
/// </summary>
public sealed partial class PanelEventChrismas : UIView
{
    public required Button tabReward { get; init; }
    public required Button tabMission { get; init; }
    public required Image imgTabReward { get; init; }
    public required Image imgTabMission { get; init; }
    public required Label txtTabReward { get; init; }
    public required Label txtTabMission { get; init; }
    public string sprTabSelected { get; init; } = ChristmasEventViews.TabSelected;
    public string sprTabNormal { get; init; } = ChristmasEventViews.TabNormal;
    public Color colorTabSelected { get; init; } = ChristmasEventViews.TabTextSelected;
    public Color colorTabNormal { get; init; } = ChristmasEventViews.TabTextNormal;
    public required Node rewardPage { get; init; }
    public required Node missionPage { get; init; }
    public required Node rewardParent { get; init; }
    public required Node missionParent { get; init; }
    public required Label txtSock { get; init; }
    public required Label txtTree { get; init; }
    public required Label goldText { get; init; }
    public required Label rubyText { get; init; }

    /// <summary>Where exchanged gold and rubies fly.</summary>
    public required Node targetGold { get; init; }

    public required Node targetRuby { get; init; }
    public required Label txtTime { get; init; }

    /// <summary>The offer pack's countdown, on <see cref="pack"/>.</summary>
    public required Label txtTimePack { get; init; }

    public required Node tut { get; init; }

    /// <summary>The event's offer pack, shown while it is on sale; a tap opens it.</summary>
    public required Node pack { get; init; }

    public required Node notiReward { get; init; }
    public required Node notiMission { get; init; }
    public required Func<PanelEventChrismas, int, ItemRewardChrismas> rewardRow { get; init; }
    public required Func<PanelEventChrismas, int, ItemMissionChrismas> missionRow { get; init; }

    public static PanelEventChrismas? ins { get; private set; }

    /// <summary>The reward tab is the one shown.</summary>
    public bool isTab { get; private set; }

    public bool isLoadReward { get; private set; }
    public bool isLoadMission { get; private set; }

    /// <summary>Every exchange row's refresh, run after any exchange.</summary>
    public event Action? updateValueReward;

    bool isTabChosen;

    static EventChrismasController Controller => EventChrismasController.Instance;
    static InfoEventChrismasPlayer Record => DataController.Instance.GetGameData().infoEventChrismasPlayer;

    // The panel shows gold and rubies itself, so the menu's bars make way for its ribbon.
    protected override bool HidesMenuBars => true;

    public override void OnHide() => Close();

    public void EventSelectTab(bool _isReward)
    {
        if (isTabChosen && isTab == _isReward)
            return;
        (isTabChosen, isTab) = (true, _isReward);
        (imgTabReward.Picture, imgTabMission.Picture) = _isReward ? (sprTabSelected, sprTabNormal) : (sprTabNormal, sprTabSelected);
        txtTabReward.Style = txtTabReward.Style.In(_isReward ? colorTabSelected : colorTabNormal);
        txtTabMission.Style = txtTabMission.Style.In(_isReward ? colorTabNormal : colorTabSelected);
        LoadTab(_isReward);
    }

    public void LoadTab(bool _isTabRewrad)
    {
        rewardPage.SetActive(_isTabRewrad);
        missionPage.SetActive(!_isTabRewrad);
        if (_isTabRewrad && !isLoadReward)
        {
            isLoadReward = true;
            for (var id = 0; id < Controller.dataEventChrismas.dataReward.Count; id++)
                rewardParent.Add(rewardRow(this, id));
        }
        if (!_isTabRewrad && !isLoadMission)
        {
            isLoadMission = true;
            var rows = Enumerable.Range(0, Controller.dataEventChrismas.missionChrismas.Count).Select(id => missionParent.Add(missionRow(this, id))).ToList();
            // Each row takes its place as it comes: a daily or finished one goes to the top and one in progress to the
            // bottom, so the later of two at the top stands above the earlier.
            foreach (var row in rows)
                row.Place();
        }
    }

    public void ActiveTut(bool active) => tut.SetActive(active);

    public void ActivePack(bool active) => pack.SetActive(active);

    /// <summary>A claim or an exchange changed what is held.</summary>
    public void Refresh()
    {
        if (sockFlights == 0)
            ShowSocks();
        txtTree.SetNumber(Record.amountTreePlayer);
        notiReward.SetActive(Controller.CheckNotiReward());
        notiMission.SetActive(Controller.CheckNotiMission());
        Controller.RefreshBadge();
        RefreshMissions();
    }

    /// <summary>Brings every mission row that is not a daily one up to date with its record.</summary>
    void RefreshMissions()
    {
        foreach (var row in missionParent.Children.Select(child => child.Get<ItemMissionChrismas>()).OfType<ItemMissionChrismas>())
        {
            if (!row.dataMissionChrismas.isDaily)
                row.Fill(Controller);
        }
    }

    public void RefreshRewards() => updateValueReward?.Invoke();

    /// <summary>A daily claim takes the day's one claim, so every daily row goes with it.</summary>
    public void RemoveDailyRows()
    {
        foreach (var row in missionParent.Children.Select(child => child.Get<ItemMissionChrismas>()).OfType<ItemMissionChrismas>())
        {
            if (row.dataMissionChrismas.isDaily)
                row.Node.Destroy();
        }
    }

    protected override void Start()
    {
        ins = this;
        amountSocks = Record.amoutSocksPlayer;
        EventSelectTab(true);
        Refresh();
        CopyCurrencies();
        Run(RunTimeEvent());
        Open();
        if (!Record.isShowTut)
        {
            ActiveTut(true);
            Record.isShowTut = true;
            DataController.Instance.SaveData(true);
        }
    }

    protected override void OnDestroy()
    {
        if (ins == this)
            ins = null;
    }

    protected override void Update() => CopyCurrencies();

    /// <summary>The menu's counters, which count up as gold and rubies land.</summary>
    void CopyCurrencies()
    {
        if (MainMenuController.Current is not { } menu)
            return;
        goldText.Text = menu.Hud.Gold.Text;
        rubyText.Text = menu.Hud.Ruby.Text;
    }

    IEnumerator<Wait> RunTimeEvent()
    {
        while (true)
        {
            txtTime.Text = Controller.formattedTime;
            ActivePack(Controller.IsPackShown);
            txtTimePack.Text = Controller.formattedTimePack;
            notiReward.SetActive(Controller.CheckNotiReward());
            notiMission.SetActive(Controller.CheckNotiMission());
            RefreshMissions();
            yield return Wait.RealSeconds(1);
        }
    }
}

/// <summary>One mission of the panel: its progress, its socks and trees, and its claim.</summary>
public sealed class ItemMissionChrismas : Component
{
    public required int id { get; init; }
    public required PanelEventChrismas panel { get; init; }
    public required ProgressMeter barProcess { get; init; }
    public required Label txtSocks { get; init; }
    public required Label txtTree { get; init; }
    public required Button btnClaim { get; init; }
    public required Node itemSock { get; init; }
    public required Node itemTree { get; init; }
    public required Label missionName { get; init; }

    public DataMissionChrismas dataMissionChrismas => EventChrismasController.Instance.dataEventChrismas.missionChrismas[id];

    public InfoMissionChrismas? infoMissionChrismasPlayer { get; private set; }

    public int Process() => infoMissionChrismasPlayer?.processMission ?? 0;

    /// <summary>Fills the row and moves it: a daily gift or a finished mission to the top, the rest last; claimed ones go.</summary>
    public void Place()
    {
        var (mission, controller) = (dataMissionChrismas, EventChrismasController.Instance);
        missionName.Key = mission.nameMission;
        txtSocks.SetNumber(mission.amountSocks);
        txtTree.SetNumber(mission.amountTree);
        itemSock.SetActive(mission.amountSocks > 0);
        itemTree.SetActive(mission.amountTree > 0);
        if (mission.isDaily)
        {
            if (!EventChrismasController.IsDailyWaiting)
            {
                Node.Destroy();
                return;
            }
            Node.SiblingIndex = 0;
            btnClaim.Interactable = true;
            barProcess.Show(1, 1);
            return;
        }
        if (Fill(controller) is { } finished)
            Node.SiblingIndex = finished ? 0 : Node.Parent!.Children.Count - 1;
    }

    /// <summary>
    /// Shows a mission's progress as it stands, which may have moved while the panel is open (a purchase, an exchange's
    /// gold); whether it is finished, or null once it has been claimed and its row goes.
    /// </summary>
    public bool? Fill(EventChrismasController controller)
    {
        var mission = dataMissionChrismas;
        infoMissionChrismasPlayer = controller.ProgressOf(id);
        if (infoMissionChrismasPlayer is { state: 2 })
        {
            Node.Destroy();
            return null;
        }
        var finished = infoMissionChrismasPlayer is { state: 1 };
        btnClaim.Interactable = finished;
        barProcess.Show(Math.Min(Process(), mission.targetMission), mission.targetMission, () => $"{Process()}/{mission.targetMission}");
        return finished;
    }

    public void EventClaim()
    {
        var mission = dataMissionChrismas;
        if (!EventChrismasController.Instance.ClaimMission(id))
            return;
        int[] flights = (mission.amountTree > 0, mission.amountSocks > 0) switch
        {
            (true, true) => [1, 0],
            (true, false) => [1],
            (false, true) => [0],
            _ => [],
        };
        panel.CollectBosster(Node.WorldPosition, flights);
        panel.Refresh();
        panel.RefreshRewards();
        if (mission.isDaily)
            panel.RemoveDailyRows();
        else
            Node.Destroy();
    }
}

/// <summary>One exchange of the panel: its costs, coloured by whether they are held, what is left of it, and its button.</summary>
public sealed class ItemRewardChrismas : Component
{
    public required int id { get; init; }
    public required PanelEventChrismas panel { get; init; }
    public required Label txtSocks { get; init; }
    public required Label txtTree { get; init; }
    public required Label txtAmountReward { get; init; }
    public required Label txtLimitClaim { get; init; }
    public required Image imgIconReward { get; init; }
    public required Node claim { get; init; }
    public required Node limited { get; init; }
    public required Button btnClaim { get; init; }

    /// <summary>Hex colours, without "#".</summary>
    public string strColorGreen { get; init; } = "3f9e1f";

    public string strColorRed { get; init; } = "e2493b";

    public DataReward dataReward => EventChrismasController.Instance.dataEventChrismas.dataReward[id];

    public AmountClaimReward? amountClaimReward { get; private set; }

    static InfoEventChrismasPlayer Record => DataController.Instance.GetGameData().infoEventChrismasPlayer;

    public void GetAmountClaimReward() => amountClaimReward = EventChrismasController.Instance.GetAmountClaimReward(id);

    public void Refresh()
    {
        GetAmountClaimReward();
        var reward = dataReward;
        txtAmountReward.SetNumber(reward.amountReward);
        imgIconReward.Picture = reward.iconReward;
        UpdateClaim();
        btnClaim.Interactable = EventChrismasController.Instance.CanExchange(id);
    }

    public void UpdateClaim()
    {
        var reward = dataReward;
        txtSocks.Text = Cost(Record.amoutSocksPlayer, reward.targetItemSocks);
        txtTree.Text = Cost(Record.amountTreePlayer, reward.targetItemTree);
        // A cost of none is not a cost: its icon and count, which stand together, show only for one there is.
        txtSocks.Node.Parent!.SetActive(reward.targetItemSocks > 0);
        txtTree.Node.Parent!.SetActive(reward.targetItemTree > 0);
        var left = EventChrismasController.Instance.ExchangesLeft(id);
        var soldOut = amountClaimReward is not null && left <= 0;
        claim.SetActive(!soldOut);
        limited.SetActive(soldOut);
        if (!soldOut)
            txtLimitClaim.Compose(() => $"{Loc.Get("Exchanges remaining")} {left}");
    }

    public void OnClickClaim()
    {
        var controller = EventChrismasController.Instance;
        if (!controller.Exchange(id))
            return;
        var reward = dataReward;
        var menu = MainMenuController.Instance;
        var (gold, ruby, minutes) = (Of(ItemIds.Gold), Of(ItemIds.Ruby), Of(ItemIds.UnlimitedEnergyMinutes));
        int[] items = gold + ruby + minutes > 0 ? [] : [reward.idReward];
        var target = reward.isRuby ? panel.targetRuby : panel.targetGold;
        menu.RewardPanelController.Init(gold, ruby, minutes, items, items.Length > 0 ? [reward.amountReward] : [], _targetEffectReward: target,
            _showPopup: false);
        // Currencies fly with the grant; an item flies from its picture here.
        if (items.Length > 0)
            panel.CollectItem(reward.iconReward, imgIconReward.Node.WorldPosition);
        GetAmountClaimReward();
        panel.RefreshRewards();
        panel.Refresh();
        DataController.Instance.SaveData(true);

        int Of(int currency) => reward.idReward == currency ? reward.amountReward : 0;
    }

    protected override void Awake() => panel.updateValueReward += Refresh;

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => panel.updateValueReward -= Refresh;

    string Cost(int held, int cost) => $"<color=#{(held < cost ? strColorRed : strColorGreen)}>{held}</color>/{cost}";
}

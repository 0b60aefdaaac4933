using System.Globalization;

namespace Tastelune.Game.Events;

/// <summary>
/// The season's pass: the token bar, the pass level, 31 tiers of a free and a VIP reward, claim-all, the chest and the VIP
/// entry. Its manager makes it once for the menu's life and shows it again on later openings; closing hides it. The first
/// opening of a season leads through four tutorial steps, the VIP pack and the double tokens.
/// </summary>
public partial class EveHalloweenBpPopup : UIView
{
    public const int ChestRubies = 500;
    const float FadeSeconds = 0.35f;

    /// <summary>The manager whose season it shows, and whose times it follows.</summary>
    public SeasonManager Manager { get; init; } = null!;

    /// <summary>The scrolled row of tiers.</summary>
    public Node _TierGroup { get; init; } = null!;

    /// <summary>Fades in as it shows.</summary>
    public Node _BackGround { get; init; } = null!;

    public IReadOnlyList<EveHalloweenBpItem> _ListEveHalloweenBpItem { get; init; } = null!;
    public ScrollView _Scrollbar { get; init; } = null!;
    public HalloweenBpTutorial _HalloweenTutorailStep1 { get; init; } = null!;
    public HalloweenBpReceiveReward _HalloweenTutorialStep2 { get; init; } = null!;
    public HalloweenBpTutorial _HalloweenTutorialStep3 { get; init; } = null!;
    public HalloweenBpTutorial _HalloweenTutorialStep4 { get; init; } = null!;
    public Label _TxtEventTime { get; init; } = null!;
    public Label _TxtX2Time { get; init; } = null!;
    public Label _TxtLevel { get; init; } = null!;
    public Button _BtnVip1 { get; init; } = null!;
    public Button _BtnVip2 { get; init; } = null!;
    public Label _TxtVip2 { get; init; } = null!;

    /// <summary>The pass's progress along the tiers.</summary>
    public Image _ProgressSlider { get; init; } = null!;

    /// <summary>The bar that holds it, which scrolls with the tiers.</summary>
    public Node _ProgressTrack { get; init; } = null!;

    /// <summary>The tokens towards the next level.</summary>
    public Image _ProgressToken { get; init; } = null!;

    public Label _TxtToken { get; init; } = null!;
    public Button _BtnClaimAll { get; init; } = null!;

    /// <summary>The season's guest.</summary>
    public Rig _NPC { get; init; } = null!;

    public Node _NotiChestObj { get; init; } = null!;
    public Rig _UltiChest { get; init; } = null!;

    /// <summary>The few words on how the pass works, made on first use.</summary>
    public Func<IElement> _TemplateTip { get; init; } = null!;

    protected Vector2 _OffsetVec { get; private set; }
    protected NumbericParabolEquation _NPCAnimRandomPara { get; } = new(new Vector2(1, 0), new Vector2(10, 1));
    protected int _NPCAnimCount { get; private set; }
    protected bool _OnShow { get; private set; }
    protected bool _OnClaimUltiChess { get; private set; }
    protected bool _OnShowNotiChest { get; private set; }
    protected float _TimeShow { get; private set; } = 0.5f;
    protected float _TimeShowCount { get; private set; }
    protected Action? _CloseCallBack { get; set; }

    Node? tip;
    bool listening;

    /// <summary>The season whose pass it is.</summary>
    public virtual Season Season => DataController.Instance.Halloween;

    /// <summary>Whether the chest is there to open: every VIP reward taken, the chest not yet.</summary>
    public bool ChestDue => _OnClaimUltiChess;

    protected static MainMenuController? Menu => MainMenuController.Current;

    /// <summary>Shows it; the first opening of a season leads through its tutorial.</summary>
    public virtual void Show(bool firstTimeOpen)
    {
        // Until it has started, its start opens it; once hidden it is opened again here.
        if (!started)
        {
            firstOpeningDue |= firstTimeOpen;
            return;
        }
        StartFade();
        Open();
        if (firstTimeOpen)
            tutorial = Run(SubPopupShowSequence());
    }

    bool started;

    /// <summary>Runs once, the next time it hides.</summary>
    public void SetCloseCallBack(Action? callBack) => _CloseCallBack = callBack;

    /// <summary>Brings everything up to date with the season.</summary>
    public virtual void SetData()
    {
        var season = Season;
        _BtnClaimAll.SetActive(false);
        var (tokens, milestone, level) = (season.TokenCount, season.Config.EveBattlePassMilestone, season.PassLevel);
        _TxtToken.Text = $"{tokens}/{milestone}";
        _ProgressToken.Fill = (float)tokens / milestone;
        _ProgressSlider.Fill = Math.Clamp((level + 1.085f) / _ListEveHalloweenBpItem.Count, 0, 1);
        _TxtLevel.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
        var (vip, normal) = (season.VipClaims, season.NormalClaims);
        _BtnVip1.SetActive(!season.HasVip);
        _BtnVip2.SetActive(!season.HasVip);
        var taken = 0;
        for (var i = 0; i < _ListEveHalloweenBpItem.Count; i++)
        {
            var (vipMark, normalMark) = (vip.ElementAtOrDefault(i), normal.ElementAtOrDefault(i));
            if (_ListEveHalloweenBpItem[i].SetRewardStage(vipMark, normalMark))
                _BtnClaimAll.SetActive(true);
            if (vipMark == '1')
                taken++;
        }
        if (taken < _ListEveHalloweenBpItem.Count)
        {
            _OnClaimUltiChess = false;
            _TxtVip2.Key = "Activate";
        }
        else if (season.ChestTaken)
        {
            _BtnVip2.SetActive(false);
            // An opening chest goes on to "open" by itself once its clip is done.
            if (_UltiChest.CurrentClip != "click_open")
                PlayChest("open");
            _OnClaimUltiChess = false;
        }
        else
        {
            _BtnVip2.SetActive(true);
            _TxtVip2.Key = "get_now";
            PlayChest("idle_click");
            _OnClaimUltiChess = true;
        }
    }

    /// <summary>Every tier's look afresh, then everything else; the pass button's badge follows.</summary>
    public virtual void ReloadReward()
    {
        SetData();
        Manager.CheckBPClaimable();
    }

    public virtual void SaveVIPRewardOnly(int id) => Season.ClaimVip(id);

    public virtual void SaveNormalRewardOnly(int id) => Season.ClaimNormal(id);

    public virtual void VipReceive(int id, int rewardId, int rewardAmount)
    {
        SaveVIPRewardOnly(id);
        ReceiveReward(rewardId, rewardAmount);
    }

    public virtual void NormalReceive(int normalId, int rewardId, int rewardAmount)
    {
        SaveNormalRewardOnly(normalId);
        ReceiveReward(rewardId, rewardAmount);
    }

    /// <summary>One reward in the reward popup, which grants and saves as it is taken. A guest comes once, whatever the table says.</summary>
    public void ReceiveReward(int id, int amount) => UIController.EarnReward(new VodavovReward(id, amount));

    /// <summary>The tutorial's gift of a free tier: marked, granted and saved at once, without a popup.</summary>
    public virtual void NormalReceiveOnTut(int normalId, int rewardId, int rewardAmount)
    {
        SaveNormalRewardOnly(normalId);
        var panel = MainMenuController.Instance.RewardPanelController;
        var (gold, ruby, minutes) = (Amount(ItemIds.Gold), Amount(ItemIds.Ruby), Amount(ItemIds.UnlimitedEnergyMinutes));
        var isItem = rewardId is not (ItemIds.Gold or ItemIds.Ruby or ItemIds.UnlimitedEnergyMinutes);
        panel.Init(gold, ruby, minutes, isItem ? [rewardId] : [], isItem ? [rewardAmount] : [], _showPopup: false);
        ReloadReward();

        int Amount(int id) => rewardId == id ? rewardAmount : 0;
    }

    /// <summary>Fills every tier from the season's table.</summary>
    public void SetReward()
    {
        var tiers = Season.Config._ListBPReward;
        for (var i = 0; i < _ListEveHalloweenBpItem.Count && i < tiers.Count; i++)
            _ListEveHalloweenBpItem[i].SetData(tiers[i]);
    }

    /// <summary>The VIP pack, while the VIP pass is not owned; after a purchase it brings this popup up to date.</summary>
    public virtual void TriggerBtnShowBuyVIP()
    {
        if (!Season.HasVip)
            Manager.ShowVipPack(null);
    }

    /// <summary>The double tokens; their Go leads to the highest level, and the pass goes without its callback.</summary>
    public virtual void TriggerBtnDoubleToken() => Manager.ShowNotiDoubleToken(() =>
    {
        Menu?.OpenLevelHighest();
        DisableNonCallBack();
    });

    public void TriggerBtnGoChallenge()
    {
        _CloseCallBack = () => Menu?.OpenLevelHighest();
        OnHide();
    }

    public void TriggerBtnTip()
    {
        if (Menu is not { } menu)
            return;
        tip = tip is { IsDestroyed: false } ? tip : menu.Place(_TemplateTip(), overAll: true).Node;
        tip.Get<UIView>()?.OnShow();
    }

    public void TriggerBtnClaimAll() => Run(ClaimAllSequence());

    /// <summary>Takes every claimable reward, and the chest when it was due, in one reward popup.</summary>
    protected IEnumerator<Wait> ClaimAllSequence()
    {
        _BtnClaimAll.SetActive(false);
        List<VodavovReward> rewards = [];
        foreach (var item in _ListEveHalloweenBpItem)
        {
            var (vip, normal) = item.ClaimAll2();
            if (vip is not null)
                rewards.Add(vip);
            if (normal is not null)
                rewards.Add(normal);
        }
        if (_OnClaimUltiChess)
        {
            rewards.Add(new VodavovReward(ItemIds.Ruby, ChestRubies));
            // Marked, not saved: the reward popup saves the claims, the chest and what they pay together.
            Season.TakeChest();
            _OnClaimUltiChess = false;
            OpenChest();
        }
        if (rewards.Count > 0)
            UIController.EarnReward(rewards);
        yield return Wait.Frame;
        ReloadReward();
    }

    /// <summary>The second VIP button sells the pass, and once every VIP reward is taken opens the chest.</summary>
    public void TriggerBtnVip2()
    {
        if (_OnClaimUltiChess)
            TriggerBtnClaimUltiChess();
        else
            TriggerBtnShowBuyVIP();
    }

    /// <summary>Hides it without the close callback.</summary>
    public void DisableNonCallBack()
    {
        _CloseCallBack = null;
        OnHide();
    }

    public override void OnHide()
    {
        if (!Close(keep: true))
            return;
        AbandonTutorial();
        var callBack = _CloseCallBack;
        _CloseCallBack = null;
        callBack?.Invoke();
    }

    /// <summary>The customer shop, at the guest that a tier gives; the pass goes without its callback.</summary>
    internal void GoToCustomer(int rewardId)
    {
        if (Menu is not { } menu || menu.Features.CustomerShop is null)
            return;
        var guest = rewardId == RewardIds.ChristmasCustomer ? RewardIds.SnowQueen : RewardIds.Vampire;
        var card = CustomerShopData.Read().ToList().FindIndex(info => info.id == guest);
        DisableNonCallBack();
        if (card >= 0)
            ShopCustomerController.SetFocusEventCustomer(card);
        menu.DisplayShopCustomer();
    }

    public void UpdateHalloweenDuration(string duration) => _TxtEventTime.ShowTime(duration);

    public void UpdateDoubleTokenDuration(string duration) => _TxtX2Time.ShowTime(duration);

    /// <summary>The sheet's background fades in from clear.</summary>
    void StartFade()
    {
        (_BackGround.Alpha, _TimeShow, _TimeShowCount, _OnShow) = (0, FadeSeconds, 0, true);
    }

    protected override void Start()
    {
        started = true;
        _OffsetVec = _ProgressTrack.Position - _TierGroup.Position;
        foreach (var item in _ListEveHalloweenBpItem)
            item._MainPopup = this;
        SetReward();
        _UltiChest.Play("idle");
        _NPC.Play("idle_popup_1");
        _NPC.Completed += OnNpcCompleted;
        _TxtEventTime.ShowTime(Manager._StrEventDuration);
        UpdateDoubleTokenDuration(Manager._StrEventDoubleToken);
        if (!listening)
        {
            this.Follow(Manager._EventDurationListener, UpdateHalloweenDuration);
            this.Follow(Manager._EventDoubleTokenDurationListener, UpdateDoubleTokenDuration);
            listening = true;
        }
        SetData();
        StartFade();
        Open();
        if (firstOpeningDue)
        {
            firstOpeningDue = false;
            tutorial = Run(SubPopupShowSequence());
        }
    }

    protected override void Update()
    {
        if (!_OnShow)
            return;
        _TimeShowCount += Time.RealDelta;
        _BackGround.Alpha = Math.Min(_TimeShowCount / _TimeShow, 1);
        _OnShow = _BackGround.Alpha < 1;
    }

    /// <summary>The progress bar keeps its place along the tiers as they scroll.</summary>
    protected override void LateUpdate() => _ProgressTrack.Position = _TierGroup.Position + _OffsetVec;

}

/// <summary>Christmas's pass: every count, claim, VIP check and chest is Christmas's own.</summary>
public class EveXmasBpPopup : EveHalloweenBpPopup
{
    public override Season Season => DataController.Instance.Christmas;
}

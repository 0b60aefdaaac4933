namespace Tastelune.Game.Events;

/// <summary>
/// What the Halloween and Christmas managers share. Once the hub hands it the corner as the menu starts, a manager
/// dresses the corner in its season, writes the season's times on it, opens the season's pass, packs and double-token
/// popup, pops a pack now and then, lights the pass button while a tier waits, and runs the season's notice once a run:
/// the introduction the first time, the three packs in turn afterwards. Its seasons differ only where they say so.
/// </summary>
public abstract class SeasonManager(Season season) : SeasonEventListener(season)
{
    /// <summary>The hub that handed it the corner; none until then.</summary>
    public SeasonEventManager? _SeasonEventManager { get; private set; }

    // The season's popups, which live in the menu's catalogue; these forward to the season's group there, and read as
    // unset without a menu.
    SeasonPopups? Popups => Menu?.Features.Season(Look);

    SeasonPopups Catalogue => Popups ?? throw new InvalidOperationException("The season's popups live in the menu's catalogue, and there is no menu.");

    public Func<SeasonManager, EveHalloweenBpPopup>? _TemplateBattlePass { get => Popups?.BattlePass; set => Catalogue.BattlePass = value; }
    public Func<SeasonManager, HalloweenBpTutorial>? _TemplateBpTutorial { get => Popups?.BpTutorial; set => Catalogue.BpTutorial = value; }
    public Func<SeasonManager, EveHalloweenNotification>? _TemplateNoti { get => Popups?.Notice; set => Catalogue.Notice = value; }
    public Func<SeasonManager, EveHalloweenDoubleToken>? _TemplateDoubleToken { get => Popups?.DoubleToken; set => Catalogue.DoubleToken = value; }
    public Func<SeasonManager, IElement>? _TemplatePack1 { get => Popups?.Pack1; set => Catalogue.Pack1 = value; }
    public Func<SeasonManager, IElement>? _TemplatePack2 { get => Popups?.Pack2; set => Catalogue.Pack2 = value; }
    public Func<SeasonManager, IElement>? _TemplateOffer { get => Popups?.Offer; set => Catalogue.Offer = value; }

    /// <summary>The pass popup's VIP pack, which sells the paid track.</summary>
    public Func<SeasonManager, IElement>? _TemplateVipPack { get => Popups?.VipPack; set => Catalogue.VipPack = value; }

    public required string _SprBattlePass { get; init; }
    public required string _SprPack1 { get; init; }
    public required string _SprPack2 { get; init; }
    public required string _SprOffer { get; init; }

    /// <summary>The look of the season's popups.</summary>
    public abstract SeasonLook Look { get; }

    /// <summary>Halloween hides its corner once it is over, and lights the pass button; Christmas does neither as it starts.</summary>
    protected abstract bool GuardsCorner { get; }

    /// <summary>The pack that the pacing's index pops, and the index to leave behind.</summary>
    protected abstract (PackSlot Pack, int Next) Paced(int index);

    /// <summary>The pass popup, made on first use and kept for the menu's life.</summary>
    public EveHalloweenBpPopup? BpPopup { get; private set; }

    Queue<Action> _QueueShowIAP = new();
    int _IndexIAP;
    Action? noticeCallBack;
    Routine? badgeRoutine;

    protected static DataController Data => DataController.Instance;
    protected static MainMenuController? Menu => MainMenuController.Current;

    public bool IsExpired => Season.IsExpired();

    public SeasonCornerButton? _ObjBpNotiButton => _SeasonEventManager?._BtnBattlePass;

    /// <summary>Takes the corner over from the hub as the menu starts.</summary>
    public void StartEvent(SeasonEventManager hub)
    {
        _SeasonEventManager = hub;
        hub._BtnBattlePass.Picture.Picture = _SprBattlePass;
        hub._BtnPack1.Picture.Picture = _SprPack1;
        hub._BtnPack2.Picture.Picture = _SprPack2;
        hub._BtnOffer1.Picture.Picture = _SprOffer;
        hub._BtnDoubleToken.Picture.Picture = "seasons/double-token";
        ChangeLocalize();
        hub._BtnBattlePass.Clicked += TriggerBtnShowBattlePass;
        hub._BtnOffer1.Clicked += () => Open(PackSlot.Offer, null);
        hub._BtnPack1.Clicked += () => Open(PackSlot.Pack1, null);
        hub._BtnPack2.Clicked += () => Open(PackSlot.Pack2, null);
        hub._BtnDoubleToken.Clicked += TriggerBtnShowDoubleToken;
        SetData();
    }

    /// <summary>Shows or hides the corner, and follows the season's times.</summary>
    public void SetData()
    {
        if (_SeasonEventManager is not { } hub)
            return;
        if (GuardsCorner && IsExpired)
        {
            hub._PassGroup.SetActive(false);
            hub._BtnDoubleToken.TimeGroup.SetActive(false);
            hub.ApplyPauses(shown: false, Season);
            return;
        }
        Listen();
        // The corner's times from the start, rather than a second later.
        Season.Tick();
        var shown = Data.GetHighestLevel(1) > 7;
        hub._PassGroup.SetActive(shown);
        if (GuardsCorner)
            hub._BtnDoubleToken.TimeGroup.SetActive(shown);
        // A pack resting after its purchase stays hidden in a season too, and a one-plus-one pack taken whole.
        hub.ApplyPauses(shown, Season);
        if (GuardsCorner)
            CheckBPClaimable();
    }

    public void ChangeLocalize()
    {
        if (_SeasonEventManager is not { } hub)
            return;
        var texts = SeasonTexts.Of(Look);
        hub._TitlePack1.Key = texts.Pack1;
        hub._TitlePack2.Key = texts.Pack2;
        hub._TitleOffer1.Key = texts.Offer;
    }

    public override void PassDuration(string text)
    {
        base.PassDuration(text);
        if (_SeasonEventManager is not { } hub)
            return;
        foreach (var label in new[] { hub._TxtBattlePassTime, hub._TxtOffer1Time, hub._TxtPack1Time, hub._TxtPack2Time })
            label.Text = text;
    }

    public override void PassDoubleToken(string text)
    {
        base.PassDoubleToken(text);
        if (_SeasonEventManager is { } hub)
            hub._TxtDoubleTokenTime.ShowTime(text);
    }

    /// <summary>Opens the pass, made on first use; false, doing nothing, once the season is over or without a menu.</summary>
    public bool ShowPopupBattlePass(bool firstTimeOpen, Action? closeCallBack)
    {
        if (IsExpired || Menu is not { } menu || _TemplateBattlePass is null)
            return false;
        BpPopup ??= menu.Place(_TemplateBattlePass(this));
        BpPopup.Show(firstTimeOpen);
        BpPopup.SetCloseCallBack(closeCallBack);
        return true;
    }

    /// <summary>The pass button: once the pass closes, a pack, then the menu goes on to the level detail.</summary>
    public void TriggerBtnShowBattlePass() => ShowPopupBattlePass(firstTimeOpen: false, closeCallBack: () =>
    {
        AutoShowIAP(() => Menu?.ContinueAfterSeason());
        CheckBPClaimable();
    });

    public void TriggerBtnShowDoubleToken() => ShowNotiDoubleToken();

    /// <summary>
    /// The double-token popup above everything, unless the season is over; <paramref name="destroyCallBack"/> runs once it
    /// has gone, or at once when there is none to show.
    /// </summary>
    public void ShowNotiDoubleToken(Action? destroyCallBack = null)
    {
        if (IsExpired || Menu is not { } menu || _TemplateDoubleToken is null)
        {
            destroyCallBack?.Invoke();
            return;
        }
        // One opened by the pass's own button while the pass's first opening was on its way to it is not opened twice.
        if (doubleToken is { IsDestroyed: false, IsClosing: false } shown)
        {
            shown.AddDestroyCallback(destroyCallBack);
            return;
        }
        doubleToken = menu.Place(_TemplateDoubleToken(this), overAll: true);
        doubleToken.SetDestroyCallback(destroyCallBack);
    }

    EveHalloweenDoubleToken? doubleToken;

    /// <summary>
    /// The season's notice, once a run: the first time the introduction, leading through the pointer to the pass; later
    /// the three packs in turn. True when a chain started, which runs <paramref name="closeCallBack"/> as it ends.
    /// </summary>
    public bool ShowNotiEvent(Action? closeCallBack)
    {
        if (!Season.NotiOnOpen || IsExpired || Data.GetHighestLevel(1) < 8 || Menu is not { } menu)
            return false;
        Season.NotiOnOpen = false;
        if (!Season.IsActivated)
        {
            if (_TemplateNoti is null)
                return false;
            var notice = menu.Place(_TemplateNoti(this));
            notice.SetDestroyAction(() =>
            {
                Season.Activate();
                // The activation readies the season again; its times must keep coming.
                Listen();
                Pointer(() =>
                {
                    Season.NotiOnOpen = false;
                    if (!ShowPopupBattlePass(firstTimeOpen: true, closeCallBack))
                        closeCallBack?.Invoke();
                });
            });
            return true;
        }
        noticeCallBack = closeCallBack;
        _QueueShowIAP = new([() => Open(PackSlot.Pack1, ContinueQueue), () => Open(PackSlot.Pack2, ContinueQueue), () => Open(PackSlot.Offer, ContinueQueue)]);
        ContinueQueue();
        return true;
    }

    /// <summary>Opens the next pack of the notice, or once all three have closed goes on.</summary>
    public void ContinueQueue()
    {
        if (_QueueShowIAP.TryDequeue(out var step))
            step();
        else
        {
            var callBack = noticeCallBack;
            noticeCallBack = null;
            callBack?.Invoke();
        }
    }

    /// <summary>Pops a pack when the pacing draws one; true when it did, and <paramref name="closeCallBack"/> runs as it closes.</summary>
    public bool CheckAutoShowIAP(Action? closeCallBack)
    {
        _IndexIAP = Season.DrawPackOffer();
        if (_IndexIAP == -1)
            return false;
        Run(AutoShowIAPSequence(closeCallBack));
        return true;
    }

    /// <summary>Pops the next pack in turn, whatever the pacing.</summary>
    public void AutoShowIAP(Action? closeCallBack)
    {
        _IndexIAP = Season.NextPack();
        Run(AutoShowIAPSequence(closeCallBack));
    }

    IEnumerator<Wait> AutoShowIAPSequence(Action? closeCallBack)
    {
        if (Menu?.isShowTutMenu != false)
        {
            closeCallBack?.Invoke();
            yield break;
        }
        var (pack, next) = Paced(_IndexIAP);
        _IndexIAP = next;
        Open(pack, closeCallBack);
    }

    /// <summary>Lights the pass button while a tier within the pass level waits to be claimed.</summary>
    public void CheckBPClaimable()
    {
        badgeRoutine?.Stop();
        badgeRoutine = Run(Badge());

        IEnumerator<Wait> Badge()
        {
            var (vip, normal, level) = (Season.VipClaims, Season.NormalClaims, Season.PassLevel);
            var waiting = false;
            for (var tier = 0; tier < GameData.PassTiers && tier <= level; tier++)
            {
                if (normal[tier] == '0' || Season.HasVip && vip[tier] == '0')
                {
                    waiting = true;
                    break;
                }
                if (tier % 10 == 9)
                    yield return Wait.Frame;
            }
            _ObjBpNotiButton?.Badge.SetActive(waiting);
        }
    }

    /// <summary>
    /// Opens one of the season's packs, with what to do once it has closed; a pack that is over, resting or taken whole
    /// shows nothing, and the opener goes straight on.
    /// </summary>
    public void Open(PackSlot slot, Action? closeCallBack)
    {
        var template = slot switch { PackSlot.Pack1 => _TemplatePack1, PackSlot.Pack2 => _TemplatePack2, _ => _TemplateOffer };
        var button = slot switch { PackSlot.Pack1 => _SeasonEventManager?._BtnPack1, PackSlot.Pack2 => _SeasonEventManager?._BtnPack2, _ => _SeasonEventManager?._BtnOffer1 };
        Open(button?.Node.Active == false ? null : template, closeCallBack);
    }

    /// <summary>The pass's VIP pack, which sells the paid track; straight on once the season is over.</summary>
    public void ShowVipPack(Action? closeCallBack) => Open(_TemplateVipPack, closeCallBack);

    void Open(Func<SeasonManager, IElement>? template, Action? closeCallBack)
    {
        if (IsExpired || Menu is not { } menu || template is null)
        {
            closeCallBack?.Invoke();
            return;
        }
        // A pack that is up already, opened by its button while a chain was on its way to it, is not opened twice: the
        // chain goes on once that one has closed.
        if (openPacks.TryGetValue(template, out var shown) && shown is { IsDestroyed: false, IsClosing: false })
        {
            shown.WhenClosed(closeCallBack);
            return;
        }
        var popup = menu.Place(template(this));
        if (popup.Node.Get<UIView>() is { } view)
            openPacks[template] = view;
        if (popup.Node.Get<EveHalloweenSalePack>() is { } pack)
            pack.Show(closeCallBack);
        else
            MainMenuController.WhenClosed(popup.Node, () => closeCallBack?.Invoke());
    }

    readonly Dictionary<Func<SeasonManager, IElement>, UIView> openPacks = [];

    /// <summary>The pointer at the pass button, then <paramref name="then"/>; straight on without one.</summary>
    void Pointer(Action then)
    {
        if (_TemplateBpTutorial is null || Menu is not { } menu)
        {
            then();
            return;
        }
        menu.Place(_TemplateBpTutorial(this)).SetDestroyCallBack(then);
    }

    protected override void OnDestroy()
    {
        badgeRoutine?.Stop();
        StopListening();
    }
}

/// <summary>The corner's three packs.</summary>
public enum PackSlot
{
    Pack1,
    Pack2,
    Offer,
}

namespace Tastelune.Game.Shop;

/// <summary>
/// The menu's popup packs: a popup that stays off the back stack, fades its background in, may follow a countdown of the
/// menu, and hands over a group of rewards by the id of its button.
/// </summary>
public abstract class IAPPackController : OfferPopup
{
    const float FadeSeconds = 0.35f;
    const float CloseDelaySeconds = 0.2f;

    /// <summary>Faded in as it opens.</summary>
    public Node? _BackGround { get; init; }

    /// <summary>The offer's time left.</summary>
    public Label? _TxtTime { get; init; }

    protected float _TimeShow { get; set; } = 0.5f;

    protected float _TimeShowCount { get; set; }

    bool shown;

    protected override bool StaysOffBackStack => true;

    protected virtual void AddTimeListener() { }

    protected virtual void RemoveTimeListener() { }

    protected virtual void OnStartPack() => AddTimeListener();

    protected virtual void OnDisablePack() => RemoveTimeListener();

    public virtual void Show(Action? closeCallBack)
    {
        _CloseCallBack = closeCallBack;
        Show();
    }

    public virtual void Show()
    {
        shown = true;
        Run(ShowSequence());
    }

    public override void OnHide() => DelayClosePanel();

    protected virtual void DelayClosePanel()
    {
        if (IsClosing)
            return;
        RemoveTimeListener();
        var callBack = _CloseCallBack;
        _CloseCallBack = null;
        Close(CloseDelaySeconds);
        callBack?.Invoke();
    }

    /// <summary>The tap of button <paramref name="id"/>, or the grant of its purchase.</summary>
    public virtual void TriggerBtnBuy(int id) { }

    protected override void Fill() { }

    protected override void Start()
    {
        base.Start();
        OnStartPack();
        if (!shown)
            Show();
    }

    protected override void OnDisable() => OnDisablePack();

    IEnumerator<Wait> ShowSequence()
    {
        AddTimeListener();
        (_TimeShow, _TimeShowCount) = (FadeSeconds, 0);
        if (_BackGround is not { } background)
            yield break;
        background.Alpha = 0;
        while (_TimeShowCount < _TimeShow)
        {
            background.Alpha = _TimeShowCount / _TimeShow;
            yield return Wait.Frame;
            _TimeShowCount += Time.Delta;
        }
        // Without this the last frame's share would leave it a little faint.
        background.Alpha = 1;
    }
}

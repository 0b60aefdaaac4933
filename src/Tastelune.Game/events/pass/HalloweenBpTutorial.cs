namespace Tastelune.Game.Events;

/// <summary>
/// An overlay that explains or points at something of the seasons until it is tapped, then does what its opener asked
/// and goes. It is pinned to the menu's pass button: what it lights and where its hand points keep the offsets from that
/// button that they were built with, so the overlay follows the corner wherever the window puts it.
/// </summary>
public class HalloweenBpTutorial : Component
{
    /// <summary>Follows the pass button.</summary>
    public required Node _Mask { get; init; }

    /// <summary>What is lit.</summary>
    public required Node _Focus { get; init; }

    /// <summary>The pointing hand, where the overlay has one of its own.</summary>
    public Node? _Hand { get; init; }

    /// <summary>What it lights starts on its anchor, rather than where it was built.</summary>
    public bool StartsOnAnchor { get; init; }

    /// <summary>
    /// Steps aside, light, hand and all, while a popup is open over the menu or its anchor is off the window: the menu's
    /// bars slide away under a popup, taking the lit button with them, and the popup must stay within reach. It comes
    /// back once the popup has gone and the button is in its place.
    /// </summary>
    public bool GivesWayToPopups { get; init; }

    protected Vector2 _OffsetFocus { get; private set; }
    protected Vector2 _OffsetHand { get; private set; }
    protected Action? _DestroyCallBack { get; set; }

    public virtual void SetDestroyCallBack(Action? callBack) => _DestroyCallBack = callBack;

    public virtual void TriggerBtnClick()
    {
        BonusProcess();
        var callBack = _DestroyCallBack;
        _DestroyCallBack = null;
        callBack?.Invoke();
        Node.Destroy();
    }

    /// <summary>What a step does before it goes; nothing here.</summary>
    protected virtual void BonusProcess() { }

    /// <summary>Where the overlay is pinned; the menu's pass button.</summary>
    protected virtual Node? Anchor => SeasonEventManager._Instance?._BtnBattlePass.Node;

    protected override void Start()
    {
        if (Anchor is { } anchor)
        {
            SeasonTray.Reveal(anchor);
            _Mask.WorldPosition = anchor.WorldPosition;
            if (StartsOnAnchor)
                _Focus.WorldPosition = anchor.WorldPosition;
        }
        _OffsetFocus = _Focus.WorldPosition - _Mask.WorldPosition;
        _OffsetHand = _Hand is null ? Vector2.Zero : _Hand.WorldPosition - _Mask.WorldPosition;
        FixedUpdate();
    }

    protected override void FixedUpdate()
    {
        if (Anchor is not { } anchor)
            return;
        if (GivesWayToPopups)
        {
            var shown = UIController.Instance.GetCurrentUi() is null && anchor.IsActiveInScene && Canvas.Rect.Contains(anchor.WorldPosition);
            foreach (var part in Node.Children)
                part.SetActive(shown);
        }
        _Mask.WorldPosition = anchor.WorldPosition;
        _Focus.WorldPosition = _Mask.WorldPosition + _OffsetFocus;
        _Hand?.WorldPosition = _Mask.WorldPosition + _OffsetHand;
    }
}

/// <summary>
/// The pass tutorial's step that hands out the first reward: it lights a tier's free reward and, as it is tapped away,
/// pays that reward without a popup, unless the tier was claimed before.
/// </summary>
public class HalloweenBpReceiveReward : HalloweenBpTutorial
{
    /// <summary>What the light follows; nothing while unset.</summary>
    public Node? _Target { get; set; }

    /// <summary>The tier whose free reward the step pays.</summary>
    public EveHalloweenBpItem? _TargetCallBack { get; set; }

    protected Action? _DisableCallBack { get; set; }

    protected override Node? Anchor => _Target;

    public override void SetDestroyCallBack(Action? callBack) => _DisableCallBack = callBack;

    /// <summary>Only hides the step, which pays as it hides.</summary>
    public override void TriggerBtnClick() => Hide();

    void Hide()
    {
        if (!Node.Active)
            return;
        Node.SetActive(false);
        _TargetCallBack?.ReceiveNormalRewardOnTut();
        var callBack = _DisableCallBack;
        _DisableCallBack = null;
        callBack?.Invoke();
    }
}

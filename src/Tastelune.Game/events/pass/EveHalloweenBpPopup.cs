namespace Tastelune.Game.Events;

/// <summary>
/// The season's pass: the token bar, the pass level, 31 tiers of a free and a VIP reward, claim-all, the chest and the VIP
/// entry. Its manager makes it once for the menu's life and shows it again on later openings; closing hides it.
/// </summary>
public class EveHalloweenBpPopup : UIView
{
    /// <summary>The manager whose season it shows, and whose times it follows.</summary>
    public required SeasonManager Manager { get; init; }

    protected Action? _CloseCallBack { get; set; }

    protected Season Season => Manager.Season;

    /// <summary>Opens it; the first opening of a season leads through its tutorial.</summary>
    public virtual void Show(bool firstTimeOpen)
    {
        if (IsRunning)
            Open();
    }

    /// <summary>Runs once, the next time it hides.</summary>
    public void SetCloseCallBack(Action? callBack) => _CloseCallBack = callBack;

    /// <summary>Brings everything up to date with the season.</summary>
    public virtual void SetData() { }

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
        var callBack = _CloseCallBack;
        _CloseCallBack = null;
        callBack?.Invoke();
    }

    protected override void Start()
    {
        SetData();
        Open();
    }
}

/// <summary>Christmas's pass, over the Christmas state.</summary>
public class EveXmasBpPopup : EveHalloweenBpPopup;

/// <summary>
/// An overlay that points at a button of the season corner until it is tapped, then does what its opener asked and goes.
/// </summary>
public class HalloweenBpTutorial : Component
{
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
}

namespace Tastelune.Game.Shop;

/// <summary>
/// The popup packs of the menu: a popup that stays off the back stack, fades its background in, may follow a countdown of
/// the menu, and sells its groups of rewards by the id of their buttons.
/// </summary>
public abstract class IAPPackController : OfferPopup
{
    const float ShowSeconds = 0.35f;

    /// <summary>Faded in as it shows.</summary>
    public Node? _BackGround { get; init; }

    /// <summary>Shows the offer's time left.</summary>
    public Label? _TxtTime { get; init; }

    protected float _TimeShow = 0.5f;
    protected float _TimeShowCount;

    protected override bool StaysOffBackStack => true;

    public virtual void AddTimeListener() { }

    public virtual void RemoveTimeListener() { }

    public virtual void Show(Action? closeCallBack)
    {
        _CloseCallBack = closeCallBack;
        Show();
    }

    public virtual void Show() => Run(ShowSequence());

    public override void OnHide()
    {
        RemoveTimeListener();
        Close();
    }

    /// <summary>The tap of button <paramref name="id"/>, or the grant of its purchase.</summary>
    public abstract void TriggerBtnBuy(int id);

    IEnumerator<Wait> ShowSequence()
    {
        AddTimeListener();
        (_TimeShow, _TimeShowCount) = (ShowSeconds, 0);
        _BackGround?.Alpha = 0;
        while (_TimeShowCount < _TimeShow)
        {
            _BackGround?.Alpha = _TimeShowCount / _TimeShow;
            _TimeShowCount += Time.Delta;
            yield return Wait.Frame;
        }
        // The last frame's share is never drawn by the loop: end fully shown.
        _BackGround?.Alpha = 1;
    }
}

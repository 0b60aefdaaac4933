namespace Tastelune.Game.Menu;

/// <summary>
/// A popup that the back key can close. However often it pushes or pops, it has at most one entry on the back stack and
/// never removes another's. Whatever follows its closing listens to <see cref="Closed"/>.
/// </summary>
public abstract class UIView : Component
{
    Blocker? closingBlocker;

    /// <summary>
    /// It has gone: removed, or switched off once it has faded out. Not raised when its whole scene goes, nor when it is
    /// opened again before it has gone.
    /// </summary>
    public event Action? Closed;

    /// <summary>From <see cref="Close"/> until it is opened again. Its buttons take no taps meanwhile.</summary>
    public bool IsClosing { get; private set; }

    Routine? Removal { get; set; }

    MenuBarsClaim Bars => field ??= new(Node);

    /// <summary>How long <see cref="Close"/> waits, in real time, before it removes it or switches it off.</summary>
    protected virtual float RemovalSeconds => Popup.CloseSeconds;

    /// <summary>The menu's bars make way for it from <see cref="Open"/> until it closes, is switched off or is removed.</summary>
    protected virtual bool HidesMenuBars => false;

    /// <summary>Closes it; the back key calls this on the top view.</summary>
    public virtual void OnHide() => Log.Info(Node.Name);

    public virtual void OnShow() { }

    public virtual void OnShow(Node parent) { }

    /// <summary>Acts once, the next time it has closed.</summary>
    public void WhenClosed(Action? action)
    {
        if (action is null)
            return;
        Closed += Once;

        void Once()
        {
            Closed -= Once;
            action();
        }
    }

    protected void Push() => UIController.Instance.PushUitoStack(this);

    protected void Pop() => UIController.Instance.PopUiOutStack(this);

    /// <summary>Switches it on above its siblings, pushes it, and plays "Appear" with the popup sound.</summary>
    protected void Open(bool push = true)
    {
        Removal?.Stop();
        IsClosing = false;
        closingBlocker?.SetActive(false);
        Node.BringToFront();
        Node.SetActive(true);
        if (push)
            Push();
        Bars.Hold(HidesMenuBars);
        Node.Get<Animator>()?.Play(Popup.Appear);
        AudioController.Instance.PlaySfx("sfx/popup");
    }

    /// <summary>
    /// Pops it, plays "Disappear" and, after <paramref name="seconds"/> (its <see cref="RemovalSeconds"/> when not given) of
    /// real time, removes it or with <paramref name="keep"/> switches it off. Answers false, doing nothing, when it is
    /// closing already: the guard against double taps.
    /// </summary>
    protected bool Close(float? seconds = null, bool keep = false)
    {
        if (IsClosing)
            return false;
        IsClosing = true;
        Pop();
        Bars.Hold(false);
        closingBlocker ??= Node.Add(new Blocker().Named("Closing").Sized(3 * Canvas.Largest.X).At(Edge.Center, 0, 0));
        closingBlocker.Node.BringToFront();
        closingBlocker.SetActive(true);
        Node.Get<Animator>()?.Play(Popup.Disappear);
        Removal = Delay.Real(seconds ?? RemovalSeconds, keep ? () => Node.SetActive(false) : Node.Destroy);
        return true;
    }

    /// <summary>Runs on removal and on every switching off, but not when the scene goes, which takes the bars with it.</summary>
    protected sealed override void OnDismissed()
    {
        Bars.Hold(false);
        Closed?.Invoke();
    }
}

/// <summary>One popup's claim on the menu's bars, which stay away for as long as any popup holds its claim.</summary>
public sealed class MenuBarsClaim(Node popup)
{
    bool isHeld;

    /// <summary>Holding or letting go twice in a row does nothing more; outside the menu it does nothing at all.</summary>
    public void Hold(bool hold)
    {
        if (hold == isHeld || MainMenuController.Current is not { } menu)
            return;
        isHeld = hold;
        menu.ActivePopup(hold, popup);
    }
}

/// <summary>A popup with no controller of its own. It also lends its closing to a node that has none.</summary>
public sealed class QuickPopupController : UIView
{
    /// <summary>The popup's own view, or one put on it now.</summary>
    public static UIView Of(Node popup) => popup.Get<UIView>() ?? popup.Attach(new QuickPopupController());
}

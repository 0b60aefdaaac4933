namespace Tastelune.Game.Menu;

/// <summary>
/// A popup that the back key can close. However often it pushes or pops, it has at most one entry on the back stack and
/// never removes another's.
/// </summary>
public abstract class UIView : Component
{
    Blocker? closingBlocker;

    /// <summary>From <see cref="Close"/> until it is opened again. Its buttons take no taps meanwhile.</summary>
    public bool IsClosing { get; private set; }

    Routine? Removal { get; set; }

    /// <summary>Closes it; the back key calls this on the top view.</summary>
    public virtual void OnHide() => Log.Info(Node.Name);

    public virtual void OnShow() { }

    public virtual void OnShow(Node parent) { }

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
        Node.Get<Animator>()?.Play(Popup.Appear);
        AudioController.Instance.PlaySfx("sfx/popup");
    }

    /// <summary>
    /// Pops it, plays "Disappear" and, after a while of real time, removes it or with <paramref name="keep"/> switches it off.
    /// Answers false, doing nothing, when it is closing already: the guard against double taps.
    /// </summary>
    protected bool Close(float seconds = Popup.CloseSeconds, bool keep = false)
    {
        if (IsClosing)
            return false;
        IsClosing = true;
        Pop();
        closingBlocker ??= Node.Add(new Blocker().Named("Closing").Sized(3 * Canvas.Largest.X).At(Edge.Center, 0, 0));
        closingBlocker.Node.BringToFront();
        closingBlocker.SetActive(true);
        Node.Get<Animator>()?.Play(Popup.Disappear);
        Removal = Delay.Real(seconds, keep ? () => Node.SetActive(false) : Node.Destroy);
        return true;
    }
}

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

    readonly List<Tween> coverFades = [];
    readonly List<(Node Part, float Alpha)> hidden = [];

    /// <summary>A popup opened after it and still up hides it, so that only the front one shows its buttons.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>
    /// Whether, while it is up, the popups opened before it make way. Those that dim the window do; a sheet that stands
    /// for a screen outside the game, or a popup without a shade of its own, leaves them in sight.
    /// </summary>
    public virtual bool CoversOthers => Node.Find("Dimmer", includeInactive: true) is not null;

    MenuBarsClaim Bars => field ??= new(Node);

    /// <summary>How long <see cref="Close"/> waits, in real time, before it removes it or switches it off.</summary>
    protected virtual float RemovalSeconds => Popup.CloseSeconds;

    /// <summary>The sound it opens with.</summary>
    protected virtual string OpenSound => "sfx/popup";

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
        UIController.Instance.ShowInFront(this);
        Node.Get<Animator>()?.Play(Popup.Appear);
        AudioController.Instance.PlaySfx(OpenSound);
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
        UIController.Instance.TakeOutOfFront(this);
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
        UIController.Current?.TakeOutOfFront(this);
        SetCovered(false, atOnce: true);
        Closed?.Invoke();
    }

    /// <summary>
    /// Fades what stands beside its shade out of sight, once the popup in front has dimmed the window, or back in as that
    /// one goes; the shade stays, so the window behind is dimmed twice over. A view without a shade is a whole screen and
    /// stays as it is, under the front one's shade. Its own appearance plays on the sheet and the shade themselves, so
    /// this takes what lies on the sheet, and whatever else stands beside the shade.
    /// </summary>
    internal void SetCovered(bool covered, bool atOnce = false)
    {
        if (covered == IsCovered)
            return;
        IsCovered = covered;
        coverFades.ForEach(fade => fade.Stop());
        coverFades.Clear();
        // Each part goes back to whatever it showed, since some are meant to be faint. A record that is still being
        // faded back to is kept, so that covering again halfway does not take a half faded part for its rest.
        if (covered && hidden.Count == 0)
            hidden.AddRange(BesideShades().Select(part => (part, part.Alpha)));
        foreach (var (part, shown) in hidden)
        {
            var target = covered ? 0 : shown;
            if (atOnce)
                part.Alpha = target;
            else
                coverFades.Add(covered ? part.FadeTo(0, CoverSeconds).InRealTime().Delayed(CoverSeconds) : part.FadeTo(target, Popup.CloseSeconds).InRealTime());
        }
        if (!covered && (atOnce || coverFades.Count == 0))
            hidden.Clear();
        else if (!covered)
            coverFades[^1].Then(hidden.Clear);
    }

    IEnumerable<Node> BesideShades() =>
        from shade in Node.Descendants(includeInactive: true)
        where shade.Name == "Dimmer" && shade.Parent is not null
        from sheet in shade.Parent!.Children
        where sheet != shade && sheet.Name != "Dimmer"
        from part in sheet.Name == "Sheet" ? sheet.Children : [sheet]
        select part;

    const float CoverSeconds = 0.15f;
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

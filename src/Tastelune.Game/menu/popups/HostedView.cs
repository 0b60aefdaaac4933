namespace Tastelune.Game.Menu;

/// <summary>The visible part of a controller that lives as long as the menu. The bars make way for it while it is open.</summary>
/// <param name="onBack">The controller's own way of closing, which the back key takes.</param>
public sealed class HostedView(Action onBack) : UIView
{
    public bool IsOpen => Node.Active && !IsClosing;

    protected override bool HidesMenuBars => true;

    public void Show() => Open();

    /// <summary>Answers false when it was not open.</summary>
    public bool Hide(float? seconds = null) => IsOpen && Close(seconds, keep: true);

    public override void OnHide() => onBack();
}

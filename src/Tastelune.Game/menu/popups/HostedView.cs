namespace Tastelune.Game.Menu;

/// <summary>The visible part of a controller that lives as long as the menu. The bars make way for it while it is open.</summary>
/// <param name="onBack">The controller's own way of closing, which the back key takes.</param>
public sealed class HostedView(Action onBack) : UIView
{
    public bool IsOpen => Node.Active && !IsClosing;

    public void Show()
    {
        Open();
        MainMenuController.Instance.ActivePopup(true, Node);
    }

    /// <summary>Answers false when it was not open.</summary>
    public bool Hide(float seconds = Popup.CloseSeconds)
    {
        if (!IsOpen)
            return false;
        Close(seconds, keep: true);
        MainMenuController.Instance.ActivePopup(false, Node);
        return true;
    }

    public override void OnHide() => onBack();
}

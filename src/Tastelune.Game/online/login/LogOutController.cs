/*
 * Asks for confirmation in a popup whose Yes button signs the player out through
 * DatabaseController, while No only closes it. LogOutView.Build creates the controller and frames
 * it with the buttons, and Start opens it.
 */
namespace Tastelune.Game.Online;

/// <summary>Asks before signing out. Nothing opens it at present; the settings sign out at once.</summary>
public sealed class LogOutController : UIView
{
    public static PopupTemplate Template => LogOutView.Build;

    protected override float RemovalSeconds => 0.2f;

    public void OnClickLogOut()
    {
        // Signing out depends on Close returning true, so a click that Close turns down does
        // nothing.
        if (Close())
            DatabaseController.Instance.LogOutFacebook();
    }

    public void OnClickClose() => Close();

    /// <summary>
    /// Hiding the popup counts as No.
    /// </summary>
    public override void OnHide() => OnClickClose();

    protected override void Start() => Open();
}

public static class LogOutView
{
    public static LogOutController Build()
    {
        var popup = new LogOutController();
        return Popup.Framed(popup, Text("setting_log_out", Styles.Title), 1000, 560, popup.OnClickClose,
            Icon("icons/warning", 130).At(0, 120),
            Text("cloud_log_out_message", Styles.Body).Sized(840, 120).At(0, -20),
            Row(40,
                TextButton("common_cancel", Tone.Teal, popup.OnClickClose, 340).Named("No"),
                TextButton("setting_log_out", Tone.Coral, popup.OnClickLogOut, 340).Named("Yes")).At(0, -180));
    }
}

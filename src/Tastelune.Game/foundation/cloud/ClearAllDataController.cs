/*
 * Confirms an account deletion in a popup before handing it to DatabaseController.DeleteAccount.
 * ClearAllDataView builds the popup and wires its buttons: Yes starts the removal, No closes. A
 * failure returns through a callback that shows the hidden note and allows another try.
 */
namespace Tastelune.Game.Foundation;

/// <summary>Asks before the account and every saved file go. While the cloud cannot be reached nothing is deleted.</summary>
public sealed class ClearAllDataController : UIView
{
    public static PopupTemplate Template => ClearAllDataView.Build;

    public required Label failedNote { get; init; }

    bool deleting;

    public void OnClickYes()
    {
        // Only a failure clears the flag: after a successful removal the game loads another scene,
        // so a second tap must not start it again.
        if (deleting || IsClosing)
            return;
        deleting = true;
        failedNote.SetActive(false);
        DatabaseController.Instance.DeleteAccount(failed: () =>
        {
            deleting = false;
            // No still works while the removal runs, so the popup may be gone when the failure
            // arrives.
            if (Node.Exists())
                failedNote.SetActive(true);
        });
    }

    public void OnClickNo() => Close(0.4f);

    public override void OnHide() => OnClickNo();

    protected override void Start() => Open();
}

public static class ClearAllDataView
{
    public static ClearAllDataController Build()
    {
        var failed = Text("cloud_delete_failed", Styles.Body.In(Palette.Coral)).Sized(900, 60).Hidden();
        var popup = new ClearAllDataController { failedNote = failed };
        return Popup.Framed(popup, Text("setting_delete_account", Styles.Title), 1100, 620, popup.OnClickNo,
            Icon("icons/warning", 130).At(0, 150),
            Text("cloud_delete_message", Styles.Body).Sized(940, 150).At(0, 0),
            failed.At(0, -100),
            Row(40,
                TextButton("cloud_no", Tone.Teal, popup.OnClickNo, 340).Named("No"),
                TextButton("cloud_yes", Tone.Coral, popup.OnClickYes, 340).Named("Yes")).At(0, -200));
    }
}

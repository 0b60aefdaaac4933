/*
 * Puts an invitation request before the player and hands the choice back to the dialog that asked.
 * Show builds the sheet and opens it among the persistent scenes, and both buttons end in Answer.
 */
namespace Tastelune.Game.Online;

/// <summary>The social network's invitation dialog, which the game draws for it: the message, Send and Cancel.</summary>
public sealed class AppRequestSheet(AppRequestDialog dialog) : UIView
{
    public static void Show(AppRequestDialog dialog) => Scenes.Persistent.Add(Build(dialog)).Open(push: false);

    public void Answer(bool sends)
    {
        // The dialog hears an answer only when Close reports true, so a press for which it reports
        // false passes nothing on.
        if (Close())
            dialog.Answer(sends);
    }

    static AppRequestSheet Build(AppRequestDialog dialog)
    {
        var sheet = new AppRequestSheet(dialog);
        var message = new Label(dialog.Message, Styles.Body.Sized(40)) { Plain = true };
        return Popup.Framed(sheet, Text("apprequest_title", Styles.Title), 1180, 700, onClose: null,
            Icon(FriendViews.SignedInPicture, 200).At(-380, 90),
            Text("apprequest_hint", Styles.Heading.Sized(44)).Sized(640, 70).At(160, 190),
            Card(720, 200, message.Sized(660, 170)).At(160, 40),
            Row(40,
                TextButton("common_cancel", Tone.Coral, () => sheet.Answer(false), 380).Named("CancelRequest"),
                TextButton("apprequest_send", Tone.Green, () => sheet.Answer(true), 380).Named("SendRequest")).At(0, -215))
            .Ordered(Layers.System);
    }
}

/*
 * Lays out the feedback popup around a new controller: the send button opens the mail and then
 * closes, while the frame's close handler only closes.
 */
namespace Tastelune.Game.Online;

public static class FeedbackView
{
    public static FeedbackController Build()
    {
        var popup = new FeedbackController();
        return Popup.Framed(popup, Text("feedback_title", Styles.Title), 1000, 600, popup.OnHide,
            Icon("icons/info", 150).At(-320, 40).Swaying(),
            Text("feedback_message", Styles.Body).Sized(560, 240).At(110, 40),
            TextButton("feedback_send", Tone.Green, popup.OnClickSendEmail, 420).At(0, -180));
    }
}

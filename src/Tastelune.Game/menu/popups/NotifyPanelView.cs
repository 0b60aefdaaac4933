/*
 * Builds the notice's labels and buttons, wires the taps to the controller's own methods and lays
 * everything out in a popup frame.
 */
namespace Tastelune.Game.Menu;

static class NotifyPanelView
{
    public static NotifyPanelController Build()
    {
        var notice = new NotifyPanelController
        {
            titleTxt = Blank(Styles.Title),
            descriptionTxt = Blank(Styles.Body.Sized(42)),
            closeBtn = TextButton("common_ok", Tone.Green, onClick: null),
            signinBtn = TextButton("common_sign_in", Tone.Teal, onClick: null),
        };
        // Hooked up here and not in the initializer, because the handlers belong to the notice
        // that the initializer is still creating.
        notice.closeBtn.Clicked += notice.OnHide;
        notice.signinBtn.Clicked += notice.OnClickSignin;

        return Popup.Framed(notice, notice.titleTxt, 980, 580, notice.OnHide,
            Icon("icons/info", 170).At(-320, 50).Swaying(),
            notice.descriptionTxt.Sized(610, 260).At(100, 50),
            Row(32, notice.closeBtn, notice.signinBtn).At(0, -160));
    }
}

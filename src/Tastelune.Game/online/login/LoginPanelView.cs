/*
 * Builds the save-progress popup with all its buttons, whatever the sign-in state.
 * LoginPanelController.SetUpButtons then decides at Start which of them show and which message is
 * displayed.
 */
namespace Tastelune.Game.Online;

public static class LoginPanelView
{
    public static LoginPanelController Build()
    {
        // No position is set here, because SetUpButtons moves it to (0, -225). That overlaps Log
        // out, which works because the two are never active together.
        var social = TextButton("cloud_sign_in_social", Tone.Teal, null, 520).Named("SignInSocial");
        var apple = TextButton("cloud_sign_in_apple", Tone.Grey, null, 520).Named("SignInApple").At(0, -340).Hidden();
        // Both amounts come from the constants that OnClickClaim pays out, so the button reads +50
        // and 30:00.
        var claim = FaceButton(Tone.Green, null, 640, Row(18,
            Text("cloud_claim", Styles.Action).Sized(200, 64),
            Counter("icons/ruby", new Label($"+{LoginPanelController.RewardRubies}", Styles.Tag), 180),
            Counter("icons/energy-unlimited", new Label($"{LoginPanelController.RewardMinutes}:00", Styles.Tag), 180))).Named("Claim").At(0, -110);
        var logOut = TextButton("setting_log_out", Tone.Coral, null, 520).Named("LogOut").At(0, -250);
        var message = Text("cloud_save_signed_out", Styles.Body).Sized(900, 150);
        var popup = new LoginPanelController
        {
            signinFacebookBtn = social.Node,
            signinAppleIdBtn = apple.Node,
            claimBtn = claim.Node,
            logOutBtn = logOut.Node,
            message = message,
        };
        // Handlers are attached this late because the popup needs the button nodes before it can
        // exist.
        social.Clicked += popup.OnClickLogIn;
        apple.Clicked += popup.OnClickSignInWithAppleId;
        claim.Clicked += popup.OnClickClaim;
        logOut.Clicked += popup.OnClickLogOut;
        return Popup.Framed(popup, Text("setting_save_progress", Styles.Title), 1100, 760, popup.OnHide,
            Icon("icons/glyph-save", 150).At(0, 200).Bobbing(6),
            message.At(0, 40),
            claim, logOut, social, apple);
    }
}

/*
 * Builds the login scene under the root: splash art, a pill with a spinner, and the controller,
 * whose animator grows the pill in its play state and runs the consent and loading step by an
 * event.
 */
namespace Tastelune.Game.Online;

static class LoginView
{
    const float IntroSeconds = 0.35f;

    public static void Build(Node root)
    {
        var greeting = new Image("ui/pill").Sized(700, 96).At(Edge.Bottom, 0, 110).With(
            Icon("ui/spinner", 64).At(Edge.Left, 64, 0).And(new Rotate()),
            Text("login_opening", Styles.OnColor).Sized(540, 60).At(36, 0));
        var login = new LoginController { animator = new Animator(), gdprPanelTemplate = GDPRPopupView.Build, gdprCanvas = root };
        login.animator
            .State(LoginController.PlayState, IntroSeconds, t => greeting.Node.Scale = new Vector2(Ease.OutBack(t)))
            .Event(LoginController.PlayState, 1, () => login.Run(login.AskConsentThenLoad()));
        // The pill starts at scale zero and shows only as the play state drives its scale up.
        root.With(SplashView.Seaside(), SplashView.Title(), greeting.Scaled(0), login.And(login.animator).And(new ATTPermissionRequest()));
    }
}

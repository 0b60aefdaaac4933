/*
 * Shows each popup state by calling the menu or the popup's controller directly, without going
 * through a real code check or purchase. OnMenu opens and clears the menu, runs arrange, waits,
 * and then runs the optional second step with a wait of its own. Gift-code shots must open the
 * popup before they use GiftCode, which searches the scene for its controller.
 */
namespace Tastelune.Tools;

/// <summary>The rate-us, gift-code, feedback and subscribe popups, each in its states, over the menu.</summary>
sealed class OnlinePopupShots : IGalleryPage
{
    static MainMenuController Menu => MainMenuController.Instance;

    /// <summary>
    /// The search runs on each read and the result is taken as non-null, so a read before the popup
    /// is open would fail at the first member used.
    /// </summary>
    static GiftCodePanelController GiftCode => Scenes.Find<GiftCodePanelController>()!;

    public IEnumerable<Shot> Shots =>
    [
        OnMenu("rateus-five-stars", () => Menu.DisplayRate()),
        OnMenu("rateus-three-stars", () => Menu.DisplayRate(), then: game => game.Tap("Star3")),
        OnMenu("giftcode", () => Menu.Open(GiftCodePanelView.Build)),
        OnMenu("giftcode-typed", () =>
        {
            Menu.Open(GiftCodePanelView.Build);
            GiftCode.giftCodeIf.Text = "TASTELUNE";
        }),
        OnMenu("giftcode-processing", () =>
        {
            Menu.Open(GiftCodePanelView.Build);
            GiftCode.giftCodeIf.Text = "TASTELUNE";
            // Switching the layer on by hand holds the processing state still, as no check is
            // running that could end it.
            GiftCode.processingLayer.SetActive(true);
        }),
        OnMenu("giftcode-fail", () =>
        {
            Menu.Open(GiftCodePanelView.Build);
            GiftCode.giftCodeIf.Text = "NOPE";
            // The failure handler is called with its message directly, so the picture doesn't
            // depend on an answer from a server.
            GiftCode.OnCheckFail("This code doesn't exist.");
        }),
        OnMenu("giftcode-unreachable", () =>
        {
            Menu.Open(GiftCodePanelView.Build);
            GiftCode.giftCodeIf.Text = "TASTELUNE";
            GiftCode.OnCheckFail(LocalWeb.NoServer);
        }),
        // Signing in with no server to reach: the menu comes back with a notice of why.
        OnMenu("signin-unreachable", () => DatabaseController.Instance.LoginWithFaceBook(), then: game => game.Wait(2)),
        OnMenu("giftcode-success", () => Menu.Open(GiftCodePanelView.Build),
            then: _ => GiftCode.OnCheckSuccess(new GiftPack { GoldAmount = 1000, RubyAmount = 50 })),
        OnMenu("feedback", () => FeedbackController.Spawn(Menu.cameraCanvas)),
        OnMenu("subscribe", () => Menu.Open(SubcribePanelView.Build)),
        OnMenu("subscribe-confirmed", () =>
        {
            Menu.Open(SubcribePanelView.Build);
            // The toggle is looked up by name in the scene, so the popup has to be open first.
            Scenes.Find("Confirm")!.Get<Toggle>()!.IsOn = true;
        }),
        OnMenu("subscribe-button", () => Menu.cameraCanvas.Add(SubcribePanelView.Button().At(Edge.Center, 0, 0))),
    ];

    /// <summary>A shot of the menu at 1-10, cleared, with something arranged on it and, if given, a step after.</summary>
    internal static Shot OnMenu(string name, Action arrange, Action<GameDriver>? then = null) => new(name, game =>
    {
        game.GiveProgress(1, 10);
        game.OpenMenu();
        game.ClearMenu();
        arrange();
        game.Wait(1.5);
        // The second step acts on a popup that has had 1.5 seconds to come up. For
        // signin-unreachable the waits add up to 1.5 + 2 + 1.5 = 5 seconds.
        if (then is not null)
        {
            then(game);
            game.Wait(1.5);
        }
    });
}

/*
 * Builds the subscription popup and the menu button that leads to it. The button's controller
 * receives Build as a delegate rather than a finished popup, so the settings are read when it is
 * called. Build takes the terms and privacy pages from the service settings, and the popup's
 * controller handles the clicks on both links, the switch and the close button.
 */
namespace Tastelune.Game.Online;

public static class SubcribePanelView
{
    public static SubcribePanelController Build()
    {
        var settings = ServiceSettings.Read();
        // Made without a handler because the popup's initializer needs this button first; the
        // click is attached once the popup exists.
        var terms = TextButton("subscribe_terms", Tone.Gold, null, 420);
        var popup = new SubcribePanelController
        {
            subUrl = SubcribePanelController.Page(settings.SubscriptionTerms),
            policyUrl = SubcribePanelController.Page(settings.Privacy),
            openLinkBtn = terms,
        };
        terms.Clicked += popup.OnClickSubcribeLink;
        // Starts disabled, in step with the confirm switch, which starts off.
        terms.Interactable = false;
        var confirm = Switch(false, popup.OnClickConfirm).Named("Confirm");

        return Popup.Framed(popup, Text("subscribe_title", Styles.Title), 1200, 760, popup.OnHide,
            Icon("icons/trophy", 150).At(-400, 170).Swaying(),
            Text("subscribe_benefits", Styles.Body.Aligned(Align.Start)).Sized(700, 220).At(90, 170),
            Row(24, confirm, Text("subscribe_confirm", Styles.Body.Aligned(Align.Start)).Sized(760, 90)).At(0, -30),
            Row(32, terms, TextButton("subscribe_policy", Tone.Teal, popup.OnClickPolicy, 420)).At(0, -200));
    }

    /// <summary>A round button for the menu, bound to its own controller.</summary>
    public static Button Button()
    {
        var button = RoundButton("icons/trophy", Tone.Violet, null).Named("Subscribe");
        var controller = new SubscribeController { subscribeBtn = button.Node, subcribePanel = Build };
        button.Clicked += controller.OnClickSubscribe;
        return button.And(controller);
    }
}

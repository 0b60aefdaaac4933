/*
 * Builds the consent popup and wires its privacy link and two answer buttons to GDPRPopup, with no
 * close handler, so that an answer comes only from Deny or Agree.
 */
namespace Tastelune.Game.Online;

static class GDPRPopupView
{
    public static GDPRPopup Build()
    {
        var page = Platform.Instance.Settings.Privacy;
        // Text that does not parse as an absolute address is taken as a path within the content
        // folder: "privacy.html" becomes the full path of that file there.
        var popup = new GDPRPopup
        {
            privacy = Uri.TryCreate(page, UriKind.Absolute, out var address) ? address : new Uri(Path.GetFullPath(page, Content.Folder)),
            noBrowser = Text("consent_no_browser", Styles.Caption.Sized(30).In(Palette.Red)).Sized(740, 44),
        };
        var link = Text("consent_privacy", Styles.Action.Sized(34)).Sized(300, 52);
        return Popup.Framed(popup, Text("consent_title", Styles.Title), 1240, 760, onClose: null,
            Icon("boot/logo", 300).At(-390, 90).Bobbing(8),
            Text("consent_question", Styles.Body).Sized(740, 250).At(160, 140),
            FaceButton(Tone.Teal, popup.OnclickPrivacy, 360, link, height: 96).Named("Privacy").At(160, -55),
            popup.noBrowser.At(160, -138).Hidden(),
            Row(40,
                TextButton("consent_deny", Tone.Coral, popup.OnClickDeny, 400).Named("Deny"),
                TextButton("consent_agree", Tone.Green, popup.OnClickAgree, 400).Named("Agree")).At(0, -235));
    }
}

namespace Tastelune.Game.Online;

public static class GiftCodePanelView
{
    const float Width = 1100;
    const float Height = 640;

    public static GiftCodePanelController Build()
    {
        var field = Field(640, "giftcode_hint");
        var (claim, ok) = (TextButton("giftcode_claim", Tone.Green, null, 300), TextButton("common_ok", Tone.Green, null, 300).Named("FailOk"));
        // Three lines of a failure fit between the sign and the button.
        var log = Blank(Styles.Body.Sized(42)).Sized(820, 160);
        // A refusal stands over the whole sheet in a frame of its own, its ribbon over the sheet's.
        var fail = Group("Fail", Shield(),
            new Image("ui/panel").Sized(900, Height).With(
                Ribbon(Text("setting_gift_code", Styles.Title), Math.Clamp(Width - 160, 640, 900)).At(Edge.Top, 0, 0),
                Icon("icons/warning", 130).At(0, 110),
                log.At(0, -20),
                ok.At(0, -170))).Ordered(1).Hidden();
        // The clock stands over the gift, and the words between the message and the code's row, clear of the dimmed
        // Claim button.
        var processing = Group("Processing", Shield(),
            Icon("icons/clock", 130).At(0, 160).Swaying(),
            Text("giftcode_checking", Styles.Title).Sized(800, 64).At(0, -22)).Hidden();
        var enter = Group("Enter",
            Icon("icons/gift", 150).At(0, 160).Swaying(),
            Text("giftcode_message", Styles.Body).Sized(860, 70).At(0, 45),
            Row(24, field.Named("Code"), claim).At(0, -110));
        var close = PictureButton(new Image("ui/close"), null).Named("Close");
        var popup = new GiftCodePanelController
        {
            giftCodeIf = field,
            logTxt = log,
            enterCodeLayer = enter,
            failLayer = fail,
            processingLayer = processing,
            closeBtn = close.At(Edge.TopRight, -26, -30).Node,
        };
        close.Clicked += popup.OnHide;
        claim.Clicked += popup.OnClickClaim;
        field.Submitted += _ => popup.OnClickClaim();
        ok.Clicked += popup.OnClickCloseFailLayer;

        return Popup.Framed(popup, Text("setting_gift_code", Styles.Title), Width, Height, onClose: null,
            enter, popup.closeBtn, fail.Stretched(), processing.Stretched());
    }

    /// <summary>Dims the sheet and the window behind it, and takes every tap meant for them.</summary>
    static Node Shield() => new Shade(Palette.Dim).Named("Shield").Sized(3 * Canvas.Largest.X).And(new Blocker()).Node;
}

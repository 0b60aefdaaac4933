namespace Tastelune.Game.Progression;

public static class CertificationPanelView
{
    const float BookY = 60;
    const float BookHeight = 820;
    const float BookWidth = 1776;

    public static CertificationPanelController Build()
    {
        var (left, right) = (Cover(520).At(-620, BookY), Cover(1240).At(260, BookY));
        var clasp = new Image("rewards/certificate-clasp").At(880, BookY).Scaled(-0.9f, 0.9f);
        var (seal, building) = (new Image("rewards/certificate-seal").Sized(165, 180), Icon(null, 230));
        var book = Cover(BookWidth, BookHeight + 16, Palette.Brown).At(0, BookY);
        var panel = new CertificationPanelController
        {
            portrait = Portrait.Build(190),
            userNameTxt = Blank(Styles.Heading with { Wraps = false }),
            statistics = StatisticsCard.Build(columns: 1, width: 400, height: 92),
            timeText = Blank(Styles.Caption),
            certiImage = seal,
            resBg = building,
            coverImgs = [left, right],
            book = book,
            fullCertificateLayer = Sheet(seal, building),
            saveBtn = Labelled("certi_save", "icons/glyph-save", Tone.Green),
            closeBtn = PictureButton(new Image("ui/close"), null).Named("CloseCertificate"),
            inforBtn = PictureButton(Icon("icons/info", 100), null).Named("CertificateHelp"),
            screenshotImage = Thumbnail,
        };
        var share = Labelled("certi_share", "icons/glyph-share", Tone.Teal);
        share.Clicked += panel.OnClickShare;
        panel.saveBtn.Clicked += panel.OnClickSave;
        panel.closeBtn.Clicked += panel.OnHide;
        panel.inforBtn.Clicked += panel.OnClickHelpBtn;
        panel.portrait.DisplayBorderWithId(0);

        return Popup.Bare(panel,
            book,
            left.With(new Image("ui/card-light").Sized(460, 760).With(
                panel.portrait.At(0, 262),
                panel.userNameTxt.Sized(400, 56).At(0, 140),
                panel.statistics.At(0, -102),
                panel.timeText.Sized(400, 36).At(0, -334))),
            right.With(panel.fullCertificateLayer.At(-6, 0)),
            Splint(250), Splint(-250), clasp,
            Row(40, panel.saveBtn, share).At(0, -440),
            panel.inforBtn.At(-860, 455), panel.closeBtn.At(865, 455));
    }

    static FullCertificateLayerController Sheet(Image seal, Image building)
    {
        var sheet = new FullCertificateLayerController
        {
            certificateText = Blank(Styles.Heading.Sized(52)),
            signatureTxt = Blank(Styles.Body.Sized(34)),
            timeText = Blank(Styles.Body.Sized(34)),
        };
        var missing = Group("Missing",
            Icon("icons/key", 110).At(-380, 0).Swaying(),
            Text("certi_missing", Styles.Body).Sized(720, 120).At(60, 0)).At(0, -85);
        var confetti = Motion.Confetti().Hidden();
        sheet.animator
            .State(FullCertificateLayerController.FullVersion, 0, _ => Pose(isFull: true, stamp: 1))
            .State(FullCertificateLayerController.MissingVersion, 0, _ => Pose(isFull: false, stamp: 0))
            .State(FullCertificateLayerController.Filling, 3.2f, t => Pose(isFull: true, Ease.Between(t, 0.82f, 0.9f)))
            .Event(FullCertificateLayerController.Filling, 0.12f, sheet.FillCertificate)
            .Event(FullCertificateLayerController.Filling, 0.48f, sheet.FillSignature)
            .Event(FullCertificateLayerController.Filling, 0.64f, sheet.FillTime)
            .Event(FullCertificateLayerController.Filling, 0.9f, () =>
            {
                confetti.SetActive(true);
                AudioController.Instance.PlaySfx("sfx/stamp");
            });

        return sheet.And(sheet.animator).With(
            new Image("rewards/certificate-sheet").Sized(1182, 760),
            Text("certi_heading", Styles.Heading.Sized(60).In(Palette.DeepTeal)).Sized(860, 80).At(0, 232),
            building.At(0, 85),
            sheet.certificateText.Sized(900, 130).At(0, -90),
            missing,
            Line(sheet.signatureTxt, "certi_signature").At(-280, -232),
            Line(sheet.timeText, "certi_date").At(280, -232),
            seal.At(0, -240).Swaying(),
            confetti);

        void Pose(bool isFull, float stamp)
        {
            missing.SetActive(!isFull);
            building.Grey = !isFull;
            seal.Faded(stamp).Scaled(float.Lerp(3, 1, stamp));
        }
    }

    static Node Line(Label writing, string key) => Group("Line",
        writing.Sized(320, 48).At(0, 28), new Shade(Palette.Wood).Sized(320, 3), Text(key, Styles.Caption.Sized(24)).At(0, -22));

    static Image Cover(float width, float height = BookHeight, Color? color = null) =>
        new Image("ui/rounded") { Color = color ?? Color.White }.Sized(width, height);

    static Image Splint(float y) => new Image("ui/bar-gold").Sized(84, 36).At(-360, BookY + y);

    static Button Labelled(string key, string glyph, Tone tone) =>
        FaceButton(tone, null, 340, Row(14, Icon(glyph, 64), Text(key, Styles.Action with { SmallestSize = 24 }).Sized(200, 64))).Named(key);

    static ScreenshotImageController Thumbnail()
    {
        var picture = new RawImage().Sized(BookWidth / 8, (BookHeight + 16) / 8);
        return new ScreenshotImageController(picture).With(picture);
    }
}

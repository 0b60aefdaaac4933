/*
 * Builds the node trees for partner ads and wires their buttons, while the components it fills
 * hold the behaviour. Icon returns a hidden menu button together with its picture. Interstitial
 * and Video each create a view, connect its handlers and hand it to Frame, which lays out
 * backdrop, creative and the corner controls. No picture is loaded and no countdown begun here:
 * the view's Start does both, after Spawn has called Init.
 */
namespace Tastelune.Game.Shop;

/// <summary>The partner icon on the menu and the partners' full-screen views, upright and on their side.</summary>
public static class PlumoAdsViews
{
    public const string IconName = "PartnerIcon";

    const float IconSide = 112;

    static readonly Color Night = Color.Hex("#1c1230");

    /// <summary>A menu button whose picture is the partner's icon; it stays hidden until the icon decides to show.</summary>
    public static (MenuButton Button, RawImage Picture) Icon()
    {
        var picture = new RawImage().Named("PartnerPicture").Sized(0.62f * IconSide).At(0, 13);
        var button = new MenuButton { Caption = Text("menu_partner", Styles.Tag), Badge = Badge().Hidden().Node };
        // The picture must stay a direct child of the node hidden here, because PlumoAdsIcon shows
        // and hides the picture's parent.
        Pressable(button, new Node("Face").Sized(IconSide + 36, IconSide + 26)).With(
            Kit.Icon("ui/round-gold", IconSide).At(0, 13),
            picture,
            button.Caption.Sized(IconSide + 60, 40).At(Edge.Bottom, 0, 18)).Named(IconName).Hidden();
        return (button, picture);
    }

    public static PlumoInterstitialAds Interstitial(bool landscape)
    {
        // The view requires its close button at construction, yet the handler needs the view, so
        // the button starts with an empty action and is connected afterwards.
        var close = CloseButton(() => { });
        var view = new PlumoInterstitialAds
        {
            adsImage = new RawImage().Named("Picture"),
            closeBtn = close,
            countDownText = Blank(Styles.OnColor.Sized(44)),
            countDownCircle = new Image("ui/round-teal") { FillFrom = FillFrom.Radial },
        };
        close.Clicked += view.OnClickClose;
        return Frame(view, view.adsImage, landscape, view.OnClickAds, Corner(close, view.countDownCircle, view.countDownText));
    }

    public static PlumoVideoAds Video(bool landscape)
    {
        var (close, install) = (CloseButton(() => { }), TextButton("promo_install", Tone.Green, null, 420).Named("Install"));
        var view = new PlumoVideoAds
        {
            videoPlayer = new RawImage().Named("Picture"),
            closeBtn = close,
            installBtn = install,
            countDownText = Blank(Styles.OnColor.Sized(44)),
            countDownCircle = new Image("ui/round-teal") { FillFrom = FillFrom.Radial },
        };
        close.Clicked += view.OnClickClose;
        // Install and the creative share one handler, which only sets a flag, so tapping both
        // before leaving the game still reports one click on return.
        install.Clicked += view.OnClickAds;
        return Frame(view, view.videoPlayer, landscape, view.OnClickAds, Corner(close, view.countDownCircle, view.countDownText),
            install.At(Edge.Bottom, 0, 110));
    }

    /// <summary>
    /// The creative fills the canvas on its side; upright, it stands as a framed poster in a glow as tall as the window
    /// allows. A tap on it counts as a click.
    /// </summary>
    static T Frame<T>(T view, RawImage creative, bool landscape, Action onClick, params IEnumerable<IElement> extras) where T : Component
    {
        const float Border = 14;
        // Upright, the 9:16 poster and its border fill 1080 units of height: (1080 - 28) / 16 =
        // 65.75, giving a picture of 591.75 by 1052.
        var size = landscape ? new Vector2(1920, 1080) : new Vector2(9, 16) * ((1080 - 2 * Border) / 16);
        var picture = creative.Sized(size.X, size.Y);
        view.Named(landscape ? "PartnerAdLandscape" : "PartnerAdVertical").Stretched().Ordered(Layers.System).With(
            new Shade(Night).Sized(3 * Canvas.Largest.X).And(new Blocker()),
            new Image("fx/glow") { Color = Palette.DeepTeal }.Sized(2300).Faded(0.6f),
            Pressable(new Button(onClick), landscape ? picture : new Image("ui/card-light").Sized(size.X + 2 * Border, size.Y + 2 * Border).With(picture))
                .Named("Creative"),
            new Image("ui/pill").Sized(130, 68).At(Edge.TopLeft, 110, -80).With(Text("ad_label", Styles.OnColor)));
        // Added last so that the buttons lie over the creative and take their own taps.
        view.Node.With(extras);
        return view;
    }

    /// <summary>
    /// Ring and close button share one spot, since CountDown hides the button until the ring goes.
    /// </summary>
    static Node Corner(Button close, Image circle, Label seconds) => Group("Corner",
        close.At(Edge.TopRight, -100, -90),
        circle.Sized(96).At(Edge.TopRight, -100, -90).With(seconds.Sized(70).At(0, 4))).Stretched();
}

/*
 * Builds the node trees that the in-house ad components drive, and wires taps to them. Each
 * builder creates the picture, ring, label and slots first, then hands the same objects to the
 * component and to the tree, so what the component changes is what the player sees. The
 * full-screen builders also pass themselves on as the template from which Spawn makes a fresh copy
 * for an ad.
 */
using Tastelune.Game.Theme;

namespace Tastelune.Game.Sdk.Ads;

/// <summary>The in-house ads' views: the small icon, and the full-screen picture and video in both shapes.</summary>
public static class ZelvoAdsViewsBuild
{
    const float IconSide = 220;
    static readonly Color Night = Color.Hex("#0d1a2b");

    /// <summary>A tappable icon; its scene must also hold the in-house controller.</summary>
    public static ZelvoAdsIcon IconAd(int delay = 10)
    {
        var image = new RawImage();
        var icon = new ZelvoAdsIcon { adsImage = image, delay = delay };
        // The layers nest by size: a 236 card, a 220 tap area and a 208 picture, which leaves a
        // 14-unit rim of card around the picture.
        return icon.Named("InhouseIcon").Sized(IconSide).With(
            new Image("ui/card-light").Sized(IconSide + 16),
            BareButton(icon.OnClickAds, IconSide, IconSide).Named("InhouseIconTap").With(image.Sized(IconSide - 12)),
            new Image("ui/pill").Sized(84, 44).At(Edge.TopLeft, 40, -20).With(Text("ad_label", Styles.Tag)));
    }

    public static ZelvoInterstitialAds Interstitial(bool landscape)
    {
        var (image, circle, seconds) = (new RawImage(), Circle(), Blank(Styles.Action));
        // An empty slot around the button, so that CountDown can hide and show the button by
        // switching this one node.
        var close = new Node("CloseSlot");
        ZelvoInterstitialAds view = null!;
        // The template keeps the shape but builds new nodes, so a spawned copy's taps reach the
        // copy and not this view; without it Spawn throws.
        view = new ZelvoInterstitialAds
        {
            adsImage = image,
            closeBtn = close,
            countDownText = seconds,
            countDownCircle = circle,
            Template = () => Interstitial(landscape),
        };
        return view.Named("InhouseInterstitial").Stretched().Ordered(Layers.System).With(
            new Shade(Night).Sized(3 * Canvas.Largest.X).And(new Blocker()),
            BareButton(() => view.OnClickAds(), 1, 1).Named("InhouseAdTap").Sized(Fitted(landscape).X, Fitted(landscape).Y).With(image.Stretched()),
            Countdown(circle, seconds),
            close.At(Edge.TopRight, -100, -90).With(CloseButton(() => view.OnClickClose()).Named("InhouseAdClose")));
    }

    public static ZelvoVideoAds Video(bool landscape)
    {
        var (image, circle, seconds) = (new RawImage(), Circle(), Blank(Styles.Action));
        // CountDown holds both slots back until the wait is over.
        var (close, install) = (new Node("CloseSlot"), new Node("InstallSlot"));
        ZelvoVideoAds view = null!;
        view = new ZelvoVideoAds
        {
            videoPlayer = new AdsStillPlayer(image),
            closeBtn = close,
            installBtn = install,
            countDownText = seconds,
            countDownCircle = circle,
            Template = () => Video(landscape),
        };
        // The picture and the install button share OnClickAds, so only the first tap on either is
        // reported, while each tap goes on to the controller.
        return view.Named("InhouseVideo").Stretched().Ordered(Layers.System).With(
            new Shade(Night).Sized(3 * Canvas.Largest.X).And(new Blocker()),
            BareButton(() => view.OnClickAds(), 1, 1).Named("InhouseAdTap").Sized(Fitted(landscape).X, Fitted(landscape).Y).With(image.Stretched()).And(view.videoPlayer),
            Countdown(circle, seconds),
            close.At(Edge.TopRight, -100, -90).With(CloseButton(() => view.OnClickClose()).Named("InhouseAdClose")),
            install.At(Edge.Bottom, 0, 130).With(
                TextButton("inhouse_ads_install", Tone.Green, () => view.OnClickAds(), 420).Named("InhouseAdInstall")));
    }

    /// <summary>
    /// The radial fill lets CountDown drain the ring: with a wait of 5, Fill is 0.8 after one
    /// second.
    /// </summary>
    static Image Circle() => new Image("ui/round-teal") { FillFrom = FillFrom.Radial };

    /// <summary>
    /// Placed where the close slot goes, since the ring is switched off just before that slot
    /// appears.
    /// </summary>
    static Node Countdown(Image circle, Label seconds) => new Node("Countdown").Sized(110).At(Edge.TopRight, -100, -90).With(
        Icon("ui/round-teal", 110).Faded(0.35f), circle.Sized(110), seconds.Sized(80).At(0, 4));

    /// <summary>The largest frame of the picture's shape that the window shows whole.</summary>
    static Vector2 Fitted(bool landscape)
    {
        var shape = landscape ? new Vector2(16, 9) : new Vector2(9, 16);
        var size = Canvas.Size;
        // The tighter side sets the scale: a 1920 by 1200 canvas gives min(120, 133.3) in
        // landscape, so 1920 by 1080, and min(213.3, 75) in portrait, so 675 by 1200.
        return shape * MathF.Min(size.X / shape.X, size.Y / shape.Y);
    }
}

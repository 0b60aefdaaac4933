/*
 * Builds the widgets of a native ad cell and lays them out, leaving their content to
 * NativeAdsItem. Tile and Beside both create a Parts, let its Cell hand the widgets to a new
 * NativeAdsItem, and then place those same widgets in the hidden Layout inside the cell. When an
 * ad arrives, the item fills the widgets and shows the layout. Offsets count from the centre
 * unless an edge is given, with y growing upwards.
 */
namespace Tastelune.Game.Shop;

/// <summary>The two looks of the native ad cell: a tile among the shop's cells, and a column beside a panel.</summary>
public static class NativeAdsView
{
    /// <summary>A cell of the shop's rows, which goes while ads are removed.</summary>
    public static NativeAdsItem Tile(float width, float height)
    {
        // A tile wider than one and a half times its height takes the wide form. At 600 by 300,
        // 600 > 450 holds and the button gets 300; at 300 by 300 it gets 260, which leaves 20 at
        // either side. The same test picks the layout below, so the two must change together.
        var parts = new Parts(width > 1.5f * height ? 300 : width - 40);
        var cell = parts.Cell(isShopSupport: true, isChangeUI: false, container: null).Named("NativeAd");
        parts.Layout.Sized(width, height).With(Card(width, height), parts.Tag.At(Edge.TopLeft, 80, -30));
        if (width > 1.5f * height)
        {
            // Wide, among the packs: the picture at the left, the words and the button at the right.
            var right = width / 2 - 150;
            // The picture fills the left half with a margin of 20 all round its width: in a 600
            // wide tile it is 260 wide and centred at -150, so it runs from -280 to -20.
            parts.Layout.With(
                parts.Picture.Sized(width / 2 - 40, height - 60).At(-width / 4, 0),
                parts.Icon.Sized(96).At(right - 110, height / 2 - 90),
                parts.Headline.Sized(width / 2 - 160, 80).At(right + 20, height / 2 - 80),
                parts.Advertiser.Sized(width / 2 - 60, 34).At(right - 30, height / 2 - 148),
                parts.Button.At(right, -height / 2 + 80));
        }
        else
        {
            // Heights follow the tile here, so that the rows keep apart: at a height of 400 the
            // picture is 116 high and centred 80 above the middle, ending at 22, and the icon
            // below it starts at 4.
            parts.Layout.With(
                parts.Picture.Sized(width - 40, height * 0.29f).At(0, height * 0.2f),
                parts.Icon.Sized(56).At(Edge.Left, 44, -height * 0.06f),
                parts.Headline.Sized(width - 96, 64).At(38, -height * 0.06f),
                parts.Advertiser.Sized(width - 40, 28).At(0, -height * 0.21f),
                parts.Button.At(Edge.Bottom, 0, 46));
        }
        return cell.Sized(width, height).With(parts.Layout);
    }

    /// <summary>A column at the right of <paramref name="container"/>, which widens for it while an ad is shown.</summary>
    public static NativeAdsItem Beside(Node container, float height)
    {
        // The container grows from 769 to 1153, which is 384; less 40 of spare room, the column is
        // 344 wide. Changing either width in NativeAdsItem changes the column too.
        const float Width = NativeAdsItem.newRectTranf - NativeAdsItem.oldRectTranf - 40;
        var parts = new Parts(Width - 40);
        var cell = parts.Cell(isShopSupport: false, isChangeUI: true, container).Named("NativeAd");
        parts.Layout.Sized(Width, height).With(
            Card(Width, height),
            parts.Tag.At(Edge.TopLeft, 80, -34),
            parts.Icon.Sized(96).At(0, height / 2 - 120),
            parts.Headline.Sized(Width - 40, 80).At(0, height / 2 - 214),
            parts.Advertiser.Sized(Width - 40, 34).At(0, height / 2 - 274),
            parts.Picture.Sized(Width - 40, 170).At(0, -84),
            parts.Button.At(Edge.Bottom, 0, 62));
        return cell.Sized(Width, height).With(parts.Layout);
    }

    /// <summary>
    /// One set of widgets for one cell. The layout and the NativeAdsItem must share these
    /// instances, or the ad would be filled into widgets that are not on screen.
    /// </summary>
    sealed class Parts(float buttonWidth)
    {
        /// <summary>
        /// Hidden from the start and separate from the cell, so that the cell can stay active and
        /// wait for its ad while nothing is seen.
        /// </summary>
        public readonly Node Layout = new Node("AdLayout").Hidden();
        public readonly Image Icon = new(null);
        public readonly Label Headline = Blank(Styles.Heading.Sized(32) with { SmallestSize = 14 });
        public readonly Label Advertiser = Blank(Styles.Caption.Sized(24) with { SmallestSize = 18 });
        public readonly Image Picture = new(null);
        public readonly Label Action = Blank(Styles.OnColor.Sized(34) with { SmallestSize = 18 });
        public readonly Image Tag = new Image("ui/pill").Sized(136, 46).With(Text("ad_label", Styles.Tag.Sized(24)).Sized(120, 34));

        /// <summary>
        /// Built on first use and then kept, because both Cell and the layout ask for it and must
        /// get the same button. Its width stops at 300: the column passes 304 and gets 300, with
        /// 270 for the label.
        /// </summary>
        public Button Button => field ??= FaceButton(Tone.Green, null, Math.Min(buttonWidth, 300), Action.Sized(Math.Min(buttonWidth, 300) - 30, 50), 84)
            .Named("TakeALook");

        public NativeAdsItem Cell(bool isShopSupport, bool isChangeUI, Node? container) => new()
        {
            adsIcon = Icon,
            headingText = Headline,
            linkWebText = Advertiser,
            callToActionText = Action,
            adImage = Picture,
            downloadButton = Button.Node,
            adsLoaded = Layout,
            isShopSupport = isShopSupport,
            isChangeUI = isChangeUI,
            rectTransformUI = container,
        };
    }
}

/*
 * Lays out the ruby tab in two forms: ForClass gives a short selection suited to the player's
 * class, and Full gives every ruby and booster pack in a vertical scroll. ShopController puts
 * either one into its container, and the short form's last button asks it to swap in the full one.
 * Both forms build their cells with Rubies, Pack and RemoveAds, and pass their ruby row through
 * HeadedByVideo. The cells are PaidCell components, whose OnClickBuy grants the product, so layout
 * and sale meet in the price button.
 */
namespace Tastelune.Game.Shop;

/// <summary>The layouts of the shop's ruby tab, and their cells.</summary>
public static class RubyPanelView
{
    const float Gap = 20;
    const float CellHeight = 346;
    const float HalfWidth = 800;
    const int RubyCellsAtFirst = 4;
    /// <summary>
    /// The short form's two rows are nearly equal in width. Two halves and a gap make 1620; the
    /// video cell, four ruby tiles, the 220 wide button and five gaps make 250 + 1048 + 220 + 100 =
    /// 1618. Change one width and the others need adjusting.
    /// </summary>
    const float RubyWidth = 262, VideoWidth = 250, FullCellWidth = 220;

    /// <summary>The classes that watch the most ads meet a native ad in the place of one helping of rubies.</summary>
    const int LastClassWithNativeAd = 2;

    /// <summary>For each class of player, the pack and the smallest helping of rubies that are offered first.</summary>
    static readonly (int Pack, int Rubies)[] rubyPanelPrefabs =
        [(0, 0), (0, 0), (0, 0), (0, 0), (1, 1), (1, 1), (1, 1), (2, 2), (2, 2), (2, 2)];

    public static Node ForClass(int playerClass)
    {
        // The table has ten entries, so the class must be 0 to 9; anything else throws. Class 5,
        // for example, gives (1, 1): the second booster pack, and ruby packs from the second one
        // on.
        var (pack, smallest) = rubyPanelPrefabs[playerClass];
        var more = BareButton(() => ShopController.Instance.OnShowMore(), 220, CellHeight).Named("ShowMore").With(
            new Image("ui/button-teal").Stretched(),
            Icon("icons/shop", 130).At(0, 60).Swaying(),
            Text("shop_more", Styles.OnColor.Sized(38)).Sized(180, 110).At(0, -66));
        var hasNativeAd = playerClass <= LastClassWithNativeAd;
        // Classes 0 to 2 get three helpings and leave the fourth place to the ad. Class 7 skips
        // two and takes four, the packs at indexes 2 to 5. If fewer remain, Take returns a shorter
        // row without an error.
        var rubies = Row(Gap, Products.RubyPacks.Skip(smallest).Take(RubyCellsAtFirst - (hasNativeAd ? 1 : 0))
            .Select(product => Rubies(new ShopRubyBtnController(product), RubyWidth)));
        // Added before the button for more, which joins the row below, so the ad stands between
        // the last helping and that button.
        if (hasNativeAd)
            rubies.With(NativeAdsView.Tile(RubyWidth, CellHeight));
        // The class's booster pack is built only when there is no collapsed Christmas offer to
        // take its place.
        return Column(Gap,
            Row(Gap, ChristmasOfferViews.Collapsed() ?? Pack(new ShopPackController(Products.BoosterPacks[pack]), HalfWidth), RemoveAds(HalfWidth)),
            HeadedByVideo(rubies.With(more), VideoWidth, CellHeight)).Node;
    }

    /// <param name="withAds">For the players who see the most ads, and are shown the way out of them first.</param>
    public static Node Full(bool withAds)
    {
        var packs = Grid(2, Gap, Products.BoosterPacks.Select(product => Pack(new ShopPackController(product), HalfWidth)));
        // Add appends and SiblingIndex then moves the cell: to the front for players with ads,
        // otherwise behind the last pack.
        packs.Node.Add(RemoveAds(HalfWidth)).Node.SiblingIndex = withAds ? 0 : Products.BoosterPacks.Count;
        // Runs after the move above, so index 1 puts the ad tile right beside the cell that
        // removes ads. Together they fill the first row of the two-column grid, and the packs
        // start on the second.
        if (withAds)
            packs.Node.Add(NativeAdsView.Tile(HalfWidth, CellHeight)).Node.SiblingIndex = 1;
        var rubies = HeadedByVideo(Row(12, Products.RubyPacks.Select(product => Rubies(new ShopRubyBtnController(product), FullCellWidth, 280))),
            FullCellWidth, 280);
        // The rows do not fill the page evenly, so that the cut-off one invites a scroll.
        return ScrollFades.On(new ScrollView(Axis.Vertical, Column(Gap, ChristmasOfferViews.Full(), rubies, packs)), Axis.Vertical, ScrollFades.Sheet)
            .Named("Offers").Sized(ShopView.Page.X, ShopView.Page.Y).Clipped().Node;
    }

    /// <summary>
    /// Shows the cell's rubyAmount rather than the product's own figure, because the purchase table
    /// may override it and the cell grants that amount. The price button is 36 narrower than the
    /// cell, up to 270: a 262 wide cell gets 226. Returning T keeps the cell's exact type for the
    /// caller.
    /// </summary>
    public static T Rubies<T>(T cell, float width, float height = CellHeight) where T : PaidCell => cell.Sized(width, height).With(
        Card(width, height),
        new Image("fx/glow").Sized(height * 0.7f).At(0, 30),
        new Image(cell.Product.Picture).Sized(width - 30, height - 140).At(0, 16).Bobbing(3),
        Row(6, Icon("icons/ruby", 48), new Label($"{cell.rubyAmount}", Styles.Heading)).At(Edge.Top, 0, -40),
        Price(cell, Math.Min(width - 36, 270)).At(Edge.Bottom, 0, 61));

    public static T Pack<T>(T cell, float width) where T : PaidCell
    {
        var product = cell.Product;
        var boosters = product.Items.Select(item => Amount(CommonIconManager.GetIcon(item.Id), Count($"x{item.Amount}")));
        var minutes = product.EnergyMinutes;
        // Whole hours are written as hours and the rest as minutes: 120 gives 2 hours, 90 stays 90
        // minutes.
        var energy = Composed(() => minutes % 60 == 0 ? Loc.Format("shop_hours", minutes / 60) : Loc.Format("shop_minutes", minutes), Style);
        return cell.Sized(width, CellHeight).With(Wide(width, product, Price(cell, 270).At(130, -112),
            Row(2, Amount("icons/ruby", Count($"{cell.rubyAmount}")), Amount("icons/energy-unlimited", energy)).With(boosters).At(130, 26)));

        static Label Count(string amount) => new(amount, Style);

        static Node Amount(string icon, Label amount) => Group("Amount", Icon(icon, 80).At(0, 18), amount.Sized(100, 40).At(0, -42)).Sized(82, 130);
    }

    /// <summary>How a pack's amounts are written under their icons.</summary>
    static readonly TextStyle Style = Styles.Tag.Sized(30) with { SmallestSize = 22 };

    public static ShopRemoveAds RemoveAds(float width)
    {
        // The row starts empty because the cell needs its node at construction, while the buttons
        // need the cell's methods. It is filled once the cell exists. Buttons and the owned mark
        // share one position, and the cell holds both nodes.
        var (buttons, owned) = (Row(14), Row(10, Icon("icons/tick", 72), Text("shop_yours", Styles.Heading)));
        var cell = new ShopRemoveAds(buttons.Node, owned.Node);
        buttons.With(
            FaceButton(Tone.Teal, cell.RestoreNonConsumed, 230, Text("shop_restore", Styles.OnColor.Sized(38)), 96).Named("Restore"),
            VodavovIAPButton.Priced(Products.RemoveAds.Id, cell.OnBtnBuyClick, 240, 96).Named($"Buy {Products.RemoveAds.Name}"));
        return cell.Sized(width, CellHeight).With(Wide(width, Products.RemoveAds, buttons.At(130, -112), owned.At(130, -112),
            Text(Products.RemoveAds.DescriptionKey ?? "", Styles.Body.Sized(32)).Sized(480, 140).At(130, 24)));
    }

    /// <summary>Every ruby row starts with the free-ruby cell.</summary>
    static StackLayout HeadedByVideo(StackLayout row, float width, float height)
    {
        // Changes the row it is given and returns it. The cell is added at the end and then moved
        // to the front, so callers can fill the row first.
        row.Node.Add(ShopVideoView.Cell(width, height)).Node.SiblingIndex = 0;
        return row;
    }

    static Button Price(PaidCell cell, float width) =>
        VodavovIAPButton.Priced(cell.Product.Id, cell.OnClickBuy, width, 96).Named($"Buy {cell.Product.Name}");

    /// <summary>
    /// The picture and its rays hang on the left edge, so the title and the callers' content sit
    /// 130 to the right of the centre to keep clear of them.
    /// </summary>
    static Image Wide(float width, ShopProduct product, params IEnumerable<IElement> content) =>
        new Image("ui/tile-gold").Sized(width, CellHeight)
            .With(
                Motion.Rays(320).At(Edge.Left, 150, 0),
                new Image(product.Picture).Sized(250, 210).At(Edge.Left, 148, 0).Bobbing(5),
                // Dark on the pale gold tile, where white would hardly show.
                Text(product.TitleKey, Styles.Heading.Sized(46)).Sized(480, 60).At(130, 128))
            .With(content);
}

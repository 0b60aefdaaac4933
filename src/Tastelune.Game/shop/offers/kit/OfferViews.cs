namespace Tastelune.Game.Shop;

/// <summary>
/// The pieces every offer's popup is made of: its frame, its picture over a shine, its contents, a price button for each
/// product, a struck old price, a sale tag and a countdown. A pack's view only arranges these.
/// </summary>
public static class OfferViews
{
    public const float ContentSide = 96;

    /// <summary>The frame: a ribbon with the title, a close button, and the content placed from the sheet's centre.</summary>
    public static T Kit<T>(T popup, string titleKey, float width, float height, Action? onClose, params IEnumerable<IElement> content)
        where T : OfferPopup => Kit(popup, Text(titleKey, Styles.Title), width, height, onClose, content);

    /// <summary>The frame with a title label of the pack's own, for a popup that writes its title itself.</summary>
    public static T Kit<T>(T popup, Label title, float width, float height, Action? onClose, params IEnumerable<IElement> content)
        where T : OfferPopup => Popup.Framed(popup, title, width, height, onClose, content);

    /// <summary>The frame with no animator, for a pack whose parts come in one after another as it opens.</summary>
    public static T StillKit<T>(T popup, string titleKey, float width, float height, params IEnumerable<IElement> content)
        where T : OfferPopup => Popup.FramedStill(popup, Text(titleKey, Styles.Title), width, height, content);

    /// <summary>The pack's picture over slowly turning rays.</summary>
    public static Node Picture(string picture, float side) =>
        Group("Picture", Motion.Rays(side * 1.5f), Icon(picture, side));

    /// <summary>Every reward of the grant, each an icon over its amount, in rows of <paramref name="columns"/>.</summary>
    public static GridLayout Contents(OfferGrant grant, int columns = 4, float side = ContentSide) =>
        Contents(Rewards(grant), columns, side);

    public static GridLayout Contents(IEnumerable<VodavovReward> rewards, int columns = 4, float side = ContentSide) =>
        Grid(columns, 14, rewards.Select(reward => Reward(reward, side))).Named("Contents");

    /// <summary>A pack's rows in threes, each flying from its own tile when granted; <paramref name="amountWidth"/> as for <see cref="Reward"/>.</summary>
    public static GridLayout Tiles(IReadOnlyList<SalePackItem> rows, float side = 76, float? amountWidth = null)
    {
        var tiles = Grid(3, 14, rows.Select(row => Reward(row.Reward, side, amountWidth))).Named("Contents");
        foreach (var (row, tile) in rows.Zip(tiles.Node.Children))
            row._SpawnPosition = tile;
        return tiles;
    }

    /// <summary>
    /// One reward: its icon and "x5", or the minutes of unlimited energy. <paramref name="amountWidth"/> widens the amount
    /// beyond the tile, for small tiles whose minutes would not fit in every language.
    /// </summary>
    public static Node Reward(VodavovReward reward, float side = ContentSide, float? amountWidth = null)
    {
        var amount = Blank(Styles.Tag.Sized(30));
        if (reward.ItemID == ItemIds.UnlimitedEnergyMinutes)
            amount.Compose(() => Loc.Format("offer_minutes", reward.Quantity));
        else
            amount.Text = $"x{reward.Quantity}";
        var width = MathF.Max(side + 20, amountWidth ?? 0);
        return new Node("Reward").Sized(width, side + 40).With(
            new Image("ui/tile-gold").Sized(side + 16),
            Icon(CommonIconManager.GetIcon(reward.ItemID), side * 0.78f).At(0, 6),
            amount.Sized(width, 38).At(Edge.Bottom, 0, 16));
    }

    /// <summary>What the grant holds, as reward rows: rubies, gold and minutes first, then the items.</summary>
    public static IEnumerable<VodavovReward> Rewards(OfferGrant grant) =>
        new[] { (ItemIds.Ruby, grant.Rubies), (ItemIds.Gold, grant.Gold), (ItemIds.UnlimitedEnergyMinutes, grant.EnergyMinutes) }
            .Concat(grant.Items)
            .Where(row => row.Item2 > 0)
            .Select(row => new VodavovReward(row.Item1, row.Item2));

    /// <summary>A green button that shows the product's price and calls <paramref name="grant"/> once the store has sold it.</summary>
    public static Button Price(string productId, Action grant, float width = 300) =>
        VodavovIAPButton.Priced(productId, grant, width).Named("Buy");

    /// <summary>The price the pack would cost without the sale, struck through.</summary>
    public static Node StruckPrice(string productId, float width = 200)
    {
        var price = Blank(Styles.Caption.Sized(34).In(Palette.Cocoa)).Sized(width, 44);
        price.Compose(() => Platform.Instance.Store.Find(productId)?.PriceText ?? "");
        return Group("OldPrice", price, new Shade(Palette.Coral).Sized(width * 0.8f, 5).Rotated(-8));
    }

    /// <summary>A sale tag such as "-80%".</summary>
    public static Image Tag(Label text, float side = 130) =>
        new Image("shop/tag").Sized(side).Named("SaleTag").With(text.Sized(side * 0.8f, side * 0.4f).Rotated(-12));

    /// <summary>A label for the time left, on a dark pill, with the clock beside it.</summary>
    public static Image TimeBox(Label time, float width = 360) =>
        new Image("ui/pill").Sized(width, 56).Named("Time").With(
            Icon("icons/clock", 62).At(Edge.Left, 6, 0),
            time.Sized(width - 80, 44).At(26, 0));

    /// <summary>A blank label for a countdown.</summary>
    public static Label Countdown(float size = 30) => Blank(Styles.Tag.Sized(size)).Named("Countdown");
}

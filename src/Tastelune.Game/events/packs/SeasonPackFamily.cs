namespace Tastelune.Game.Events;

/// <summary>What a season pack's product is to it, which fixes its price.</summary>
public enum SeasonPackRole
{
    /// <summary>The VIP pass, 4.99; its row in the store's table holds nothing.</summary>
    Vip,

    /// <summary>A single pack, or the cheap offer or bought part of a pair: 4.99.</summary>
    Cheap,

    /// <summary>The dear offer or bought part of a pair: 19.99.</summary>
    Dear,
}

/// <summary>
/// Which products each season pack sells, for its view and for the content check: each season's VIP pass, single pack,
/// double pack and one-plus-one pack, and the corner's own single and double packs between seasons.
/// </summary>
public static class SeasonPackFamily
{
    public static ShopProduct Vip(SeasonLook look) => look == SeasonLook.Halloween ? Products.HalloweenVip : Products.ChristmasVip;

    /// <summary>The single pack of a season, or with none the corner's own.</summary>
    public static ShopProduct Single(SeasonLook? look) => look switch
    {
        SeasonLook.Halloween => Products.HalloweenMoon,
        SeasonLook.Christmas => Products.ChristmasGlobe,
        _ => Products.NormalSingle,
    };

    public static (ShopProduct Cheap, ShopProduct Dear) Double(SeasonLook? look) => look switch
    {
        SeasonLook.Halloween => (Products.HalloweenOffer1, Products.HalloweenOffer2),
        SeasonLook.Christmas => (Products.ChristmasSale1, Products.ChristmasSale2),
        _ => (Products.NormalDouble1, Products.NormalDouble2),
    };

    public static (ShopProduct Cheap, ShopProduct Dear) OnePlusOne(SeasonLook look) => look == SeasonLook.Halloween
        ? (Products.HalloweenCreepy1, Products.HalloweenCreepy2)
        : (Products.ChristmasSeason1, Products.ChristmasSeason2);

    /// <summary>Every product of the season packs, with its part in its pack.</summary>
    public static IEnumerable<(ShopProduct Product, SeasonPackRole Role)> Offers =>
        Looks.SelectMany(look => new[]
        {
            (Vip(look), SeasonPackRole.Vip),
            (Single(look), SeasonPackRole.Cheap),
            (Double(look).Cheap, SeasonPackRole.Cheap),
            (Double(look).Dear, SeasonPackRole.Dear),
            (OnePlusOne(look).Cheap, SeasonPackRole.Cheap),
            (OnePlusOne(look).Dear, SeasonPackRole.Dear),
        }).Concat([(Single(null), SeasonPackRole.Cheap), (Double(null).Cheap, SeasonPackRole.Cheap), (Double(null).Dear, SeasonPackRole.Dear)]);

    /// <summary>What a purchase of the product hands over, as its popup grants it.</summary>
    public static OfferSale Sale(ShopProduct product, SeasonPackRole role) =>
        new(product.Id, GroupSalePack.Of(product).Grant(product.Name) with { IapDaily = role == SeasonPackRole.Dear ? EveHalloweenSalePack.Pack2Price : EveHalloweenSalePack.Pack1Price })
        {
            RowHoldsNothing = product.OnlyItsPopupGrants,
            Record = role == SeasonPackRole.Vip ? null : RecordOf(product),
        };

    /// <summary>
    /// What the popup selling <paramref name="product"/> notes besides the grant and the day's spending: a single pack
    /// rests from today, a double pack marks its offer, a one-plus-one pack takes its part. Christmas's single and
    /// double packs note nothing more.
    /// </summary>
    static Action RecordOf(ShopProduct product)
    {
        if (product == Single(SeasonLook.Halloween) || product == Single(null))
            return EveHalloweenGlowingMoonPack.RecordSingle;
        foreach (var look in new SeasonLook?[] { SeasonLook.Halloween, null })
        {
            if (product == Double(look).Cheap)
                return () => EveHalloweenSalePack.RecordDoublePart(0);
            if (product == Double(look).Dear)
                return () => EveHalloweenSalePack.RecordDoublePart(1);
        }
        foreach (var look in Looks)
        {
            if (product == OnePlusOne(look).Cheap)
                return () => SeasonOf(look).TakePackPart(1);
            if (product == OnePlusOne(look).Dear)
                return () => SeasonOf(look).TakePackPart(2);
        }
        return () => { };
    }

    static Season SeasonOf(SeasonLook look) => look == SeasonLook.Halloween ? DataController.Instance.Halloween : DataController.Instance.Christmas;

    public static IOfferFamily Family { get; } = new Packs();

    static readonly SeasonLook[] Looks = [SeasonLook.Halloween, SeasonLook.Christmas];

    sealed class Packs : IOfferFamily
    {
        public string Name => "season packs";

        public IEnumerable<OfferSale> Sales => Offers.Select(offer => Sale(offer.Product, offer.Role));

        public IEnumerable<IReadOnlyList<string>> Screens =>
            Looks.SelectMany(look => new IReadOnlyList<string>[] { [Vip(look).Id], [Single(look).Id], [Double(look).Cheap.Id, Double(look).Dear.Id], [OnePlusOne(look).Cheap.Id, OnePlusOne(look).Dear.Id] })
                .Concat([[Single(null).Id], [Double(null).Cheap.Id, Double(null).Dear.Id]]);
    }
}

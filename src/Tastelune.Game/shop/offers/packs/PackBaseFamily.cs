namespace Tastelune.Game.Shop;

/// <summary>The combo, one-plus-one, normal one-plus-one and weekly ruby packs, as one family for the content check.</summary>
public static class PackBaseFamily
{
    public static IOfferFamily Family { get; } = new Packs([ComboPack.Family, OnePlusOnePack.Family, NormalOpoPack.Family, WeeklyRubyRewardController.Family]);

    sealed class Packs(IReadOnlyList<IOfferFamily> families) : IOfferFamily
    {
        public string Name => "popup packs";

        public IEnumerable<OfferSale> Sales => families.SelectMany(family => family.Sales);

        public IEnumerable<IReadOnlyList<string>> Screens => families.SelectMany(family => family.Screens);

        public IEnumerable<ShopProduct> Products => families.SelectMany(family => family.Products);
    }
}

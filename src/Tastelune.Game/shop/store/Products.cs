namespace Tastelune.Game.Shop;

/// <summary>Something sold for money, and what it holds.</summary>
/// <param name="Name">The id without its prefix; shop cells know their product by it.</param>
/// <param name="EventName">Names it in the purchase events, whatever language its title is shown in.</param>
public sealed record ShopProduct(string Name, string EventName, float Price, string Picture)
{
    public string Id => Products.IdPrefix + Name;

    /// <summary>The text key of its title.</summary>
    public string TitleKey => $"product_{Name}";

    public string Title => Loc.Get(TitleKey);
    public int Rubies { get; init; }
    public int EnergyMinutes { get; init; }

    /// <summary>Boosters only: a purchase that is granted at start-up can give nothing else.</summary>
    public IReadOnlyList<(int Id, int Amount)> Items { get; init; } = [];

    /// <summary>The text key of what it says about itself, for a product whose contents do not speak for it.</summary>
    public string? DescriptionKey { get; init; }

    public string? Description => DescriptionKey is null ? null : Loc.Get(DescriptionKey);

    /// <summary>What it holds, in the language shown: "900 rubies, 48 boosters, 360 minutes of unlimited energy".</summary>
    public string Contents
    {
        get
        {
            var boosters = Items.Sum(item => item.Amount);
            string[] parts =
            [
                .. new[]
                {
                    Rubies > 0 ? Loc.Format("store_contents_rubies", Rubies) : "",
                    boosters > 0 ? Loc.Format("store_contents_boosters", boosters) : "",
                    EnergyMinutes > 0 ? Loc.Format("store_contents_energy", EnergyMinutes) : "",
                }.Where(part => part.Length > 0),
            ];
            return parts switch
            {
                [] => "",
                [var one] => one,
                [var first, var second] => Loc.Format("store_list_2", first, second),
                _ => Loc.Format("store_list_3", parts),
            };
        }
    }

    /// <summary>How long its offer lasts once shown.</summary>
    public float LifeSeconds { get; init; }

    /// <summary>
    /// Sold for something that only its popup can grant: its row in the store's table holds nothing, so that a purchase
    /// cut off before the popup granted it waits for the popup's button rather than paying part of it.
    /// </summary>
    public bool OnlyItsPopupGrants { get; init; }

    public bool RemovesAds { get; init; }
    public bool Consumable { get; init; } = true;
}

/// <summary>The one list of products. After a change, the tools' <c>products</c> verb writes the store's tables from it.</summary>
public static partial class Products
{
    public const string IdPrefix = "com.plumoworks.tastelune.";

    const float Day = 86400;

    // A property rather than a field: the product lists of the other files read it while the class is being set up.
    static ItemType[] LevelBoosters => [ItemType.Anti_OverCook, ItemType.Double_Coin, ItemType.Instant_Cook, ItemType.AutoServe];

    public static ShopProduct RemoveAds { get; } = new("free.removead", "RemoveAds", 3.99f, "icons/no-ads")
    {
        DescriptionKey = "product_free.removead_about",
        RemovesAds = true,
        Consumable = false,
    };

    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<ShopProduct> RubyPacks { get; } =
    [
        new("ruby1", "PinchofRubies", 0.99f, "shop/rubies-1") { Rubies = 60 },
        new("ruby2", "SpoonfulofRubies", 2.99f, "shop/rubies-2") { Rubies = 200 },
        new("ruby3", "ServingofRubies", 4.99f, "shop/rubies-3") { Rubies = 360 },
        new("ruby4", "HelpingofRubies", 9.99f, "shop/rubies-4") { Rubies = 780 },
        new("ruby5", "FeastofRubies", 19.99f, "shop/rubies-5") { Rubies = 1700 },
        new("ruby6", "BanquetofRubies", 49.99f, "shop/rubies-6") { Rubies = 4600 },
    ];

    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<ShopProduct> BoosterPacks { get; } =
    [
        new("pack1", "Cook'sPack", 2.99f, "shop/pack-1") { Rubies = 100, EnergyMinutes = 30, Items = Boosters(2) },
        new("pack2", "Chef'sPack", 7.99f, "shop/pack-2") { Rubies = 350, EnergyMinutes = 120, Items = Boosters(5) },
        new("pack3", "Master'sPack", 16.99f, "shop/pack-3") { Rubies = 900, EnergyMinutes = 360, Items = Boosters(12) },
    ];

    /// <summary>Every product; each older family of timed offers lists its own beside this file, and a newer one in its family.</summary>
    public static IReadOnlyList<ShopProduct> All => field ??=
    [
        .. RubyPacks,
        .. BoosterPacks,
        RemoveAds,
        new("piggy1", "PiggyBank", 2.99f, "icons/piggy") { DescriptionKey = "product_piggy1_about" },
        new("free.saletest", "TastingPack", 1.99f, "shop/pack-1") { Rubies = 120, Items = Boosters(2), LifeSeconds = Day },
        new("free.packsale", "MarketPack", 5.99f, "shop/pack-2") { Rubies = 420, Items = Boosters(4), LifeSeconds = Day },
        .. StarterPacks,
        .. ChainPacks,
        .. DailyOffers,
        .. FlashSales,
        .. WeekendSets,
        .. SundayCells,
        .. ZoneOffers,
        .. PackBaseOffers,
        .. BuffetOffers,
        .. WeeklyRubyOffers,
        .. SeasonPacks,
        .. ChristmasPacks,
        NewYearPack,
        .. SockEventPacks,
        TreePassVip,
        .. OfferCatalogue.Families.SelectMany(family => family.Products),
    ];

    public static IEnumerable<string> AdRemovingIds => All.Where(product => product.RemovesAds).Select(product => product.Id);

    public static ShopProduct? Find(string productId) => All.FirstOrDefault(product => product.Id == productId);

    /// <summary>One of every item, as the starter pack gives.</summary>
    static (int, int)[] EveryItem(int each) => [.. Enum.GetValues<ItemType>().Select(item => ((int)item, each))];

    static (int, int)[] Boosters(int each) => [.. LevelBoosters.Select(booster => ((int)booster, each))];
}

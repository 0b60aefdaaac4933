namespace Tastelune.Game.Shop;

public static partial class Products
{
    // Each season sells a VIP pass, a single pack, a double pack of a cheap and a dear offer and a one-plus-one pack of
    // two bought parts; between seasons the corner sells a single and a double pack of its own. The packs hold rubies,
    // minutes and boosters only, so that a purchase granted at start-up gives all of it. The cheap offers cost 4.99 and
    // the dear ones 19.99, which is also what their popups add to the day's spending.
    //
    // The VIP passes hold nothing in the store's table: what they sell is above all the pass, which only their popup
    // grants, so a purchase cut off before then waits for the popup's button rather than paying rubies without the pass.

    public static ShopProduct HalloweenVip { get; } = Vip("free.hlwvip", "HalloweenVipPass", "seasons/halloween-vip");
    public static ShopProduct HalloweenMoon { get; } = Single("free.hlwmoon", "HalloweenMoonPack", "seasons/halloween-moon-pack", 450, 60, 2);
    public static ShopProduct HalloweenOffer1 { get; } = Cheap("free.hlwoffer1", "HalloweenOffer1", "seasons/halloween-offer-1", 400, 30, 3);
    public static ShopProduct HalloweenOffer2 { get; } = Dear("free.hlwoffer2", "HalloweenOffer2", "seasons/halloween-offer-2", 2000, 120, 8);
    public static ShopProduct HalloweenCreepy1 { get; } = Cheap("free.hlwcreepy1", "HalloweenCreepyPack1", "seasons/halloween-creepy-1", 420, 60, 2);
    public static ShopProduct HalloweenCreepy2 { get; } = Dear("free.hlwcreepy2", "HalloweenCreepyPack2", "seasons/halloween-creepy-2", 1900, 180, 6);

    public static ShopProduct ChristmasVip { get; } = Vip("free.xmasvip", "ChristmasVipPass", "seasons/christmas-vip");
    public static ShopProduct ChristmasGlobe { get; } = Single("free.xmasglobe", "ChristmasGlobePack", "seasons/christmas-globe-pack", 450, 60, 2);
    public static ShopProduct ChristmasSale1 { get; } = Cheap("free.xmassale1", "ChristmasSale1", "seasons/christmas-sale-1", 400, 30, 3);
    public static ShopProduct ChristmasSale2 { get; } = Dear("free.xmassale2", "ChristmasSale2", "seasons/christmas-sale-2", 2000, 120, 8);
    public static ShopProduct ChristmasSeason1 { get; } = Cheap("free.xmasseason1", "ChristmasSeasonPack1", "seasons/christmas-season-1", 420, 60, 2);
    public static ShopProduct ChristmasSeason2 { get; } = Dear("free.xmasseason2", "ChristmasSeasonPack2", "seasons/christmas-season-2", 1900, 180, 6);

    public static ShopProduct NormalSingle { get; } = Single("free.normalsingle", "NormalSinglePack", "seasons/default-single-pack", 420, 45, 2);
    public static ShopProduct NormalDouble1 { get; } = Cheap("free.normaldouble1", "NormalDoublePack1", "seasons/default-double-1", 380, 30, 3);
    public static ShopProduct NormalDouble2 { get; } = Dear("free.normaldouble2", "NormalDoublePack2", "seasons/default-double-2", 1850, 120, 7);

    /// <summary>The season packs and the corner's own packs between seasons.</summary>
    public static IReadOnlyList<ShopProduct> SeasonPacks { get; } =
    [
        HalloweenVip, HalloweenMoon, HalloweenOffer1, HalloweenOffer2, HalloweenCreepy1, HalloweenCreepy2,
        ChristmasVip, ChristmasGlobe, ChristmasSale1, ChristmasSale2, ChristmasSeason1, ChristmasSeason2,
        NormalSingle, NormalDouble1, NormalDouble2,
    ];

    public const float SeasonCheapPrice = 4.99f;
    public const float SeasonDearPrice = 19.99f;

    static ShopProduct Vip(string name, string eventName, string picture) => new(name, eventName, SeasonCheapPrice, picture)
    {
        Rubies = 300,
        EnergyMinutes = 120,
        DescriptionKey = $"product_{name}_about",
        OnlyItsPopupGrants = true,
    };

    static ShopProduct Single(string name, string eventName, string picture, int rubies, int minutes, int boosters) =>
        Cheap(name, eventName, picture, rubies, minutes, boosters);

    static ShopProduct Cheap(string name, string eventName, string picture, int rubies, int minutes, int boosters) =>
        new(name, eventName, SeasonCheapPrice, picture) { Rubies = rubies, EnergyMinutes = minutes, Items = Boosters(boosters) };

    static ShopProduct Dear(string name, string eventName, string picture, int rubies, int minutes, int boosters) =>
        new(name, eventName, SeasonDearPrice, picture) { Rubies = rubies, EnergyMinutes = minutes, Items = Boosters(boosters) };
}

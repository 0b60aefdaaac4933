namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>
    /// It only switches the week of claims on, which its popup does once the store has sold it: its row holds nothing, so a
    /// purchase cut off before then waits for the popup's button.
    /// </summary>
    public static IReadOnlyList<ShopProduct> WeeklyRubyOffers { get; } =
    [
        new("free.weeklyruby", "WeeklyRubyReward", 4.99f, "offers/weekly-day") { DescriptionKey = "product_free.weeklyruby_about" },
    ];
}

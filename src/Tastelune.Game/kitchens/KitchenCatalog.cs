/*
 * Holds one shared instance of each kitchen, built when the class is first used, and looks them up
 * by id. Find answers null for an unknown id, and Get builds on it but throws instead.
 */
namespace Tastelune.Game.Kitchens;

public static class KitchenCatalog
{
    public static IReadOnlyList<Kitchen> All { get; } =
    [
        new BreakfastCafe(),
        new Diner(),
        new WaffleHouse(),
        new Creperie(),
        new CountryInn(),
        new FineDining(),
        new SkewerBar(),
        new KebabHouse(),
        new SteakBurgers(),
        new IceParlour(),
        new BeachBar(),
        new CurryHouse(),
        new Patisserie(),
        new PieShop(),
        new CheesecakeRoom(),
        new CrabShack(),
        new Pizzeria(),
        new ChickenGrill(),
        new PizzaFair(),
        new NightMarket(),
    ];

    /// <summary>
    /// Matches the kitchen's own id, not its place in the list; the first match wins, so ids must
    /// stay unique.
    /// </summary>
    public static Kitchen? Find(int restaurantId) => All.FirstOrDefault(kitchen => kitchen.Id == restaurantId);

    /// <summary>A kitchen that the caller knows to exist.</summary>
    public static Kitchen Get(int restaurantId) =>
        Find(restaurantId) ?? throw new KeyNotFoundException($"There is no kitchen {restaurantId}.");
}

/*
 * Sets up event kitchen 51, which sells pizza plain or with ham, olives or both, and lemonade from
 * a tank.
 */
namespace Tastelune.Game.Kitchens;

sealed class PizzaFair() : Kitchen(51, "music/event")
{
    const int Pizza = 51000, Ham = 5151, Olives = 5152, Lemonade = 51100;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Pizza), Dish(Pizza, Ham), Dish(Pizza, Olives), Dish(Pizza, Ham, Olives),
        Dish(Lemonade),
    ];

    protected override void Declare(Worktop top)
    {
        var trays = top.Plates<PizzaPlate, PlateLevelController>(5111, "plate", Across(590, 956, 270), foodScale: 0.96f);
        // The ovens are told the id of each pizza on the menu as the sum of its parts; with both
        // toppings that is 51000 + 5151 + 5152 = 61303. A further topping needs its sums here as
        // well as its dishes above.
        top.FairOvens(new(5110, Pizza, "cart-oven"), Across(590, 700, 270), trays,
            Pizza, Pizza + Ham, Pizza + Olives, Pizza + Ham + Olives);
        top.Dispenser<BunMachine>(Pizza, At(220, 760), trays).isIngredientHamburger = true;
        top.Topping<AsparagusIngredientPlate>(Ham, At(1410, 965), trays);
        top.Topping<AsparagusIngredientPlate>(Olives, At(1610, 965), trays);

        top.Wine(new(5112, Lemonade, "lemonade-tank", StationSounds.Pour), At(1796, 700),
            "plate-lemonade", Across(1624, 730, -124), foodScale: 0.72f);
        top.Bin(At(1828, 965));
    }
}

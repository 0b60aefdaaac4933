/*
 * Sets up kitchen 17, with pizza, bruschetta, pasta and spritz. Pizzas are put together on boards
 * and baked in ovens, while bruschetta is dispensed onto side plates and finished with cooked
 * tomatoes. Pasta and spritz come from batch machines that own their plates.
 */
namespace Tastelune.Game.Kitchens;

sealed class Pizzeria() : Kitchen(17, "music/level-1")
{
    const int Pizza = 17000, Pepperoni = 1751, Mushrooms = 1752, Peppers = 1753;
    const int Pasta = 17100, Spritz = 17200, Bruschetta = 17300, Tomatoes = 1754;

    /// <summary>
    /// Three toppings give eight pizzas: one plain, three with one, three with two and one with
    /// all. A fourth topping would double that to sixteen.
    /// </summary>
    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Pizza), Dish(Pizza, Pepperoni), Dish(Pizza, Mushrooms), Dish(Pizza, Peppers),
        Dish(Pizza, Pepperoni, Mushrooms), Dish(Pizza, Pepperoni, Peppers), Dish(Pizza, Mushrooms, Peppers),
        Dish(Pizza, Pepperoni, Mushrooms, Peppers),
        Dish(Pasta), Dish(Spritz), Unfinished(Bruschetta), Dish(Bruschetta, Tomatoes),
    ];

    protected override void Declare(Worktop top)
    {
        // The ovens come before the boards here, the reverse of the Cookers calls, because the
        // boards are given the ovens.
        var ovens = top.Ovens<PizzaMachineController, PizzaMultiMachineController>(new(1700, Pizza, "pizza-oven"), Across(450, 632, 220));
        var boards = top.Plates<PizzaPlateController, PizzaPlateLevelController>(
            1701, "plate-pizza", Across(450, 810, 220), foodScale: 0.94f, ovens);
        top.Dispenser<IngredientsPizzaHolder>(Pizza, At(400, 985), boards);
        top.Topping<ToppingIngredientPizza>(Pepperoni, At(590, 988), boards);
        top.Topping<ToppingIngredientPizza>(Mushrooms, At(750, 988), boards);
        top.Topping<ToppingIngredientPizza>(Peppers, At(910, 988), boards);

        // The side plates are built from the pizza boards, so the boards must exist by now.
        var plates = top.SidePlates(boards, "plate-bruschetta", Across(1085, 640, 153), foodScale: 0.66f);
        top.Dispenser<BunMachine16>(Bruschetta, At(1130, 985), plates);
        // Tomatoes are cooked, not laid on from a topping tray, and a bruschetta without them
        // stays Unfinished.
        top.Tray(At(1330, 985), top.Cookers<ServePlatePizzaController>(new(1704, Tomatoes, "tomato-pan"), Across(1085, 806, 153), plates));

        var wheel = top.Batch<CheeseMachineController>(new(1702, Pasta, "cheese-wheel", StationSounds.Bubble), At(1640, 802),
            top.Own("plate-pasta", Across(1558, 636, 136), foodScale: 0.68f));
        top.Tray(At(1620, 988), wheel);

        var shaker = top.Batch<PizzaCocktailMachineController>(new(1703, Spritz, "spritz-shaker", StationSounds.Pour), At(170, 824),
            top.Own("plate-spritz", Across(284, 636, -106), foodScale: 0.7f));
        top.Row<PizzaCocktailController>(shaker.plates);
        top.Bin(At(1828, 965));
    }
}

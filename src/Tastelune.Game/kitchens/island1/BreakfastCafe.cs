/*
 * Sets up kitchen 1, where toast goes from the toasters onto shared plates and takes its toppings
 * there, while coffee and tea have stations of their own.
 */
namespace Tastelune.Game.Kitchens;

sealed class BreakfastCafe() : Kitchen(1, "music/level-1")
{
    /// <summary>
    /// Public, so code outside this class can name these ids too.
    /// </summary>
    public const int Toast = 20000, Egg = 200, Jam = 201, Bacon = 202, Banana = 203, Coffee = 20400, Tea = 20500;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Toast), Dish(Toast, Egg), Dish(Toast, Jam), Dish(Toast, Egg, Bacon), Dish(Toast, Jam, Banana),
        Dish(Coffee), Dish(Tea),
    ];

    protected override void Declare(Worktop top)
    {
        var plates = top.Plates(2001, "plate", Across(655, 704, 238), foodScale: 0.8f);
        var toasters = top.Cookers<BreadMachineControler, BreadMachineLevel>(new(2000, Toast, "toaster"), Across(1374, 690, 210), plates);
        top.Tray(At(1645, 950), toasters);

        var egg = top.Topping(Egg, At(946, 950), plates);
        var jam = top.Topping(Jam, At(1283, 950), plates);
        // Bacon is tied to egg, and banana to jam, to match Dishes, where neither appears without
        // its partner. Egg and jam therefore have to be created first.
        top.Topping(Bacon, At(1116, 962), plates, after: egg);
        top.Topping(Banana, At(1450, 955), plates, after: jam);

        top.Fountains(new(2005, Coffee, "coffee-machine", StationSounds.Pour), Across(426, 690, -162));
        top.Batch<GreenTeaMachine>(new(2002, Tea, "teapot", StationSounds.Bubble), At(402, 950),
            top.Own("plate-tea", Across(562, 965, 116), foodScale: 0.62f));
        top.Bin(At(1828, 955));
    }
}

/*
 * Sets up kitchen 2, with a burger line, a hot dog line, fries and cola. Each line has its own
 * plates, and whatever is cooked, dispensed or added for that line is pointed at them. Fries and
 * cola come from stations that need no toppings.
 */
namespace Tastelune.Game.Kitchens;

sealed class Diner() : Kitchen(2, "music/level-2")
{
    const int Bun = 2100, Patty = 6, Cheese = 7, Salad = 8, Sausage = 31, Roll = 2200, Mustard = 32, Fries = 2000, Cola = 2300;

    /// <summary>
    /// A bun or a sausage alone is only a step towards a dish, so both are marked Unfinished.
    /// </summary>
    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Unfinished(Bun), Dish(Bun, Patty), Dish(Bun, Patty, Cheese), Dish(Bun, Patty, Salad), Dish(Bun, Patty, Cheese, Salad),
        Unfinished(Sausage), Dish(Sausage, Roll), Dish(Sausage, Roll, Mustard),
        Dish(Fries), Dish(Cola),
    ];

    protected override void Declare(Worktop top)
    {
        var burgers = top.Plates(211, "plate-burger", Across(473, 636, 190), foodScale: 0.74f);
        top.Dispenser<BunMachine16>(Bun, At(400, 988), burgers);
        // Patties and sausages use the same machine class. The callback sets the flag on these
        // grills, and the sausage rollers below go without it.
        var grills = top.Cookers<SausageMachine>(new(210, Patty, "patty-grill"), Across(477, 814, 186), burgers,
            grill => grill.isMachineHamburger = true);
        top.Tray(At(592, 988), grills);
        top.Topping(Cheese, At(784, 988), burgers);
        top.Topping(Salad, At(976, 988), burgers);

        var hotDogs = top.Plates(213, "plate-hot-dog", Across(1053, 636, 190), foodScale: 0.82f);
        var rollers = top.Cookers<SausageMachine>(new(212, Sausage, "sausage-roller"), Across(1057, 814, 186), hotDogs);
        top.Tray(At(1186, 988), rollers).And(new DelayVodavovController());
        top.Dispenser<BunMachine>(Roll, At(1380, 988), hotDogs);
        top.Topping(Mustard, At(1552, 998, scale: 0.9f), hotDogs);

        top.Batch<FrenchFriedMachine>(new(214, Fries, "fryer"), At(1650, 812),
            top.Own("plate-fries", Across(1606, 626, 117), foodScale: 0.68f));
        top.Fountains(new(215, Cola, "cola-fountain", StationSounds.Pour), Across(314, 730, -117));
        top.Bin(At(1830, 965));
    }
}

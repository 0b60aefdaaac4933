/*
 * Sets up kitchen 9, where steak burgers are built on shared boards, with root beer and onion
 * rings from batch machines.
 */
namespace Tastelune.Game.Kitchens;

sealed class SteakBurgers() : Kitchen(9, "music/level-1")
{
    const int Bun = 9000, Steak = 951, Cheddar = 952, Jalapenos = 953, RootBeer = 9100, OnionRings = 9200;

    /// <summary>
    /// A bun without steak is Unfinished, and cheddar and jalapenos are listed only on top of a
    /// steak.
    /// </summary>
    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Unfinished(Bun), Dish(Bun, Steak), Dish(Bun, Steak, Cheddar), Dish(Bun, Steak, Jalapenos), Dish(Bun, Steak, Cheddar, Jalapenos),
        Dish(RootBeer), Dish(OnionRings),
    ];

    protected override void Declare(Worktop top)
    {
        var boards = top.Plates(901, "plate", Across(1178, 715, -218), foodScale: 0.92f);
        top.Dispenser<BunMachine>(Bun, At(1030, 965), boards).isIngredientHamburger = true;
        // The steak comes from the grills with a topping-like id, 951, because the dispensed bun,
        // 9000, is the base of the dish.
        var grills = top.Cookers<SausageMachineLevel>(new(900, Steak, "steak-grill"), Across(1418, 700, 193, scale: 0.83f), boards);
        top.Tray(At(1620, 970), grills);
        top.Topping(Cheddar, At(1220, 970), boards);
        top.Topping(Jalapenos, At(1394, 970), boards);

        var keg = top.Batch<SodaMachineController, SodaPlateController>(
            new(902, RootBeer, "root-beer-keg", StationSounds.Pour), At(108, 695),
            top.Own<SodaPlateController>("plate-soda", Across(260, 750, 124), foodScale: 0.68f));
        // The row component needs the finished soda plates, so it is added after the keg that owns
        // them.
        top.Row<SodePlateLevel>(keg.plates);
        top.Batch<FrenchFriedMachine>(new(903, OnionRings, "ring-fryer"), At(396, 960, scale: 0.94f),
            top.Own("plate-rings", Across(562, 975, 138, scale: 0.9f), foodScale: 0.72f));
        top.Bin(At(1828, 965));
    }
}

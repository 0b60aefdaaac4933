/*
 * Sets up kitchen 18, where one set of grills cooks both chicken and oysters, a fryer makes wedges
 * and a keg pours root beer.
 */
namespace Tastelune.Game.Kitchens;

sealed class ChickenGrill() : Kitchen(18, "music/level-2")
{
    const int Chicken = 18900, Oysters = 18800, Wedges = 18000, Ketchup = 1851, RootBeer = 18100;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Chicken), Dish(Oysters), Dish(Wedges), Dish(Wedges, Ketchup), Dish(RootBeer),
    ];

    protected override void Declare(Worktop top)
    {
        // No plates are passed to these grills, so the food scale is set on the station itself.
        var grills = top.Ovens<HauChickenMachineController, MultiMachineChickenController>(
            new(1800, Chicken, "barrel-grill") { FoodScale = 0.86f }, Across(748, 696, -286));
        // The station names only Chicken, so each of the two trays states the id of what it puts
        // on the grills.
        top.Tray<IngredientHauChicken>(Chicken, At(430, 962), grills);
        top.Tray<IngredientHauChicken>(Oysters, At(690, 966), grills);

        var fryer = top.Batch<FrenchFriedMachine>(new(1801, Wedges, "wedge-fryer"), At(980, 958),
            top.Own("plate-wedges", Across(1182, 966, 166), foodScale: 0.74f));
        // Ketchup is bound to the fryer's own plates, the only ones that hold wedges.
        top.Topping(Ketchup, At(1680, 960), fryer.plates);

        top.Batch<SodaMachineController, SodaPlateController>(new(1802, RootBeer, "root-beer-keg", StationSounds.Pour), At(1130, 696),
            top.Own<SodaPlateController>("plate-soda", Across(1370, 706, 170), foodScale: 0.74f));
        top.Bin(At(1828, 965));
    }
}

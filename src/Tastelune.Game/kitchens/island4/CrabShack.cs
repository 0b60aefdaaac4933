/*
 * Sets up kitchen 16, where crabs are boiled onto shared plates and topped there, while scallops
 * and wine have stations with their own plates.
 */
namespace Tastelune.Game.Kitchens;

sealed class CrabShack() : Kitchen(16, "music/level-4")
{
    const int Crab = 16000, Sweetcorn = 1651, HerbDip = 1652, Scallop = 16100, Wine = 16200;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Crab), Dish(Crab, Sweetcorn), Dish(Crab, HerbDip), Dish(Crab, Sweetcorn, HerbDip),
        Dish(Scallop), Dish(Wine),
    ];

    protected override void Declare(Worktop top)
    {
        var plates = top.Plates(1601, "plate", Across(742, 712, 230), foodScale: 0.84f);
        // The boilers step left from 520 and the plates right from 742, which keeps the two rows
        // apart.
        var boilers = top.Cookers<CrabMachineLevelController, CrabMachineLevel>(
            new(1600, Crab, "crab-boiler", StationSounds.Bubble), Across(520, 700, -200), plates);
        // This tray has its own ingredient class, so the crab id is given here again and must
        // match the one in the boiler station.
        top.Tray<IngredientKingCrabController>(Crab, At(420, 950), boilers);
        top.Topping(Sweetcorn, At(700, 955), plates);
        top.Topping(HerbDip, At(890, 955), plates);

        top.Batch<OvenMachineController, KingCrabPlateController>(new(1602, Scallop, "scallop-grill"), At(1200, 945),
            top.Own<KingCrabPlateController>("plate-scallop", Across(1390, 970, 130), foodScale: 0.64f));
        top.Wine(new(1603, Wine, "wine-cooler", StationSounds.Pour), At(1800, 690),
            "plate-wine", Across(1648, 716, -114), foodScale: 0.72f);
        top.Bin(At(1828, 965));
    }
}

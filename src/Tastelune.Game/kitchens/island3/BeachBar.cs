/*
 * Sets up kitchen 11, with orange juice and cocktails from batch machines and grilled prawns on
 * shared plates. Only the prawns take toppings, so pineapple and chilli dip are bound to those
 * plates.
 */
namespace Tastelune.Game.Kitchens;

sealed class BeachBar() : Kitchen(11, "music/level-3")
{
    const int Juice = 11000, Cocktail = 11100, Prawns = 11200, Pineapple = 1151, ChilliDip = 1152;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Juice), Dish(Cocktail),
        Dish(Prawns), Dish(Prawns, Pineapple), Dish(Prawns, ChilliDip), Dish(Prawns, Pineapple, ChilliDip),
    ];

    protected override void Declare(Worktop top)
    {
        // The press reuses a fryer class with its own plate type, and an OrangeJuiceMachine is
        // attached to the result as a second component.
        top.Batch<FrenchFriedMachine1, OrangePlate>(new(1100, Juice, "orange-press", StationSounds.Whirr), At(112, 695),
            top.Own<OrangePlate>("plate-juice", Across(266, 726, 116), foodScale: 0.68f)).And(new OrangeJuiceMachine());
        top.Batch<CocktailMachineController, CocktailPlateController>(
            new(1101, Cocktail, "cocktail-blender", StationSounds.Whirr), At(424, 940),
            top.Own<CocktailPlateController>("plate-cocktail", Across(574, 972, 132), foodScale: 0.7f));

        var plates = top.Plates(1103, "plate", Across(1178, 720, -218), foodScale: 0.88f);
        // LobsterMachine also boils the lobsters in FineDining, so changes to it affect both.
        var grills = top.Cookers<LobsterMachine>(new(1102, Prawns, "prawn-grill"), Across(1418, 705, 192, scale: 0.95f), plates);
        top.Tray(At(1560, 965), grills);
        top.Topping(Pineapple, At(1070, 955), plates);
        top.Topping(ChilliDip, At(1260, 970), plates);
        top.Bin(At(1828, 965));
    }
}

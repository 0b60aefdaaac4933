/*
 * Sets up kitchen 3, where waffles are cooked onto shared plates and topped there, while juice and
 * churros come from batch machines with plates of their own.
 */
namespace Tastelune.Game.Kitchens;

sealed class WaffleHouse() : Kitchen(3, "music/level-3")
{
    const int Waffle = 3000, Strawberries = 351, Chocolate = 352, Juice = 3100, Churros = 3200;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Waffle), Dish(Waffle, Strawberries), Dish(Waffle, Chocolate), Dish(Waffle, Strawberries, Chocolate),
        Dish(Juice), Dish(Churros),
    ];

    protected override void Declare(Worktop top)
    {
        var plates = top.Plates(301, "plate", Across(800, 716, 238), foodScale: 0.86f);
        // The irons start at 562 and step by -216, the plates at 800 and step by 238, so the rows
        // spread apart from the middle. Changing the sign of one step would run it into the other
        // row.
        top.Tray(At(420, 962), top.Cookers<WaffleMachine>(new(300, Waffle, "waffle-iron"), Across(562, 712, -216), plates));
        top.Topping(Strawberries, At(690, 964), plates);
        top.Topping(Chocolate, At(900, 960), plates);

        var juicer = top.Batch<JuiceMachineController, JuicePlateController>(
            new(302, Juice, "juicer", StationSounds.Whirr), At(1486, 690),
            top.Own<JuicePlateController>("plate-juice", Across(1627, 730, 109), foodScale: 0.66f));
        // Own is called inside Batch, so the juice plates are reached through the juicer.
        top.Stand(juicer.plates);
        top.Batch<FrenchFriedMachine1>(new(303, Churros, "churro-fryer"), At(1190, 948),
            top.Own("plate-churros", Across(1386, 962, 134), foodScale: 0.78f));
        top.Bin(At(1826, 960));
    }
}

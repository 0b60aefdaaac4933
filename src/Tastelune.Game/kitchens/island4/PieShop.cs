/*
 * Sets up kitchen 14, where pies go from the ovens to shared plates for ice cream or compote, and
 * juice and gingerbread come from batch machines.
 */
namespace Tastelune.Game.Kitchens;

sealed class PieShop() : Kitchen(14, "music/level-2")
{
    const int Pie = 14000, IceCream = 1451, Compote = 1452, Juice = 14100, Gingerbread = 14200;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Pie), Dish(Pie, IceCream), Dish(Pie, Compote), Dish(Pie, IceCream, Compote),
        Dish(Juice), Dish(Gingerbread),
    ];

    protected override void Declare(Worktop top)
    {
        var plates = top.Plates(1401, "plate", Down(967, 634, 174), foodScale: 0.86f);
        // The ovens form a column at 700 beside the plates at 967. Both use start 634 and step
        // 174, so a change to one column has to be made to the other.
        var ovens = top.Cookers<ApplePieMachineController, ApplePieMachineLevel>(new(1400, Pie, "pie-oven"), Down(700, 634, 174), plates);
        top.Tray(At(450, 980), ovens);
        top.Topping(IceCream, At(1190, 690), plates);
        top.Topping(Compote, At(1190, 900), plates);

        top.Batch<JuiceMachineController, JuicePlateController>(new(1402, Juice, "apple-press", StationSounds.Pour), At(124, 720),
            top.Own<JuicePlateController>("plate-juice", Across(284, 760, 113), foodScale: 0.68f));
        top.Batch<OvenMachineController>(new(1403, Gingerbread, "biscuit-stove"), At(1540, 930),
            top.Own("plate-biscuit", Across(1410, 700, 140), foodScale: 0.7f));
        // Only this kitchen asks for a snapping bin.
        top.Bin(At(1828, 965), snapping: true);
    }
}

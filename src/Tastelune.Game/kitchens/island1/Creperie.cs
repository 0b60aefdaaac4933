/*
 * Sets up kitchen 4, which runs two separate lines, crepes and croissants, and a samovar for tea.
 * In each line the plates come first, because the cookers and toppings are given them as their
 * target.
 */
namespace Tastelune.Game.Kitchens;

sealed class Creperie() : Kitchen(4, "music/level-4")
{
    const int Crepe = 4000, Blueberries = 451, Chocolate = 452, Croissant = 4100, Icing = 453, Tea = 4200;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Crepe), Dish(Crepe, Blueberries), Dish(Crepe, Chocolate), Dish(Crepe, Blueberries, Chocolate),
        Dish(Croissant), Dish(Croissant, Icing), Dish(Tea),
    ];

    protected override void Declare(Worktop top)
    {
        var plates = top.Plates(401, "plate-crepe", Down(700, 634, 174), foodScale: 0.8f);
        // Plates and griddles share start 634 and step 174 and differ only in 700 against 458, so
        // each griddle stays level with a plate.
        var griddles = top.Cookers<CakeMachine, CrepeMachineSpriteController>(
            new(400, Crepe, "crepe-griddle"), Down(458, 634, 174), plates);
        top.Tray(At(922, 982), griddles);
        top.Topping(Blueberries, At(922, 636), plates);
        top.Topping(Chocolate, At(922, 808), plates);

        var boards = top.Plates(403, "plate-croissant", Down(1346, 634, 174), foodScale: 0.84f);
        var ovens = top.Cookers<CroissantMachine, CroissantMachineSpriteController>(
            new(402, Croissant, "croissant-oven"), Down(1598, 634, 174), boards);
        top.Tray(At(1128, 910), ovens);
        // Icing goes to the croissant boards alone, as the menu never puts it on a crepe.
        top.Topping(Icing, At(1128, 720), boards);

        top.Batch<KouchaMachineController>(new(404, Tea, "samovar", StationSounds.Pour), At(178, 662),
            top.Own("plate-tea", Across(73, 846, 105), foodScale: 0.56f));
        top.Bin(At(1822, 962));
    }
}

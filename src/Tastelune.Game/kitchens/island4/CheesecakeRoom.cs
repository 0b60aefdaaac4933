/*
 * Sets up kitchen 15, with cheesecake from a chiller, waffles on shared plates with kiwi and
 * cream, and tea from a pot.
 */
namespace Tastelune.Game.Kitchens;

sealed class CheesecakeRoom() : Kitchen(15, "music/level-3")
{
    const int Cheesecake = 15000, Waffle = 15100, Kiwi = 1551, Cream = 1552, Tea = 15200;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Cheesecake),
        Dish(Waffle), Dish(Waffle, Kiwi), Dish(Waffle, Cream), Dish(Waffle, Kiwi, Cream),
        Dish(Tea),
    ];

    protected override void Declare(Worktop top)
    {
        var chiller = top.Batch<CheeseMachineController>(new(1500, Cheesecake, "cheesecake-chiller", StationSounds.Whirr), At(146, 700),
            top.Own("plate-cheesecake", Across(366, 700, 153), foodScale: 0.76f));
        // The chiller's plates exist only once Batch has returned, so the row is built from them
        // here.
        top.Row<CheesePlateController>(chiller.plates);
        top.Tray(At(400, 950), chiller).And(new CheeseIngredientHolder());

        var plates = top.Plates(1502, "plate", Across(881, 708, 215), foodScale: 0.88f);
        top.Tray(At(980, 956), top.Cookers<WaffleMachine>(new(1501, Waffle, "heart-waffle-iron"), Across(1160, 940, 202), plates));
        top.Topping(Kiwi, At(640, 960), plates);
        top.Topping(Cream, At(806, 960), plates);

        // These plates don't lie on one line, so they are listed one by one instead of with
        // Across. The third sits at 1778, midway between 1718 and 1838.
        top.Batch<KouchaMachineController>(new(1503, Tea, "rose-teapot", StationSounds.Pour), At(1546, 684),
            top.Own("plate-tea", [At(1718, 640), At(1838, 640), At(1778, 782)], foodScale: 0.64f));
        top.Bin(At(1828, 965));
    }
}

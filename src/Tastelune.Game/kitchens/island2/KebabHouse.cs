/*
 * Sets up kitchen 8, where a pita is the base of each kebab and matcha is the one drink.
 */
namespace Tastelune.Game.Kitchens;

sealed class KebabHouse() : Kitchen(8, "music/level-4")
{
    const int Pita = 8000, Meat = 851, Salad = 852, Yoghurt = 853, Matcha = 8100;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Unfinished(Pita), Dish(Pita, Meat), Dish(Pita, Meat, Salad), Dish(Pita, Meat, Yoghurt), Dish(Pita, Meat, Salad, Yoghurt),
        Dish(Matcha),
    ];

    protected override void Declare(Worktop top)
    {
        var plates = top.Plates(801, "plate", Across(780, 715, 220), foodScale: 0.95f);
        top.Dispenser<BunMachine>(Pita, At(800, 965), plates).isIngredientHamburger = true;
        // Meat is cooked, yet it lands on the same plates as the dispensed pita. A pita without it
        // is Unfinished, and salad and yoghurt occur in Dishes only together with meat.
        top.Tray(At(450, 965), top.Cookers<GrillPorkMachine>(new(800, Meat, "kebab-spit"), Across(518, 700, -196), plates));
        top.Topping(Salad, At(1030, 968), plates);
        top.Topping(Yoghurt, At(1230, 968), plates);

        top.Batch<CurryMachine>(new(802, Matcha, "matcha-brewer", StationSounds.Pour), At(1550, 715, scale: 1.05f),
            top.Own("plate-matcha", Across(1420, 950, 130), foodScale: 0.72f));
        top.Bin(At(1828, 965));
    }
}

/*
 * Sets up kitchen 12, where naan is baked onto shared plates and curry and chai are made in
 * batches.
 */
namespace Tastelune.Game.Kitchens;

sealed class CurryHouse() : Kitchen(12, "music/level-4")
{
    const int Naan = 12000, Paneer = 1251, Chutney = 1252, Curry = 12100, Rice = 1253, Chai = 12200;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Naan), Dish(Naan, Paneer), Dish(Naan, Chutney), Dish(Naan, Paneer, Chutney),
        Dish(Curry), Dish(Curry, Rice), Dish(Chai),
    ];

    protected override void Declare(Worktop top)
    {
        var platters = top.Plates(1201, "plate-naan", Across(743, 718, 212), foodScale: 0.86f);
        // Springy is switched on in the initialiser, so it is already set when Cookers receives
        // the station; no other kitchen here sets it.
        var tandoors = top.Cookers<BreadMachine>(new(1200, Naan, "tandoor") { Springy = true }, Across(510, 695, -194), platters);
        top.Tray(At(392, 970), tandoors);
        top.Topping(Paneer, At(568, 975), platters);
        top.Topping(Chutney, At(724, 975), platters);

        var pan = top.Batch<CurryMachine>(new(1202, Curry, "curry-pan", StationSounds.Bubble), At(1590, 955),
            top.Own("plate-curry", Across(1384, 972, -154), foodScale: 0.72f));
        // Rice belongs to the curry, whose plates are owned by the pan, so the topping takes them
        // from the pan and must come after it.
        top.Topping(Rice, At(910, 975), pan.plates);

        top.Batch<GreenTeaMachine>(new(1203, Chai, "chai-kettle", StationSounds.Pour), At(1790, 700),
            top.Own("plate-chai", Across(1622, 740, -116), foodScale: 0.64f));
        top.Bin(At(1828, 965));
    }
}

/*
 * Sets up kitchen 6, with foie gras and lobster on separate plates and wine from a cask. Each
 * topping is bound to the plates of the one dish that lists it.
 */
namespace Tastelune.Game.Kitchens;

sealed class FineDining() : Kitchen(6, "music/level-2")
{
    const int FoieGras = 6000, Figs = 651, Lobster = 6100, Lemon = 652, Caviar = 653, Wine = 6200;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(FoieGras), Dish(FoieGras, Figs),
        Dish(Lobster), Dish(Lobster, Lemon), Dish(Lobster, Caviar), Dish(Lobster, Lemon, Caviar),
        Dish(Wine),
    ];

    protected override void Declare(Worktop top)
    {
        var plates = top.Plates(601, "plate-foie-gras", Across(524, 828, -194), foodScale: 0.72f);
        // BreadMachine also runs the steamers in NightMarket and the tandoors in CurryHouse, so a
        // change to that class reaches all three kitchens.
        top.Tray(At(410, 992), top.Cookers<BreadMachine>(new(600, FoieGras, "searing-pan"), Across(524, 655, -194), plates));
        top.Topping(Figs, At(600, 992), plates);

        var platters = top.Plates(603, "plate-lobster", Across(1396, 824, 194), foodScale: 0.76f);
        var pots = top.Cookers<LobsterMachine>(new(602, Lobster, "lobster-pot", StationSounds.Bubble), Across(1396, 642, 194), platters);
        top.Tray(At(1520, 992, scale: 0.9f), pots);
        top.Topping(Lemon, At(1130, 985), platters);
        top.Topping(Caviar, At(1310, 992), platters);

        // Wine takes the cask and its plates in one call, so there is no plates variable to pass
        // on.
        top.Wine(new(604, Wine, "wine-cask", StationSounds.Pour), At(780, 720), "plate-wine", Across(934, 765, 104), foodScale: 0.7f);
        top.Bin(At(1828, 990, scale: 0.8f));
    }
}

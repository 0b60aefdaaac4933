/*
 * Sets up kitchen 5, where stew is cooked onto shared plates and topped with carrots, spears or
 * both, while asparagus and soup have batch stations with their own plates.
 */
namespace Tastelune.Game.Kitchens;

sealed class CountryInn() : Kitchen(5, "music/level-1")
{
    const int Stew = 5000, Carrots = 551, Spears = 552, Asparagus = 5100, Soup = 5200;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Stew), Dish(Stew, Carrots), Dish(Stew, Spears), Dish(Stew, Carrots, Spears),
        Dish(Asparagus), Dish(Soup),
    ];

    protected override void Declare(Worktop top)
    {
        var plates = top.Plates(501, "plate", Across(772, 715, 218), foodScale: 0.86f);
        var pots = top.Cookers<StewchickenMachine>(new(500, Stew, "stew-pot", StationSounds.Bubble), Across(552, 690, -212), plates);
        top.Tray(At(410, 955), pots);
        top.Topping(Carrots, At(620, 955), plates);
        top.Topping<AsparagusIngredientPlate>(Spears, At(810, 955), plates);

        // The flag is set on the machine that Batch returns, so it takes effect only after that
        // call is done. CurryMachine also serves KebabHouse and CurryHouse, which leave the flag
        // alone.
        top.Batch<CurryMachine>(new(502, Asparagus, "asparagus-steamer", StationSounds.Bubble), At(1080, 945),
            top.Own("plate-asparagus", Across(1280, 970, 172), foodScale: 0.7f)).isRes7 = true;
        top.Batch<SoupMachine>(new(503, Soup, "soup-kettle", StationSounds.Bubble), At(1800, 690),
            top.Own("plate-soup", Across(1636, 735, -124), foodScale: 0.62f));
        top.Bin(At(1828, 965));
    }
}

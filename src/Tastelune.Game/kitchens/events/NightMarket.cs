/*
 * Sets up event kitchen 52, with a menu of six dishes and the stations that make them. Declare
 * creates each set of shared plates before the cookers that fill it, then passes the cookers to
 * the tray that feeds them. Squid and bubble tea are served plain, so they need no toppings.
 */
namespace Tastelune.Game.Kitchens;

sealed class NightMarket() : Kitchen(52, "music/event")
{
    const int Dumplings = 52000, ChilliSauce = 5251, FishCake = 52100, MatchaCream = 5252, Squid = 52200, BubbleTea = 52300;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Dumplings), Dish(Dumplings, ChilliSauce), Dish(FishCake), Dish(FishCake, MatchaCream), Dish(Squid), Dish(BubbleTea),
    ];

    protected override void Declare(Worktop top)
    {
        var plates = top.Plates(5211, "plate-dumplings", Across(490, 640, 185), foodScale: 0.72f);
        // Start 490 and step 185 repeat those of the plates, so each steamer lines up with a
        // plate; change both together.
        var steamers = top.Cookers<BreadMachine>(
            new(5210, Dumplings, "dumpling-steamer", StationSounds.Bubble), Across(490, 806, 185), plates);
        top.Tray(At(560, 985), steamers);
        top.Topping<AsparagusIngredientPlate>(ChilliSauce, At(770, 985), plates);

        var leaves = top.Plates(5213, "plate-fish-cake", Across(1077, 640, 189), foodScale: 0.76f);
        top.Tray(At(1110, 985), top.Cookers<WhippedCreamMachine>(new(5212, FishCake, "fish-cake-mould"), Across(1077, 806, 189), leaves));
        top.Topping<AsparagusIngredientPlate>(MatchaCream, At(1320, 985), leaves);

        // The grill gets a single plate position of its own, so squid skips the shared plates.
        var grill = top.Batch<YakitoriMachineController, YakitoriServePlateController>(
            new(5214, Squid, "squid-grill"), At(1730, 785, scale: 0.85f),
            top.Own<YakitoriServePlateController>("plate-skewers", [At(1730, 628, scale: 0.9f)], foodScale: 0.76f));
        top.Tray(At(1630, 985), grill);

        top.Fountains(new(5215, BubbleTea, "bubble-tea-tap", StationSounds.Pour), Across(322, 730, -120));
        top.Bin(At(1828, 965));
    }
}

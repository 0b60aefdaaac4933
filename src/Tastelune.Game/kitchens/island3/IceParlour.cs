/*
 * Sets up kitchen 10, with ice cream, flan and shaved ice. Ice cream and flan each take toppings,
 * but in different ways: the cones belong to the ice cream maker, while the flans stand on shared
 * plates. Shaved ice is served plain.
 */
namespace Tastelune.Game.Kitchens;

sealed class IceParlour() : Kitchen(10, "music/level-2")
{
    const int IceCream = 10000, Chocolate = 1051, Cherries = 1052, Flan = 10100, Strawberries = 1053, ShavedIce = 10200;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(IceCream), Dish(IceCream, Chocolate), Dish(IceCream, Cherries), Dish(IceCream, Chocolate, Cherries),
        Dish(Flan), Dish(Flan, Strawberries), Dish(ShavedIce),
    ];

    protected override void Declare(Worktop top)
    {
        var maker = top.Batch<IceCreamMachine>(new(1000, IceCream, "ice-cream-maker", StationSounds.Whirr), At(124, 700),
            top.Own("plate-cone", Across(316, 696, 146), foodScale: 0.8f));
        // Chocolate and cherries are bound to the maker's own plates, so the maker has to exist
        // first.
        top.Topping(Chocolate, At(384, 965), maker.plates);
        top.Topping(Cherries, At(548, 970), maker.plates);

        var plates = top.Plates(1002, "plate-flan", Across(1184, 730, -174), foodScale: 0.74f);
        var steamers = top.Cookers<WhippedCreamMachine>(
            new(1001, Flan, "flan-steamer", StationSounds.Bubble), Across(1420, 700, 184), plates);
        top.Tray(At(1646, 970), steamers);
        // Strawberries go on flan alone, which is why they are given its plates and not the cones.
        top.Topping(Strawberries, At(1470, 970), plates);

        top.Batch<KachangMachine>(new(1003, ShavedIce, "ice-shaver", StationSounds.Whirr), At(800, 944),
            top.Own("plate-shaved-ice", Across(966, 975, 132), foodScale: 0.68f));
        top.Bin(At(1828, 965));
    }
}

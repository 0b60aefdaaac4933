/*
 * Sets up kitchen 13, where cakes are baked onto shared stands and decorated there, beside mousse
 * and cocoa.
 */
namespace Tastelune.Game.Kitchens;

sealed class Patisserie() : Kitchen(13, "music/level-1")
{
    const int Cake = 13000, Icing = 1351, Strawberries = 1352, Mousse = 13100, Cocoa = 13200;

    /// <summary>
    /// Initialisers of a derived class run before the base constructor, so this list is already
    /// filled when Kitchen's constructor starts.
    /// </summary>
    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Cake), Dish(Cake, Icing), Dish(Cake, Strawberries), Dish(Cake, Icing, Strawberries),
        Dish(Mousse), Dish(Cocoa),
    ];

    protected override void Declare(Worktop top)
    {
        var stands = top.Plates(1301, "plate", Across(798, 700, 224), foodScale: 0.86f);
        top.Tray(At(420, 955), top.Cookers<CakeMachine>(new(1300, Cake, "cake-oven"), Across(554, 696, -212), stands));
        top.Topping(Icing, At(700, 955), stands);
        top.Topping(Strawberries, At(910, 955), stands);

        // IceCreamMachine also makes the cones in IceParlour, so a change to it affects both.
        top.Batch<IceCreamMachine>(new(1302, Mousse, "mousse-mixer", StationSounds.Whirr), At(1210, 952),
            top.Own("plate-mousse", Across(1392, 970, 124), foodScale: 0.68f));
        top.Fountains(new(1303, Cocoa, "cocoa-urn", StationSounds.Pour), Across(1484, 692, 164));
        top.Bin(At(1828, 965));
    }
}

/*
 * Builds small kitchens in which one kind of station can be tried without a restaurant of its own.
 * Each factory method passes the constructor the id of the dish to order and a delegate that lays
 * out the worktop; Declare later runs that delegate. Stations that feed others are declared after
 * their targets, because trays, dispensers and cookers receive the plates, ovens or slots they
 * deliver to.
 */
namespace Tastelune.Game.Tests;

/// <summary>Any kind of station on the diner's table and pictures, with customers who order one dish only.</summary>
sealed class SampleKitchen(int ordered, Action<Worktop> declare) : Kitchen(2, "music/level-2")
{
    public const int Bun = 2100, Patty = 6, Cheese = 7, Sausage = 31, Fries = 2000;
    public const int GrillId = 210, PlatesId = 211, FryerId = 214;

    /// <summary>
    /// The models are shared by the factories, which adapt them through with-expressions; these
    /// make a copy, so one kitchen's change does not reach another.
    /// </summary>
    static readonly Model SausageGrill = new(GrillId, Sausage, "patty-grill");
    static readonly Model Fryer = new(FryerId, Fries, "fryer");
    static readonly Spot[] Back = Across(500, 636, 200), Middle = Across(500, 814, 200), Front = Across(500, 988, 200);

    /// <summary>
    /// A dish is known by the sum of its ids, and the one whose sum equals the constructor's number
    /// is ordered. Fries (2000) picks the fries; Bun + Cheese, 2100 + 7 = 2107, picks the bun with
    /// cheese.
    /// </summary>
    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        .. from ids in (int[][])[[Bun], [Bun, Patty], [Bun, Cheese], [Sausage], [Fries]]
           select new Recipe(ids, IsOrdered: ids.Sum() == ordered),
    ];

    public static SampleKitchen WithCooker<T>() where T : Cooker, new() => new(Fries, top =>
    {
        // The nested calls run from the inside out: first the plates, then the cookers that serve
        // onto them, then the tray that fills the cookers.
        top.Tray(Front[0], top.Cookers<T>(SausageGrill with { Springy = true }, Middle, Plates(top)));
        top.Bin(Front[2]);
    });

    public static SampleKitchen WithPieOven() => new(Fries, top =>
    {
        // The slots are kept in a variable because both the oven body drawn around them and the
        // tray need the same ones.
        var slots = top.Cookers<ApplePieMachineController, ApplePieMachineLevel>(SausageGrill, Middle, Plates(top));
        top.OvenBody(slots, "fryer", At(1400, 800));
        top.Tray(Front[0], slots);
        top.Bin(Front[2], snapping: true);
    });

    public static SampleKitchen WithSideCooker() => new(Fries, top =>
    {
        var plates = Plates(top);
        top.Centre(plates);
        top.Dispenser<BunMachine16>(Bun, Front[1], plates);
        // The cooker makes the patty, which goes onto the same plates that the dispenser supplies
        // with buns.
        top.Tray(Front[0], top.Cookers<ServePlatePizzaController>(SausageGrill with { FoodId = Patty }, Middle, plates));
    });

    public static SampleKitchen WithBatch<T, TPlate>() where T : BatchMachine, new() where TPlate : Plate, new() => new(Fries, top =>
    {
        // A skewer platter gets a single spot, since one platter holds several skewers; other
        // plates get all three.
        var spots = typeof(TPlate) == typeof(YakitoriServePlateController) ? Back[..1] : Back;
        top.Batch<T, TPlate>(Fryer, Middle[0], top.Own<TPlate>("plate-burger", spots, 0.7f));
    });

    public static SampleKitchen WithPans() =>
        new(Fries, top => top.Batches<TakoyakiMachineController>(Fryer, Across(500, 850, 230), top.Own("plate-fries", Back, 0.7f)));

    public static SampleKitchen WithWine() => new(Fries, top => top.Wine(Fryer, Middle[0], "plate-fries", Back, 0.7f));

    public static SampleKitchen Pizzeria() => new(Bun + Cheese, top =>
    {
        // Ovens come first here, as the boards are given them as the place to send a pizza to.
        var ovens = top.Ovens<PizzaMachineController, PizzaMultiMachineController>(SausageGrill with { FoodId = Bun }, Middle);
        top.OvenBases(ovens);
        var boards = top.Plates<PizzaPlateController, PizzaPlateLevelController>(PlatesId, "plate-burger", Back, 0.7f, ovens);
        top.SidePlates(boards, "plate-fries", Across(1300, 636, 120), 0.7f);
        top.Dispenser<IngredientsPizzaHolder>(Bun, Front[0], boards);
        top.Topping<ToppingIngredientPizza>(Cheese, Front[1], boards);
        top.Bin(Front[2]);
    });

    public static SampleKitchen ChickenGrill() => new(Bun, top =>
    {
        var cookers = top.Ovens<HauChickenMachineController, MultiMachineChickenController>(SausageGrill, Middle);
        // Both trays feed the same cookers, so either food can occupy them, but only the bun dish
        // is ordered.
        top.Tray<IngredientHauChicken>(Sausage, Front[0], cookers);
        top.Tray<IngredientHauChicken>(Bun, Front[1], cookers);
        top.Bin(Front[2]);
    });

    public static SampleKitchen Fair() => new(Bun, top =>
    {
        var plates = top.Plates<PizzaPlate, PlateLevelController>(PlatesId, "plate-burger", Back, 0.7f);
        // The ovens are told of two dishes, the plain base 2100 and the topped one 2107, though
        // customers order just the plain one.
        top.FairOvens(SausageGrill with { FoodId = Bun }, Middle, plates, Bun, Bun + Cheese);
        top.Dispenser<BunMachine>(Bun, Front[0], plates).isIngredientHamburger = true;
        top.Bin(Front[2]);
    });

    protected override void Declare(Worktop top) => declare(top);

    static ServePlateController[] Plates(Worktop top) => top.Plates(PlatesId, "plate-burger", Back, 0.7f);
}

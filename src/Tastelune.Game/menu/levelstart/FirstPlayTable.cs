/*
 * Lists the levels whose first start goes to a tutorial scene, with the tutorial's id, the scene
 * name and a function that makes the tutorial. The function is stored rather than its result, so
 * no tutorial component exists until someone calls it. Opening is kept apart from Rows, so a
 * search of Rows doesn't find chapter 1, level 1.
 */
namespace Tastelune.Game.Menu;

/// <summary>A level whose first start goes to a tutorial scene.</summary>
public sealed record FirstPlay(int Chapter, int Level, int TutorialId, string Scene, Func<Component> Tutorial)
{
    /// <summary>The tutorial comes with the free puddings, and is left out for a player who has had them.</summary>
    public bool GrantsPudding { get; init; }
}

/// <summary>
/// Rows is filtered once, when the type is initialized, so KitchenCatalog must be able to answer by
/// then. A kitchen that turns up later doesn't bring its row back.
/// </summary>
public static class FirstPlayTable
{
    /// <summary>The very first level, which only the start-up chooses.</summary>
    public static FirstPlay Opening { get; } =
        new(1, 1, DataController.FirstPlayTutorialId, DataController.FirstPlayScene, () => new FirstPlayTutorial());

    /// <summary>A row counts only where the game has its kitchen.</summary>
    public static IReadOnlyList<FirstPlay> Rows { get; } = [.. All().Where(play => KitchenCatalog.Find(play.Chapter) is not null)];

    /// <summary>
    /// Each id here reads as 1111, then the chapter, then the level: chapter 2, level 4 gives
    /// 111124. Nothing separates the two numbers, so chapter 1, level 11 would get 1111111, which
    /// chapter 11, level 1 already has; check for this before adding a row. Scene names don't
    /// follow the chapter, and some differ by one character, such as "Restaurant2 1" and
    /// "Restaurant2_1", so copy them exactly.
    /// </summary>
    static FirstPlay[] All() =>
    [
        new(1, 2, 111112, "Restaurant20 2", () => new SecondPlayTutorial()),
        new(1, 4, 111114, "Restaurant20 3", () => new DestroyFoodTutorial()),
        new(1, 8, 111118, "Restaurant19_2", () => new MachineTutorialController(BreakfastCafe.Toast, BreakfastCafe.Jam)),
        new(1, 9, 111119, "Restaurant20 5", () => new ComboTutorialController()),
        new(1, 10, 1111110, "Restaurant19_3", () => new ReadyVodavovTutorial()),
        new(1, 13, 1111113, "Restaurant19_4", () => new PuddingTutorialController()) { GrantsPudding = true },
        new(2, 1, 111121, "Restaurant16_1", () => new MachineTutorialController16(bunId: 2100, trayId: 6)),
        new(2, 4, 111124, "Restaurant2 1", () => new IceCreamSelectTutorial(order: 2106)),
        new(5, 1, 111151, "Restaurant7_1", () => new AsparagusMachineTutorialController(trayId: 5000, toppingId: 551, sideMachineId: 502)),
        new(6, 1, 111161, "Restaurant8_1", () => new FoieGrasMachineTutorialController(trayId: 6000)),
        new(7, 1, 111171, "Restaurant9_1", () => new YakitoriTutorialController(trayId: 7000)),
        new(8, 1, 111181, "Restaurant10_1", () => new MachineTutorialRestaurant10(bunId: 8000, meatId: 851, matchaMachineId: 802)),
        new(9, 1, 111191, "Restaurant2_1", () => new BurgerTutorialController(bunId: 9000, meatId: 951)),
        new(10, 1, 1111101, "Restaurant3_1", () => new IceCreamTutorialController(machineId: 1000)),
        new(11, 1, 1111111, "Restaurant4_1", () => new OrangeMachineTutorial(machineId: 1100)),
        new(12, 1, 1111121, "Restaurant5_1", () => new MachineTutorialController(trayId: 12000)),
        new(13, 1, 1111131, "Restaurant6_1", () => new MachineTutorialRestaurant6(trayId: 13000, toppingId: 0, mousseMachineId: 1302)),
        new(14, 1, 1111141, "Restaurant14_T", () => new ApplePieTutController(trayId: 14000)),
        new(15, 1, 1111151, "Restaurant15_T", () => new CheeseCakeTutController(trayId: 15000)),
        new(16, 1, 1111161, "Restaurant16_T", () => new KingCrabTutController(trayId: 16000, toppingId: 1651)),
        new(17, 1, 1111171, "Restaurant17_T", () => new PizzaMachineTutorialController(baseId: 17000, toppingId: 1751)),
        new(18, 1, 1111181, "Restaurant18_T", () => new HauChickenTutController(chickenId: 18900, oysterId: 18800)),
    ];
}

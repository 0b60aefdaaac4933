namespace Tastelune.Game.Menu;

/// <summary>A level whose first start goes to a tutorial scene.</summary>
public sealed record FirstPlay(int Chapter, int Level, int TutorialId, string Scene, Func<Component> Tutorial)
{
    /// <summary>The tutorial comes with the free puddings, and is left out for a player who has had them.</summary>
    public bool GrantsPudding { get; init; }
}

public static class FirstPlayTable
{
    /// <summary>The very first level, which only the start-up chooses.</summary>
    public static FirstPlay Opening { get; } =
        new(1, 1, DataController.FirstPlayTutorialId, DataController.FirstPlayScene, () => new FirstPlayTutorial());

    public static IReadOnlyList<FirstPlay> Rows { get; } =
    [
        new(1, 2, 111112, "Restaurant20 2", () => new SecondPlayTutorial()),
        new(1, 4, 111114, "Restaurant20 3", () => new DestroyFoodTutorial()),
        new(1, 8, 111118, "Restaurant19_2", () => new MachineTutorialController(BreakfastCafe.Toast, BreakfastCafe.Jam)),
        new(1, 9, 111119, "Restaurant20 5", () => new ComboTutorialController()),
        new(1, 10, 1111110, "Restaurant19_3", () => new ReadyVodavovTutorial()),
        new(1, 13, 1111113, "Restaurant19_4", () => new PuddingTutorialController()) { GrantsPudding = true },
        new(2, 1, 111121, "Restaurant16_1", () => new MachineTutorialController16(bunId: 2100, trayId: 6)),
        new(2, 4, 111124, "Restaurant2 1", () => new IceCreamSelectTutorial(order: 2106)),
    ];
}

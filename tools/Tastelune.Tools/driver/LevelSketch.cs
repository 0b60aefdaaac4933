namespace Tastelune.Tools;

/// <summary>A made-up level, alike at all three stages, for tests and screenshots.</summary>
public sealed record LevelSketch
{
    public int Restaurant { get; init; } = 1;

    /// <summary>Late enough for every dish to be unlocked and for customers to walk out.</summary>
    public int Id { get; init; } = 15;

    public (int Type, int Amount) Objective { get; init; } = (Objectives.Gold, 100);
    public (int Type, int Amount) Limit { get; init; } = (Limits.Seconds, 60);
    public int Condition { get; init; }
    public string Wave { get; init; } = "12_3_1";
    public float Speed { get; init; } = 6;
    public int Interval { get; init; } = 1;
    public int Patience { get; init; } = 30;

    public LevelData ToLevel() => new()
    {
        chapter = Restaurant,
        id = Id,
        objectiveType = Stages(Objective.Type),
        objective = Stages(Objective.Amount),
        limitType = Stages(Limit.Type),
        limit = Stages(Limit.Amount),
        conditionType = Stages(Condition),
        waves = Stages(Wave),
        foodSpawnPercents = Stages(""),
        customerSpeed = Stages(Speed),
        customerIntervals = Stages(Interval),
        customerWaitTime = Stages(Patience),
    };

    /// <summary>Hands a dish to whoever wants it, as if from a plate in the middle of the worktop.</summary>
    public static void Serve(int foodId) =>
        FoodFactory.Instance.SpawnFoodById(foodId, GameController.Instance.stations)!.At(0, -160).OnClick();

    static T[] Stages<T>(T value) => [value, value, value];
}

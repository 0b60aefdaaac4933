namespace Tastelune.Tools;

/// <summary>
/// A restaurant's difficulty curve: the rules of each stage, and how busy it is. It rises from level to level, stage to
/// stage and restaurant to restaurant, with a breather after each peak and whenever a new dish arrives.
/// </summary>
sealed class LevelCurve(Campaign campaign, int levelId, int stage)
{
    const int LevelsPerWave = 5;

    /// <summary>Taps a second that the orders call for, in a restaurant's first and last level.</summary>
    const float FirstLoad = 0.5f, LastLoad = 1.05f;

    // The three cycles differ in length, so that their combinations rarely repeat.
    static readonly int[] ObjectiveCycle =
        [Objectives.Gold, Objectives.Dishes, Objectives.Gold, Objectives.Hearts, Objectives.Gold, Objectives.Dishes, Objectives.Gold];
    static readonly int[] LimitCycle = [Limits.Customers, Limits.Seconds, Limits.Seconds, Limits.Customers, Limits.Seconds];

    static readonly int[] ConditionCycle =
    [
        Conditions.None, Conditions.NoBurning, Conditions.None, Conditions.NobodyUnserved, Conditions.None, Conditions.NoThrowing,
        Conditions.None, Conditions.NoBurning, Conditions.NobodyUnserved, Conditions.None, Conditions.NoThrowing,
    ];

    /// <summary>Now and then a level gives its key only on the second stage.</summary>
    public int Key => campaign is { Id: > 1, Kitchen.IsEvent: false } && levelId % 14 == 0 ? 2 : 1;

    public int ObjectiveType => IsLesson ? Objectives.Gold : Cycle(ObjectiveCycle, step: 3);
    public int LimitType => IsLesson ? Limits.Customers : Cycle(LimitCycle, step: 1);

    public int Condition => (campaign.Id, levelId, stage) switch
    {
        // The first level in which nothing may be thrown away.
        (1, 14, 1) => Conditions.NoThrowing,
        _ => IsLesson || (stage == 1 && (levelId < 3 || BringsNewDish)) ? Conditions.None : Cycle(ConditionCycle, step: 4),
    };

    public bool IsBreather => BringsNewDish || levelId % LevelsPerWave == 1;
    public int Seconds => 10 * (int)MathF.Round(7 + 3.5f * Progress + (stage - 1) + (levelId % LevelsPerWave == 0 ? 1 : 0));
    public int Patience => (int)(44 - 8 * Progress - 2 * (stage - 1) - 3 * Seniority);
    public float Speed => MathF.Round(4.5f + Progress, 1);
    public int Experience => 50 + 10 * (stage - 1) + 2 * levelId;

    public float Load => (float.Lerp(FirstLoad, LastLoad, Progress) + 0.06f * (stage - 1) + 0.1f * Seniority) * (IsBreather ? 0.82f : 1);

    /// <summary>The share of the bot's score that the player must reach.</summary>
    public float Share => 0.6f + 0.15f * Progress + 0.03f * (stage - 1) - (IsBreather ? 0.04f : 0);

    /// <summary>How many dishes a customer would order on average, if the interval allowed any number.</summary>
    public float OrderSize => 1.4f + 0.7f * Progress + 0.1f * (stage - 1);

    float Progress => (levelId - 1f) / (campaign.LevelCount - 1);
    float Seniority => campaign.Kitchen.IsEvent ? 0 : (campaign.Id - 1f) / (DataController.MAX_RESTAURANT - 1);
    bool BringsNewDish => campaign.Menu(levelId).Count > campaign.Menu(levelId - 1).Count;

    /// <summary>
    /// A first stage that a tutorial plays in has no condition and no hearts, whose own lessons would land on its script.
    /// </summary>
    bool IsLesson => stage == 1 && (levelId == 1 || (campaign.Id, levelId) is (1, 13) or (2, 4));

    int Cycle(int[] cycle, int step) => cycle[(levelId + 2 * campaign.Id + step * (stage - 1)) % cycle.Length];
}

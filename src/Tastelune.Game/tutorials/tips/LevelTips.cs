/*
 * Decides which messages during a level bring up a tip, and hands their values to the overlay that
 * shows it. For a one-time tip, the inherited Handle asks Matches, sets isCompleted, calls Show
 * and then unsubscribes. Values are unboxed by position, so a sender that reorders or retypes them
 * breaks the casts at run time.
 */
namespace Tastelune.Game.Tutorials;

public sealed class ConditionTutorial(int id, int condition) : GameEvent(id, $"Condition {condition}", VodavovMessageType.OnGameStart)
{
    /// <summary>
    /// The same game start message carries the limit at index 1, which TimeLimitTutorial reads.
    /// </summary>
    protected override bool Matches(object[] values) => (int)values[2] == condition;

    protected override void Show(object[] values) => ConditionTutorialPanelController.Spawn(
        () => GoalsTarget.ConditionKey(condition) is { } key ? Loc.Get(key) : "", () => TopBarAreas.Condition);
}

public sealed class TimeLimitTutorial(int id, int limit) : GameEvent(id, "Time Limit", VodavovMessageType.OnGameStart)
{
    protected override bool Matches(object[] values) => (int)values[1] == limit;

    protected override void Show(object[] values) =>
        ConditionTutorialPanelController.Spawn(() => Loc.Get("tut_time_limit"), () => TopBarAreas.Limit);
}

/// <summary>The one tip that never completes: it shows what went wrong each time that its condition is broken.</summary>
public sealed class ConditionViolateTutorial(int id, int condition, string key)
    : GameEvent(id, $"Violation {condition}", VodavovMessageType.OnConditionViolate)
{
    /// <summary>
    /// Skips the base steps that set isCompleted and unsubscribe, so the next violation is heard
    /// too.
    /// </summary>
    public override void Handle(Message message)
    {
        if (Matches(message.data))
            Show(message.data);
    }

    /// <summary>
    /// Empty so that a saved id can't set isCompleted, which would keep RegisterGameEvent from
    /// subscribing the tip.
    /// </summary>
    public override void LoadFromJson() { }

    protected override bool Matches(object[] values) => (int)values[0] == condition;

    protected override void Show(object[] values) => new ConditionViolatePanelController(key).Spawn((Vector2)values[1]);
}

/// <summary>
/// Takes a factory so that a panel is built only on a match: an order for 20404 makes the banana
/// one.
/// </summary>
public sealed class FoodTutorial(int id, int foodId, Func<FoodTutorialPanel> foodTutorialTemplate)
    : GameEvent(id, $"Food {foodId}", VodavovMessageType.OnFoodOrder)
{
    public int foodId { get; } = foodId;

    protected override bool Matches(object[] values) => (int)values[0] == foodId;

    protected override void Show(object[] values) => foodTutorialTemplate().Spawn((Vector2)values[1]);
}

public sealed class FoodTossTutorial(int id) : GameEvent(id, "Food Toss", VodavovMessageType.OnFoodBurned)
{
    // The only way out of its overlay is a throw, which must not cost the player the level.
    protected override bool Matches(object[] values) => (int)values[0] != Conditions.NoThrowing;

    protected override void Show(object[] values) => FoodTossTutorialPanel.Spawn((Machine)values[2]);
}

/// <summary>
/// Keeps the base Matches, which accepts everything, so the first HeartGoal message shows it.
/// </summary>
public sealed class HeartGoalTutorial(int id) : GameEvent(id, "Heart Goal", VodavovMessageType.HeartGoal)
{
    protected override void Show(object[] values) => HeartTutorialPanel.Spawn((Vector2)values[0]);
}

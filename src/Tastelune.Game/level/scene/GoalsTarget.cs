namespace Tastelune.Game.Level;

/// <summary>The card that opens a level: it holds the game still while it shows the goals, then hands their icons to the top bar.</summary>
public sealed class GoalsTarget : Component
{
    public const string Present = "Present";
    public const float FrozenSeconds = 2.5f;
    public const float LeavingSeconds = 1.5f;

    /// <summary>An icon and a line of text.</summary>
    public sealed record Goal(Node Row, Image Icon, Label Text);

    public required Goal objective { get; init; }
    public required Goal limit { get; init; }
    public required Goal condition { get; init; }
    public required Animator anim { get; init; }

    public void SpawmIcon()
    {
        GameController.Instance.ShowIconTarget(
            objective.Icon.Node.WorldPosition, limit.Icon.Node.WorldPosition, condition.Icon.Node.WorldPosition);
        objective.Icon.Enabled = limit.Icon.Enabled = condition.Icon.Enabled = false;
        AudioController.Instance.PlaySfx("sfx/whoosh");
    }

    protected override void Start() => Run(OpenLevel(GameController.Instance.levelData));

    IEnumerator<Wait> OpenLevel(LevelData level)
    {
        ShowGoals(level);
        // Real time, like the rest of the show: a pause panel that opens in this moment stops game time and sits under the
        // card, out of reach, so a wait in game time would hold the level frozen for good.
        yield return Wait.RealSeconds(0.1f);
        Time.Scale = 0;
        UIController.Instance.CanBack = false;
        anim.Play(Present);
        yield return Wait.RealSeconds(FrozenSeconds);

        Time.Scale = 1;
        yield return Wait.RealSeconds(LeavingSeconds);

        UIController.Instance.CanBack = true;
        // The player may have paused by now, and a tip that this message brings up would unfreeze the game behind that panel.
        while (Time.Scale == 0)
            yield return Wait.Frame;
        MessageManager.Instance.SendMessage(new Message(
            VodavovMessageType.OnGameStart, [level.ObjectiveType(), level.LimitType(), level.ConditionType(), level.chapter, level.id]));
        Node.Destroy();
    }

    void ShowGoals(LevelData level)
    {
        objective.Icon.Picture = GoalIcons.Objective(level.ObjectiveType());
        objective.Text.Compose(() => $"{Loc.Get(ObjectiveKey(level.ObjectiveType()))} <color=#297B0B>{level.Objective()}</color>");
        limit.Icon.Picture = GoalIcons.Limit(level.LimitType());
        limit.Text.Compose(() => $"{Loc.Get(level.LimitType() == Limits.Customers ? "limit_customer" : "limit_time")} {level.Limit()}");

        var conditionKey = ConditionKey(level.ConditionType());
        condition.Row.SetActive(conditionKey is not null);
        condition.Icon.Picture = GoalIcons.Condition(level.ConditionType());
        condition.Text.Key = conditionKey ?? "";
    }

    static string ObjectiveKey(int type) => type switch
    {
        Objectives.Hearts => "object_target_heart",
        Objectives.Dishes => "object_target_dish",
        _ => "object_target_gold",
    };

    public static string? ConditionKey(int type) => type switch
    {
        Conditions.NoBurning => "tut_burned_condidtion",
        Conditions.NoThrowing => "tut_throw_condidtion",
        Conditions.NobodyUnserved => "tut_cus_leave_condition",
        _ => null,
    };
}

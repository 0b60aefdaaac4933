/*
 * Shows a level's objective, limit and condition as three tappable cards. Build lays the cards out
 * once, and Show refills them for each level, hiding a card that gets no picture. Captions are
 * passed as functions for the label to compose, so the condition is translated when the text is
 * made.
 */
namespace Tastelune.Game.Menu;

/// <summary>A level's objective, limit and condition as three cards, each of which explains itself when tapped.</summary>
public sealed class LevelGoals : Component
{
    /// <summary>
    /// Indexed by condition type minus one: type 1 is no burning, 2 no trash and 3 no leaving. The
    /// order must match those types.
    /// </summary>
    static readonly string[] ConditionNames = ["detail_no_burn", "detail_no_trash", "detail_no_leave"];

    readonly GoalCard objective = new("Objective", tip => tip.OnClickObjectiveTips());
    readonly GoalCard limit = new("Limit", tip => tip.OnClickLimitTips());
    readonly GoalCard condition = new("Condition", tip => tip.OnClickConditionTips());

    public static LevelGoals Build()
    {
        var goals = new LevelGoals();
        goals.condition.Caption.Style = Styles.Heading.Sized(28);
        return goals.With(Row(24, goals.objective.Button, goals.limit.Button, goals.condition.Button));
    }

    public void Show(LevelData level)
    {
        var target = level.Objective();
        objective.Show(GoalIcons.Objective(level.ObjectiveType()), () => $"{target}");
        var (limitType, amount) = (level.LimitType(), level.Limit());
        // Type 0 or below gives no picture, which hides the card. Seconds are written as a clock,
        // other limits as a plain number.
        limit.Show(
            limitType > 0 ? GoalIcons.Limit(limitType) : null,
            () => limitType == Limits.Seconds ? Durations.Write(amount, DurationStyle.LooseMinutesClock) : $"{amount}");
        var rule = level.ConditionType();
        // The check on rule keeps type 0 from reading index -1.
        condition.Show(GoalIcons.Condition(rule), () => rule > 0 ? Loc.Get(ConditionNames[rule - 1]) : "");
    }

    sealed class GoalCard
    {
        readonly Image icon = Icon(null, 116);

        public GoalCard(string name, Action<TooltipController> explain)
        {
            var tip = TooltipController.Build(above: 110);
            // Can use icon and Caption because their initializers run before the constructor's
            // body.
            Button = PictureButton(Card(220, 204), () => explain(tip)).Named(name)
                .With(icon.At(0, 30), Caption.Sized(200, 60).At(0, -60), tip);
        }

        public Button Button { get; }
        public Label Caption { get; } = Blank(Styles.Heading);

        /// <summary>Without a picture the level has no such goal.</summary>
        public void Show(string? picture, Func<string> caption)
        {
            Button.SetActive(picture is not null);
            icon.Picture = picture;
            Caption.Compose(caption);
        }
    }
}

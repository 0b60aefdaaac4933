/*
 * Shows the level's goals, progress, remaining limit and active boosters. SetUpTopBar prepares the
 * bar, and ShowIconTarget flies the icons in from the goals banner. UpdateObjectiveGain only notes
 * where the progress bar starts and where it must go; AnimateProgress moves it there over repeated
 * calls. Play refreshes the limit through DisplayGameLimit on each pass. The tallies are read here
 * but never changed.
 */
namespace Tastelune.Game.Level;

/// <summary>The icon that shows a booster to be active.</summary>
public sealed record BoosterItem(int id, Node booster);

public sealed partial class GameController
{
    public const string Flicker = "Flicker";
    public const string ScaleObject = "ScaleObject";

    const int FlickerFromSeconds = 10;
    const float ProgressSeconds = 0.1f;
    const float IconGlideSeconds = 0.5f;

    /// <summary>The count that the bar is leaving and the one that it is heading for.</summary>
    int tmpGain, objectiveGain;

    /// <summary>
    /// The fill that the bar showed when it set off, so a new gain in mid-move continues from there
    /// without a jump.
    /// </summary>
    float currentFillAmount;

    /// <summary>When the bar set off; null while it rests.</summary>
    double? timeStamp;

    /// <summary>
    /// Keeps the flicker and the countdown sound from starting again on each refresh, and also
    /// after added seconds lift the count above the threshold.
    /// </summary>
    bool isFlicker;

    public required Image objectiveIcon { get; init; }
    public required Image limitIcon { get; init; }
    public required Image conditionIcon { get; init; }
    public required Image objectiveProgress { get; init; }
    public required Label objectiveProgressText { get; init; }
    public required Label limitText { get; init; }
    public required Animator limitedTextAnimator { get; init; }
    public required Animator ObjecttiveIconAnim { get; init; }
    public required GameplayUIBoostGroup _BoostItemPosition { get; init; }
    public required BoosterItem[] boosterItems { get; init; }

    /// <summary>The celebration on a full bar.</summary>
    public required Node progressSkeleton { get; init; }

    /// <summary>The icons jump from the goals banner to their places instead of gliding.</summary>
    public bool _CancelIconMoveAnimation { get; set; }

    /// <summary>
    /// Relies on None sorting below the real conditions.
    /// </summary>
    bool HasCondition => levelData.ConditionType() > Conditions.None;

    /// <summary>Brings the three icons in from these places on the goals banner.</summary>
    public void ShowIconTarget(Vector2 posObjectiveIcon, Vector2 posLimitIcon, Vector2 posConditionIcon)
    {
        FlyHome(objectiveIcon, posObjectiveIcon);
        FlyHome(limitIcon, posLimitIcon);
        if (HasCondition)
            FlyHome(conditionIcon, posConditionIcon);
    }

    public void ScaleObjecttiveIcon()
    {
        UpdateObjectiveGain();
        ObjecttiveIconAnim.Play(ScaleObject);
    }

    public void UpdateObjectiveGain() => UpdateObjectiveGain(ObjectiveCount);

    /// <summary>
    /// The right side is read before anything is assigned, so tmpGain receives the old target.
    /// Going from 3 to 5 of 10 with the bar at rest, the count runs from 3 to 5 and the fill from
    /// 0.3 to 0.5.
    /// </summary>
    public void UpdateObjectiveGain(int value)
    {
        (tmpGain, objectiveGain, currentFillAmount, timeStamp) = (objectiveGain, value, objectiveProgress.Fill, Time.Now);
        AudioController.Instance.PlaySfx("sfx/tick");
    }

    public void DisplayGameLimit()
    {
        // Play time is cut to whole seconds: a limit of 60 with 30 bonus seconds shows 10 at 80.4,
        // which is where the flicker starts. The floor of 0 hides an overrun, such as the extra
        // second that the shortcut adds.
        var left = Math.Max(0, levelData.Limit() + (IsTimed ? bonusTime - (int)playTime : bonusCustomer - totalServerCustomer));
        limitText.SetNumber(left);
        if (!IsTimed || left > FlickerFromSeconds || isFlicker)
            return;
        isFlicker = true;
        limitedTextAnimator.Play(Flicker);
        AudioController.Instance.PlaySfx("sfx/countdown");
    }

    readonly HashSet<int> reportedBoosters = [];

    public void DisplayActiveIcon()
    {
        // Places are handed out afresh from 0 on each call, and shown serves both as the next
        // place and as the count.
        _BoostItemPosition.ClearPosition();
        var shown = 0;
        foreach (var (id, icon) in boosterItems.Where(item => Levels.CheckItemActive(item.id)))
        {
            icon.SetActive(true);
            icon.WorldPosition = _BoostItemPosition.GetPosition(shown++, icon);
            // Every resume from the pause shows them again, but each is used once a level.
            if (reportedBoosters.Add(id))
                ReportBooster(id);
        }
        if (shown >= 3)
            LevelMissions.MarkThreeBoosters();
    }

    void SetUpTopBar()
    {
        objectiveIcon.Picture = GoalIcons.Objective(levelData.ObjectiveType());
        limitIcon.Picture = GoalIcons.Limit(levelData.LimitType());
        conditionIcon.Picture = GoalIcons.Condition(levelData.ConditionType());
        limitText.SetNumber(levelData.Limit());
        ShowProgress(0, fill: 0);
        // In an ordinary level the goals banner hands the icons over.
        objectiveIcon.SetActive(isTut);
        limitIcon.SetActive(isTut);
        conditionIcon.SetActive(isTut && HasCondition);
    }

    void FlyHome(Image icon, Vector2 from)
    {
        icon.SetActive(true);
        if (_CancelIconMoveAnimation)
            return;
        // Read before the icon is moved to the banner, or the glide would end where it began. The
        // icon therefore has to be at rest in its place when this is called.
        var home = icon.Node.Position;
        // Raised above the rest of the bar for the flight and put back to 0 on landing. Real time
        // keeps it moving whatever the time scale.
        icon.Ordered(Layers.Flight - Layers.Hud).Node.WorldPosition = from;
        icon.MoveTo(home, IconGlideSeconds).Eased(Ease.InQuint).InRealTime().Then(() => icon.Ordered(0).Pulse());
    }

    void AnimateProgress()
    {
        if (timeStamp is not { } start)
            return;
        // The square root makes the bar start fast and slow down: after 0.025 of the 0.1 seconds t
        // is already 0.5. The cap makes t exactly 1 at the end, which the comparison below depends
        // on.
        var t = MathF.Min(MathF.Sqrt((float)(Time.Now - start) / ProgressSeconds), 1);
        // The fill stops at full while the text goes on counting, as in 12/10.
        var targetFillAmount = MathF.Min((float)objectiveGain / levelData.Objective(), 1);
        // The cast rounds down, so the final count appears only when t reaches 1.
        ShowProgress((int)float.Lerp(tmpGain, objectiveGain, t), float.Lerp(currentFillAmount, targetFillAmount, t));
        objectiveProgressText.Scaled(float.Lerp(1.25f, 1, t));
        if (t == 1)
            timeStamp = null;
    }

    void ShowProgress(int count, float fill)
    {
        objectiveProgressText.Text = $"{count}/{levelData.Objective()}";
        objectiveProgress.Fill = fill;
        progressSkeleton.SetActive(fill >= 1);
    }
}

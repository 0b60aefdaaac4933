namespace Tastelune.Game.Menu;

/// <summary>While a season runs, its token swings in beside the level detail once that has opened.</summary>
public sealed class SeasonDecoration : Component
{
    const string Swing = "animation";
    const float DelaySeconds = 0.45f;

    readonly Func<bool> isExpired;
    readonly Animator animator;

    SeasonDecoration(Func<bool> isExpired, string token, string greetingKey, Tone tone)
    {
        this.isExpired = isExpired;
        animator = new Animator().With(
            Motion.Rays(330).At(0, 40),
            Icon(token, 190).At(0, 40).Swaying(7),
            new Image($"ui/button-{tone.ToString().ToLowerInvariant()}").Sized(270, 120).At(0, -95)
                .With(Text(greetingKey, Styles.Tag.Sized(32)).Sized(220, 84).At(0, 5)));
        // Pending: the season's screens, to which its time left and a call to collect tokens lead
        animator.State(Swing, 0.5f, t => animator.Scaled(Ease.OutBack(t)).Rotated(30 * (1 - t)));
        Node.Add(animator);
    }

    public static SeasonDecoration Halloween() =>
        new(() => DataController.Instance.CheckHalloweenDateExpired(), "icons/token-halloween", "detail_halloween", Tone.Violet);

    public static SeasonDecoration Christmas() =>
        new(() => DataController.Instance.CheckXmasDateExpired(), "icons/token-christmas", "detail_christmas", Tone.Coral);

    protected override void OnEnable()
    {
        animator.SetActive(!isExpired());
        animator.Sample(Swing, 0);
        After(DelaySeconds, () => animator.Play(Swing));
    }
}

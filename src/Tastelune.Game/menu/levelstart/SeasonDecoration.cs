namespace Tastelune.Game.Menu;

/// <summary>
/// While a season runs, its token swings in beside the level detail once that has opened, with the season's time left and
/// what a win of this level pays in its tokens (twice as much while the double tokens run).
/// </summary>
public sealed class SeasonDecoration : Component
{
    const string Swing = "animation";
    const float DelaySeconds = 0.45f;

    readonly Season season;
    readonly Animator animator;
    readonly Label time = Blank(Styles.OnColor.Sized(26) with { SmallestSize = 16 }).Sized(180, 34);
    readonly Label win = Blank(Styles.Tag.Sized(30) with { SmallestSize = 16 }).Sized(150, 44);
    int shownTokens = -1;

    SeasonDecoration(Season season, string token, string greetingKey, Tone tone)
    {
        this.season = season;
        animator = new Animator().With(
            Motion.Rays(330).At(0, 40),
            Icon(token, 190).At(0, 40).Swaying(7),
            new Image($"ui/button-{tone.ToString().ToLowerInvariant()}").Sized(270, 120).At(0, -95)
                .With(Text(greetingKey, Styles.Tag.Sized(32) with { SmallestSize = 20 }).Sized(220, 84).At(0, 5)),
            OfferViews.TimeBox(time, 250).Named("SeasonTime").At(0, -185),
            Row(6, win, Icon(token, 54)).Named("SeasonWin").At(0, -245));
        animator.State(Swing, 0.5f, t => animator.Scaled(Ease.OutBack(t)).Rotated(30 * (1 - t)));
        Node.Add(animator);
    }

    public static SeasonDecoration Halloween() =>
        new(DataController.Instance.Halloween, "icons/token-halloween", "detail_halloween", Tone.Violet);

    public static SeasonDecoration Christmas() =>
        new(DataController.Instance.Christmas, "icons/token-christmas", "detail_christmas", Tone.Coral);

    /// <summary>The season's time left, as shown.</summary>
    public Label TimeLeft => time;

    /// <summary>What a win pays in the season's tokens, as shown.</summary>
    public Label WinTokens => win;

    protected override void OnEnable()
    {
        var running = !season.IsExpired();
        animator.SetActive(running);
        animator.Sample(Swing, 0);
        After(DelaySeconds, () => animator.Play(Swing));
        if (!running)
            return;
        Show(season.Duration);
        this.Follow(season.DurationListener, Show, whileOn: true);
    }

    void Show(double seconds)
    {
        time.ShowTime(SeasonEventListener.TextOf(seconds));
        var tokens = GameController.SeasonTokens;
        if (tokens == shownTokens)
            return;
        shownTokens = tokens;
        win.Compose(() => Loc.Format("detail_season_win", tokens));
    }
}

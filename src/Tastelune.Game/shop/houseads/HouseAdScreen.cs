/*
 * Holds game time while a house ad is up, counts a rewarded one to its full length in real time,
 * and reports once through ad.Ended whether it was watched to the end.
 */
namespace Tastelune.Game.Shop;

/// <summary>Plays one of our own ads over everything. Game time stands still meanwhile, as it would behind a real one.</summary>
public sealed class HouseAdScreen(HouseAd ad) : Component
{
    public const float RewardedSeconds = 5;

    float watched;
    bool hasEnded;

    public required Image progress { get; init; }
    public required Label secondsLeft { get; init; }

    public static bool IsShowing => Time.IsHeld;

    public AdKind Kind => ad.Kind;

    public static void Show(HouseAd ad) => Scenes.Persistent.Add(HouseAdView.Build(ad));

    public void Dismiss() => End(watchedToEnd: false);

    protected override void OnEnable() => Time.IsHeld = true;

    protected override void Update()
    {
        if (Kind != AdKind.Rewarded)
            return;
        watched += Time.RealDelta;
        progress.Fill = watched / RewardedSeconds;
        // Rounded up, so with 1.2 seconds watched the 3.8 left read 4.
        secondsLeft.SetNumber((int)MathF.Ceiling(RewardedSeconds - watched));
        if (watched >= RewardedSeconds)
            End(watchedToEnd: true);
    }

    void End(bool watchedToEnd)
    {
        // Both a button and the countdown can get here; only the first reports.
        if (hasEnded)
            return;
        hasEnded = true;
        Time.IsHeld = false;
        Node.Destroy();
        ad.Ended(watchedToEnd);
    }
}

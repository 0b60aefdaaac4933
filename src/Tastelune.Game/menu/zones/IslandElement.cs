/*
 * Shows one island with its picture and, while it is locked, the keys it needs. The carousel hands
 * it the shared Context, moves it through UpdatePosition, and hears of taps through
 * Context.OnCellClicked. Whether it is open is drawn once, at Start.
 */
namespace Tastelune.Game.Menu;

/// <summary>One island of the carousel.</summary>
public sealed class IslandElement : Component
{
    public const string ScrollState = "scroll";
    /// <summary>
    /// A threshold that no real key count meets, so the island stays locked and shows a text in
    /// place of a count.
    /// </summary>
    public const int Unreachable = int.MaxValue;

    Context? Context;

    public required int Index { get; init; }
    public required int unlockKeyThreshold { get; init; }
    public required Button button { get; init; }
    public required Image Picture { get; init; }
    public required Node keyCount { get; init; }
    public required Label KeyText { get; init; }

    /// <summary>Its one state is the path along which the carousel carries the island.</summary>
    public required Animator animator { get; init; }

    public bool IsOpen => DataController.Instance.GetTotalKeyGranted() >= unlockKeyThreshold;

    public void SetupContext(Context context) => Context = context;

    public void UpdatePosition(float position) => animator.Sample(ScrollState, position);

    protected override void Start()
    {
        button.Clicked += () =>
        {
            // Checked before the carousel is told, because that call selects this island: the
            // other way round, the first tap on a locked island would already bump it.
            if (Context?.SelectedIndex == Index && !IsOpen)
                Run(Bump());
            Context?.OnCellClicked?.Invoke(Index);
        };
        keyCount.SetActive(!IsOpen);
        var keys = DataController.Instance.GetTotalKeyGranted();
        KeyText.Compose(() => unlockKeyThreshold == Unreachable ? Loc.Get("zone_uncharted") : $"{keys}/{unlockKeyThreshold}");
        Picture.Grey = !IsOpen;
    }

    IEnumerator<Wait> Bump()
    {
        AudioController.Instance.PlaySfx("sfx/deny");
        yield return Wait.For(Picture.ScaleTo(1.1f, 0.1f).Eased(Ease.OutQuint));
        yield return Wait.For(Picture.ScaleTo(0.95f, 0.12f).Eased(Ease.InOutQuint));
        Picture.ScaleTo(1, 0.1f).Eased(Ease.InQuint);
    }
}

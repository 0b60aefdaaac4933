/*
 * Fills the loading bar as SceneController tells it to, shows one tip, and turns the spinner.
 */
namespace Tastelune.Game.Menu;

public sealed class LoadingSceneController : Singleton<LoadingSceneController>
{
    const int TipCount = 7;

    public required Image imgSlider { get; init; }
    public required Label txtTips { get; init; }

    public void UpdateLoadingBar(float fillPercent) => imgSlider.Fill = fillPercent;

    protected override void Start()
    {
        // Picked outside the lambda, so composing the text again keeps the same tip.
        var tip = $"tip{Rng.Range(0, TipCount)}";
        txtTips.Compose(() => $"{Loc.Get("title_tip")} {Loc.Get(tip)}");
    }
}

/// <summary>Turns its node clockwise.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    /// <summary>
    /// Real time keeps it turning while the game is frozen.
    /// </summary>
    protected override void Update() => Node.Rotation -= DegreesPerSecond * Time.RealDelta;
}

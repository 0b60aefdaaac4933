namespace Tastelune.Game.Events;

/// <summary>How the one-plus-one packs bring their parts in as they open: one after another, each growing to full size.</summary>
public static class PackReveal
{
    /// <summary>Between one part and the next.</summary>
    public const float StepSeconds = 0.25f;

    const float GrowSeconds = 0.2f;
    const float PopSeconds = 0.4f;
    const float Overshoot = 1.6f;

    /// <summary>Shows <paramref name="row"/> and grows it from nothing along a quarter of a sine, ending at full size.</summary>
    public static IEnumerator<Wait> Grow(Node row)
    {
        row.SetActive(true);
        var elapsed = 0f;
        while (elapsed < GrowSeconds)
        {
            row.Scale = new(MathF.Sin(elapsed / GrowSeconds * MathF.PI / 2));
            yield return Wait.Frame;
            elapsed += Time.RealDelta;
        }
        row.Scale = Vector2.One;
    }

    /// <summary>
    /// Shows <paramref name="row"/> and grows its height and its button's width past their size and back, ending at full
    /// size.
    /// </summary>
    public static IEnumerator<Wait> Pop(Node row, Node button)
    {
        row.SetActive(true);
        var elapsed = 0f;
        while (elapsed < PopSeconds)
        {
            Pose(elapsed / PopSeconds);
            yield return Wait.Frame;
            elapsed += Time.RealDelta;
        }
        Pose(1);

        void Pose(float t)
        {
            // A curve from 0 through the overshoot to 1.
            var v = t >= 1 ? 1 : 2 * (1 - t) * t * Overshoot + t * t;
            row.Scale = new(row.Scale.X, v);
            button.Scale = new(v, button.Scale.Y);
        }
    }

    /// <summary>A part's row, its picture and contents together, which stands first on its card beside its button.</summary>
    public static Node Row(Button button) => button.Node.Parent!.Child(0);
}

namespace Tastelune.Game.Progression;

/// <summary>Carries a picture along a curve into a button, shrinking it on the way.</summary>
public static class CertificateFlight
{
    const float PauseSeconds = 0.1f;

    /// <summary>A screenshot, which starts out about as large as the window.</summary>
    public static IEnumerator<Wait> IMove(Node picture, Vector2 target, float speed, Action action) =>
        Fly(picture, target, 2 * speed, reach: 0.3f, t => 1 / MathF.Max(4 * t, 0.125f), action);

    public static IEnumerator<Wait> Cover(Node cover, Vector2 target, Action action) =>
        Fly(cover, target, rate: 3, reach: 1.5f, t => 1 - t / 1.5f, action);

    static IEnumerator<Wait> Fly(Node node, Vector2 target, float rate, float reach, Func<float, float> scaleAt, Action arrived)
    {
        var start = node.WorldPosition;
        var control = (start + target) / new Vector2(2, 3);
        yield return Wait.Seconds(PauseSeconds);
        node.SetActive(true);

        // A long frame can step over the target, so the curve's end counts as an arrival too.
        for (var t = 0f; t < 1 && Vector2.Distance(node.WorldPosition, target) > reach * Canvas.Unit;)
        {
            node.WorldPosition = Bezier.CalculateQuadraticBezierPoint(t, start, control, target);
            t += Time.Delta * rate;
            node.Scaled(scaleAt(t));
            yield return Wait.Frame;
        }
        arrived();
    }
}

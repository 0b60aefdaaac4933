namespace Tastelune.Game.Foundation;

/// <summary>The curve on which coins, purchases and certificates fly.</summary>
public static class Bezier
{
    /// <summary>From <paramref name="p0"/> at 0 to <paramref name="p2"/> at 1, bending towards <paramref name="p1"/>.</summary>
    public static Vector2 CalculateQuadraticBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;
}

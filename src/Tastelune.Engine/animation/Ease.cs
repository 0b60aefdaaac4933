namespace Tastelune.Engine;

/// <summary>Bends progress from 0 to 1.</summary>
public delegate float Easing(float t);

public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;

    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing InOutSine = InOut(InSine);

    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);

    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);

    public static readonly Easing InQuint = t => t * t * t * t * t;
    public static readonly Easing OutQuint = Out(InQuint);
    public static readonly Easing InOutQuint = InOut(InQuint);

    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Out(InBack);

    /// <summary>Up to 1 halfway and back to 0: a hop or a pulse.</summary>
    public static readonly Easing ThereAndBack = t => 4 * t * (1 - t);

    /// <summary>Progress through the stretch of <paramref name="t"/> between two marks, held at 0 before and 1 after.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}

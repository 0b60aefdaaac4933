namespace Tastelune.Engine;

/// <summary>Game time, which follows the time scale, and real time, which does not. In seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game time loses whatever a frame takes beyond this, so that a stall burns no toast.</summary>
    const double LongestFrame = 0.1;

    /// <summary>0 freezes the game. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Stops game time whatever the scale, while something outside the game covers it.</summary>
    public static bool IsHeld { get; set; }

    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static long Frame { get; private set; }

    internal static void Advance(double seconds)
    {
        var scaled = IsHeld ? 0 : Math.Min(seconds, LongestFrame) * Scale;
        (Delta, RealDelta) = ((float)scaled, (float)seconds);
        Now += scaled;
        RealNow += seconds;
        Frame++;
    }

    internal static void Reset() => (Scale, IsHeld, Now, RealNow, Delta, RealDelta, Frame) = (1, false, 0, 0, 0, 0, 0);
}

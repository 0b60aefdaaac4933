using System.Diagnostics;

namespace Tastelune.Desktop;

/// <summary>
/// Spaces the frames at the display's pace, so that a still screen costs little even where vsync is off or does nothing,
/// and slows to a trickle while nobody can see the window.
/// </summary>
public sealed class FramePacer
{
    /// <summary>The pace of a display that does not say.</summary>
    public const double UsualRate = 60;

    /// <summary>How often the game's clock ticks while the window is out of sight.</summary>
    public static readonly TimeSpan OutOfSightFrame = TimeSpan.FromMilliseconds(100);

    long next;

    public FramePacer(double refreshRate, bool vsync) => SetDisplay(refreshRate, vsync);

    public TimeSpan Frame { get; private set; }

    /// <param name="vsync">
    /// With vsync the pace is a frame a second faster than the display, so that the display sets it where vsync works
    /// and no frame misses its turn, and it still holds where vsync does nothing.
    /// </param>
    public void SetDisplay(double refreshRate, bool vsync)
    {
        var rate = double.IsFinite(refreshRate) && refreshRate > 0 ? refreshRate : UsualRate;
        Frame = TimeSpan.FromSeconds(1 / (vsync ? rate + 1 : rate));
    }

    /// <summary>How long to wait, once a frame's work ends at <paramref name="now"/>, before the next begins.</summary>
    /// <remarks>
    /// Each frame is due one frame after the one before, so that sleeping late does not slow the pace; but never earlier than
    /// now, so that a slow frame is not made up for with a burst, and never later than a frame from now, so that a wait
    /// cut short, by a window coming back into sight, does not leave the next one owing.
    /// </remarks>
    public TimeSpan Wait(long now, bool outOfSight)
    {
        var frame = (long)((outOfSight ? OutOfSightFrame : Frame).TotalSeconds * Stopwatch.Frequency);
        next = Math.Clamp(next + frame, now, now + frame);
        return Stopwatch.GetElapsedTime(now, next);
    }
}

/*
 * Feeds a FramePacer made-up timestamps instead of really sleeping, so ten seconds of pacing are
 * checked at once and without timer noise. Each test keeps its own clock in Stopwatch ticks, moves
 * it by the returned wait or by a chosen delay, and hands the new time to the next Wait.
 */
using System.Diagnostics;
using Tastelune.Desktop;

namespace Tastelune.Game.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(60, false, 60)]
    [InlineData(144, false, 144)]
    [InlineData(60, true, 61)]
    [InlineData(0, false, 60)]
    [InlineData(float.NaN, true, 61)]
    public void FramesKeepTheDisplaysPaceWhateverTheWorkOrTheSleepsLateness(float refreshRate, bool vsync, double perSecond)
    {
        var pacer = new FramePacer(refreshRate, vsync);
        var (now, frames) = (Stopwatch.Frequency * 1000L, 0);
        var start = now;
        // Work takes 2 to 6 ms and each sleep ends 0.5 ms late. Were that lateness added to every
        // frame, 60 Hz would drop to about 58 frames a second and leave the allowed range.
        for (; now - start < 10 * Stopwatch.Frequency; frames++)
        {
            // A frame's work, then a sleep that runs a little over, as sleeps do.
            now += Stopwatch.Frequency * (2 + frames % 5) / 1000;
            now += Ticks(pacer.Wait(now, outOfSight: false)) + Stopwatch.Frequency / 2000;
        }
        Assert.InRange(frames / 10.0, perSecond - 0.5, perSecond + 0.5);
    }

    [Fact]
    public void ASlowFrameIsNotMadeUpWithABurstAndAnEarlyWakingOwesNothing()
    {
        var pacer = new FramePacer(60, vsync: false);
        var now = Stopwatch.Frequency * 1000L;
        pacer.Wait(now, outOfSight: false);
        now += Stopwatch.Frequency / 2;
        // Half a second spans about thirty frames at 60 Hz. Only the next one is due at once;
        // asking again at the same instant gives a whole frame's wait, so the missed ones are
        // dropped.
        Assert.Equal(TimeSpan.Zero, pacer.Wait(now, outOfSight: false));
        Assert.Equal(pacer.Frame.TotalMilliseconds, pacer.Wait(now, outOfSight: false).TotalMilliseconds, 3);

        // Out of sight the wait is long, but a window that returns within it is drawn again a frame later.
        Assert.Equal(FramePacer.OutOfSightFrame.TotalMilliseconds, pacer.Wait(now, outOfSight: true).TotalMilliseconds, 3);
        now += Stopwatch.Frequency / 1000;
        Assert.Equal(pacer.Frame.TotalMilliseconds, pacer.Wait(now, outOfSight: false).TotalMilliseconds, 3);
    }

    static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);
}

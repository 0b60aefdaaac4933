using System.Diagnostics;
using Tastelune.Desktop;

namespace Tastelune.Tools;

/// <summary>
/// Plays the player's own program in this process and measures what a still screen costs: the consent popup waiting for
/// an answer, first in sight and then out of it.
/// </summary>
sealed class IdleWindow
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    Phase phase;
    long phaseStart;
    TimeSpan cpuStart;
    int drawn;

    public double FramesPerSecond { get; private set; }
    public double CpuPercent { get; private set; }
    public double OutOfSightCpuPercent { get; private set; }

    /// <summary>Frames drawn while the window was out of sight, which should be none.</summary>
    public int OutOfSightFrames { get; private set; }

    enum Phase
    {
        Starting,
        Settling,
        InSight,
        Hiding,
        OutOfSight,
    }

    /// <param name="compiling">Measuring waits for it, since it keeps a core busy for a while after the start.</param>
    public static IdleWindow Measure(Thread compiling, DateTime? date, Uri? server)
    {
        var idle = new IdleWindow();
        var folder = Directory.CreateTempSubdirectory("tastelune-").FullName;
        try
        {
            DesktopGame.Run(new DesktopOptions
            {
                DataFolder = folder,
                Clock = date is { } start ? new StartedClock(start, BenchZone) : new ZoneClock(BenchZone),
                Echo = false,
                Server = server,
                AfterFrame = (window, drew) => idle.AfterFrame(window, drew, compiling),
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        if (idle.phase != Phase.OutOfSight)
            throw new InvalidOperationException("The game ended before the bench could measure its still screen.");
        return idle;
    }

    bool AfterFrame(GameWindow window, bool drew, Thread compiling)
    {
        var elapsed = Stopwatch.GetElapsedTime(phaseStart);
        switch (phase)
        {
            case Phase.Starting when Scenes.Find<GDPRPopup>() is not null && !compiling.IsAlive:
                Begin(Phase.Settling);
                break;
            case Phase.Settling when elapsed >= Settling:
                Begin(Phase.InSight);
                break;
            case Phase.InSight:
                drawn += drew ? 1 : 0;
                if (elapsed < Span)
                    break;
                (FramesPerSecond, CpuPercent) = (drawn / elapsed.TotalSeconds, CpuPercentSince(elapsed));
                window.PutOutOfSight();
                Begin(Phase.Hiding);
                break;
            case Phase.Hiding when elapsed >= TimeSpan.FromSeconds(1):
                Begin(Phase.OutOfSight);
                break;
            case Phase.OutOfSight:
                drawn += drew ? 1 : 0;
                if (elapsed < Span)
                    break;
                (OutOfSightFrames, OutOfSightCpuPercent) = (drawn, CpuPercentSince(elapsed));
                return false;
        }
        return true;
    }

    void Begin(Phase next)
    {
        (phase, phaseStart, cpuStart, drawn) = (next, Stopwatch.GetTimestamp(), Process.GetCurrentProcess().TotalProcessorTime, 0);
    }

    double CpuPercentSince(TimeSpan elapsed) => 100 * (Process.GetCurrentProcess().TotalProcessorTime - cpuStart) / elapsed;

    /// <summary>The system's time, told in a zone where the consent popup comes up.</summary>
    sealed class ZoneClock(TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;
    }

    static readonly TimeZoneInfo BenchZone = TimeZoneInfo.CreateCustomTimeZone("Bench", TimeSpan.FromHours(2), "Bench", "Bench");
}

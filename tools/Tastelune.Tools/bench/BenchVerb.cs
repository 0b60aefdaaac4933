/*
 * Times the game in several ways and prints one line for each figure, with the goal added when it
 * is missed. Run first measures the first frame and an idle window, then opens its own window,
 * where Play steps a BusyScene and collects a Sample per frame. HeadlessSpeed repeats the scene
 * without drawing. Percentile boils the samples down and Report prints them. Missed goals don't
 * change the exit code; a StartupException makes it 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Tastelune.Desktop;

namespace Tastelune.Tools;

/// <summary>Measures the game against its goals. A missed goal is marked, but only a fault fails the run.</summary>
sealed class BenchVerb : IVerb
{
    /// <summary>
    /// Frames played before any sample is kept, so that one-time costs such as JIT compilation
    /// don't weigh on the figures.
    /// </summary>
    const int WarmUpFrames = 240;
    const int HeadlessRuns = 12;

    public Command Build()
    {
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 1800, Description = "How many frames to time." };
        var date = DateOption.Create();
        var server = ServerOption.Create();
        var signIn = ServerOption.CreateSignIn();
        var language = LanguageOption.Make("Plays the busy scene in this language rather than in English.");
        var command = new Command("bench", "Times a busy scene in a real window; needs a display.") { frames, date, server, signIn, language };
        command.Validators.Add(result => ServerOption.RequireServer(result, server, signIn));
        command.SetAction(arguments =>
        {
            try
            {
                Run(arguments.GetValue(frames), arguments.GetValue(date), arguments.GetValue(server), arguments.GetValue(signIn),
                    (arguments.GetValue(language) ?? Languages.English).File);
                return 0;
            }
            catch (StartupException exception)
            {
                Console.Error.WriteLine($"The bench cannot run: {exception.Message}");
                return 1;
            }
        });
        return command;
    }

    static void Run(int frames, DateTime? date, Uri? server, string? signIn, string language)
    {
        // The first frame is timed before Precompiler.Start is called, so that work can't run
        // alongside it and blur the figure.
        var firstFrame = FirstFrame.Measure(date, server);
        var idle = IdleWindow.Measure(Precompiler.Start(), date, server);
        GameWindow.ConnectToDisplay();
        // With vsync on, Present would wait for the display, and the times would show its refresh
        // rate instead of the game's cost.
        using var window = GameWindow.Open(vsync: false);
        var samples = Play(window, frames, date, server, signIn, language);

        Report("logic_p99_ms", Percentile(samples.Select(sample => sample.Logic), 0.99), atMost: 0.5);
        var frame = Percentile(samples.Select(sample => sample.Frame), 0.5);
        var floor = Percentile(samples.Select(sample => sample.Floor), 0.5);
        Report("frame_ms", frame);
        // Compares the medians of the whole frame and of the bare replay of its quads: 2.6 ms over
        // 2 ms is 1.3 and just meets the goal. This makes the goal less dependent on how fast the
        // machine is.
        Report("frame_vs_floor", frame / floor, atMost: 1.3);
        Report("alloc_bytes_per_frame", Percentile(samples.Select(sample => (double)sample.Allocated), 0.5), atMost: 0);
        Report("worst_frame_ms", samples.Max(sample => sample.Frame), atMost: 50);
        Report("first_frame_ms", firstFrame, atMost: 1000);
        // The peak covers what this process has done up to here; the headless runs come later and
        // are not in it.
        Report("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20), atMost: 400);
        Report("idle_fps", idle.FramesPerSecond, atMost: 61);
        Report("idle_cpu_percent", idle.CpuPercent);
        Report("minimised_cpu_percent", idle.OutOfSightCpuPercent, atMost: 2);
        Report("minimised_frames", idle.OutOfSightFrames, atMost: 0);
        Report("headless_speed", HeadlessSpeed(frames, date, server, language), atLeast: 300);
    }

    /// <summary>
    /// Returns one sample per timed frame, or fewer if the scene ends early. The recorder wraps the
    /// window's device, so each frame's drawing can be replayed without the game.
    /// </summary>
    static List<Sample> Play(GameWindow window, int frames, DateTime? date, Uri? server, string? signIn, string language)
    {
        var recorder = new RecordingDevice(window.Device);
        var usual = new DriverOptions();
        using var game = new GameDriver(usual with
        {
            Device = recorder,
            WindowSize = window.PixelSize,
            WaitsForPictures = false,
            Start = usual.Start.At(date),
            Server = server,
            SignIn = signIn,
            Language = language,
        });
        var scene = new BusyScene(game, drawFrame: () =>
        {
            game.Runtime.Draw();
            window.Present();
        });
        var samples = new List<Sample>(frames);
        // Negative frame numbers are the warm-up: they run the same steps, but only frames from 0
        // on are kept.
        for (var frame = -WarmUpFrames; frame < frames && scene.IsOn; frame++)
        {
            // Acting comes before the clock and the allocation count are read, so the cost of
            // playing the scene isn't charged to the game.
            scene.Act();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            var logic = Since(start);
            game.Runtime.Draw();
            window.Present();
            // Frame is measured from the same start as Logic and so includes it, along with
            // drawing and presenting. Only this thread's allocations are counted.
            var sample = new Sample(logic, Since(start), Floor: 0, GC.GetAllocatedBytesForCurrentThread() - allocated);

            // The same quads again with no game behind them, right away, so that both meet the same machine.
            start = Stopwatch.GetTimestamp();
            recorder.Replay();
            window.Present();
            if (frame >= 0)
                samples.Add(sample with { Floor = Since(start) });
        }
        return samples;
    }

    /// <summary>
    /// Returns game time over real time, as the median of the runs: 30 seconds of play done in 100
    /// ms gives 300. Each run has its own game, whose start isn't timed.
    /// </summary>
    static double HeadlessSpeed(int frames, DateTime? date, Uri? server, string language) => Percentile(Enumerable.Range(0, HeadlessRuns).Select(_ =>
    {
        var usual = new DriverOptions();
        using var game = new GameDriver(usual with { Start = usual.Start.At(date), Server = server, Language = language });
        var scene = new BusyScene(game, drawFrame: () => { });
        var (start, played) = (Stopwatch.GetTimestamp(), 0);
        for (; played < frames && scene.IsOn; played++)
        {
            scene.Act();
            game.Step();
        }
        return played * GameDriver.FrameSeconds * 1000 / Since(start);
    }), 0.5);

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>
    /// Takes the value at the rank rounded down, without interpolating: with 1800 values and a
    /// share of 0.99, index 1781, which leaves 18 values above it. There must be at least one
    /// value.
    /// </summary>
    static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(share * (sorted.Count - 1))];
    }

    /// <summary>
    /// The default bounds can't be missed by a time or a count, so a figure reported without a goal
    /// prints bare. A ratio of 1.35 against 1.3 prints "frame_vs_floor: 1.35  (goal: at most 1.3)".
    /// </summary>
    static void Report(string name, double value, double atMost = double.MaxValue, double atLeast = 0) =>
        Console.WriteLine($"{name}: {value:0.###}"
            + (value > atMost ? $"  (goal: at most {atMost})" : value < atLeast ? $"  (goal: at least {atLeast})" : ""));

    /// <summary>
    /// The three times are in milliseconds and Allocated is in bytes. Floor is filled in after the
    /// replay.
    /// </summary>
    readonly record struct Sample(double Logic, double Frame, double Floor, long Allocated);
}

using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Tastelune.Tools;

/// <summary>The real game with no window, on a calendar and a seed of its own, played through real input.</summary>
public sealed partial class GameDriver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    const string StageScene = "Stage";

    /// <summary>How long a frame waits for work off the main thread, which frames on a made-up calendar would outrun.</summary>
    static readonly TimeSpan ReplyBound = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How long a request with a time-out of its own holds the frames: a server on this machine answers well within it,
    /// even on a busy machine, and one that does not is slow, which the game copes with while the request waits for its
    /// own end. Half the shortest time-out, so that a silent server still lets the frames go on long before it.
    /// </summary>
    static readonly TimeSpan RequestHold = TimeSpan.FromSeconds(2.5);

    readonly FakeTimeProvider calendar;
    readonly ConcurrentQueue<LogEntry> log = [];
    readonly ConcurrentQueue<string> faults = [];
    readonly RecordingAnalytics analytics = new();
    LocalDevice device = new();
    int faultsThrown;
    readonly System.Diagnostics.Stopwatch wallClock = System.Diagnostics.Stopwatch.StartNew();
    double realFrameDue;
    int runs;
    readonly FolderClaim claim;

    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("tastelune-").FullName;
        // A tool honours the game's claim on a folder: a save that a running game has open is not rewritten beneath it.
        claim = FolderClaim.TryTake(DataFolder) ?? throw new InvalidOperationException($"Another copy of the game is using {DataFolder}.");
        calendar = new FakeTimeProvider(Options.Start.ToUniversalTime());
        calendar.SetLocalTimeZone(Options.TimeZone ?? TimeZoneInfo.CreateCustomTimeZone("Player", Options.Start.Offset, "Player", "Player"));
        Runtime = Launch();
    }

    public DriverOptions Options { get; }
    public string DataFolder { get; }
    public Runtime Runtime { get; private set; }
    public IEnumerable<string> LogLines => log.Select(entry => entry.Message);

    /// <summary>Exceptions in the game and content that it missed, over all restarts.</summary>
    public IReadOnlyCollection<string> Faults => faults;

    public string SceneName => Scenes.Active.Name;

    public void Step(double seconds = FrameSeconds)
    {
        // Rounded up, so that the calendar never lags behind the frames.
        calendar.Advance(TimeSpan.FromTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond)));
        // Work that never answers, or a request that outlives its own time-out, would let made-up time run past it for
        // ever, so it counts as a fault rather than a wait.
        if (!MainThread.WaitForReplies(ReplyBound, RequestHold))
            faults.Enqueue($"Work off the main thread gave no answer within {ReplyBound.TotalSeconds} s, or a request outlived its time-out.");
        Runtime.Step(seconds);
        if (Options.KeepsRealTime)
            KeepRealTime(seconds);
        if (Options.ThrowsOnFault && faults.Count > faultsThrown)
        {
            var fresh = faults.Skip(faultsThrown).ToList();
            faultsThrown += fresh.Count;
            throw new InvalidOperationException(string.Join('\n', fresh));
        }
    }

    void KeepRealTime(double seconds)
    {
        // A late frame is not made up for, so that a slow one never lets the next ones race.
        var now = wallClock.Elapsed.TotalSeconds;
        realFrameDue = Math.Max(realFrameDue + seconds, now - seconds);
        if (realFrameDue > now)
            Thread.Sleep(TimeSpan.FromSeconds(realFrameDue - now));
    }

    /// <summary>Runs frames for so many real seconds.</summary>
    public void Wait(double seconds)
    {
        for (var frames = Math.Ceiling(seconds / FrameSeconds - 1e-3); frames > 0; frames--)
            Step();
    }

    /// <summary>
    /// A span of the game's seconds that, while a request is out, lasts as long on the wall clock too: frames may run far
    /// ahead of a request's own time-out, and whatever waits for its answer would give up before it came.
    /// </summary>
    public Func<bool> Patience(double seconds)
    {
        var (start, wallStart) = (Time.RealNow, wallClock.Elapsed.TotalSeconds);
        return () => Time.RealNow - start > seconds && (MainThread.RequestsInFlight == 0 || wallClock.Elapsed.TotalSeconds - wallStart > seconds);
    }

    /// <summary>Runs frames until something is so, and answers how many seconds that took.</summary>
    public double WaitUntil(Func<bool> condition, double timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (start, isOver) = (Time.RealNow, Patience(timeout));
        for (; !condition(); Step())
        {
            if (isOver())
                throw new TimeoutException($"Waited {timeout} s in '{SceneName}' for {what}");
            // Pictures are rasterised in real time, which frames on a made-up calendar would outrun.
            if (!Options.WaitsForPictures && Scenes.IsBusy)
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        }
        return Time.RealNow - start;
    }

    /// <summary>Runs frames until a scene is active and the loading screen has gone, and closes the ad that greets a later run.</summary>
    public void WaitForScene(string name)
    {
        WaitUntil(() => SceneName == name && !SceneController.Instance.isLoading && !Scenes.IsBusy, what: $"the scene '{name}'");
        if (Ad is { Kind: AdKind.AppOpen })
            CloseAd();
    }

    /// <summary>Moves the calendar, forwards or back, without running a frame.</summary>
    public void MoveClock(TimeSpan by) => calendar.AdjustTime(calendar.GetUtcNow() + by);

    /// <summary>Quits properly, lets some time pass, and starts again on the same files.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Dispose();
        MoveClock(away);
        Runtime = Launch();
    }

    /// <summary>Launches the game again after killing it, so that no quit hook saves anything.</summary>
    public void RestartAfterKill()
    {
        Runtime.Kill();
        Runtime = Launch();
    }

    /// <summary>Replaces the scene with a plain backdrop, on which to try one thing by itself, and answers its root.</summary>
    public Node OpenStage()
    {
        WaitUntil(() => !Scenes.IsBusy && !SceneController.Instance.isLoading);
        Scenes.Register(StageScene, root => root.Add(SplashView.Seaside()));
        Scenes.Load(StageScene);
        WaitForScene(StageScene);
        return Scenes.Active;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        claim.Dispose();
        if (Options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    Runtime Launch()
    {
        var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = DataFolder,
            Clock = calendar,
            Language = Options.Language,
            Seed = Options.Seed + 7919 * runs++,
            Log = Record,
            OpenInBrowser = Options.OpenInBrowser,
            Device = Options.Device,
            WaitsForPictures = Options.WaitsForPictures,
            WindowSize = Options.WindowSize,
        });
        try
        {
            TasteluneGame.Start(local =>
            {
                local.Device = device = new LocalDevice { IsOnline = device.IsOnline };
                local.On(Options.Server);
                return analytics.Over(Options.Services?.Invoke(local) ?? local);
            });
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }

    void Record(LogEntry entry)
    {
        const int MostLines = 5000;
        log.Enqueue(entry);
        if (log.Count > MostLines)
            log.TryDequeue(out _);
        if (entry.Level == LogLevel.Fault)
            faults.Enqueue(entry.Message);
    }
}

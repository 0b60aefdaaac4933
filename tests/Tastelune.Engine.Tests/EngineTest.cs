/*
 * Gives each test its own runtime: the constructor starts one over a temporary folder and steps it
 * once with the scene loaded, and Dispose tears it down. Step ties the test clock to the game's
 * frames, so tests move time only by asking for frames. Logged, Calls and the folder outlive a
 * Restart, which replaces just the runtime.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tastelune.Engine.Tests;

/// <summary>A bare runtime on temporary folders, with one empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected const double Frame = 1.0 / 60;

    /// <summary>
    /// Runs before a derived constructor's body but after its field initialisers, so an overridden
    /// Device can already return a field.
    /// </summary>
    protected EngineTest() => Start();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("tastelune-").FullName;
    protected FakeTimeProvider Calendar { get; } = new();
    protected List<LogEntry> Logged { get; } = [];
    protected List<string> Calls { get; } = [];
    protected static Runtime Runtime => Runtime.Current;

    protected virtual IRenderDevice? Device => null;
    protected virtual bool WaitsForPictures => true;

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        // Checked last, so the folder is gone even when this fails; a test that expects a fault
        // must remove its entry from Logged.
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Fault);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Rounded up from 166,666.67 ticks to 166,667, so 60 steps never fall short of a
            // second on the calendar.
            Calendar.Advance(TimeSpan.FromTicks((long)Math.Ceiling(Frame * TimeSpan.TicksPerSecond)));
            MainThread.WaitForReplies(TimeSpan.FromSeconds(5));
            Runtime.Step(Frame);
        }
    }

    protected void Restart()
    {
        Runtime.Dispose();
        Start();
    }

    protected void WriteContent(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Folder, "content", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>The calls noted since this was last asked, joined by blanks.</summary>
    protected string TakeCalls()
    {
        var text = string.Join(' ', Calls);
        Calls.Clear();
        return text;
    }

    void Start()
    {
        _ = new Runtime(new RuntimeOptions
        {
            DataFolder = Path.Combine(Folder, "data"),
            ContentFolder = Path.Combine(Folder, "content"),
            Clock = Calendar,
            Log = Logged.Add,
            Device = Device,
            WaitsForPictures = WaitsForPictures,
            WindowSize = Canvas.Reference,
        });
        Scenes.Register("Empty", _ => { });
        Scenes.Load("Empty");
        Step();
    }
}

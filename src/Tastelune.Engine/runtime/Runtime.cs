namespace Tastelune.Engine;

/// <summary>
/// One running game. The host makes it, feeds it input, and calls <see cref="Step"/> and <see cref="Draw"/> each frame.
/// A process has one at a time, which the engine's static classes speak for; disposing it leaves nothing behind.
/// </summary>
public sealed class Runtime : IDisposable
{
    double fixedBacklog;
    bool isPaused;

    public Runtime(RuntimeOptions options)
    {
        if (Running is not null)
            throw new InvalidOperationException("A game is already running in this process.");
        Running = this;
        Time.Reset();
        Options = options;
        Random = new Random(options.Seed);
        SceneState = new Scenes.State();
        Files = new FileStore(options.DataFolder);
        Settings = new SettingsStore(Files);
        Audio = new Mixer(new SoundBank(Path.Combine(options.ContentFolder, "sound")), options.Audible);
        Audio.Missing += name => Content.ReportMissing("sound", name);
        Renderer = options.Device is null ? null : new Renderer(options.Device, options.WaitsForPictures);
        Resize(options.WindowSize);
    }

    public static Runtime Current => Running ?? throw new InvalidOperationException("No game is running.");

    public RuntimeOptions Options { get; }
    public InputRouter Input { get; } = new();
    public Mixer Audio { get; }
    public Vector2 WindowSize { get; private set; }

    /// <summary>The game has asked to be closed.</summary>
    public bool WantsToQuit { get; private set; }

    internal static Runtime? Running { get; private set; }

    internal Lifecycle Life { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Queue<Layout> PendingLayouts { get; } = [];
    internal HashSet<string> ReportedMissing { get; } = [];
    internal Loc.Table? Texts { get; set; }
    internal event Action? LanguageChanged;
    internal HashSet<Label> KeyedLabels { get; } = [];
    internal Scenes.State SceneState { get; }
    internal Random Random { get; }
    internal FileStore Files { get; }
    internal SettingsStore Settings { get; }

    /// <summary>Kept files that fell back on their previous copy or started afresh, until the game has told the player.</summary>
    internal List<Recovery> Recoveries { get; } = [];
    internal Renderer? Renderer { get; }
    internal MainThread.Queue Posted { get; } = new();

    /// <summary>Chance for what is only seen, so that drawing or not never changes how a seed plays.</summary>
    internal Random CosmeticRandom { get; } = new(1);

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => Current.WantsToQuit = true;

    /// <summary>Runs one frame's logic, so many real seconds after the last.</summary>
    public void Step(double seconds)
    {
        Time.Advance(seconds);
        Posted.Drain();
        Life.StartPending();
        Input.Dispatch();
        for (fixedBacklog += Time.Delta; fixedBacklog >= Time.FixedDelta; fixedBacklog -= Time.FixedDelta)
        {
            Life.FixedUpdate();
            Routines.Resume(inFixedStep: true);
        }
        Life.Update();
        Routines.Resume(inFixedStep: false);
        Tweens.Advance();
        Life.LateUpdate();
        Life.EndFrame();
        Layout.ArrangePending();
        Settings.SaveIfChanged();
    }

    /// <summary>
    /// Shows the labels that follow a key in the new language, then tells every listener, each on its own, so that one
    /// that fails keeps no other text behind.
    /// </summary>
    internal void RaiseLanguageChanged()
    {
        foreach (var label in KeyedLabels.ToList())
            label.Relocalise();
        foreach (var listener in LanguageChanged?.GetInvocationList().Cast<Action>() ?? [])
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "a change of language");
            }
        }
    }

    public void Draw() => Renderer?.Draw(SceneState.Root);

    /// <summary>Tells the game the window's size in its own pixels.</summary>
    public void Resize(Vector2 windowSize)
    {
        WindowSize = Vector2.Max(windowSize, Vector2.One);
        SceneState.Root.Size = Vector2.Min(WindowSize / Canvas.PixelScale, Canvas.Largest);
    }

    /// <summary>The window lost or regained the player's attention. Repeats are ignored.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;
        isPaused = paused;
        Input.CancelPresses();
        Broadcast(component => component.OnApplicationPause(paused));
    }

    /// <summary>The window was restored from being minimised.</summary>
    public void ReturnToForeground() => Broadcast(static component => component.OnApplicationForeground());

    /// <summary>
    /// As if the process were killed now, for tests of what survives that: the writes handed over so far reach the disk, and
    /// nothing that the quit hooks or the clean-up would write.
    /// </summary>
    public void Kill()
    {
        Files.Cut();
        Dispose();
    }

    /// <summary>Runs the quit hooks, removes everything and finishes the pending writes.</summary>
    public void Dispose()
    {
        if (Running != this)
            return;
        Broadcast(static component => component.OnApplicationQuit());
        // Scenes go before the services that their clean-up may still call.
        foreach (var root in SceneState.Root.Children.Reverse().ToArray())
            Scenes.TearDown(root);
        Settings.SaveIfChanged();
        Files.Dispose();
        Renderer?.Dispose();
        Audio.Dispose();
        Running = null;
    }

    internal void Broadcast(Action<Component> hook)
    {
        foreach (var component in SceneState.Root.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }
}

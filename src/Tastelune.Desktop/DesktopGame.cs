using System.Diagnostics;
using System.Runtime.InteropServices;
using Tastelune.Game.Boot;

namespace Tastelune.Desktop;

/// <summary>The game in a window, from opening it to the quit hooks.</summary>
public static class DesktopGame
{
    public const string FirstFrameMessage = "The first scene is on screen";

    /// <summary>Just short of a sixtieth of a second, so that on a 60 Hz display it is the display that sets the pace.</summary>
    static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(16);

    static readonly TimeSpan MinimisedFrame = TimeSpan.FromMilliseconds(100);

    /// <param name="language">The code of the system's language.</param>
    public static void Run(string? dataFolder, string language)
    {
        // The first picture loads the whole SVG library, which takes as long as opening the window does.
        var icon = Task.Run(() => Art.RasteriseAlone(Content.FindFolder(), "boot/logo", 0.3f));
        GameWindow.ConnectToDisplay();
        using var folder = new DataFolder(dataFolder);
        using var window = GameWindow.Open();
        using var log = new LogFile(folder.Path);

        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToStop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToStop);

        using var speaker = Speaker.Open();
        using var game = new Runtime(new RuntimeOptions
        {
            DataFolder = folder.Path,
            Language = language,
            PicturesFolder = dataFolder is null && DataFolder.UserPictures.Length > 0 ? DataFolder.UserPictures : null,
            Log = log.Add,
            OpenInBrowser = address => SDL.SDL3.SDL_OpenURL(address.AbsoluteUri),
            Device = window.Device,
            Audible = speaker is not null,
            WindowSize = window.PixelSize,
        });
        if (speaker is null)
            Log.Warning(Speaker.Report);
        else
            Log.Info(Speaker.Report);
        speaker?.Play(game.Audio);
        MainThread.When(icon, window.SetIcon);
        TasteluneGame.Start();
        Loop(window, game, stop.Token);
        Log.Info("Quitting");

        void AskToStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    static void Loop(GameWindow window, Runtime game, CancellationToken stop)
    {
        var events = new EventPump(window, game);
        var hasShownScene = false;
        for (var last = Stopwatch.GetTimestamp(); !events.IsClosed && !game.WantsToQuit && !stop.IsCancellationRequested;)
        {
            var now = Stopwatch.GetTimestamp();
            events.Pump();
            game.Step(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (!events.IsMinimised)
            {
                game.Draw();
                window.Present();
            }

            if (!hasShownScene && Scenes.IsLoaded(SceneCatalog.First))
            {
                hasShownScene = true;
                Log.Info(FirstFrameMessage);
            }
            var spare = (events.IsMinimised ? MinimisedFrame : ShortestFrame) - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero)
                SDL.SDL3.SDL_DelayPrecise((ulong)spare.TotalNanoseconds);
        }
    }
}

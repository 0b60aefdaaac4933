using System.Diagnostics;
using System.Runtime.InteropServices;
using Tastelune.Game.Boot;
using Tastelune.Game.Online;
using Tastelune.Services;
using static SDL.SDL3;

namespace Tastelune.Desktop;

/// <summary>What the program, or a tool that plays it in its own window, asks of a run.</summary>
public sealed record DesktopOptions
{
    /// <summary>The user's data folder when null.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The code of the system's language.</summary>
    public string Language { get; init; } = "en";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Whether the log also shows the detail that only chasing a bug needs.</summary>
    public bool Verbose { get; init; }

    /// <summary>The server of the maker's services; none when null.</summary>
    public Uri? Server { get; init; }

    /// <summary>Whether the log also goes to the console.</summary>
    public bool Echo { get; init; } = true;

    /// <summary>Called after each turn of the loop with whether a frame was drawn; returning false ends the run.</summary>
    public Func<GameWindow, bool, bool> AfterFrame { get; init; } = (_, _) => true;
}

/// <summary>The game in a window, from opening it to the quit hooks.</summary>
public static class DesktopGame
{
    public const string FirstFrameMessage = "The first scene is on screen";

    /// <summary>
    /// The pictures that notifications name, by those names: the small mark for a notification's corner and the game's
    /// icon, which is also the window's. The desktop's notification service reads them as files in the data folder.
    /// </summary>
    static readonly (string Name, string Art)[] NoticePictures =
        [(PushNotification.SmallIcon, "boot/icon-small"), (PushNotification.LargeIcon, "boot/icon-big")];

    public static void Run(DesktopOptions options)
    {
        // The first picture loads the whole SVG library, which takes as long as opening the window does.
        var pictures = Task.Run(() => NoticePictures.Select(picture => Art.RasteriseAlone(Content.FindFolder(), picture.Art, 1)).ToArray());
        GameWindow.ConnectToDisplay();
        using var folder = new DataFolder(options.DataFolder);
        using var window = GameWindow.Open();
        using var log = new LogFile(folder.Path, options.Echo, options.Verbose);
        _ = pictures.ContinueWith(drawn => WritePictures(folder.Path, drawn.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
        using var notices = new DesktopNotices(folder.Path);

        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToStop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToStop);

        using var speaker = Speaker.Open(out var silence);
        using var game = new Runtime(new RuntimeOptions
        {
            DataFolder = folder.Path,
            Language = options.Language,
            PicturesFolder = options.DataFolder is null && DataFolder.UserPictures.Length > 0 ? DataFolder.UserPictures : null,
            Clock = options.Clock,
            Log = log.Add,
            OpenInBrowser = OpenInBrowser,
            Device = window.Device,
            Audible = speaker is not null,
            WindowSize = window.PixelSize,
        });
        if (speaker is null)
            Log.Warning($"No sound device opened, so the game is silent: {silence}");
        else
            Log.Info($"Sound plays on {speaker.Description}");
        speaker?.Play(game.Audio);
        TasteluneGame.Start(local =>
        {
            if (local.Notifications is LocalNotifications notifications)
                notifications.Popup = notices;
            return local.On(options.Server);
        });
        MainThread.When(pictures, drawn => window.SetIcon(drawn[^1]));
        PlaceAsLeft(window);
        Loop(window, game, options.AfterFrame, stop.Token);
        KeepPlacement(window);
        Log.Info("Quitting");

        void AskToStop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    const string WidthKey = "window_width", HeightKey = "window_height", XKey = "window_x", YKey = "window_y";

    /// <summary>A desktop game opens as it was left: the window's size and place are kept in the settings at quit.</summary>
    static void PlaceAsLeft(GameWindow window)
    {
        if (Settings.HasKey(WidthKey) && Settings.HasKey(HeightKey))
            window.Place(Settings.GetInt(WidthKey), Settings.GetInt(HeightKey), Settings.GetInt(XKey), Settings.GetInt(YKey));
    }

    static void KeepPlacement(GameWindow window)
    {
        if (window.Placement is not var (width, height, x, y))
            return;
        Settings.SetInt(WidthKey, width);
        Settings.SetInt(HeightKey, height);
        Settings.SetInt(XKey, x);
        Settings.SetInt(YKey, y);
    }

    /// <summary>Writes each picture under a temporary name first, so that the desktop never reads half of one.</summary>
    static void WritePictures(string folder, Bitmap[] drawn)
    {
        foreach (var (picture, bitmap) in NoticePictures.Zip(drawn))
        {
            var file = System.IO.Path.Combine(folder, DesktopNotices.FileOf(picture.Name));
            File.WriteAllBytes(file + ".new", Png.Encode(bitmap));
            File.Move(file + ".new", file, overwrite: true);
        }
    }

    static bool OpenInBrowser(Uri address)
    {
        if (!Links.MayOpen(address, Content.Folder))
            return false;
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Info($"The system has no browser for it: {SDL_GetError()}");
        return false;
    }

    static void Loop(GameWindow window, Runtime game, Func<GameWindow, bool, bool> afterFrame, CancellationToken stop)
    {
        var events = new EventPump(window, game);
        var pacer = new FramePacer(window.RefreshRate, window.HasVSync);
        var hasShownScene = false;
        for (var last = Stopwatch.GetTimestamp(); !events.IsClosed && !game.WantsToQuit && !stop.IsCancellationRequested;)
        {
            var now = Stopwatch.GetTimestamp();
            events.Pump();
            if (events.HasDisplayChanged)
                pacer.SetDisplay(window.RefreshRate, window.HasVSync);
            game.Step(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            var draws = !events.IsOutOfSight;
            if (draws)
            {
                game.Draw();
                window.Present();
            }

            if (!hasShownScene && Scenes.IsLoaded(SceneCatalog.First))
            {
                hasShownScene = true;
                Log.Info(FirstFrameMessage);
            }
            if (!afterFrame(window, draws))
                break;
            Wait(pacer.Wait(Stopwatch.GetTimestamp(), events.IsOutOfSight), events.IsOutOfSight);
        }
    }

    /// <summary>Sleeps until the next frame; out of sight, any event (such as the window's return) ends the wait early.</summary>
    static unsafe void Wait(TimeSpan wait, bool outOfSight)
    {
        if (wait <= TimeSpan.Zero)
            return;
        if (outOfSight)
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(wait.TotalMilliseconds));
        else
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
    }
}

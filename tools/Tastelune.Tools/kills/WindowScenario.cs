using System.Diagnostics;
using Tastelune.Desktop;

namespace Tastelune.Tools;

/// <summary>
/// Plays a purchase or a spin in the player's own window, in this process, with clicks of the display's own mouse, so that
/// the kills verb can kill a real window in the middle of it. It tells when it starts and ends as the headless side does.
/// </summary>
sealed class WindowScenario
{
    /// <summary>How long the menu must stay free of popups before the scenario starts.</summary>
    const double QuietSeconds = 2.5;

    readonly IEnumerator<bool> script;
    readonly string folder;
    string? failure;

    WindowScenario(string folder, string scenario, bool hold) => (this.folder, script) = (folder, Script(scenario, hold).GetEnumerator());

    static DataController Data => DataController.Instance;

    /// <summary>Runs the window on the folder until the scenario is over, or for good with <paramref name="hold"/>.</summary>
    public static void Run(string folder, string scenario, bool hold)
    {
        var played = new WindowScenario(folder, scenario, hold);
        DesktopGame.Run(new DesktopOptions
        {
            DataFolder = folder,
            // The calendar of the headless side, so that the save and the settling run see the same day.
            Clock = new CalendarFrom(new DriverOptions().Start),
            Echo = false,
            AfterFrame = (_, _) => played.script.MoveNext() && played.script.Current && played.failure is null,
        });
        if (played.failure is not null)
            throw new InvalidOperationException(played.failure);
    }

    IEnumerable<bool> Script(string scenario, bool hold)
    {
        foreach (var frame in ClearMenu())
            yield return frame;
        if (failure is not null)
            yield break;
        Console.WriteLine(KillChildVerb.Ready);
        if (scenario == "purchase")
        {
            foreach (var frame in Click("menu_shop").Concat(Pause(0.5)).Concat(Click("RubiesTab")).Concat(Pause(0.5)))
                yield return frame;
            var rubies = Data.Ruby;
            foreach (var frame in Click($"Buy {KillChildVerb.Pack.Name}").Concat(Click("ConfirmPurchase"))
                .Concat(Until(() => Data.Ruby != rubies, 10, "the pack to be paid")).Concat(Pause(1)))
                yield return frame;
        }
        else if (scenario == "spin")
        {
            foreach (var frame in Click("menu_spin").Concat(Pause(1)).Concat(Click("FreeSpin")).Concat(Pause(6)))
                yield return frame;
        }
        else
        {
            failure = $"No scenario {scenario} in a window.";
            yield return false;
        }

        if (failure is null)
            Console.WriteLine(KillChildVerb.Done);
        while (hold)
            yield return true;
    }

    /// <summary>Waits for the menu, and closes whatever it opens by itself until the map lies free.</summary>
    IEnumerable<bool> ClearMenu()
    {
        foreach (var frame in Until(() => Scenes.IsLoaded(SceneCatalog.MainMenu) && MainMenuController.Instance is not null, 60, "the menu"))
            yield return frame;
        if (failure is not null)
            yield break;
        var quietSince = Stopwatch.GetTimestamp();
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(quietSince).TotalSeconds < QuietSeconds)
        {
            if (Stopwatch.GetElapsedTime(started).TotalSeconds > 60)
            {
                failure = "The menu did not come to rest.";
                yield return false;
            }
            var detail = MainMenuController.Instance.detailLevel;
            var busy = true;
            if (HouseAdScreen.IsShowing)
            {
                // The ad that opens with the game covers the window, and only its own button takes it away.
                foreach (var frame in Click("CloseAd"))
                    yield return frame;
            }
            else if (UIController.Instance.GetCurrentUi() is { } popup)
            {
                popup.OnHide();
            }
            else if (Scenes.FindAll<OfferPopup>().Find(offer => !offer.IsClosing) is { } offStack)
            {
                offStack.OnHide();
            }
            else if (Scenes.Find<GoalPanel>() is { } unstacked)
            {
                unstacked.OnHide();
            }
            else if (detail.Node.Active)
            {
                detail.OnHide();
            }
            else
            {
                busy = false;
            }
            if (busy)
                quietSince = Stopwatch.GetTimestamp();
            yield return true;
        }
    }

    /// <summary>Clicks the node of that name with the display's mouse, as soon as a click can reach one.</summary>
    IEnumerable<bool> Click(string name, double timeout = 10)
    {
        Vector2? point = null;
        foreach (var frame in Until(() => (point = ReachablePoint(name)) is not null, timeout, $"'{name}' to be clickable"))
            yield return frame;
        if (failure is not null)
        {
            var found = Scenes.FindAll<Node>().Find(node => node.Name == name);
            failure += found is null ? " There is none." : $" A click on it reaches '{Runtime.Current.Input.HitTest(found.WorldPosition)?.Node.Path}'.";
            // What the window showed then, beside the folder's other files.
            Picture(Path.Combine(folder, "failure.png"));
            yield return false;
        }
        // Under a plain X server a window's pixels are the mouse's units.
        var at = Canvas.ToWindow(point!.Value);
        using var mouse = Process.Start(new ProcessStartInfo("xdotool",
            ["search", "--name", "^Tastelune$", "mousemove", "--window", "%1", $"{(int)at.X}", $"{(int)at.Y}", "click", "1"]))!;
        while (!mouse.HasExited)
            yield return true;
        if (mouse.ExitCode != 0)
        {
            failure = $"xdotool could not click '{name}' (code {mouse.ExitCode}).";
            yield return false;
        }
        // The press and the release come in through the window's events over the next frames.
        foreach (var frame in Pause(0.2))
            yield return frame;
    }

    IEnumerable<bool> Until(Func<bool> condition, double timeout, string what)
    {
        var since = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(since).TotalSeconds > timeout)
            {
                // The caller may say more, and the next frame ends the run.
                failure = $"Waited {timeout} s in vain for {what}.";
                yield break;
            }
            yield return true;
        }
    }

    static void Picture(string path)
    {
        try
        {
            using var import = Process.Start(new ProcessStartInfo("import", ["-window", "root", path]));
            import?.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Without the picture tool the failure still says what it can.
        }
    }

    static IEnumerable<bool> Pause(double seconds)
    {
        var since = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(since).TotalSeconds < seconds)
            yield return true;
    }

    /// <summary>A point of the named node's target that a click would reach, as the driver's taps find one.</summary>
    static Vector2? ReachablePoint(string name)
    {
        foreach (var node in Scenes.FindAll<Node>())
        {
            if (node.Name == name && GameDriver.TapPoint(Runtime.Current.Input, node) is { } point)
                return point;
        }
        return null;
    }

    /// <summary>The system's time, going on from a given moment, in that moment's zone.</summary>
    sealed class CalendarFrom(DateTimeOffset start) : TimeProvider
    {
        readonly long began = Stopwatch.GetTimestamp();

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("Trial", start.Offset, "Trial", "Trial");

        public override DateTimeOffset GetUtcNow() => start.ToUniversalTime() + Stopwatch.GetElapsedTime(began);
    }
}

/*
 * Launches the desktop game as a child process on a fresh temporary data folder and reads its
 * redirected output line by line. The result is the milliseconds from just before the launch until
 * the first-frame message arrives, so process start-up counts too.
 */
using System.Diagnostics;
using Tastelune.Desktop;

namespace Tastelune.Tools;

/// <summary>Starts the player's own program and times it until it says that it has shown its first scene.</summary>
static class FirstFrame
{
    public static double Measure(DateTime? date, Uri? server)
    {
        var folder = Directory.CreateTempSubdirectory("tastelune-").FullName;
        var program = Path.ChangeExtension(typeof(GameWindow).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var watch = Stopwatch.StartNew();
        string[] arguments =
        [
            "--data-dir", folder,
            .. date is { } start ? ["--date", $"{start:s}"] : Array.Empty<string>(),
            .. server is not null ? ["--server", server.AbsoluteUri] : Array.Empty<string>(),
        ];
        using var game = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        try
        {
            // ReadLine gives null once the game closes its output, which ends the loop and leads
            // to the exception.
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.EndsWith(DesktopGame.FirstFrameMessage, StringComparison.Ordinal))
                    return watch.Elapsed.TotalMilliseconds;
            }
            throw new StartupException("the game ended before its first frame.");
        }
        finally
        {
            // The folder goes last, once the ended process no longer holds files in it.
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }
}

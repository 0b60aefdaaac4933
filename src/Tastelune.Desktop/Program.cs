/*
 * Reads the command line, then runs the game and turns the outcome into an exit code. Parsing
 * fills the options; the action checks the server address, starts the precompiler and stays inside
 * DesktopGame.Run until the game ends. A StartupException from any of these steps ends in a
 * message and exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Tastelune.Desktop;

// The system's language picks the game's until the player picks one; everything else reads and writes invariantly.
var systemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var dataDir = new Option<string?>("--data-dir")
{
    Description = "Keep saves, settings and logs here instead of in the user's data folder.",
    HelpName = "DIR",
};
var date = new Option<DateTime?>("--date")
{
    Description = "Run the game's clock on from this local date and time, such as 2026-12-29T07:30.",
    HelpName = "T",
    CustomParser = result =>
    {
        if (StartedClock.TryParseLocal(result.Tokens[0].Value, out var local))
            return local;
        // An added error makes Invoke report it instead of running the action, so the null
        // returned after it never reaches the game as "no date".
        result.AddError("A date looks like 2026-12-29T07:30.");
        return null;
    },
};
var server = new Option<string?>("--server")
{
    Description = "Use the maker's services on this server, such as http://127.0.0.1:5080, instead of none.",
    HelpName = "URL",
};
var verbose = new Option<bool>("--verbose") { Description = "Also log the detail that chasing a bug needs, such as each order." };
var command = new RootCommand("Tastelune: cook and serve against the clock.") { dataDir, date, server, verbose };
command.SetAction(arguments =>
{
    try
    {
        // No option means no server, but text that does not parse stops the start here, before a
        // window opens or the data folder is claimed.
        var serverAddress = arguments.GetValue(server) is { } text
            ? Tastelune.Services.ServiceHosts.ParseServer(text) ?? throw new StartupException($"--server takes an http or https address, not '{text}'")
            : null;
        // Compiles on a background thread, which does not keep the process alive if Run ends
        // first.
        Precompiler.Start();
        DesktopGame.Run(new DesktopOptions
        {
            DataFolder = arguments.GetValue(dataDir),
            Language = systemLanguage,
            Clock = arguments.GetValue(date) is { } start ? new StartedClock(start) : TimeProvider.System,
            Verbose = arguments.GetValue(verbose),
            Server = serverAddress,
        });
        return 0;
    }
    catch (StartupException exception)
    {
        Console.Error.WriteLine($"Tastelune cannot start: {exception.Message}");
        StartupNotice.Show($"Tastelune cannot start: {exception.Message}");
        return 1;
    }
});
return command.Parse(args).Invoke();

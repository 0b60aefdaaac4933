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
var verbose = new Option<bool>("--verbose") { Description = "Also log the detail that chasing a bug needs, such as each order." };
var command = new RootCommand("Tastelune: cook and serve against the clock.") { dataDir, verbose };
command.SetAction(arguments =>
{
    try
    {
        Precompiler.Start();
        DesktopGame.Run(new DesktopOptions { DataFolder = arguments.GetValue(dataDir), Language = systemLanguage, Verbose = arguments.GetValue(verbose) });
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

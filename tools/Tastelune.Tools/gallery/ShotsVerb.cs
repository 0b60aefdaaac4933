/*
 * Defines the "shots" command, which draws the gallery to PNG files. Build declares the options
 * and hands their parsed values to Run. Run filters the gallery's shots, applies the overrides of
 * date, server and language, spreads the shots over workers, and then writes the contact sheets.
 * The exit code tells a calling script whether all went well.
 */
using System.CommandLine;
using Tastelune.Desktop;

namespace Tastelune.Tools;

sealed class ShotsVerb : IVerb
{
    public Command Build()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the shots whose name contains this.", DefaultValueFactory = _ => "" };
        var size = new Option<(int Width, int Height)>("--size")
        {
            HelpName = "WxH",
            DefaultValueFactory = _ => (1280, 720),
            CustomParser = result =>
            {
                // Accepts exactly two whole numbers around one "x": "800x600" gives (800, 600),
                // while "800" and "8x6x4" fall through to the error.
                if (result.Tokens[0].Value.Split('x') is [var w, var h]
                    && int.TryParse(w, out var width) && int.TryParse(h, out var height))
                    return (width, height);
                result.AddError("A size looks like 1280x720.");
                return default;
            },
        };
        var date = DateOption.Create();
        date.Description = "Start every shot's clock at this local date and time, rather than at the one that the shot picks.";
        var server = ServerOption.Create();
        server.Description = "Draw every shot against the maker's services on this server, rather than the one that the shot picks.";
        var language = LanguageOption.Make("Shows every screen in this language rather than in English.");
        var command = new Command("shots", "Draws every screen and popup to a PNG, with contact sheets.") { folder, only, size, date, server, language };
        command.SetAction(arguments => Run(arguments.GetValue(folder)!, arguments.GetValue(only)!, arguments.GetValue(size),
            arguments.GetValue(date), arguments.GetValue(server), arguments.GetValue(language) ?? Languages.English));
        return command;
    }

    static int Run(string folder, string only, (int Width, int Height) size, DateTime? date, Uri? server, Language language)
    {
        Directory.CreateDirectory(folder);
        // The filter ignores case, so "PASS-HALLOWEEN" keeps "pass-halloween-fresh". The overrides
        // go into copies made by "with", and a shot keeps its own server where none is given. The
        // closing ToList fixes the set once, for the drawing, the sheets and the count.
        var shots = Gallery.All.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .Select(shot => (shot with { Options = shot.Options with { Start = shot.Options.Start.At(date), Server = server ?? shot.Options.Server } }).In(language))
            .ToList();
        using var window = GameWindow.OpenOffscreen(size.Width, size.Height);
        // Each file takes its shot's name, so names must differ across the whole gallery or one
        // picture would replace another.
        var problems = Workers.Spread(shots, leastPerWorker: 4, job: shot => shot.Run(window.Device, window.PixelSize, _ =>
            File.WriteAllBytes(Path.Combine(folder, $"{shot.Name}.png"), Png.Encode(Screenshot.Take(Canvas.Rect)!))));
        ContactSheets.Write(folder, [.. shots.Select(shot => shot.Name)], window);

        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{shots.Count} shots in {folder}, {problems.Count} problems");
        // A filter that matches nothing counts as a failure: 0 shots with 0 problems still returns
        // 1.
        return problems.Count == 0 && shots.Count > 0 ? 0 : 1;
    }
}

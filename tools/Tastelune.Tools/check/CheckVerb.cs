using System.CommandLine;

namespace Tastelune.Tools;

/// <summary>A set of rules for the content. Implementing it is all that it takes to join the check.</summary>
interface IContentCheck
{
    /// <summary>What is wrong, a line each. The game has just started; whatever it misses meanwhile is reported too.</summary>
    IEnumerable<string> Problems(GameDriver game);
}

sealed class CheckVerb : IVerb
{
    public Command Build()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only the checks and shots whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var language = LanguageOption.Make("Rehearses the screens in this language only, rather than in every one.");
        var strict = new Option<bool>("--strict")
        {
            Description = "Also reports texts that run into a button of their popup, and texts that stay as they were when the language changes to English.",
        };
        var command = new Command("check", "Loads all content and reports everything that is missing or broken.") { only, language, strict };
        command.SetAction(arguments => Run(arguments.GetValue(only)!, arguments.GetValue(language), arguments.GetValue(strict)));
        return command;
    }

    static int Run(string only, Language? language, bool strict)
    {
        List<(string Name, Func<IEnumerable<string>> Run)> jobs =
        [
            .. Discover.All<IContentCheck>().Select(check => (check.GetType().Name, (Func<IEnumerable<string>>)(() => Apply(check)))),
            .. from shown in language is null ? Languages.All : [language]
               from shot in Gallery.All
               select (shot.Name, (Func<IEnumerable<string>>)(() => Rehearse(shot.In(shown), shown, strict))),
        ];
        jobs.RemoveAll(job => !job.Name.Contains(only, StringComparison.OrdinalIgnoreCase));

        var problems = Workers.Spread(jobs, job => job.Run(), leastPerWorker: 4).Distinct().Order(StringComparer.Ordinal).ToList();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    static List<string> Apply(IContentCheck check)
    {
        using var game = new GameDriver(new DriverOptions { ThrowsOnFault = false });
        List<string> problems = [];
        try
        {
            foreach (var problem in check.Problems(game))
                problems.Add(problem);
        }
        catch (Exception exception)
        {
            problems.Add($"{check.GetType().Name}: {exception}");
        }
        return [.. problems, .. game.Faults];
    }

    /// <summary>
    /// Every screen must come up without a fault in every language, with no text running out of its box, breaking a
    /// line inside a word, off the face of its button or drawn by a font that the game does not carry, and in a language
    /// of another script, with no English left over. Strictly, the language then changes to English, and every text
    /// must follow.
    /// </summary>
    static List<string> Rehearse(Shot shot, Language language, bool strict)
    {
        List<string> found = [];
        var problems = shot.Run(device: null, Canvas.Reference, _ =>
        {
            foreach (var label in Scenes.FindAll<Label>())
            {
                if (!label.Fits)
                    found.Add($"{shot.Name}: '{label.Text}' does not fit {label.Node.Path}");
                else if (label.BreaksWord)
                    found.Add($"{shot.Name}: '{label.Text}' breaks a line inside a word, at {label.Node.Path}");
                else if (Room.Overrun(label, strict) is { } overrun)
                    found.Add($"{shot.Name}: '{label.Text}' {overrun}, at {label.Node.Path}");
                if (LeftOverEnglish.Shows(language, label))
                    found.Add($"{shot.Name}: '{label.Text}' is English, at {label.Node.Path}");
                if (LanguageCheck.Undrawn(label.Text, Font.FormsOf(label.Language ?? language.File)) is { Length: > 0 } undrawn)
                    found.Add($"{shot.Name}: '{label.Text}' has characters that no font of the game draws ({undrawn}), at {label.Node.Path}");
            }
            if (!strict || language.File == Loc.English)
                return;
            Languages.Choose(Languages.ByFile(Loc.English)!);
            foreach (var label in Scenes.FindAll<Label>())
            {
                if (LeftOverEnglish.Stays(language, label))
                    found.Add($"{shot.Name}: '{label.Text}' stays as it was after a change to English, at {label.Node.Path}");
            }
        });
        return [.. from problem in problems.Concat(found) select $"{language.File}: {problem}"];
    }
}

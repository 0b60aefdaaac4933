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
        var command = new Command("check", "Loads all content and reports everything that is missing or broken.") { only };
        command.SetAction(arguments => Run(arguments.GetValue(only)!));
        return command;
    }

    static int Run(string only)
    {
        List<(string Name, Func<IEnumerable<string>> Run)> jobs =
        [
            .. Discover.All<IContentCheck>().Select(check => (check.GetType().Name, (Func<IEnumerable<string>>)(() => Apply(check)))),
            .. Gallery.All.Select(shot => (shot.Name, (Func<IEnumerable<string>>)(() => Rehearse(shot)))),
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

    /// <summary>Every screen must come up without a fault, and with no text running out of its box.</summary>
    static List<string> Rehearse(Shot shot)
    {
        List<string> overflows = [];
        var problems = shot.Run(device: null, Canvas.Reference, _ => overflows.AddRange(
            Scenes.FindAll<Label>().Where(label => !label.Fits)
                .Select(label => $"{shot.Name}: '{label.Text}' does not fit {label.Node.Path}")));
        return [.. problems, .. overflows];
    }
}

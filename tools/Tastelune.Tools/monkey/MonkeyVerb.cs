using System.CommandLine;

namespace Tastelune.Tools;

sealed class MonkeyVerb : IVerb
{
    readonly RunOptions run = new();
    readonly Option<int> taps = new("--taps") { Required = true };
    readonly Option<bool> coverage = new("--coverage") { Description = "Lists how often each thing was tapped." };

    public Command Build()
    {
        var command = new Command("monkey", "Taps, pauses and restarts the game at random.") { taps, run.Seed, run.Date, run.Server, run.SignIn, run.DataDir, coverage };
        command.Validators.Add(result => ServerOption.RequireServer(result, run.Server, run.SignIn));
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        using var game = run.Launch(arguments);
        var monkey = new Monkey(game, Console.Out);
        monkey.Romp(arguments.GetValue(taps));
        if (arguments.GetValue(coverage))
        {
            foreach (var (name, count) in monkey.Visits.OrderBy(visit => visit.Key, StringComparer.Ordinal))
                Console.WriteLine($"{count,7} {name}");
        }
        Console.WriteLine($"{monkey.Taps} taps, {monkey.Errors.Count} errors");
        return monkey.Errors.Count == 0 ? 0 : 1;
    }
}

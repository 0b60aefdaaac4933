/*
 * Runs a journey from the command line and turns its outcome into an exit code. Parsing settles
 * the goal and checks the server options, then Run launches the game, travels, and returns 0 only
 * if no error was counted.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tastelune.Tools;

sealed class JourneyVerb : IVerb
{
    readonly RunOptions run = new();

    readonly Option<(int Restaurant, int Level)> to = new("--to")
    {
        Description = "The restaurant and level to get to, such as 2-7.",
        HelpName = "R-L",
        Required = true,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseLevel,
    };

    public Command Build()
    {
        var command = new Command("journey", "Takes a new player to a level by taps alone.") { to, run.Seed, run.Date, run.Server, run.SignIn, run.DataDir };
        command.Validators.Add(result => ServerOption.RequireServer(result, run.Server, run.SignIn));
        command.SetAction(Run);
        return command;
    }

    static (int, int) ParseLevel(ArgumentResult argument)
    {
        // "2-7" gives (2, 7), while "2", "2-7-1" and "0-3" are refused.
        if (argument.Tokens[0].Value.Split('-') is [var first, var second]
            && int.TryParse(first, out var restaurant) && int.TryParse(second, out var level) && restaurant > 0 && level > 0)
            return (restaurant, level);
        argument.AddError("--to takes a restaurant and a level, such as 2-7.");
        return default;
    }

    int Run(ParseResult arguments)
    {
        using var game = run.Launch(arguments);
        var (journey, goal) = (new Journey(game, Console.Out), arguments.GetValue(to));
        journey.Travel(goal);
        // Giving up on the way leaves errors behind, so falling short without one means that no
        // level with a key was left. Adding it before the summary makes it count there and in the
        // exit code.
        if (journey.Reached.CompareTo(goal) < 0 && journey.Errors.Count == 0)
            journey.Errors.Add($"There is no level {goal.Restaurant}-{goal.Level} left to play.");
        Console.WriteLine($"reached {journey.Reached.Restaurant}-{journey.Reached.Level}, {journey.Errors.Count} errors");
        return journey.Errors.Count == 0 ? 0 : 1;
    }
}

/*
 * Runs the game under random taps and reports the errors that turn up. Build declares the options
 * and checks which of them go together before Run starts, so Run can rely on those rules. Run
 * starts the servers asked for, then the game against them, lets a Monkey tap, and turns its error
 * count into the exit code.
 */
using System.CommandLine;

namespace Tastelune.Tools;

sealed class MonkeyVerb : IVerb
{
    readonly RunOptions run = new();
    readonly Option<int> taps = new("--taps") { Required = true };
    readonly Option<bool> coverage = new("--coverage") { Description = "Lists how often each thing was tapped." };

    readonly Option<Misbehaviour?> misbehave = new("--misbehave")
    {
        Description = "Play against a server on this machine that answers every request wrongly in one way: "
            + string.Join(", ", Enum.GetNames<Misbehaviour>().Select(name => name.ToLowerInvariant())) + ".",
        HelpName = "KIND",
        CustomParser = result =>
        {
            // Parse answers null for an unknown kind; the error added below then keeps Run from
            // being called.
            if (MisbehavingServer.Parse(result.Tokens[0].Value) is { } kind)
                return kind;
            result.AddError($"--misbehave takes one of {string.Join(", ", Enum.GetNames<Misbehaviour>())}, not '{result.Tokens[0].Value}'.");
            return null;
        },
    };

    readonly Option<bool> answerSignIn = new("--answer-sign-in")
    {
        Description = "With --misbehave, pass the sign-in's requests on to a stand-in server of its own, so that only the rest is answered wrongly.",
    };

    public Command Build()
    {
        var command = new Command("monkey", "Taps, pauses and restarts the game at random.")
        {
            taps, run.Seed, run.Date, run.Server, run.SignIn, run.DataDir, coverage, misbehave, answerSignIn,
        };
        command.Validators.Add(result =>
        {
            // Without --misbehave the usual server rules hold; with it, the game gets the address
            // of the server started in Run, so --server would conflict.
            if (result.GetResult(misbehave) is null)
                ServerOption.RequireServer(result, run.Server, run.SignIn);
            else if (result.GetResult(run.Server) is not null)
                result.AddError("--misbehave is a server of its own: it takes no --server.");
            if (result.GetResult(answerSignIn) is not null && result.GetResult(misbehave) is null)
                result.AddError("--answer-sign-in needs --misbehave.");
        });
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        // Disposal runs in reverse order: the game goes first, then the wrong server, then the
        // right one it passes requests to. Each server thus outlives whatever calls it.
        using var right = arguments.GetValue(answerSignIn) ? LocalServer.Start() : null;
        using var wrong = arguments.GetValue(misbehave) is { } kind ? new MisbehavingServer(kind, arguments.GetValue(run.Seed), right?.Address) : null;
        using var game = run.Launch(arguments, wrong?.Address);
        var monkey = new Monkey(game, Console.Out);
        monkey.Romp(arguments.GetValue(taps));
        if (arguments.GetValue(coverage))
        {
            // Ordinal order keeps the listing the same under every culture.
            foreach (var (name, count) in monkey.Visits.OrderBy(visit => visit.Key, StringComparer.Ordinal))
                Console.WriteLine($"{count,7} {name}");
        }
        // The wrong! holds because the validator refuses --answer-sign-in without --misbehave.
        Console.WriteLine($"{monkey.Taps} taps, {monkey.Errors.Count} errors"
            + (wrong is null ? "" : $", {wrong.Requests} requests to a server that answers {wrong.Kind.ToString().ToLowerInvariant()}")
            + (right is null ? "" : $", {wrong!.Passed} of them passed on for the sign-in"));
        return monkey.Errors.Count == 0 ? 0 : 1;
    }
}

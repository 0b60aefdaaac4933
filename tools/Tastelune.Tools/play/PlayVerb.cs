/*
 * Lets the bot play a choice of level stages and sums up how many it won. Run reads the campaigns,
 * makes one trial for each chosen stage and hands them to Workers.Spread, which calls Play for
 * each. Results travel as JSON text and are read back, sorted and printed as single lines, a tally
 * for each restaurant and a total.
 */
using System.CommandLine;

namespace Tastelune.Tools;

sealed class PlayVerb : IVerb
{
    readonly Option<int?> restaurant = new("--restaurant") { Description = "All of them when left out." };
    readonly Option<int?> level = new("--level");
    readonly Option<int?> stage = new("--stage");
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<double> pace = new("--pace") { DefaultValueFactory = _ => Bot.UsualPace, Description = "Seconds for each action." };
    readonly Option<int> tier = new("--tier") { DefaultValueFactory = _ => 1, Description = "-1, 0, or 1, the hardest." };
    readonly Option<bool> noUpgrades = new("--no-upgrades");
    readonly Option<DateTime?> date = DateOption.Create();
    readonly Option<Uri?> server = ServerOption.Create();

    public Command Build()
    {
        var command = new Command("play", "Lets a bot play levels by tapping.") { restaurant, level, stage, seed, pace, tier, noUpgrades, date, server };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        // An option left out falls back to the item's own number and so matches everything:
        // --level 3 alone gives every stage of level 3 in each restaurant read.
        var jobs = (
            from campaign in Campaign.Read(arguments.GetValue(restaurant))
            from definition in campaign.Levels
            from number in Enumerable.Range(1, campaign.StageCount)
            where (arguments.GetValue(level) ?? definition.id) == definition.id && (arguments.GetValue(stage) ?? number) == number
            let usual = campaign.TrialOf(definition, number)
            select (Campaign: campaign, Trial: usual with
            {
                // These replace the trial's own settings; the purse stays as TrialOf worked it out
                // unless --no-upgrades empties it.
                Seed = arguments.GetValue(seed),
                Pace = arguments.GetValue(pace),
                Tier = arguments.GetValue(tier),
                Date = arguments.GetValue(date),
                Server = arguments.GetValue(server),
                Purse = arguments.GetValue(noUpgrades) ? 0 : usual.Purse,
            })).ToList();

        // Sorting makes the report independent of the order in which results come back.
        var results = Workers.Spread(jobs, job => [Json.Write(Play(job.Campaign, job.Trial))], leastPerWorker: 6)
            .Select(Json.Read<Result>).OrderBy(result => (result.Restaurant, result.Level, result.Stage)).ToList();
        // Stages not won are always listed, but won ones only in a run of at most MaxLevel
        // results.
        foreach (var result in results.Where(result => !result.Outcome.Won || results.Count <= GameData.MaxLevel))
            Console.WriteLine(result);
        foreach (var played in results.GroupBy(result => result.Restaurant))
        {
            // Groups are never empty, so Min and Max have a value, while the last third may read
            // "won 0 of 0".
            Console.WriteLine($"restaurant {played.Key}: {Tally(played)}, "
                + $"in its last third {Tally(played.Where(result => result.IsLate))}, "
                + $"{played.Min(result => result.Outcome.Seconds):0} to {played.Max(result => result.Outcome.Seconds):0} s");
        }
        Console.WriteLine(Tally(results));
        // TrueForAll is true for an empty list, so the count check makes a choice that matches no
        // stage exit with 1.
        return results.Count > 0 && results.TrueForAll(result => result.Outcome.Won) ? 0 : 1;
    }

    /// <summary>
    /// An exception in a trial becomes a Fault in its result, so the other jobs go on.
    /// </summary>
    static Result Play(Campaign campaign, Trial trial)
    {
        // Stages count from 1, array indexes from 0.
        var result = new Result(campaign.Id, trial.Level.id, trial.Stage, campaign.IsInLastThird(trial.Level.id),
            trial.Level.objective[trial.Stage - 1]);
        try
        {
            return result with { Outcome = trial.Run() };
        }
        catch (Exception exception)
        {
            return result with { Fault = exception.ToString() };
        }
    }

    static string Tally(IEnumerable<Result> results) => $"won {results.Count(result => result.Outcome.Won)} of {results.Count()}";

    sealed record Result(int Restaurant, int Level, int Stage, bool IsLate, int Objective, Outcome Outcome = default, string? Fault = null)
    {
        /// <summary>
        /// A fault replaces the score, as Outcome then holds only its default.
        /// </summary>
        public override string ToString() => $"{Restaurant}-{Level} stage {Stage}: " + (Fault is not null ? $"fault: {Fault}"
            : $"{(Outcome.Won ? "won" : "lost")} with {Outcome.Score} of {Objective} in {Outcome.Seconds:0} s"
            + (Outcome.KeptCondition ? "" : ", breaking the condition"));
    }
}

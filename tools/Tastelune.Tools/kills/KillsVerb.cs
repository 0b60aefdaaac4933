/*
 * Tests what a saved game is worth after a crash: it copies one prepared base save many times,
 * kills a real game process at a random moment in each copy, or spoils one file in it, then lets a
 * fresh process open the folder and report its state. Run builds the base and settles it for
 * comparison, times each scenario, then hands the kills and the damages to parallel workers.
 * KillOnce and DamageOnce each work in a folder of their own, compare the settled state with the
 * earlier one, and share only the failure queue and the tally. The nested Scenario class wraps a
 * playing child and follows it through lines on its standard output. The exit code is 0 only when
 * the failure queue is empty.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tastelune.Tools;

/// <summary>
/// Kills the game for real, at random moments of a purchase, a spin and ordinary play, and damages each file of its data
/// folder in turn; after each, a fresh process settles the folder and the verb checks that nothing was lost or paid twice.
/// </summary>
sealed class KillsVerb : IVerb
{
    static readonly string[] Scenarios = ["purchase", "spin", "play", .. ClaimScenario.Names];
    /// <summary>
    /// DamageOnce switches on these names and treats whatever it doesn't list as wrong-shape, so a
    /// new kind needs a case of its own there.
    /// </summary>
    static readonly string[] Damages = ["delete", "truncate", "random", "wrong-shape"];

    /// <summary>
    /// With 0, nothing is timed or killed, which leaves --damage to run alone.
    /// </summary>
    readonly Option<int> runs = new("--runs") { Description = "Kills per scenario.", DefaultValueFactory = _ => 100 };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<DirectoryInfo> dataDir = new("--data-dir")
    {
        Description = "Where the base save and the folders of the runs go. Folders of failed runs are left there.",
        Required = true,
    };
    readonly Option<string[]> scenarios = new("--scenarios")
    {
        Description = "Which of purchase, spin, play and the rewards (pack-*, free-*, video-*, mission, win-gold) to kill.",
        DefaultValueFactory = _ => Scenarios,
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<bool> damage = new("--damage") { Description = "Also damages each file of the data folder in every way." };
    /// <summary>
    /// A third of the processors, but at least one: 16 give 5 jobs, 2 give 1.
    /// </summary>
    readonly Option<int> jobs = new("--jobs") { DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 3) };
    readonly Option<bool> window = new("--window")
    {
        Description = "Plays the purchase and the spin in the player's own window, clicked with the display's mouse, and kills that, one at a time; needs a display and xdotool.",
    };

    /// <summary>
    /// Workers add to both collections at the same time, so they are concurrent ones; they are
    /// printed only after the parallel loops have ended.
    /// </summary>
    readonly ConcurrentQueue<string> failures = [];
    readonly ConcurrentDictionary<string, int> tally = [];

    public Command Build()
    {
        var command = new Command("kills", "Kills the game for real mid-purchase, mid-spin and mid-play, damages its files, and checks what survives.")
        {
            runs, seed, dataDir, scenarios, damage, jobs, window,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        var root = Directory.CreateDirectory(arguments.GetValue(dataDir)!.FullName).FullName;
        // Feeds both the journey that makes the base and the random kill moments. On a folder that
        // already has a base, another seed changes only the moments.
        var firstSeed = arguments.GetValue(seed);
        var basePath = Path.Combine(root, "base");
        // The base is made once and reused as long as its data.dat exists; delete the base folder
        // to have it played again.
        if (!File.Exists(Path.Combine(basePath, "data.dat")))
        {
            RunTool(["journey", "--to", "2-10", "--seed", $"{firstSeed}", "--data-dir", basePath]);
            RunTool([KillChildVerb.Name, "--role", "prepare", "--data-dir", basePath]);
        }
        // Settling runs the game in the folder it is given, so a copy is settled and the base
        // stays as prepared.
        var baseline = Settle(Copy(basePath, Path.Combine(root, "control")));
        Console.WriteLine($"base: {baseline.Rubies} rubies, progress {baseline.Progress}, spin free {baseline.SpinFree}");
        // The spin checks need a free spin to spend, and the purchase checks need a store with
        // nothing pending. An unfit base is queued as a failure, so the exit code is 1, but the
        // runs still go on.
        if (baseline is not { SpinFree: true, LedgerPending: 0, Faults: 0 })
            failures.Enqueue($"The base save is not fit to start from: {JsonSerializer.Serialize(baseline)}");

        var inWindow = arguments.GetValue(window);
        // Windows share the display, and a click lands on whichever lies on top, so they take turns.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = inWindow ? 1 : arguments.GetValue(jobs) };
        var chosen = arguments.GetValue(scenarios)!.Where(scenario => !inWindow || scenario is "purchase" or "spin");
        // Every scenario is timed first, then all their kills share the workers.
        var timed = new ConcurrentDictionary<string, double>();
        // Each scenario is played once to its end, because KillOnce picks its moment as a share of
        // this time. A scenario that doesn't finish throws here and ends the whole verb.
        Parallel.ForEach(arguments.GetValue(runs) > 0 ? chosen : [], parallel, scenario =>
            timed[scenario] = Calibrate(basePath, Path.Combine(root, $"{scenario}-calibrate"), scenario, inWindow));
        foreach (var (scenario, seconds) in timed.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            Console.WriteLine($"{scenario}: the scenario takes {seconds:0.00} s{(inWindow ? " in the window" : "")}; killing within that");
        var kills = from scenario in timed.Keys.Order(StringComparer.Ordinal) from run in Enumerable.Range(0, arguments.GetValue(runs)) select (scenario, run);
        // The seed is worked out per kill, so the draw doesn't depend on which worker gets it:
        // with seed 1, run 3 of spin uses 100003 + 3 + 4 * 7919 = 131682. Only the drawn fraction
        // repeats between runs of the verb; the moment also scales with the measured time.
        Parallel.ForEach(kills, parallel, kill => KillOnce(basePath, Path.Combine(root, $"{kill.scenario}-{kill.run}"), kill.scenario,
            timed[kill.scenario], new Random(firstSeed * 100_003 + kill.run + kill.scenario.Length * 7919), baseline, inWindow));
        if (arguments.GetValue(damage))
        {
            // A purchase on top of the base gives the store's ledger a file, and a previous copy, to damage as well.
            var damageBase = Copy(basePath, Path.Combine(root, "damage-base"));
            // Not held, so the process ends by itself once the pack is bought, and the folder is
            // complete before it is listed and copied.
            using (var purchase = new Scenario(damageBase, "purchase", hold: false, inWindow: false))
                purchase.WaitForExit();
            // The damaged folders are compared with this state and not with the baseline, since
            // the purchase has changed the rubies.
            var before = Settle(Copy(damageBase, Path.Combine(root, "damage-control")));
            // Pairs each file, previous copies included, with each kind of damage. Paths are
            // relative, so the same name finds the file in a copy and matches the names that a
            // settled game reports.
            var cases = (
                from file in Directory.GetFiles(damageBase, "*", SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(damageBase, file)).Order(StringComparer.Ordinal)
                from kind in Damages
                select (File: file, Kind: kind)).ToList();
            Console.WriteLine($"damage: {cases.Count / Damages.Length} files, each damaged {Damages.Length} ways");
            Parallel.ForEach(cases, parallel, item => DamageOnce(damageBase,
                Path.Combine(root, $"damage-{item.File.Replace(Path.DirectorySeparatorChar, '-')}-{item.Kind}"), item.File, item.Kind, before));
        }

        foreach (var (name, count) in tally.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            Console.WriteLine($"{count,6} {name}");
        foreach (var failure in failures)
            Console.WriteLine($"FAILED {failure}");
        Console.WriteLine($"{failures.Count} failures");
        return failures.IsEmpty ? 0 : 1;
    }

    /// <summary>How long the scenario takes from its start to its end, unkilled.</summary>
    static double Calibrate(string basePath, string folder, string scenario, bool inWindow)
    {
        using var child = new Scenario(Copy(basePath, folder), scenario, hold: false, inWindow);
        // Throws with the child's error output if it ended before it was ready, so the wait can't
        // hang on a dead process.
        child.WaitForReady();
        // Process.WaitForExit without a timeout also waits for the redirected output to be
        // handled, so DoneAfter is set by the time it is read.
        child.WaitForExit();
        if (child.DoneAfter is not { } seconds)
            throw new InvalidOperationException($"The {scenario} scenario did not finish:\n{child.Errors}");
        Directory.Delete(folder, recursive: true);
        return seconds;
    }

    void KillOnce(string basePath, string folder, string scenario, double seconds, Random random, KillState before, bool inWindow)
    {
        Told told;
        // Held, so that a kill drawn after the scenario's end still hits a running game and not
        // one that closed in good order.
        using (var child = new Scenario(Copy(basePath, folder), scenario, hold: true, inWindow))
        {
            var clock = child.WaitForReady();
            // Reaches 5 percent past the measured time, so some kills land just after the end. For
            // a scenario of 8 s, a draw of 0.5 gives 8 * 0.5 * 1.05 = 4.2 s, counted from the
            // ready line; only what is left of that is slept.
            var moment = TimeSpan.FromSeconds(random.NextDouble() * seconds * 1.05);
            if (moment > clock.Elapsed)
                Thread.Sleep(moment - clock.Elapsed);
            child.Kill();
            Count($"{scenario}: killed {(child.IsDone ? "after the end" : "inside the scenario")}");
            // Read after Kill, which waits for the exit, so the lines that the child managed to
            // write have been taken in.
            told = child.Told;
        }
        // Must come before Settle, whose game may write the saves anew. It takes the higher
        // progress of data.dat and data.dat.bak, and an unreadable one counts as 0.
        var onDisk = SavedProgress(folder);
        // The window keeps its own log in the folder, which the settling run goes on writing.
        var windowFaults = inWindow ? WindowFaults(folder) : [];
        var after = Settle(folder, scenario);
        // Both checks are lazy iterators that also count outcomes, so ToList is what runs them,
        // and it must run them just once.
        var problems = Check(scenario, before, after, onDisk).Concat(windowFaults).Concat(CheckClaim(scenario, told, after)).ToList();
        Report($"{scenario} in {folder}", after, problems);
        if (problems.Count == 0)
            Directory.Delete(folder, recursive: true);
    }

    IEnumerable<string> Check(string scenario, KillState before, KillState after, int onDisk)
    {
        foreach (var problem in Common(after))
            yield return problem;
        // The settled game may be further than the base but not behind it, nor behind what the
        // killed game had on disk. If the base has 24, the disk 25 and the settled game 24, that
        // is a loss.
        if (after.Progress < Math.Max(onDisk, before.Progress))
            yield return $"progress {after.Progress}, where the files held {Math.Max(onDisk, before.Progress)}";
        if (after.StartedAfresh.Length > 0)
            yield return $"started afresh: {string.Join(", ", after.StartedAfresh)}";
        // Falling back is allowed after a kill and only counted; starting afresh is a failure,
        // since the base held a readable save.
        if (after.FromPrevious.Length > 0)
            Count($"{scenario}: fell back on a previous copy of {string.Join(", ", after.FromPrevious)}");
        if (scenario == "purchase")
        {
            // Two results are right: the rubies as before, or one pack more. From 100, a pack of
            // 50 allows 100 or 150, while 200 would be a double grant.
            if (after.Rubies == before.Rubies)
                Count("purchase: killed before the pack was paid");
            else if (after.Rubies == before.Rubies + KillChildVerb.Pack.Rubies)
                Count("purchase: killed after the pack was paid, granted once");
            else
                yield return $"{after.Rubies} rubies, from {before.Rubies} and a pack of {KillChildVerb.Pack.Rubies}";
            if (after.LedgerPending != 0 || after.GrantsPending != 0)
                yield return $"{after.LedgerPending} purchases pending in the store, {after.GrantsPending} in the save";
        }
        else if (scenario == "spin")
        {
            // Holdings carry no ids. They follow the sorted, distinct prize ids, so SpinIdsOf
            // rebuilds that order from the slots to name each place. With ids 1, 4, 7 and holdings
            // going from 3, 0, 5 to 3, 2, 5, the one gain is (4, 2), which must match a slot
            // "4:2".
            var gains = after.Holdings.Zip(before.Holdings, (now, then) => now - then).Select((gain, place) => (Id: before.Slots.Length > 0 ? KillChildVerb.SpinIdsOf(before.Slots)[place] : 0, Gain: gain))
                .Where(gain => gain.Gain != 0).ToList();
            if (after.SpinFree && gains.Count == 0)
                Count("spin: killed before the spin was spent, still free");
            else if (!after.SpinFree && gains is [var gain] && before.Slots.Contains($"{gain.Id}:{gain.Gain}"))
                Count("spin: killed after the spin was spent, one prize paid");
            else
                yield return $"spin free {after.SpinFree}, gains {string.Join(", ", gains)}";
        }
        else if (after.Rubies < 0)
        {
            // Reached for ordinary play and the rewards, where rubies may rise or fall and only a
            // negative amount is surely wrong.
            yield return "negative rubies";
        }
    }

    /// <summary>A reward arrived once, or not at all, and its note says which; a pack's purchase is not left pending.</summary>
    IEnumerable<string> CheckClaim(string scenario, Told told, KillState after)
    {
        if (!ClaimScenario.Names.Contains(scenario))
            yield break;
        // Measured from the holding that the child told after preparing the reward, not from the
        // baseline, as the preparation may have changed it. For a reward of 5 to 10: noted with 7
        // is paid once, noted with 0 is lost, 7 without the note could be paid again, and noted
        // with 14 is too much.
        var gain = after.ClaimHolding - told.Before;
        if (!after.IsClaimed && gain == 0)
            Count($"{scenario}: killed before the reward, still to take");
        else if (after.IsClaimed && gain >= told.Least && gain <= told.Most && gain > 0)
            Count($"{scenario}: killed after the reward, paid once");
        else if (gain == 0)
            yield return $"noted as taken, but nothing was paid (lost)";
        else if (!after.IsClaimed)
            yield return $"{gain} paid, but not noted as taken (may be paid again)";
        else
            yield return $"{gain} paid, where the reward is {told.Least}..{told.Most} (paid twice over)";
        if (after.IsClaimPending)
            yield return "the purchase is still pending in the store";
    }

    void DamageOnce(string basePath, string folder, string file, string kind, KillState before)
    {
        Copy(basePath, folder);
        var path = Path.Combine(folder, file);
        var bytes = File.ReadAllBytes(path);
        // Seeded by the lengths of the path and the kind, not by the file's size, so a case gets
        // the same noise each time: data.dat with random gives 8 * 31 + 6 = 254.
        var random = new Random(file.Length * 31 + kind.Length);
        switch (kind)
        {
            case "delete":
                File.Delete(path);
                break;
            case "truncate":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "random":
                // At least 64 bytes, so that even an empty file ends up holding noise.
                var noise = new byte[Math.Max(bytes.Length, 64)];
                random.NextBytes(noise);
                File.WriteAllBytes(path, noise);
                break;
            default:
                // JSON that reads well but is no record of this file; the saves wrap theirs as the saves do.
                const string Stranger = """{"unrelated":[1,2,3],"name":"other"}""";
                File.WriteAllBytes(path, file.Contains(".dat", StringComparison.Ordinal) ? Nrbf.Encode(Stranger) : Encoding.UTF8.GetBytes(Stranger));
                break;
        }
        // Read from the undamaged base, as the copy in the folder may be the very file that was
        // spoiled. It is the least progress accepted when a save file is hit; for other files the
        // full progress must remain.
        var previous = File.Exists(Path.Combine(basePath, "data.dat.bak")) ? Progress(File.ReadAllBytes(Path.Combine(basePath, "data.dat.bak"))) : 0;
        var after = Settle(folder, "");
        var problems = Common(after).ToList();
        var isSave = file.StartsWith("data.dat", StringComparison.Ordinal);
        if (after.Progress < (isSave ? previous : before.Progress))
            problems.Add($"progress {after.Progress}, where the previous copy held {(isSave ? previous : before.Progress)}");
        // Skipped for the saves, because an older copy may rightly hold another number of rubies.
        if (!isSave && after.Rubies != before.Rubies)
            problems.Add($"{after.Rubies} rubies, where the save held {before.Rubies}");
        // A latest copy with a previous one beside it must give way to that, and say so.
        if (File.Exists(Path.Combine(basePath, file + KeptFile.PreviousEnding)) && !after.FromPrevious.Contains(file))
            problems.Add($"{file} did not give way to its previous copy");
        if (after.FromPrevious.Length + after.StartedAfresh.Length > 0)
            Count($"damage: recovered {(after.StartedAfresh.Length > 0 ? "afresh" : "from a previous copy")}, toast {(after.Toast ? "shown" : "missing")}");
        else
            Count("damage: nothing to recover");
        Report($"damage {kind} of {file} in {folder}", after, problems);
        if (problems.Count == 0)
            Directory.Delete(folder, recursive: true);
    }

    static string[] WindowFaults(string folder)
    {
        var log = Path.Combine(folder, "game.log");
        // The spread reads the log to its end here, before the settling game adds lines of its
        // own. A missing log counts as a problem too.
        return File.Exists(log)
            ? [.. File.ReadLines(log).Where(line => line.Contains(" Fault: ", StringComparison.Ordinal)).Select(line => $"the window logged {line}")]
            : ["the window left no log"];
    }

    static IEnumerable<string> Common(KillState after)
    {
        if (after.Scene != SceneCatalog.MainMenu)
            yield return $"settled in {after.Scene}";
        if (after.Faults != 0)
            yield return $"{after.Faults} faults";
        // Holds for kills and damages alike: a recovery, from a previous copy or afresh, must show
        // the toast while the game settles.
        if (after.FromPrevious.Length + after.StartedAfresh.Length > 0 && !after.Toast)
            yield return "the player was not told of the recovery";
    }

    void Report(string what, KillState after, List<string> problems)
    {
        if (problems.Count > 0)
            failures.Enqueue($"{what}: {string.Join("; ", problems)} ({JsonSerializer.Serialize(after)})");
    }

    void Count(string name) => tally.AddOrUpdate(name, 1, (_, count) => count + 1);

    /// <summary>The progress of the save that a killed game left behind: the latest, else its previous copy.</summary>
    static int SavedProgress(string folder) => Math.Max(
        File.Exists(Path.Combine(folder, "data.dat")) ? Progress(File.ReadAllBytes(Path.Combine(folder, "data.dat"))) : 0,
        File.Exists(Path.Combine(folder, "data.dat.bak")) ? Progress(File.ReadAllBytes(Path.Combine(folder, "data.dat.bak"))) : 0);

    /// <summary>The progress that a save holds, or 0 when it cannot be read.</summary>
    static int Progress(byte[] bytes)
    {
        try
        {
            return KillChildVerb.Progress(Json.ReadOwn<GameData>(Nrbf.Decode(bytes)));
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or FormatException or EndOfStreamException or NotSupportedException or InvalidOperationException)
        {
            // A save cut short by a kill is an expected find, so it sets no lower bound on
            // progress instead of stopping the run.
            return 0;
        }
    }

    static KillState Settle(string folder, string scenario = "")
    {
        var start = Workers.Self(KillChildVerb.Name, "--role", "settle", "--scenario", scenario, "--data-dir", folder);
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        // Errors are read in the background while the output is read to its end; otherwise a child
        // that fills the error pipe would block, and this side would wait for it forever.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var line = output.Split('\n', StringSplitOptions.TrimEntries).FirstOrDefault(line => line.StartsWith(KillState.Prefix, StringComparison.Ordinal));
        // A settling process that told no state becomes a state whose scene is the exit code and
        // the errors. It can't equal the main menu, so Common reports it as a failure of that one
        // run.
        return line is null
            ? new KillState($"nothing, exit {process.ExitCode}: {errors.Result.Trim()}", 0, 0, false, [], 0, 0, 0, [], [], false, [])
            : JsonSerializer.Deserialize<KillState>(line[KillState.Prefix.Length..])!;
    }

    static void RunTool(string[] arguments)
    {
        // The output is read below without being redirected here, so Workers.Self has to redirect
        // it. Reading to the end before waiting keeps a talkative child from blocking on a full
        // pipe.
        var start = Workers.Self(arguments);
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{string.Join(' ', arguments)} ended with code {process.ExitCode}.");
    }

    static string Copy(string from, string to)
    {
        // Clears what an earlier run left, since File.Copy refuses to overwrite and stale files
        // would mix with the save.
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return to;
    }

    /// <summary>What a reward's scenario told of it: the holding before it, and the least and most that it pays.</summary>
    sealed record Told(int Before, int Least, int Most);

    /// <summary>A process of the tools that plays a scenario, and tells when it starts and ends.</summary>
    sealed class Scenario : IDisposable
    {
        readonly Process process;
        /// <summary>
        /// Completed by the ready line with a running stopwatch, or failed by an early exit;
        /// whichever comes first wins, as both use the Try methods.
        /// </summary>
        readonly TaskCompletionSource<Stopwatch> ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
        readonly StringBuilder errors = new();
        volatile bool isDone;
        /// <summary>
        /// Written by the output handler and meant to be read after WaitForExit; stays null if the
        /// scenario never told its end.
        /// </summary>
        double? doneAfter;
        volatile Told told = new(0, 0, 0);

        public Scenario(string folder, string scenario, bool hold, bool inWindow)
        {
            var start = Workers.Self([KillChildVerb.Name, "--role", inWindow ? "window" : "play", "--scenario", scenario, "--data-dir", folder,
                .. hold ? ["--hold"] : Array.Empty<string>()]);
            start.RedirectStandardError = true;
            process = new Process { StartInfo = start };
            // Lines arrive in the order written, and the child tells the holding and the reward
            // before it is ready, so Told is complete once WaitForReady returns. The null that
            // marks the end of the output matches no branch.
            process.OutputDataReceived += (_, line) =>
            {
                if (line.Data == KillChildVerb.Ready)
                    ready.TrySetResult(Stopwatch.StartNew());
                else if (line.Data == KillChildVerb.Done)
                {
                    isDone = true;
                    if (ready.Task.IsCompletedSuccessfully)
                        doneAfter = ready.Task.Result.Elapsed.TotalSeconds;
                }
                else if (line.Data?.StartsWith(ClaimScenario.BeforePrefix, StringComparison.Ordinal) == true)
                    told = told with { Before = int.Parse(line.Data[ClaimScenario.BeforePrefix.Length..], CultureInfo.InvariantCulture) };
                else if (line.Data?.StartsWith(ClaimScenario.RewardPrefix, StringComparison.Ordinal) == true
                    && line.Data[ClaimScenario.RewardPrefix.Length..].Split(' ') is [var least, var most])
                    told = told with { Least = int.Parse(least, CultureInfo.InvariantCulture), Most = int.Parse(most, CultureInfo.InvariantCulture) };
            };
            process.ErrorDataReceived += (_, line) =>
            {
                // StringBuilder isn't thread-safe, and Errors may be read while lines still come
                // in.
                lock (errors)
                    errors.AppendLine(line.Data);
            };
            // Does nothing once the ready line was seen, so a normal end or a kill later on is no
            // error here.
            process.Exited += (_, _) => ready.TrySetException(new InvalidOperationException($"The {scenario} scenario ended before it started:\n{Errors}"));
            process.EnableRaisingEvents = true;
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public bool IsDone => isDone;

        /// <summary>Seconds from its start to its end, not counting the process's own end.</summary>
        public double? DoneAfter => doneAfter;

        public Told Told => told;

        public string Errors
        {
            get
            {
                lock (errors)
                    return errors.ToString();
            }
        }

        public Stopwatch WaitForReady() => ready.Task.GetAwaiter().GetResult();

        public void WaitForExit() => process.WaitForExit();

        /// <summary>Ends it at once, as a crash or the system would: nothing in it runs again.</summary>
        public void Kill()
        {
            // Takes child processes along, so that none goes on writing in the folder. The wait
            // that follows makes sure the game is gone before its files are read.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        /// <summary>
        /// Frees only the handle and doesn't end the process, so a held scenario has to be killed
        /// first.
        /// </summary>
        public void Dispose() => process.Dispose();
    }
}

using System.CommandLine;
using System.Text.Json;

namespace Tastelune.Tools;

/// <summary>What a settled game holds, as the kills verb compares it with the save that it started from.</summary>
sealed record KillState(
    string Scene, int Rubies, int Progress, bool SpinFree, int[] Holdings, int LedgerPending, int GrantsPending,
    int Faults, string[] FromPrevious, string[] StartedAfresh, bool Toast, string[] Slots)
{
    /// <summary>For a reward of <see cref="ClaimScenario"/>: the holding it pays into, and whether it is noted as taken.</summary>
    public int ClaimHolding { get; init; }

    public bool IsClaimed { get; init; }

    /// <summary>Whether the store still holds the pack's purchase as pending.</summary>
    public bool IsClaimPending { get; init; }

    public const string Prefix = "state: ";
}

/// <summary>
/// The half of the kills verb that runs in a process of its own, so that it can be killed for real: it prepares the base
/// save, plays one scenario until it is killed, or settles a folder and tells what it holds.
/// </summary>
sealed class KillChildVerb : IVerb
{
    public const string Name = "kills-child";
    public const string Ready = "ready";
    public const string Done = "done";
    public const string ToastText = "Some of your progress could not be read";

    /// <summary>The rubies that the base save is given, so that a pack bought on top shows plainly.</summary>
    public const int BaseRubies = 100;

    readonly Option<string> role = new("--role") { Required = true };
    readonly Option<string> scenario = new("--scenario") { DefaultValueFactory = _ => "" };
    readonly Option<DirectoryInfo> dataDir = new("--data-dir") { Required = true };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<bool> hold = new("--hold") { Description = "Keeps the game running after the scenario, until it is killed." };

    static DataController Data => DataController.Instance;

    public Command Build()
    {
        var command = new Command(Name, "Runs one side of a kill, for the kills verb.") { role, scenario, dataDir, seed, hold };
        command.Hidden = true;
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult arguments)
    {
        if (arguments.GetValue(role) == "window")
        {
            WindowScenario.Run(arguments.GetValue(dataDir)!.FullName, arguments.GetValue(scenario)!, arguments.GetValue(hold));
            return 0;
        }
        using var game = new GameDriver(new DriverOptions
        {
            DataFolder = arguments.GetValue(dataDir)!.FullName,
            Seed = arguments.GetValue(seed),
            ThrowsOnFault = false,
            // A purchase, a spin or a reward goes at the pace of a window, so that a kill can land anywhere in it; a journey
            // would take too long.
            KeepsRealTime = arguments.GetValue(role) == "play" && arguments.GetValue(scenario) != "play",
        });
        switch (arguments.GetValue(role))
        {
            case "prepare":
                game.OpenMenu();
                game.ClearMenu();
                Data.Ruby = BaseRubies;
                // The pointer at the first restaurant waits for a quiet menu, and would come up in the middle of a scenario.
                Data.HasRestaurantTutorial(MainMenuController.FirstRestaurantTutorial);
                Data.SaveData(postData: false);
                Settings.SetInt(SpinController.LastSpinDateKey, -1);
                break;
            case "play":
                Play(game, arguments.GetValue(scenario)!);
                Console.WriteLine(Done);
                while (arguments.GetValue(hold))
                    game.Wait(0.5);
                break;
            case "settle":
                Console.WriteLine(KillState.Prefix + JsonSerializer.Serialize(Settle(game, arguments.GetValue(scenario)!)));
                break;
            default:
                throw new ArgumentException($"No role {arguments.GetValue(role)}.");
        }
        return 0;
    }

    public static ShopProduct Pack => Products.RubyPacks[0];

    static void Play(GameDriver game, string scenario)
    {
        if (ClaimScenario.Names.Contains(scenario))
        {
            game.OpenMenu();
            game.ClearMenu();
            // The rewards are read from the tables, once the game has loaded them.
            var claim = ClaimScenario.Find(scenario)!;
            claim.Prepare(game);
            Data.SaveNow();
            // A frame writes the settings; the kill may come at once after.
            game.Step();
            Storage.Flush();
            Console.WriteLine($"{ClaimScenario.BeforePrefix}{claim.Holding()}");
            Console.WriteLine($"{ClaimScenario.RewardPrefix}{claim.Least} {claim.Most}");
            Console.WriteLine(Ready);
            claim.Take(game);
            return;
        }
        if (scenario == "play")
        {
            Console.WriteLine(Ready);
            new Journey(game, TextWriter.Null).Travel((2, 14));
            return;
        }
        game.OpenMenu();
        game.ClearMenu();
        Console.WriteLine(Ready);
        if (scenario == "purchase")
        {
            game.Tap("menu_shop");
            game.Wait(0.5);
            game.Tap("RubiesTab");
            game.Wait(0.5);
            var rubies = Data.Ruby;
            game.Tap($"Buy {Pack.Name}");
            game.Tap("ConfirmPurchase");
            game.WaitUntil(() => Data.Ruby != rubies, timeout: 10);
            game.Wait(1);
        }
        else if (scenario == "spin")
        {
            game.Tap("menu_spin");
            game.Wait(1);
            game.Tap("FreeSpin");
            game.Wait(6);
        }
        else
        {
            throw new ArgumentException($"No scenario {scenario}.");
        }
    }

    /// <summary>Arrives at the menu, lets what was left over be finished, and tells what the game holds.</summary>
    static KillState Settle(GameDriver game, string scenario)
    {
        game.OpenMenu();
        var claim = ClaimScenario.Find(scenario);
        var toast = false;
        for (var frames = 0; frames < 2.5 / GameDriver.FrameSeconds; frames++)
        {
            game.Step();
            toast |= game.Shows(ToastText);
        }
        // The pack is used up when bought, so the store holds a receipt for it only while it is pending.
        var ledger = Platform.Instance.Store.HasReceipt(Pack.Id) ? 1 : 0;
        string[] Files(string ending) => [.. game.LogLines.Where(line => line.EndsWith(ending, StringComparison.Ordinal))
            .Select(line => line[..^ending.Length].TrimStart('/'))];
        return new KillState(
            game.SceneName, Data.Ruby, Progress(Data.GetGameData()), SpinController.CanSpinFree(),
            [.. SpinIds.Select(GameDriver.Holding)], ledger, Data.GetGameData().purchasesGranted.Count, game.Faults.Count,
            Files(" was replaced by its previous copy"), Files(" could not be read; starting afresh"), toast,
            [.. SpinController.LoadData().Select(slot => $"{slot.id}:{slot.quantity}")])
        {
            ClaimHolding = claim?.Holding() ?? 0,
            IsClaimed = claim?.IsClaimed() ?? false,
            IsClaimPending = claim?.ProductId is { } product && Platform.Instance.Store.HasReceipt(product),
        };
    }

    /// <summary>The wheel's prizes, in a fixed order.</summary>
    static int[] SpinIds => [.. SpinController.LoadData().Select(slot => slot.id).Distinct().Order()];

    /// <summary>The same order, from the slots that a settled game told.</summary>
    public static int[] SpinIdsOf(string[] slots) => [.. slots.Select(slot => int.Parse(slot.Split(':')[0])).Distinct().Order()];

    /// <summary>How far the player has come: every pass of every level.</summary>
    public static int Progress(GameData data) => data.levelStates.Sum(state => state.level);

}

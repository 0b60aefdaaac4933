namespace Tastelune.Tools;

/// <summary>Counts what goes wrong in a long run, and writes each kind of error out once.</summary>
public sealed class ErrorTally(GameDriver game, Wayfinder way, TextWriter output, Func<string> context)
{
    /// <summary>A run with this many errors is not worth going on with.</summary>
    const int Hopeless = 25;

    readonly HashSet<string> written = [];
    List<string> oddities = [];
    int faultsSeen;

    public int Count { get; private set; }

    public bool IsHopeless => Count >= Hopeless;

    /// <summary>Does something, counts what went wrong in it, and restarts the game if it could not be finished.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
            Audit();
        }
        catch (Exception exception)
        {
            Audit();
            Add(exception is TimeoutException ? $"{exception.Message} {way.Whereabouts()}" : exception.ToString());
            game.Restart();
        }
    }

    /// <summary>Quits and starts again, and makes sure that nothing was lost on the way.</summary>
    public void Restart(TimeSpan away)
    {
        var before = DataController.Instance.IsLoaded ? Balances().ToList() : [];
        game.Restart(away);
        way.Pursue("the saved game", () => DataController.Instance.IsLoaded, way.StepBack);
        var after = Balances().ToDictionary();
        foreach (var (name, amount) in before.Where(balance => after.GetValueOrDefault(balance.Name) < balance.Amount))
            Add($"A restart took {name} from {amount} to {after.GetValueOrDefault(name)}.");
    }

    public void Add(string error)
    {
        Count++;
        if (written.Add(error))
            output.WriteLine($"error {context()}: {error}");
    }

    /// <summary>What no restart may lower. Energy is not among them, since setting the clock back costs some.</summary>
    static IEnumerable<(string Name, int Amount)> Balances()
    {
        var (data, levels) = (DataController.Instance, LevelDataController.Instance);
        return
        [
            ("gold", data.Gold),
            ("gold with the last win's", data.Gold + (levels.lastestPassedLevel is null ? 0 : levels.collectedGold)),
            ("rubies", data.Ruby),
            ("stages", data.gameData.levelStates.Sum(state => state.level)),
            .. data.gameData.itemStates.Select(state => ($"item {state.id}", state.quantity)),
        ];
    }

    void Audit()
    {
        if (game.Faults.Count > faultsSeen)
        {
            var fresh = game.Faults.Skip(faultsSeen).ToList();
            faultsSeen += fresh.Count;
            fresh.Distinct().ToList().ForEach(Add);
        }
        // Something that stays wrong for a while is one error.
        var now = Oddities().ToList();
        now.Except(oddities).ToList().ForEach(Add);
        oddities = now;
    }

    static IEnumerable<string> Oddities()
    {
        var popups = UIController.Instance.UiStack.CountBy(view => view is HostedView ? view.Node.Name : view.GetType().Name);
        foreach (var (popup, count) in popups.Where(popup => popup.Value > 1))
            yield return $"{popup} is open {count} times.";
        if (GameController.Current?.pausePanel is { IsRunning: true, IsClosing: false }
            && Time.Scale > 0 && !SceneController.Instance.isLoading)
            yield return "The level runs on behind the pause panel.";
        if (DataController.Instance is not { IsLoaded: true } data)
            yield break;
        foreach (var (name, amount) in Balances().Append((Name: "energy", Amount: data.Energy)).Where(balance => balance.Amount < 0))
            yield return $"The player has {amount} {name}.";
    }
}

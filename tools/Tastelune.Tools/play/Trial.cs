namespace Tastelune.Tools;

/// <summary>How a stage went. <paramref name="Score"/> is the objective's count at the end.</summary>
public readonly record struct Outcome(bool Won, int Score, bool KeptCondition, float Seconds);

/// <summary>The bot at one stage of one level, in a game of its own.</summary>
public sealed record Trial(LevelData Level, int Stage)
{
    public int Seed { get; init; } = 1;
    public double Pace { get; init; } = Bot.UsualPace;
    public int Tier { get; init; } = 1;

    /// <summary>The local date and time at the start, when not the driver's usual one.</summary>
    public DateTime? Date { get; init; }

    /// <summary>The server of the maker's services, when there is one.</summary>
    public Uri? Server { get; init; }

    /// <summary>The gold that has gone into the kitchen's recommended upgrades.</summary>
    public int Purse { get; init; }

    public Outcome Run()
    {
        var usual = new DriverOptions();
        using var game = new GameDriver(usual with { Seed = ((Seed * 101 + Level.chapter) * 101 + Level.id) * 3 + Stage, Start = usual.Start.At(Date), Server = Server });
        var level = Start(game);
        var won = new Bot(game, Pace).PlayOut();
        return new Outcome(won, level.ObjectiveCount, level.CheckGameCondition(), level.playTime);
    }

    public GameController Start(GameDriver game)
    {
        game.LeaveStartUp();
        var data = DataController.Instance;
        var isEvent = KitchenCatalog.Get(Level.chapter).IsEvent;
        var progress = isEvent ? EventDataController.Instance.gameData : data.gameData;
        for (var earlier = 1; earlier < Level.id && Level.id != LevelData.SpecialServiceId; earlier++)
            progress.SetLevelState(Level.chapter, earlier, 1, hasGranted: true);
        data.gameData.SetLevelState(Level.chapter, Level.id, Stage - 1, hasGranted: false);
        (data.currentChapter, data.gameData.playerTier) = (isEvent ? 2 : Level.chapter, Tier);
        if (!isEvent)
            Economy.Spend(Purse, data.Restaurant(Level.chapter), Level.id);
        return game.StartLevel(Level);
    }
}

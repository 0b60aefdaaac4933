namespace Tastelune.Game.Stations;

/// <summary>Which of a batch machine's plates are on the worktop.</summary>
public enum PlatesShown
{
    ByCount,
    ByLevel,

    /// <summary>They come and go with the machine, or decide for themselves.</summary>
    Always,
}

/// <summary>What a tap on a batch machine does with the first dish on its plates.</summary>
public enum ServingTap
{
    None,

    /// <summary>The same as a tap on the dish, so two can throw it away.</summary>
    Clicks,

    /// <summary>Serves it if it is wanted, and otherwise does nothing.</summary>
    WhenWanted,
}

/// <summary>What sets one kind of batch machine apart.</summary>
public sealed record BatchProfile : MachineProfile
{
    public static readonly BatchProfile SelfRefilling = new() { StartedBy = StartedBy.Itself, DoneClip = "lv1" };
    public static readonly BatchProfile TapStarted = SelfRefilling with { StartedBy = StartedBy.Tap };

    public static readonly BatchProfile TrayStarted = new()
    {
        StartedBy = StartedBy.Tray,
        HandOverSeconds = 0,
        Plates = PlatesShown.Always,
        ChimesWhenDone = true,
    };

    public StartedBy StartedBy { get; init; }
    public ServingTap ServingTap { get; init; }
    public PlatesShown Plates { get; init; }

    /// <summary>From the end of the work to the dishes on the plates: 0 is the next frame, null the same one.</summary>
    public float? HandOverSeconds { get; init; } = 0.1f;

    /// <summary>A cycle fills one plate instead of all, in the work time divided by the machine's level.</summary>
    public bool PoursOneByOne { get; init; }

    public bool ChimesWhenDone { get; init; }
    public bool ChimesAtHandOver { get; init; } = true;
    public bool CountsForMissions { get; init; }

    /// <summary>It looks for its own finished upgrade, instead of leaving that to its row.</summary>
    public bool ShowsOwnUpgrade { get; init; }
}

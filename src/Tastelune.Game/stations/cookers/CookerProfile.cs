namespace Tastelune.Game.Stations;

/// <summary>Seconds from done to burned, for a struggling player, an ordinary one and one on a winning streak.</summary>
public sealed record BurnTimes(float Struggling, float Ordinary, float Streak)
{
    public static readonly BurnTimes Usual = new(23, 15, 12);
    public static readonly BurnTimes Forgiving = new(23, 15, 23);
    public static readonly BurnTimes Fixed = new(15, 15, 15);

    public float For(int tier) => tier < 0 ? Struggling : tier > 0 ? Streak : Ordinary;
}

/// <summary>Which plate hops when none takes a cooker's item.</summary>
public enum Refusal
{
    FirstPlateHops,
    FirstEmptyPlateHops,
    NothingHops,
}

/// <summary>What sets one kind of cooker apart.</summary>
public sealed record CookerProfile : MachineProfile
{
    public static readonly CookerProfile Usual = new() { Reveal = Reveal.PulseOnly };

    /// <summary>Null for an item that keeps.</summary>
    public BurnTimes? BurnTimes { get; init; } = BurnTimes.Usual;

    /// <summary>A burn that breaks the level's condition is pointed out above the cooker rather than on it.</summary>
    public bool RaisesViolation { get; init; } = true;

    public bool PulsesOnTap { get; init; } = true;

    /// <summary>It takes taps only while it holds a done or burned item.</summary>
    public bool SwitchesTapArea { get; init; } = true;

    public Refusal Refusal { get; init; }
    public string? CompleteSfx { get; init; } = StationSounds.Complete;
    public string BurnSfx { get; init; } = StationSounds.Burn;
}

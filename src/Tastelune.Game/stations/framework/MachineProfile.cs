namespace Tastelune.Game.Stations;

/// <summary>How one kind of timed machine looks and sounds.</summary>
public record MachineProfile
{
    public string IdleClip { get; init; } = "idle";
    public string WorkingClip { get; init; } = "lv1";
    public string DoneClip { get; init; } = "lv2";
    public string BurnedClip { get; init; } = "lv3";

    /// <summary>The item in it looks as fine as the machine, whatever the level of its ingredient.</summary>
    public bool ItemFollowsMachine { get; init; }

    public Reveal? Reveal { get; init; } = Reveal.Full;

    /// <summary>In world units from the machine.</summary>
    public Vector2 InstantCookOffset { get; init; }

    /// <summary>Its sounds go through the game's effects player, so a pause does not hold them.</summary>
    public bool UsesSharedSound { get; init; }
}

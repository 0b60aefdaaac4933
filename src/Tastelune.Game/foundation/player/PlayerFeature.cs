namespace Tastelune.Game.Foundation;

/// <summary>
/// A feature that keeps its own part of the player's record. <see cref="DataController"/> runs the steps of all of them,
/// in the order of its list of features; a feature only overrides those it has.
/// </summary>
public abstract class PlayerFeature(DataController data)
{
    protected DataController Data => data;
    protected GameData Record => data.gameData;

    /// <summary>Local midnight of the day on which the event calendar was last evaluated.</summary>
    protected static DateTime Today => EventVerifySystem.Instance.Today;

    /// <summary>Picks up the feature's state from a record that has just been read or made, repairing what it must.</summary>
    public virtual void Load()
    {
    }

    /// <summary>Once a second of game time while a record is loaded.</summary>
    public virtual void Tick()
    {
    }

    /// <summary>Forgets what was worked out from the record before, when another record takes its place.</summary>
    public virtual void Reset()
    {
    }
}

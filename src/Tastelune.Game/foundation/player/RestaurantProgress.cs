namespace Tastelune.Game.Foundation;

/// <summary>Which restaurants the keys have opened, and the key boxes of each zone.</summary>
public sealed class RestaurantProgress(DataController data) : PlayerFeature(data)
{
    /// <summary>The restaurants found unlocked for the current record. A restaurant once open stays open.</summary>
    readonly HashSet<int> unlocked = [];

    public bool IsUnlocked(int id)
    {
        Unlock(id);
        return id <= DataController.MAX_RESTAURANT && unlocked.Contains(id);
    }

    /// <summary>Opens a restaurant once the player holds the keys that it asks for.</summary>
    public void Unlock(int id)
    {
        if (!unlocked.Contains(id) && Data.GetRestaurantById(id) is { } restaurant && Data.GetTotalKeyGranted() >= restaurant.keyRequired)
            unlocked.Add(id);
    }

    /// <summary>Gives every zone its list of key boxes.</summary>
    public override void Load() => Record.CheckAllKeyBox();

    public override void Reset() => unlocked.Clear();
}

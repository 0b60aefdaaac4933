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

    /// <summary>Makes a restaurant the current one, whose level is chosen or played and whose kitchen the upgrades show.</summary>
    public void Select(int chapter) => Data.currentChapter = chapter;

    /// <summary>No restaurant is current, as on a change of island.</summary>
    public void ClearSelection() => Data.currentChapter = 0;

    /// <summary>The furthest restaurant reached, which only ever rises; it is counted afresh when the record has none.</summary>
    public int Highest
    {
        get
        {
            if (Record.highestRestaurant == 0 || Record.highestRestaurant < Data.currentChapter)
                Record.highestRestaurant = CountUnlocked();
            return Record.highestRestaurant = Math.Min(Record.highestRestaurant, DataController.MAX_RESTAURANT);
        }
    }

    public void Reach(int restaurant)
    {
        if (restaurant <= DataController.MAX_RESTAURANT)
            Record.highestRestaurant = Math.Max(Record.highestRestaurant, restaurant);
    }

    public int CountUnlocked() => Enumerable.Range(1, DataController.MAX_RESTAURANT).Count(IsUnlocked);

    public bool IsRewarded(int chapter)
    {
        // Older versions kept this among the settings.
        if (Settings.GetInt($"res_reward{chapter}") == 1)
            Record.SetRestaurantRewarded(chapter);
        return Record.HasRestaurantRewarded(chapter);
    }

    public void NoteRewarded(int chapter)
    {
        Record.SetRestaurantRewarded(chapter);
        Data.SaveData(false);
    }

    /// <summary>Notes a finished restaurant's reward as paid and the one after it as reached, in one save.</summary>
    public void Finish(int chapter)
    {
        NoteRewarded(chapter);
        Reach(chapter + 1);
    }

    /// <summary>Gives every zone its list of key boxes.</summary>
    public override void Load() => Record.CheckAllKeyBox();

    public override void Reset() => unlocked.Clear();
}

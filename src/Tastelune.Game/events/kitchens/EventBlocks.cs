namespace Tastelune.Game.Events;

/// <summary>What a key box holds: the currencies, and boosters with their amounts.</summary>
public sealed record BoxReward(int Gold, int Ruby, int Minutes, IReadOnlyList<(int Id, int Amount)> Items)
{
    public int ItemCount => Items.Sum(item => item.Amount);

    public IReadOnlyList<VodavovReward> Rows =>
    [
        .. new[] { (ItemIds.Gold, Gold), (ItemIds.Ruby, Ruby), (ItemIds.UnlimitedEnergyMinutes, Minutes) }
            .Concat(Items).Where(row => row.Item2 > 0).Select(row => new VodavovReward(row.Item1, row.Item2)),
    ];
}

/// <summary>
/// The event restaurants' blocks of levels. Each block ends at one of the restaurant's locks with a key box, which opens
/// once every level of the block holds its key and pays the reward fixed to that lock.
/// </summary>
public static class EventBlocks
{
    /// <summary>The locks that the box rewards are fixed to.</summary>
    public static IReadOnlyList<int> Locks { get; } = [5, 10, 15];

    /// <summary>How long a card counts down from the start of the event's week.</summary>
    public const int CountdownSeconds = 259200;

    const int LevelsPerBox = 5;

    static readonly int[] Boosters =
        [ItemIds.AntiBurn, ItemIds.DoubleCoin, ItemIds.InstantCook, ItemIds.ExtraCustomers, ItemIds.ExtraSeconds, ItemIds.SecondChance, ItemIds.Pudding];

    static EventDataController Events => EventDataController.Instance;

    /// <summary>The box opened at this highest passed level: only the three locks pay.</summary>
    public static BoxReward? Opening(int highest) => highest switch
    {
        5 => new(0, 0, 60, [(ItemIds.SecondChance, 3)]),
        10 => new(0, 50, 120, [.. Boosters.Select(id => (id, 1))]),
        15 => new(0, 50, 120, [.. Boosters.Select(id => (id, 2))]),
        _ => null,
    };

    /// <summary>The box of the block with this progress, counted from 0.</summary>
    public static BoxReward? OfProgress(int progress) => Opening((progress + 1) * LevelsPerBox);

    public static int ProgressOf(int level) => (level - 1) / LevelsPerBox;

    public static int[] LocksOf(int chapter) => Events.GetLevelProgressUnlock(chapter);

    /// <summary>The index of the lock that ends the block with the highest passed level: the last once all are passed.</summary>
    public static int BlockIndex(int chapter)
    {
        var (locks, highest) = (LocksOf(chapter), Events.GetHighestLevel(chapter));
        var index = Array.FindIndex(locks, end => end >= highest);
        return index < 0 ? locks.Length - 1 : index;
    }

    /// <summary>The block's last level, or the next block's once this block's box has been opened.</summary>
    public static int RevealedEnd(int chapter)
    {
        var (locks, k) = (LocksOf(chapter), BlockIndex(chapter));
        return IsRewarded(chapter, ProgressOf(Events.GetHighestLevel(chapter))) ? locks[Math.Min(k + 1, locks.Length - 1)] : locks[k];
    }

    /// <summary>The levels from 1 to <paramref name="last"/> that hold their keys.</summary>
    public static int Keys(int chapter, int last) => Enumerable.Range(1, last).Count(level =>
        LevelDataController.Instance.GetEventLevelData(chapter, level) is { } data && Events.GetLevelState(chapter, level) >= data.key);

    public static bool IsRewarded(int chapter, int progress) => Events.HasRestaurantRewarded(chapter, progress);

    /// <summary>The box that the player is working towards: the one at the end of the levels shown.</summary>
    public static BoxReward? NextBox(int chapter) => OfProgress(ProgressOf(RevealedEnd(chapter)));

    /// <summary>What is left of the event's three days, never below nothing.</summary>
    public static long SecondsLeft(int chapter)
    {
        var key = chapter == EventDataController.FirstRestaurant ? EventDataController.EVENT_TIME_STAMP : EventDataController.EVENT_TIME_STAMP_2;
        var start = Settings.GetFloat(key, (float)Utils.Now);
        return Math.Max(0, CountdownSeconds - (long)(Utils.Now - start));
    }
}

namespace Tastelune.Tools;

/// <summary>
/// The food market sells six rewards that it can pay on a belt that closes into one ring towards its front, and asks for
/// videos at stalls 1, 2, 4 and 5 alone. Each event restaurant keeps the locks that its box rewards are fixed to, has every
/// level up to the last lock, and gives each level's key at its first pass, since a passed level cannot be played again.
/// </summary>
public sealed class EventKitchenCheck : IContentCheck
{
    static readonly int[] VideoStalls = [1, 2, 4, 5];

    public IEnumerable<string> Problems(GameDriver game)
    {
        var market = FoodMarketView.Build();
        var problems = MarketProblems(EveHalloweenFoodMarket.Rewards, market._ListItemPosition,
            [.. market._ListRewardItem.Select(stall => stall._AdsRequire)]);
        foreach (var restaurant in EventDataController.Instance.restaurantDatas)
        {
            var levels = Enumerable.Range(1, restaurant.levelProgressLock.LastOrDefault())
                .Select(id => LevelDataController.Instance.GetEventLevelData(restaurant.id, id)).ToList();
            problems = problems.Concat(KitchenProblems(restaurant.id, restaurant.levelProgressLock, levels));
        }
        return problems;
    }

    public static IEnumerable<string> MarketProblems(IReadOnlyList<VodavovReward> rewards, IReadOnlyList<EveHalloweenFoodMarketPosition> ring,
        IReadOnlyList<bool> adsRequire)
    {
        int[] payable = [ItemIds.Gold, ItemIds.Ruby, ItemIds.UnlimitedEnergyMinutes, .. LevelDataController.itemArray];
        if (rewards.Count != EveHalloweenFoodMarket.StallCount)
            yield return $"the food market has {rewards.Count} rewards instead of {EveHalloweenFoodMarket.StallCount}";
        foreach (var reward in rewards.Where(reward => reward.Quantity <= 0 || !payable.Contains(reward.ItemID)))
            yield return $"the food market's {reward.Quantity} of {reward.ItemID} cannot be paid";
        if (ring.Count != EveHalloweenFoodMarket.StallCount)
            yield return $"the food market's belt has {ring.Count} places instead of {EveHalloweenFoodMarket.StallCount}";
        foreach (var (k, place) in ring.Index())
        {
            var next = ring.Count == 0 ? null : ring[(k + ring.Count - 1) % ring.Count];
            if (place._NextPos != next)
                yield return $"the food market's place {k} does not lead to place {(k + ring.Count - 1) % ring.Count}";
        }
        var videos = adsRequire.Index().Where(stall => stall.Item).Select(stall => stall.Index).ToArray();
        if (!videos.SequenceEqual(VideoStalls))
            yield return $"the food market asks for videos at stalls {string.Join(", ", videos)} instead of {string.Join(", ", VideoStalls)}";
    }

    public static IEnumerable<string> KitchenProblems(int chapter, IReadOnlyList<int> locks, IReadOnlyList<LevelData?> levels)
    {
        if (!locks.SequenceEqual(EventBlocks.Locks))
            yield return $"res_config_{chapter}: locks [{string.Join(", ", locks)}], but the boxes pay at [{string.Join(", ", EventBlocks.Locks)}]";
        foreach (var (index, level) in levels.Index())
        {
            if (level is null)
                yield return $"level_{chapter}_{index + 1}: there is no such level";
            else if (level.key != 1)
                yield return $"level_{chapter}_{index + 1}: its key is given at pass {level.key}, but a passed level cannot be played again";
        }
    }
}

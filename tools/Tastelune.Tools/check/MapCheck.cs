/*
 * Reports where a zone's layout, its key boxes and the restaurant table disagree, one sentence per
 * mismatch. Problems leaves start-up first, then runs ZoneProblems for each zone and
 * OpeningProblems once. Within a zone, a slot counter grows by each restaurant's level count;
 * added to the zone's start key, it predicts the keys that the next restaurant must require.
 */
namespace Tastelune.Tools;

/// <summary>The maps, the key boxes and the restaurant tables describe the same world.</summary>
sealed class MapCheck : IContentCheck
{
    static DataController Data => DataController.Instance;

    public IEnumerable<string> Problems(GameDriver game)
    {
        game.LeaveStartUp();
        return [.. Enumerable.Range(0, ZoneLayout.ZoneCount).SelectMany(ZoneProblems), .. OpeningProblems()];
    }

    static IEnumerable<string> ZoneProblems(int zone)
    {
        var layout = ZoneLayout.Load(zone);
        var (levels, startKey) = (layout.Slots.Length - 1, ZoneLayout.StartKeys[zone]);
        var boxes = Data._LevelStateConfig._RestaurantData[zone]._KeyBoxID;
        // Sorting the distinct boxes must give back the same list, so 2, 7, 7 fails as well as 7,
        // 2.
        if (!boxes.SequenceEqual(boxes.Distinct().Order()) || boxes[^1] != levels)
            yield return $"The key boxes of zone {zone} must ascend and end at {levels}";
        if (zone + 1 < ZoneLayout.ZoneCount && ZoneLayout.StartKeys[zone + 1] != startKey + levels)
            yield return $"Zone {zone + 1} must start at {startKey + levels} keys";

        var slot = 0;
        var restaurants = layout.Restaurants.Select(plot => Data.GetRestaurantById(plot.Id)).OfType<RestaurantData>().ToList();
        foreach (var restaurant in restaurants)
        {
            // With a start key of 100 and 40 levels in the first restaurant, the first must
            // require 100 keys and the second 140.
            if (restaurant.keyRequired != startKey + slot)
                yield return $"Restaurant {restaurant.id} must require {startKey + slot} keys, like the box before it";
            // Restaurant 1 needs no box. A later zone's first restaurant stands at slot 0, so that
            // zone's boxes must include 0.
            if (restaurant.id > 1 && !boxes.Contains(slot))
                yield return $"No key box guards restaurant {restaurant.id}";
            if (EndGameLevelConfig.Of(restaurant.id) is not { } special || Loc.Get(special._RestaurantName) != restaurant.restaurantName)
                yield return $"Restaurant {restaurant.id} needs a special service whose name key reads '{restaurant.restaurantName}'";
            slot += Data.GetTotalLevelsPerRestaurant(restaurant.id);
        }
        // A plot whose id finds no restaurant adds no levels, so the totals are compared only when
        // every plot has one.
        if (restaurants.Count == layout.Restaurants.Length && slot != levels)
            yield return $"Zone {zone} has slots for {levels} levels, but its restaurants have {slot}";
    }

    static IEnumerable<string> OpeningProblems()
    {
        if (Data._LevelStateConfig._RestaurantData[0]._KeyBoxID is not [2, 7, 11, ..]
            || Data.GetLevelProgressUnlock(1) is not [2, 7, ..])
            yield return "The first key boxes must stand at 2, 7 and 11, and the first restaurant's steps start with 2 and 7";
        foreach (var row in FirstPlayTable.Rows.Where(row => !Scenes.Names.Contains(row.Scene)))
            yield return $"The first play of {row.Chapter}-{row.Level} goes to '{row.Scene}', which is no scene";
    }
}

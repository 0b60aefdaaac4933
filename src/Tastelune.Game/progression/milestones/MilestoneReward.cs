/*
 * Maps a restaurant and a milestone number to a fixed reward; numbers outside 1 to 5 give an empty
 * one. Rows prepends energy and then rubies, so rubies come first, and drops amounts of zero.
 */
namespace Tastelune.Game.Progression;

/// <summary>What a restaurant's star milestone holds.</summary>
public sealed record MilestoneReward(int Rubies, int EnergyMinutes, params Items[] Items)
{
    const int LastRestaurantWithBorder = 4;
    /// <summary>
    /// Added to the chapter to get an item id: restaurants 1 to 4 give items 4 to 7 at milestone 5.
    /// </summary>
    const int BorderBeforeFirst = 3;

    /// <summary>As the reward popup lists them.</summary>
    public IEnumerable<Items> Rows =>
        Items.Prepend(new(ItemIds.UnlimitedEnergyMinutes, EnergyMinutes)).Prepend(new(ItemIds.Ruby, Rubies))
            .Where(row => row.itemQuantity > 0);

    /// <param name="milestone">Counted from 1.</param>
    public static MilestoneReward Of(int chapter, int milestone) => milestone switch
    {
        1 => new(0, 0, new Items(ItemIds.ExtraSeconds, 1)),
        2 => new(0, 10, new Items(ItemIds.ExtraCustomers, 1)),
        3 => new(0, 15, new Items(ItemIds.SecondChance, 1)),
        4 => new(0, 20, new Items(ItemIds.ExtraSeconds, 2)),
        5 when chapter <= LastRestaurantWithBorder => new(40, 0, new(ItemIds.ExtraSeconds, 2), new(BorderBeforeFirst + chapter, 1)),
        5 => new(40, 0, new Items(ItemIds.ExtraSeconds, 2)),
        _ => new(0, 0),
    };
}

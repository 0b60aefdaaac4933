namespace Tastelune.Game.Foundation;

/// <summary>A zone, numbered from 1, with its key boxes: each id is the number of the zone's levels before that box.</summary>
public sealed record ListRestaurant(int _Chapter, IReadOnlyList<int> _KeyBoxID);

public sealed record LevelStateConfig(IReadOnlyList<ListRestaurant> _RestaurantData)
{
    /// <summary>
    /// A box stands at the start of every later restaurant, as its only gate, and at each zone's end. Saves remember
    /// boxes by position, so a box may move, but adding or removing one closes all of its zone's again.
    /// </summary>
    public static LevelStateConfig Default { get; } = new(
    [
        new(1, [2, 7, 11, 20, 25, 32, 40, 50, 55, 65, 75, 85, 90, 97, 105, 115, 125]),
        new(2, [0, 5, 15, 25, 35, 40, 50, 60, 70, 75, 85, 95, 105, 110, 120, 130, 140]),
        new(3, [0, 5, 12, 20, 30, 40, 45, 52, 60, 70, 80, 85, 95, 105, 115, 125, 130, 140, 150, 160, 170]),
        new(4, [0, 5, 12, 20, 30, 35, 42, 50, 60, 65, 72, 80, 90, 95, 102, 110, 120, 125, 132, 140, 150, 155, 162, 170, 180]),
    ]);
}

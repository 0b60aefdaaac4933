/*
 * Runs the same two checks over every kitchen in the catalogue: that its ordered dishes can all be
 * served by tapping, and that locked stations leave a ghost behind. KitchensAndUpgrades supplies
 * pairs of kitchen id and upgrade level to both tests. The first lets a Bot play until the menu is
 * done or the level stops; the second inspects an almost empty room.
 */
namespace Tastelune.Game.Tests;

public sealed class KitchenTests : StationTest
{
    const int ShiftSeconds = 1200;

    /// <summary>
    /// An event kitchen gives one case, at level 1; any other gives two, at level 1 and at
    /// GameData.MaxLevel.
    /// </summary>
    public static IEnumerable<object[]> KitchensAndUpgrades =>
        from kitchen in KitchenCatalog.All
        from upgrades in kitchen.IsEvent ? [1] : new[] { 1, GameData.MaxLevel }
        select new object[] { kitchen.Id, upgrades };

    [Theory]
    [MemberData(nameof(KitchensAndUpgrades))]
    public void Every_dish_on_the_menu_can_be_served_by_tapping(int restaurant, int upgrades)
    {
        Open(restaurant, Quiet with { Limit = (Limits.Seconds, ShiftSeconds), Wave = "12_3_4_21_13" }, upgrades);
        var menu = KitchenCatalog.Get(restaurant).Dishes.Where(dish => dish.IsOrdered).Select(dish => dish.FoodId).ToList();
        var bot = new Bot(Game);
        while (!Level.isEndGame && !Level.waiting && menu.Except(Level.servedFoods).Any())
        {
            // When the bot finds nothing to do, time has to move on, or cooking and customers
            // would stand still and the loop would never end.
            if (!bot.Act())
                Game.Wait(0.1);
        }
        Assert.Empty(menu.Except(Level.servedFoods));
    }

    [Theory]
    [MemberData(nameof(KitchensAndUpgrades))]
    public void Every_station_keeps_its_place_and_a_locked_one_shows_a_ghost_that_ignores_taps(int restaurant, int upgrades)
    {
        var isFirstLevel = upgrades == 1;
        Open(restaurant, Deserted with { Id = isFirstLevel ? 1 : KitchenDriving.LateLevel }, upgrades);
        var places = Level.stations.FindAll<LockedPlace>(includeInactive: true);
        Assert.Equal(Level.stations.FindAll<Station>(includeInactive: true).Count, places.Count);
        // Exactly one of the two holds for a place: its station is available or its ghost is
        // visible.
        Assert.All(places, place => Assert.NotEqual(place.Station.IsAvailable, place.Ghost.IsActiveInScene));

        var ghosts = places.Where(place => place.Ghost.IsActiveInScene).Select(place => place.Ghost).ToList();
        Assert.Equal(isFirstLevel, ghosts.Count > 0);
        Assert.All(ghosts, ghost => Assert.Null(Game.Runtime.Input.HitTest(ghost.WorldPosition)?.Node.GetInParents<Station>()));
    }
}

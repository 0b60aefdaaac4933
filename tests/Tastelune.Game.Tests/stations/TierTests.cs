/*
 * Compares a kitchen opened before and after the player's tier is set, to see how the tier changes
 * patience, work time and pay.
 */
namespace Tastelune.Game.Tests;

public sealed class TierTests : StationTest
{
    [Theory]
    [InlineData(2, -1, 35, 0.7f, 1.5f)]
    [InlineData(2, 1, 25, 1.15f, 1f)]
    [InlineData(1, -1, 30, 1f, 1f)]
    public void The_tier_sets_patience_work_time_and_pay_after_the_first_restaurant(
        int restaurant, int tier, int patience, float timeFactor, float goldFactor)
    {
        var sketch = Deserted with { Patience = 30 };
        var dish = KitchenCatalog.Get(restaurant).Dishes[1].IngredientIds;
        Open(restaurant, sketch);
        // These values are taken before the tier changes and serve as the base for the factors.
        var (seconds, gold) = (Level.stations.Find<Cooker>()!.workDuration, Data.GetFoodValue(dish));

        Data.gameData.playerTier = tier;
        // Opening again rebuilds the stations under the new tier, in the "Trial" scene that Open
        // registered.
        Game.OpenKitchen(KitchenCatalog.Get(restaurant), sketch, "Trial");
        Assert.Equal(seconds * timeFactor, Level.stations.Find<Cooker>()!.workDuration, 0.001);
        // Pay is cut down to a whole number: 15 at a factor of 1.5 would give 22.
        Assert.Equal((patience, (int)(gold * goldFactor)), (Level.levelData.GetCustomerWaitTime(), Data.GetFoodValue(dish)));
    }
}

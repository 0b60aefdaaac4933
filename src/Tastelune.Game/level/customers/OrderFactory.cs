namespace Tastelune.Game.Level;

/// <summary>
/// Turns a wave into orders. <c>12_3_1</c> is three customers, and each digit a dish of that many ingredients, drawn
/// evenly from those that the level has unlocked.
/// </summary>
public sealed class OrderFactory
{
    /// <param name="numberCustomTut">So many customers at the end of the wave are replaced by a tutorial's own.</param>
    public OrderFactory(string wave, bool isTut, int numberCustomTut)
    {
        Log.Info($"Wave: {wave}");
        orders = [.. wave.Split('_').SkipLast(isTut ? numberCustomTut : 0).Select(DrawOrder).Where(order => order.Length > 0)];
    }

    /// <summary>The dishes of each customer.</summary>
    public int[][] orders { get; }

    /// <summary>Falls back on simpler dishes, and answers <see cref="FoodFactory.NoFood"/> when there is none at all.</summary>
    public static int GetFoodIdByType(int type)
    {
        for (var simpler = type; simpler > 0; simpler--)
        {
            if (ProductFactory.Instance.GetProductByType(simpler) is [_, ..] choices)
                return Rng.Pick(choices);
        }
        Log.Error($"This level has no dish of {type} or fewer ingredients to order.");
        return FoodFactory.NoFood;
    }

    static int[] DrawOrder(string customer)
    {
        Log.Debug($"Customer: {customer}");
        return [.. customer.Select(digit => GetFoodIdByType(digit - '0')).Where(id => id != FoodFactory.NoFood)];
    }
}

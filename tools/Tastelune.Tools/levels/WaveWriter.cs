namespace Tastelune.Tools;

/// <summary>Writes the waves of one level, so that its dishes are ordered about equally often.</summary>
sealed class WaveWriter(Campaign campaign, int levelId)
{
    const int MostDishes = 3;
    const int ShortestInterval = 3, LongestInterval = 9;

    readonly List<Recipe> menu = campaign.Menu(levelId);
    readonly List<Station> stations = campaign.Kitchen.Plan().Build().FindAll<Station>(includeInactive: true);

    /// <summary>The taps that an average dish takes, serving included.</summary>
    float TapsPerDish => (float)menu.Average(dish => 1 + dish.IngredientIds.Sum(TapsFor));

    /// <summary>The seconds between customers and the size of their orders that call for so many taps a second.</summary>
    public (int Interval, float OrderSize) Pace(float load, float preferredSize)
    {
        var interval = Math.Clamp((int)MathF.Round(preferredSize * TapsPerDish / load), ShortestInterval, LongestInterval);
        return (interval, Math.Clamp(load * interval / TapsPerDish, 1, MostDishes));
    }

    public string Write(int customers, float orderSize, Random random)
    {
        var deck = new Queue<Recipe>();
        var (orders, owed) = (new List<string>(), 0f);
        for (var customer = 0; customer < customers; customer++)
        {
            // The first customer meets a cold kitchen and asks for little; the others make up for it.
            owed += orderSize;
            var size = customer == 0 ? 1 : Math.Clamp((int)MathF.Round(owed + random.NextSingle() - 0.5f), 1, MostDishes);
            owed -= size;
            orders.Add(string.Concat(Enumerable.Range(0, size).Select(_ => Deal().IngredientIds.Length).OrderDescending()));
        }
        return string.Join('_', orders);

        Recipe Deal()
        {
            if (deck.Count == 0)
                deck = new Queue<Recipe>(menu.OrderBy(_ => random.Next()));
            return deck.Dequeue();
        }
    }

    float TapsFor(int ingredient) => stations.OfType<Machine>().FirstOrDefault(machine => machine.foodId == ingredient) switch
    {
        BurningCooker and not Oven => 2,
        BatchMachine { StartedBy: not StartedBy.Itself } => 0.5f,
        BatchMachine or DrinkMachine => 0,
        _ => 1,
    };
}

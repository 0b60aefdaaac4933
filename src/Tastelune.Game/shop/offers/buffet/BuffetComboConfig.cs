namespace Tastelune.Game.Shop;

/// <summary>One step of the buffet: its two rewards, its price (0 free, -1 a rewarded video, else money) and its place on the tasty board.</summary>
public sealed class BuffetPack
{
    public VodavovReward _Item1 = new();
    public VodavovReward _Item2 = new();
    public float _Price;

    /// <summary>Where the tasty board scrolls to, from 0 at its left end to 1 at its right, while this step is the next.</summary>
    public float _ScrollFocusValue;

    public bool IsFree => _Price == BuffetComboConfig.FreePrice;
    public bool IsVideo => _Price == BuffetComboConfig.VideoPrice;
    public bool IsPaid => !IsFree && !IsVideo;

    public IReadOnlyList<VodavovReward> Rewards => [_Item1, _Item2];
}

/// <summary>
/// The buffet's chain of steps, the same for both of its looks, read from one table that the cells are built from too.
/// A paid step is sold as its own product, whose row holds exactly the step's two rewards.
/// </summary>
public sealed class BuffetComboConfig
{
    public const string Table = "buffet_data";
    public const float FreePrice = 0;
    public const float VideoPrice = -1;

    public List<BuffetPack> _ListBuffetPack = [];

    /// <summary>The chain as the table has it; empty without the table.</summary>
    public static BuffetComboConfig Load() => Json.ReadOrNew<BuffetComboConfig>(Content.ReadText(Table));

    /// <summary>The product of paid step <paramref name="step"/>, without the store's prefix: "buffet.step02".</summary>
    public static string ProductName(int step) => $"buffet.step{step:D2}";

    public static string ProductId(int step) => Products.IdPrefix + ProductName(step);

    /// <summary>What buying paid step <paramref name="step"/> hands over: its two rewards, its rubies by the purchase table.</summary>
    public OfferGrant Grant(int step)
    {
        var pack = _ListBuffetPack[step];
        return new()
        {
            PurchaseRow = Sum(pack, ItemIds.Ruby) > 0 ? ProductName(step) : null,
            Gold = Sum(pack, ItemIds.Gold),
            EnergyMinutes = Sum(pack, ItemIds.UnlimitedEnergyMinutes),
            Items = [.. pack.Rewards.Where(reward => !IsCurrency(reward.ItemID)).Select(reward => (reward.ItemID, reward.Quantity))],
            IapDaily = pack._Price,
        };
    }

    /// <summary>The paid steps with their grants; both looks show every one of them on one board.</summary>
    public static IOfferFamily Family { get; } = new BuffetFamily();

    /// <summary>The indexes of the paid steps.</summary>
    public IEnumerable<int> PaidSteps => _ListBuffetPack.Index().Where(step => step.Item.IsPaid).Select(step => step.Index);

    public static int Sum(BuffetPack pack, int itemId) => pack.Rewards.Where(reward => reward.ItemID == itemId).Sum(reward => reward.Quantity);

    static bool IsCurrency(int itemId) => itemId is ItemIds.Ruby or ItemIds.Gold or ItemIds.UnlimitedEnergyMinutes;
}

sealed class BuffetFamily : IOfferFamily
{
    public string Name => "buffet";

    public IEnumerable<OfferSale> Sales
    {
        get
        {
            var config = BuffetComboConfig.Load();
            return config.PaidSteps.Select(step =>
                new OfferSale(BuffetComboConfig.ProductId(step), config.Grant(step)) { Record = () => DataController.Instance.SaveBuffetPack(step) });
        }
    }

    public IEnumerable<IReadOnlyList<string>> Screens => [[.. BuffetComboConfig.Load().PaidSteps.Select(BuffetComboConfig.ProductId)]];
}

namespace Tastelune.Game.Shop;

/// <summary>What one cell of the ladder pays, worked out from its item id and quantity.</summary>
public readonly record struct LadderReward(int Gold, int Rubies, int EnergyMinutes, int ItemId, int ItemQuantity, int Picture)
{
    /// <summary>The bigger heaps of rubies: they pay rubies, and only look richer.</summary>
    public static readonly int[] RubyHeaps = [100501, 100502, 100503];

    const int UnknownGold = 100;

    /// <summary>Each id a cell may hold, in the order of its picture.</summary>
    public static readonly int[] Kinds =
    [
        ItemIds.Gold, ItemIds.Ruby, ItemIds.UnlimitedEnergyMinutes, ItemIds.IceCream, ItemIds.Pudding, ItemIds.AntiBurn,
        ItemIds.DoubleCoin, ItemIds.InstantCook, ItemIds.AutoServe, ItemIds.ExtraCustomers, ItemIds.ExtraSeconds,
        ItemIds.SecondChance, .. RubyHeaps,
    ];

    public static bool IsKnown(int itemId) => Kinds.Contains(itemId);

    /// <summary>An id that the ladder does not know pays 100 gold, whatever the quantity.</summary>
    public static LadderReward Of(int itemId, int quantity) => Array.IndexOf(Kinds, itemId) switch
    {
        < 0 => new(UnknownGold, 0, 0, 0, 0, 0),
        0 => new(quantity, 0, 0, 0, 0, 0),
        1 => new(0, quantity, 0, 0, 0, 1),
        2 => new(0, 0, quantity, 0, 0, 2),
        var index when index >= Kinds.Length - RubyHeaps.Length => new(0, quantity, 0, 0, 0, index),
        var index => new(0, 0, 0, itemId, quantity, index),
    };

    /// <summary>The cell's own picture, or the icon of what it pays while that is not drawn.</summary>
    public string PictureName
    {
        get
        {
            var own = $"rewards/ladder-{Picture + 1:D2}";
            if (Art.Exists(own))
                return own;
            return Picture switch
            {
                0 => CommonIconManager._IconCoin,
                2 => CommonIconManager.GetIcon(ItemIds.UnlimitedEnergyMinutes),
                >= 12 => $"shop/rubies-{Picture - 10}",
                _ when ItemId != 0 => CommonIconManager.GetIcon(ItemId),
                _ => CommonIconManager._IconRuby,
            };
        }
    }

    /// <summary>The amount written under the cell.</summary>
    public int Shown => Gold + Rubies + EnergyMinutes + ItemQuantity;
}

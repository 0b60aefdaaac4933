namespace Tastelune.Game.Foundation;

/// <summary>The boosters.</summary>
public enum ItemType
{
    Anti_OverCook = 100000,
    Add_Customers = 100100,
    Add_Seconds = 100200,
    Second_Chance = 100300,
    Pudding = 101000,
    IceCream = 102000,
    Double_Coin = 110000,
    Instant_Cook = 120000,
    AutoServe = 130000,
}

/// <summary>Stock and rewards share one space of ids, which saves and tables hold as plain numbers.</summary>
public static class ItemIds
{
    public const int AntiBurn = (int)ItemType.Anti_OverCook;
    public const int ExtraCustomers = (int)ItemType.Add_Customers;
    public const int ExtraSeconds = (int)ItemType.Add_Seconds;
    public const int SecondChance = (int)ItemType.Second_Chance;
    public const int Pudding = (int)ItemType.Pudding;
    public const int IceCream = (int)ItemType.IceCream;
    public const int DoubleCoin = (int)ItemType.Double_Coin;
    public const int InstantCook = (int)ItemType.Instant_Cook;
    public const int AutoServe = (int)ItemType.AutoServe;

    // Rewards only, never held as stock.
    public const int Gold = 100400;
    public const int Ruby = 100500;
    public const int UnlimitedEnergyMinutes = 100600;

    /// <summary>The boosters that are switched on for a whole level, in the order of their buttons.</summary>
    public static readonly IReadOnlyList<int> LevelBoosters = [AntiBurn, InstantCook, DoubleCoin, AutoServe];
}

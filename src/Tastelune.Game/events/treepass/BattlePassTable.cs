namespace Tastelune.Game.Events;

/// <summary>The tree pass's rewards, level by level, as the table "battle_pass_data" holds them.</summary>
public sealed class BattlePassLevelData
{
    public const string Table = "battle_pass_data";

    public BattlePassElementData[] BattlePassElementDatas = [];

    /// <summary>The first row of that level; a level the table lacks costs 9999 and gives nothing.</summary>
    public BattlePassElementData GetBpElementData(int level) =>
        Array.Find(BattlePassElementDatas, row => row.Level == level) ?? new BattlePassElementData { Level = level };
}

public sealed class BattlePassElementData
{
    public int Level;

    /// <summary>What it takes to climb here from the level below.</summary>
    public int Exp = 9999;

    public BattlePassItemData FreeItem = new();
    public BattlePassItemData VipItem = new();
}

public sealed class BattlePassItemData
{
    public int ItemId;
    public int ItemQuantity;
}

/// <summary>The pictures of the pass's rewards. Anything not listed, gold among it, shows the coin.</summary>
public static class BattlePassIcons
{
    /// <summary>The ids that have a picture of their own, at the index of that picture; 0 is the coin.</summary>
    public static readonly int[] Ids =
    [
        ItemIds.Gold, ItemIds.Ruby, ItemIds.UnlimitedEnergyMinutes, ItemIds.IceCream, ItemIds.Pudding, ItemIds.AntiBurn,
        ItemIds.DoubleCoin, ItemIds.InstantCook, ItemIds.AutoServe, ItemIds.ExtraCustomers, ItemIds.ExtraSeconds,
        ItemIds.SecondChance, RewardIds.SantaSkin, RewardIds.FairyAvatar,
    ];

    static readonly string[] Pictures =
    [
        CommonIconManager._IconCoin, CommonIconManager._IconRuby, CommonIconManager._IconInfinityStamina,
        CommonIconManager._IconIceCream, CommonIconManager._IconPudding, CommonIconManager._IconAntiBurn,
        CommonIconManager._IconDoubleCoin, CommonIconManager._IconQuickCook, CommonIconManager._IconAutoServe,
        CommonIconManager._IconAdd3Customers, CommonIconManager._IconMoreTime, CommonIconManager._IconSecondChange,
        "customers/nick", CommonIconManager._IconFairyAvatar,
    ];

    public static int GetItemSpriteIndex(int itemId) => Math.Max(Array.IndexOf(Ids, itemId), 0);

    public static string Picture(int itemId) => Pictures[GetItemSpriteIndex(itemId)];
}

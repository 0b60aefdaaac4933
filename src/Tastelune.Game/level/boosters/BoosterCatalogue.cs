namespace Tastelune.Game.Level;

/// <summary>The words for boosters and continues, as the panels of a level show them.</summary>
static class BoosterCatalogue
{
    /// <summary>Null for what is not sold inside a level.</summary>
    public static string? NameOf(int itemId) => NameKeyOf(itemId) is { } key ? Loc.Get(key) : null;

    /// <summary>The text key of its name, for a label that follows a change of language; null as for <see cref="NameOf"/>.</summary>
    public static string? NameKeyOf(int itemId) => itemId switch
    {
        ItemIds.AntiBurn => "boost_anti",
        ItemIds.DoubleCoin => "boost_doublecoin",
        ItemIds.InstantCook => "boost_instantcook",
        ItemIds.Pudding => "boost_pudding",
        ItemIds.AutoServe => "boost_autoserve",
        ItemIds.ExtraCustomers => "boost_addcus",
        ItemIds.ExtraSeconds => "boost_addtime",
        ItemIds.SecondChance => "boost_secondchance",
        _ => null,
    };

    /// <summary>Why the item is being offered; null for one that the player came for.</summary>
    public static string? ReasonFor(int itemId) => (itemId, GameController.Instance.levelData.ConditionType()) switch
    {
        (ItemIds.Pudding, _) => Loc.Get("not_enough_boost"),
        (ItemIds.ExtraCustomers, _) => Loc.Get("reason_item_add3cus"),
        (ItemIds.ExtraSeconds, _) => Loc.Get("reason_item_add20sec"),
        (ItemIds.SecondChance, Conditions.NoBurning) => Loc.Get("reason_item_burn"),
        (ItemIds.SecondChance, Conditions.NoThrowing) => Loc.Get("reason_item_threw"),
        (ItemIds.SecondChance, Conditions.NobodyUnserved) => Loc.Get("reason_item_cusleft"),
        _ => null,
    };

    public static string EffectOf(int itemId) => itemId switch
    {
        ItemIds.AntiBurn => Loc.Get("boost_effect_anti"),
        ItemIds.DoubleCoin => Loc.Get("boost_effect_doublecoin"),
        ItemIds.InstantCook => Loc.Get("boost_effect_instantcook"),
        ItemIds.AutoServe => Loc.Get("boost_effect_autoserve"),
        ItemIds.Pudding => Loc.Get("boost_effect_pudding"),
        _ => Continue.For(itemId)?.Description ?? "",
    };
}

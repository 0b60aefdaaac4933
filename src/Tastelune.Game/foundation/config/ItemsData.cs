using System.Globalization;

namespace Tastelune.Game.Foundation;

/// <summary>The table of items that a player can hold.</summary>
public sealed class ItemsData
{
    public ItemData[] items = [];

    public ItemData? GetItemDataById(int itemId) => Array.Find(items, item => item.id == itemId);

    public string GetItemName(int itemId) => GetItemDataById(itemId)?.itemName ?? "";

    public int GetItemCost(int itemId) => GetItemDataById(itemId)?.cost ?? -1;

    public bool IsItemUnlock(int itemId) => GetItemDataById(itemId)?.IsUnlock() ?? false;

    public string? GetItemUnlockMessage(int itemId) => GetItemDataById(itemId)?.GetItemUnlockMessage();

    /// <summary>Any of the unlocked items.</summary>
    public int GetRandomItemId() => Rng.Pick(Array.FindAll(items, item => item.IsUnlock())).id;
}

public sealed class ItemData
{
    public int id;
    public string itemName = "";

    /// <summary>The level from which it is offered: <c>chapter_level</c>.</summary>
    public string unlock = "1_1";

    /// <summary>Rubies for three.</summary>
    public int cost;

    /// <summary>Rubies for one, inside a level.</summary>
    public int unitPrice;

    public (int Chapter, int Level) GetUnlockCondition()
    {
        var halves = unlock.Split('_');
        return (int.Parse(halves[0], CultureInfo.InvariantCulture), int.Parse(halves[1], CultureInfo.InvariantCulture));
    }

    public bool IsUnlock() => GetUnlockCondition() switch
    {
        (_, 1) => true,
        // The level before this one gives its key only on the second pass.
        (1, 12) => DataController.Instance.GetLevelState(1, 11) > 1,
        var (chapter, level) => DataController.Instance.GetLevelState(chapter, level - 1) > 0,
    };

    public string GetItemUnlockMessage()
    {
        var (chapter, level) = GetUnlockCondition();
        return Loc.Format("item_panel_message", level - 1, Loc.Get(RestaurantData.NameKeyOf(chapter)));
    }
}

/// <summary>A reward waiting in the reward popup.</summary>
public readonly record struct Items(int itemId, int itemQuantity);

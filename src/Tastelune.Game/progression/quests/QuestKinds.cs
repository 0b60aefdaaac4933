using System.Text.Json.Serialization;

namespace Tastelune.Game.Progression;

/// <summary>Counts gold earned, and ignores gold spent.</summary>
public sealed class CoinQuest : Quest
{
    public CoinQuest() => messageType = VodavovMessageType.OnCoinChange;

    protected override int AmountIn(Message message) => Math.Max(ValueAt(message, 0) ?? 0, 0);
}

/// <summary>Counts every message of its type.</summary>
public sealed class CommonQuest : Quest
{
    protected override int AmountIn(Message message) => 1;
}

/// <summary>Counts the uses of one booster.</summary>
public sealed class ItemQuest : Quest
{
    [JsonPropertyOrder(1)]
    public ItemType itemType = ItemType.Anti_OverCook;

    public ItemQuest() => messageType = VodavovMessageType.OnUseItem;

    public override bool MeetUnlockRequirement() => DataController.Instance.IsItemUnlocked((int)itemType);

    protected override int AmountIn(Message message) => ValueAt(message, 0) == (int)itemType ? 1 : 0;
}

/// <summary>A clean win's number is also where the win's message holds the count of its mishap.</summary>
public enum WinKind
{
    Any = 0,
    NothingBurned = 1,
    NothingThrown = 2,
    NobodyLost = 3,
    Replay = 4,
}

/// <summary>Counts wins of one kind.</summary>
public sealed class LevelQuest : Quest
{
    [JsonPropertyOrder(1)]
    public WinKind questType;

    public LevelQuest() => messageType = VodavovMessageType.OnWinGame;

    /// <summary>A level with all its stars does not open again, so a replay can never be asked for.</summary>
    public override bool MeetUnlockRequirement() => questType != WinKind.Replay;

    protected override int AmountIn(Message message) => questType switch
    {
        WinKind.Any => 1,
        WinKind.NothingBurned or WinKind.NothingThrown or WinKind.NobodyLost when ValueAt(message, (int)questType) == 0 => 1,
        WinKind.Replay when ValueAt(message, 0) == BtnSelectLevel.StageCount => 1,
        _ => 0,
    };
}

/// <summary>Counts the upgrades that reach the top level, or else the gold spent on any.</summary>
public sealed class UpgradeQuest : Quest
{
    const int TopLevel = 3;

    [JsonPropertyOrder(1)]
    public bool isLevelQuest;

    public UpgradeQuest() => messageType = VodavovMessageType.OnUpgradeIngredient;

    protected override int AmountIn(Message message) =>
        isLevelQuest ? (ValueAt(message, 0) == TopLevel ? 1 : 0) : ValueAt(message, 1) ?? 0;
}

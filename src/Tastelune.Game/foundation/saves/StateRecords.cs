using System.Text.Json.Serialization;

namespace Tastelune.Game.Foundation;

public sealed class LevelState
{
    public int chapterId;
    public int id;

    /// <summary>How often it was passed.</summary>
    public int level;

    public bool hasKeyGranted;

    public int Level { get => level; set => level = Math.Min(value, GameData.MaxLevel); }
    public bool HasKeyGranted { get => hasKeyGranted; set => hasKeyGranted = value; }
}

public sealed class MachineState
{
    public int id;
    public int level;

    public int Level { get => level; set => level = Math.Min(value, GameData.MaxLevel); }
}

public sealed class IngredientState
{
    public int id;
    public int level;
    public double timeStamp;

    public int Level { get => level; set => level = Math.Min(value, GameData.MaxLevel); }
}

public sealed class ItemState
{
    public int id;
    public int quantity;
    public bool hasClaimFree;

    public bool HasClaimFree { get => hasClaimFree; set => hasClaimFree = value; }
}

/// <summary>A kitchen upgrade that is running, or finished but not yet shown both in the menu and in a level.</summary>
public abstract class UpgradeProcess
{
    [JsonPropertyOrder(-1)]
    public int id;

    /// <summary>When it began; 0 once it has finished.</summary>
    public double timeStamp;

    public bool hasCompleteUpgradeInMenu;
    public bool hasCompleteUpgradeInGame;
    public bool hasUsedX2Speed;

    public void Refresh() => (timeStamp, hasCompleteUpgradeInMenu, hasCompleteUpgradeInGame, hasUsedX2Speed) = (0, false, false, false);
}

public sealed class UpgradeIngredientProcess : UpgradeProcess;

public sealed class UpgradeMachineProcess : UpgradeProcess
{
    public int level;
}

public sealed class LevelRewardProgressData
{
    public int chapterId;

    /// <summary>1 for each milestone claimed.</summary>
    public int[] rewardProgress = new int[5];

    /// <summary>
    /// Pads the marks with unclaimed ones up to <paramref name="milestones"/>. A longer array is kept as it is: the marks
    /// past the table are never read, and a table that grows again finds them.
    /// </summary>
    public void Fit(int milestones)
    {
        rewardProgress ??= [];
        if (rewardProgress.Length < milestones)
            Array.Resize(ref rewardProgress, milestones);
    }
}

namespace Tastelune.Game.Foundation;

/// <summary>
/// What ingredients and machines share. Every array has three entries: values are read at the level less one, while
/// prices, times and experience are those of reaching the next level, so their first entry is never used.
/// </summary>
public abstract class UpgradableData
{
    public int id;
    public int level = 1;

    /// <summary>The restaurant's level from which it is there.</summary>
    public int unlock = 1;

    public int[] upgradeTimes = [];
    public int[] upgradePrices = [];
    public int[] rewardExps = [];

    /// <summary>The player's upgrade level, from 1 to 3.</summary>
    public abstract int PlayerLevel { get; }

    public int UpgradeTime => Next(upgradeTimes);

    /// <summary>More than anyone can pay: the price of upgrading what is at its best already.</summary>
    protected abstract int PriceAtTop { get; }

    public int UpgradePrice() => PlayerLevel >= GameData.MaxLevel ? PriceAtTop : Next(upgradePrices);

    public int RewardExp() => Next(rewardExps);

    public bool IsUnlocked(int highestLevel) => highestLevel >= unlock;

    protected T Now<T>(T[] byLevel) => byLevel[Math.Min(PlayerLevel, GameData.MaxLevel) - 1];

    protected T Next<T>(T[] byLevel) => byLevel[Math.Min(PlayerLevel, GameData.MaxLevel - 1)];
}

public sealed class IngredientData : UpgradableData
{
    public string ingredientName = "";
    public int[] golds = [];

    public override int PlayerLevel => DataController.Instance.GetIngredientLevel(id);

    protected override int PriceAtTop => 1_000_000;

    public int Gold() => Now(golds);

    public int GetUpgradedGoldValue() => Next(golds);
}

public sealed class MachineData : UpgradableData
{
    public string machineName = "";
    public int[] machineCounts = [1, 2, 3];
    public float[] workTimes = [];

    public override int PlayerLevel => DataController.Instance.GetMachineLevel(id);

    protected override int PriceAtTop => 10_000_000;

    public int MachineCount() => Now(machineCounts);

    public int NextLevelMachineCount() => Next(machineCounts);

    public float WorkTime() => Now(workTimes);

    public float NextLevelWorkTime() => Next(workTimes);
}

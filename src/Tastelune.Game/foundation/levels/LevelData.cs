namespace Tastelune.Game.Foundation;

/// <summary>
/// A level's definition. Each array holds three variants, one for each stage: the player's passes so far choose it. A key
/// missing from a level file keeps the value set here.
/// </summary>
public class LevelData
{
    /// <summary>The id of generated levels, which count for no pass and no key.</summary>
    public const int SpecialServiceId = 100;

    const int PatiencePerTier = 5;

    public int chapter = 1;
    public int id = 1;

    /// <summary>The pass that grants the level's key.</summary>
    public int key = 1;

    /// <summary>1 gold, 2 hearts, 3 dishes.</summary>
    public int[] objectiveType = [1, 1, 1];

    public int[] objective = [10, 10, 10];

    /// <summary>1 seconds, 2 customers.</summary>
    public int[] limitType = [1, 1, 1];

    public int[] limit = [10, 10, 10];

    /// <summary>0 none, 1 nothing may burn, 2 nothing may be thrown away, 3 nobody may leave unserved.</summary>
    public int[] conditionType = [1, 1, 1];

    public int[] experiences = [50, 50, 50];
    public string[] waves = [];
    public string[] foodSpawnPercents = [];
    public float[] customerSpeed = [0, 0, 0];
    public int[] customerIntervals = [5, 5, 4];
    public int[] customerWaitTime = [30, 30, 30];

    /// <summary>The stage to be played, from 0 to 2.</summary>
    public int Variant => Math.Clamp(State?.level ?? 0, 0, 2);

    LevelState? State => DataController.Instance.GetGameData().FindLevelState(chapter, id);

    public virtual int ObjectiveType() => objectiveType[Variant];

    public virtual int Objective() => objective[Variant];

    public virtual int LimitType() => limitType[Variant];

    public virtual int Limit() => limit[Variant];

    public virtual int ConditionType() => conditionType[Variant];

    public virtual int GetRewardExperience() => experiences[Variant];

    public virtual string GetCurrentWave() => waves[Variant];

    public virtual string GetFoodSpawnPercent() => foodSpawnPercents[Variant];

    public virtual float GetCustomerSpeed() => customerSpeed[Variant];

    public virtual int GetCustomerAppearInterval() => customerIntervals[Variant];

    public virtual int GetCustomerWaitTime() =>
        customerWaitTime[Variant] - PatiencePerTier * PlayerClassifyController.Instance.GetPlayerTier();

    public bool IsKeyGranted() => State is { } state && (state.level >= key || state.hasKeyGranted);

    public bool IsJustGrantKey() =>
        id != SpecialServiceId && chapter >= DataController.Instance.HighestRestaurant && State?.level == key;
}

/// <summary>How the last level ended. <paramref name="result"/> is 1 for a win.</summary>
public sealed record PlayedLevelData(int chapter, int id, int result, int loseType, IReadOnlyList<int> UsedBoosterList);

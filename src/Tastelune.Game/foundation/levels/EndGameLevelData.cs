/*
 * Overrides the getters of LevelData to return the constructor's values, bypassing the arrays
 * indexed by Variant. EndGameLevelConfig.Generate sets chapter, id, key and waves through the
 * inherited fields. The waves array needs at least one entry before GetCurrentWave is called.
 */
namespace Tastelune.Game.Foundation;

/// <summary>A special-service level: generated on the spot, and the same whatever the passes or the player's tier.</summary>
public sealed class EndGameLevelData(
    int _ObjectiveType, int _ObjectiveRequire, int _LimitType, int _LimitAmount, int _ConditionType, int _Experience,
    float _CustomerSpeed, float _CustomerIntervals, float _CustomerWaitTime) : LevelData
{
    public override int ObjectiveType() => _ObjectiveType;

    public override int Objective() => _ObjectiveRequire;

    public override int LimitType() => _LimitType;

    public override int Limit() => _LimitAmount;

    public override int ConditionType() => _ConditionType;

    public override int GetRewardExperience() => _Experience;

    public override string GetCurrentWave() => waves[0];

    public override string GetFoodSpawnPercent() => "";

    public override float GetCustomerSpeed() => _CustomerSpeed;

    /// <summary>
    /// The cast drops the fraction, so 4.8 becomes 4.
    /// </summary>
    public override int GetCustomerAppearInterval() => (int)_CustomerIntervals;

    public override int GetCustomerWaitTime() => (int)_CustomerWaitTime;
}

namespace Tastelune.Game.Foundation;

// Pending: level definitions
public sealed class LevelDataController : Singleton<LevelDataController>
{
    public PlayedLevelData? playedLevelData;
    public LevelData? currentLevel, lastestPassedLevel, lastestLoseLevel;
    public int collectedGold;
    public List<int> items = [];

    public bool IsExtraJob { get; set; }
    public bool _OnEndGameMode => false;
    public LevelData? EndGameLevelData => null;

    public LevelData? GetLevelData(int chapter, int levelId) => null;
    public LevelData? GetEventLevelData(int chapter, int levelId) => null;
    public bool CheckItemActive(int id) => items.Contains(id);
    public void ConsumeItems() => items.Clear();
    public void ClearEndGameMode() { }
}

public sealed record PlayedLevelData(int chapter, int id, int result, int loseType, List<int> UsedBoosterList);

public class LevelData
{
    public int chapter, id;
    public int[] objectiveType = [], objective = [], limitType = [], limit = [], conditionType = [];
    public int[] customerIntervals = [], customerWaitTime = [];
    public string[] waves = [], foodSpawnPercents = [];
    public float[] customerSpeed = [];

    public int ObjectiveType() => objectiveType[0];
    public int Objective() => objective[0];
    public int LimitType() => limitType[0];
    public int Limit() => limit[0];
    public int ConditionType() => conditionType[0];
    public string GetCurrentWave() => waves[0];
    public float GetCustomerSpeed() => customerSpeed[0];
    public int GetCustomerAppearInterval() => customerIntervals[0];
    public int GetCustomerWaitTime() => customerWaitTime[0];
}

namespace Tastelune.Game.Progression;

/// <summary>The saved set of daily missions.</summary>
public sealed class DataDailyMission
{
    public List<StateDailyMission> dailyMissionsOfDay = [];

    /// <summary>The local time at which the set ends; empty until one is drawn.</summary>
    public string timeDailyMission = "";

    public bool isOpenGiftBoxDailyMission;
    public bool isUnlockDailyMission;
    public int countWathAds;
}

public sealed class StateDailyMission
{
    public DailyMission dailyMission = new();
    public GoalState state;
    public int process;
}

public sealed class DailyMission
{
    public int id;
    public string sprIcon = "";
    public string name = "";
    public string detail = "";
    public int target;
    public int reward;
}

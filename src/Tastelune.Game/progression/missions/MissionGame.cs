namespace Tastelune.Game.Progression;

public sealed class MissionGame
{
    public bool isNotication;
    public List<MissionData> missionData = [];

    /// <summary>Missions whose reached tier waits to be claimed, in the order reached.</summary>
    public List<int> listIdMissionGetReward = [];
}

/// <summary>A long-term mission: three tiers with rising targets on one counter.</summary>
public sealed class MissionData
{
    public int id;
    public string nameMission = "";
    public string iconMission = "";
    public int stateMission;
    public int idRestaurant;
    public int finishNow;
    public List<LevelMission> levelMission = [];
}

public sealed class LevelMission
{
    public int state;
    public string describe = "";
    public int target;
    public int typeReward;
    public int reward;
}

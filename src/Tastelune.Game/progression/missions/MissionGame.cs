namespace Tastelune.Game.Progression;

public sealed class MissionGame
{
    /// <summary>The save's note that this mission's current tier was paid in this run of the missions.</summary>
    public string TierPaidNote(MissionData mission) =>
        run.Length == 0 ? $"{mission.id}:{mission.TierIndex}" : $"{run}:{mission.id}:{mission.TierIndex}";

    public bool isNotication;

    /// <summary>
    /// Names this run of the missions, new each time they start over, so that the save's notes of tiers paid belong to it
    /// alone. Empty in files from before it, whose notes carry no run either.
    /// </summary>
    public string run = "";
    public List<MissionData> missionData = [];

    /// <summary>Missions whose reached tier waits to be claimed, in the order reached.</summary>
    public List<int> listIdMissionGetReward = [];
}

/// <summary>A long-term mission: three tiers with rising targets on one counter.</summary>
public sealed class MissionData
{
    public const int TierCount = 3;

    public int id;
    public string nameMission = "";
    public string iconMission = "";
    public int stateMission;
    public int idRestaurant;
    public int finishNow;
    public List<LevelMission> levelMission = [];

    public bool IsFinished => stateMission != 0;

    /// <summary>The first tier not yet claimed; the first of all once every one is.</summary>
    public int TierIndex => Math.Max(levelMission.FindIndex(tier => tier.state != GoalState.Claimed), 0);

    public LevelMission Tier => levelMission[TierIndex];

    /// <summary>The counter alone decides, so a target passed while the tier before it waited can be claimed at once.</summary>
    public bool CanClaim => !IsFinished && finishNow >= Tier.target;
}

public sealed class LevelMission
{
    public GoalState state;
    public string describe = "";
    public int target;
    public int typeReward;
    public int reward;
}

/// <summary>A tier that was reached in this run and is still to be announced.</summary>
public sealed record MissionFinish(int levelMisson, string nameMission);

using System.Text;
using System.Text.Json;

namespace Tastelune.Game.Progression;

/// <summary>The goals that run for the whole game, kept in a file of their own.</summary>
public sealed class MissionController : Singleton<MissionController>
{
    public const string FileName = "dataMission.dat";
    public const string TableName = "MissionData";
    public const int NoMission = -1;

    readonly KeptFile file = new(FileName);

    /// <summary>The only mission that moves while the menu is open.</summary>
    public const int DaysPlayed = 3;

    /// <summary>The mission that each dish counts towards.</summary>
    public static readonly IReadOnlyDictionary<int, int> DishMissions = ByDish(
        (1, [20000, 20200, 20201, 20402, 20404]),
        (2, [20400]),
        (9, [2106, 2113, 2114, 2121]),
        (10, [2231, 2263]),
        (11, [2000]),
        (12, [2300]));

    public MissionGame missionGame { get; private set; } = new();
    public List<MissionFinish> listMissionFinish { get; } = [];
    public bool HasRewardWaiting => missionGame.listIdMissionGetReward.Count > 0;

    public int GetIdMisson(int idFood) => DishMissions.GetValueOrDefault(idFood, NoMission);

    public MissionData? GetDoMission(int idMission) => missionGame.missionData.Find(mission => mission.id == idMission);

    /// <summary>Reaches at most one tier. Unknown and finished missions are ignored.</summary>
    public void DoMission(int idMission, int finish)
    {
        if (GetDoMission(idMission) is not { IsFinished: false } mission)
            return;
        mission.finishNow += finish;
        if (mission is { CanClaim: true, Tier.state: GoalState.Working })
        {
            mission.Tier.state = GoalState.Reached;
            listMissionFinish.Add(new MissionFinish(mission.TierIndex, mission.nameMission));
            missionGame.listIdMissionGetReward.Add(idMission);
            if (idMission == DaysPlayed)
                MainMenuController.Current?.UpdateIconNoti();
        }
        SaveData();
    }

    /// <summary>Moves a mission on to its next tier, or ends it. The caller pays the rubies.</summary>
    public void ClaimTier(MissionData mission)
    {
        if (mission.TierIndex == MissionData.TierCount - 1)
            mission.stateMission = 1;
        mission.Tier.state = GoalState.Claimed;
        missionGame.listIdMissionGetReward.Remove(mission.id);
        SaveData();
    }

    public void LoadDataMission()
    {
        if (ReadFile() is { } stored)
            missionGame = stored;
        else
            ResetData();
    }

    /// <summary>After the player's files are gone: the missions begin again, and no older copy comes back.</summary>
    public void StartOver()
    {
        file.ForgetPrevious();
        ResetData();
    }

    public void ResetData()
    {
        missionGame = Json.ReadOrNew<MissionGame>(Content.ReadText(TableName));
        missionGame.run = Guid.NewGuid().ToString("N");
        SaveData();
    }

    /// <summary>Every dish served may count, so the JSON is made on the writer's thread from a copy.</summary>
    public void SaveData()
    {
        var copy = Snapshot.Of(missionGame);
        file.Write(() => Encoding.UTF8.GetBytes(Json.Write(copy)));
    }

    protected override void Start() => LoadDataMission();

    /// <summary>Null when there is no file, or one that cannot be used, which is then kept aside.</summary>
    MissionGame? ReadFile() => file.Load(bytes =>
    {
        var stored = Json.ReadOwn<MissionGame>(Encoding.UTF8.GetString(bytes));
        return stored.missionData.Count > 0 && stored.missionData.TrueForAll(mission => mission is { levelMission: [{ }, { }, { }] })
            ? stored
            : throw new JsonException("Missions or their tiers are missing.");
    });

    // Built on the first dish served, in the middle of a level, so it keeps to loops that are compiled ahead.
    static Dictionary<int, int> ByDish(params (int Mission, int[] Dishes)[] rows)
    {
        var missions = new Dictionary<int, int>();
        foreach (var (mission, dishes) in rows)
        {
            foreach (var dish in dishes)
                missions.Add(dish, mission);
        }
        return missions;
    }
}

using System.Text.Json.Serialization;

namespace Tastelune.Game.Progression;

/// <summary>Part of the save format; nothing fills it.</summary>
public sealed class AchivementDatas
{
    [JsonInclude] internal int achievementID = 0;
    [JsonInclude] internal List<ResAchivementData> ListResAchivementData = [];
    [JsonInclude] internal int hasCompleteId = 0;
}

public sealed class ResAchivementData
{
    public int resId;
    public int CurrentValue;
    public int idDone;
    public string time = "";
}

/// <summary>The table of achievements, which has no rows.</summary>
public sealed class AchivementDataDefaults
{
    public List<AchivementDataDefault> Achivement = [];
}

public sealed record AchivementDataDefault(string id, string[] AchivementName, int[] Target, string[] Color);

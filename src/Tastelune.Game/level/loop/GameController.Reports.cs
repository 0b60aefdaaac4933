namespace Tastelune.Game.Level;

public sealed partial class GameController
{
    const string HighestChapterKey = "user_property_level";

    /// <summary>The level's name in analytics: restaurant, number and pass count.</summary>
    public string AnalyticsLabel => $"{Restaurant?.restaurantName}_{levelData.id:000}_{levelState}";

    /// <summary>The same without blanks and with the pass count as it is saved now, for the panels' events.</summary>
    public string SavedLabel =>
        $"{Restaurant?.restaurantName}_{levelData.id:000}_{IKitchenState.Of(isEvent).GetLevelState(levelData.chapter, levelData.id)}"
            .Replace(" ", "");

    string CompactLabel => AnalyticsLabel.Replace(" ", "");

    RestaurantData? Restaurant => Progress.GetRestaurantById(levelData.chapter);

    /// <summary>Sent once per install, the first time that play gets this far. It is also the setting that remembers so.</summary>
    string? MilestoneToken => (levelData.chapter, levelData.id) switch
    {
        (1, 1) => "pz8dqc",
        (1, 7) => "vb2sxn",
        (1, 8) => "ej5kyr",
        (2, _) => "ty3gwf",
        (3, _) => "xc7pma",
        (4, _) => "kd4zrs",
        _ => null,
    };

    void ReportStart()
    {
        if (!Levels.IsExtraJob)
            AchivementController.Instance.OnGameStart(levelData.chapter);
        Data.GetGameData().profileDatas.TotalPlayedGame++;

        var analytics = APIController.Instance;
        var label = CompactLabel;
        Delay.Real(1, () => analytics.LogEventLevelStart(label));
        if (Settings.GetInt(HighestChapterKey, 1) < levelData.chapter)
        {
            Settings.SetInt(HighestChapterKey, levelData.chapter);
            analytics.SetProperty("Chapter", $"{levelData.chapter}");
        }
        analytics.SetProperty("Level", AnalyticsLabel);

        if (MilestoneToken is { } token && Settings.GetInt(token) == 0)
        {
            Settings.SetInt(token, 1);
            AdsController.Instance.TrackEventAdjust(token);
        }
    }

    /// <summary>A pudding or an ice cream was used.</summary>
    public void ReportTool(int itemId) =>
        APIController.Instance.LogToCloud($"TOOL_{Data.GetItemName(itemId).Replace(" ", "")}_USED_{SavedLabel}");

    public void ReportBooster(int itemId)
    {
        if (itemId == ItemIds.InstantCook)
            Data.GetGameData().GetCertificateDataAtRes(levelData.chapter).FlashHand++;
        APIController.Instance.LogEventUseItem(Data.GetItemName(itemId), $"{levelData.chapter}_{levelData.id}_{levelState}");
    }
}

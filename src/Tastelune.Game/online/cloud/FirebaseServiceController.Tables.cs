namespace Tastelune.Game.Online;

// The one place that knows where the game's tables are. Each getter reads anew, and answers null for a missing table.
public sealed partial class FirebaseServiceController
{
    /// <summary>What <see cref="GetLevelData"/> answers for a level that does not exist.</summary>
    public const string NoLevel = "Null";

    public const string LevelsFolder = "LevelsData";
    public const string EventLevelsFolder = "Events/LevelsData";

    public string? GetRestaurantData(string key) => Content.ReadText($"RestaurantsData 1/{key}");

    public string? GetEventRestaurantData(string key) => Content.ReadText($"Events/RestaurantsData 1/{key}");

    public string GetLevelData(string key)
    {
        if (Content.ReadText($"{LevelsFolder}/{key}") is { } text)
            return text;
        Log.Info(key);
        return NoLevel;
    }

    public string? GetEventLevelData(string key) => Content.ReadText($"{EventLevelsFolder}/{key}");

    public string? GetItemsData(string key) => Content.ReadText(key);

    public string? GetIAPPacksData() => Content.ReadText("iap_packs");

    public string? GetAchivement() => Content.ReadText("achivement");

    public string? GetPlayerClassifyData() => Content.ReadText("player_classify_data");

    public string? GetVersionApp() => Content.ReadText("version_data");

    public string? GetExtraJobData() => Content.ReadText("extrajob_data");

    public string? GetDeviceId() => Content.ReadText("deviceid_data");

    public string? GetDailyRewardData() => Content.ReadText("daily_reward_data");

    public string? GetAdsRewardData() => Content.ReadText("ads_reward_data");

    public string? GetBattlePassLevelData() => Content.ReadText("battle_pass_data");

    // These could be configured remotely, and are fixed for now.
    public string GetABtestingIndex() => "1";

    public string GetShopIngameABTesting() => "1";

    public int GetRubyValueInWaveFriend() => 1;

    /// <summary>1 while the Christmas tree pass runs, which takes its offers, sock marks and win bar with it; 0 from its end.</summary>
    public double GetNoelSetting() => Clock.UtcNow < BattlePassDataController.EndTime ? 1 : 0;

    public string GetRateConfig() => Settings.GetString("rate_config", "1");
}

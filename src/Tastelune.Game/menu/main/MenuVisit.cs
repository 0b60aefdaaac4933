namespace Tastelune.Game.Menu;

/// <summary>The books that are kept each time the menu opens.</summary>
public static class MenuVisit
{
    public const string FIRSRT_RUN_TIMESTAMP_HASH = "first_run_timestamp";

    /// <summary>One more than the day of the year on which the login mission last counted.</summary>
    public const string CheckDayKey = "CheckDay";

    const string RetentionDayKey = "DateNow";
    const string RetentionCountKey = "CountRetention";

    static int Today => Clock.Now.DayOfYear;

    public static void Register()
    {
        var data = DataController.Instance;
        var keys = data.GetTotalKeyGranted();
        data.GetGameData().profileDatas.KeyGranted = keys;
        if (data.GetGameData().userIapValue <= 0 && PayingTypeAt(keys) is { } type)
            PlayerClassifyController.SetPayingType(type);
        if (!Settings.HasKey(FIRSRT_RUN_TIMESTAMP_HASH))
            Settings.SetFloat(FIRSRT_RUN_TIMESTAMP_HASH, (float)Utils.Now);
        Settings.SetInt("hlw_user_type", 1);
    }

    public static void CountDailyLogin()
    {
        if (Settings.GetInt(CheckDayKey) == Today + 1)
            return;
        Settings.SetInt(CheckDayKey, Today + 1);
        MissionController.Instance.DoMission(MissionController.DaysPlayed, 1);
    }

    /// <summary>Reports the second, fourth and eighth day on which the game is played.</summary>
    public static void CountRetention()
    {
        if (Settings.GetInt(RetentionDayKey) == Today)
            return;
        Settings.SetInt(RetentionDayKey, Today);
        var daysBefore = Settings.GetInt(RetentionCountKey);
        var token = daysBefore switch
        {
            1 => ConstanceKeyword.UserRetention1,
            3 => ConstanceKeyword.UserRetention3,
            7 => ConstanceKeyword.UserRetention7,
            _ => null,
        };
        if (token is not null)
            AdsController.Instance.TrackEventAdjust(token);
        Settings.SetInt(RetentionCountKey, daysBefore + 1);
    }

    /// <summary>A player who never paid changes type at exactly a threshold of keys; null leaves the type as it is.</summary>
    static string? PayingTypeAt(int keys)
    {
        var thresholds = PlayerClassifyController.Instance.playerClassifyData.keyThresholds;
        return !Settings.HasKey(PlayerClassifyController.PayingTypeKey) ? PlayerClassifyController.NewPlayerType
            : keys == thresholds[1] ? "f3"
            : keys == thresholds[0] ? "f2"
            : null;
    }
}

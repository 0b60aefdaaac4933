using System.Globalization;

namespace Tastelune.Game.Online;

/// <summary>Where the game reports what the player does.</summary>
public sealed partial class APIController : Singleton<APIController>
{
    const string FirstDateKey = "first_date";
    const string DaysPlayedKey = "days_played";
    const string ReportedDayKey = "retent_date";
    const string RetentionProperty = "retent_type";
    const float RetentionDelaySeconds = 0.3f;

    static IAnalytics Analytics => Platform.Instance.Analytics;

    /// <summary>Tells the player when there is no connection.</summary>
    public bool CanConnetInternet()
    {
        if (!Platform.Instance.Device.IsOnline)
            UIController.Instance.ShowNotiFy(NotifyType.NoInternet);
        return Platform.Instance.Device.IsOnline;
    }

    /// <summary>An event without parameters, to the cloud analytics only.</summary>
    public void LogToCloud(string eventName) => Analytics.LogEvent(eventName);

    /// <summary>An event without parameters, to the cloud analytics and the SDK's.</summary>
    public void LogToBoth(string eventName)
    {
        Analytics.LogEvent(eventName);
        ZelvoAnalytics.LogEvent(eventName, []);
    }

    public void SetProperty(string name, string property) => Analytics.SetUserProperty(name, property);

    /// <summary>Brings the retention properties up to date, at most once for each whole day since the first run.</summary>
    public void SetUserProperty() => After(RetentionDelaySeconds, () =>
    {
        var now = DataController.ConvertToUnixTime(Clock.UtcNow);
        if (!double.TryParse(Settings.GetString(FirstDateKey), CultureInfo.InvariantCulture, out var first))
        {
            ReportRetention(days: 0, daysPlayed: 1);
            Settings.SetString(FirstDateKey, now.ToString(CultureInfo.InvariantCulture));
            return;
        }

        var days = (int)((now - first) / TimeSpan.SecondsPerDay);
        if (Math.Abs((long)days) <= Settings.GetInt(ReportedDayKey))
            return;
        ReportRetention(days, Settings.GetInt(DaysPlayedKey, 1));
        Settings.SetInt(ReportedDayKey, days);
    });

    void ReportRetention(int days, int daysPlayed)
    {
        SetProperty(RetentionProperty, days.ToString(CultureInfo.InvariantCulture));
        SetProperty(DaysPlayedKey, daysPlayed.ToString(CultureInfo.InvariantCulture));
        Settings.SetInt(DaysPlayedKey, daysPlayed + 1);
    }
}

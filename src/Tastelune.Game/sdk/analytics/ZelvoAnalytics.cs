using System.Globalization;
using Tastelune.Game.Sdk.Core;
using Tastelune.Game.Sdk.Models;

namespace Tastelune.Game.Sdk.Analytics;

/// <summary>Where the game's features send their analytics events to the maker's services.</summary>
public static class ZelvoAnalytics
{
    const string TimePlayEvent = "time_play_log";

    /// <summary>Stamps the event with the server's clock and queues it; it goes out with its batch.</summary>
    public static void LogEvent(string eventName, params Parameter[] parameters)
    {
        if (ZelvoService.GetInstance() is not { } service)
            return;
        if (string.IsNullOrWhiteSpace(eventName))
        {
            Log.Error("eventName is null or empty!!");
            return;
        }
        var item = new EventItem(eventName);
        item.AddParameter(new Parameter("utcTime", service.GetUTCTimeInTicks()));
        foreach (var parameter in parameters)
        {
            if (string.IsNullOrEmpty(parameter.name))
                Log.Error("Parameter name is null or empty!!");
            else
                item.AddParameter(parameter);
        }
        service.AddLogRequestToQueue(item);
    }

    /// <summary>Reports the play time gathered so far, once it reaches a second.</summary>
    public static void TimePlayLog()
    {
        var seconds = ZelvoTimePlay.GetDuration();
        if (seconds >= 1)
            LogEvent(TimePlayEvent, new Parameter("duration", seconds.ToString(CultureInfo.InvariantCulture)));
    }
}

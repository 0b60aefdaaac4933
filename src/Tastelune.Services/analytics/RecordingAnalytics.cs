namespace Tastelune.Services;

/// <summary>Keeps every report as a line, for a test to read, and passes it on to the sinks it stands in front of.</summary>
public sealed class RecordingAnalytics : IAnalytics, IAttribution
{
    readonly List<string> lines = [];
    IAnalytics? analytics;
    IAttribution? attribution;

    public IReadOnlyList<string> Lines => lines;

    /// <summary>Puts itself in front of a platform's analytics and attribution, and answers the platform.</summary>
    public Platform Over(Platform platform)
    {
        (analytics, attribution) = (platform.Analytics, platform.Attribution);
        (platform.Analytics, platform.Attribution) = (this, this);
        return platform;
    }

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        lines.Add(AnalyticsLine.Event(name, parameters));
        analytics?.LogEvent(name, parameters);
    }

    public void SetUserProperty(string name, string value)
    {
        lines.Add(AnalyticsLine.Property(name, value));
        analytics?.SetUserProperty(name, value);
    }

    public void TrackEvent(string token)
    {
        lines.Add(AnalyticsLine.Attribution(token));
        attribution?.TrackEvent(token);
    }

    public void TrackAdRevenue(AdRevenue revenue)
    {
        lines.Add(AnalyticsLine.Revenue(revenue));
        attribution?.TrackAdRevenue(revenue);
    }
}

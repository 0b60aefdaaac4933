/*
 * Turns each analytics report into a line of text and queues it in memory. Awake first loads the
 * lines that earlier runs left, Append adds new ones and schedules a Write, and OnDestroy writes
 * whatever is still waiting.
 */
namespace Tastelune.Services;

/// <summary>Keeps the latest events as lines of a file in the data folder, and sends them nowhere.</summary>
public sealed class LocalAnalytics : Component, IAnalytics, IAttribution
{
    const string FileName = "analytics.log";
    const int MostLines = 1000;
    const float WriteDelaySeconds = 5;

    readonly Queue<string> lines = [];
    bool hasUnwrittenLines;

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters) =>
        Append(AnalyticsLine.Event(name, parameters));

    public void SetUserProperty(string name, string value) => Append(AnalyticsLine.Property(name, value));

    public void TrackEvent(string token) => Append(AnalyticsLine.Attribution(token));

    public void TrackAdRevenue(AdRevenue revenue) => Append(AnalyticsLine.Revenue(revenue));

    protected override void Awake()
    {
        try
        {
            foreach (var line in (Storage.ReadText(FileName) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
                lines.Enqueue(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {FileName}: {exception.Message}");
        }
    }

    protected override void OnDestroy() => Write();

    void Append(string line)
    {
        lines.Enqueue($"{Clock.UtcNow:s} {line}");
        // The oldest lines go first. A longer file loaded by Awake is cut down only here, at the
        // next report.
        while (lines.Count > MostLines)
            lines.Dequeue();
        // Only the first line since the last write starts the delay, so a burst of reports shares
        // one rewrite of the whole file, about 5 s after it began.
        if (!hasUnwrittenLines)
            AfterReal(WriteDelaySeconds, Write);
        hasUnwrittenLines = true;
    }

    void Write()
    {
        if (hasUnwrittenLines)
            Storage.WriteText(FileName, string.Join('\n', lines) + '\n');
        hasUnwrittenLines = false;
    }
}

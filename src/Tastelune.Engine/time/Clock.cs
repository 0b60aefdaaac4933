namespace Tastelune.Engine;

/// <summary>The calendar.</summary>
public static class Clock
{
    static TimeProvider Source => Runtime.Current.Options.Clock;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    /// <summary>How far local time is ahead of UTC now.</summary>
    public static TimeSpan UtcOffset => Source.GetLocalNow().Offset;
}

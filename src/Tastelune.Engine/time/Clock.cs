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

    /// <summary>A local date and time in UTC, by the offset that the player's time zone has on that date.</summary>
    public static DateTime ToUtc(DateTime local) => LocalToUtc(local, Source.LocalTimeZone);

    /// <summary>
    /// A local date and time in a zone as UTC, by the zone's offset on that date, which differs from today's across a change
    /// of summer time. An hour that the zone skips when its clocks go forward is taken at the offset before the change.
    /// </summary>
    public static DateTime LocalToUtc(DateTime local, TimeZoneInfo zone)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var offset = zone.IsInvalidTime(local) ? zone.GetUtcOffset(local.AddHours(-1)) : zone.GetUtcOffset(local);
        return new DateTimeOffset(local, offset).UtcDateTime;
    }
}

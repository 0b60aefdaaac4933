using System.Diagnostics;
using System.Globalization;

namespace Tastelune.Engine;

/// <summary>The system's clock and time zone, set to another local date and time at the start and running on from there.</summary>
public sealed class StartedClock : TimeProvider
{
    static readonly string[] Formats = ["yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd'T'HH:mm:ss", "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF", "yyyy-MM-dd"];

    readonly DateTimeOffset startUtc;
    readonly long startTimestamp = Stopwatch.GetTimestamp();

    public StartedClock(DateTime localStart, TimeZoneInfo? zone = null)
    {
        LocalTimeZone = zone ?? TimeZoneInfo.Local;
        startUtc = new DateTimeOffset(Clock.LocalToUtc(localStart, LocalTimeZone));
    }

    public override TimeZoneInfo LocalTimeZone { get; }

    public override DateTimeOffset GetUtcNow() => startUtc + Stopwatch.GetElapsedTime(startTimestamp);

    /// <summary>Reads a local date and time such as 2026-12-29T07:30, with no offset or zone.</summary>
    public static bool TryParseLocal(string text, out DateTime local) =>
        DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out local);
}

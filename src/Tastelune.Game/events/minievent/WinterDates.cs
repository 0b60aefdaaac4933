using System.Globalization;

namespace Tastelune.Game.Events;

/// <summary>
/// How the winter's tables write their dates, and how its countdowns read. The dates name a year, so each fires once;
/// they are read with the invariant culture, as local time.
/// </summary>
public static class WinterDates
{
    public const string DateFormat = "MM/dd/yyyy hh:mm:ss tt";

    /// <summary>A date as the tables write it; one that does not parse is the earliest date there is.</summary>
    public static DateTime Parse(string? text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;

    public static bool IsDate(string? text) => Parse(text) != DateTime.MinValue;

    /// <summary>"{0}d {1}h {2}m" of the whole seconds left, zeros once nothing is.</summary>
    public static string Format(long seconds)
    {
        seconds = Math.Max(seconds, 0);
        return string.Format(CultureInfo.InvariantCulture, "{0}d {1}h {2}m", seconds / 86400, seconds / 3600 % 24, seconds / 60 % 60);
    }

    public static string Format(TimeSpan left) => Format((long)left.TotalSeconds);
}

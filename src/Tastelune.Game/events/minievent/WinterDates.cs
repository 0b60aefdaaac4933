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
}

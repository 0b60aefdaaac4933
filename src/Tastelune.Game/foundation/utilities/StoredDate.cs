using System.Globalization;

namespace Tastelune.Game.Foundation;

/// <summary>Local dates as saves and settings hold them.</summary>
public static class StoredDate
{
    const string Pattern = "yyyyMMddHHmmss";

    /// <summary>Stands in for a date that is missing or unreadable.</summary>
    public static readonly DateTime LongAgo = new(2024, 1, 1);

    public static string Write(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    public static DateTime? Read(string text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    /// <summary>Reads a date, replacing a text that is none by the fallback, or by <see cref="LongAgo"/>.</summary>
    public static DateTime ReadOrRepair(ref string text, DateTime? fallback = null)
    {
        var date = Read(text) ?? fallback ?? LongAgo;
        text = Write(date);
        return date;
    }

    /// <summary>Seconds from now until a moment, or <paramref name="whenPast"/> once it has gone by.</summary>
    public static double SecondsUntil(DateTime moment, double whenPast = 0) =>
        (moment - Clock.Now).TotalSeconds is >= 0 and var left ? left : whenPast;
}

/// <summary>Texts of '0' and '1', one character for each reward of a track.</summary>
public static class ClaimString
{
    public static string Unclaimed(int rewards) => new('0', rewards);

    /// <summary>Marks a reward as claimed; false, changing nothing, when the track has no such reward.</summary>
    public static bool Claim(ref string claims, int index)
    {
        if (index < 0 || index >= claims.Length)
            return false;
        claims = $"{claims[..index]}1{claims[(index + 1)..]}";
        return true;
    }
}

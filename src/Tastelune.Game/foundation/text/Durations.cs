namespace Tastelune.Game.Foundation;

/// <summary>The ways a number of seconds is written on screen. Each names the form of 90061 s (1 d 1 h 1 m 1 s) it gives.</summary>
public enum DurationStyle
{
    /// <summary>"1d 1h", "1h 1m", "1m 1s", "1s": the two largest units from the first that is not zero.</summary>
    TwoUnits,

    /// <summary>"25h 01m 01s": the hours go on past a day.</summary>
    HoursPadded,

    /// <summary>"25h 1m 1s", or "1m 1s" below an hour.</summary>
    HoursMinutesSeconds,

    /// <summary>"1d 1h 1m".</summary>
    DaysHoursMinutes,

    /// <summary>"25h 1m".</summary>
    HoursMinutes,

    /// <summary>"25h01'", as the truck's table compares its waits.</summary>
    HoursMinutesMarks,

    /// <summary>"25:01:01": the hours go on past a day.</summary>
    Clock,

    /// <summary>"01:01:01": whole days are dropped.</summary>
    ClockOfDay,

    /// <summary>"1501:01": minutes and seconds only, the minutes padded to two.</summary>
    MinutesClock,

    /// <summary>"1501:01" and "1:01": minutes and seconds, the minutes as they are.</summary>
    LooseMinutesClock,
}

/// <summary>
/// Writes a time left or a length of time in figures and unit letters. Every countdown and every such duration on screen
/// goes through here, so that a style used in two places reads the same in both. Fractions of a second are dropped; <see cref="Left"/> reads nothing
/// below zero, <see cref="Write"/> writes what it is given.
/// </summary>
public static class Durations
{
    const long Minute = 60, Hour = 3600, Day = 86400;

    /// <summary>The time left, 0 once it has run out.</summary>
    public static string Left(double seconds, DurationStyle style) => Write(Math.Max(seconds, 0), style);

    public static string Left(TimeSpan left, DurationStyle style) => Left((long)left.TotalSeconds, style);

    public static string Write(double seconds, DurationStyle style)
    {
        var whole = (long)seconds;
        var (days, hours, minutes, rest) = (whole / Day, whole / Hour, whole / Minute % 60, whole % 60);
        var hourOfDay = hours % 24;
        return style switch
        {
            DurationStyle.TwoUnits => days > 0 ? $"{days}d {hourOfDay}h"
                : hourOfDay > 0 ? $"{hourOfDay}h {minutes}m"
                : minutes > 0 ? $"{minutes}m {rest}s"
                : $"{rest}s",
            DurationStyle.HoursPadded => $"{hours:00}h {minutes:00}m {rest:00}s",
            DurationStyle.HoursMinutesSeconds => hours > 0 ? $"{hours}h {minutes}m {rest}s" : $"{minutes}m {rest}s",
            DurationStyle.DaysHoursMinutes => $"{days}d {hourOfDay}h {minutes}m",
            DurationStyle.HoursMinutes => $"{hours}h {minutes}m",
            DurationStyle.HoursMinutesMarks => $"{hours:00}h{minutes:00}'",
            DurationStyle.Clock => $"{hours:00}:{minutes:00}:{rest:00}",
            DurationStyle.ClockOfDay => Write(whole % Day, DurationStyle.Clock),
            DurationStyle.MinutesClock => $"{whole / Minute:00}:{rest:00}",
            DurationStyle.LooseMinutesClock => $"{whole / Minute}:{rest:00}",
            _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
        };
    }
}

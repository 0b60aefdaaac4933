using System.CommandLine;

namespace Tastelune.Tools;

/// <summary>The --date that every verb which runs the game takes: the local date and time from which its clock runs on.</summary>
static class DateOption
{
    public static Option<DateTime?> Create() => new("--date")
    {
        Description = "Start the game's clock at this local date and time, such as 2026-12-29T07:30, in the verb's usual time zone.",
        HelpName = "T",
        CustomParser = result =>
        {
            if (StartedClock.TryParseLocal(result.Tokens[0].Value, out var local))
                return local;
            result.AddError("A date looks like 2026-12-29T07:30.");
            return null;
        },
    };

    /// <summary>The usual start, moved to the given local date and time in the same time zone.</summary>
    public static DateTimeOffset At(this DateTimeOffset usual, DateTime? local) =>
        local is { } date ? new DateTimeOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified), usual.Offset) : usual;
}

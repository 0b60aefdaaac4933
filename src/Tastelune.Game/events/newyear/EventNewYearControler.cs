namespace Tastelune.Game.Events;

/// <summary>
/// The New Year pack's window and its countdown. The window is two fixed moments of local time, so it opens once and never
/// comes back the next year. The countdown starts the first time the window is seen open and runs on real seconds for the
/// rest of the run, a frozen level included, showing zeros once the window has closed.
/// </summary>
public sealed class EventNewYearControler
{
    public const string DateFormat = WinterDates.DateFormat;

    public string strDateStart { get; init; } = "12/26/2026 12:00:00 AM";
    public string strDateEnd { get; init; } = "01/02/2027 12:00:00 AM";

    public bool isRunTime { get; private set; }

    /// <summary>"4d 13h 59m": the countdown's last text, empty until it starts.</summary>
    public string formattedTime { get; private set; } = "";

    /// <summary>What is wrong with the window: a start or an end that does not parse.</summary>
    public IEnumerable<string> Problems()
    {
        foreach (var (name, date) in new[] { ("start", strDateStart), ("end", strDateEnd) })
        {
            if (!WinterDates.IsDate(date))
                yield return $"its {name} '{date}' is not a date as \"{DateFormat}\"";
        }
    }

    /// <summary>Told each new text of the countdown.</summary>
    public Ticks<string> TimeChanged { get; } = new();

    /// <summary>A date that does not parse counts as the earliest there is, which closes the window at its end.</summary>
    public static DateTime Parse(string date) => WinterDates.Parse(date);

    /// <summary>Whether the window is open now, both of its ends excluded; the first yes starts the countdown.</summary>
    public bool OnShow()
    {
        var now = Clock.Now;
        if (!(WholeSeconds(Parse(strDateStart) - now) < 0 && WholeSeconds(Parse(strDateEnd) - now) > 0))
            return false;
        if (!isRunTime)
        {
            isRunTime = true;
            Delay.Run(CountDown());
        }
        return true;
    }

    static long WholeSeconds(TimeSpan span) => (long)span.TotalSeconds;

    IEnumerator<Wait> CountDown()
    {
        var seconds = WholeSeconds(Parse(strDateEnd) - Clock.Now);
        while (true)
        {
            seconds = Math.Max(seconds - 1, 0);
            formattedTime = Durations.Left(seconds, DurationStyle.DaysHoursMinutes);
            TimeChanged.Tell(formattedTime);
            yield return Wait.RealSeconds(1);
        }
    }
}

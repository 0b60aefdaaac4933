/*
 * Works out the current event year, which runs from 1 February to the next, and from it which
 * seasons are open. VerifyTime settles the year first, then sets the flags from windows placed in
 * that year; until it has run they are all false, and afterwards they do not change by themselves.
 * The year is kept in Settings, and a change of year raises MakeReset, which also lives there
 * until someone clears it.
 */
using System.Globalization;

namespace Tastelune.Game.Events;

public enum SeasonEventType
{
    None,
    Hlw,
    Xmas,
}

/// <summary>Decides once a run which seasons are open, and notices when a new event year has begun.</summary>
public sealed class EventVerifySystem : Singleton<EventVerifySystem>
{
    const string StartOfYearKey = "StartOfYear";
    const string EndOfYearKey = "EndOfYear";
    const string PendingResetKey = "PendingSeasonReset";

    DateTime _StartOfYear;
    DateTime _EndOfYear;

    /// <summary>The season records are due to be reset. Stored, so that quitting before the load does not lose it.</summary>
    public bool MakeReset
    {
        get => Settings.GetInt(PendingResetKey) == 1;
        set => Settings.SetInt(PendingResetKey, value ? 1 : 0);
    }

    /// <summary>Local midnight of the day on which the calendar was evaluated.</summary>
    public DateTime Today { get; private set; }

    public bool ActivateEvent_NewYear { get; private set; }
    public bool ActivateEvent_Summer { get; private set; }
    public bool ActivateEvent_Halloween { get; private set; }
    public bool ActivateEvent_XMas { get; private set; }

    public DateTime EndEvent_Halloween => EventDateConfig.End_Halloween.In(_StartOfYear.Year);
    /// <summary>
    /// Counted from the event year, not from today: on 3 January 2026 the year still starts in
    /// 2025, so Christmas ends on 6 January 2026 and is open.
    /// </summary>
    public DateTime EndEvent_XMas => EventDateConfig.End_XMas.In(_StartOfYear.Year + 1);

    /// <summary>
    /// New Year and Summer have flags but no type here. In late December both New Year and
    /// Christmas are open, and the answer is Xmas.
    /// </summary>
    public SeasonEventType CurrentEventType =>
        ActivateEvent_XMas ? SeasonEventType.Xmas : ActivateEvent_Halloween ? SeasonEventType.Hlw : SeasonEventType.None;

    public void VerifyTime()
    {
        // Has to come first, as every window below is built from _StartOfYear.
        CheckCurrentYear();
        DebugEventDate("Year", _StartOfYear, _EndOfYear);
        ActivateEvent_NewYear = IsOpen("New Year", EventDateConfig.Start_NewYear, EventDateConfig.End_NewYear.In(_StartOfYear.Year));
        ActivateEvent_Summer = IsOpen("Summer", EventDateConfig.Start_Summer, EventDateConfig.End_Summer.In(_StartOfYear.Year));
        ActivateEvent_Halloween = IsOpen("Halloween", EventDateConfig.Start_Halloween, EndEvent_Halloween);
        ActivateEvent_XMas = IsOpen("XMas", EventDateConfig.Start_XMas, EndEvent_XMas);
    }

    static void DebugEventDate(string what, DateTime start, DateTime end)
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Start Of {what}: {start:yyyy/MM/dd}"));
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"End Of {what}: {end:yyyy/MM/dd}"));
    }

    bool IsOpen(string season, MonthDay firstDay, DateTime end)
    {
        var start = firstDay.In(_StartOfYear.Year);
        DebugEventDate($"{season} Event", start, end);
        // The end is midnight at the start of the end day, so 5 November is the last full day of
        // Halloween.
        return start <= Clock.Now && Clock.Now <= end;
    }

    void CheckCurrentYear()
    {
        Today = Clock.Now.Date;
        // A date that is missing reads as null and is filled from the fresh year below.
        var (start, end) = (StoredDate.Read(Settings.GetString(StartOfYearKey)), StoredDate.Read(Settings.GetString(EndOfYearKey)));
        // A rebuilt year starts in today's calendar year, even when that start still lies ahead.
        var (freshStart, freshEnd) = (EventDateConfig.StartOfYear.In(Today.Year), EventDateConfig.EndOfYear.In(Today.Year + 1));
        (_StartOfYear, _EndOfYear) = (start ?? freshStart, end ?? freshEnd);

        // Compares calendar parts instead of a number of days, so a leap year passes as well.
        var isOneYear = (_StartOfYear.Year + 1, _StartOfYear.Month, _StartOfYear.Day)
            == (_EndOfYear.Year, _EndOfYear.Month, _EndOfYear.Day);
        // A stored pair that does not span exactly one year is discarded whole. The end day itself
        // still belongs to the old year: an end of 1 February is replaced on 2 February.
        if (!isOneYear || Today > _EndOfYear)
            (_StartOfYear, _EndOfYear) = (freshStart, freshEnd);
        // Also true on a first run, where the stored dates are null. The |= keeps a reset that is
        // still pending from an earlier run.
        MakeReset |= (start, end) != (_StartOfYear, _EndOfYear);
        Settings.SetString(StartOfYearKey, StoredDate.Write(_StartOfYear));
        Settings.SetString(EndOfYearKey, StoredDate.Write(_EndOfYear));
    }
}

namespace Tastelune.Game.Events;

/// <summary>A day of the year.</summary>
public readonly record struct MonthDay(int Month, int Date)
{
    public DateTime In(int year) => new(year, Month, Date);
}

/// <summary>When the seasons open and close. A window closes as its end day begins.</summary>
public static class EventDateConfig
{
    /// <summary>After Christmas has ended, so that a new event year never wipes a pass that is still running.</summary>
    public static readonly MonthDay StartOfYear = new(2, 1), EndOfYear = StartOfYear;

    public static readonly MonthDay Start_Summer = new(6, 1), End_Summer = new(9, 1);
    public static readonly MonthDay Start_Halloween = new(10, 10), End_Halloween = new(11, 6);
    public static readonly MonthDay Start_NewYear = new(12, 26), End_NewYear = new(12, 31);

    /// <summary>Christmas ends in the following calendar year.</summary>
    public static readonly MonthDay Start_XMas = new(12, 1), End_XMas = new(1, 6);
}

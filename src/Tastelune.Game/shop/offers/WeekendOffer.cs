namespace Tastelune.Game.Shop;

/// <summary>
/// The weekend pack. Weeks start on Sunday, so only a Saturday's load switches it on; it then lasts until Monday, and goes
/// round its sets one purchase at a time.
/// </summary>
public sealed class WeekendOffer(DataController data) : TimedOffer(data)
{
    /// <summary>The pack waits until the player is past this level of the first restaurant.</summary>
    const int FirstLevel = 4;

    public bool IsActivated { get; private set; }

    public int SetIndex => Record._WeekendPackIndex;

    /// <summary>
    /// The arrivals back from a level in this run since the weekly rubies last opened; the pack opens by itself on every
    /// few of them. Not in the record, so another record leaves it as it is.
    /// </summary>
    public int Visits { get; private set; }

    protected override bool IsRunning => IsActivated;

    public override void Load()
    {
        // The window's end is set once, when a Saturday switches the pack on: on a Sunday this week's Saturday
        // lies behind, and reckoning it anew would push the end to the next week's Monday.
        if (IsActivated)
            return;
        var saturday = Today.AddDays(DayOfWeek.Saturday - Today.DayOfWeek);
        if (Today < saturday || Data.GetHighestLevel(1) <= FirstLevel)
            return;
        End = saturday.AddDays(2);
        IsActivated = true;
    }

    /// <summary>Moves on to the next of so many sets; 0 counts on without end, and -1 goes back to the first.</summary>
    public void NextSet(int sets)
    {
        var next = Record._WeekendPackIndex + 1;
        Record._WeekendPackIndex = sets == 0 ? next : next % sets;
        Data.SaveData(false);
    }

    public void CountVisit() => Visits++;

    public void RestartVisits() => Visits = 0;

    protected override void WhenOver() => IsActivated = false;
}

namespace Tastelune.Game.Shop;

/// <summary>
/// An offer with a countdown: once a second it tells its listeners the seconds left, and when its time is over while
/// somebody listens, it says so once more and moves on by <see cref="WhenOver"/>.
/// </summary>
public abstract class TimedOffer(DataController data) : PlayerFeature(data)
{
    /// <summary>What a countdown reports once its time is over.</summary>
    public const double Over = -1;

    /// <summary>The seconds left, once a second.</summary>
    public Ticks<double> Listener { get; } = new();

    public double Duration { get; private set; }

    /// <summary>Whether the countdown runs at all.</summary>
    protected abstract bool IsRunning { get; }

    protected DateTime End { get; set; }

    public override void Tick()
    {
        if (!IsRunning)
            return;
        Duration = StoredDate.SecondsUntil(End, Over);
        if (Listener.Tell(Duration) && Duration == Over)
            WhenOver();
    }

    /// <summary>Whoever listened before a load hears nothing after it.</summary>
    protected void Unlisten() => Listener.Clear();

    protected abstract void WhenOver();
}

/// <summary>
/// An offer that runs in windows of whole days, one after the other. A load resumes the stored window, or starts the next;
/// a window is renewed in mid-run only while somebody listens.
/// </summary>
public abstract class RollingOffer(DataController data, int days) : TimedOffer(data)
{
    public bool IsOn { get; init; } = true;

    protected override bool IsRunning => IsOn;
    protected abstract ref string SavedStart { get; }
    protected abstract ref string SavedEnd { get; }

    public override void Load() => Check();

    /// <summary>1 while the window runs; otherwise it starts the next and answers 0.</summary>
    public int Check()
    {
        if (!IsOn)
            return 0;
        Unlisten();
        if (StoredDate.Read(SavedStart) is { } start && StoredDate.Read(SavedEnd) is { } stored
            && start <= Today && Today < stored && (stored - start).TotalDays == days)
        {
            End = stored;
            return 1;
        }
        Renew(Today);
        return 0;
    }

    /// <summary>Starts a window on the day of <paramref name="now"/>, and saves.</summary>
    public void Renew(DateTime now)
    {
        End = now.Date.AddDays(days);
        (SavedStart, SavedEnd) = (StoredDate.Write(now.Date), StoredDate.Write(End));
        StartWindow();
        Data.SaveData(false);
    }

    protected override void WhenOver() => Renew(Clock.Now);

    /// <summary>Readies what a new window offers.</summary>
    protected abstract void StartWindow();
}

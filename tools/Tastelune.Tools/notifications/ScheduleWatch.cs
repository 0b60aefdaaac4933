namespace Tastelune.Tools;

/// <summary>
/// Passes everything on to the scheduler beneath, and keeps the schedule as the game asked for it: an entry whose time has
/// already passed is in it too, although the scheduler shows it at once and lets it go.
/// </summary>
public sealed class ScheduleWatch(INotifications inner) : INotifications
{
    readonly List<LocalNotification> asked = [];

    public INotifications Inner => inner;

    /// <summary>Scheduled and not cancelled since, in the order of their times, then of scheduling.</summary>
    public IReadOnlyList<LocalNotification> Asked => [.. asked.OrderBy(entry => entry.DeliveryTime)];

    public LocalNotification? OpenedFrom => inner.OpenedFrom;

    /// <summary>Puts a watch over the scheduler of each run, after whatever else the options choose.</summary>
    public static Func<Platform, Platform> Over(Func<Platform, Platform>? choose, Action<ScheduleWatch> found) => local =>
    {
        var chosen = choose?.Invoke(local) ?? local;
        var watch = new ScheduleWatch(chosen.Notifications);
        chosen.Notifications = watch;
        found(watch);
        return chosen;
    };
    public IReadOnlyList<LocalNotification> Scheduled => inner.Scheduled;

    public void Initialize(IReadOnlyList<NotificationChannel> channels) => inner.Initialize(channels);

    public void Schedule(LocalNotification notification)
    {
        asked.Add(notification);
        inner.Schedule(notification);
    }

    public void Cancel(int id)
    {
        asked.RemoveAll(entry => entry.Id == id);
        inner.Cancel(id);
    }

    public void CancelAll()
    {
        asked.Clear();
        inner.CancelAll();
    }

    /// <summary>One line of the schedule: id, kind, local time, channel, title and text.</summary>
    public static string Line(LocalNotification entry) =>
        $"#{entry.Id} {entry.Data} {entry.DeliveryTime:ddd yyyy-MM-dd HH:mm:ss} {entry.Channel} \"{entry.Title}\" \"{entry.Text}\"";
}

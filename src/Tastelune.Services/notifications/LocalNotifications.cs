namespace Tastelune.Services;

/// <summary>
/// Keeps the schedule in a file in the data folder and shows each entry once, when its time comes while the game runs.
/// What fell due while the game was closed is dropped unshown. Shown on <see cref="Popup"/>, or as a line of the log.
/// </summary>
public sealed class LocalNotifications : Component, INotifications
{
    const string FileName = "notifications.json";

    /// <summary>How often the clock is read for what has fallen due, apart from right after a change to the schedule.</summary>
    const double CheckSeconds = 0.25;

    readonly LocalFile<List<LocalNotification>> file = new(FileName);
    readonly List<LocalNotification> schedule = [];
    bool hasChanged;
    double nextCheck;

    /// <summary>The system's own way of showing them, where there is one.</summary>
    public INotificationPopup? Popup { get; set; }

    public LocalNotification? OpenedFrom => null;

    public IReadOnlyList<LocalNotification> Scheduled => schedule;

    public void Initialize(IReadOnlyList<NotificationChannel> channels) =>
        Log.Detail($"Channels of notifications: {string.Join(", ", channels.Select(channel => channel.Id))}");

    public void Schedule(LocalNotification notification)
    {
        schedule.Add(notification);
        hasChanged = true;
    }

    public void Cancel(int id) => hasChanged |= schedule.RemoveAll(entry => entry.Id == id) > 0;

    public void CancelAll()
    {
        hasChanged |= schedule.Count > 0;
        schedule.Clear();
    }

    protected override void Awake()
    {
        schedule.AddRange(file.Read() ?? []);
        var now = Clock.Now;
        hasChanged = schedule.RemoveAll(entry => entry.DeliveryTime <= now) > 0;
        Keep();
    }

    protected override void LateUpdate()
    {
        if (!hasChanged && Time.RealNow < nextCheck)
            return;
        nextCheck = Time.RealNow + CheckSeconds;
        var now = Clock.Now;
        for (var i = 0; i < schedule.Count; i++)
        {
            if (schedule[i].DeliveryTime > now)
                continue;
            var due = schedule[i];
            schedule.RemoveAt(i--);
            hasChanged = true;
            Show(due);
        }
        Keep();
    }

    protected override void OnDestroy() => Keep();

    void Show(LocalNotification notification)
    {
        Log.Info($"Notification {notification.Id}: {notification.Title}");
        Popup?.Show(notification);
    }

    void Keep()
    {
        if (hasChanged)
            file.Write([.. schedule]);
        hasChanged = false;
    }
}

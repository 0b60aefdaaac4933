namespace Tastelune.Services;

/// <summary>A way for the system to group notifications, which a player may mute by itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notification that the system shows at a local date and time.</summary>
public sealed record LocalNotification
{
    public required int Id { get; init; }
    public required string Title { get; init; }
    public required string Text { get; init; }

    /// <summary>The player's local date and time at which it shows.</summary>
    public required DateTime DeliveryTime { get; init; }

    /// <summary>What the game reads back when it is opened from the notification.</summary>
    public string Data { get; init; } = "";

    public required string Channel { get; init; }
    public string Group { get; init; } = "";
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}

/// <summary>The system's scheduler of local notifications.</summary>
public interface INotifications
{
    /// <summary>Registers the channels, once per run, before anything is scheduled on them.</summary>
    void Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <summary>Adds one to the schedule. An id may be scheduled more than once, and each entry shows.</summary>
    void Schedule(LocalNotification notification);

    /// <summary>Removes every entry with this id.</summary>
    void Cancel(int id);

    void CancelAll();

    /// <summary>The notification that the player opened the game from, if any.</summary>
    LocalNotification? OpenedFrom { get; }

    /// <summary>What is still to show, in the order it was scheduled.</summary>
    IReadOnlyList<LocalNotification> Scheduled { get; }
}

/// <summary>Puts a notification in front of the player, without holding up the frame.</summary>
public interface INotificationPopup
{
    void Show(LocalNotification notification);
}

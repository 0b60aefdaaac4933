using Tastelune.Services;
using Tmds.DBus.Protocol;

namespace Tastelune.Desktop;

/// <summary>
/// Shows the game's notifications through the desktop's notification service on the session bus, with the pictures that
/// each names, as PNG files of those names in the data folder. Each is built and sent off the main thread, one after
/// another in the order they came; where there is no bus or no service, the log line that every notification gets is all
/// there is.
/// </summary>
sealed class DesktopNotices(string picturesFolder) : INotificationPopup, IDisposable
{
    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";

    /// <summary>How long a notification waits for the service's answer before the next one goes, so that none holds up the rest.</summary>
    static readonly TimeSpan AnswerBound = TimeSpan.FromSeconds(10);

    readonly Lock gate = new();
    Task<DBusConnection?>? connecting;
    /// <summary>The last notification on its way, which the next one waits for.</summary>
    Task sending = Task.CompletedTask;
    bool hasWarned;

    /// <summary>The file in the data folder that holds a picture of this name.</summary>
    public static string FileOf(string picture) => picture + ".png";

    public void Show(LocalNotification notification)
    {
        lock (gate)
            sending = sending.ContinueWith(_ => Send(notification), TaskScheduler.Default).Unwrap();
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (connecting is { IsCompletedSuccessfully: true, Result: { } bus })
                bus.Dispose();
        }
    }

    async Task Send(LocalNotification notification)
    {
        try
        {
            if (await Connect() is { } bus)
                await bus.CallMethodAsync(Notify(bus, notification)).WaitAsync(AnswerBound);
        }
        catch (Exception exception)
        {
            Warn($"The desktop showed no notification: {exception.Message}");
        }
    }

    Task<DBusConnection?> Connect()
    {
        lock (gate)
            return connecting ??= Task.Run(async () =>
            {
                if (DBusAddress.Session is not { Length: > 0 } address)
                {
                    Warn("The desktop has no session bus, so notifications only go to the log");
                    return null;
                }
                var bus = new DBusConnection(address);
                try
                {
                    await bus.ConnectAsync();
                    return bus;
                }
                catch
                {
                    bus.Dispose();
                    throw;
                }
            });
    }

    MessageBuffer Notify(DBusConnection bus, LocalNotification notification)
    {
        var (appIcon, image) = (PictureOf(notification.SmallIcon), PictureOf(notification.LargeIcon));
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ServicePath, @interface: Service, member: "Notify",
            signature: "susssasa{sv}i");
        writer.WriteString("Tastelune");
        writer.WriteUInt32(0);
        writer.WriteString(appIcon);
        writer.WriteString(notification.Title);
        // The body may be read as markup, so the text is escaped to show as it is written.
        writer.WriteString(notification.Text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;"));
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        if (image.Length > 0)
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteString("image-path");
            writer.WriteVariantString(image);
        }
        writer.WriteDictionaryEntryStart();
        writer.WriteString("category");
        writer.WriteVariantString("x-tastelune.reminder");
        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    /// <summary>
    /// The file address of a picture that a notification names, or nothing when it is not yet drawn. A name comes back from
    /// the saved schedule, so one that is not a plain file name is not followed.
    /// </summary>
    string PictureOf(string name)
    {
        if (name.Length == 0 || Path.GetFileName(name) != name)
            return "";
        var file = Path.Combine(picturesFolder, FileOf(name));
        return File.Exists(file) ? new Uri(Path.GetFullPath(file)).AbsoluteUri : "";
    }

    void Warn(string message)
    {
        lock (gate)
        {
            if (hasWarned)
                return;
            hasWarned = true;
        }
        MainThread.Post(() => Log.Warning(message));
    }
}

using Tastelune.Services;
using Tmds.DBus.Protocol;

namespace Tastelune.Desktop;

/// <summary>
/// Shows the game's notifications through the desktop's notification service on the session bus. Each is sent off the
/// main thread; where there is no bus or no service, the log line that every notification gets is all there is.
/// </summary>
sealed class DesktopNotices(string iconFile) : INotificationPopup, IDisposable
{
    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";

    readonly Lock gate = new();
    Task<DBusConnection?>? connecting;
    bool hasWarned;

    public void Show(LocalNotification notification) => _ = Send(notification);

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
                await bus.CallMethodAsync(Notify(bus, notification));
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
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ServicePath, @interface: Service, member: "Notify",
            signature: "susssasa{sv}i");
        writer.WriteString("Tastelune");
        writer.WriteUInt32(0);
        writer.WriteString(File.Exists(iconFile) ? iconFile : "");
        writer.WriteString(notification.Title);
        // The body may be read as markup, so the text is escaped to show as it is written.
        writer.WriteString(notification.Text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;"));
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        if (File.Exists(iconFile))
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteString("image-path");
            writer.WriteVariantString(iconFile);
        }
        writer.WriteDictionaryEntryStart();
        writer.WriteString("category");
        writer.WriteVariantString("x-tastelune.reminder");
        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(-1);
        return writer.CreateMessage();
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

namespace Tastelune.Services;

public sealed class LocalDevice : IDevice
{
    readonly LocalFile<string> idFile = new("device-id.json");

    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;
    public string Id => field ??= idFile.Read() ?? CreateId();

    /// <summary>The local services are always within reach.</summary>
    public bool IsOnline { get; init; } = true;

    public ISharedSettings? SharedSettings { get; init; }

    public void OpenInBrowser(Uri address) => Runtime.Current.Options.OpenInBrowser(address);

    string CreateId()
    {
        var id = Guid.NewGuid().ToString("N");
        idFile.Write(id);
        return id;
    }
}

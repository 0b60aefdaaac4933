namespace Tastelune.Services;

public sealed class LocalDevice : IDevice
{
    const string IdFile = "device-id.json";

    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;
    public string Id => field ??= LocalFile.Read<string>(IdFile) ?? CreateId();

    /// <summary>The local services are always within reach.</summary>
    public bool IsOnline { get; init; } = true;

    public ISharedSettings? SharedSettings { get; init; }

    public bool OpenInBrowser(Uri address) => Runtime.Current.Options.OpenInBrowser(address);

    static string CreateId()
    {
        var id = Guid.NewGuid().ToString("N");
        LocalFile.Write(IdFile, id);
        return id;
    }
}

namespace Tastelune.Services;

public sealed class LocalDevice : IDevice
{
    const string IdFile = "device-id.json";

    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;
    public string Id => field ??= LocalFile.Read<string>(IdFile) ?? CreateId();

    /// <summary>The local services are within reach unless a host says otherwise, at any time.</summary>
    public bool IsOnline { get; set; } = true;

    public ISharedSettings? SharedSettings { get; init; }

    public void OpenInBrowser(Uri address) => Runtime.Current.Options.OpenInBrowser(address);

    static string CreateId()
    {
        var id = Guid.NewGuid().ToString("N");
        LocalFile.Write(IdFile, id);
        return id;
    }
}

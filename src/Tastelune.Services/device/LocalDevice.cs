/*
 * Describes the machine and the installation, with defaults that a host may replace at
 * construction, and opens links once Links.MayOpen has accepted them against the content folder.
 */
using System.Runtime.InteropServices;

namespace Tastelune.Services;

public sealed class LocalDevice : IDevice
{
    readonly LocalFile<string> idFile = new("device-id.json");

    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;
    /// <summary>
    /// The first use reads the file and the backing field holds the result afterwards. A missing or
    /// damaged file leads to a new id, which is stored so that later runs find it.
    /// </summary>
    public string Id => field ??= idFile.Read() ?? CreateId();

    public string Model { get; init; } = $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    // Every project of the game carries the one version.
    public string Version { get; init; } = typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);

    public string PackageId { get; init; } = "com.tastelune.game";

    /// <summary>The local services are within reach unless a host says otherwise, at any time.</summary>
    public bool IsOnline { get; set; } = true;

    public ISharedSettings? SharedSettings { get; init; }

    public bool OpenInBrowser(Uri address)
    {
        if (!Links.MayOpen(address, Content.Folder))
        {
            Log.Warning($"Refused to open a link of the kind '{address.Scheme}'");
            return false;
        }
        if (Runtime.Current.Options.OpenInBrowser(address))
            return true;
        Log.Warning($"No web browser opened {address}");
        return false;
    }

    string CreateId()
    {
        // The "N" format gives 32 hexadecimal digits without hyphens.
        var id = Guid.NewGuid().ToString("N");
        idFile.Write(id);
        return id;
    }
}

namespace Tastelune.Game.Sdk.Models;

/// <summary>What a device logs in with. Every field goes on the wire, in this order.</summary>
public sealed class LoginInfo
{
    const int Web = 3;

    public string appId = "";
    public string deviceId = "";
    public string version = "";
    public int os;
    public string pkName = "";

    public LoginInfo() { }

    /// <summary>This device, as the platform describes it.</summary>
    public LoginInfo(string appId)
    {
        var device = Platform.Instance.Device;
        (this.appId, deviceId, version, os) = (appId, device.Id, device.Version, GetOS());
        if (os != Web)
            pkName = device.PackageId;
    }

    /// <summary>This device, but reporting the given system.</summary>
    public LoginInfo(string appId, int os)
        : this(appId)
    {
        this.os = os;
        if (os != Web)
            pkName = Platform.Instance.Device.PackageId;
    }

    /// <summary>1 for Android and anything else, 2 for iOS.</summary>
    public static int GetOS() => Platform.Instance.Device.Kind == DeviceKind.Ios ? 2 : 1;

    /// <summary>The server needs the application, the device and the version; the rest may be empty.</summary>
    public bool IsValid() => appId.Length > 0 && deviceId.Length > 0 && version.Length > 0;
}

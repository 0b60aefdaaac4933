namespace Tastelune.Services;

public enum DeviceKind
{
    Desktop,
    Android,
    Ios,
}

public interface IDevice
{
    DeviceKind Kind { get; }

    /// <summary>The same in every run of an installation.</summary>
    string Id { get; }

    /// <summary>May change from one frame to the next.</summary>
    bool IsOnline { get; }

    /// <summary>Null where the system has none.</summary>
    ISharedSettings? SharedSettings { get; }

    /// <summary>Answers whether a browser took the address, and logs why not when none did.</summary>
    bool OpenInBrowser(Uri address);
}

/// <summary>Settings that the operating system keeps for the application, where a consent form leaves its answers.</summary>
public interface ISharedSettings
{
    string GetString(string key, string fallback);

    int GetInt(string key, int fallback);
}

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

    /// <summary>The system and its architecture, as a player would tell us which machine they play on; never its name.</summary>
    string Model { get; }

    /// <summary>The game's version, as the player sees it, such as "1.0.0".</summary>
    string Version { get; }

    /// <summary>The game's identifier in the stores, which its store page is found by.</summary>
    string PackageId { get; }

    /// <summary>May change from one frame to the next.</summary>
    bool IsOnline { get; }

    /// <summary>Null where the system has none.</summary>
    ISharedSettings? SharedSettings { get; }

    /// <summary>False where no browser opened, or for a link that <see cref="Links"/> refuses.</summary>
    bool OpenInBrowser(Uri address);

    /// <summary>A desktop has none, and answers that no app can take a share.</summary>
    IShareSheet ShareSheet => NoShareSheet.Instance;
}

/// <summary>Settings that the operating system keeps for the application, where a consent form leaves its answers.</summary>
public interface ISharedSettings
{
    string GetString(string key, string fallback);

    int GetInt(string key, int fallback);
}

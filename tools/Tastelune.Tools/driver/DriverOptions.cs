namespace Tastelune.Tools;

public sealed record DriverOptions
{
    /// <summary>A fresh temporary folder, deleted afterwards, when null.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The calendar at the start, in the player's time zone: an ordinary Tuesday outside the consent region.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 3, 10, 12, 0, 0, TimeSpan.FromHours(-5));

    /// <summary>The player's time zone, which must agree with <see cref="Start"/>; one that keeps Start's offset all year when null.</summary>
    public TimeZoneInfo? TimeZone { get; init; }

    /// <summary>The code of the system's language, as a host would give it.</summary>
    public string Language { get; init; } = Loc.English;

    public IRenderDevice? Device { get; init; }
    public Vector2 WindowSize { get; init; } = new(1920, 1080);

    public bool WaitsForPictures { get; init; } = true;

    /// <summary>Given the local services of each run, answers the ones to use. Their analytics are recorded all the same.</summary>
    public Func<Platform, Platform>? Services { get; init; }

    /// <summary>The server of the maker's services, reached over HTTP; none when null.</summary>
    public Uri? Server { get; init; }

    /// <summary>The social account that tools sign in as once the game has loaded, with <see cref="Server"/>; none when null.</summary>
    public string? SignIn { get; init; }

    /// <summary>Answers whether a browser opened; as on a machine with none, by default.</summary>
    public Func<Uri, bool> OpenInBrowser { get; init; } = _ => false;

    /// <summary>Whether each frame waits for real time to catch up with it, as in a window, rather than running at once.</summary>
    public bool KeepsRealTime { get; init; }

    /// <summary>Whether a fault in the game is thrown from the frame it happened in, or only collected.</summary>
    public bool ThrowsOnFault { get; init; } = true;
}

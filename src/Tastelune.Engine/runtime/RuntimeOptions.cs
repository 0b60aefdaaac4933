namespace Tastelune.Engine;

/// <summary>What a host (the window, a tool or a test) gives the engine.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where the player's files go.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where pictures that the player saves go; under the data folder when null.</summary>
    public string? PicturesFolder { get; init; }

    public string ContentFolder { get; init; } = Content.FindFolder();

    /// <summary>The code of the language to start in: the system's own, until the game applies the player's choice.</summary>
    public string Language { get; init; } = Loc.English;

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public Action<LogEntry> Log { get; init; } = _ => { };

    /// <summary>Entries below this level are dropped before they reach <see cref="Log"/>.</summary>
    public LogLevel LeastLogged { get; init; } = LogLevel.Info;
    /// <summary>Answers whether a browser took the address; a host without one answers false.</summary>
    public Func<Uri, bool> OpenInBrowser { get; init; } = _ => false;

    /// <summary>Without a device nothing is rasterised or drawn, and the game runs all the same.</summary>
    public IRenderDevice? Device { get; init; }

    /// <summary>Makes drawing wait for every picture instead of keeping the frame rate, for screenshots.</summary>
    public bool WaitsForPictures { get; init; }

    /// <summary>Whether anything pulls samples from the mixer.</summary>
    public bool Audible { get; init; }

    public Vector2 WindowSize { get; init; } = new(1280, 720);
}

namespace Tastelune.Server;

/// <summary>How one stand-in server runs.</summary>
/// <param name="Folder">Holds its database and its settings, and nothing else of it is written anywhere.</param>
/// <param name="Port">0 takes any free port, as tests do.</param>
public sealed record ServerOptions(string Folder, int Port = ServerOptions.DefaultPort)
{
    public const int DefaultPort = 5080;

    /// <summary>Its clock, for token lifetimes and the time that it hands out.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where its request lines go; the console by default.</summary>
    public Action<string> Log { get; init; } = Console.WriteLine;

    /// <summary>Beside the game's own folder, in the user's data folder.</summary>
    public static string DefaultFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
            "Tastelune Server");
}

using System.CommandLine;

namespace Tastelune.Tools;

/// <summary>The options that the journey and the monkey share.</summary>
sealed class RunOptions
{
    static readonly Vector2[] Windows = [new(2280, 1080), new(1920, 1080), new(1024, 768)];

    public Option<int> Seed { get; } = new("--seed") { DefaultValueFactory = _ => 1 };

    public Option<DateTime?> Date { get; } = DateOption.Create();

    public Option<Uri?> Server { get; } = ServerOption.Create();

    public Option<string?> SignIn { get; } = ServerOption.CreateSignIn();

    public Option<DirectoryInfo?> DataDir { get; } = new("--data-dir")
    {
        Description = "The save to go on from, if there is one, and to leave behind. A temporary one when left out.",
    };

    /// <summary>The seed also picks the window's shape, and whether the player lives where consent is asked for.</summary>
    /// <param name="server">The server to use where --server names none.</param>
    public GameDriver Launch(ParseResult arguments, Uri? server = null)
    {
        var (seed, usual) = (arguments.GetValue(Seed), new DriverOptions());
        var game = new GameDriver(usual with
        {
            Seed = seed,
            DataFolder = arguments.GetValue(DataDir) is { } folder ? Directory.CreateDirectory(folder.FullName).FullName : null,
            Start = (seed % 2 == 0 ? usual.Start.ToOffset(TimeSpan.FromHours(1)) : usual.Start).At(arguments.GetValue(Date)),
            WindowSize = Windows[(uint)seed % Windows.Length],
            ThrowsOnFault = false,
            Server = arguments.GetValue(Server) ?? server,
            SignIn = arguments.GetValue(SignIn),
        });
        if (game.Options.SignIn is { } name && !game.SignIn(name))
            Console.Error.WriteLine($"Could not sign in as {name}; playing on signed out.");
        return game;
    }
}

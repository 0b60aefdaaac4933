namespace Tastelune.Tools;

/// <summary>A screenshot: its file name, and how to bring a freshly started game to the state that it shows.</summary>
public sealed record Shot(string Name, Action<GameDriver> Arrange)
{
    public DriverOptions Options { get; init; } = new();

    /// <summary>The same shot in a game whose system speaks that language.</summary>
    public Shot In(Language language) => this with { Options = Options with { Language = language.File } };

    /// <summary>Arranges the shot in a game of its own, lets the caller look at it, and answers what went wrong.</summary>
    public List<string> Run(IRenderDevice? device, Vector2 windowSize, Action<GameDriver> look)
    {
        using var game = new GameDriver(Options with { Device = device, WindowSize = windowSize, ThrowsOnFault = false });
        List<string> problems = [];
        try
        {
            Arrange(game);
            look(game);
        }
        catch (Exception exception)
        {
            problems.Add(exception.ToString());
        }
        return [.. game.Faults.Concat(problems).Distinct().Select(problem => $"{Name}: {problem}")];
    }
}

/// <summary>The shots of one feature. Implementing it is all that it takes to join the gallery.</summary>
public interface IGalleryPage
{
    IEnumerable<Shot> Shots { get; }
}

public static class Gallery
{
    public static IReadOnlyList<Shot> All =>
        field ??= [.. Discover.All<IGalleryPage>().SelectMany(page => page.Shots).OrderBy(shot => shot.Name, StringComparer.Ordinal)];
}

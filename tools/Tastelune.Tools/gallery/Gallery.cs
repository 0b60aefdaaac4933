namespace Tastelune.Tools;

/// <summary>A screenshot: its file name, and how to bring a freshly started game to the state that it shows.</summary>
public sealed record Shot(string Name, Action<GameDriver> Arrange)
{
    public DriverOptions Options { get; init; } = new();
}

/// <summary>The shots of one feature. Implementing it is all that it takes to join the gallery.</summary>
public interface IGalleryPage
{
    IEnumerable<Shot> Shots { get; }
}

public static class Gallery
{
    public static IReadOnlyList<Shot> All => field ??=
    [
        .. typeof(Gallery).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IGalleryPage)))
            .SelectMany(type => ((IGalleryPage)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];
}

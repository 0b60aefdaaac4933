namespace Tastelune.Engine;

/// <summary>The game's own read-only files, under <c>content/</c>.</summary>
public static class Content
{
    public static string Folder => Runtime.Current.Options.ContentFolder;

    /// <summary>A table under <c>content/data/</c>, named without its ending; null when there is none.</summary>
    public static string? ReadText(string name) => ReadFile($"data/{name}.json");

    /// <summary>Every table in a folder under <c>content/data/</c>.</summary>
    public static IEnumerable<string> ReadAllTexts(string folder) =>
        new DirectoryInfo(Path.Combine(Folder, "data", folder)) is { Exists: true } tables
            ? tables.EnumerateFiles("*.json").Select(file => file.FullName).Order(StringComparer.Ordinal).Select(File.ReadAllText)
            : [];

    /// <summary>Logs a fault, once, for something that the code asks for and the content lacks.</summary>
    public static void ReportMissing(string kind, string name)
    {
        var message = $"Missing {kind}: {name}";
        if (Runtime.Current.ReportedMissing.Add(message))
            Log.Write(LogLevel.Fault, message);
    }

    /// <summary>The content beside a published game, or in the repository above a build.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return candidate;
        }
        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }

    internal static string? ReadFile(string path)
    {
        var file = Path.Combine(Folder, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}

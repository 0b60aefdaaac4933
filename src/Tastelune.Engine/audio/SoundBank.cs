namespace Tastelune.Engine;

/// <summary>The scores under a folder, each named by its path without the extension: "sfx/click".</summary>
public sealed class SoundBank(string folder)
{
    private const string Extension = ".score";

    private readonly Dictionary<string, string> paths = Scan(folder);

    public IEnumerable<string> Names => paths.Keys.Order(StringComparer.Ordinal);

    public bool Exists(string name) => paths.ContainsKey(name);

    /// <summary>Reads and synthesises a score. The same text always gives the same samples.</summary>
    /// <exception cref="InvalidDataException">The score is missing or has a mistake in it.</exception>
    public Clip Render(string name) => paths.TryGetValue(name, out var path)
        ? Synthesiser.Render(ScoreParser.Parse(name + Extension, File.ReadAllLines(path)))
        : throw new InvalidDataException($"{name}{Extension}: there is no such score");

    private static Dictionary<string, string> Scan(string folder) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path)[..^Extension.Length].Replace('\\', '/'))
        : [];
}

namespace Tastelune.Engine;

/// <summary>The pictures under <c>content/art/</c>, named <c>folder/file</c>, optionally with <c>@skin</c> and then <c>#part</c>.</summary>
public static class Art
{
    // Content never changes while a process runs, so what was read outlives any one game.
    static readonly Dictionary<string, ArtFile?> Files = [];
    static readonly Dictionary<(string Folder, string Name), Picture?> Pictures = [];

    static string Folder => Path.Combine(Content.Folder, "art");

    public static bool Exists(string name) => Resolve(name) is not null;

    /// <summary>Null, and reported as missing, when there is no such file, skin or part.</summary>
    public static Picture? Find(string name)
    {
        var picture = Resolve(name);
        if (picture is null)
            Content.ReportMissing("picture", name);
        return picture;
    }

    /// <summary>Where a named point lies from the picture's centre.</summary>
    public static Vector2 Mark(string name, string mark)
    {
        if (Find(name)?.File.Marks.TryGetValue(mark, out var point) == true)
            return point;
        Content.ReportMissing("mark", $"{mark} in {name}");
        return Vector2.Zero;
    }

    /// <summary>The names of the pictures in a folder and below it, in order; all of them for "".</summary>
    public static IEnumerable<string> In(string folder) => Directory.Exists(Path.Combine(Folder, folder))
        ? Directory.EnumerateFiles(Path.Combine(Folder, folder), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    /// <summary>Starts rasterising, in the background, everything that a tree shows or may show. It need not be in a scene.</summary>
    public static PictureLoad Preload(IElement tree)
    {
        var load = new PictureLoad(Runtime.Current.Renderer?.Sprites);
        if (load.IsWanted)
            tree.Node.FindAll<Graphic>(includeInactive: true).ForEach(graphic => graphic.Prepare(load));
        return load;
    }

    /// <summary>
    /// Rasterises a whole file at rest on the calling thread, with or without a running game, but for the parts named
    /// in <paramref name="leftOut"/>.
    /// </summary>
    public static Bitmap RasteriseAlone(string contentFolder, string name, float scale, params IReadOnlyCollection<string> leftOut)
    {
        var file = new ArtFile(Path.Combine(contentFolder, "art", name + ".svg"));
        return new Picture(file, name, file.Skins.FirstOrDefault(), part: null) { LeftOut = leftOut }.Rasterise(scale);
    }

    /// <summary>Frees the textures of whatever is no longer anywhere in the tree.</summary>
    internal static void ReleaseUnused(Node tree) => Runtime.Current.Renderer?.Sprites.ReleaseAllBut(touch: () => Preload(tree));

    static Picture? Resolve(string name)
    {
        if (!Pictures.TryGetValue((Content.Folder, name), out var picture))
            Pictures[(Content.Folder, name)] = picture = Parse(name);
        return picture;
    }

    static Picture? Parse(string name)
    {
        var (rest, part) = Split(name, '#');
        var (path, skin) = Split(rest, '@');
        var filePath = Path.Combine(Folder, path + ".svg");
        if (!Files.TryGetValue(filePath, out var file))
            Files[filePath] = file = File.Exists(filePath) ? new ArtFile(filePath) : null;

        if (file is null || (part is not null && file.Parts.All(known => known.Name != part)))
            return null;
        // A skin that no element names shows what all skins share: the plain look of a picture that only gains details.
        return new Picture(file, name, skin ?? file.Skins.FirstOrDefault(), part);
    }

    static (string Head, string? Tail) Split(string text, char separator) =>
        text.Split(separator, 2) is [var head, var tail] ? (head, tail) : (text, null);
}

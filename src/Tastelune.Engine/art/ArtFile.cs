using System.Globalization;
using System.Xml.Linq;

namespace Tastelune.Engine;

/// <summary>A part of a rig. Its pivot is measured from the picture's centre, y up.</summary>
public sealed record ArtPart(string Name, string? Parent, Vector2 Pivot, bool Hidden);

/// <summary>What an SVG file says about itself; docs/art.md describes the attributes.</summary>
public sealed class ArtFile
{
    readonly Vector2 center;

    internal ArtFile(string filePath)
    {
        FilePath = filePath;
        var root = XElement.Load(filePath);
        var box = Numbers(root, "viewBox") ?? throw new InvalidDataException($"{filePath} has no viewBox.");
        Size = new Vector2(box[2], box[3]);
        center = new Vector2(box[0], box[1]) + Size / 2;
        Slice = Numbers(root, "data-slice") is [var left, var top, var right, var bottom] ? new Rect(left, bottom, right, top) : null;
        Clips = (string?)root.Attribute("data-clips");
        Skins = [.. root.Descendants().SelectMany(element => SkinsOf(element) ?? []).Distinct().Order(StringComparer.Ordinal)];
        Parts = [.. root.Elements().Where(IsPart).Select(part => new ArtPart(
            part.Attribute("id")!.Value,
            (string?)part.Attribute("data-parent"),
            Numbers(part, "data-pivot") is [var x, var y] ? FromCenter(x, y) : Vector2.Zero,
            IsHidden(part)))];
        Attributes = root.Attributes().ToDictionary(attribute => attribute.Name.LocalName, attribute => attribute.Value);
        Marks = root.Descendants().Where(element => element.Attribute("data-mark") is not null)
            .DistinctBy(mark => mark.Attribute("data-mark")!.Value)
            .ToDictionary(mark => mark.Attribute("data-mark")!.Value,
                mark => FromCenter((float?)mark.Attribute("cx") ?? 0, (float?)mark.Attribute("cy") ?? 0));
    }

    public Vector2 Size { get; }
    public string? Clips { get; }
    public IReadOnlyList<string> Skins { get; }
    public IReadOnlyList<ArtPart> Parts { get; }

    /// <summary>Named points, measured from the picture's centre, y up.</summary>
    public IReadOnlyDictionary<string, Vector2> Marks { get; }

    /// <summary>The root's attributes, for whatever else the game wants to know of a picture.</summary>
    public IReadOnlyDictionary<string, string> Attributes { get; }

    /// <summary>The nine-slice borders: left and bottom as its minimum, right and top as its maximum.</summary>
    internal Rect? Slice { get; }

    internal string FilePath { get; }

    /// <summary>The file's SVG in one skin, reduced to one part or else to the parts shown at rest, less those left out.</summary>
    internal string Extract(string? skin, string? part, IReadOnlyCollection<string>? leftOut = null)
    {
        var root = XElement.Load(FilePath);
        root.Descendants().Where(element => SkinsOf(element)?.Contains(skin) == false).Remove();
        root.Elements().Where(IsPart)
            .Where(group => part is null ? IsHiddenAtRest(group.Attribute("id")!.Value) : group.Attribute("id")!.Value != part).Remove();
        root.Elements().Where(group => IsPart(group) && leftOut?.Contains(group.Attribute("id")!.Value) == true).Remove();
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    static bool IsPart(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    static bool IsHidden(XElement element) => (bool?)element.Attribute("data-hidden") ?? false;

    static string[]? SkinsOf(XElement element) => Words(element, "data-skin");

    static string[]? Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    static float[]? Numbers(XElement element, string attribute) =>
        Words(element, attribute)?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();

    bool IsHiddenAtRest(string? name) =>
        Parts.FirstOrDefault(part => part.Name == name) is { } found && (found.Hidden || IsHiddenAtRest(found.Parent));

    Vector2 FromCenter(float x, float y) => new(x - center.X, center.Y - y);
}

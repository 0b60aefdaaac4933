namespace Tastelune.Engine;

/// <summary>Something to rasterise: a file in one skin, whole or one part of it.</summary>
public sealed class Picture(ArtFile file, string name, string? skin, string? part)
{
    public ArtFile File => file;
    public string Name => name;
    public string? Skin => skin;
    public string? Part => part;
    public Vector2 Size => file.Size;

    /// <summary>Parts that are not drawn, although they show at rest.</summary>
    public IReadOnlyCollection<string> LeftOut { get; init; } = [];

    /// <summary>Rasterises it at so many pixels per canvas pixel, on the calling thread.</summary>
    public Bitmap Rasterise(float scale) => Rasteriser.Rasterise(new SpriteKey(this), scale).Bitmap;
}

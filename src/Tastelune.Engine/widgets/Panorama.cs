namespace Tastelune.Engine;

/// <summary>
/// A row of pictures too long to keep as textures, starting at its node's left edge. Only the tiles in and near the view
/// are held sharp. Of the others it keeps thumbnails, made in idle moments, so that a jump shows a blur and never a hole.
/// </summary>
/// <param name="tiles">The pictures from left to right. One wider than the pitch overlaps its neighbours.</param>
/// <param name="pitch">The distance from one tile's centre to the next.</param>
public sealed class Panorama(IReadOnlyList<string> tiles, float pitch) : Graphic
{
    const int TilesAhead = 2;
    const int FramesKept = 90;
    const float ThumbnailZoom = 1f / 8;

    /// <summary>Jobs cannot be withdrawn, so a fast scroll must not queue every tile that it passes.</summary>
    const int MostJobs = 3;

    readonly Picture?[] pictures = new Picture?[tiles.Count];
    readonly List<Task> jobs = [];

    /// <summary>Shown where not even a thumbnail is ready.</summary>
    public Color Ground { get; init; } = Color.Clear;

    internal override void Draw(Painter painter)
    {
        var (first, last) = (tiles.Count, -1);
        for (var tile = 0; tile < tiles.Count; tile++)
        {
            if (painter.CanSee(CellOf(tile)))
                (first, last) = (Math.Min(first, tile), tile);
        }
        if (last < 0)
            return;

        if (!painter.Sprites.Waits)
            Stream(painter.Sprites, first, last);
        for (var tile = first; tile <= last; tile++)
        {
            var sprite = SpriteOf(painter.Sprites, tile);
            if ((painter.Sprites.Waits ? sprite?.At(Zoom) : sprite?.Sharpest()) is { } shown)
                painter.Quad(shown.Texture, AreaOf(tile), Painter.Whole, Color, opaque: true);
            else
                painter.Fill(CellOf(tile), Ground);
        }
    }

    void Stream(SpriteCache sprites, int first, int last)
    {
        jobs.RemoveAll(static job => job.IsCompleted);
        for (var tile = first; tile <= last; tile++)
            Keep(sprites, tile, Zoom, mayStart: jobs.Count < MostJobs);
        for (var step = 1; step <= TilesAhead; step++)
        {
            Keep(sprites, last + step, Zoom, mayStart: jobs.Count < MostJobs - 1);
            Keep(sprites, first - step, Zoom, mayStart: jobs.Count < MostJobs - 1);
        }
        for (var distance = 0; distance < tiles.Count; distance++)
        {
            Keep(sprites, first + distance, ThumbnailZoom, mayStart: jobs.Count == 0);
            Keep(sprites, first - distance, ThumbnailZoom, mayStart: jobs.Count == 0);
        }
        for (var tile = 0; tile < tiles.Count; tile++)
        {
            if (pictures[tile] is not null)
                SpriteOf(sprites, tile)!.Release(unusedSince: sprites.Frame - FramesKept);
        }
    }

    void Keep(SpriteCache sprites, int tile, float zoom, bool mayStart)
    {
        if (tile < 0 || tile >= tiles.Count || (pictures[tile] is null && !mayStart) || SpriteOf(sprites, tile) is not { } sprite)
            return;
        if (sprite.Knows(zoom))
            sprite.Request(zoom);
        else if (mayStart)
            jobs.Add(sprite.Request(zoom));
    }

    // A file is first opened when its tile is wanted, which spreads that cost over many frames.
    Sprite? SpriteOf(SpriteCache sprites, int tile) =>
        (pictures[tile] ??= Art.Find(tiles[tile])) is { } picture ? sprites.Get(new SpriteKey(picture)) : null;

    Rect AreaOf(int tile) => Rect.Around(CellOf(tile).Center, pictures[tile]!.Size);

    Rect CellOf(int tile)
    {
        var rect = Node.Rect;
        return new Rect(rect.Min.X + tile * pitch, rect.Min.Y, rect.Min.X + (tile + 1) * pitch, rect.Max.Y);
    }
}

namespace Tastelune.Engine;

/// <summary>Turns a graphic's local quads into window quads, batched for as long as the texture and clip stay the same.</summary>
sealed class Painter(IRenderDevice device, SpriteCache sprites, GlyphAtlas glyphs)
{
    /// <summary>A whole texture. Texture areas are given upright like any rectangle: v runs from the bottom.</summary>
    public static readonly Rect Whole = new(0, 0, 1, 1);

    readonly Vertex[] batch = new Vertex[4 * 1024];
    int count;
    ITexture? batchTexture;
    bool batchBlends;
    Rect clip;

    public SpriteCache Sprites => sprites;
    public GlyphAtlas Glyphs => glyphs;

    /// <summary>From the graphic's coordinates to the canvas.</summary>
    public Matrix3x2 World { get; set; }

    public float Alpha { get; set; }

    Matrix3x2 ToWindow { get; set; }

    public void BeginFrame()
    {
        ToWindow = Canvas.ToWindowMatrix;
        device.BeginFrame();
    }

    public void SetClip(Rect area)
    {
        if (area != clip)
            Flush();
        clip = area;
    }

    public bool CanSee(Rect local) => local.Transform(World).Overlaps(clip);

    public void Fill(Rect area, Color color) => Quad(null, area, Whole, color, opaque: true);

    public void Quad(ITexture? texture, Rect area, Rect uv, Color color, bool opaque = false)
    {
        if (area.IsEmpty)
            return;
        Quad(texture, area, uv, [Edge.TopLeft, Edge.TopRight, Edge.BottomRight, Edge.BottomLeft], color, opaque);
    }

    /// <summary>Draws the four-cornered piece of an area whose corners are given as fractions of it.</summary>
    public void Quad(ITexture? texture, Rect area, Rect uv, ReadOnlySpan<Vector2> corners, Color color, bool opaque = false)
    {
        var alpha = Math.Min(color.A * Alpha, 1);
        if (alpha <= 0)
            return;
        var blends = !opaque || alpha < 1;
        if (texture != batchTexture || blends != batchBlends || count == batch.Length)
            Flush();
        (batchTexture, batchBlends) = (texture, blends);

        var matrix = World * ToWindow;
        var tint = new Vector4(color.R, color.G, color.B, 1) * alpha;
        foreach (var corner in corners)
        {
            var texel = uv.PointAt(corner);
            batch[count++] = new Vertex(Vector2.Transform(area.PointAt(corner), matrix), tint, new Vector2(texel.X, 1 - texel.Y));
        }
    }

    /// <summary>
    /// Draws a nine-sliced texture over an area: its corners keep their size, given by the borders in the picture's own units
    /// out of its native size, and its edges and middle stretch.
    /// </summary>
    public void Sliced(ITexture texture, Rect area, Rect borders, Vector2 native, Color color)
    {
        // In a rectangle too small for the borders, they give way.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(borders.Min + borders.Max, Vector2.One));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + borders.Min * squeeze, area.Max - borders.Max * squeeze, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, borders.Min / native, Vector2.One - borders.Max / native, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var cell = new Rect(at[x].X, at[y].Y, at[x + 1].X, at[y + 1].Y);
                Quad(texture, cell, new Rect(uv[x].X, uv[y].Y, uv[x + 1].X, uv[y + 1].Y), color);
            }
        }
    }

    public void Flush()
    {
        if (count > 0)
            device.DrawQuads(batchTexture, batch.AsSpan(0, count), Canvas.ToWindow(clip), batchBlends);
        count = 0;
    }
}

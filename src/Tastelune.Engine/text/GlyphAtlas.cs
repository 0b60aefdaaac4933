using SkiaSharp;

namespace Tastelune.Engine;

/// <summary>A white glyph in the atlas. <paramref name="Area"/> is in font sizes from the pen, y up.</summary>
readonly record struct Glyph(ITexture? Texture, Rect Area, Rect Uv);

/// <summary>Glyphs rasterised on first use and packed in rows on a few large textures, so that a text is one batch.</summary>
sealed class GlyphAtlas(IRenderDevice device) : IDisposable
{
    const int PageSide = 1024;
    const int MostPages = 8;
    const int Padding = 2;

    readonly Dictionary<(Font, int Character, HanForms Forms, int Size, int Outline), Glyph> glyphs = [];
    readonly List<ITexture> pages = [];
    int x, y, rowHeight;

    /// <summary>Starts afresh when old sizes have piled up; what is still in use comes back within the frame.</summary>
    public void BeginFrame()
    {
        if (pages.Count > MostPages)
            Dispose();
    }

    /// <summary>The glyph at a size in pixels, thickened on every side by <paramref name="outline"/> pixels.</summary>
    public Glyph Get(Font font, int character, HanForms forms, int size, int outline)
    {
        var key = (font, character, forms, size, outline);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Add(font, character, forms, size, outline);
        return glyph;
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        glyphs.Clear();
    }

    Glyph Add(Font font, int character, HanForms forms, int size, int outline)
    {
        using var path = font.Outline(character, forms, size);
        if (path.IsEmpty)
            return default;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + Padding, outline + Padding), outwards: true);
        var bitmap = Rasteriser.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline);
            if (outline > 0)
                canvas.DrawPath(path, paint);
        });

        var place = Reserve(box.Width, box.Height);
        pages[^1].Update(place, bitmap.Pixels);
        return new Glyph(
            pages[^1],
            new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size),
            new Rect(
                new Vector2(place.X, PageSide - place.Y - place.Height) / PageSide,
                new Vector2(place.X + place.Width, PageSide - place.Y) / PageSide));
    }

    PixelRect Reserve(int width, int height)
    {
        if (x + width > PageSide)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (pages.Count == 0 || y + height > PageSide)
        {
            pages.Add(device.CreateTexture(new Bitmap(PageSide, PageSide, new byte[4 * PageSide * PageSide]), opaque: false));
            (x, y, rowHeight) = (0, 0, 0);
        }
        var place = new PixelRect(x, y, width, height);
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return place;
    }
}

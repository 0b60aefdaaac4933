/*
 * Turns a picture's SVG into premultiplied RGBA pixels. Rasterise chooses the pixel size, and
 * Paint supplies a cleared canvas on which Draw lays the picture and then any mask. Whole pictures
 * keep their full area and are tested for opacity, while single parts go through Trim, which crops
 * them and records where the crop lay. Each call makes its own bitmap, canvas and SVG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Tastelune.Engine;

/// <summary>A picture with the treatment that is baked into its texture.</summary>
readonly record struct SpriteKey(Picture Picture, bool Grey = false, bool Inverted = false, Picture? Mask = null);

/// <summary>Pixels for the fraction <paramref name="Area"/> of a picture; the rest of it is empty.</summary>
sealed record Raster(Bitmap Bitmap, Rect Area, bool Opaque);

/// <summary>Vector art to pixels. Safe on any thread.</summary>
static class Rasteriser
{
    const int LongestSide = 4096;

    /// <summary>
    /// Rows yield red, green, blue and alpha. The weights sum to 0.9 and the last column is added,
    /// so black lifts to 0.1, 0.1, 0.12 while alpha stays.
    /// </summary>
    static readonly float[] Greyscale =
    [
        0.27f, 0.53f, 0.1f, 0, 0.1f,
        0.27f, 0.53f, 0.1f, 0, 0.1f,
        0.27f, 0.53f, 0.1f, 0, 0.12f,
        0, 0, 0, 1, 0,
    ];

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Raster Rasterise(SpriteKey key, float scale)
    {
        var size = key.Picture.Size;
        // The cap lowers the scale for both sides alike: 2000 by 1000 at scale 3 becomes 4096 by
        // 2048. Neither side falls below one pixel.
        size = Vector2.Max(Vector2.Round(size * MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y))), Vector2.One);
        var bitmap = Paint((int)size.X, (int)size.Y, canvas =>
        {
            using var greyscale = key.Grey ? SKColorFilter.CreateColorMatrix(Greyscale) : null;
            if (key.Inverted)
                canvas.Clear(SKColors.White);
            // DstOut erases the white wherever the picture covers it, leaving its surroundings.
            // The mask must follow, since it cuts what is already there.
            Draw(canvas, key.Picture, size, key.Inverted ? SKBlendMode.DstOut : SKBlendMode.SrcOver, greyscale);
            if (key.Mask is not null)
                Draw(canvas, key.Mask, size, SKBlendMode.DstIn, filter: null);
        });
        // A part is mostly empty space around a limb, which would cost as much to draw as the whole figure.
        return key.Picture.Part is null ? new Raster(bitmap, Painter.Whole, IsOpaque(bitmap)) : Trim(bitmap);
    }

    public static Bitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        // Bytes copies the pixels, so the result outlives the disposed bitmap.
        return new Bitmap(width, height, bitmap.Bytes);
    }

    static void Draw(SKCanvas canvas, Picture picture, Vector2 size, SKBlendMode blend, SKColorFilter? filter)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(picture.File.Extract(picture.Skin, picture.Part, picture.LeftOut));
        using var paint = new SKPaint { BlendMode = blend, ColorFilter = filter };
        // A layer applies the blend to the finished drawing at once; shape by shape, DstIn would
        // leave everything outside the shapes uncut.
        var saved = blend == SKBlendMode.SrcOver && filter is null ? canvas.Save() : canvas.SaveLayer(paint);
        // Rounding can make the two factors differ slightly, so each axis gets its own.
        canvas.Scale(size.X / picture.Size.X, size.Y / picture.Size.Y);
        if (drawing is not null)
            canvas.DrawPicture(drawing);
        canvas.RestoreToCount(saved);
    }

    static bool IsOpaque(Bitmap bitmap)
    {
        for (var alpha = 3; alpha < bitmap.Pixels.Length; alpha += 4)
        {
            if (bitmap.Pixels[alpha] < 250)
                return false;
        }
        return true;
    }

    static Raster Trim(Bitmap whole)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(whole.Pixels.AsSpan());
        // Indices count pixels in row order: at width 10, a first of 34 and a last of 57 give top
        // 2 and an exclusive bottom of 7.
        var (first, last) = (pixels.IndexOfAnyExcept(0u), pixels.LastIndexOfAnyExcept(0u));
        if (first < 0)
            return new Raster(new Bitmap(1, 1, new byte[4]), default, Opaque: false);

        // One clear pixel stays all round, so that a turned part keeps soft edges.
        var (top, bottom) = (Math.Max(first / whole.Width - 1, 0), Math.Min(last / whole.Width + 2, whole.Height));
        var (left, right) = (whole.Width, 0);
        for (var y = top; y < bottom; y++)
        {
            var row = pixels.Slice(y * whole.Width, whole.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var start)
                (left, right) = (Math.Min(left, start - 1), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 2));
        }
        (left, right) = (Math.Max(left, 0), Math.Min(right, whole.Width));

        var width = right - left;
        var trimmed = new byte[4 * width * (bottom - top)];
        for (var y = top; y < bottom; y++)
            whole.Pixels.AsSpan(4 * (y * whole.Width + left), 4 * width).CopyTo(trimmed.AsSpan(4 * (y - top) * width));
        var size = new Vector2(whole.Width, whole.Height);
        // Rows count downwards but the area counts up from the bottom: rows 2 to 7 of 10 become
        // 0.3 to 0.8.
        var area = new Rect(new Vector2(left, whole.Height - bottom) / size, new Vector2(right, whole.Height - top) / size);
        return new Raster(new Bitmap(width, bottom - top, trimmed), area, Opaque: false);
    }
}

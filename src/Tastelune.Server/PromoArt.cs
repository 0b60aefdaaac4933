using System.Collections.Concurrent;
using Tastelune.Engine;

namespace Tastelune.Server;

/// <summary>
/// The partners' creatives as PNG: one of the game's posters, centred on a backdrop of the requested size. Each is drawn
/// once a process, on a worker thread, when it is first asked for, so that a server starts at once.
/// </summary>
static class PromoArt
{
    const int PosterWidth = 1400, PosterHeight = 790;

    static readonly ConcurrentDictionary<(string Poster, int Width, int Height), Lazy<Task<byte[]>>> Drawn = [];

    static readonly Lazy<string> ContentFolder = new(Content.FindFolder);

    public static Task<byte[]> Draw(string poster, int width, int height) =>
        Drawn.GetOrAdd((poster, width, height), key => new(() => Task.Run(() => Compose(key.Poster, key.Width, key.Height)))).Value;

    static byte[] Compose(string poster, int width, int height)
    {
        // The poster's picture stands on its left half, beside a plaque for words: a square icon shows the picture at full
        // height, an upright screen the picture across its width, and a screen on its side the whole poster.
        var upright = width <= height;
        var scale = width == height ? (float)height / PosterHeight
            : upright ? width / (0.5f * PosterWidth)
            : 0.94f * Math.Min((float)width / PosterWidth, (float)height / PosterHeight);
        var art = Art.RasteriseAlone(ContentFolder.Value, poster, scale);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // A deep evening blue, lighter towards the bottom.
            var t = (float)y / height;
            var (r, g, b) = ((byte)(28 + 40 * t), (byte)(18 + 50 * t), (byte)(48 + 70 * t));
            for (var x = 0; x < width; x++)
                (pixels[(y * width + x) * 4], pixels[(y * width + x) * 4 + 1], pixels[(y * width + x) * 4 + 2], pixels[(y * width + x) * 4 + 3]) =
                    (r, g, b, 255);
        }
        var (left, top) = (upright ? 0 : (width - art.Width) / 2, (height - art.Height) / 2);
        for (var y = Math.Max(0, top); y < Math.Min(height, top + art.Height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(width, left + art.Width); x++)
            {
                var (from, to) = (((y - top) * art.Width + x - left) * 4, (y * width + x) * 4);
                // Premultiplied colours: what the art leaves uncovered lets the backdrop through.
                var keep = 255 - art.Pixels[from + 3];
                for (var channel = 0; channel < 4; channel++)
                    pixels[to + channel] = (byte)(art.Pixels[from + channel] + pixels[to + channel] * keep / 255);
            }
        }
        return Png.Encode(new Bitmap(width, height, pixels));
    }
}

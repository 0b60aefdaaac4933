using System.Collections.Concurrent;
using Tastelune.Engine;

namespace Tastelune.Server;

/// <summary>
/// The partners' creatives as PNG: one of the game's posters, drawn to fill the requested size. Each is drawn once a
/// process, on a worker thread, when it is first asked for, so that a server starts at once.
/// </summary>
static class PromoArt
{
    const int PosterWidth = 1400, PosterHeight = 790;

    /// <summary>The poster's plaque holds the words that the game writes on it in the player's language; a creative has none.</summary>
    const string Plaque = "plaque";

    /// <summary>Where a poster's subject stands, and how wide a band about it an upright frame must show whole.</summary>
    const float SubjectX = 480, SubjectWidth = 720;

    /// <summary>How much darker the far ends of an upright frame are than the poster's edges they carry on.</summary>
    const float Darkening = 0.18f;

    static readonly ConcurrentDictionary<(string Poster, int Width, int Height), Lazy<Task<byte[]>>> Drawn = [];

    static readonly Lazy<string> ContentFolder = new(Content.FindFolder);

    public static Task<byte[]> Draw(string poster, int width, int height) =>
        Drawn.GetOrAdd((poster, width, height), key => new(() => Task.Run(() => Compose(key.Poster, key.Width, key.Height)))).Value;

    static byte[] Compose(string poster, int width, int height)
    {
        // A frame of about the poster's shape, or a square, is covered by the picture, cut about its subject. An upright
        // one shows the band about the subject across its width, and a banner the whole poster at its left end. Beyond
        // the picture its edges carry on, each row or column in its own colour, so that sky, awning, sea or table go on
        // and darken a little towards the frame's ends.
        var (upright, banner) = (height > width, width > 2.5f * height);
        var scale = upright ? width / SubjectWidth
            : banner ? (float)height / PosterHeight
            : MathF.Max((float)width / PosterWidth, (float)height / PosterHeight);
        var art = Art.RasteriseAlone(ContentFolder.Value, poster, scale, Plaque);
        var left = banner ? 0 : Math.Clamp((int)MathF.Round(width / 2f - SubjectX * scale), Math.Min(0, width - art.Width), 0);
        var top = (height - art.Height) / 2;
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (ax, ay) = (x - left, y - top);
                var shade = 1 - Darkening * MathF.Max(Beyond(ax, art.Width, left, width), Beyond(ay, art.Height, top, height));
                // Premultiplied colours over black: the posters are opaque.
                var (from, to) = ((Math.Clamp(ay, 0, art.Height - 1) * art.Width + Math.Clamp(ax, 0, art.Width - 1)) * 4, (y * width + x) * 4);
                for (var channel = 0; channel < 3; channel++)
                    pixels[to + channel] = (byte)(art.Pixels[from + channel] * shade);
                pixels[to + 3] = 255;
            }
        }
        return Png.Encode(new Bitmap(width, height, pixels));
    }

    /// <summary>How far from 0 to 1 a point lies across the room between the picture's edge and the frame's end.</summary>
    static float Beyond(int at, int length, int start, int frame) =>
        at < 0 ? (float)-at / start : at >= length ? (at - length + 1f) / (frame - start - length) : 0;
}

using System.Collections.Concurrent;
using Tastelune.Engine;

namespace Tastelune.Server;

/// <summary>
/// The portraits a new account may wear, as PNG of 240 by 240 drawn from the game's art with its engine. Each is drawn
/// once, on a worker thread, when first wanted, and kept in the database, from which the accounts' pictures are served.
/// </summary>
static class Portraits
{
    public const int Size = 240;

    const string PortraitFolder = "social", FallbackFolder = "profile";

    static readonly Lazy<string> ContentFolder = new(Content.FindFolder);

    static readonly ConcurrentDictionary<string, Lazy<Task<byte[]>>> Drawn = [];

    /// <summary>The account portraits where the art has them, else a few of the players' avatars.</summary>
    public static IReadOnlyList<string> Names => names.Value;

    static readonly Lazy<IReadOnlyList<string>> names = new(() =>
    {
        var folder = Path.Combine(ContentFolder.Value, "art", PortraitFolder);
        string[] own = Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, "portrait-*.svg").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal)!]
            : [];
        return own.Length > 0 ? own : ["avatar-1", "avatar-2", "avatar-3", "avatar-40"];
    });

    /// <summary>The portrait's picture, from the database, drawn and stored first when it is not there yet.</summary>
    public static async Task<byte[]> Png(Database database, string name)
    {
        if (database.Scalar("SELECT png FROM social_portraits WHERE name = $name", ("$name", name)) is byte[] stored)
            return stored;
        var png = await Drawn.GetOrAdd(name, key => new(() => Task.Run(() => Draw(key)))).Value;
        database.Execute("INSERT OR IGNORE INTO social_portraits (name, png) VALUES ($name, $png)", ("$name", name), ("$png", png));
        return png;
    }

    static byte[] Draw(string name)
    {
        var art = (name.StartsWith("portrait-", StringComparison.Ordinal) ? PortraitFolder : FallbackFolder) + "/" + name;
        var natural = Art.RasteriseAlone(ContentFolder.Value, art, 1);
        var picture = Art.RasteriseAlone(ContentFolder.Value, art, (float)Size / Math.Max(natural.Width, natural.Height));
        var pixels = new byte[Size * Size * 4];
        var (left, top) = ((Size - picture.Width) / 2, (Size - picture.Height) / 2);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // A warm cream backdrop under whatever the art leaves uncovered; the art's colours are premultiplied.
                var to = (y * Size + x) * 4;
                (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) = ((byte)250, (byte)236, (byte)214, (byte)255);
                var (ax, ay) = (x - left, y - top);
                if (ax < 0 || ay < 0 || ax >= picture.Width || ay >= picture.Height)
                    continue;
                var from = (ay * picture.Width + ax) * 4;
                var keep = 255 - picture.Pixels[from + 3];
                for (var channel = 0; channel < 3; channel++)
                    pixels[to + channel] = (byte)(picture.Pixels[from + channel] + pixels[to + channel] * keep / 255);
            }
        }
        return Engine.Png.Encode(new Bitmap(Size, Size, pixels));
    }
}

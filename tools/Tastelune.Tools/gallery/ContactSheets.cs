/*
 * Lays finished screenshots out as numbered pages of labelled thumbnails. Write drops the names
 * that have no PNG in the folder, cuts the rest into pages, and for each page starts a game, adds
 * the grid to it and saves a screenshot of the canvas in the same folder.
 */
using Tastelune.Desktop;

namespace Tastelune.Tools;

/// <summary>Nine shots to a page, under their names.</summary>
static class ContactSheets
{
    const int Columns = 3;

    public static void Write(string folder, IEnumerable<string> names, GameWindow window)
    {
        var pages = names.Where(name => File.Exists(Path.Combine(folder, $"{name}.png"))).Chunk(Columns * Columns);
        foreach (var (index, page) in pages.Index())
        {
            using var game = new GameDriver(new DriverOptions { Device = window.Device, WindowSize = window.PixelSize });
            // The 6 taken off matches the grid's spacing: three cells and two gaps come to the
            // canvas size less 6, so a row fits.
            var cell = Canvas.Size / Columns - new Vector2(6);
            Scenes.Persistent.Add(new Shade(Palette.Brown).Stretched().Ordered(Layers.System).With(
                Kit.Grid(Columns, 6, page.Select(name => Thumbnail(folder, name, cell)))));
            File.WriteAllBytes(Path.Combine(folder, $"sheet-{index + 1:00}.png"), Png.Encode(Screenshot.Take(Canvas.Rect)!));
        }
    }

    static RawImage Thumbnail(string folder, string name, Vector2 size) =>
        new RawImage { Bitmap = Png.Decode(File.ReadAllBytes(Path.Combine(folder, $"{name}.png"))) }.Sized(size.X, size.Y)
            .With(new Label(name, Styles.Tag).At(Edge.Bottom, 0, 20));
}

/*
 * Scrolls a strip of 24 tiles past the view and checks that the textures held stay few. Pictures
 * load in the background here, so the test keeps drawing until the sharp ones arrive.
 */
namespace Tastelune.Engine.Tests;

public sealed class PanoramaTests : EngineTest
{
    const int Tiles = 24;
    const int TilePixels = 960 * 80;

    readonly Recorder recorder = new();

    protected override IRenderDevice Device => recorder;
    protected override bool WaitsForPictures => false;

    [Fact]
    public void Only_the_tiles_near_the_view_stay_resident_however_far_it_scrolls()
    {
        var names = Enumerable.Range(0, Tiles).Select(tile => $"tile-{tile}").ToList();
        names.ForEach(name => WriteContent($"art/{name}.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 960 80"><rect width="960" height="80" fill="red"/></svg>
            """));
        var panorama = Scenes.Active.Add(new Panorama(names, pitch: 960).Sized(Tiles * 960, 80).Pivoted(Edge.Left));

        for (var first = 0; first < Tiles; first += 2)
        {
            // Brings the left edge of tile number first to the left edge of the 1920-wide view,
            // which then shows exactly two tiles.
            panorama.Node.X = -960 - first * 960;
            for (var frame = 0; frame < 100; frame++)
                Runtime.Draw();
            Assert.True(SpinWait.SpinUntil(HasSharpTiles, TimeSpan.FromSeconds(20)));
            Assert.InRange(recorder.LivePixels, 2 * TilePixels, 7 * TilePixels);
        }

        bool HasSharpTiles()
        {
            Runtime.Draw();
            // Two visible tiles make two quads of four vertices.
            return recorder.Vertices.Count == 8 && recorder.LivePixels >= 2 * TilePixels;
        }
    }
}

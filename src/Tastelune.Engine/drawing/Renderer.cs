/*
 * Draws a frame from a node tree: the caches and the painter begin theirs first, then the
 * collected graphics draw from bottom to top through one shared painter, whose clip, matrix and
 * alpha are set before each.
 */
namespace Tastelune.Engine;

sealed class Renderer : IDisposable
{
    /// <summary>
    /// A node with no alpha is skipped along with its whole subtree.
    /// </summary>
    readonly DrawOrder<Graphic> order = new(node => node.Alpha > 0);
    readonly GlyphAtlas glyphs;
    readonly Painter painter;
    readonly bool exact;

    public Renderer(IRenderDevice device, bool waitsForPictures)
    {
        exact = waitsForPictures;
        Sprites = new SpriteCache(device, waitsForPictures);
        glyphs = new GlyphAtlas(device);
        painter = new Painter(device, Sprites, glyphs);
    }

    public SpriteCache Sprites { get; }

    public void Draw(Node root)
    {
        Sprites.BeginFrame();
        glyphs.BeginFrame();
        painter.BeginFrame();
        foreach (ref readonly var entry in order.Collect(root))
        {
            if (entry.Clip.IsEmpty)
                continue;
            painter.SetClip(entry.Clip);
            (painter.World, painter.Alpha) = (entry.Matrix, entry.Alpha);
            try
            {
                entry.Component.TrackZoom(entry.Matrix, atOnce: exact);
                entry.Component.Draw(painter);
            }
            catch (Exception exception)
            {
                // Disabled and logged, so that one failing graphic does not stop those after it.
                entry.Component.Enabled = false;
                Log.Exception(exception, $"the drawing of '{entry.Component.Node.Path}'");
            }
        }
        // The last batch is still waiting, since nothing after it forced a flush.
        painter.Flush();
    }

    public void Dispose()
    {
        Sprites.Dispose();
        glyphs.Dispose();
    }
}

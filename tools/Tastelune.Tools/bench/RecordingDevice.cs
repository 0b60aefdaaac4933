/*
 * Wraps another render device, forwarding each call while copying the frame's quads into one
 * shared vertex list. Each draw call adds a batch that notes its range in that list, and Replay
 * sends the batches again in the same order.
 */
using System.Runtime.InteropServices;

namespace Tastelune.Tools;

/// <summary>Passes drawing on, and remembers the last frame's quads so that they can be drawn again without the game.</summary>
sealed class RecordingDevice(IRenderDevice device) : IRenderDevice
{
    readonly List<Vertex> vertices = [];
    readonly List<(ITexture? Texture, Range Quads, PixelRect Clip, bool Blend)> batches = [];

    public ITexture CreateTexture(Bitmap bitmap, bool opaque) => device.CreateTexture(bitmap, opaque);

    public Bitmap ReadPixels(PixelRect area) => device.ReadPixels(area);

    public void BeginFrame()
    {
        vertices.Clear();
        batches.Clear();
        device.BeginFrame();
    }

    public void DrawQuads(ITexture? texture, ReadOnlySpan<Vertex> quads, PixelRect clip, bool blend)
    {
        // The range must be taken before the vertices are appended: with 8 held and 4 arriving, it
        // is 8..12.
        batches.Add((texture, vertices.Count..(vertices.Count + quads.Length), clip, blend));
        vertices.AddRange(quads);
        device.DrawQuads(texture, quads, clip, blend);
    }

    public void Replay()
    {
        device.BeginFrame();
        foreach (var (texture, quads, clip, blend) in batches)
            device.DrawQuads(texture, CollectionsMarshal.AsSpan(vertices)[quads], clip, blend);
    }
}

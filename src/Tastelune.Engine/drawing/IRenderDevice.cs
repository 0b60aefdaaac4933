using System.Runtime.InteropServices;

namespace Tastelune.Engine;

/// <summary>A corner of a quad, in window pixels from the top left, with a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>Whole pixels from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>Premultiplied RGBA pixels, row by row from the top.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels);

public interface ITexture : IDisposable
{
    /// <summary>Replaces an area with tightly packed, premultiplied RGBA pixels.</summary>
    void Update(PixelRect area, ReadOnlySpan<byte> pixels);
}

/// <summary>What the engine needs of a graphics back end. Called on the main thread only.</summary>
public interface IRenderDevice
{
    /// <summary>An opaque texture may be drawn without blending wherever its quads are opaque too.</summary>
    ITexture CreateTexture(Bitmap bitmap, bool opaque);

    /// <summary>Starts a frame, black and unclipped. The host presents it.</summary>
    void BeginFrame();

    /// <summary>Draws quads of four vertices each (top left, top right, bottom right, bottom left).</summary>
    /// <param name="texture">Null for plain colour.</param>
    /// <param name="quads">The corners.</param>
    /// <param name="clip">Nothing is drawn outside it.</param>
    /// <param name="blend">False when every pixel drawn is opaque.</param>
    void DrawQuads(ITexture? texture, ReadOnlySpan<Vertex> quads, PixelRect clip, bool blend);

    /// <summary>Reads back part of the frame drawn so far.</summary>
    Bitmap ReadPixels(PixelRect area);
}

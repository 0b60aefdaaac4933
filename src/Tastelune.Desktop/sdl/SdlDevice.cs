/*
 * Draws batches of premultiplied quads through SDL geometry calls and reads frames back as
 * bitmaps. The constructor decides once, from the renderer's name, whether colours must become
 * straight alpha; textures are then converted on upload and vertices on each draw. A frame starts
 * with BeginFrame, which lifts the clip and clears to black, and DrawQuads follows for each batch.
 * The vertex and index arrays outlive the calls, so that steady drawing does not allocate.
 */
using SDL;
using static SDL.SDL3;

namespace Tastelune.Desktop;

/// <summary>Draws the engine's quads with SDL's renderer.</summary>
public sealed unsafe class SdlDevice : IRenderDevice
{
    /// <summary>The engine's pixels are the bytes red, green, blue, alpha.</summary>
    static readonly SDL_PixelFormat Format = BitConverter.IsLittleEndian
        ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888;

    readonly SDL_Renderer* renderer;
    /// <summary>
    /// Used when DrawQuads gets no texture: white times the vertex colour is the vertex colour.
    /// </summary>
    readonly Texture white;

    /// <summary>SDL's own rasteriser, the last resort without a graphics driver, cannot blend premultiplied triangles.</summary>
    readonly bool straightAlpha;

    Vertex[] straightened = [];
    int[] indices = [];
    /// <summary>
    /// The clip SDL has now. BeginFrame sets it to null, which equals no clip, so a frame's first
    /// draw passes its own.
    /// </summary>
    PixelRect? currentClip;

    internal SdlDevice(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        // Must come before the white texture, because CreateTexture hands this flag on.
        straightAlpha = SDL_GetRendererName(renderer) == "software";
        white = (Texture)CreateTexture(new Bitmap(1, 1, [255, 255, 255, 255]), opaque: true);
    }

    public ITexture CreateTexture(Bitmap bitmap, bool opaque)
    {
        var handle = SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        if (handle is null)
            throw new InvalidOperationException($"No {bitmap.Width}×{bitmap.Height} texture: {SDL_GetError()}");
        var texture = new Texture(handle, straightAlpha);
        texture.Update(new PixelRect(0, 0, bitmap.Width, bitmap.Height), bitmap.Pixels);
        return texture;
    }

    public void BeginFrame()
    {
        currentClip = null;
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
    }

    public void DrawQuads(ITexture? texture, ReadOnlySpan<Vertex> quads, PixelRect clip, bool blend)
    {
        if (clip != currentClip)
            SDL_SetRenderClipRect(renderer, (SDL_Rect*)&clip);
        currentClip = clip;

        var handle = ((Texture?)texture ?? white).Handle;
        var blending = straightAlpha ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        // The mode is stored in the texture, so it is set on each draw: one texture may be drawn
        // both blended and not.
        SDL_SetTextureBlendMode(handle, blend ? blending : SDL_BlendMode.SDL_BLENDMODE_NONE);
        var indexCount = quads.Length / 4 * 6;
        // Corner order is the same for any batch, so a shorter one uses the start of the array.
        // Passing the vertex count as the quad count leaves room to grow: 8 vertices need 12
        // indices and get 48.
        if (indices.Length < indexCount)
            indices = QuadIndices(quads.Length);
        // The cast needs Vertex to be laid out as SDL_Vertex is: position, colour, texture
        // coordinates.
        fixed (Vertex* vertices = straightAlpha ? Straighten(quads) : quads)
        fixed (int* order = indices)
            SDL_RenderGeometry(renderer, handle, (SDL_Vertex*)vertices, quads.Length, order, indexCount);
    }

    public Bitmap ReadPixels(PixelRect area)
    {
        var surface = SDL_RenderReadPixels(renderer, (SDL_Rect*)&area);
        if (surface is null)
            throw new InvalidOperationException($"The frame cannot be read back: {SDL_GetError()}");
        var bitmap = new Bitmap(surface->w, surface->h, new byte[4 * surface->w * surface->h]);
        // The surface may have another format and padded rows; this writes rows of exactly 4 bytes
        // a pixel. The surface must live until it is done.
        fixed (byte* pixels = bitmap.Pixels)
            SDL_ConvertPixels(
                surface->w, surface->h, surface->format, surface->pixels, surface->pitch, Format, (nint)pixels, 4 * surface->w);
        SDL_DestroySurface(surface);
        for (var alpha = 3; alpha < bitmap.Pixels.Length; alpha += 4)
            bitmap.Pixels[alpha] = 255;
        return bitmap;
    }

    ReadOnlySpan<Vertex> Straighten(ReadOnlySpan<Vertex> quads)
    {
        // The buffer is reused by the next call and may be longer than the batch, so the caller
        // must go by the length of its own quads.
        if (straightened.Length < quads.Length)
            straightened = new Vertex[2 * quads.Length];
        for (var i = 0; i < quads.Length; i++)
        {
            var (position, color, uv) = quads[i];
            // Undoes the premultiplying: (0.25, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5). Alpha 0 would
            // divide by zero.
            if (color.W > 0)
                color = (color / color.W) with { W = color.W };
            // That rasteriser also truncates each quad's place and size apart, which opens seams between neighbours.
            straightened[i] = new Vertex(new(MathF.Round(position.X), MathF.Round(position.Y)), color, uv);
        }
        return straightened;
    }

    /// <summary>
    /// Two triangles share the diagonal from corner 0 to corner 2; quad 1 gives 4, 5, 6, 4, 6, 7.
    /// </summary>
    static int[] QuadIndices(int quads) =>
        [.. Enumerable.Range(0, quads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => 4 * quad + corner))];

    sealed class Texture(SDL_Texture* handle, bool straightAlpha) : ITexture
    {
        public SDL_Texture* Handle => handle;

        public void Update(PixelRect area, ReadOnlySpan<byte> pixels)
        {
            fixed (byte* start = straightAlpha ? Straighten(pixels) : pixels)
                SDL_UpdateTexture(handle, (SDL_Rect*)&area, (nint)start, 4 * area.Width);
        }

        public void Dispose() => SDL_DestroyTexture(handle);

        static byte[] Straighten(ReadOnlySpan<byte> premultiplied)
        {
            var pixels = premultiplied.ToArray();
            for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            {
                if (pixels[alpha] is 0 or 255)
                    continue;
                // At alpha 128 a channel of 64 becomes 127. The cap keeps a channel greater than
                // its alpha from wrapping round in the cast.
                for (var channel = alpha - 3; channel < alpha; channel++)
                    pixels[channel] = (byte)Math.Min(255, 255 * pixels[channel] / pixels[alpha]);
            }
            return pixels;
        }
    }
}

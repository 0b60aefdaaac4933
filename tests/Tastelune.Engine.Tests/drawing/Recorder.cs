/*
 * Stands in for a graphics device: it keeps the vertices of the latest frame and counts the
 * textures not yet disposed, with their pixels.
 */
namespace Tastelune.Engine.Tests;

sealed class Recorder : IRenderDevice
{
    public List<Vertex> Vertices { get; } = [];
    public int LiveTextures { get; private set; }
    public int LivePixels { get; private set; }

    public ITexture CreateTexture(Bitmap bitmap, bool opaque)
    {
        LiveTextures++;
        LivePixels += bitmap.Width * bitmap.Height;
        return new Texture(this, bitmap.Width * bitmap.Height);
    }

    public void BeginFrame() => Vertices.Clear();

    public void DrawQuads(ITexture? texture, ReadOnlySpan<Vertex> quads, PixelRect clip, bool blend) => Vertices.AddRange(quads);

    public Bitmap ReadPixels(PixelRect area) => throw new NotSupportedException();

    sealed class Texture(Recorder owner, int area) : ITexture
    {
        public void Update(PixelRect part, ReadOnlySpan<byte> pixels) { }

        /// <summary>
        /// Takes back what CreateTexture added, using the area noted then; a texture must be
        /// disposed once only, or the totals drift.
        /// </summary>
        public void Dispose() => (owner.LiveTextures, owner.LivePixels) = (owner.LiveTextures - 1, owner.LivePixels - area);
    }
}

namespace Tastelune.Engine;

/// <summary>Pixels that come from outside the game's art, such as a saved screenshot, stretched over its node.</summary>
public sealed class RawImage : Graphic
{
    ITexture? texture;

    public Bitmap? Bitmap
    {
        get;
        set
        {
            field = value;
            OnDestroy();
        }
    }

    protected override void OnDestroy()
    {
        texture?.Dispose();
        texture = null;
    }

    internal override void Draw(Painter painter)
    {
        if (Bitmap is not null)
            painter.Quad(texture ??= painter.Sprites.Device.CreateTexture(Bitmap, opaque: false), Node.Rect, Painter.Whole, Color);
    }
}

/*
 * Draws a picture by choosing an area within the node, asking the sprite cache for a zoom that
 * suits that area, and painting the result sliced, as a sector or as a cropped quad. Prepare
 * requests the same key and zoom as Draw, so the two must change together.
 */
namespace Tastelune.Engine;

public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>
/// A picture in its node's rectangle, which starts as the picture's own size. A nine-sliced picture stretches to fill it;
/// any other keeps its shape.
/// </summary>
public sealed class Image : Graphic
{
    Picture? picture;
    Picture? mask;

    public Image(string? picture = null) => Picture = picture;

    /// <summary>The picture's name; null shows nothing.</summary>
    public string? Picture
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            picture = value is null ? null : Art.Find(value);
            // Only a size of zero is replaced, so a size set by hand survives a change of picture.
            // Before binding there is no node to size, and OnBound does it instead.
            if (IsBound && Node.Size == Vector2.Zero)
                UseNativeSize();
        }
    }

    /// <summary>Another picture, laid over the same rectangle, outside which nothing shows.</summary>
    public string? Mask
    {
        get => mask?.Name;
        init => mask = value is null ? null : Art.Find(value);
    }

    public bool Grey { get; set; }
    public bool KeepsShape { get; init; } = true;

    /// <summary>How much is shown, from 0 to 1. A nine-sliced picture shrinks to it and keeps its round ends.</summary>
    public float Fill
    {
        get;
        // Math.Clamp would let NaN through, as from a ratio of 0 to 0.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillFrom FillFrom { get; init; }

    public void UseNativeSize() => Node.Size = picture?.Size ?? Vector2.Zero;

    internal override void Prepare(PictureLoad load)
    {
        if (picture is not null)
            load.Add(new SpriteKey(picture, Grey, Mask: mask), ZoomFor(picture, AreaOf(picture)));
    }

    internal override void Draw(Painter painter)
    {
        if (picture is null || Fill == 0 || !painter.CanSee(Node.Rect))
            return;
        var area = AreaOf(picture);
        if (painter.Sprites.Get(new SpriteKey(picture, Grey, Mask: mask)).At(ZoomFor(picture, area)) is not { } sprite)
            return;

        if (picture.File.Slice is { } borders)
            painter.Sliced(sprite.Texture, Within(area, FilledFraction), borders, picture.Size, Color);
        else if (FillFrom == FillFrom.Radial && Fill < 1)
            DrawSector(painter, sprite.Texture, Within(area, sprite.Area));
        else
            painter.Quad(sprite.Texture, Within(Within(area, sprite.Area), FilledFraction), FilledFraction, Color, sprite.Opaque);
    }

    private protected override void OnBound()
    {
        if (Node.Size == Vector2.Zero)
            UseNativeSize();
    }

    /// <summary>
    /// In fractions of the area: a Fill of 0.25 from the right spans 0.75 to 1 across. Radial falls
    /// to the last case, which covers everything at a Fill of 1.
    /// </summary>
    Rect FilledFraction => FillFrom switch
    {
        FillFrom.Right => new Rect(1 - Fill, 0, 1, 1),
        FillFrom.Bottom => new Rect(0, 0, 1, Fill),
        FillFrom.Top => new Rect(0, 1 - Fill, 1, 1),
        _ => new Rect(0, 0, Fill, 1),
    };

    static Rect Within(Rect area, Rect fraction) => new(area.PointAt(fraction.Min), area.PointAt(fraction.Max));

    Rect AreaOf(Picture shown)
    {
        var rect = Node.Rect;
        if (!KeepsShape || shown.File.Slice is not null)
            return rect;
        // The smaller ratio wins: a 200 by 100 picture in a 100 by 100 node becomes 100 by 50,
        // centred.
        var fit = rect.Size / shown.Size;
        return Rect.Around(rect.Center, shown.Size * MathF.Min(fit.X, fit.Y));
    }

    float ZoomFor(Picture shown, Rect area) =>
        shown.File.Slice is null ? SnapZoom(Zoom * MathF.Max(area.Width / shown.Size.X, area.Height / shown.Size.Y)) : Zoom;

    void DrawSector(Painter painter, ITexture texture, Rect area)
    {
        // One piece for each quarter turn begun: 0.6 gives 0 to 0.25, 0.25 to 0.5 and 0.5 to 0.6.
        // The middle rim point, an eighth in, catches the square's corner; in a shorter piece it
        // coincides with the end.
        for (var from = 0f; from < Fill; from += 0.25f)
        {
            var to = MathF.Min(from + 0.25f, Fill);
            painter.Quad(texture, area, Painter.Whole, [Edge.Center, Rim(from), Rim(MathF.Min(from + 0.125f, to)), Rim(to)], Color);
        }

        static Vector2 Rim(float turn)
        {
            // Dividing by the larger component pushes the point from a circle out to the square's
            // edge.
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return Edge.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }
}

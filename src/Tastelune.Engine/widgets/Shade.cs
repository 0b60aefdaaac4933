namespace Tastelune.Engine;

/// <summary>Plain colour over its node's rectangle, with an optional hole cut out of it.</summary>
public sealed class Shade : Graphic
{
    Picture? holeShape;

    public Shade(Color color) => Color = color;

    /// <summary>The hole covers this node's rectangle, wherever that node is and moves.</summary>
    public Node? Hole { get; set; }

    /// <summary>The picture whose shape the hole has, nine-sliced if the picture is; a rectangle when null.</summary>
    public string? HoleShape
    {
        get => holeShape?.Name;
        set => holeShape = value is null ? null : Art.Find(value);
    }

    internal override void Draw(Painter painter)
    {
        var all = Node.Rect;
        if (Hole is not { IsActiveInScene: true } || !Matrix3x2.Invert(painter.World, out var toLocal))
        {
            painter.Fill(all, Color);
            return;
        }

        var hole = Hole.WorldRect.Transform(toLocal);
        painter.Fill(all with { Min = new Vector2(all.Min.X, hole.Max.Y) }, Color);
        painter.Fill(all with { Max = new Vector2(all.Max.X, hole.Min.Y) }, Color);
        painter.Fill(new Rect(all.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y), Color);
        painter.Fill(new Rect(hole.Max.X, hole.Min.Y, all.Max.X, hole.Max.Y), Color);
        if (holeShape is null || painter.Sprites.Get(new SpriteKey(holeShape, Inverted: true)).At(2) is not { } rim)
            return;
        if (holeShape.File.Slice is { } borders)
            painter.Sliced(rim.Texture, hole, borders, holeShape.Size, Color);
        else
            painter.Quad(rim.Texture, hole, Painter.Whole, Color);
    }
}

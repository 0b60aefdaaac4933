namespace Tastelune.Engine;

public sealed partial class Node
{
    /// <summary>Canvas pixels from the parent's origin (or from <see cref="Anchor"/>), y up.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = new Vector2(value, Position.Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new Vector2(Position.X, value);
    }

    /// <summary>A negative side mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise; reads back from 0 up to 360.</summary>
    public float Rotation
    {
        get;
        set => field = (value % 360 + 360) % 360;
    }

    /// <summary>The rectangle that pictures fill, texts fit and taps hit.</summary>
    public Vector2 Size
    {
        get => StretchMargin is { } margin && Parent is not null ? Parent.Size - 2 * margin : field;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
        }
    }

    /// <summary>Where the node's origin lies in its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Edge.Center;

    /// <summary>When set, the position counts from this place in the parent's rectangle.</summary>
    public Vector2? Anchor { get; set; }

    /// <summary>When set, the size follows the parent's, less this much on each side.</summary>
    public Vector2? StretchMargin { get; set; }

    /// <summary>Fades this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Added to the parent's sorting order; a higher sum is drawn and tapped above a lower one.</summary>
    public int Order { get; set; }

    /// <summary>Hides whatever of the children lies outside the rectangle, from taps too.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>While false, taps pass through this node and all below it.</summary>
    public bool TakesTaps { get; set; } = true;

    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect WorldRect
    {
        get
        {
            var matrix = WorldMatrix;
            return Rect.Transform(matrix);
        }
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    public int WorldOrder => Order + (Parent?.WorldOrder ?? 0);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Layout.ArrangePending();
            var matrix = LocalMatrix;
            for (var above = Parent; above is not null; above = above.Parent)
                matrix *= above.LocalMatrix;
            return matrix;
        }
    }

    internal Matrix3x2 LocalMatrix => Compose(Position + AnchorOffset, Rotation, Scale);

    Vector2 AnchorOffset => Anchor is { } anchor && Parent is not null ? Parent.Rect.PointAt(anchor) : Vector2.Zero;

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        if (degrees == 0)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    internal void InvalidateLayout() => Get<Layout>()?.Invalidate();
}

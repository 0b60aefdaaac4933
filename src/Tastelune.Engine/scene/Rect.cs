namespace Tastelune.Engine;

/// <summary>An upright rectangle on the canvas, where y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top) : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(Vector2 margin) => new(Min - margin, Max + margin);

    /// <summary>The point at a fraction of the width and height, (0, 0) being the bottom left.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + fraction * Size;

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        var reach = new Vector2(
            MathF.Abs(half.X * matrix.M11) + MathF.Abs(half.Y * matrix.M21),
            MathF.Abs(half.X * matrix.M12) + MathF.Abs(half.Y * matrix.M22));
        var center = Vector2.Transform(Center, matrix);
        return new Rect(center - reach, center + reach);
    }
}

namespace Tastelune.Engine;

/// <summary>
/// Places its node's children and sizes the node around them, again whenever they change. Children that are switched off
/// or anchored are left alone.
/// </summary>
public abstract class Layout : Component
{
    bool isPending;

    /// <summary>Free space on each side.</summary>
    public Vector2 Padding { get; init; }

    internal static void ArrangePending()
    {
        while (Runtime.Current.PendingLayouts.TryDequeue(out var layout))
        {
            layout.isPending = false;
            var children = layout.Node.Children.Where(child => child.Active && child.Anchor is null).ToArray();
            layout.Arrange(children, Array.ConvertAll(children, child => child.Get<Label>()?.Extent ?? child.Size));
        }
    }

    internal void Invalidate()
    {
        if (!isPending)
            Runtime.Current.PendingLayouts.Enqueue(this);
        isPending = true;
    }

    private protected abstract void Arrange(Node[] children, Vector2[] sizes);

    private protected void Enclose(Vector2 content) => Node.Size = Vector2.Max(content, Vector2.Zero) + 2 * Padding;

    /// <summary>Puts a child's top left corner so far right of and below the content's.</summary>
    private protected void Place(Node child, Vector2 size, Vector2 offset) => child.Position =
        Node.Rect.PointAt(Edge.TopLeft) + (Padding + offset) * new Vector2(1, -1) + (child.Pivot - Edge.TopLeft) * size;
}

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis, float gap) : Layout
{
    /// <summary>Where smaller children sit across the line: start is the top of a row and the left of a column.</summary>
    public Align Align { get; init; }

    private protected override void Arrange(Node[] children, Vector2[] sizes)
    {
        var (along, across) = axis == Axis.Horizontal ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
        var breadth = sizes.Select(size => Vector2.Dot(size, across)).DefaultIfEmpty().Max();
        Enclose(along * (sizes.Sum(size => Vector2.Dot(size, along) + gap) - gap) + across * breadth);
        var pen = 0f;
        for (var i = 0; i < children.Length; i++)
        {
            var slack = breadth - Vector2.Dot(sizes[i], across);
            Place(children[i], sizes[i], along * pen + across * slack * ((int)Align + 1) / 2);
            pen += Vector2.Dot(sizes[i], along) + gap;
        }
    }
}

/// <summary>Rows of equal cells, as large as the largest child; a short last row is centred.</summary>
public sealed class GridLayout(int mostColumns, Vector2 gap) : Layout
{
    /// <summary>
    /// When set, it takes only as many of its columns as it needs to keep within so many rows: a column that grows a
    /// second one once it is full.
    /// </summary>
    public int? MostRows
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    }

    private protected override void Arrange(Node[] children, Vector2[] sizes)
    {
        var columns = MostRows is { } rows ? Math.Clamp((children.Length + rows - 1) / rows, 1, mostColumns) : mostColumns;
        var cell = sizes.Aggregate(Vector2.Zero, Vector2.Max);
        var used = Math.Min(columns, children.Length);
        Enclose(new Vector2(used, (children.Length + columns - 1) / columns) * (cell + gap) - gap);
        for (var i = 0; i < children.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var indent = (used - Math.Min(columns, children.Length - row * columns)) / 2f;
            Place(children[i], sizes[i], new Vector2(column + indent, row) * (cell + gap) + (cell - sizes[i]) / 2);
        }
    }
}

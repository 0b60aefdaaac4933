namespace Tastelune.Game.Menu;

/// <summary>
/// The strip down the window's side that a column of buttons holds for itself, from the window's top to its foot: the map
/// shows only between the two, so that no button ever lies over a point, a key box or a restaurant as the map scrolls.
/// With none of the column's buttons showing, the strip is gone.
/// </summary>
public sealed class ColumnBacking : Component
{
    public const string Name = "Backing";

    public required Node Column { get; init; }

    /// <summary>Kept on either side of the column within the strip.</summary>
    public required float Edge { get; init; }

    /// <summary>The outline along its side towards the map.</summary>
    public required Node Rim { get; init; }

    const float RimWidth = 6;

    /// <summary>Whether any of the column's buttons is switched on.</summary>
    public static bool AnyShown(Node column)
    {
        for (var i = 0; i < column.ChildCount; i++)
        {
            if (column.Child(i) is { Active: true } child && child.Name != Name)
                return true;
        }
        return false;
    }

    /// <summary>How wide the strip is while its column stands in place.</summary>
    public static float Width(Node column, float edge) => AnyShown(column) ? column.Size.X + 2 * edge : 0;

    /// <summary>How much of the strip is in the window, less what has slid out with the column's bar.</summary>
    public static float InView(Node column, float edge) =>
        MathF.Max(Width(column, edge) - MathF.Abs(column.Parent?.Position.X ?? 0), 0);

    protected override void LateUpdate()
    {
        if (Column.Get<GridLayout>() is { } grid)
            grid.MostRows = HudView.ColumnRowsFor(Canvas.Size.Y);
        var width = Width(Column, Edge);
        Node.Alpha = width > 0 ? 1 : 0;
        // Beyond the window's top and foot, so that only its inner side shows an edge.
        Node.Size = new Vector2(width, Canvas.Size.Y + 40);
        Rim.Size = new Vector2(RimWidth, Node.Size.Y);
    }
}

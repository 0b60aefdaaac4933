namespace Tastelune.Game.Menu;

/// <summary>Keeps a column's backing out of sight while the column has no button to show.</summary>
public sealed class ColumnBacking : Component
{
    public const string Name = "Backing";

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

    protected override void LateUpdate() => Node.Alpha = Node.Parent is { } column && AnyShown(column) ? 1 : 0;
}

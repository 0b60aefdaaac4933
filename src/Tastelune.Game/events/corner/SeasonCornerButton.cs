namespace Tastelune.Game.Events;

/// <summary>A button of the season corner: its picture, its title, its time and its badge.</summary>
public sealed class SeasonCornerButton : Button
{
    public required Image Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Time { get; init; }

    /// <summary>Holds the time; the double-token button's shows or hides apart from the button.</summary>
    public required Node TimeGroup { get; init; }

    public required Node Badge { get; init; }

    /// <summary>
    /// How far the round face rises above the button's top edge, and the time pill hangs below its bottom one: a tap on
    /// either reaches the button, and one further below reaches what lies beneath, such as the map.
    /// </summary>
    public (float Face, float Pill) Overhang
    {
        get;
        init
        {
            field = value;
            Margin = new Vector2(0, Math.Max(value.Face, value.Pill));
        }
    }

    protected override bool Covers(Vector2 worldPoint) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) && Vector2.Transform(worldPoint, toLocal) is var point
        && point.Y <= Node.Rect.Max.Y + Overhang.Face && point.Y >= Node.Rect.Min.Y - Overhang.Pill;
}

namespace Tastelune.Game.Menu;

/// <summary>
/// Raises the map in a window too short to show all of its art, so that the path's low stretches and their stars pass above
/// the buttons in the bottom corners. The art reaches below the band the path keeps to, so the lift never uncovers its edge;
/// a window tall enough to show the art whole keeps the map centred. The view grows by as much at the top, which lies beyond
/// the window, so that it still takes drags down to the window's bottom edge.
/// It also keeps the map out of the strips down the window's sides that the side columns hold. The map's parent clips it to
/// the window between them, while the view itself keeps the window's width, so that nothing on the map moves when a strip
/// slides away with its column; and the island has a strip's width of room at each end, so that both ends scroll out from
/// under the strips.
/// </summary>
public sealed class MapLift : Component
{
    /// <summary>The most it raises the map, in canvas pixels.</summary>
    public const float Most = 60;

    /// <summary>How much it raises the map in the window as it stands.</summary>
    public static float Lift => Math.Clamp((Canvas.Largest.Y - Canvas.Size.Y) / 2, 0, Most);

    /// <summary>The scrolled node's one child, which holds everything on the map.</summary>
    public required Node Island { get; init; }

    /// <summary>How wide the strips at the window's left and right are where they stand.</summary>
    public Func<(float Left, float Right)> Lanes { get; set; } = () => (0, 0);

    /// <summary>The same, less what has slid out of the window.</summary>
    public Func<(float Left, float Right)> LanesInView { get; set; } = () => (0, 0);

    (float Lift, (float, float) Lanes, (float, float) InView) placed = (float.NaN, (0, 0), (0, 0));

    protected override void Awake() => Raise();

    protected override void Update() => Raise();

    void Raise()
    {
        var wanted = (Lift, Lanes(), LanesInView());
        if (wanted == placed || Node.Parent is not { } band || Island.Parent is not { } shore)
            return;
        placed = wanted;
        var ((left, right), (leftInView, rightInView)) = (wanted.Item2, wanted.Item3);
        var (narrower, shift) = ((leftInView + rightInView) / 2, (leftInView - rightInView) / 2);
        (band.StretchMargin, band.Position) = (new Vector2(narrower, 0), new Vector2(shift, 0));
        (Node.StretchMargin, Node.Position) = (new Vector2(-narrower, -wanted.Lift), new Vector2(-shift, wanted.Lift));
        shore.Size = Island.Size + new Vector2(left + right, 0);
        Island.Position = new Vector2((left - right) / 2, 0);
    }
}

namespace Tastelune.Game.Menu;

/// <summary>
/// Raises the map in a window too short to show all of its art, so that the path's low stretches and their stars pass above
/// the buttons in the bottom corners. The art reaches below the band the path keeps to, so the lift never uncovers its edge;
/// a window tall enough to show the art whole keeps the map centred. The view grows by as much at the top, which lies beyond
/// the window, so that it still takes drags down to the window's bottom edge.
/// It also keeps the map out of the strips down the window's sides that the side columns hold: its parent clips it to the
/// window between them, while the view itself keeps the window's width, so that neither an offset nor what the map framed
/// moves when a strip widens, narrows or slides away with its column.
/// </summary>
public sealed class MapLift : Component
{
    /// <summary>The most it raises the map, in canvas pixels.</summary>
    public const float Most = 60;

    /// <summary>How much it raises the map in the window as it stands.</summary>
    public static float Lift => Math.Clamp((Canvas.Largest.Y - Canvas.Size.Y) / 2, 0, Most);

    /// <summary>How wide the strips are at the window's left and right that the map keeps out of.</summary>
    public Func<(float Left, float Right)> Lanes { get; set; } = () => (0, 0);

    (float Lift, float Left, float Right) placed = (float.NaN, 0, 0);

    protected override void Awake() => Raise();

    protected override void Update() => Raise();

    void Raise()
    {
        var (left, right) = Lanes();
        var wanted = (Lift, left, right);
        if (wanted == placed || Node.Parent is not { } band)
            return;
        placed = wanted;
        var (narrower, shift) = ((left + right) / 2, (left - right) / 2);
        (band.StretchMargin, band.Position) = (new Vector2(narrower, 0), new Vector2(shift, 0));
        (Node.StretchMargin, Node.Position) = (new Vector2(-narrower, -wanted.Lift), new Vector2(-shift, wanted.Lift));
    }
}

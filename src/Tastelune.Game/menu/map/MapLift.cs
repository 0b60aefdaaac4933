namespace Tastelune.Game.Menu;

/// <summary>
/// Raises the map in a window too short to show all of its art, so that the path's low stretches and their stars pass above
/// the buttons in the bottom corners. The art reaches below the band the path keeps to, so the lift never uncovers its edge;
/// a window tall enough to show the art whole keeps the map centred. The view grows by as much at the top, which lies beyond
/// the window, so that it still takes drags down to the window's bottom edge.
/// </summary>
public sealed class MapLift : Component
{
    /// <summary>The most it raises the map, in canvas pixels.</summary>
    public const float Most = 60;

    /// <summary>How much it raises the map in the window as it stands.</summary>
    public static float Lift => Math.Clamp((Canvas.Largest.Y - Canvas.Size.Y) / 2, 0, Most);

    float lift = float.NaN;

    protected override void Awake() => Raise();

    protected override void Update() => Raise();

    void Raise()
    {
        var wanted = Lift;
        if (wanted == lift)
            return;
        lift = wanted;
        (Node.StretchMargin, Node.Position) = (new Vector2(0, -lift), new Vector2(0, lift));
    }
}

namespace Tastelune.Game.Menu;

/// <summary>
/// The seasons' buttons in a tray along the window's foot, between the islands' row and the friends: the one band of the
/// window that the map's restaurants and level points never reach, wherever the map is scrolled. What does not fit scrolls
/// sideways, by a drag or by the arrows at the tray's ends, which show only while there is more that way.
/// </summary>
public sealed class SeasonTray : Component
{
    /// <summary>Kept between the tray and the buttons beside it, and around the tray's own buttons.</summary>
    const float Air = 8;

    const float ArrowSide = 90;

    /// <summary>From one button's left side to the next one's: the tray shows, and scrolls by, whole buttons.</summary>
    const float Pitch = SeasonCornerView.Width + SeasonExtrasView.Gap;

    public required ScrollView Scroll { get; init; }
    public required Node Backing { get; init; }
    public required Button Back { get; init; }
    public required Button On { get; init; }

    /// <summary>What stands left and right of the tray; the first of each that shows bounds it.</summary>
    public required Node[] LeftOf { get; init; }

    public required Node[] RightOf { get; init; }

    /// <summary>Where its buttons' middles stand above the window's foot.</summary>
    public required float Middle { get; init; }

    public static Node Build(MenuHud hud, IElement row, float middle)
    {
        var scroll = new ScrollView(Axis.Horizontal, row.Pivoted(Edge.Left)) { SnapEvery = Pitch }.Named("SeasonTray").Sized(0, SeasonCornerView.Height + 2 * Air);
        SeasonTray? tray = null;
        var back = RoundButton("icons/glyph-back", Tone.Teal, () => tray?.Page(-1), ArrowSide).Named("SeasonTrayBack");
        var on = RoundButton("icons/glyph-next", Tone.Teal, () => tray?.Page(1), ArrowSide).Named("SeasonTrayOn");
        var backing = new Image("ui/rounded") { Color = Palette.Brown.WithAlpha(0.78f) }.Named(ColumnBacking.Name);
        tray = new SeasonTray
        {
            Scroll = scroll,
            Backing = backing.Node,
            Back = back,
            On = on,
            LeftOf = [hud.Zones.Node.Parent!],
            RightOf = [hud.Friends.Node, hud.Sandwich.Node],
            Middle = middle,
        };
        return Group("SeasonTrayGroup", backing, scroll, back, on).And(tray).Stretched();
    }

    /// <summary>Scrolls the tray so that one of its buttons shows whole, as a pointer at it needs.</summary>
    public static void Reveal(Node button)
    {
        if (button.GetInParents<ScrollView>() is { } scroll && scroll.Node.Name == "SeasonTray")
            scroll.JumpTo(scroll.OffsetOf(button));
    }

    static void Point(Button arrow, bool shown, bool isMore)
    {
        arrow.SetActive(shown);
        (arrow.Interactable, arrow.Node.Alpha) = (isMore, isMore ? 1 : 0.35f);
    }

    /// <summary>Moves on by all the buttons in sight but one, which stays as a landmark.</summary>
    void Page(int direction)
    {
        var inSight = MathF.Round((Scroll.Node.Size.X + SeasonExtrasView.Gap) / Pitch);
        Scroll.GlideTo((MathF.Round(Scroll.Offset / Pitch) + direction * MathF.Max(inSight - 1, 1)) * Pitch);
    }

    /// <summary>The widest row of whole buttons that fits the room.</summary>
    static float WholeButtons(float room) => MathF.Max(MathF.Floor((room + SeasonExtrasView.Gap) / Pitch), 1) * Pitch - SeasonExtrasView.Gap;

    protected override void LateUpdate()
    {
        var left = LeftOf.Where(node => node.IsActiveInScene).Select(node => node.WorldRect.Max.X).DefaultIfEmpty(Canvas.Rect.Min.X).Max();
        var right = RightOf.Where(node => node.IsActiveInScene).Select(node => node.WorldRect.Min.X).DefaultIfEmpty(Canvas.Rect.Max.X).Min();
        var y = Canvas.Rect.Min.Y + Middle;
        var content = Scroll.Content.Size.X + 2 * Air;
        var room = right - left - 2 * Air;
        var overflows = content > room;
        var view = overflows ? WholeButtons(room - 2 * (ArrowSide + Air)) : content;
        var centre = (left + right) / 2;
        Scroll.Node.Size = new Vector2(MathF.Max(view, 0), Scroll.Node.Size.Y);
        Scroll.Node.WorldPosition = new Vector2(centre, y);
        Scroll.Scrolls = overflows;
        // The rows keep a gap between them even when both are empty.
        var shown = Scroll.Content.Size.X > SeasonCornerView.Width / 2;
        Backing.SetActive(shown);
        Backing.Size = Scroll.Node.Size + (overflows ? new Vector2(2 * (ArrowSide + Air), 0) : Vector2.Zero);
        Backing.WorldPosition = Scroll.Node.WorldPosition;
        // Both stay while the row overflows, so that the tray keeps its shape; the one at its end fades and rests.
        Point(Back, shown && overflows, Scroll.Offset > 0.5f);
        Point(On, shown && overflows, Scroll.Offset < Scroll.MaxOffset - 0.5f);
        Back.Node.WorldPosition = new Vector2(centre - view / 2 - Air - ArrowSide / 2, y);
        On.Node.WorldPosition = new Vector2(centre + view / 2 + Air + ArrowSide / 2, y);
    }
}

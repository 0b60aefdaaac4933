namespace Tastelune.Game.Theme;

/// <summary>
/// Melts a list into the sheet at whichever ends it can still scroll towards, so that it shows that there is more rather
/// than stopping at a hard cut. The fades live on the list's clipped node, above what it scrolls.
/// </summary>
public sealed class ScrollFades : Component
{
    const float Depth = 90;

    /// <summary>How far before an end its fade has gone altogether.</summary>
    const float Easing = 60;

    readonly Image start = new Image("ui/fade").Named("FadeStart");
    readonly Image end = new Image("ui/fade").Named("FadeEnd");
    ScrollView? list;
    bool vertical;

    /// <summary>The sheet inside a popup's frame.</summary>
    public static readonly Color Sheet = Color.Hex("#fff3dc");

    /// <summary>A card's face.</summary>
    public static readonly Color CardFace = Color.Hex("#f7dfb2");

    /// <summary>Puts the fades on the list, in the colour of what lies behind it, and answers it.</summary>
    public static ScrollView On(ScrollView list, Axis axis, Color behind)
    {
        var fades = list.Node.Attach(new ScrollFades { vertical = axis == Axis.Vertical });
        (fades.start.Color, fades.end.Color) = (behind, behind);
        return list;
    }

    protected override void Awake()
    {
        list = Node.Get<ScrollView>();
        // The picture is clear at its top and solid at its foot; it is turned so that the foot faces the list's end.
        start.Rotated(vertical ? 180 : -90);
        end.Rotated(vertical ? 0 : 90);
        if (vertical)
            Node.With(start.At(Edge.Top, 0, -Depth / 2), end.At(Edge.Bottom, 0, Depth / 2));
        else
            Node.With(start.At(Edge.Left, Depth / 2, 0), end.At(Edge.Right, -Depth / 2, 0));
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (list is null)
            return;
        // Across the list, as wide as it is; a turned fade measures that width along its own x.
        var across = new Vector2(vertical ? Node.Size.X : Node.Size.Y, Depth);
        if (start.Node.Size != across)
            (start.Node.Size, end.Node.Size) = (across, across);
        start.Node.Alpha = Math.Clamp(list.Offset / Easing, 0, 1);
        end.Node.Alpha = Math.Clamp((list.MaxOffset - list.Offset) / Easing, 0, 1);
    }
}

namespace Tastelune.Game.Theme;

/// <summary>
/// The one look of all popups: a dimmed, blocked background and a sheet that overshoots as it opens. The methods dress
/// the controller's node and, but for the still frame, give it an animator with the states "Appear" and "Disappear".
/// Content is placed from the sheet's centre.
/// </summary>
public static class Popup
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";
    public const float CloseSeconds = 0.2f;

    const float OpenSeconds = 0.32f;

    /// <summary>A wooden frame with a ribbon title and, given an action for it, a close button.</summary>
    public static T Framed<T>(T controller, Label title, float width, float height, Action? onClose, params IEnumerable<IElement> content)
        where T : IElement
    {
        var frame = new Image("ui/panel").Sized(width, height).At(0, -20).With(content);
        frame.With(Ribbon(title, Math.Clamp(width - 160, 640, 900)).At(Edge.Top, 0, 0));
        if (onClose is not null)
            frame.With(CloseButton(onClose).At(Edge.TopRight, -26, -30));
        return Bare(controller, frame);
    }

    /// <summary>
    /// The wooden frame with no animator, for a popup that brings its contents in itself as it opens and would be hidden
    /// behind the sheet's own appearance.
    /// </summary>
    public static T FramedStill<T>(T controller, Label title, float width, float height, params IEnumerable<IElement> content)
        where T : IElement
    {
        var frame = new Image("ui/panel").Sized(width, height).At(0, -20).With(content);
        frame.With(Ribbon(title, Math.Clamp(width - 160, 640, 900)).At(Edge.Top, 0, 0));
        return controller.Stretched().Ordered(Layers.Popup).With(Dimmer(), Screen("Sheet", frame));
    }

    /// <summary>No frame, for showpieces that bring their own.</summary>
    public static T Bare<T>(T controller, params IEnumerable<IElement> content) where T : IElement
    {
        var dimmer = Dimmer();
        var sheet = Screen("Sheet", content);
        var animator = new Animator()
            .State(Appear, OpenSeconds, t => Pose(Ease.Between(t, 0, 0.5f), float.Lerp(0.7f, 1, Ease.OutBack(t))))
            .State(Disappear, CloseSeconds, t => Pose(1 - t, float.Lerp(1, 0.8f, Ease.InBack(t))));
        return controller.Stretched().Ordered(Layers.Popup).And(animator).With(dimmer, sheet);

        void Pose(float alpha, float scale) => (dimmer.Node.Alpha, sheet.Alpha, sheet.Scale) = (alpha, MathF.Min(2 * alpha, 1), new(scale));
    }
}

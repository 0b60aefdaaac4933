/*
 * Builds a dimmed overlay with one round hole, and in that hole the button that ends it. Follower
 * moves the button onto the target every frame, and the hole and the hand go with it.
 */
namespace Tastelune.Game.Tutorials;

/// <summary>Dims all but one thing, which the hand points at while the chef says why. A tap on it removes the overlay.</summary>
static class SpotlightView
{
    const float Halo = 1.35f;

    public static Node Build(Node target, string key, Action onClick)
    {
        var overlay = Screen("Spotlight").Ordered(Layers.Tutorial).Faded(0);
        var button = new Button(() =>
        {
            // Hidden before the caller's action runs, so whatever that opens does not share the
            // screen with this overlay.
            overlay.Hidden().Destroy();
            onClick();
        }).Named("SpotlightButton");
        var dimmer = Dimmer();
        (dimmer.Hole, dimmer.HoleShape) = (button.Node, "ui/circle");
        button.And(new ButtonClickAudio(button)).And(new Follower(target)).With(new Rig("cast/hand", "click").At(70, -100));

        overlay.And(new Animator { Initial = Popup.Appear }.State(Popup.Appear, Popup.CloseSeconds, t => overlay.Alpha = t));
        return overlay.With(
            dimmer,
            new Rig("cast/chef", "talk") { Mirrored = true }.Scaled(0.85f).At(Edge.BottomRight, -250, 290),
            new Image("ui/bubble").Sized(760, 180).At(Edge.Bottom, 90, 115).With(Text(key, Styles.Body).Stretched(44, 26)),
            button);
    }

    sealed class Follower(Node target) : Component
    {
        protected override void LateUpdate()
        {
            // The longer side sizes a square, so the light stays round: a 200 by 100 target gets
            // 1.35 * 200 = 270 each way.
            var area = target.WorldRect;
            (Node.WorldPosition, Node.Size) = (area.Center, new Vector2(Halo * MathF.Max(area.Width, area.Height)));
        }
    }
}

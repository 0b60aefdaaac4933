/*
 * Builds what is seen of the key boxes: the box on the map, the key that flies to it, the burst
 * when it opens and the panel for missing keys. Build and BuildPanel create the controller first,
 * because the buttons call its methods, and then arrange the pictures around it. The controllers
 * keep the labels, rigs and bar they are given here and change them later.
 */
namespace Tastelune.Game.Progression;

static class KeyBoxView
{
    const string Box = "props/key-box";
    /// <summary>
    /// Used for the box on the map and for the start of the leap, so the leaping copy begins at the
    /// size of the box it replaces.
    /// </summary>
    const float MapScale = 0.85f;

    public static KeyBoxBtnController Build()
    {
        var box = new KeyBoxBtnController
        {
            parent = Group("Look"),
            boxSkeleton = new Rig(Box),
            keySkeleton = new Node("Keyhole"),
            keyCountText = Blank(Styles.OnColor.Sized(32)),
            hand = new Rig("cast/hand", "click").Scaled(0.55f).At(84, -4).Node,
        };
        // Everything visible hangs under parent, so DelayOpenBox can hide the box there while the
        // box's own node stays alive to run the sequence.
        return box.With(box.parent.With(
            BareButton(() => box.OnClickBox(false), 150, 170).Named("KeyBox").At(0, 50).With(
                box.boxSkeleton.Scaled(MapScale).With(box.keySkeleton.At(box.boxSkeleton.Mark("keyhole"))),
                new Image("ui/pill").Sized(190, 56).At(30, -94).With(
                    Icon("icons/key", 66).At(Edge.Left, 6, 0),
                    box.keyCountText.Sized(136, 44).At(16, 0))),
            box.hand));
    }

    public static Rig FlyingKey() => new Rig("props/key").Named("FlyingKey").Scaled(0.8f).Ordered(1);

    /// <summary>The box leaps from its place to the middle of the window and bursts; nothing can be tapped meanwhile.</summary>
    public static Animator Opening(Vector2 from = default)
    {
        const string Leap = "Leap";
        const float ClipBurstsAt = 0.42f;
        const float LargeScale = 2.6f;
        var (dimmer, rig, rays, confetti) = (Dimmer(), new Rig(Box, "idle"), Motion.Rays(1000), Motion.Confetti().Hidden());
        // The leap gets the time left over before the clip: 1 - 0.42 / 0.7 = 0.4 of the state. The
        // box lands after 0.28 s, and the clip then has 0.42 s until the confetti at 0.7 s.
        var leapEnd = 1 - ClipBurstsAt / KeyBoxBtnController.BurstSeconds;
        var animator = new Animator { Initial = Leap, UsesGameTime = true }
            .State(Leap, KeyBoxBtnController.BurstSeconds, t =>
            {
                var leap = Ease.OutQuad(Ease.Between(t, 0, leapEnd));
                (dimmer.Node.Alpha, rays.Node.Alpha) = (leap, t * t);
                rig.At(Vector2.Lerp(from, Vector2.Zero, leap)).Scaled(float.Lerp(MapScale, LargeScale, leap));
            })
            .Event(Leap, leapEnd, () => rig.Play("anim_full", loop: false))
            .Event(Leap, 1, () => confetti.SetActive(true));
        return animator.Named("KeyBoxOpening").Ordered(Layers.Popup).With(dimmer, rays, rig, confetti);
    }

    public static KeyPanelController BuildPanel()
    {
        var panel = new KeyPanelController { keyCount = Blank(Styles.OnColor.Sized(44)), Bar = new Image("ui/bar-gold") };
        return Popup.Framed(panel, Text("keybox_title", Styles.Title), 1060, 660, panel.OnHide,
            Motion.Rays(440).At(-290, 20),
            new Rig(Box, "idle").Scaled(1.7f).At(-290, 30),
            Text("keybox_hint", Styles.Body).Sized(520, 170).At(190, 130),
            ProgressBar(panel.Bar, 440, 68, panel.keyCount).At(210, -20).With(Icon("icons/key", 110).At(Edge.Left, -10, 0).Swaying(8)),
            TextButton("map_find_keys", Tone.Green, panel.OnClickContinue, 400).At(190, -175));
    }
}

namespace Tastelune.Game.Tutorials;

static class TutorialPanelView
{
    const string Chef = "cast/chef";
    const string Spot = "tutorial/spot";

    /// <summary>The light's soft edge lies outside what it shows.</summary>
    const float Halo = 1.22f;
    const float HaloMargin = 26;

    /// <summary>The room that the hand needs below and to the right of its fingertip.</summary>
    const float HandReach = 200;

    /// <summary>Lighter than under a popup, so that the player can follow what the kitchen does meanwhile.</summary>
    static readonly Color Dim = Color.Hex("#1c123096");

    /// <summary>Where the hand's fingertip rests on what it points at: along from the left, and up from the bottom.</summary>
    const float FingerAlong = 0.85f, FingerUp = 0.2f;

    /// <summary>The band along the window's top that holds the bars, the customers' orders and the popups' titles.</summary>
    const float TopBand = 380;

    /// <summary>The gap that the bubble and the chef keep to the light.</summary>
    const float LightClearance = 30;

    // What a square pixel of each costs, in choosing where the chef stands; the preferences are whole costs.
    const float LightWeight = 100, TopWeight = 3, EdgeWeight = 6, SidePreference = 4000, RowPreference = 10;

    static readonly Vector2 SmallestLight = new(140, 100);
    static readonly Vector2 SpeakerPlace = new(400, 290);

    // The bubble and the chef about the speaker's origin, with the chef on the right.
    static readonly Vector2 BubbleOffset = new(-170, 70), BubbleSize = new(750, 250);
    static readonly Vector2 ChefOffset = new(385, -10), ChefSize = new(300, 470);

    /// <summary>Add it to a scene's root or a plain canvas.</summary>
    /// <param name="text">Null leaves the chef out.</param>
    /// <param name="target">The area to light; null for words alone.</param>
    public static TutorialPanel Build(string? text, Gesture gesture, Func<Rect>? target = null)
    {
        var mask = new Node("Mask");
        var pointer = Pointer(gesture);
        var message = new Label(text ?? "", Styles.Body.Sized(42));
        var bubble = Bubble(message, gesture);
        var speaker = Speaker(bubble);
        speaker.SetActive(text is not null);
        var panel = new TutorialPanel { tutorialMessage = message, Gesture = gesture, Target = target, Arrange = Arrange };

        var dimmer = Dimmer();
        (dimmer.Color, dimmer.Hole, dimmer.HoleShape) = (Dim, mask, Spot);
        panel.Named("Spotlight").Stretched().Ordered(Layers.Tutorial).With(dimmer, mask, speaker, pointer);
        if (gesture != Gesture.Watch)
        {
            var button = new Button(panel.OnClick).Named("SpotlightButton").Stretched();
            button.Clicked += () => AudioController.Instance.PlaySfx("sfx/click");
            (gesture == Gesture.TapAnywhere ? panel.Node : mask).Add(button);
        }

        return panel;

        void Arrange(Rect? lit, bool isChefOnLeft, Rect[] clear)
        {
            mask.SetActive(lit is not null);
            if (lit is not { } area)
            {
                speaker.At(0, -120).Scaled(1.25f);
                return;
            }

            (mask.WorldPosition, mask.Size) = (area.Center, Vector2.Max(area.Size, SmallestLight) * Halo + new Vector2(2 * HaloMargin));
            var room = new Vector2(Canvas.Rect.Max.X - area.Center.X, area.Center.Y - Canvas.Rect.Min.Y);
            var (flipX, flipY) = (room.X < HandReach, room.Y < HandReach);
            // The fingertip rests in the corner that the hand hangs out of, so that the hand leaves the label in the middle.
            var tip = area.PointAt(new Vector2(flipX ? 1 - FingerAlong : FingerAlong, flipY ? 1 - FingerUp : FingerUp));
            pointer.WorldPosition = tip;
            pointer.Scaled(flipX ? -1 : 1, flipY ? -1 : 1);
            var reach = tip + new Vector2(flipX ? -HandReach : HandReach, flipY ? HandReach : -HandReach);
            var hand = new Rect(Vector2.Min(tip, reach), Vector2.Max(tip, reach));

            var (place, side) = SpeakerSpot(area, hand, clear, isChefOnLeft);
            speaker.At(place).Scaled(side, 1);
            bubble.Child(0).Scaled(side, 1);
        }
    }

    /// <summary>
    /// Of a few spots around the window, the one where the bubble and the chef cover least of the light, the hand and whatever else
    /// they must keep clear of, of the bars and
    /// orders along the window's top, and of nothing at all beyond its edges. The chef's side is tried both ways; the
    /// side asked for and the half across from the light win a tie.
    /// </summary>
    static (Vector2 Place, int Side) SpeakerSpot(Rect lit, Rect hand, Rect[] clear, bool isChefOnLeft)
    {
        var window = Canvas.Rect;
        var top = new Rect(window.Min.X, window.Max.Y - TopBand, window.Max.X, window.Max.Y);
        var light = lit.Grow(new Vector2(LightClearance));
        var across = lit.Center.Y > 0 ? -SpeakerPlace.Y : SpeakerPlace.Y;
        var best = (Place: new Vector2(SpeakerPlace.X, across), Side: isChefOnLeft ? -1 : 1, Cost: float.MaxValue);
        foreach (var y in (ReadOnlySpan<float>)[-SpeakerPlace.Y, 0, SpeakerPlace.Y])
        {
            foreach (var x in (ReadOnlySpan<float>)[-SpeakerPlace.X, 0, SpeakerPlace.X])
            {
                foreach (var side in (ReadOnlySpan<int>)[1, -1])
                {
                    var place = new Vector2(x, y);
                    var parts = (Bubble: Rect.Around(place + BubbleOffset * new Vector2(side, 1), BubbleSize),
                        Chef: Rect.Around(place + ChefOffset * new Vector2(side, 1), ChefSize));
                    var cost = LightWeight * (Covered(parts.Bubble, light) + Covered(parts.Chef, light)
                            + Covered(parts.Bubble, hand) + Covered(parts.Chef, hand) + CoveredOf(parts.Bubble, clear) + CoveredOf(parts.Chef, clear))
                        + TopWeight * (Covered(parts.Bubble, top) + Covered(parts.Chef, top))
                        + EdgeWeight * (Outside(parts.Bubble, window) + Outside(parts.Chef, window))
                        + (side == -1 == isChefOnLeft ? 0 : SidePreference) + MathF.Abs(y - across) * RowPreference;
                    if (cost < best.Cost)
                        best = (place, side, cost);
                }
            }
        }
        return (best.Place, best.Side);
    }

    static float Covered(Rect part, Rect other) => Area(part.Intersect(other));

    static float CoveredOf(Rect part, Rect[] others)
    {
        var sum = 0f;
        foreach (var other in others)
            sum += Covered(part, other);
        return sum;
    }

    static float Outside(Rect part, Rect window) => Area(part) - Area(part.Intersect(window));

    static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    /// <summary>Has the pictures ready, for a scene that is sure to show a panel.</summary>
    public static Preloader Pictures() => new([Build("", Gesture.Tap).Node]);

    static Node Pointer(Gesture gesture)
    {
        var pointer = new Node("Pointer");
        if (gesture is not (Gesture.Tap or Gesture.DoubleTap))
            return pointer;
        var clip = gesture == Gesture.Tap ? InstructionController.Click : InstructionController.DoubleClick;
        return pointer.With(Motion.Sparkles(200, 160), InstructionView.Pointing(clip, inRealTime: true));
    }

    static Node Bubble(Label message, Gesture gesture)
    {
        var words = Group("Words", message.Sized(660, 176).At(0, 6));
        if (gesture == Gesture.TapAnywhere)
        {
            words.Add(new Image("ui/button-green").Sized(360, 100).Scaled(0.8f).At(0, -132).Bobbing(4, 1.1f)
                .With(Text("tut_tap_on", Styles.OnColor.Sized(38)).Sized(310, 60).At(0, 6)));
        }

        return new Image("ui/bubble").Sized(750, 250).With(words, new Image("ui/bubble-tail").Rotated(90).At(Edge.Right, 12, -10)).Node;
    }

    static Node Speaker(Node bubble)
    {
        var chef = new Rig(Chef, "talk") { Mirrored = true, UsesRealTime = true }.At(385, -10);
        var entrance = new Animator { Initial = TutorialPanel.ZoomIn }.State(TutorialPanel.ZoomIn, 0.3f, t =>
        {
            chef.Scaled(float.Lerp(0.54f, 0.62f, Ease.OutBack(t)));
            bubble.Scaled(float.Lerp(0.7f, 1, Ease.OutBack(t)));
        });
        return Group("Speaker", chef, bubble.At(-170, 70)).And(entrance);
    }
}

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
    const float LightWeight = 100, TopWeight = 10, EdgeWeight = 100, SidePreference = 4000, RowPreference = 10;

    /// <summary>A button or a word under the panel is worth keeping clear, but less so than what is lit.</summary>
    const float ButtonWeight = 10;

    /// <summary>She stands smaller only where that keeps clear what full size would cover.</summary>
    const float Smaller = 0.8f, SmallerPenalty = 100_000;

    static ReadOnlySpan<float> Rows => [-290, -145, 0, 145, 290];
    static ReadOnlySpan<float> Columns => [-520, -400, -200, 0, 200, 400, 520];

    static readonly Vector2 SmallestLight = new(140, 100);
    static readonly Vector2 SpeakerPlace = new(400, 290);

    /// <summary>What the chef covers, about where she stands.</summary>
    static readonly Vector2 ChefSize = new(300, 470);

    /// <summary>The bubble's usual shape beside the chef's head.</summary>
    static readonly BubbleShape Usual = new(new(-170, 70), new(750, 250), new(660, 176), new(385, -10));

    /// <summary>
    /// A long, low bubble by the chef's feet, for a screen full of rows that it must keep clear of: it fits in the strip
    /// below them. It costs as much as standing smaller, so she takes it only where the usual one would cover more.
    /// </summary>
    static readonly BubbleShape Low = new(new(-305, -193), new(1200, 114), new(1110, 84), new(465, -10));

    // The bubble, its words' room and the chef about the speaker's origin, with the chef on the right.
    readonly record struct BubbleShape(Vector2 Offset, Vector2 Size, Vector2 Words, Vector2 Chef);

    static readonly (BubbleShape Shape, float Scale)[] Shapes = [(Usual, 1), (Usual, Smaller)], ShapesWithLow = [.. Shapes, (Low, 1)];

    /// <summary>Add it to a scene's root or a plain canvas.</summary>
    /// <param name="text">What the chef says, put together again after every change of language; null leaves her out.</param>
    /// <param name="target">The area to light; null for words alone.</param>
    public static TutorialPanel Build(Func<string>? text, Gesture gesture, Func<Rect>? target = null)
    {
        var mask = new Node("Mask");
        var pointer = Pointer(gesture);
        var message = Composed(text ?? (() => ""), Styles.Body.Sized(42));
        var bubble = Bubble(message, gesture);
        var speaker = Speaker(bubble);
        speaker.SetActive(text is not null);
        List<Node>? buttons = null;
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

            buttons ??= ButtonsBelow(speaker.Parent ?? speaker);
            Stand(speaker, bubble, area, hand, isChefOnLeft, buttons, clear);
        }
    }

    /// <summary>The chef and her bubble saying a text, placed by <see cref="Stand"/> like a panel's; for screens that dim and block on their own.</summary>
    /// <param name="lit">What she must leave clear; asked every frame.</param>
    /// <param name="hand">Where a hand of the screen's own points, if it has one.</param>
    /// <param name="keepClear">What else she must leave clear, such as the rows of a list; she may then speak in a low bubble.</param>
    public static Node Speech(string key, Func<Rect> lit, Func<Rect>? hand = null, Func<Rect>? keepClear = null)
    {
        var bubble = Bubble(Text(key, Styles.Body.Sized(42)), Gesture.Watch);
        var speaker = Speaker(bubble);
        return speaker.And(new Placer(speaker, bubble, lit, hand, keepClear));
    }

    /// <summary>
    /// Puts the speaker where the bubble and the chef cover least of the light, the hand and what it must keep clear of, of the
    /// buttons and words below, of the bars and
    /// orders along the window's top, and of nothing at all beyond its edges. The chef's side is tried both ways; the side asked
    /// for, the outer columns and the row across from the light win a tie.
    /// </summary>
    static void Stand(Node speaker, Node bubble, Rect lit, Rect hand, bool isChefOnLeft, List<Node> buttons, Rect[]? clear = null,
        bool mayLieLow = false)
    {
        var window = Canvas.Rect;
        var top = new Rect(window.Min.X, window.Max.Y - TopBand, window.Max.X, window.Max.Y);
        var light = lit.Grow(new Vector2(LightClearance));
        var across = lit.Center.Y > 0 ? -SpeakerPlace.Y : SpeakerPlace.Y;
        var best = (Place: new Vector2(SpeakerPlace.X, across), Side: isChefOnLeft ? -1 : 1, Scale: 1f, Shape: Usual, Cost: float.MaxValue);
        foreach (var (shape, scale) in mayLieLow ? ShapesWithLow : Shapes)
        {
            foreach (var y in Rows)
            {
                foreach (var x in Columns)
                {
                    foreach (var side in (ReadOnlySpan<int>)[1, -1])
                    {
                        var place = new Vector2(x, y);
                        var parts = (Bubble: Rect.Around(place + shape.Offset * scale * new Vector2(side, 1), shape.Size * scale),
                            Chef: Rect.Around(place + shape.Chef * scale * new Vector2(side, 1), ChefSize * scale));
                        var cost = LightWeight * (Covered(parts.Bubble, light) + Covered(parts.Chef, light)
                                + Covered(parts.Bubble, hand) + Covered(parts.Chef, hand)
                                + CoveredOf(parts.Bubble, clear) + CoveredOf(parts.Chef, clear))
                            + TopWeight * (Covered(parts.Bubble, top) + Covered(parts.Chef, top))
                            + EdgeWeight * (Outside(parts.Bubble, window) + Outside(parts.Chef, window))
                            + (side == -1 == isChefOnLeft ? 0 : SidePreference) + (scale < 1 || shape != Usual ? SmallerPenalty : 0)
                            + (MathF.Abs(y - across) + MathF.Abs(MathF.Abs(x) - SpeakerPlace.X)) * RowPreference;
                        foreach (var button in buttons)
                        {
                            if (button.IsActiveInScene && !button.IsDestroyed)
                                cost += ButtonWeight * (Covered(parts.Bubble, button.WorldRect) + Covered(parts.Chef, button.WorldRect));
                        }
                        if (cost < best.Cost)
                            best = (place, side, scale, shape, cost);
                    }
                }
            }
        }
        speaker.At(best.Place).Scaled(best.Side * best.Scale, best.Scale);
        if (bubble.Size != best.Shape.Size)
        {
            (bubble.Position, bubble.Size) = (best.Shape.Offset, best.Shape.Size);
            bubble.Child(0).Child(0).Size = best.Shape.Words;
            speaker.Child(0).Position = best.Shape.Chef;
        }
        bubble.Child(0).Scaled(best.Side, 1);
    }

    /// <summary>
    /// The buttons and words that the panel lies over, leaving out the large ones, such as a tap-anywhere or a whole row of a
    /// list, whose parts count on their own.
    /// </summary>
    static List<Node> ButtonsBelow(Node panel)
    {
        var most = Canvas.Rect.Width * Canvas.Rect.Height / 16;
        return [.. Scenes.FindAll<Button>().Select(button => button.Node).Concat(Scenes.FindAll<Label>().Select(label => label.Node))
            .Where(node => node != panel && !node.IsUnder(panel) && Area(node.WorldRect) < most)];
    }

    sealed class Placer(Node speaker, Node bubble, Func<Rect> lit, Func<Rect>? hand, Func<Rect>? keepClear) : Component
    {
        List<Node>? buttons;

        protected override void LateUpdate()
        {
            var root = Node.Parent ?? Node;
            buttons ??= ButtonsBelow(root);
            Stand(speaker, bubble, lit(), hand?.Invoke() ?? default, false, buttons, keepClear is null ? null : [keepClear()], keepClear is not null);
        }
    }

    static float Covered(Rect part, Rect other) => Area(part.Intersect(other));

    static float Outside(Rect part, Rect window) => Area(part) - Area(part.Intersect(window));

    static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    /// <summary>Has the pictures ready, for a scene that is sure to show a panel.</summary>
    public static Preloader Pictures() => new([Build(() => "", Gesture.Tap).Node]);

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

        return new Image("ui/bubble").Sized(Usual.Size.X, Usual.Size.Y).With(words, new Image("ui/bubble-tail").Rotated(90).At(Edge.Right, 12, -10)).Node;
    }

    static Node Speaker(Node bubble)
    {
        var chef = new Rig(Chef, "talk") { Mirrored = true, UsesRealTime = true }.At(Usual.Chef);
        var entrance = new Animator { Initial = TutorialPanel.ZoomIn }.State(TutorialPanel.ZoomIn, 0.3f, t =>
        {
            chef.Scaled(float.Lerp(0.54f, 0.62f, Ease.OutBack(t)));
            bubble.Scaled(float.Lerp(0.7f, 1, Ease.OutBack(t)));
        });
        return Group("Speaker", chef, bubble.At(Usual.Offset)).And(entrance);
    }

    static float CoveredOf(Rect part, Rect[]? others)
    {
        var sum = 0f;
        foreach (var other in others ?? [])
            sum += Covered(part, other);
        return sum;
    }
}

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

    static readonly Vector2 SmallestLight = new(140, 100);
    static readonly Vector2 SpeakerPlace = new(400, 290);
    static readonly Vector2 SpeakerSize = new(1100, 440);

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

        void Arrange(Rect? lit, bool isChefOnLeft)
        {
            mask.SetActive(lit is not null);
            if (lit is not { } area)
            {
                speaker.At(0, -120).Scaled(1.25f);
                return;
            }

            (mask.WorldPosition, mask.Size) = (area.Center, Vector2.Max(area.Size, SmallestLight) * Halo + new Vector2(2 * HaloMargin));
            pointer.WorldPosition = area.Center;
            var room = new Vector2(Canvas.Rect.Max.X - area.Center.X, area.Center.Y - Canvas.Rect.Min.Y);
            pointer.Scaled(room.X < HandReach ? -1 : 1, room.Y < HandReach ? -1 : 1);

            // The chef takes the other half of the window, and changes sides when asked to, or to get out of the light.
            var place = SpeakerPlace with { Y = area.Center.Y > 0 ? -SpeakerPlace.Y : SpeakerPlace.Y };
            var side = isChefOnLeft || (area.Center.X > 0 && Rect.Around(place, SpeakerSize).Overlaps(area)) ? -1 : 1;
            speaker.At(side * place.X, place.Y).Scaled(side, 1);
            bubble.Child(0).Scaled(side, 1);
        }
    }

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

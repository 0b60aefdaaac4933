namespace Tastelune.Game.Progression;

/// <summary>The pieces that the quest and mission screens share.</summary>
static class GoalViews
{
    public const float ButtonWidth = 220;

    const float ButtonHeight = 104;

    const float HandReach = 200;

    public static readonly TextStyle NameStyle = Styles.Heading.Sized(38);
    public static readonly TextStyle DetailStyle = Styles.Body.Sized(28);

    public static Button ClaimButton(float width = ButtonWidth) => Labelled("common_claim", Tone.Green, width).Named("Claim");

    public static Button GoButton(float width = ButtonWidth) => Labelled("goal_go", Tone.Gold, width).Named("Go");

    public static VideoButton VideoSwapButton(float width) =>
        SwapButton(new VideoButton(), Tone.Teal, width, Icon("icons/video", 60)).Named("SwapVideo");

    public static Button RubySwapButton(float width, int price) =>
        SwapButton(new Button(), Tone.Violet, width, Row(0, Icon("icons/ruby", 52), new Label($"{price}", Styles.OnColor))).Named("SwapRuby");

    public static Node Tick(float side = 96) => Icon("icons/tick", side).Named("Tick").Node;

    /// <summary>A reward's picture with the amount across its foot.</summary>
    public static Image Prize(string picture, Label amount) => Icon(picture, 88).With(amount.Sized(120, 48).At(0, -40));

    /// <summary>A picture on a coloured disc.</summary>
    public static Image Medal(Image picture, float side, string tone = "gold") =>
        Icon($"ui/round-{tone}", side).With(picture.Sized(0.74f * side).At(0, side / 22));

    /// <summary>The player's rubies on a panel's top left corner, since the menu's own counter is away.</summary>
    public static Image Purse()
    {
        var amount = Blank(Styles.OnColor);
        return Counter("icons/ruby", amount, 220).And(new RubyFollower(amount)).At(Edge.TopLeft, 140, -14);
    }

    /// <summary>A light card that pops up beside the map to show how a goal has moved.</summary>
    public static Image Notice(Image icon, Label title, ProgressMeter meter, Label? detail = null)
    {
        var height = detail is null ? 140 : 180;
        return new Image("ui/card-light").Sized(680, height).With(
            Medal(icon, 112).At(-262, 0),
            title.Sized(500, 48).At(62, height / 2 - 42),
            meter.At(62, 44 - height / 2)).With(detail is null ? [] : [detail.Sized(500, 40).At(62, 6)]);
    }

    /// <summary>The tutorials' chef and her bubble, standing clear of what is lit.</summary>
    public static Node Speech(string key, Func<Rect> lit, Func<Rect>? hand = null, Func<Rect>? keepClear = null) =>
        TutorialPanelView.Speech(key, lit, hand, keepClear).Named("Speech");

    /// <summary>Darkens and blocks everything but a round hole, in which a button waits under a pointing hand.</summary>
    public static Node Spotlight(Button focus, string speechKey)
    {
        const string Hand = "cast/hand";
        // The fingertip rests near the button's lower right corner, so that the hand hangs out of it and leaves its label clear.
        var tip = new Vector2(66, -57);
        var shade = Dimmer();
        (shade.Hole, shade.HoleShape) = (focus.Node, "ui/circle");
        return Screen("Spotlight",
            shade,
            Speech(speechKey, () => focus.Node.WorldRect, HandArea),
            focus.Named("Focus").Sized(190).And(new ButtonClickAudio(focus))
                .With(new Rig(Hand, "click").At(tip - Art.Mark(Hand, "tip"))));

        // The hand hangs down and to the right of its fingertip.
        Rect HandArea()
        {
            var at = focus.Node.WorldPosition + tip;
            return new Rect(at.X, at.Y - HandReach, at.X + HandReach, at.Y);
        }
    }

    static Button Labelled(string key, Tone tone, float width) =>
        FaceButton(tone, null, width, Text(key, Styles.OnColor.Sized(42)).Sized(width - 44, 60), ButtonHeight);

    /// <summary>A wide one has room to say what it does.</summary>
    static T SwapButton<T>(T button, Tone tone, float width, IElement price) where T : Button => FaceButton(button, tone, width,
        Row(10, width > ButtonWidth ? Text("goal_swap", Styles.OnColor) : Icon("icons/glyph-refresh", 52), price), ButtonHeight);

    sealed class RubyFollower(Label amount) : Component
    {
        protected override void Update() => amount.SetNumber(DataController.Instance.Ruby);
    }
}

/*
 * Builds the screens of the event restaurants: the popup with the level list, the panel with two
 * reward cards, and the popup that shows a box's contents. Each builder gives a controller the
 * labels, images and nodes it will change, and lays those same objects out in the tree. Texts left
 * blank and marks left hidden are filled in later by the controllers, in Start, Init or on
 * selection. Build leaves the level list empty; the selector fills it through
 * EventLevelBtnContainer.Spawn, which comes back here to BuildRow.
 */
namespace Tastelune.Game.Events;

public static class EventLevelSelectorView
{
    const float ListWidth = 640, ListHeight = 700, Right = 400;

    static readonly ParticleStyle PlayTwinkles = new("fx/sparkle")
    {
        Burst = 14,
        Life = (0.5f, 0.9f),
        Size = (24, 46),
        Speed = (240, 520),
        Drag = 3,
        Colors = [Color.White, Palette.Gold],
        UsesRealTime = true,
    };

    /// <summary>A ring that spreads from the button with a spray of twinkles, as a tap on Play calls for.</summary>
    static Node PlayTap()
    {
        var ring = Icon("fx/ring", 340);
        // As t goes from 0 to 1 the ring grows from 0.4 to 1.2 in scale while its alpha falls from
        // 0.9 to 0, so it has faded out by the end.
        var spread = new Animator { Initial = "Spread" }.State("Spread", 0.5f, t =>
            (ring.Node.Scale, ring.Node.Alpha) = (new Vector2(float.Lerp(0.4f, 1.2f, Ease.OutCubic(t))), 0.9f * (1 - t)));
        return Group("PlayTap", ring, new Particles(PlayTwinkles)).And(spread);
    }

    public static EventLevelSelectorController Build()
    {
        var rows = new StackLayout(Axis.Vertical, 0) { Padding = new Vector2(0, 14) };
        var selector = new EventLevelSelectorController
        {
            restaurantText = Blank(Styles.Title),
            List = new ScrollView(Axis.Vertical, rows).Sized(ListWidth, ListHeight),
            Goals = LevelGoals.Build(),
            subLevelBtns = [Pip()],
            playBtn = DetailLevelView.PlayButton(null).Named("EventPlay"),
            tapParticle = PlayTap,
            Details = Group("Details"),
        };
        // Hooked up after the initializer, because the handler belongs to the selector that the
        // initializer is still making.
        selector.playBtn.Clicked += selector.OnClickPlay;
        // Starts hidden, which is how Init knows that it has to open the popup.
        return Popup.Framed(selector, selector.restaurantText, 1760, 920, selector.HidePanel,
            Card(ListWidth + 20, ListHeight + 20, selector.List).At(-490, -15),
            selector.Details.At(Right, 0).With(
                Text("events_level_goals", Styles.Heading).Sized(640, 70).At(0, 300),
                selector.subLevelBtns[0].At(0, 190),
                selector.Goals.At(0, 20)),
            selector.playBtn.At(Right, -300)).Named("EventLevels").Hidden();
    }

    /// <summary>
    /// Makes a row for up to three levels, with the key box after them if asked. The levels may be
    /// empty, for a row that holds nothing but the box.
    /// </summary>
    public static EventLevelBtnContainer BuildRow(EventLevelSelectorController selector, int chapter, int[] levels, bool isLastContainer)
    {
        var buttons = levels.Select(level => LevelButton(selector, chapter, level)).ToArray();
        var box = isLastContainer ? Box(selector) : null;
        var row = new EventLevelBtnContainer { levelBtns = buttons, Box = box };
        row.Sized(ListWidth, EventLevelSelectorController.RowHeight);
        // Columns 0, 1 and 2 fall at -205, 0 and 205, so the middle one is at the row's centre.
        foreach (var (column, button) in buttons.Index())
            row.Node.Add(button.At((column - 1) * EventLevelBtnContainer.Pitch, 0));
        // The box takes the first free column: after two levels it sits at 205, and in a row
        // without levels at -205. A row of three would push it out to 410, so BuildRows gives such
        // a row no box.
        if (box is not null)
            row.Node.Add(box.At((levels.Length - 1) * EventLevelBtnContainer.Pitch, 0));
        return row.Named(levels.Length > 0 ? $"Row {levels[0]}" : "Row box");
    }

    static EventLevelBoxController Box(EventLevelSelectorController selector)
    {
        // Held in a variable because the controller animates the same rig that the button below
        // displays.
        var picture = new Rig("props/key-box", "idle").Scaled(0.95f);
        var box = new EventLevelBoxController
        {
            boxSkeleton = picture,
            openEffect = () => Group("BoxOpening", Motion.Rays(420).At(0, 12), Motion.Confetti()),
            keyCountText = Blank(Styles.OnColor.Sized(34)),
            levelSelector = selector,
            fullGlow = Motion.Rays(260).At(0, 12).Hidden().Node,
        };
        return box.With(
            box.fullGlow,
            BareButton(box.OnClickBox, 180, 200).Named("EventBox").With(picture.At(0, 12)),
            new Image("ui/pill").Sized(150, 54).At(0, -84).With(Icon("icons/key", 52).At(-50, 0), box.keyCountText.Sized(96, 44).At(22, 0)));
    }

    static EventLevelBtnController LevelButton(EventLevelSelectorController selector, int chapter, int level)
    {
        // Starts with the locked cake; the controller's Start swaps in the look that fits the
        // player's progress.
        var button = new EventLevelBtnController
        {
            levelSelector = selector,
            chapter = chapter,
            index = level,
            cakeBackground = Icon(EventLevelBtnController.cakeSprites[2], 170),
            focusFrame = new Image("fx/ring") { Color = Palette.Gold }.Sized(220).Breathing().Hidden().Node,
            key = Icon("icons/key", 64).Hidden().Node,
            levelIndex = Blank(Styles.Action),
        };
        // Taps on locked levels reach OnSelectLevel too, where canInteract turns them away after
        // the bounce.
        return button.With(button.focusFrame, PictureButton(button.cakeBackground, button.OnSelectLevel).Named($"EventLevel {level}")
            .With(button.levelIndex.At(0, -52), button.key.At(58, 58)));
    }

    static SubLevelBtnController Pip()
    {
        var pip = new SubLevelBtnController
        {
            subStageBackground = Icon("icons/star", 124).Hidden().Node,
            key = Icon("icons/key", 76).Hidden().Node,
        };
        // The empty star stays in place underneath, so hiding the filled one is enough to show a
        // star not yet earned.
        return pip.With(Icon("icons/star-empty", 124), pip.subStageBackground, pip.key.At(42, -36));
    }
}

public static class EventRewardIntroView
{
    const float CardWidth = 640, CardHeight = 700;

    /// <summary>The places of one, two and three rewards.</summary>
    static readonly float[] PlaceX = [0, -105, 105, -200, 0, 200];

    public static string EmblemOf(int chapter) => $"events/emblem-{chapter}";

    public static EventsPanel Panel()
    {
        // ToArray matters, as the cards are walked twice, for the controllers and for the faces.
        // Left lazy, Face would run again on the second pass and the panel would fill controllers
        // whose faces are not on screen.
        var cards = new[] { EventDataController.FirstRestaurant, EventDataController.FirstRestaurant + 1 }.Select(Face).ToArray();
        var panel = new EventsPanel { Cards = [.. cards.Select(card => card.Controller)] };
        return Popup.Framed(panel, Text("events_title", Styles.Title), 1520, 900, panel.OnClickClose,
            Row(48, cards.Select(card => card.Face)).At(0, -20)).Named("EventsPanel");
    }

    public static EventRewardPreview Preview(int chapter)
    {
        var (controller, face) = Content(chapter, play: false);
        var preview = new EventRewardPreview { Card = controller };
        return Popup.Framed(preview, Text("events_box_title", Styles.Title), 900, 720, preview.OnClickClose, face.At(0, -10))
            .Named("EventBoxPreview");
    }

    static (EventRewardIntroController Controller, Image Face) Face(int chapter) => Content(chapter, play: true);

    /// <summary>
    /// Makes a card in either form. With play it carries the emblem, the restaurant's name and a
    /// Play button; without, the box picture stands above the rewards on a transparent ground and
    /// PlayButton stays null.
    /// </summary>
    static (EventRewardIntroController Controller, Image Face) Content(int chapter, bool play)
    {
        // An array for the same reason as in Panel: the icons and labels go both to the controller
        // and into the tree below.
        var places = PlaceX.Select((x, i) => (Icon: Icon(null, 110), Amount: Blank(Styles.OnColor.Sized(34)), X: x)).ToArray();
        var playButton = play ? TextButton("common_play", Tone.Green, null, 300).Named($"EventsPlay {chapter}") : null;
        var card = new EventRewardIntroController
        {
            eventId = chapter,
            rewardElements = [.. places.Select(place => (place.Icon, place.Amount))],
            countDownText = Blank(Styles.OnColor.Sized(34)),
            PlayButton = playButton,
        };
        playButton?.Clicked += card.OnClickPlay;
        // Places start hidden, and Init switches them on through the icon's parent node, so the
        // icon has to stay a direct child of its Place group.
        var rewards = Group("Rewards", places.Select(place => Group("Place",
            new Image("ui/rounded") { Color = Palette.Brown.WithAlpha(0.25f) }.Sized(180, 180),
            place.Icon.At(0, 16),
            place.Amount.Sized(180, 46).At(0, -62)).At(place.X, 0).Hidden()));
        var face = play
            ? Card(CardWidth, CardHeight,
                Icon(EmblemOf(chapter), 200).At(0, 225),
                Text(RestaurantData.NameKeyOf(chapter), Styles.Heading).Sized(CardWidth - 60, 64).At(0, 90),
                Text("events_next_box", Styles.Caption).Sized(CardWidth - 60, 44).At(0, 42),
                rewards.At(0, -70),
                Counter("icons/clock", card.countDownText, 300).At(0, -205),
                playButton!.At(0, -290))
            : new Image("ui/rounded") { Color = Palette.Brown.WithAlpha(0) }.Sized(800, 560).With(
                Icon("props/key-box", 200).At(0, 160),
                rewards.At(0, -40),
                Counter("icons/clock", card.countDownText, 300).At(0, -210));
        face.And(card);
        return (card, face);
    }
}

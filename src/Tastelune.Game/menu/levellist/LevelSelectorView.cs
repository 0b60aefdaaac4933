/*
 * Builds the level list popup, the rows of level buttons that go in it, and the two advice panels
 * that can come before a level. Build makes the controller with its parts, hooks up the buttons
 * and then arranges it all in one hidden frame, list on the left and chosen level on the right.
 * BuildRow, BuildItemHelper and BuildUpgradeHelper take that same controller, so a tap on a level
 * or on Continue goes back to it. The views only set starting states; which parts show later is up
 * to the controllers that hold them.
 */
namespace Tastelune.Game.Menu;

public static class LevelSelectorView
{
    const float ListWidth = 640;
    const float ListHeight = 700;
    /// <summary>
    /// The x of the right-hand column, from which its parts are offset: the sock lands at 100 and
    /// the extra job button at 740.
    /// </summary>
    const float Right = 400;

    public static LevelSelectorController Build()
    {
        // No gap between rows, since BuildRow already sizes each one to RowHeight; a gap here
        // would shift every row after the first. The padding is vertical only and follows the
        // controller's ScrollMargin.
        var rows = new StackLayout(Axis.Vertical, 0) { Padding = new Vector2(0, LevelSelectorController.ScrollMargin + 14) };
        var selector = new LevelSelectorController
        {
            Title = Blank(Styles.Title),
            List = new ScrollView(Axis.Vertical, rows).Sized(ListWidth, ListHeight),
            Goals = LevelGoals.Build(),
            subLevelBtns = [.. Enumerable.Range(0, BtnSelectLevel.StageCount).Select(stage => Pip().At((stage - 1) * 200, 0))],
            imgBarProcees = new Image("ui/bar-gold") { Fill = 0 },
            playBtn = DetailLevelView.PlayButton(null),
            FindExtraJobButton = RoundButton("icons/extra-job", Tone.Gold, null).Named("FindExtraJob"),
            notify = Group("Complete",
                Motion.Rays(420),
                Icon("icons/trophy", 220).Bobbing(),
                Text("list_complete", Styles.Heading).Sized(700, 130).At(0, -210)),
            extraJob = Row(16, Icon("icons/extra-job", 120), Text("list_extra_job", Styles.Heading)).Node,
            subLevelGo = Group("Stages"),
            detailLevel = Group("Goals"),
            sock = Icon(ChristmasEventViews.Sock, 100).Node,
            sockQuantity = Blank(Styles.Tag),
            extraJobTip = TooltipController.Build(60, aside: -140),
            stageText = Blank(Styles.Heading.Sized(36)),
        };
        // The handlers are the controller's own methods, so they can't be named in its
        // initializer; the buttons are built with null and hooked up here.
        selector.playBtn.Clicked += selector.OnClickPlay;
        selector.FindExtraJobButton.Clicked += selector.OnFindExtraJob;
        // Needs the finished List, and comes before the frame because the up and down buttons take
        // its methods.
        var pager = new ScrollBtnController(selector.List) { value = 0.5f };

        // The stage pips and the extra job row share one place, so the extra job starts hidden.
        // The boosters get the selector as host, which makes the whole list step aside for the
        // shop.
        return Popup.Framed(selector, selector.Title, 1760, 920, selector.HidePanel,
            Card(ListWidth + 20, ListHeight + 20, selector.List.And(pager)).At(-490, -15),
            RoundButton("icons/glyph-up", Tone.Teal, pager.OnLeftScroll, 96).Named("ListUp").At(-100, 290),
            RoundButton("icons/glyph-up", Tone.Teal, pager.OnRightScroll, 96).Named("ListDown").At(-100, -320).Rotated(180),
            selector.subLevelGo.At(Right, 280).With(ProgressBar(selector.imgBarProcees, 400, 36)).With(selector.subLevelBtns),
            selector.extraJob.At(Right, 280).Hidden(),
            selector.notify.At(Right, 20).Hidden(),
            selector.detailLevel.At(Right, 0).With(selector.stageText.Sized(480, 42).At(0, 200), selector.Goals.At(0, 66),
                BoosterSlotView.BuildRow(selector, gap: 36).At(0, -150)),
            selector.playBtn.At(Right, -320),
            selector.FindExtraJobButton.At(Right + 340, -320),
            // Its bubble leans left of the button, so that it stays inside the frame.
            selector.extraJobTip.At(Right + 340, -320),
            selector.sock.At(Right - 300, -320).Hidden().With(selector.sockQuantity.At(30, -36))).Named("LevelList").Hidden();
    }

    /// <summary>
    /// Column offsets are (column - 1) * 205, so three levels sit at -205, 0 and 205. A fourth
    /// would land at 410, past the list's half width of 320.
    /// </summary>
    public static LevelBtnContainer BuildRow(LevelSelectorController selector, int chapter, int[] levels)
    {
        var row = new LevelBtnContainer
        {
            levelBtns = [.. levels.Select((level, column) => LevelButton(selector, chapter, level).At((column - 1) * 205, 0))],
        };
        // An empty levels array still gives a row of full height, with a faded key box in place of
        // buttons, and levelBtns stays empty rather than null.
        return row.Sized(ListWidth, LevelSelectorController.RowHeight)
            .With(levels.Length > 0 ? row.levelBtns : [Icon("props/key-box", 180).Faded(0.55f)]);
    }

    public static ItemHelperController BuildItemHelper(LevelSelectorController selector)
    {
        // The picture starts empty; the helper's Awake fills it with the icon of the recommended
        // item.
        var helper = new ItemHelperController { Selector = selector, itemImage = Icon(null, 220) };
        return Suggestion(helper, helper.itemImage, "helper_booster",
            TextButton("helper_equip", Tone.Violet, helper.OnClickEquipAndContinue));
    }

    public static UpgradeHelperController BuildUpgradeHelper(LevelSelectorController selector)
    {
        var helper = new UpgradeHelperController { Selector = selector };
        return Suggestion(helper, Icon("icons/upgrade", 220), "helper_upgrade",
            TextButton("detail_upgrade", Tone.Teal, helper.OnClickUpgrade));
    }

    /// <summary>
    /// The generic type lets callers get their own helper back, while the constraint supplies
    /// OnHide and OnClickContinue. Continue is the same for both helpers, so only the accept button
    /// is passed in.
    /// </summary>
    static T Suggestion<T>(T helper, Image picture, string textKey, Button accept) where T : SuggestionPanel =>
        Popup.Framed(helper, Text("helper_title", Styles.Title), 1040, 620, helper.OnHide,
            Motion.Rays(380).At(-300, 55),
            picture.At(-300, 55).Bobbing(),
            Text(textKey, Styles.Body.Sized(42)).Sized(560, 260).At(150, 55),
            Row(32, accept, TextButton("common_continue", Tone.Green, helper.OnClickContinue)).At(0, -180));

    static SubLevelBtnController Pip()
    {
        var pip = new SubLevelBtnController
        {
            subStageBackground = Icon("icons/star", 124).Hidden().Node,
            key = Icon("icons/key", 76).Hidden().Node,
        };
        // The full star is as large as the empty one, 124, and starts hidden, so switching it on
        // marks the stage without moving anything.
        return pip.With(Icon("icons/star-empty", 124), pip.subStageBackground, pip.key.At(42, -36));
    }

    static LevelBtnController LevelButton(LevelSelectorController selector, int chapter, int level)
    {
        // The lock starts visible while the focus frame and the key start hidden, so a button that
        // nobody updates looks locked.
        var button = new LevelBtnController
        {
            levelSelector = selector,
            chapter = chapter,
            index = level,
            cakeBackground = Icon("map/point-open", 124),
            levelIndex = Blank(Styles.Action),
            focusFrame = Icon("map/point-current", 132).Hidden().Node,
            key = Icon("icons/key", 60).Hidden().Node,
            iconLock = Icon("icons/lock", 64).Node,
            stars = [.. Enumerable.Range(1, BtnSelectLevel.StageCount).Select(LevelPointView.Stars)],
        };
        return button.Scaled(LevelBtnController.RestScale).With(
            PictureButton(button.cakeBackground, button.OnSelectLevel).Named($"ListLevel {level}")
                .With(button.focusFrame, button.levelIndex.At(0, 8), button.iconLock.At(0, 8), button.key.At(48, 48))
                .With(button.stars));
    }
}

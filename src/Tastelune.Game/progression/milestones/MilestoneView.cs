/*
 * Assembles the milestone strip: a reward box with its bar and preview, an arrow on each side and
 * a row of markers. The box controller is made first and handed to the strip controller, which
 * drives it from then on. The preview starts hidden until a box still ahead is tapped.
 */
namespace Tastelune.Game.Progression;

static class MilestoneView
{
    /// <summary>
    /// Sets how many markers are made. Show hides those beyond the restaurant's thresholds, but a
    /// sixth threshold would have no marker.
    /// </summary>
    const int MostMilestones = 5;
    const float BoxX = 330;
    /// <summary>
    /// Centre of the 580 wide bar, so the star at BarX - 290 sits on its left end.
    /// </summary>
    const float BarX = -70;

    public static LevelRewardProgressController Build()
    {
        var box = new LevelRewardBoxController
        {
            rewardBoxSkeleton = new Rig("props/milestone-box") { Skin = "lvl1" },
            progressSlider = new Image("ui/bar-gold"),
            progressTxt = Blank(Styles.OnColor.Sized(34)),
            inforPanel = Preview(),
        };
        var strip = new LevelRewardProgressController
        {
            _LevelRewardBoxes = box,
            _BtnPrevious = RoundButton("icons/glyph-back", Tone.Teal, null, 100).Named("PreviousMilestone"),
            _BtnNext = RoundButton("icons/glyph-next", Tone.Teal, null, 100).Named("NextMilestone"),
            _ListToggle = [.. Enumerable.Range(0, MostMilestones).Select(_ => Icon("ui/circle", 20))],
        };
        // The arrows are created without an action, because the strip whose methods they call does
        // not exist until its initializer has run.
        strip._BtnPrevious.Clicked += strip.TriggerBtnGoPrevious;
        strip._BtnNext.Clicked += strip.TriggerBtnGoNext;
        return strip.Named("Milestones").With(
            new Image("ui/bubble").Sized(940, 164),
            Text("milestone_title", Styles.Caption).At(BarX, 50),
            Row(14, strip._ListToggle).At(BarX, -46),
            box.With(
                ProgressBar(box.progressSlider, 580, 54, box.progressTxt).At(BarX, 2),
                Icon("icons/star", 92).At(BarX - 290, 6).Swaying(6),
                BareButton(box.OnClickRewardBox, 170, 170).Named("MilestoneBox").At(BoxX, 8)
                    .With(box.rewardBoxSkeleton.Scaled(0.74f).At(0, 8)),
                box.inforPanel.At(BoxX, 96)),
            strip._BtnPrevious.At(-530, 0),
            strip._BtnNext.At(530, 0));
    }

    static LevelRewardInforPanelController Preview()
    {
        var rows = new StackLayout(Axis.Horizontal, 16) { Padding = new Vector2(30) };
        rows.With(new Image("ui/bubble").Stretched().At(Edge.Center, 0, 0));
        // The rows get a container of their own, since SetUpPanel destroys all children of
        // content; the bubble behind them has to stay outside it.
        var content = rows.Node.Add(Row(16));
        return new LevelRewardInforPanelController(content.Node, () => RewardPanelView.Item(160)).Named("MilestonePreview")
            .With(rows.At(0, 139), new Image("ui/bubble-tail").At(0, 22)).Hidden();
    }
}

/*
 * Builds the daily-mission panel as a tree of nodes and hands the parts to the components that
 * drive them. Build creates the DailyMissionPanel first, because the gift button and the close
 * action are bound to its methods, and then lays the same parts out in a popup frame. MissionRow
 * does likewise for one ItemDailyMission and wires its clicks. Texts and icons start blank here; a
 * row gets its content from ItemDailyMission.LoadItem.
 */
namespace Tastelune.Game.Progression;

static class DailyMissionPanelView
{
    const float RowWidth = 1400;
    const float RowHeight = 150;
    const float sizeOneProcess = 221.5f;
    /// <summary>
    /// One segment for each mission the gift needs, so the bar's length follows MissionsForGift.
    /// Build puts the mark of step n at n * 221.5 from the left edge (221.5, 443, ...), which
    /// brings the last mark exactly to the bar's full width.
    /// </summary>
    const float BarWidth = DailyMissionPanel.MissionsForGift * sizeOneProcess;

    public static DailyMissionPanel Build()
    {
        var panel = new DailyMissionPanel
        {
            barProcess = new Image("ui/bar-gold"),
            imgFinish = [.. Enumerable.Range(1, DailyMissionPanel.MissionsForGift)
                .Select(step => new Image().Sized(84).At(Edge.Left, step * sizeOneProcess, 4))],
            txtTime = Blank(Styles.OnColor.Sized(36)),
            itemDailyMissions = [.. Enumerable.Range(0, DailyMissionControler.SetSize).Select(MissionRow)],
            giftBox = new Rig("props/gift-box", "idle"),
            fxOpen = Motion.Confetti().Hidden().Node,
            fxGiftBox = Group("Glow", Motion.Rays(300), Motion.Sparkles(200, 180)),
        };
        var gift = Pressable(new Button(panel.OnClickGiftBox), Group("Face", panel.giftBox.Scaled(0.72f)).Sized(160)).Named("Gift");

        return Popup.Framed(panel, Text("daily_missions_title", Styles.Title), 1540, 970, panel.OnHide,
            GoalViews.Purse(),
            Text("daily_missions_renew", Styles.Caption).At(-530, 362),
            Counter("icons/clock", panel.txtTime, 280).At(-520, 300),
            ProgressBar(panel.barProcess, BarWidth).With(panel.imgFinish).At(60, 316),
            Group("Rows", panel.itemDailyMissions).At(0, 156),
            Group("Box", panel.fxGiftBox, gift, panel.fxOpen).At(560, 328));
    }

    static ItemDailyMission MissionRow(int index)
    {
        var row = new ItemDailyMission
        {
            imgIcon = new Image(),
            dailyMissionName = Blank(GoalViews.NameStyle.Aligned(Align.Start)),
            dailyMissionDetail = Blank(GoalViews.DetailStyle.Aligned(Align.Start)),
            txtReward = Blank(Styles.OnColor),
            barProcess = ProgressMeter.Build(250),
            objWork = new Node("Work"),
            btnGo = GoalViews.GoButton(150),
            btnRefreshWithVideo = GoalViews.VideoSwapButton(190),
            btnRefreshWithRuby = GoalViews.RubySwapButton(190, ItemDailyMission.RefreshRubies),
            btnCollect = GoalViews.ClaimButton(300),
            btnCollected = GoalViews.Tick(),
        };
        row.btnGo.Clicked += row.OnClickGo;
        row.btnRefreshWithVideo.Offer = ItemDailyMission.Video;
        row.btnRefreshWithVideo.Clicked += () => row.RefeshMission(isWithAds: true);
        row.btnRefreshWithRuby.Clicked += () => row.RefeshMission(isWithAds: false);
        row.btnCollect.Clicked += row.CollectReward;
        // Both refresh buttons take the same spot, because ItemDailyMission.Update keeps exactly
        // one of them active. Go needs a place of its own, as it can show beside either.
        row.objWork.With(row.btnRefreshWithVideo.At(-80, 0), row.btnRefreshWithRuby.At(-80, 0), row.btnGo.At(102, 0));

        // Rows stack downwards with a gap of 12, at 0, -162, -324 and so on. The parts of the
        // Action group share one place, since LoadItem activates each for a different state.
        return row.Sized(RowWidth, RowHeight).At(0, -index * (RowHeight + 12)).With(Card(RowWidth, RowHeight,
            GoalViews.Medal(row.imgIcon.Swaying(4, 2.6f + 0.3f * index), 124, "teal").At(-620, 0),
            row.dailyMissionName.Sized(470, 50).At(-302, 34),
            row.dailyMissionDetail.Sized(470, 72).At(-302, -26),
            row.barProcess.At(70, 0),
            GoalViews.Prize("icons/ruby", row.txtReward).At(262, 10),
            Group("Action", row.objWork, row.btnCollect.Breathing(), row.btnCollected).At(504, -2)));
    }
}

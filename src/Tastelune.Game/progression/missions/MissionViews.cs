/*
 * Builds the node trees of the mission popup, of its rows and of the popup that announces a
 * reached tier. Each factory creates the controller first, then lays out the nodes that the
 * controller holds and wires the buttons to its handlers. MissionPanelControler calls MissionRow
 * for each unfinished mission as it opens, and FinishedMissions calls Finish for one announcement
 * at a time.
 */
namespace Tastelune.Game.Progression;

static class MissionViews
{
    public const string ClosedCup = "rewards/cup@0";

    const float RowWidth = 1340;
    const float RowHeight = 172;

    /// <summary>
    /// Tiers count from zero but their pictures from one, because cup 0 is ClosedCup: tier 2, the
    /// last, gives "rewards/cup@3".
    /// </summary>
    public static string CupOf(int tier) => $"rewards/cup@{tier + 1}";

    public static MissionPanelControler Panel()
    {
        // The same parentItem goes into the scroll view below, so rows that the panel adds on
        // opening land in the visible list. ShowRewardState later decides whether allDone shows.
        var panel = new MissionPanelControler
        {
            parentItem = Column(10).Node,
            allDone = Group("AllDone",
                Motion.Rays(560).At(0, 70),
                Icon(CupOf(MissionData.TierCount - 1), 320).At(0, 70).Bobbing(),
                Text("missions_all_done", Styles.Heading).At(0, -220)),
        };
        return Popup.Framed(panel, Text("missions_title", Styles.Title), 1480, 950, panel.OnHide,
            GoalViews.Purse(),
            ScrollFades.On(new ScrollView(Axis.Vertical, panel.parentItem), Axis.Vertical, ScrollFades.Sheet).Sized(RowWidth + 20, 800).At(0, -12),
            panel.allDone);
    }

    public static ItemMission MissionRow(MissionPanelControler panel, MissionData mission)
    {
        var row = new ItemMission(panel, mission)
        {
            iconCup = new Image(),
            missionName = Blank(GoalViews.NameStyle.Aligned(Align.Start)),
            missionName1 = Blank(GoalViews.DetailStyle.Aligned(Align.Start)),
            txtRewardMisson = Blank(Styles.OnColor),
            barProcess = ProgressMeter.Build(600),
            btnClaim = GoalViews.ClaimButton(),
            btnGo = GoalViews.GoButton(),
            star = [.. Enumerable.Range(0, MissionData.TierCount).Select(_ => Icon("icons/rank-pip", 52).Node)],
            ani = new Animator(),
        };
        row.btnClaim.Clicked += row.EventGetReward;
        row.btnGo.Clicked += row.OnClickGo;

        var closed = Group("Closed", Icon("icons/lock", 100).At(530, 0));
        // A mission with idRestaurant 0 gets the lock without a line naming a restaurant.
        if (mission.idRestaurant > 0)
        {
            var hint = Composed(() => Loc.Format("mission_locked", Loc.Get(RestaurantData.NameKeyOf(mission.idRestaurant))), Styles.Caption.Aligned(Align.Start));
            closed.With(hint.Sized(600, 44).At(-170, -6));
        }
        // The caption, the claim button and the go button share one place, so two shown together
        // would overlap. Each filled star is a child of an empty one, so hiding the filled star
        // leaves its outline standing.
        var open = Group("Open",
            row.missionName1.Sized(600, 40).At(-170, 6),
            row.barProcess.At(-170, -46),
            Row(0, row.star.Select(star => Icon("icons/rank-pip-empty", 52).With(star))).At(56, 48),
            GoalViews.Prize("icons/ruby", row.txtRewardMisson).At(280, 10),
            Text("mission_running", Styles.Caption).Sized(180, 44).At(530, 0),
            row.btnClaim.At(530, -2).Breathing(),
            row.btnGo.At(530, -2)).Hidden();
        // The row is built closed. This state's steps hide the lock and show the open group, while
        // the cup swells around its normal size.
        row.ani.State(ItemMission.Open, 0.3f, t =>
        {
            closed.SetActive(false);
            open.SetActive(true);
            row.iconCup.Scaled(1 + 0.15f * Ease.ThereAndBack(t));
        });

        return row.Sized(RowWidth, RowHeight).And(row.ani).With(
            Card(RowWidth, RowHeight, row.iconCup.Sized(156).At(-574, 0).Swaying(2),
                row.missionName.Sized(440, 50).At(-250, 50), closed, open));
    }

    public static PopupFinishMission Finish(MissionFinish finish)
    {
        var popup = new PopupFinishMission(finish);
        // Closing has to reach the popup's OnClosed, which takes the finish off the waiting list;
        // otherwise FinishedMissions would show the same first entry again.
        return Popup.Framed(popup, Text("mission_finished", Styles.Title), 900, 840, popup.OnHide,
            Motion.Rays(520).At(0, 140),
            Motion.Confetti().At(0, 60),
            Icon(CupOf(finish.levelMisson), 320).At(0, 140).Bobbing(),
            Motion.Sparkles(420, 320).At(0, 140),
            Text(finish.nameMission, Styles.Heading.Sized(54)).Sized(740, 72).At(0, -76),
            Text("mission_finished_hint", Styles.Body.Sized(30)).Sized(760, 60).At(0, -144),
            TextButton("common_ok", Tone.Green, popup.OnHide).At(0, -270));
    }
}

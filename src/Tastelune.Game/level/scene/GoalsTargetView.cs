/*
 * Builds the goals banner and its one animation; GoalsTarget plays it and times the freeze around
 * it. Pose draws any moment from the elapsed seconds alone, and an event on the same state sends
 * the icons off as the card starts to leave.
 */
namespace Tastelune.Game.Level;

static class GoalsTargetView
{
    const float Width = 1000;
    const float Seconds = GoalsTarget.FrozenSeconds + GoalsTarget.LeavingSeconds;

    /// <summary>The icons leave, and the card after them, just before the game is released.</summary>
    const float HandOverAt = GoalsTarget.FrozenSeconds - 0.15f;

    public static GoalsTarget Build()
    {
        var banner = new GoalsTarget { objective = Goal(), limit = Goal(), condition = Goal(), anim = new Animator() };
        var blankLayer = Dimmer();
        var rows = new StackLayout(Axis.Vertical, 16) { Padding = new Vector2(70, 96) }.With(
            new Image("ui/panel").Stretched().At(0, 0),
            banner.objective.Row, banner.limit.Row, banner.condition.Row,
            Ribbon(Text("level_goals", Styles.Title), 720).At(Edge.Top, 0, 0));
        // The banner shows while Time.Scale is 0, so the chef has to run on real time to move.
        var chef = new Rig("cast/chef", "talk") { UsesRealTime = true }.At(-640, -130);
        var card = Group("Card", chef, rows.At(110, -20));

        // The event position is a share of the state: 2.35 / 4 = 0.5875.
        banner.anim.State(GoalsTarget.Present, Seconds, t => Pose(t * Seconds))
            .Event(GoalsTarget.Present, HandOverAt / Seconds, banner.SpawmIcon);
        // Sets the opening pose at once, since GoalsTarget waits a moment before it plays the
        // state.
        Pose(0);
        return banner.Named("GoalsBanner").Stretched().Ordered(Layers.Popup).And(banner.anim).With(blankLayer, card);

        void Pose(float seconds)
        {
            var gone = Ease.Between(seconds, HandOverAt, HandOverAt + 0.3f);
            rows.Scaled(float.Lerp(0.6f, 1, Ease.OutBack(Ease.Between(seconds, 0, 0.4f))));
            card.At(0, -260 * Ease.InQuad(gone)).Faded(Ease.Between(seconds, 0, 0.15f) * (1 - gone));
            blankLayer.Faded(1 - gone).SetActive(gone < 1);
        }
    }

    static GoalsTarget.Goal Goal()
    {
        var (icon, text) = (Icon(null, TopBarView.IconSide), Blank(Styles.Heading.Aligned(Align.Start)));
        var row = Card(Width - 140, 136, icon.At(Edge.Left, 84, 0), text.Sized(Width - 340, 116).At(66, 0));
        return new GoalsTarget.Goal(row.Node, icon, text);
    }
}

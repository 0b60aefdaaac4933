/*
 * Builds the lose panel's node tree and hands back its controller, hidden until
 * LosePanelController.Init opens it. The view object holds the nodes that Init fills in, and the
 * buttons are wired straight to the controller's methods.
 */
namespace Tastelune.Game.Level;

public sealed class LosePanelView
{
    public Node endPanelFrame { get; } = new("Frame");
    public Image objectiveIcon { get; } = Icon(null, 150);
    public Label objectiveProgressText { get; } = Blank(Styles.Heading.Sized(54));
    public Image condition { get; } = Card(300, 270);
    public Image conditionIcon { get; } = Icon(null, 190);
    public Image conditionTick { get; } = Icon(null, 100);
    public TallyRow Tally { get; } = new();

    public static LosePanelController Build(bool isEvent)
    {
        var view = new LosePanelView();
        var block = isEvent ? new EventLevelBlock() : null;
        // The event panel overrides OnClickReplay, so the button below spends energy and reloads
        // through whichever kind is chosen here.
        var panel = block is null ? new LosePanelController(view) : new EventLosePanel(view, block);
        var chef = new Rig("cast/chef");
        var replay = FaceButton(Tone.Green, panel.OnClickReplay, 440,
            Row(12, Text("lose_replay", Styles.Action), Icon(CommonIconManager._IconEnergy, 68), new Label("1", Styles.OnColor)));

        // An event shows its level block where the tally would stand. The tally exists all the
        // same, because Init fills it in either case.
        view.endPanelFrame.With(ResultFrame.Build(Text("lose_title", Styles.Title),
            Row(30,
                Card(400, 270, view.objectiveIcon.At(0, 42), view.objectiveProgressText.Sized(360, 70).At(0, -80)),
                view.condition.With(view.conditionIcon.At(0, 8), view.conditionTick.At(88, -74))).At(0, 130),
            (block?.Node ?? view.Tally.Node).At(0, -90),
            Row(32,
                FaceButton(Tone.Teal, panel.OnClickUpgrade, 360, Row(10, Icon("icons/glyph-home", 64), Text("lose_menu", Styles.Action)))
                    .Named("ToMenu"),
                replay.Named("Replay")).At(0, -250)));

        // The frame is passed on its own so that Init can hide it and reveal it a moment after
        // opening, while the chef beside it stays in view.
        return Popup.Bare(panel, view.endPanelFrame, ResultFrame.Beside(chef).And(new NPCLoseAnimController(chef))).Hidden();
    }
}

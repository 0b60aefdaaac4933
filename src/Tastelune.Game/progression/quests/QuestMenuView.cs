/*
 * Builds the parts around the menu's quest button: its controller, the completed badge, the
 * floating notice and the tutorial overlay. Build wires them to QuestMenuController, which later
 * calls Tutorial with its own click handler.
 */
namespace Tastelune.Game.Progression;

static class QuestMenuView
{
    /// <summary>Gives the HUD's button its second badge and its notice.</summary>
    public static QuestMenuController Build(MenuButton button)
    {
        var menu = new QuestMenuController
        {
            questBtn = button,
            newQuestNoti = button.Badge,
            questCompletedNoti = GoalViews.Tick(60).Breathing(0.1f).Hidden(),
            floatUpNotification = Notice(),
        };
        button.With(menu.questCompletedNoti.At(Edge.TopLeft, 30, -20));
        button.Clicked += menu.OnClickQuestBtn;
        return menu.Stretched().With(menu.floatUpNotification);
    }

    public static Node Tutorial(Button questBtn, Action open)
    {
        // Mirrored, so that the hand comes from inside the window.
        var focus = new Button(open).Scaled(-1, 1);
        var overlay = GoalViews.Spotlight(focus.At(questBtn.Node.WorldPosition), "quest_tutorial").Ordered(Layers.Tutorial);
        // One tap both runs open, given to the constructor, and removes the overlay.
        focus.Clicked += overlay.Destroy;
        return overlay;
    }

    static QuestFloatUpNotification Notice()
    {
        // Heights from the window's bottom edge: the notice rests at -140 and rises to 110.
        const float Below = -140, Above = 110;
        var notice = new QuestFloatUpNotification
        {
            icon = new Image(),
            tittle = Blank(GoalViews.NameStyle),
            description = Blank(GoalViews.DetailStyle),
            progressBar = ProgressMeter.Build(480),
            tickImage = GoalViews.Tick(),
            animator = new Animator { UsesGameTime = true },
        };
        // QuestFloatUpNotification plays these two states by name. The rise takes 0.35 s, so it
        // ends before the bar starts at 0.5 s, and the exit returns the node to Below, ready for
        // the next quest.
        notice.animator
            .State(Popup.Appear, 0.35f, t => notice.Node.Y = float.Lerp(Below, Above, Ease.OutBack(t)))
            .State(Popup.Disappear, 0.6f, t => notice.Node.Y = float.Lerp(Above, Below, Ease.InBack(Ease.Between(t, 0.4f, 1))));
        return notice.At(Edge.Bottom, 0, Below).Ordered(Layers.Hud).And(notice.animator).Hidden()
            .With(GoalViews.Notice(notice.icon, notice.tittle, notice.progressBar, notice.description), notice.tickImage.At(316, 66));
    }
}

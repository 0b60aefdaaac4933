/*
 * Adapts the win and lose panels to event restaurants, reading and storing progress in
 * EventDataController instead of the main record. Both panels hold an EventLevelBlock, which
 * rebuilds its row of level points from that record on each Show. The block is therefore shown
 * when a panel is enabled, and again after a win is stored.
 */
namespace Tastelune.Game.Level;

/// <summary>An event restaurant's win, which goes to the event's own record.</summary>
public sealed class EventWinPanelController(WinPanelView view, EventLevelBlock block) : WinPanelController(view)
{
    protected override void StorePass(LevelData level)
    {
        EventDataController.Instance.SetLevelState(level.chapter, level.id, 1);
        // Must follow SetLevelState, because Show reads the record afresh and only then draws this
        // level as passed.
        block.Show(level);
    }

    protected override void OnEnable() => block.Show(Game.levelData);
}

public sealed class EventLosePanel(LosePanelView view, EventLevelBlock block) : LosePanelController(view)
{
    /// <summary>
    /// Replaces the base method without calling it, so an event replay costs one energy but shows
    /// no interstitial.
    /// </summary>
    public override void OnClickReplay()
    {
        if (!IsLeaving)
            Replay(EventDataController.Instance);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        block.Show(Game.levelData);
    }
}

/// <summary>The five level points of the block that an event level belongs to.</summary>
public sealed class EventLevelBlock
{
    const int Levels = 5;

    public Node Node { get; } = Row(36).Named("LevelBlock").Node;

    public void Show(LevelData level)
    {
        var progress = EventDataController.Instance;
        Node.DestroyChildren();
        // Integer division finds the first level of the block: level 7 gives 6 / 5 * 5 + 1 = 6, so
        // points 6 to 10, while level 5 gives 1 and still belongs to points 1 to 5.
        Node.With(Enumerable.Range((level.id - 1) / Levels * Levels + 1, Levels).Select(number =>
            Point(number,
                isPassed: progress.GetLevelState(level.chapter, number) > 0,
                isNext: number == progress.GetNextLevel(level.chapter))));
    }

    static Node Point(int number, bool isPassed, bool isNext)
    {
        var point = Group($"Level {number}").Sized(104);
        if (isNext && !isPassed)
            point.Add(new Image("fx/ring") { Color = Palette.Coral }.Sized(150).Breathing());
        // Passed is tested before next, so a passed level keeps its passed picture and tick even
        // when it is also the next one.
        point.With(
            new Image(isPassed ? "map/point-passed" : isNext ? "map/point-current" : "map/point-locked"),
            new Label($"{number}", Styles.OnColor).At(0, 6));
        return isPassed ? point.With(Icon("icons/tick", 52).At(38, -34)) : point;
    }
}

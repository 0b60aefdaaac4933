namespace Tastelune.Game.Tutorials;

/// <summary>A tip's panel inside a level. While it is up the game stands still and the back key does nothing.</summary>
public abstract class LevelOverlay : Component
{
    protected TutorialPanel Panel => Node.Get<TutorialPanel>()!;

    public virtual void OnClick() => Close();

    protected static Func<Rect> Around(Vector2 point, float side) => () => Rect.Around(point, new Vector2(side));

    protected void Open(Func<string> text, Gesture gesture, Func<Rect>? target)
    {
        // The back key would open the pause panel underneath, and closing the tip would then let the game run on behind that.
        UIController.Instance.CanBack = false;
        Scenes.Active.Add(TutorialPanelView.Build(text, gesture, target).And(this)).Tapped += OnClick;
        Freeze();
    }

    protected virtual void Freeze() => Time.Scale = 0;

    protected void Close()
    {
        // A tip can come in the very frame that play stops, and the kitchen must not run on under the offer of a continue.
        Time.Scale = GameController.Current is { waiting: true } ? 0 : 1;
        UIController.Instance.CanBack = true;
        Panel.Close();
    }
}

public sealed class ConditionTutorialPanelController : LevelOverlay
{
    /// <param name="target">The part of the top bar that the message is about.</param>
    public static void Spawn(Func<string> message, Func<Rect>? target = null) =>
        new ConditionTutorialPanelController().Open(message, Gesture.TapAnywhere, target);
}

/// <summary>Shows where the level's condition was broken, for long enough to be seen by someone who is tapping away.</summary>
public sealed class ConditionViolatePanelController(string key) : LevelOverlay
{
    const float LockedSeconds = 1;
    const float ShownSeconds = 3;

    Node? mainCanvas;
    bool canDestroy;

    public void Spawn(Vector2 maskPos)
    {
        Open(() => Loc.Get(key), Gesture.TapAnywhere, Around(maskPos, 300));

        // Faded out rather than switched off, which would cut a running pudding's timer and leave its effect on for good.
        mainCanvas = GameController.Current?.canvas.Faded(0);
        AfterReal(LockedSeconds, () => canDestroy = true);
        AfterReal(ShownSeconds, OnClick);
    }

    public override void OnClick()
    {
        if (!canDestroy)
            return;
        canDestroy = false;
        mainCanvas?.Faded(1);
        Close();
    }

    protected override void Freeze() => AfterReal(0, base.Freeze);
}

public sealed class FoodTossTutorialPanel(Machine burnMachine) : LevelOverlay
{
    readonly DoubleTap doubleTap = new();

    public static void Spawn(Machine burnMachine) =>
        new FoodTossTutorialPanel(burnMachine).Open(() => Loc.Get("tut_toss_burned"), Gesture.DoubleTap, () => burnMachine.tapArea.WorldArea);

    public override void OnClick()
    {
        if (!doubleTap.Completes())
            return;
        Close();
        burnMachine.TossFood();
    }
}

/// <summary>Two pages: the goal in the top bar, then the heart that a customer has to give.</summary>
public sealed class HeartTutorialPanel(Vector2 maskPos) : LevelOverlay
{
    int clickCount;

    public static void Spawn(Vector2 heartPos) => new HeartTutorialPanel(heartPos)
        .Open(() => Loc.Get("tut_heart_1"), Gesture.TapAnywhere, () => TopBarAreas.Objective);

    public override void OnClick()
    {
        if (clickCount++ > 0)
        {
            Close();
            return;
        }

        Panel.Target = Around(maskPos, 130);
        Panel.Say(() => Loc.Get("tut_heart_2"));
    }
}

namespace Tastelune.Game.Tutorials;

/// <summary>
/// Walks the player through a kitchen one panel at a time. Until the script ends the level's loop is held back, and no
/// tap reaches anything but the panel.
/// </summary>
public abstract partial class ScriptedTutorial : Component
{
    /// <summary>Over the kitchen and its HUD, but under the pause panel.</summary>
    const int BlockerOrder = Layers.Popup - 1;

    readonly DoubleTap doubleTap = new();

    protected static GameController gameController => GameController.Instance;

    /// <summary>When false the kitchen goes on cooking under the panels.</summary>
    protected virtual bool FreezesTime => true;

    /// <summary>Sets the stations' switches, before anything in the scene has started.</summary>
    protected virtual void SetUp() { }

    /// <summary>Is asked for each step only when the one before is over, so what stands between two steps happens then.</summary>
    protected abstract IEnumerable<Step> Script();

    protected sealed override void Awake()
    {
        this.Stretched().With(Screen("TapBlocker").Ordered(BlockerOrder).And(new Blocker()), TutorialPanelView.Pictures());
        SetUp();
    }

    protected sealed override void Start() => Run(Play());

    IEnumerator<Wait> Play()
    {
        foreach (var step in Script())
        {
            yield return Wait.Seconds(step.Delay);
            var panel = Show(step);
            yield return Wait.Until(step.Until ?? (() => !panel.IsOpen));
            if (panel.IsOpen)
                panel.Close();
            HoldLevel(false);
            step.Act?.Invoke();
        }

        gameController.ManualStartGameLoop();
        Node.Destroy();
    }

    TutorialPanel Show(Step step)
    {
        HoldLevel(true);
        var panel = Scenes.Active.Add(TutorialPanelView.Build(step.Text, step.Gesture, step.Target));
        panel.IsChefOnLeft = AreOrdersOnRight();
        panel.Tapped += () =>
        {
            if (step.Gesture != Gesture.DoubleTap || doubleTap.Completes())
                panel.Close();
            else
                step.OnFirstTap?.Invoke();
        };
        return panel;
    }

    void HoldLevel(bool isPanelUp)
    {
        if (FreezesTime)
            Time.Scale = isPanelUp ? 0 : 1;
        else
            gameController.isShowTut = isPanelUp;
    }
}

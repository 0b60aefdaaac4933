namespace Tastelune.Game.Tutorials;

/// <summary>A word from the chef that appears after a pause, and cannot be tapped away before.</summary>
public sealed class ToolPanelTutorial(string key) : Component
{
    const float AppearDelay = 0.75f;

    public static ToolPanelTutorial Spawn(string key) =>
        MainMenuController.Instance.overlayCanvas.Add(new ToolPanelTutorial(key).AsCurtain());

    protected override void Start()
    {
        MainMenuController.Instance.setIndexTab(MainMenuController.PanelTab);
        After(AppearDelay, () => Node.Add(TutorialPanelView.Build(() => Loc.Get(key), Gesture.TapAnywhere).Ordered(0)).Tapped += OnClick);
    }

    void OnClick()
    {
        UIController.Instance.CanBack = true;
        Node.Destroy();
    }
}

namespace Tastelune.Game.Tutorials;

/// <summary>The panel that most pointers need: the hand points at one thing, and a tap on that takes the panel down.</summary>
public static class SpotlightView
{
    /// <param name="key">What the chef says; null for the hand alone.</param>
    public static Node Build(Node target, string? key, Action onClick)
    {
        var panel = TutorialPanelView.Build(key is null ? null : () => Loc.Get(key), Gesture.Tap, () => target.WorldRect);
        panel.Tapped += panel.Close;
        panel.Tapped += onClick;
        return panel.Node;
    }
}

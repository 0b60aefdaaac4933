namespace Tastelune.Game.Progression;

/// <summary>Points at the daily-mission button, then says a word about the panel that it opened.</summary>
public sealed class TutorialDailyMission : Component
{
    public required Node step1 { get; init; }
    public required Node step2 { get; init; }
    public required Node _ObjFocus { get; init; }

    Node? _ObjToFocus;

    public void SetFocus(Node ObjBtn) => _ObjToFocus = ObjBtn;

    public void OnClickStep1()
    {
        MainMenuController.Instance.DisplayDailyMission();
        step1.SetActive(false);
        step2.SetActive(true);
    }

    public void OnClickStep2() => Node.Destroy();

    // The button slides with its bar, even out of the window, where the only way on must not follow it.
    protected override void LateUpdate()
    {
        if (_ObjToFocus.Exists())
            _ObjFocus.WorldPosition = _ObjToFocus.WorldPosition with { X = MathF.Max(_ObjToFocus.WorldPosition.X, Canvas.Rect.Min.X) };
    }
}

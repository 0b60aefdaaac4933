namespace Tastelune.Game.Tutorials;

/// <summary>The pointer at the first special service. The menu records it as done when it is gone.</summary>
public static class TutorialSpecialService
{
    public static Node Build(Node point) =>
        MapPointer.Build(point.Find<Button>()?.Node ?? point, "menu_tutorial_special_service", () => { });
}

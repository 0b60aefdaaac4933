namespace Tastelune.Game.Tutorials;

/// <summary>The pointer at the first special service. The menu records it as done when it is gone.</summary>
public static class TutorialSpecialService
{
    public static Node Build(Node point) =>
        MapPointer.Build(point.Find<Button>()?.Node ?? point, "menu_tutorial_special_service", () => { });

    /// <summary>Notes in the record that the pointer has been shown, and saves.</summary>
    public static void MarkDone()
    {
        DataController.Instance.GetGameData()._CompleteSpecialServiceTutorial = 1;
        DataController.Instance.SaveData(false);
    }
}

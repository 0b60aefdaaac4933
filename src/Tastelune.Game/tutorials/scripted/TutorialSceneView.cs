namespace Tastelune.Game.Tutorials;

/// <summary>A tutorial's scene is its restaurant's own, plus the script.</summary>
static class TutorialSceneView
{
    public static void Build(Node root, FirstPlay play)
    {
        var tutorial = play.Tutorial();
        LevelSceneView.Build(root, KitchenCatalog.Get(play.Chapter), scripted: tutorial is ScriptedTutorial);
        root.Add(tutorial);
    }
}

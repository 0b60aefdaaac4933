/*
 * Binds scene names to the functions that build them: the fixed scenes, one per kitchen and one
 * per row of the first-play table. TasteluneGame.Start calls Register before it loads First,
 * because scenes are loaded by these names.
 */
namespace Tastelune.Game.Boot;

/// <summary>Every scene of the game by name.</summary>
public static class SceneCatalog
{
    public const string First = "First";
    public const string Splash = "Splash";
    public const string Login = "Login";
    public const string ReLogin = "ReLogin";
    public const string Loading = "Loading";
    public const string MainMenu = "MainMenu";
    public const string Zones = "Zones";

    public static void Register()
    {
        Scenes.Register(First, SplashView.BuildFirstScene);
        Scenes.Register(Splash, SplashView.BuildSplash);
        Scenes.Register(Login, LoginView.Build);
        Scenes.Register(ReLogin, LoginView.Build);
        Scenes.Register(Loading, LoadingSceneView.Build);
        Scenes.Register(MainMenu, MainMenuView.Build);
        Scenes.Register(Zones, IslandPanelView.Build);
        // Each pass of the loop has its own variable, so a scene built much later still gets the
        // kitchen it was registered with.
        foreach (var kitchen in KitchenCatalog.All)
            Scenes.Register(kitchen.SceneName, root => LevelSceneView.Build(root, kitchen));
        foreach (var play in FirstPlayTable.Rows.Prepend(FirstPlayTable.Opening))
            Scenes.Register(play.Scene, root => TutorialSceneView.Build(root, play));
    }
}

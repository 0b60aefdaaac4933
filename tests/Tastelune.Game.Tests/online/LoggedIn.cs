namespace Tastelune.Game.Tests;

static class LoggedIn
{
    /// <summary>Goes through the real login and load into an empty scene, which stands in for the first level or the menu.</summary>
    public static void LogInToStage(this GameDriver game)
    {
        Scenes.Register(DataController.FirstPlayScene, _ => { });
        Scenes.Register(SceneCatalog.MainMenu, _ => { });
        game.WaitUntil(() => DataController.Instance.IsLoaded && !SceneController.Instance.isLoading && !Scenes.IsBusy);
        if (game.Ad is not null)
            game.CloseAd();
    }
}

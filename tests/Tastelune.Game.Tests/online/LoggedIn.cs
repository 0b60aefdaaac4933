namespace Tastelune.Game.Tests;

static class LoggedIn
{
    /// <summary>Goes through the login and the load, and then leaves the first scene for a plain stage.</summary>
    public static Node LogInToStage(this GameDriver game)
    {
        game.WaitUntil(() => DataController.Instance.IsLoaded);
        game.WaitUntil(() => !SceneController.Instance.isLoading);
        if (game.Ad is not null)
            game.CloseAd();
        var stage = game.OpenStage();
        Time.Scale = 1;
        return stage;
    }
}

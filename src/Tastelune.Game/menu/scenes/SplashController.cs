namespace Tastelune.Game.Menu;

/// <summary>The two plain scene changes that lead up to the login.</summary>
public sealed class SplashController : Component
{
    const float FirstSceneSeconds = 1.5f;

    public static IEnumerator<Wait> DelayLoadLogin()
    {
        yield return Wait.Seconds(FirstSceneSeconds);
        Scenes.Load(SceneCatalog.Splash);
    }

    public static void LoadSplashScene()
    {
        Log.Info("To Login");
        EventVerifySystem.Instance.VerifyTime();
        Scenes.Load(SceneCatalog.Login);
    }
}

namespace Tastelune.Game.Menu;

/// <summary>Changes scenes behind the loading screen.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    const string FirstOpenKey = "isFirstOpen";
    const float StepSeconds = 0.06f;
    const float LingerSeconds = 0.25f;
    const float FillWhenLoaded = 0.82f;
    const float FillPerStep = 0.06f;

    /// <summary>0 throughout an install's very first run, 1 in every later one.</summary>
    int isFirstOpen;

    /// <summary>The app-open ad has had its turn in this run.</summary>
    bool isOpenGame;

    public bool isLoading { get; private set; }

    /// <summary>Returns at once. Ignored while another change is running.</summary>
    public void LoadScene(string sceneName, bool saveData)
    {
        if (saveData)
            DataController.Instance.SaveData(false);
        if (!isLoading)
            Run(_LoadScene(sceneName));
    }

    protected override void Awake() => isFirstOpen = Settings.GetInt(FirstOpenKey);

    // All waits are in real time: the new scene runs beneath the overlay, and a level's goals banner freezes the game
    // at once, which would otherwise keep the overlay on top of the banner for as long as that shows.
    IEnumerator<Wait> _LoadScene(string sceneName)
    {
        isLoading = true;
        var previous = Scenes.Active.Name;
        var overlay = Scenes.LoadAdditive(SceneCatalog.Loading);
        while (!overlay.IsDone)
            yield return Wait.Frame;
        var loading = LoadingSceneController.Instance;
        yield return Wait.RealSeconds(LoadingSceneView.FadeSeconds);

        for (var unload = Scenes.Unload(previous); !unload.IsDone; loading.UpdateLoadingBar(0.5f * unload.Progress))
            yield return Wait.RealSeconds(StepSeconds);
        for (var load = Scenes.LoadAdditive(sceneName, activate: true); !load.IsDone;)
        {
            loading.UpdateLoadingBar(MathF.Min(0.5f * load.Progress + 0.5f, FillWhenLoaded));
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        for (var fill = FillWhenLoaded; fill < 1 - FillPerStep / 2; fill += FillPerStep)
        {
            loading.UpdateLoadingBar(fill);
            yield return Wait.RealSeconds(StepSeconds);
        }
        loading.UpdateLoadingBar(1);
        yield return Wait.RealSeconds(LingerSeconds);

        OfferAppOpenAd();
        loading.FadeTo(0, LingerSeconds).Eased(Ease.InQuad).InRealTime();
        yield return Wait.RealSeconds(LingerSeconds);
        Scenes.Unload(SceneCatalog.Loading);
        isLoading = false;
    }

    void OfferAppOpenAd()
    {
        if (isFirstOpen == 0)
        {
            Settings.SetInt(FirstOpenKey, 1);
        }
        else if (!isOpenGame)
        {
            isOpenGame = true;
            IronsourceAdsController.Instance.ShowAppOpenAd();
        }
    }
}

/*
 * Connects the game to the cloud and passes the remotely set ad limits on to AdsController. Start
 * waits briefly, checks the dependencies and begins a fetch, whose end OnFetchCompleted handles. A
 * fetch without a fault publishes the database and authentication handles, so callers must expect
 * null before that. The ad limits take a further step: they are read in HandOverAdLimits, once the
 * fetched values are activated.
 */
namespace Tastelune.Game.Online;

/// <summary>The game's door to the cloud. It fetches the remote configuration once a run.</summary>
public sealed partial class FirebaseServiceController : Singleton<FirebaseServiceController>
{
    const float StartDelaySeconds = 0.1f;

    /// <summary>Null until a fetch has completed.</summary>
    public IDocumentDatabase? firestoreDB { get; private set; }

    public IAuthentication? firebaseAuth { get; private set; }

    static ICloud Cloud => Platform.Instance.Cloud;

    public IAuthentication? GetFirebaseAuth() => firebaseAuth;

    public int GetNumberMaxShowAds() => Remote("Number_Show_Ads", fallback: 3);

    public float GetInterCountDown() => Remote("timeShowAds", AdsController.DefaultInterCountDown);

    public int GetInterStartLevel() => Remote("startLevelShowInter", AdsController.DefaultInterStartLevel);

    protected override void Start() => AfterReal(StartDelaySeconds, () => Cloud.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
            InitFirebase();
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
    }));

    protected override void OnApplicationQuit()
    {
        // Firestore clears its local cache only for an instance that is not running, so Terminate
        // has to come first.
        firestoreDB?.Terminate();
        firestoreDB?.ClearPersistence();
    }

    /// <summary>
    /// A remote 0 counts as not set and gives the fallback: for Number_Show_Ads, 0 yields 3 and 5
    /// yields 5.
    /// </summary>
    static int Remote(string key, int fallback) => Cloud.RemoteConfig.GetInteger(key) is not 0 and var value ? (int)value : fallback;

    void InitFirebase() => Cloud.RemoteConfig.Fetch(OnFetchCompleted);

    void OnFetchCompleted(Exception? fault)
    {
        if (fault is null)
        {
            APIController.Instance.SetUserProperty();
            (firestoreDB, firebaseAuth) = (Cloud.Database, Cloud.Authentication);
            Log.Info("Fetch completed successfully!");
        }
        else
        {
            Log.Error("cant fetch remote config");
            Log.Info(fault.Message);
        }

        // Reached after a fault as well: the status of the last fetch, not the fault, decides
        // whether values are activated.
        var fetch = Cloud.RemoteConfig.LastFetch;
        if (fetch.Status == FetchStatus.Success)
        {
            // The getters run inside the callback so that they read the activated values.
            Cloud.RemoteConfig.Activate(() => HandOverAdLimits(fetch.Time));
            return;
        }
        Log.Info(fetch.Status switch
        {
            FetchStatus.Throttled => $"Fetch throttled until {fetch.ThrottledUntil:u}",
            FetchStatus.Error => "Fetch failed for unknown reason",
            _ => "Latest Fetch call still pending.",
        });
    }

    void HandOverAdLimits(DateTime fetchTime)
    {
        Log.Info($"Remote data loaded and ready (last fetch time {fetchTime:u}).");
        var ads = AdsController.Instance;
        (ads.maxShowAds, ads._InterCountDown, ads._InterStartLevel) = (GetNumberMaxShowAds(), GetInterCountDown(), GetInterStartLevel());
    }
}

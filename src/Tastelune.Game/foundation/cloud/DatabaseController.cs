namespace Tastelune.Game.Foundation;

/// <summary>
/// The cloud copy of the save, and the sign-ins that lead to it. A sign-in downloads the player's record and decides
/// whether it or the local save goes on, or lets the player choose; every save with upload then sends the save up. The
/// services answer in later frames and only raise flags here; each frame acts on them in a fixed order. Each concern
/// has a file of its own beside this one: signing in, the merge, uploading, leaving, the social profile and the overlays.
/// </summary>
public sealed partial class DatabaseController : Singleton<DatabaseController>
{
    public const string AthUserIdKey = "ath_user_id";

    /// <summary>The last cloud record; an empty one while none was downloaded.</summary>
    public DatabaseClient data { get; private set; } = new();

    /// <summary>The kind of sign-in under way: the value "LOGIN_TYPE" takes once it has come through.</summary>
    public int loginType { get; private set; } = DataController.NotSignedIn;

    bool pulldata, isNoServerData, dataReady, getProfile, IsNewUser;

    // A sign-in under way: from the sheet's answer until the merge decides which save goes on, or it fails.
    bool signingIn, downloadFailed, cancelled;
    SocialProfile? pendingProfile;

    // Counts the sign-ins that ended without a merge, so that a profile answer that comes after one is dropped.
    int abandoned;

    /// <summary>Found beside it, among the run's services.</summary>
    public AppleSignInController? appleSignIn => field ??= Node.Get<AppleSignInController>() ?? Node.Parent?.Find<AppleSignInController>();

    /// <summary>True from the tap on a sign-in until its outcome is known.</summary>
    public bool IsSigningIn => signingIn;

    static ISocial Social => Platform.Instance.Social;
    static IAuthentication Authentication => Platform.Instance.Cloud.Authentication;
    static IRealtimeDatabase Realtime => Platform.Instance.Cloud.Realtime;
    static DataController Data => DataController.Instance;

    /// <summary>The signed-in cloud user, or "" when there is none.</summary>
    static string CloudUser => Authentication.UserId ?? "";

    // ---- Each frame

    protected override void Update()
    {
        if (isNoServerData)
        {
            isNoServerData = false;
            Data.LoadLocalData();
            Data.SaveUserID(CloudUser);
            Decided();
            Data.PrepareGameData();
        }
        if (IsNewUser)
        {
            IsNewUser = false;
            Settings.SetString(AthUserIdKey, CloudUser);
            dataReady = true;
            return;
        }
        if (getProfile)
        {
            getProfile = false;
            GetFacebookProfileImage();
        }
        if (pulldata)
        {
            pulldata = false;
            GetData(CloudUser);
        }
        if (dataReady)
        {
            dataReady = false;
            Merge();
        }
    }

    // ---- Life

    protected override void Start()
    {
        Social.GameShown += OnGameShown;
        Social.SessionRefused += OnSessionRefused;
        Authentication.SessionRefused += OnSessionRefused;
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Social.Init(Social.ActivateApp);
    }

    protected override void OnDestroy()
    {
        if (Platform.Current is { } platform)
        {
            platform.Social.GameShown -= OnGameShown;
            platform.Social.SessionRefused -= OnSessionRefused;
            platform.Cloud.Authentication.SessionRefused -= OnSessionRefused;
        }
        Time.Scale = 1;
    }

    static void OnGameShown(bool shown) => Time.Scale = shown ? 1 : 0;

    /// <summary>
    /// A service no longer takes the kept session: the player is signed out, and the save stays as it is. Nothing goes up
    /// from then on; the next sign-in opens both sessions afresh.
    /// </summary>
    void OnSessionRefused()
    {
        Log.Info("The kept session was refused; signed out");
        data = new DatabaseClient();
        loginType = DataController.NotSignedIn;
        Settings.SetInt(DataController.LoginTypeKey, DataController.NotSignedIn);
    }
}

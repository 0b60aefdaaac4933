using System.Text.Json;
using Tastelune.Game.Sdk.Ads;
using Tastelune.Game.Sdk.Core;

namespace Tastelune.Game.Foundation;

/// <summary>
/// The cloud copy of the save, and the sign-ins that lead to it. A sign-in downloads the player's record and decides
/// whether it or the local save goes on, or lets the player choose; every save with upload then sends the save up. The
/// services answer in later frames and only raise flags here; each frame acts on them in a fixed order.
/// </summary>
public sealed class DatabaseController : Singleton<DatabaseController>
{
    public const string AthUserIdKey = "ath_user_id";
    public const string PictureQuery = "/me/picture?redirect=false&width=500&height=500";
    public const string NameQuery = "me?fields=name";

    /// <summary>More than any portrait the social network hands out.</summary>
    public const int MaxPictureBytes = 4 << 20;

    const float TimedLoadingSeconds = 1.5f;

    static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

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

    /// <summary>Takes the local save, the cloud's, and the kind of sign-in that asks, for its title.</summary>
    public Func<GameData, GameData, int, AccountAlert>? accountAlertTemplate { get; init; }
    public Func<Node>? loadingOverlayTemplate { get; init; }

    /// <summary>Each takes the text key of what it says.</summary>
    public Func<string, Node>? restoreOverlayTemplate { get; init; }

    public Node? activeLoadingPanel { get; private set; }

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

    // ---- Upload

    /// <summary>Uploads the save as it is now, encoded off the main thread.</summary>
    public void PostData()
    {
        if (!Data.IsLoaded)
            return;
        var copy = Snapshot.Of(Data.gameData);
        Upload(copy.userID, copy.SaveTime, () => Json.Write(copy));
    }

    /// <summary>Uploads the save that was just written, as <paramref name="json"/> holds it when the writer handed it over.</summary>
    public void PostData(string? json, long saveTime, string userId)
    {
        if (json is null)
            PostData();
        else
            Upload(userId, saveTime, () => json);
    }

    void Upload(string userId, long saveTime, Func<string> gameDataJson)
    {
        // While a sign-in is under way the record has not been compared with this save yet.
        if (signingIn || Settings.GetInt(DataController.LoginTypeKey) == DataController.NotSignedIn)
            return;
        if (userId.Length == 0 && Settings.GetString(AthUserIdKey) is { Length: > 0 } athUser)
        {
            // The save that was handed over does not carry the id yet: the id goes on the save, which is written with it,
            // and that write sends up what it wrote.
            Data.SaveUserID(athUser);
            Data.SaveData(true);
            return;
        }
        // Only a save that the merge gave to the signed-in cloud user goes up, and only under that user's own key: an
        // unmerged save would replace the record it was never compared with.
        if (CloudUser.Length == 0 || userId != CloudUser)
            return;
        if (Social.IsLoggedIn && Data.gameData.profileDatas.FBUserID.Length > 0)
            FirebaseServiceController.Instance.PushProfileData();
        MainThread.When(Task.Run(() => DatabaseClient.Wrap(userId, saveTime, gameDataJson())), body => Realtime.SetRawJson(userId, body, error =>
        {
            if (error is not null)
                Log.Info($"The cloud save was not stored: {error}");
        }));
    }

    // ---- Sign-in

    public void LoginWithFaceBook()
    {
        if (signingIn)
            return;
        Begin();
        Social.LogInWithReadPermissions(ReadPermissions, OnSocialLogin);
    }

    public void LoginWithAppleID() => StartApple(quick: false);

    public void QuickLoginWithAppleID() => StartApple(quick: true);

    void StartApple(bool quick)
    {
        if (signingIn || appleSignIn is null)
            return;
        Begin();
        Action<string> signedIn = OnAppleSignIn;
        if (quick)
            appleSignIn.AttemptQuickLogin(signedIn);
        else
            appleSignIn.PerformLoginWithAppleIdAndFirebase(signedIn);
    }

    /// <summary>A sign-in starts from nothing: a record downloaded for an earlier account in this run must not be merged.</summary>
    void Begin()
    {
        signingIn = true;
        downloadFailed = cancelled = false;
        pendingProfile = null;
        data = new DatabaseClient();
        SpawnLoadingOverlay();
    }

    /// <summary>The Apple sign-in ended without a cloud user: the local save goes on.</summary>
    public void AppleSignInFailed()
    {
        if (signingIn)
            EndWithoutMerge();
        else
            DespawnLoadingOverlay();
    }

    void OnSocialLogin(SocialLoginResult result)
    {
        if (result.Session is not { } session)
        {
            Log.Info(result.Cancelled ? "Social sign-in cancelled" : $"Social sign-in failed: {result.Error}");
            EndWithoutMerge(failed: !result.Cancelled);
            return;
        }
        loginType = DataController.SignedInSocially;
        getProfile = true;
        Authentication.SignInWithSocial(session.AccessToken, OnCloudSignIn);
    }

    void OnCloudSignIn(AuthResult result)
    {
        if (!result.IsSuccess)
        {
            Log.Info(result.Cancelled ? "Cloud sign-in cancelled" : $"Cloud sign-in failed: {result.Error}");
            (downloadFailed, cancelled) = (true, result.Cancelled);
            dataReady = true;
            return;
        }
        Realtime.Get(result.UserId!, OnRecordRead);
    }

    void OnAppleSignIn(string cloudUser)
    {
        SpawnLoadingOverlay();
        Realtime.Get(cloudUser, read =>
        {
            if (read.State is RecordState.Value or RecordState.Empty)
                loginType = DataController.SignedInWithApple;
            OnRecordRead(read);
        });
    }

    void OnRecordRead(RecordRead read)
    {
        switch (read.State)
        {
            case RecordState.Failed:
                Log.Info($"The cloud record could not be read: {read.Error}");
                downloadFailed = true;
                dataReady = true;
                break;
            case RecordState.NoSnapshot:
                isNoServerData = true;
                break;
            case RecordState.Value:
                Log.Info($"newUser.UserId snapshot {CloudUser}");
                pulldata = true;
                break;
            case RecordState.Empty:
                Log.Info($"newUser.UserId IsNewUser {CloudUser}");
                IsNewUser = true;
                break;
        }
    }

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

    /// <summary>
    /// Downloads the record of <paramref name="user"/>; its text is read off the main thread and brought up to date on it,
    /// since that consults the level table. An unreadable one counts as failed.
    /// </summary>
    public void GetData(string user)
    {
        var items = Data.itemsData;
        Realtime.Get(user, read =>
        {
            if (read.State != RecordState.Value)
            {
                Log.Info("Cant download player data, use local one");
                downloadFailed = true;
                dataReady = true;
                return;
            }
            MainThread.When(Task.Run(() => DatabaseClient.Parse(read.Raw)), parsed =>
            {
                if (DatabaseClient.UpToDate(parsed, items) is not { } record)
                {
                    Log.Info("Cant download player data, use local one");
                    downloadFailed = true;
                }
                else
                {
                    data = record;
                }
                dataReady = true;
            });
        });
    }

    void Merge()
    {
        if (!signingIn)
            return;
        if (downloadFailed)
        {
            EndWithoutMerge(failed: !cancelled);
            return;
        }
        Data.LoadLocalData();
        var local = Data.gameData;
        if (data.IsEmpty)
        {
            // A new cloud user: the local save goes on, now under the cloud id, where the next upload finds it.
            Data.SaveUserID(CloudUser);
            Decided();
            Data.PrepareGameData();
            return;
        }
        if (data.ClientID != local.userID)
        {
            switch (data.CompareData(local))
            {
                case 1:
                    ProgressAfterLogin(writeOver: true);
                    return;
                case 0:
                    AskWhichGoesOn(local);
                    return;
                default:
                    Data.SaveUserID(CloudUser);
                    Decided();
                    Data.PrepareGameData();
                    return;
            }
        }
        if (local.SaveTime <= data.DateTime)
        {
            ProgressAfterLogin(writeOver: true);
            return;
        }
        Decided();
        Data.PrepareGameData();
    }

    void AskWhichGoesOn(GameData local)
    {
        if (accountAlertTemplate is null)
        {
            EndWithoutMerge();
            return;
        }
        // The player decides; until then the sign-in is neither through nor over, and nothing is stored of it, so that
        // a game quit with the choice open comes back signed out.
        Scenes.Active.Add(accountAlertTemplate(local, data.GameData, loginType));
        DespawnLoadingOverlay();
    }

    /// <summary>The cloud record's owner becomes the local save's; with <paramref name="writeOver"/> its save replaces the local one.</summary>
    public void ProgressAfterLogin(bool writeOver)
    {
        if (writeOver)
        {
            Data.SaveData(data.GameData);
            Data.gameData.userID = data.ClientID;
        }
        else
        {
            Data.SaveUserID(data.ClientID);
        }
        Decided();
        Data.PrepareGameData();
    }

    /// <summary>The player closed the choice: the sign-in ends, and the local save stays as it was.</summary>
    public void DeclineChoice()
    {
        signingIn = true;
        EndWithoutMerge(reload: false);
    }

    /// <summary>The merge has decided: the sign-in is through, and the social profile goes on the save that won.</summary>
    void Decided()
    {
        Settings.SetInt(DataController.LoginTypeKey, loginType);
        signingIn = false;
        if (pendingProfile is { } profile)
            Apply(profile);
        pendingProfile = null;
        Data.SaveData(false);
        DespawnLoadingOverlay();
    }

    /// <summary>
    /// A sign-in that ends without a merge leaves nobody signed in and the local save as it is. One that failed, rather
    /// than being turned down, tells the player so, who would otherwise be left wondering.
    /// </summary>
    void EndWithoutMerge(bool reload = true, bool failed = false)
    {
        abandoned++;
        signingIn = false;
        pendingProfile = null;
        (data, loginType) = (new DatabaseClient(), DataController.NotSignedIn);
        Settings.SetInt(DataController.LoginTypeKey, DataController.NotSignedIn);
        Social.LogOut();
        Authentication.SignOut();
        if (reload)
            Data.LoadData();
        DespawnLoadingOverlay();
        if (failed)
            NotifyPanelController.Spawn(NotifyType.Unreachable, null, staysOverChange: reload);
    }

    // ---- Leaving

    public void LogOutFacebook()
    {
        data = new DatabaseClient();
        LevelDataController.Instance.lastestPassedLevel = null;
        Settings.SetInt(DataController.LoginTypeKey, DataController.NotSignedIn);
        Social.LogOut();
        Authentication.SignOut();
    }

    public void LogoutAppleId()
    {
        Settings.SetInt(DataController.LoginTypeKey, DataController.NotSignedIn);
        LevelDataController.Instance.lastestPassedLevel = null;
        Authentication.SignOut();
    }

    /// <summary>Removes the cloud record and starts the game afresh. With the cloud unreachable nothing changes, and <paramref name="failed"/> hears so.</summary>
    public void DeleteAccount(Action? failed = null)
    {
        var user = CloudUser;
        if (user.Length == 0 || Settings.GetInt(DataController.LoginTypeKey) == DataController.NotSignedIn)
        {
            // A guest has no record in the cloud: there is only the local game to forget.
            StartOver();
            return;
        }
        Realtime.Remove(user, error =>
        {
            if (error is not null)
            {
                Log.Info($"can't delete data {error}");
                failed?.Invoke();
                return;
            }
            StartOver();
        });
    }

    void StartOver()
    {
        var levels = LevelDataController.Instance;
        if (levels.GetLevelData(1, 1) is { } first)
            levels.currentLevel = first;
        Settings.DeleteAll();
        foreach (var name in Storage.Names().Where(IsPlayersFile))
            Storage.Delete(name);
        Storage.KeepOrder();
        // What the services of the run hold would otherwise be written back over the files just removed.
        QuestController.Instance.StartOver();
        EventManager.Instance.StartOver();
        MissionController.Instance.StartOver();
        EventDataController.Instance.ResetData();
        AdsController.Instance.StartOver();
        ZelvoService.StartOver();
        ZelvoAdsController.Instance?.StartOver();
        LogOutFacebook();
        Data.ResetAllData();
        SceneController.Instance.LoadScene(SceneCatalog.ReLogin, saveData: true);
    }

    /// <summary>What deleting the account removes: saves and their copies, quests, tutorials and pictures, by file name.</summary>
    public static bool IsPlayersFile(string name)
    {
        var file = name[(name.LastIndexOf('/') + 1)..];
        foreach (var ending in (string[])[KeptFile.PreviousEnding, KeptFile.DamagedEnding])
        {
            if (file.EndsWith(ending, StringComparison.Ordinal))
                file = file[..^ending.Length];
        }
        return file.EndsWith(".dat", StringComparison.Ordinal) || file.EndsWith(".quest", StringComparison.Ordinal)
            || file.EndsWith(".gev", StringComparison.Ordinal) || file.EndsWith(".png", StringComparison.Ordinal);
    }

    // ---- The social profile

    /// <summary>Asks the social network for the player's name and picture; the picture goes to <see cref="Portrait.PictureFile"/>.</summary>
    public void GetFacebookProfileImage()
    {
        var round = abandoned;
        Social.API(PictureQuery, answer =>
        {
            if (round != abandoned || answer.Error is not null || answer.Cancelled || PictureUrl(answer.RawResult) is not { } url)
                return;
            Receive(new SocialProfile(Url: url));
            Social.FetchPicture(url, MaxPictureBytes, SavePicture);
        });
        Social.API(NameQuery, answer =>
        {
            if (round == abandoned && answer.Error is null && !answer.Cancelled && NameAndId(answer.RawResult) is { } profile)
                Receive(profile);
        });
    }

    void Receive(SocialProfile answer)
    {
        // Until the merge has decided, the answer waits: it belongs on whichever save goes on.
        if (signingIn)
        {
            pendingProfile = pendingProfile is { } held ? held.With(answer) : answer;
            return;
        }
        if (!Data.IsLoaded)
            return;
        Apply(answer);
        Data.SaveData(false);
    }

    static void Apply(SocialProfile profile)
    {
        var own = Data.gameData.profileDatas;
        if (profile.Name is { } name)
            own.FullName = name;
        if (profile.Id is { } id)
            own.FBUserID = id;
        if (profile.Url is { } url)
            own.AvatarUrl = url;
    }

    static void SavePicture(byte[]? bytes)
    {
        if (bytes is null)
            return;
        MainThread.When(Task.Run(() => Png.Decode(bytes) is { } bitmap ? Png.Encode(bitmap) : null), png =>
        {
            if (png is null)
                return;
            Storage.Write(Portrait.PictureFile, png);
            // Portraits already showing the old picture take the new one.
            Portrait.PictureSaved();
        });
    }

    static string? PictureUrl(string json) => Read(json, root =>
        root.TryGetProperty("data", out var inner) && inner.ValueKind == JsonValueKind.Object
        && inner.TryGetProperty("url", out var url) && url.ValueKind == JsonValueKind.String ? url.GetString() : null);

    static SocialProfile? NameAndId(string json) => Read(json, root =>
        root.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String
        && root.TryGetProperty("id", out var id) && id.ValueKind == JsonValueKind.String
            ? new SocialProfile(name.GetString(), id.GetString())
            : null);

    static T? Read<T>(string json, Func<JsonElement, T?> pick) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object ? pick(document.RootElement) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record SocialProfile(string? Name = null, string? Id = null, string? Url = null)
    {
        public SocialProfile With(SocialProfile later) => new(later.Name ?? Name, later.Id ?? Id, later.Url ?? Url);
    }

    // ---- Overlays

    /// <summary>The loading overlay, over everything and across scenes, with the back button off until <see cref="DespawnLoadingOverlay"/>.</summary>
    public void SpawnLoadingOverlay()
    {
        activeLoadingPanel?.Destroy();
        activeLoadingPanel = loadingOverlayTemplate is null ? null : Scenes.Persistent.Add(loadingOverlayTemplate());
        UIController.Instance.CanBack = false;
    }

    /// <summary>The loading overlay for 1.5 s; the back button stays off until <see cref="DespawnLoadingOverlay"/>.</summary>
    public void SpawnLoading()
    {
        SpawnLoadingOverlay();
        var shown = activeLoadingPanel;
        Delay.Real(TimedLoadingSeconds, () =>
        {
            if (shown is not null && activeLoadingPanel == shown)
            {
                shown.Destroy();
                activeLoadingPanel = null;
            }
        });
    }

    public void DespawnLoadingOverlay()
    {
        UIController.Instance.CanBack = true;
        activeLoadingPanel?.Destroy();
        activeLoadingPanel = null;
    }

    /// <summary>Tells the player how a restore of purchases went, with a text key; false when it has no overlay for it.</summary>
    public bool SpawnRestoreOverlay(string? outcomeKey = null) => Spawn(outcomeKey ?? RestoredKey);

    public bool SpawnRestoreFailOverlay() => Spawn(RestoreFailedKey);

    public bool SpawnRemoveAdsSuccessOverlay() => Spawn(AdsRemovedKey);

    public const string RestoredKey = "shop_restored";
    public const string RestoreFailedKey = "shop_restore_failed";
    public const string AdsRemovedKey = "shop_ads_removed";

    bool Spawn(string key)
    {
        if (restoreOverlayTemplate is null)
            return false;
        Scenes.Persistent.Add(restoreOverlayTemplate(key));
        return true;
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

/*
 * Runs whole copies of the game against a real server in this process to check signing in, backing
 * up, choosing between saves, losing the server and deleting the account. Copy opens a game on a
 * folder, and the server keeps its own folder, so closing one copy and opening another acts as a
 * restart or a second device. The game's controllers are reached through static instances, so
 * copies run one at a time and the static helpers speak of the one now open. Answers from the
 * cloud arrive by callback while the game runs, so helpers step the game until they come. Each
 * test has its own server and folders, which Dispose removes.
 */
using Tastelune.Game.Sdk.Ads;
using Tastelune.Game.Sdk.Core;
using Tastelune.Server;

namespace Tastelune.Game.Tests;

/// <summary>
/// The cloud save as players meet it: copies of the game, each with a folder of its own, signing in one after another to
/// a stand-in server in this process through the game's own sheet.
/// </summary>
public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Outlives any single server: a restart on it remembers the accounts, and wiping it makes the
    /// next server know none.
    /// </summary>
    readonly string serverFolder = Directory.CreateTempSubdirectory("tastelune-server-").FullName;
    readonly List<string> folders = [];
    StandInServer server;
    /// <summary>
    /// Null only until the constructor's first Start has returned. After that it stays set even
    /// while the server is down, so a copy opened then still aims at the right port.
    /// </summary>
    Uri? address;

    public CloudSaveTests() => (server, address) = Start();

    /// <summary>
    /// The server stops first, so that it is not using its folder when that is deleted. A test that
    /// calls StopServer starts another before it ends, and this disposes of the latest.
    /// </summary>
    public void Dispose()
    {
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        foreach (var folder in folders.Append(serverFolder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Starts it, again on the same port once it has had one, so that the copies find it where they left it.</summary>
    (StandInServer, Uri) Start()
    {
        // The first call has no address yet and passes 0, which leaves the choice of port to the
        // system; later calls pass the port that was given then.
        var port = address?.Port ?? 0;
        var started = StandInServer.Start(new ServerOptions(serverFolder, Port: port) { Log = _ => { } }).GetAwaiter().GetResult();
        return (started, started.Address);
    }

    void StopServer() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    string NewFolder()
    {
        // Listed as soon as it is made, so Dispose removes it even when the test fails later.
        folders.Add(Directory.CreateTempSubdirectory("tastelune-").FullName);
        return folders[^1];
    }

    /// <summary>A copy on its own folder at the menu, having passed the levels before <paramref name="next"/> of the first restaurant.</summary>
    GameDriver Copy(string folder, int next = 0, bool online = true)
    {
        // With no server address the game runs offline. A next of 0 leaves the progress as the
        // folder has it, which is how a test reopens an earlier copy.
        var game = new GameDriver(new DriverOptions { Server = online ? address! : null, DataFolder = folder });
        if (next > 0)
            game.OpenMenuAt(1, next);
        else
            game.OpenMenu();
        game.ClearMenu();
        return game;
    }

    /// <summary>
    /// Looked up at each use, not held, so it follows the game through restarts, adopted saves and
    /// the next copy. Keep a value in a local when it must be compared across such a step.
    /// </summary>
    static GameData Save => DataController.Instance.gameData;
    static string? CloudUser => Platform.Instance.Cloud.Authentication.UserId;
    /// <summary>
    /// The tests expect 1 while signed in and 2 once signed out, whether by logging out, by a
    /// refused session or by deleting the account.
    /// </summary>
    static int LoginType => Settings.GetInt(DataController.LoginTypeKey);

    /// <summary>
    /// Reads the record straight from the cloud, past the game's own handling. The wait steps the
    /// game, so time passes in it too.
    /// </summary>
    static RecordRead Record(GameDriver game, string user)
    {
        RecordRead? read = null;
        Platform.Instance.Cloud.Realtime.Get(user, answer => read = answer);
        game.WaitUntil(() => read is not null);
        return read!;
    }

    /// <summary>A document's JSON, or null when there is none.</summary>
    static string? Document(GameDriver game, string path)
    {
        // Null here means no answer yet; a document that does not exist still brings an answer,
        // with Exists false.
        DocumentRead? read = null;
        Platform.Instance.Cloud.Database.Get(path, answer => read = answer);
        game.WaitUntil(() => read is not null);
        return read!.Exists ? read.Json : null;
    }

    /// <summary>
    /// Needs a signed-in user, whose id names the record. Null means that what is stored does not
    /// parse as a record.
    /// </summary>
    static DatabaseClient? Stored(GameDriver game) => DatabaseClient.Parse(Record(game, CloudUser!).Raw, DataController.Instance.itemsData);

    /// <summary>Uploads now, as a save after a claimed reward does, and waits for the record to carry it.</summary>
    static DatabaseClient Upload(GameDriver game)
    {
        DataController.Instance.SaveData(true);
        var time = 0L;
        // SaveTime is read again on each pass, because a further save may stamp a later time
        // during the wait, and 0 counts as not saved yet. Equal stamps show that this save has
        // arrived and not an earlier upload.
        game.WaitUntil(() => (time = Save.SaveTime) > 0 && Stored(game)?.DateTime == time);
        return Stored(game)!;
    }

    static T Open<T>(GameDriver game, PopupTemplate template) where T : UIView
    {
        // The popup goes in beside the main menu, so the menu must be open. The wait that follows
        // gives it time to settle before a test reads or taps it.
        var popup = MainMenuController.Instance.Node.Parent!.Add(template()).Node.Get<T>()!;
        game.Wait(0.6);
        return popup;
    }

    /// <summary>Signs in up to the sheet's answer, and answers what then covers the game: the choice, or nothing.</summary>
    static AccountAlert? SignInUpToChoice(GameDriver game, string name)
    {
        // Takes the same path as a player, sheet included, but stops at the choice instead of
        // settling it. Ending the sign-in also ends the wait, so null means that no choice was
        // needed.
        DatabaseController.Instance.LoginWithFaceBook();
        game.WaitUntil(() => SocialSignInSheet.Shown is not null);
        SocialSignInSheet.Shown!.SignInAs(name);
        game.WaitUntil(() => !DatabaseController.Instance.IsSigningIn || Scenes.Active.Find<AccountAlert>() is not null);
        game.Wait(0.5);
        return Scenes.Active.Find<AccountAlert>();
    }

    [Fact]
    public void A_record_read_that_brings_no_snapshot_at_all_keeps_the_local_save_for_the_signed_in_player()
    {
        string mira;
        using (var first = Copy(NewFolder(), next: 6))
        {
            Assert.True(first.SignIn("Mira"));
            mira = CloudUser!;
        }
        // The path contains the user's id, so the first copy has to sign in before this can be
        // set. From here the read succeeds by its status but brings no snapshot, which must not be
        // taken for an empty or a newer record.
        server.Context.Settings.ForcedStatus[$"GET /cloud/realtime/{mira}"] = 200;
        using var game = Copy(NewFolder(), next: 3);
        Assert.True(game.SignIn("Mira"));
        Assert.Equal((mira, mira, DataController.SignedInSocially), (CloudUser, Save.userID, LoginType));
        Assert.Equal(RecordState.NoSnapshot, Record(game, mira).State);
        // This copy has passed levels 1 and 2, the first one levels 1 to 5. A score on level 3
        // would mean the other save had been adopted.
        Assert.Equal(0, DataController.Instance.GetLevelState(1, 3));
        Assert.NotEqual(0, DataController.Instance.GetLevelState(1, 2));
    }

    [Fact]
    public void A_backup_is_adopted_elsewhere_pays_its_reward_once_and_a_newer_local_save_of_the_same_user_goes_on()
    {
        var (folderA, folderB) = (NewFolder(), NewFolder());
        string mira, socialId;
        using (var a = Copy(folderA, next: 4))
        {
            var device = Platform.Instance.Device.Id;
            Assert.True(a.SignIn("Mira"));
            mira = CloudUser!;
            Assert.Equal((mira, "Mira"), (Save.userID, Save.profileDatas.FullName));
            Assert.NotEqual(device, mira);

            // The rubies are noted before the claim, which must add exactly 50 of them and 30
            // minutes of unlimited energy.
            var (rubies, popup) = (Save.ruby, Open<LoginPanelController>(a, LoginPanelController.Template));
            Assert.False(popup.signinFacebookBtn.Active);
            Assert.True(popup.logOutBtn.Active);
            a.Tap(popup.claimBtn.Get<Button>()!);
            a.Wait(1);
            Assert.Equal((rubies + 50, 30), (Save.ruby, GameDriver.Holding(ItemIds.UnlimitedEnergyMinutes)));
            // The record goes up without the social profile, which the next sign-in must bring anew.
            socialId = Save.profileDatas.FBUserID;
            Assert.NotEqual("", socialId);
            (Save.profileDatas.FullName, Save.profileDatas.FBUserID) = ("", "");
            var record = Upload(a);
            Assert.Equal((mira, rubies + 50, 1), (record.ClientID, record.GameData.ruby, record.GameData.hasClaimLoginReward));
            var shared = System.Text.Json.JsonDocument.Parse(Document(a, $"User/{socialId}") ?? "{}").RootElement;
            // A missing document or key gives -1, which cannot equal the granted count, as that is
            // checked to be above 0.
            Assert.Equal(Save.profileDatas.KeyGranted, shared.TryGetProperty("keyGranted", out var keys) ? keys.GetSingle() : -1);
            Assert.True(Save.profileDatas.KeyGranted > 0);

            // Kept across a restart: no sheet, still signed in, and the reward is not offered again.
            Platform.Instance.SocialScreens = new SocialScreens(_ => Assert.Fail("no sheet"), _ => { });
            a.Restart();
            a.OpenMenu();
            a.ClearMenu();
            Assert.Equal((1, mira), (LoginType, CloudUser));
            Assert.False(Open<LoginPanelController>(a, LoginPanelController.Template).claimBtn.Active);
            // The session file holds the token, so on Unix its mode must let just the owner read
            // and write it. Windows has no such modes to ask for.
            var kept = Path.Combine(folderA, KeptSessions.FileName);
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(kept));
            var token = System.Text.Json.JsonDocument.Parse(File.ReadAllText(kept)).RootElement.GetProperty("cloud").GetProperty("token").GetString()!;
            // Pending writes must be on disk before the search, or a token on its way into another
            // file would go unseen. The session file itself and the lock file are skipped.
            Storage.Flush();
            foreach (var file in Directory.EnumerateFiles(folderA, "*", SearchOption.AllDirectories).Where(file => file != kept && Path.GetFileName(file) != "lock"))
                Assert.DoesNotContain(token, File.ReadAllText(file));
            Assert.DoesNotContain(a.LogLines, line => line.Contains(token, StringComparison.Ordinal));
        }

        // This copy has passed only level 1 and is behind or level throughout, so the cloud save
        // is adopted without a choice. The claimed flag comes along with it, which is what keeps
        // the reward from being paid again.
        using (var b = Copy(folderB, next: 2))
        {
            Assert.True(b.SignIn("Mira"));
            Assert.Null(Scenes.Active.Find<AccountAlert>());
            Assert.True(DataController.Instance.GetLevelState(1, 3) > 0);
            Assert.Equal((mira, 1), (Save.userID, Save.hasClaimLoginReward));
            // The name arrives some time after the sign-in has ended. The uploaded record had it
            // blank, so it can only come from the social account.
            b.WaitUntil(() => Save.profileDatas.FullName.Length > 0);
            Assert.Equal(("Mira", socialId), (Save.profileDatas.FullName, Save.profileDatas.FBUserID));

            // The next account signed in during this run is merged with its own record, not with the one adopted here.
            DatabaseController.Instance.LogoutAppleId();
            Platform.Instance.Social.LogOut();
            Assert.True(b.SignIn("Noor"));
            Assert.NotEqual(mira, CloudUser);
            Assert.Equal(CloudUser, Save.userID);
        }

        // A logs out, plays on, and signs in again: its save is the newer, and the next upload carries it.
        using (var a = Copy(folderA))
        {
            DatabaseController.Instance.LogOutFacebook();
            Assert.Equal((2, null), (LoginType, CloudUser));
            // The copy had passed levels 1 to 3. Level 4 puts it ahead of its own record, so
            // signing in must keep the local save instead of taking the older one back.
            DataController.Instance.SetLevelState(1, 4, 1);
            DataController.Instance.SaveData(false);
            a.Wait(0.5);
            Assert.True(a.SignIn("Mira"));
            Assert.True(DataController.Instance.GetLevelState(1, 4) > 0);
            Assert.True(Upload(a).GameData.GetLevelState(1, 4) > 0);
            Assert.Empty(a.Faults);
        }
    }

    [Fact]
    public void Where_each_save_is_ahead_somewhere_the_player_chooses_and_closing_the_choice_keeps_the_local_save_signed_out()
    {
        using (var a = Copy(NewFolder(), next: 3))
        {
            // Puts this save ahead in rubies, while the next copy leads in levels and machines.
            // With neither ahead in everything, the comparison cannot settle it and the player is
            // asked.
            Save.ruby += 500;
            DataController.Instance.SaveData(false);
            a.Wait(0.5);
            Assert.True(a.SignIn("Mira"));
            Upload(a);
        }
        using var c = Copy(NewFolder(), next: 6);
        Save.machineStates.ForEach(machine => machine.level = 3);
        Save.ruby = 0;
        DataController.Instance.SaveData(false);
        c.Wait(0.5);
        var gold = Save.gold;

        // Quit with the choice open: the game comes back signed out, offering to sign in.
        Assert.NotNull(SignInUpToChoice(c, "Mira"));
        c.Restart();
        c.OpenMenu();
        c.ClearMenu();
        Assert.False(LoginPanelController.IsSignedIn);
        Assert.True(Open<LoginPanelController>(c, LoginPanelController.Template).signinFacebookBtn.Active);
        Scenes.Active.Find<LoginPanelController>()!.OnHide();
        c.Wait(0.5);

        var choice = SignInUpToChoice(c, "Mira")!;
        // Nothing is picked when the choice opens, so Continue stays disabled and its label faded
        // until a save is tapped.
        Assert.False(choice.continueBtn.Interactable);
        Assert.Equal(0.5f, choice.continueLabel.Node.Alpha);
        Assert.Equal("Huddle Progress", choice.remoteTitle.Text);
        choice.OnClickClose();
        c.Wait(0.5);
        // Closing undoes the whole sign-in, social account and cloud user alike, and the next line
        // shows the local rubies and gold untouched.
        Assert.Equal((2, false, null), (LoginType, Platform.Instance.Social.IsLoggedIn, CloudUser));
        Assert.Equal((0, gold), (Save.ruby, Save.gold));
        Assert.False(DatabaseController.Instance.IsSigningIn);
        Assert.True(Open<LoginPanelController>(c, LoginPanelController.Template).signinFacebookBtn.Active);
        Scenes.Active.Find<LoginPanelController>()!.OnHide();
        c.Wait(0.5);

        choice = SignInUpToChoice(c, "Mira")!;
        // The second toggle stands for the cloud save: after Continue the 500 rubies of the first
        // copy are here, where the local save had 0.
        c.Tap(choice.toogles[1]);
        Assert.True(choice.continueBtn.Interactable);
        c.Tap(choice.continueBtn);
        // Taking the cloud save may load a scene after the sign-in itself, so both must be over
        // before anything is read.
        c.WaitUntil(() => !DatabaseController.Instance.IsSigningIn && !SceneController.Instance.isLoading);
        Assert.Equal((1, CloudUser), (LoginType, Save.userID));
        Assert.True(Save.ruby >= 500);
        Assert.Empty(c.Faults);
    }

    /// <summary>Answers in the frame after the ask, as a platform's manager would.</summary>
    sealed class StubApple(AppleIdCredential? credential, AppleSignInError? error) : IAppleAuthManager
    {
        /// <summary>
        /// Holds the answer from the ask until the next Update, and null while nothing has been
        /// asked.
        /// </summary>
        Action? answer;

        public void LoginWithAppleId(string nonceHash, Action<AppleIdCredential?, AppleSignInError?> done) => answer = () => done(credential, error);

        public void QuickLogin(string nonceHash, Action<AppleIdCredential?, AppleSignInError?> done) => answer = () => done(credential, error);

        public void Update()
        {
            // The field is cleared before the call, so an answer that asks again keeps its new
            // request and none is delivered twice.
            var pending = answer;
            answer = null;
            pending?.Invoke();
        }
    }

    [Fact]
    public void An_Apple_sign_in_that_ends_anywhere_short_of_the_cloud_takes_the_overlay_down_and_the_local_save_goes_on()
    {
        using var game = Copy(NewFolder(), next: 3);
        var (cloud, rubies) = (DatabaseController.Instance, Save.ruby);
        // The three cases are a credential that gets no further than the cloud, an answer with
        // neither credential nor error, and a cancelled quick login.
        var credential = new AppleIdCredential("apple-mira", "token"u8.ToArray(), "code"u8.ToArray());
        (bool Quick, AppleIdCredential? Credential, AppleSignInError? Error)[] answers =
        [
            (false, credential, null),
            (false, null, null),
            (true, null, new AppleSignInError(AppleSignInErrorCode.Canceled, "The user canceled.")),
        ];
        foreach (var (quick, given, error) in answers)
        {
            cloud.appleSignIn!._appleAuthManager = new StubApple(given, error);
            if (quick)
                cloud.QuickLoginWithAppleID();
            else
                cloud.LoginWithAppleID();
            // Holds because the stub does not answer within the call, which leaves the overlay up
            // until a later frame.
            Assert.True(cloud.IsSigningIn);
            game.WaitUntil(() => !cloud.IsSigningIn);
            // No loading panel, a working back button, signed out, and the same rubies: each case
            // must leave the game as it found it.
            Assert.Equal((null, true, 2, rubies), (cloud.activeLoadingPanel, UIController.Instance.CanBack, LoginType, Save.ruby));
        }
        // The first case stored Apple's user id, and the two failures after it have not cleared
        // it.
        Assert.Equal("apple-mira", Settings.GetString(AppleSignInController.AppleUserIdKey));
        Assert.Contains("Quick Login Failed Canceled The user canceled.", game.LogLines);
        Assert.NotNull(MainMenuController.Current);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Without_the_server_the_game_plays_on_signed_out_and_a_refused_session_signs_out_leaving_the_save()
    {
        var folder = NewFolder();
        using (var a = Copy(folder, next: 3))
            Assert.True(a.SignIn("Mira"));

        // The session kept in the folder is still good; only the server is gone. The next copy
        // starts with it and tries to upload.
        StopServer();
        using (var a = Copy(folder))
        {
            var rubies = Save.ruby;
            DataController.Instance.SaveData(true);
            a.Wait(1);
            // An upload that cannot reach the server leaves the player signed in. Compare the end
            // of this test, where a server that answers with a refusal signs them out.
            Assert.Equal((1, rubies), (LoginType, Save.ruby));

            DatabaseController.Instance.LogOutFacebook();
            Assert.False(a.SignIn("Mira"));
            Assert.Equal((2, rubies), (LoginType, Save.ruby));
            Assert.NotNull(MainMenuController.Current);
        }
        using (var offline = Copy(NewFolder(), online: false))
        {
            Assert.False(offline.SignIn("Mira"));
            Assert.Equal(2, LoginType);
            // The player hears why, in their words, and the notice stays up until they close it.
            offline.Wait(1);
            var notice = Scenes.Find<NotifyPanelController>();
            Assert.Equal(Loc.Get("net_unreachable"), notice?.descriptionTxt.Text);
            Assert.False(notice!.IsClosing);
        }

        // The server is down while its folder is replaced, so the new one starts empty on the same
        // port.
        Directory.Delete(serverFolder, recursive: true);
        Directory.CreateDirectory(serverFolder);
        (server, address) = Start();
        var other = NewFolder();
        using (var a = Copy(other, next: 3))
            Assert.True(a.SignIn("Mira"));
        // The copy's folder keeps its session, but the server started next has never heard of it
        // and will refuse it.
        Directory.Delete(serverFolder, recursive: true);
        StopServer();
        Directory.CreateDirectory(serverFolder);
        (server, address) = Start();
        using (var a = Copy(other))
        {
            var (rubies, levels) = (Save.ruby, Save.levelStates.Count);
            DataController.Instance.SaveData(true);
            // The refusal reaches the game through the upload just asked for. It ends the sign-in
            // but must leave rubies and levels alone, and it is not logged as a fault.
            a.WaitUntil(() => LoginType == 2);
            Assert.Equal((rubies, levels, null), (Save.ruby, Save.levelStates.Count, CloudUser));
            Assert.Empty(a.Faults);
        }
    }

    [Fact]
    public void Deleting_the_account_removes_the_record_and_the_players_files_and_keeps_the_device()
    {
        var folder = NewFolder();
        string mira;
        using (var a = Copy(folder, next: 3))
        {
            Assert.True(a.SignIn("Mira"));
            mira = CloudUser!;
            var device = Platform.Instance.Device.Id;
            // A save that lost its owner takes the cloud user's id again, and goes up carrying it.
            Save.userID = "";
            var record = Upload(a);
            Assert.Equal((mira, mira, mira), (record.ClientID, record.GameData.userID, Save.userID));
            // Plants a quest, its previous copy and a picture, so that the deletion has one of
            // each kind to remove.
            Storage.Write("GameEvent/Quests/Serve_10.quest", [1]);
            Storage.Write("GameEvent/Quests/Serve_10.quest.bak", [1]);
            Storage.Write(Portrait.PictureFile, [1]);
            // What the SDK holds in memory: a timed task, and an in-house ad slot.
            ZelvoTaskQuestDuration.GetInstance().StartTimer("Serve_10");
            ZelvoTaskQuestDuration.GetInstance().SaveData();
            var inhouse = Scenes.Persistent.Add(new Node("InhouseAds")).Attach(new ZelvoAdsController());
            inhouse.adsStore.icon.id = "mira-ad";
            inhouse.SaveZelvoAdsData();
            Storage.Flush();

            // With the server out of reach, Yes changes nothing.
            StopServer();
            var popup = Open<ClearAllDataController>(a, ClearAllDataController.Template);
            a.Tap("Yes");
            // The cloud is asked first and the wipe follows its success, so a failed request shows
            // the note and leaves data.dat, the sign-in and the owner in place.
            a.WaitUntil(() => popup.failedNote.Node.Active);
            Assert.Equal((1, mira), (LoginType, Save.userID));
            Assert.True(File.Exists(Path.Combine(folder, "data.dat")));
            popup.OnClickNo();
            (server, address) = Start();

            Open<ClearAllDataController>(a, ClearAllDataController.Template);
            a.Tap("Yes");
            // Deleting ends in the first-play scene, as for a new player. The longer timeout
            // covers the request, the wipe and the loading together.
            a.WaitUntil(() => a.SceneName == DataController.FirstPlayScene && !SceneController.Instance.isLoading, timeout: 60);
            // Later writes of the SDK's timers and ad slots bring back nothing of what was wiped.
            inhouse.SaveZelvoAdsData();
            a.Runtime.SetPaused(true);
            a.Runtime.SetPaused(false);
            Storage.Flush();
            // The file may be gone or written anew, and either will do as long as the quest is not
            // in it.
            Assert.DoesNotContain("Serve_10", Storage.ReadText("zelvo_task_duration.dat") ?? "");
            Assert.DoesNotContain("mira-ad", Nrbf.Decode(Storage.Read(ZelvoAdsController.FileName)!));
            // Listed once, after the flush, for both searches below. The second reads the bytes as
            // Latin-1, which gives each byte one character, so the id can be found in binary files
            // too.
            var left = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Where(file => Path.GetFileName(file) != "lock").ToList();
            Assert.DoesNotContain(left, file => file.EndsWith(".quest", StringComparison.Ordinal) || file.EndsWith(".quest.bak", StringComparison.Ordinal)
                || Path.GetFileName(file) is Portrait.PictureFile or KeptSessions.FileName);
            // Neither a save nor a previous copy of one, nor a setting, still knows the account.
            Assert.DoesNotContain(left, file => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(file)).Contains(mira, StringComparison.Ordinal));
            // The device keeps its id, while progress and sign-in are back to those of a new
            // player.
            Assert.Equal((device, 0, 2), (Platform.Instance.Device.Id, DataController.Instance.GetLevelState(1, 1), LoginType));
            Assert.Empty(a.Faults);
        }

        using var b = Copy(NewFolder());
        Assert.True(b.SignIn("Mira"));
        // The same social account still leads to the same cloud user, so the deletion removed the
        // record and not the identity. Its state is Empty, a real answer that nothing is stored,
        // and not NoSnapshot.
        Assert.Equal(mira, CloudUser);
        Assert.Equal(RecordState.Empty, Record(b, mira).State);
    }

    [Fact]
    public void A_guest_deletes_without_the_cloud_and_starts_anew()
    {
        // With the server down and the copy offline, a deletion that waited on the cloud could not
        // get through.
        StopServer();
        using var guest = Copy(NewFolder(), next: 3, online: false);
        Open<ClearAllDataController>(guest, ClearAllDataController.Template);
        guest.Tap("Yes");
        guest.WaitUntil(() => guest.SceneName == DataController.FirstPlayScene && !SceneController.Instance.isLoading, timeout: 60);
        // The copy began with levels 1 and 2 passed, so 0 here shows that the progress was really
        // wiped.
        Assert.Equal(0, DataController.Instance.GetLevelState(1, 1));
        (server, address) = Start();
    }
}

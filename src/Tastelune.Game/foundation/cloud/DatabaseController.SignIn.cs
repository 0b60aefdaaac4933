/*
 * Runs one sign-in at a time: Begin clears the state, a service's callback yields a cloud user id,
 * and Realtime.Get reads the record under that id. Both flows meet in OnRecordRead, which only
 * raises flags; Update acts on them, by taking up the local save, pulling the record or merging.
 * While signingIn is set, a second sign-in is ignored and uploads are held back.
 */
namespace Tastelune.Game.Foundation;

// Signing in: the social and the Apple flows, up to the reading of the cloud record.
public sealed partial class DatabaseController
{
    static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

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
        // Without an Apple controller nothing starts, so no overlay is left waiting for an answer.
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
        // A failure reported outside a sign-in has only an overlay to take down.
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
        // getProfile lets Update ask for the profile before the cloud sign-in has answered.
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
            // Update calls Merge even after a failure, with data still the empty one from Begin.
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
            // A failed read or a missing snapshot leaves loginType as it was.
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
                // Update settles this case without raising dataReady: it loads the local save and
                // puts CloudUser on it.
                isNoServerData = true;
                break;
            case RecordState.Value:
                Log.Info($"newUser.UserId snapshot {CloudUser}");
                pulldata = true;
                break;
            case RecordState.Empty:
                Log.Info($"newUser.UserId IsNewUser {CloudUser}");
                // Update stores CloudUser under AthUserIdKey, raises dataReady and returns, so
                // Merge runs one frame later.
                IsNewUser = true;
                break;
        }
    }
}

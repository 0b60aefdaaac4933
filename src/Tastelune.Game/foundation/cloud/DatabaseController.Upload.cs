namespace Tastelune.Game.Foundation;

// Uploading: every save with upload sends the save up, once a merge has given it to the signed-in cloud user.
public sealed partial class DatabaseController
{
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
}

namespace Tastelune.Game.Foundation;

// The merge: which of the cloud record and the local save goes on, or the player's choice, and how a sign-in ends.
public sealed partial class DatabaseController
{
    /// <summary>Takes the local save, the cloud's, and the kind of sign-in that asks, for its title.</summary>
    public Func<GameData, GameData, int, AccountAlert>? accountAlertTemplate { get; init; }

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
}

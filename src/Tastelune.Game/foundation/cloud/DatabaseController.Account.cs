using Tastelune.Game.Sdk.Ads;
using Tastelune.Game.Sdk.Core;

namespace Tastelune.Game.Foundation;

// Leaving: signing out, and deleting the account with every file of the player's.
public sealed partial class DatabaseController
{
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
}

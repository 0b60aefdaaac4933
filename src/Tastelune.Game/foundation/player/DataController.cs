namespace Tastelune.Game.Foundation;

// Pending: player data
public sealed partial class DataController : Singleton<DataController>
{
    readonly GameData gameData = new();

    public bool IsLoaded { get; private set; }
    public bool isTestUser { get; set; }
    public int currentChapter { get; set; } = -1;
    public string panelAdsShow { get; set; } = "";
    public int RemoveAds { get; set; }
    public int Ruby { get; set; }
    public StringListConfig _StringListConfig { get; } = new() { _ListId = [.. Products.AdRemovingIds] };

    public static double ConvertToUnixTime(DateTime dateTime) => (dateTime - new DateTime(2000, 1, 1)).TotalSeconds;

    public void LoadData()
    {
        IsLoaded = true;
        PlayerClassifyController.Instance.LoadData();
        IAPSilentProcesser.Current?.canProcessIAP = true;
    }

    public GameData GetGameData() => gameData;

    public void SaveData(bool postData) { }

    /// <summary>Writes now whatever saves are still in their delay.</summary>
    public void FlushSaves() { }

    public void SaveUserID(string userId) { }

    public void AddItem(int itemId, int amount) { }

    public void AddUnlimitedEnergy(int minutes) { }

    public int GetLevelState(int chapter, int id) => 0;

    public int GetHighestRestaurant() => 1;

    public int GetHighestLevel(int chapter) => 1;

    public int GetTotalKeyGranted() => 0;
}

// Pending: player data
public sealed class GameData
{
    public float userIapValue;
    public int playerTier;

    public void SaveGameResult(bool isWin, bool usedBooster) { }
}

// Pending: player data
public sealed class StringListConfig
{
    public List<string> _ListId = [];

    public bool FindIDStringInList(string id) => _ListId.Contains(id);
}

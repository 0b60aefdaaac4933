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

    public EveHalloweenConfig _EveHalloweenConfig { get; } = new();
    public RestaurantData? GetRestaurantById(int id) => null;
    public bool IsIngredientUnlocked(int id, int currentLevel) => currentLevel > 1 || (currentLevel == 1 && id >= 20000 && id < 20500);
    public int GetIngredientLevel(int id) => 1;
    public int GetFoodValue(Food food) => 5 * food.IngredientIds.Length;
    public bool HasUnlockCustomerSkin(int id) => false;
    public string GetItemName(int itemId) => "";
    public void IncreaseOneEnergy() { }
    public bool CheckShortTermEvent(out string? sprMainToken) => (sprMainToken = null) is not null;
}

// Pending: player data
public sealed class GameData
{
    public float userIapValue;
    public int playerTier;
    public List<int> customerActivated = [];
    public List<int> customerShowFirst = [];
    public (bool isStartEvent, bool isShowTut) infoEventChrismasPlayer;
    public (float totalPlayedGame, float totalWin) profileDatas;

    public CertificateData GetCertificateDataAtRes(int chapter) => new();
    public void SetLevelState(int chapter, int levelId, int value, bool hasGranted) { }

    public void SaveGameResult(bool isWin, bool usedBooster) { }
}

// Pending: player data
public sealed class StringListConfig
{
    public List<string> _ListId = [];

    public bool FindIDStringInList(string id) => _ListId.Contains(id);
}

// Pending: player data
public sealed class EveHalloweenConfig
{
    public int RewardTokenPerLevel => 10;
}

public sealed record RestaurantData(string restaurantName);

public enum ItemType
{
    Anti_OverCook = 100000,
    Add_Customers = 100100,
    Add_Seconds = 100200,
    Second_Chance = 100300,
    Pudding = 101000,
    IceCream = 102000,
    Double_Coin = 110000,
    Instant_Cook = 120000,
    AutoServe = 130000,
}

public sealed class CertificateData
{
    public int flashHand;
}

public sealed class EventDataController : Singleton<EventDataController>
{
    public int currentChapter { get; set; }

    public int GetLevelState(int chapter, int levelId) => 0;
    public RestaurantData? GetRestaurantById(int id) => null;
    public bool IsIngredientUnlocked(int id, int currentLevel) => true;
    public int GetFoodValue(Food food) => 0;
}

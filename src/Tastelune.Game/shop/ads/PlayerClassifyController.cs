namespace Tastelune.Game.Shop;

public sealed class PlayerClassifyData
{
    /// <summary>Spending at which interstitials stop.</summary>
    public float moneyThreshold = 5.99f;

    /// <summary>The key totals at which a player who never paid enters classes 1 and 2.</summary>
    public int[] keyThresholds = [15, 35];

    public AdsSettings[] adsSettingsCollection = [];
    public AdsFullCondition[] adsFullConditions = [];
}

/// <summary>Sorts the player into a class from 0 to 9 by money spent or, without any, by keys won.</summary>
public sealed class PlayerClassifyController : Singleton<PlayerClassifyController>
{
    public const int ClassCount = 10;
    public const string PayingTypeKey = "paying_type";
    public const string NewPlayerType = "f1";

    const int Unknown = -1;
    const int LastFreeClass = 2;

    static readonly string[] PayingTypes = [NewPlayerType, "f2", "f3", "i1", "i3", "i10", "i25", "i50", "i150", "i300"];

    /// <summary>Each of these that the spending exceeds is one class above the free ones.</summary>
    static readonly float[] SpendingSteps = [0, 3, 10, 25, 50, 150, 300];

    int playerclassifyLevel = Unknown;

    /// <summary>Levels won in this run.</summary>
    public int winCount { get; private set; }

    public int loseCount { get; private set; }
    public PlayerClassifyData playerClassifyData { get; private set; } = new();

    public static void SetPayingType(string payingType)
    {
        Settings.SetString(PayingTypeKey, payingType);
        APIController.Instance.SetProperty(PayingTypeKey, payingType);
    }

    public void LoadData()
    {
        playerClassifyData = Json.Read<PlayerClassifyData>(FirebaseServiceController.Instance.GetPlayerClassifyData()!);
        AdsController.Instance.InitAds();
    }

    public int GetPlayerClassifyLevel()
    {
        if (playerclassifyLevel == Unknown)
            UpdatePlayerClassifyLevel();
        return playerclassifyLevel;
    }

    public void SetPlayerClassifyLevel(int level) => playerclassifyLevel = level;

    public void UpdatePlayerClassifyLevel()
    {
        var spent = IAPPackHelper.MoneySpent();
        playerclassifyLevel = spent switch
        {
            > 0 => LastFreeClass + SpendingSteps.Count(step => spent > step),
            0 => playerClassifyData.keyThresholds.Count(keys => DataController.Instance.GetTotalKeyGranted() >= keys),
            _ => 0,
        };
        SetPayingType(PayingTypes[playerclassifyLevel]);
    }

    public AdsSettings GetAdsSettings() => playerClassifyData.adsSettingsCollection[GetPlayerClassifyLevel()];

    public AdsFullCondition GetAdsFullCondition() => playerClassifyData.adsFullConditions[GetPlayerClassifyLevel()];

    /// <summary>The difficulty tier, which the first restaurant ignores.</summary>
    public int GetPlayerTier() => DataController.Instance.currentChapter > 1 ? DataController.Instance.GetGameData().playerTier : 0;

    public void SaveGameResult(bool isWin, bool usedBooster)
    {
        if (isWin)
            winCount++;
        else
            loseCount++;
        DataController.Instance.GetGameData().SaveGameResult(isWin, usedBooster);
    }
}

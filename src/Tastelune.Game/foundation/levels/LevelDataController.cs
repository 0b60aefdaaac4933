namespace Tastelune.Game.Foundation;

/// <summary>Loads level definitions, and carries the chosen level and its boosters from the menu to the kitchen and back.</summary>
public sealed class LevelDataController : Singleton<LevelDataController>
{
    public static readonly IReadOnlyList<int> itemArray =
    [
        ItemIds.AntiBurn, ItemIds.DoubleCoin, ItemIds.InstantCook, ItemIds.AutoServe,
        ItemIds.ExtraCustomers, ItemIds.ExtraSeconds, ItemIds.SecondChance, ItemIds.Pudding, ItemIds.IceCream,
    ];

    readonly Dictionary<(int Chapter, int Id), LevelData> levelsData = [];

    /// <summary>The level being played or about to be; the first one from the load on.</summary>
    public LevelData currentLevel { get; set; } = new();

    public PlayedLevelData? playedLevelData { get; set; }
    public LevelData? lastestPassedLevel { get; set; }
    public LevelData? lastestLoseLevel { get; set; }

    /// <summary>The gold of the last win, until the menu collects it.</summary>
    public int collectedGold { get; set; }

    /// <summary>The boosters chosen for, and active in, the current level.</summary>
    public List<int> items { get; } = [];

    public bool IsExtraJob { get; set; }

    // What the menu remembers between its visits.
    public int indexZone { get; set; }
    public int indexBtnSelectLevel { get; set; }
    public int indexLevelHighest { get; set; }
    public int restaurantHighestOfZone { get; set; } = 1;
    public bool isOpenGame { get; set; }

    /// <summary>The entry queue's turns that two of its queues share, once they have opened a popup in this run.</summary>
    public HashSet<string> queueTurnsTaken { get; } = [];

    public bool OnEndGameMode { get; private set; }

    /// <summary>The special-service level drawn last; it is offered again until the mode is cleared.</summary>
    public EndGameLevelData? EndGameLevelData { get; private set; }

    static FirebaseServiceController Tables => FirebaseServiceController.Instance;

    public static LevelData[] LoadAllLevels() => LoadAll(FirebaseServiceController.LevelsFolder);

    public static LevelData[] LoadAllEventsLevels() => LoadAll(FirebaseServiceController.EventLevelsFolder);

    public static string KeyOf(int chapter, int levelId) => $"level_{chapter}_{levelId}";

    /// <summary>Null when there is no such level.</summary>
    public LevelData? GetLevelData(int chapter, int levelId)
    {
        if (!levelsData.TryGetValue((chapter, levelId), out var level) && (level = Read(chapter, levelId)) is not null)
            levelsData[(chapter, levelId)] = level;
        return level;
    }

    public LevelData? GetEventLevelData(int chapter, int levelId) =>
        Tables.GetEventLevelData(KeyOf(chapter, levelId)) is { } text ? Json.Read<LevelData>(text) : null;

    /// <summary>Makes an ordinary level the current one.</summary>
    public void LoadLevel(int chapter, int levelId)
    {
        OnEndGameMode = false;
        currentLevel = Read(chapter, levelId) ?? throw new KeyNotFoundException($"There is no level {chapter}-{levelId}.");
        DataController.Instance.Restaurants.Select(currentLevel.chapter);
        Log.Info(KeyOf(chapter, levelId));
    }

    public void AddItem(int id) => items.Add(id);

    public void RemoveItem(int id) => items.Remove(id);

    public bool CheckItemActive(int id) => items.Contains(id);

    public void ConsumeItems() => items.Clear();

    /// <summary>Any booster, locked ones included.</summary>
    public int GetItemRandom() => Rng.Pick(itemArray);

    /// <summary>The booster that suits the current level best; 0 when none does.</summary>
    public int GetRecommendItemId() =>
        currentLevel.ObjectiveType() == 1 && DataController.Instance.IsItemUnlocked(ItemIds.DoubleCoin) ? ItemIds.DoubleCoin
        : currentLevel.ConditionType() == 1 && DataController.Instance.IsItemUnlocked(ItemIds.AntiBurn) ? ItemIds.AntiBurn
        : 0;

    public void SetEndGameMode(EndGameLevelData data)
    {
        (OnEndGameMode, EndGameLevelData) = (true, data);
        Log.Info($"Special Service Level Res {data.chapter}");
    }

    /// <summary>Just before a level starts: in special-service mode, the drawn level becomes the current one.</summary>
    public void CheckEndGameMode()
    {
        if (OnEndGameMode && EndGameLevelData is not null)
            currentLevel = EndGameLevelData;
    }

    public void ClearEndGameMode() => (OnEndGameMode, EndGameLevelData) = (false, null);

    // A win's gold is in no save until the menu has collected it, a scene change later.
    protected override void OnApplicationQuit()
    {
        if (collectedGold == 0)
            return;
        DataController.Instance.CollectWinGold(collectedGold);
        collectedGold = 0;
    }

    static LevelData? Read(int chapter, int levelId) =>
        Tables.GetLevelData(KeyOf(chapter, levelId)) is not FirebaseServiceController.NoLevel and var text
            ? Json.Read<LevelData>(text)
            : null;

    static LevelData[] LoadAll(string folder) => [.. Content.ReadAllTexts(folder).Select(Json.Read<LevelData>)];
}

namespace Tastelune.Game.Foundation;

/// <summary>
/// What a level and its stations ask of the player's progress. The main game and the event restaurants each answer from a
/// record and tables of their own. Ingredients and machines are those of the restaurant <see cref="currentChapter"/>.
/// </summary>
public interface IKitchenState
{
    int currentChapter { get; set; }

    static IKitchenState Of(bool isEvent) => isEvent ? EventDataController.Instance : DataController.Instance;

    RestaurantData? GetRestaurantById(int id);

    string? GetGamePlayScene(int chapter);

    int GetLevelState(int chapter, int levelId);

    int GetHighestLevel(int chapter);

    int GetIngredientLevel(int ingredientId);

    bool IsIngredientUnlocked(int ingredientId, int currentLevel);

    /// <summary>The gold that a dish of these ingredients pays.</summary>
    int GetFoodValue(IEnumerable<int> ingredientIds);

    int GetMachineLevel(int machineId);

    void SetMachineLevel(int machineId, int level);

    int GetMachineCount(int machineId);

    float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false);

    bool IsMachineUnlocked(int machineId, int currentLevel);
}

/// <summary>The rules that both records share.</summary>
public abstract class KitchenState<T> : Singleton<T>, IKitchenState where T : KitchenState<T>
{
    /// <summary>What an unknown restaurant is taken to have.</summary>
    const int DefaultLevelCount = 10;

    /// <summary>The restaurant whose level is selected or being played.</summary>
    public int currentChapter { get; set; } = -1;

    public IReadOnlyList<RestaurantData> restaurantDatas { get; protected set; } = [];
    public bool IsLoaded => Record is not null;

    public GameData gameData => Record ?? throw new InvalidOperationException($"{typeof(T).Name} has not loaded yet.");

    public RestaurantData CurrentRestaurant => Restaurant(currentChapter);

    protected GameData? Record { get; set; }

    public GameData GetGameData() => gameData;

    public RestaurantData? GetRestaurantById(int id) => restaurantDatas.FirstOrDefault(restaurant => restaurant.id == id);

    /// <summary>A restaurant that the caller knows to exist.</summary>
    public RestaurantData Restaurant(int id) => GetRestaurantById(id) ?? throw new KeyNotFoundException($"There is no restaurant {id}.");

    public int GetTotalLevelsPerRestaurant(int chapter) =>
        GetRestaurantById(chapter)?.levelProgressLock.LastOrDefault() ?? DefaultLevelCount;

    public int[] GetLevelProgressUnlock(int chapter) => Restaurant(chapter).levelProgressLock;

    public string? GetGamePlayScene(int chapter) => GetRestaurantById(chapter)?.sceneName;

    public int GetLevelState(int chapter, int levelId) => gameData.GetLevelState(chapter, levelId);

    /// <summary>Sets a level's passes and grants its key.</summary>
    public virtual void SetLevelState(int chapter, int levelId, int value) =>
        gameData.SetLevelState(chapter, levelId, value, hasGranted: true);

    /// <summary>The highest level passed, or 1.</summary>
    public int GetHighestLevel(int chapter) => LevelsOf(chapter).Where(level => GetLevelState(chapter, level) > 0).DefaultIfEmpty(1).Max();

    /// <summary>The level to play on this way through the restaurant; the first again once all have as many passes.</summary>
    public int GetNextLevel(int chapter) => LevelsOf(chapter).FirstOrDefault(
        level => GetLevelState(chapter, level) <= GetLevelState(chapter, GetTotalLevelsPerRestaurant(chapter)), 1);

    /// <summary>The first level that still holds its key, or else the next level.</summary>
    public int GetFocusKeyLevel(int chapter) =>
        LevelsOf(chapter).FirstOrDefault(level => !HasGivenKey(chapter, level)) is > 0 and var focus ? focus : GetNextLevel(chapter);

    public string GetIngredientName(int ingredientId) => CurrentRestaurant.Ingredient(ingredientId).ingredientName;

    public int GetIngredientValue(int ingredientId) => CurrentRestaurant.Ingredient(ingredientId).Gold();

    public int GetIngredientLevel(int ingredientId) => gameData.GetIngredientState(ingredientId);

    public bool IsIngredientUnlocked(int ingredientId, int currentLevel) =>
        CurrentRestaurant.Ingredient(ingredientId).IsUnlocked(Reach(currentLevel));

    public virtual int GetFoodValue(IEnumerable<int> ingredientIds) => ingredientIds.Sum(GetIngredientValue);

    public string GetMachineName(int machineId) => CurrentRestaurant.Machine(machineId).machineName;

    public int GetMachineLevel(int machineId) => gameData.GetMachineState(machineId);

    public virtual void SetMachineLevel(int machineId, int level) => gameData.SetMachineState(machineId, level);

    public int GetMachineCount(int machineId) => CurrentRestaurant.Machine(machineId).MachineCount();

    public virtual float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false) => CurrentRestaurant.Machine(machineId).WorkTime();

    public bool IsMachineUnlocked(int machineId, int currentLevel) => CurrentRestaurant.Machine(machineId).IsUnlocked(Reach(currentLevel));

    /// <summary>The numbered restaurant tables, up to the first that is missing or too short to be one.</summary>
    protected static RestaurantData[] ReadRestaurants(int firstId, int shortestText, Func<string, string?> read) =>
    [
        .. Enumerable.InfiniteSequence(firstId, 1).Select(id => read($"res_config_{id}") ?? "")
            .TakeWhile(text => text.Length >= shortestText).Select(Json.Read<RestaurantData>),
    ];

    protected IEnumerable<int> LevelsOf(int chapter) => Enumerable.Range(1, GetTotalLevelsPerRestaurant(chapter));

    protected abstract bool HasGivenKey(int chapter, int levelId);

    /// <summary>The level up to which the kitchen is unlocked: a replay keeps whatever later levels have brought.</summary>
    int Reach(int currentLevel)
    {
        var highest = GetHighestLevel(currentChapter);
        var hasPassedAll = highest > 1 && highest >= GetNextLevel(currentChapter);
        return Math.Max(hasPassedAll ? GetTotalLevelsPerRestaurant(currentChapter) + 1 : highest, currentLevel);
    }
}

namespace Tastelune.Game.Foundation;

/// <summary>The progress in the event restaurants, in a record of its own that is wiped every week.</summary>
public sealed class EventDataController : KitchenState<EventDataController>
{
    public const string EVENT_TIME_STAMP = "event_time_stamp";
    public const string EVENT_TIME_STAMP_2 = "event_time_stamp_2";
    public const int FirstRestaurant = 51;

    const int Unclaimed = -1;

    readonly SaveFile file = new("event_data.dat");

    /// <summary>Empty: boosters are held in the main record only.</summary>
    readonly ItemsData itemsData = new();

    /// <summary>Follows the main load.</summary>
    public void LoadData()
    {
        restaurantDatas = ReadRestaurants(FirstRestaurant, shortestText: 11, FirebaseServiceController.Instance.GetEventRestaurantData);
        Record = file.Load<GameData>(record => record.UpdateGameData(itemsData));
        if (BeginsNewWeek(EVENT_TIME_STAMP) | BeginsNewWeek(EVENT_TIME_STAMP_2) || !IsLoaded)
            ResetData();
    }

    public void SaveData()
    {
        if (IsLoaded)
            file.Save(gameData);
    }

    public void ResetData()
    {
        SetRestaurantRewarded(FirstRestaurant, Unclaimed);
        SetRestaurantRewarded(FirstRestaurant + 1, Unclaimed);
        Record = new GameData(itemsData);
        file.ForgetPrevious();
        SaveData();
    }

    public override void SetLevelState(int chapter, int levelId, int value)
    {
        base.SetLevelState(chapter, levelId, value);
        SaveData();
    }

    public override void SetMachineLevel(int machineId, int level)
    {
        base.SetMachineLevel(machineId, level);
        SaveData();
    }

    public int GetRestaurantKeyGranted(int chapterId) => LevelsOf(chapterId).Count(level => HasGivenKey(chapterId, level));

    public int GetTotalKeyGranted() => restaurantDatas.Sum(restaurant => GetRestaurantKeyGranted(restaurant.id));

    public bool HasRestaurantRewarded(int chapterId, int progress) => Settings.GetInt(RewardKey(chapterId), Unclaimed) == progress;

    public void SetRestaurantRewarded(int chapterId, int progress) => Settings.SetInt(RewardKey(chapterId), progress);

    protected override bool HasGivenKey(int chapter, int levelId) =>
        GetLevelState(chapter, levelId) >= LevelDataController.Instance.GetEventLevelData(chapter, levelId)?.key;

    protected override void OnApplicationQuit() => SaveData();

    static string RewardKey(int chapterId) => $"event_res_reward_progress_{chapterId}";

    /// <summary>Moves a stored week start on by whole weeks, or stores the first one. A start in the future is a new week too.</summary>
    static bool BeginsNewWeek(string setting)
    {
        // Rounded down: a float holds these stamps only to the minute, and one rounded up would lie in the future.
        var start = Settings.GetFloat(setting, MathF.BitDecrement((float)Utils.Now));
        var age = Utils.Now - start;
        Settings.SetFloat(setting, (float)(start + Math.Truncate(age / Utils.SecondsPerWeek) * Utils.SecondsPerWeek));
        return age is > Utils.SecondsPerWeek or < 0;
    }
}

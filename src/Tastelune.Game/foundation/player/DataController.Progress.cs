namespace Tastelune.Game.Foundation;

// Restaurants, passes, keys and key boxes.
public sealed partial class DataController
{
    /// <summary>It only ever rises.</summary>
    public int HighestRestaurant
    {
        get
        {
            if (gameData.highestRestaurant == 0 || gameData.highestRestaurant < currentChapter)
                gameData.highestRestaurant = GetHighestRestaurant();
            return gameData.highestRestaurant = Math.Min(gameData.highestRestaurant, MAX_RESTAURANT);
        }
        set
        {
            if (value <= MAX_RESTAURANT)
                gameData.highestRestaurant = Math.Max(gameData.highestRestaurant, value);
        }
    }

    public int HighestLevelInHighestChapter => GetHighestLevel(HighestRestaurant);

    /// <summary>The last win gave the final key of a milestone.</summary>
    public bool canGetRewardKeyBox { get => gameData.canGetRewardKeyBox; set => gameData.canGetRewardKeyBox = value; }

    public int indexLevelProcessUnlock { get => gameData.indexLevelProcessUnlock; set => gameData.indexLevelProcessUnlock = value; }

    public int GetHighestRestaurant() => Enumerable.Range(1, MAX_RESTAURANT).Count(IsRestaurantUnlocked);

    public RestaurantProgress Restaurants => field ??= new(this);

    public PurchaseGrants Purchases => field ??= new(this);

    public DailyOffer DailyOffer => field ??= new(this);

    public EventRestaurants EventRestaurants => field ??= new(this);

    public bool IsRestaurantUnlocked(int id) => Restaurants.IsUnlocked(id);

    public void AddUnlockRestaurant(int chapter) => Restaurants.Unlock(chapter);

    public int GetRestaurantKeyGranted(int chapterId) =>
        chapterId == LevelData.SpecialServiceId
            ? 0
            : gameData.levelStates.Count(state => state.chapterId == chapterId && state.hasKeyGranted);

    /// <summary>The keys of all restaurants before the first that has none.</summary>
    public int GetTotalKeyGranted() =>
        restaurantDatas.Select(restaurant => GetRestaurantKeyGranted(restaurant.id)).TakeWhile(keys => keys > 0).Sum();

    public int GetTotalStageGranted(int chapter) =>
        gameData.levelStates.Where(state => state.chapterId == chapter).Sum(state => state.level);

    /// <summary>The last level of the milestone that the player is in.</summary>
    public int GetTotalLevelRes(int indexRes) => MilestonesAhead(indexRes)[0];

    /// <summary>The keys earned up to the end of that milestone.</summary>
    public int GetTotalKeyRes(int indexRes) => Enumerable.Range(1, GetTotalLevelRes(indexRes)).Count(level => HasGivenKey(indexRes, level));

    /// <summary>Counts one more pass of a level that was won, with its key when that is due.</summary>
    public void SetLevelState(LevelData levelData, int chapter, int levelId)
    {
        if (levelData.id == LevelData.SpecialServiceId)
            return;
        var passes = GetLevelState(chapter, levelId) + 1;
        gameData.SetLevelState(chapter, levelId, passes, hasGranted: passes >= levelData.key);

        var levels = LevelDataController.Instance;
        var milestones = MilestonesAhead(levels.restaurantHighestOfZone);
        var (granted, milestone) = (GetTotalKeyRes(levels.restaurantHighestOfZone), milestones[0]);
        if (levels.lastestPassedLevel is null && granted == milestone && !canGetRewardKeyBox)
            milestone = milestones.Take(2).Last();
        canGetRewardKeyBox |= granted == milestone && passes == levelData.key;
    }

    public bool HasRestaurantRewarded(int chapterId)
    {
        // Older versions kept this among the settings.
        if (Settings.GetInt($"res_reward{chapterId}") == 1)
            gameData.SetRestaurantRewarded(chapterId);
        return gameData.HasRestaurantRewarded(chapterId);
    }

    public void SetRestaurantRewarded(int chapterId)
    {
        gameData.SetRestaurantRewarded(chapterId);
        SaveData(false);
    }

    public bool CheckReceiveRestaurantKeyBox(int zoneid, int level) =>
        gameData._AllKeyBox.Find(zone => zone._ZoneId == zoneid)?.CheckReceive(level) ?? false;

    public int GetNearestRestaurantKeyBox(int zoneid) => gameData.GetNearestRestaurantKeyBox(zoneid);

    public void SetRestaurantReceiveKeyBox(int zoneid, int level)
    {
        gameData.SetRecieveRestaurantKeyBox(zoneid, level);
        SaveData(false);
    }

    protected override bool HasGivenKey(int chapter, int levelId) =>
        LevelDataController.Instance.GetLevelData(chapter, levelId)?.IsKeyGranted() ?? false;

    /// <summary>The milestones from the one that holds the highest level passed; at least the last.</summary>
    int[] MilestonesAhead(int chapter)
    {
        var (all, highest) = (GetLevelProgressUnlock(chapter), GetHighestLevel(chapter));
        return [.. all.SkipWhile(last => last < highest).DefaultIfEmpty(all[^1])];
    }
}

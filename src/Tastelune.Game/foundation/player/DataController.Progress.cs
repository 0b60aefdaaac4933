/*
 * Answers questions about progress, partly by counting over gameData.levelStates and partly by
 * handing them to helper objects such as Restaurants and KeyMilestones. Each helper is built on
 * first use, receives this controller and is then kept. Passes are counted through SetLevelState,
 * which leaves the work to KeyMilestones.
 */
namespace Tastelune.Game.Foundation;

// Restaurants, passes, keys and key boxes.
public sealed partial class DataController
{
    /// <inheritdoc cref="RestaurantProgress.Highest"/>
    public int HighestRestaurant { get => Restaurants.Highest; set => Restaurants.Reach(value); }

    public int HighestLevelInHighestChapter => GetHighestLevel(HighestRestaurant);

    /// <summary>The last win gave the final key of a milestone.</summary>
    public bool canGetRewardKeyBox { get => gameData.canGetRewardKeyBox; set => gameData.canGetRewardKeyBox = value; }

    public int indexLevelProcessUnlock { get => gameData.indexLevelProcessUnlock; set => gameData.indexLevelProcessUnlock = value; }

    /// <summary>
    /// Counts unlocked restaurants, whereas HighestRestaurant reads Restaurants.Highest, so the two
    /// are not interchangeable by name alone.
    /// </summary>
    public int GetHighestRestaurant() => Restaurants.CountUnlocked();

    /// <summary>
    /// Created on first access because an initializer cannot use this; later reads return the same
    /// object, so state held in it persists.
    /// </summary>
    public RestaurantProgress Restaurants => field ??= new(this);

    public PurchaseGrants Purchases => field ??= new(this);

    public DailyOffer DailyOffer => field ??= new(this);

    public EventRestaurants EventRestaurants => field ??= new(this);

    public KeyMilestones KeyMilestones => field ??= new(this);

    public bool IsRestaurantUnlocked(int id) => Restaurants.IsUnlocked(id);

    public void AddUnlockRestaurant(int chapter) => Restaurants.Unlock(chapter);

    /// <summary>
    /// Generated levels count for no key, so their id gives 0 without a look at the states.
    /// Otherwise each level state with its key granted adds one.
    /// </summary>
    public int GetRestaurantKeyGranted(int chapterId) =>
        chapterId == LevelData.SpecialServiceId
            ? 0
            : gameData.levelStates.Count(state => state.chapterId == chapterId && state.hasKeyGranted);

    /// <summary>The keys of all restaurants before the first that has none.</summary>
    public int GetTotalKeyGranted() =>
        restaurantDatas.Select(restaurant => GetRestaurantKeyGranted(restaurant.id)).TakeWhile(keys => keys > 0).Sum();

    /// <summary>
    /// Adds up passes, not levels: states at 3, 1 and 0 give 4, and a chapter without states gives
    /// 0.
    /// </summary>
    public int GetTotalStageGranted(int chapter) =>
        gameData.levelStates.Where(state => state.chapterId == chapter).Sum(state => state.level);

    /// <inheritdoc cref="KeyMilestones.LastLevel"/>
    public int GetTotalLevelRes(int indexRes) => KeyMilestones.LastLevel(indexRes);

    /// <inheritdoc cref="KeyMilestones.KeysEarned"/>
    public int GetTotalKeyRes(int indexRes) => KeyMilestones.KeysEarned(indexRes);

    /// <inheritdoc cref="KeyMilestones.CountPass"/>
    public void SetLevelState(LevelData levelData, int chapter, int levelId) => KeyMilestones.CountPass(levelData, chapter, levelId);

    public bool HasRestaurantRewarded(int chapterId) => Restaurants.IsRewarded(chapterId);

    public void SetRestaurantRewarded(int chapterId) => Restaurants.NoteRewarded(chapterId);

    /// <summary>
    /// A zone with no entry in the record counts as not received.
    /// </summary>
    public bool CheckReceiveRestaurantKeyBox(int zoneid, int level) =>
        gameData._AllKeyBox.Find(zone => zone._ZoneId == zoneid)?.CheckReceive(level) ?? false;

    public int GetNearestRestaurantKeyBox(int zoneid) => gameData.GetNearestRestaurantKeyBox(zoneid);

    /// <summary>
    /// Unlike the plain setters above, this saves as soon as the box is marked as received.
    /// </summary>
    public void SetRestaurantReceiveKeyBox(int zoneid, int level)
    {
        gameData.SetRecieveRestaurantKeyBox(zoneid, level);
        SaveData(false);
    }

    /// <summary>
    /// Lets code in the base class ask about a key while the answer comes from KeyMilestones.
    /// </summary>
    protected override bool HasGivenKey(int chapter, int levelId) => KeyMilestones.HasGivenKey(chapter, levelId);
}

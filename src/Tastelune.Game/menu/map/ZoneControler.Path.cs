/*
 * Fills a zone's path with level points and key boxes, without animation when the map loads and
 * point by point after a box opens. LoadPointLevel and UpdatePointLevel first store the highest
 * open restaurant, then choose between two coroutines by the number of keys granted. The early one
 * walks a single restaurant's steps and appends at countPoint; the later one walks the slots up to
 * LevelShow and fills those without a point. Both stop short when a waiting reward box takes the
 * path, and otherwise report progress to the event.
 */
namespace Tastelune.Game.Menu;

// Laying out the path. The first few levels follow the restaurant's own steps; after that the zone's key boxes lead.
public sealed partial class ZoneControler
{
    const int MostKeysOfEarlyLayout = 4;
    const int SlotsPerFrame = 20;
    const int LongestPathWithoutGlide = 12;
    const float RevealSeconds = 0.1f;
    const int ChristmasLevelMission = 7;

    /// <summary>The slots that the early layout has filled.</summary>
    int countPoint;

    /// <summary>
    /// Where the path ended after the last run of the later layout, 0 before the first. Only slots
    /// beyond it can be drawn as blocked.
    /// </summary>
    int _OldLevelShow;

    /// <summary>
    /// Asked afresh at each layout: 4 keys still give the early one, 5 the later.
    /// </summary>
    static bool IsEarly => Data.GetTotalKeyGranted() <= MostKeysOfEarlyLayout;

    /// <summary>
    /// The early layout restarts at slot 0 and does not look for points already there, so a path
    /// that is laid out again must go through ClearPath first.
    /// </summary>
    public void LoadPointLevel()
    {
        var open = StoreHighestRestaurant();
        countPoint = 0;
        if (!IsEarly)
        {
            Run(SpawnPointLevel(ShowMoreRes: false));
            return;
        }
        // Without _isUpdate the coroutine has no waits, so each restaurant's stretch is finished
        // before the next one counts on from countPoint.
        foreach (var button in restaurantButtons[..open])
            Run(SpawnPointLevel(_isUpdate: false, button.resIndex));
    }

    /// <summary>Reveals, point by point, the stretch behind a box that has been opened.</summary>
    public void UpdatePointLevel()
    {
        StoreHighestRestaurant();
        Run(IsEarly
            ? SpawnPointLevel(_isUpdate: true, LevelDataController.Instance.restaurantHighestOfZone)
            : SpawnPointLevel(ShowMoreRes: true));
    }

    /// <summary>
    /// Empties the slots but keeps their nodes, since a slot's index among them is its place on the
    /// path.
    /// </summary>
    public void ClearPath()
    {
        foreach (var slot in parentPointLevel.Children)
            slot.DestroyChildren();
        (btnLevelHaveKey, btnLevelHighest, _FocusLevel) = (null, null, null);
    }

    /// <summary>Answers how many restaurants are open.</summary>
    int StoreHighestRestaurant()
    {
        var open = GetRestauranHighestOfZone();
        // With no restaurant open, the index stored earlier stays as it was.
        if (open > 0)
            LevelDataController.Instance.restaurantHighestOfZone = restaurantButtons[open - 1].resIndex;
        return open;
    }

    IEnumerator<Wait> SpawnPointLevel(bool _isUpdate, int _idRestaurant)
    {
        if (SpawnWaitingRewardBox(_idRestaurant))
            yield break;

        var steps = Data.GetLevelProgressUnlock(_idRestaurant);
        var top = Data.GetHighestLevel(_idRestaurant);
        var isNewest = _idRestaurant == LevelDataController.Instance.restaurantHighestOfZone;
        // The first step that ends at or beyond the highest level. Past the last step this is -1:
        // no point or box is placed and LevelShow stays.
        var step = Array.FindIndex(steps, end => end >= top);
        if (step >= 0)
        {
            // A step's box counts as open when the step's last level is reached and
            // indexLevelProcessUnlock names another step. With steps ending at 2 and 5 and top at
            // 2, loading the newest restaurant then draws levels 1 to 5, while an update adds only
            // 3 to 5. With the box still closed, both draw 1 to 2.
            var isStepBoxOpen = top == steps[step] && Data.indexLevelProcessUnlock != step;
            var last = isStepBoxOpen && (_isUpdate || isNewest) ? steps[Math.Min(step + 1, steps.Length - 1)] : steps[step];
            for (var level = isStepBoxOpen && _isUpdate ? steps[step] + 1 : 1; level <= last; level++)
            {
                var point = PlacePoint(countPoint++, _idRestaurant, level, blocked: false);
                if (_isUpdate)
                    yield return Reveal(point);
            }
            if (_isUpdate)
                yield return Wait.Seconds(RevealSeconds);
            // countPoint is now the first free slot, so the box stands right behind the last
            // point.
            if (isNewest)
                SpawnBox(countPoint, _idRestaurant, level: countPoint, restaurant: null);
            LevelShow = countPoint;
        }

        if (_isUpdate && MainMenuController.Instance.trackPopupExtra.listInforPopups.Count == 0)
            MainMenuController.Instance.ShowDetailLevel(false);
        ReportToChristmasEvent();
    }

    IEnumerator<Wait> SpawnPointLevel(bool ShowMoreRes)
    {
        if (restaurantButtons.Length == 0 || (restaurantButtons[0].resIndex == 1 && SpawnWaitingRewardBox(1)))
            yield break;

        LevelShow = Data.GetNearestRestaurantKeyBox(indexZone);
        var isEndClosed = !Data.CheckReceiveRestaurantKeyBox(indexZone, LevelShow);
        // One more than LevelShow, since slots count from 0 and the end slot takes the box, or a
        // point once that box has been received. LevelShow 10 walks slots 0 to 10.
        foreach (var (slot, (restaurant, level)) in LevelsAlongPath().Take(LevelShow + 1).Index())
        {
            if (slot == LevelShow && isEndClosed)
            {
                // Level 1 in the end slot means that the box stands at that restaurant's door, so
                // the restaurant is passed along with it.
                SpawnBox(slot, restaurant.resIndex, level: slot, level == 1 ? restaurant : null);
            }
            else if (PointAt(slot) is null)
            {
                // The level list lets a player run ahead of the box, and what is open there must not be locked here.
                var isAhead = slot > _OldLevelShow && level > BtnSelectLevel.UnlockLimit(restaurant.resIndex);
                var point = PlacePoint(slot, restaurant.resIndex, level, blocked: ShowMoreRes && isAhead);
                if (ShowMoreRes)
                    yield return Reveal(point);
            }
            if ((slot + 1) % SlotsPerFrame == 0)
                yield return Wait.Frame;
        }

        // Stored only after the loop, which compares its slots with the previous end.
        _OldLevelShow = LevelShow;
        ReportToChristmasEvent();
        yield return Wait.Frame;
        // 0 counts as no level chosen, and the slot before the path's end takes its place:
        // LevelShow 10 gives 9.
        if (Data.LastSelectLevel == 0)
            Data.LastSelectLevel = Math.Max(LevelShow - 1, 0);
        if (ObjectToCentre() is { } focus)
            MainMenuController.Instance.SetScrollViewPositionToItem(LevelShow > LongestPathWithoutGlide, focus);
    }

    /// <summary>The level that belongs in each slot. The last restaurant counts on, since the path outruns it by a slot.</summary>
    IEnumerable<(RestaurantButton Restaurant, int Level)> LevelsAlongPath() => restaurantButtons
        .SelectMany(button => Enumerable.Range(1, SlotsOf(button)), (button, level) => (button, level))
        .Take(parentPointLevel.ChildCount);

    /// <summary>
    /// ChildCount is at least enough for the last restaurant, and LevelsAlongPath cuts off the
    /// surplus. With two restaurants of 40 levels and 81 slots, slot 80 gets level 41 of the
    /// second.
    /// </summary>
    int SlotsOf(RestaurantButton button) =>
        button == restaurantButtons[^1] ? parentPointLevel.ChildCount : Data.GetTotalLevelsPerRestaurant(button.resIndex);

    Node? ObjectToCentre()
    {
        // Only the slot's index is remembered, not its zone, so it is capped to this path's last
        // slot.
        var lastTapped = parentPointLevel.Child(Math.Min(Data.LastSelectLevel, parentPointLevel.ChildCount - 1));
        return _FocusLevel?.Node ?? lastTapped.Children.LastOrDefault() ?? Points.LastOrDefault()?.Node
            ?? parentPointLevel.Find<KeyBoxBtnController>()?.Node;
    }

    /// <summary>
    /// The slot must not hold a point yet: the early layout ensures it by counting on, the later
    /// one by asking PointAt.
    /// </summary>
    BtnSelectLevel PlacePoint(int slot, int chapter, int level, bool blocked)
    {
        var point = parentPointLevel.Child(slot).Add(LevelPointView.Build(this, chapter, level, number: slot + 1));
        point.LoadItem(blocked);
        return point;
    }

    /// <summary>
    /// The caller has to yield the wait returned, or the points would not appear one after another.
    /// </summary>
    static Wait Reveal(BtnSelectLevel point)
    {
        point.ani.SetTrigger(LevelPointView.RevealTrigger);
        AudioController.Instance.PlaySfx("sfx/bubble");
        return Wait.Seconds(RevealSeconds);
    }

    /// <summary>
    /// A slot that already has a box keeps it, so a layout may ask for the same box again.
    /// </summary>
    void SpawnBox(int slot, int chapter, int level, RestaurantButton? restaurant)
    {
        var place = parentPointLevel.Child(slot);
        if (place.Find<KeyBoxBtnController>() is null)
            KeyBoxBtnController.Spawn(place, indexZone, chapter, level, this, restaurant);
    }

    /// <summary>A box reward that waits while a restaurant is still at its first level stands alone on the path.</summary>
    bool SpawnWaitingRewardBox(int restaurant)
    {
        var isWaiting = Data.GetHighestLevel(restaurant) == 1 && Data.canGetRewardKeyBox;
        // countPoint does not move on, and the answer true makes either coroutine stop before it
        // places a point.
        if (isWaiting)
            SpawnBox(countPoint, restaurant - 1, level: 1, restaurant: null);
        return isWaiting;
    }

    /// <summary>
    /// Only a point beyond the one last counted is reported, so repeated layouts add nothing. The
    /// first report, from 0, stores the progress and saves; a later one from 5 to 8 makes one
    /// DoMissionEvent call, not three.
    /// </summary>
    void ReportToChristmasEvent()
    {
        var christmas = Data.infoEventChrismasPlayer;
        if (!christmas.isStartEvent || btnLevelHighest is not { indexPoint: var reached } || reached <= christmas.countMission7)
            return;
        var isFirstReport = christmas.countMission7 == 0;
        christmas.countMission7 = reached;
        if (isFirstReport)
            Data.SaveData(true);
        else
            EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, ChristmasLevelMission, 1);
    }
}

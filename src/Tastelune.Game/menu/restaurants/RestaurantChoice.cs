/*
 * Turns a tap on the map into one of several outcomes and, when a restaurant is finished, runs the
 * timed sequence that opens the next. Select drops quick repeat taps, sends a locked chapter to
 * the key panel, and otherwise selects the chapter before it shows the new-restaurant notice, runs
 * the callback or opens the upgrade tab. UnlockNext is a coroutine that marks the current chapter
 * finished, refreshes the map buttons, and then either pays for an island's end or calls
 * Celebrate.
 */
namespace Tastelune.Game.Menu;

/// <summary>
/// A tap on a restaurant of the map, and the opening of the next restaurant once the current one is finished: its
/// celebration and the rubies that it pays, once.
/// </summary>
public sealed class RestaurantChoice(MainMenuController menu)
{
    const float SelectGuardSeconds = 0.5f;
    const float LockedPopupDelay = 0.25f;
    const float UnlockStepSeconds = 0.2f;
    const float NewRestaurantEffectSeconds = 2;
    const int UnlockEnergyMinutes = 30;
    const int UnlockRubies = 40;
    const int IslandEndRubies = 10;

    /// <summary>
    /// Negative infinity makes the first tap's gap infinite, so it passes the guard.
    /// </summary>
    double clickTimeStamp = double.NegativeInfinity;

    static DataController Data => DataController.Instance;

    /// <param name="callBack">Runs in place of opening the kitchen.</param>
    public void Select(int chapter, RestaurantButton restaurantButton, Action? callBack)
    {
        if (Time.Now - clickTimeStamp < SelectGuardSeconds)
            return;
        clickTimeStamp = Time.Now;
        if (!Data.IsRestaurantUnlocked(chapter))
        {
            Log.Info($"Chapter: {chapter}");
            menu.After(LockedPopupDelay, () => menu.Place(RestaurantUnlockPanelView.Build(), overAll: true).Init(chapter));
            return;
        }

        Data.Restaurants.Select(chapter);
        KeyBoxBtnController.StartUnlockRewards();
        // Chapter 1 short-circuits the test, so no reward is taken for it here and its tap goes to
        // the callback or the upgrade tab.
        if (chapter != 1 && KeyBoxBtnController.TakeUnlockReward(chapter))
        {
            menu.Place(NoticeViews.NewRestaurant()).Init(chapter - 1, restaurantButton);
        }
        else if (callBack is not null)
        {
            callBack();
        }
        else
        {
            UpgradeController.Instance.OnShowUpgradeRestaurant(chapter);
            menu.setIndexTab(MainMenuController.UpgradeTab);
        }
    }

    public void Celebrate(int restaurant)
    {
        AudioController.Instance.PlaySfx("sfx/unlock");
        menu.zoneControler?.GetRestaurantById(restaurant)?.Node.Add(NoticeViews.NewRestaurantEffect()).Destroy(NewRestaurantEffectSeconds);
    }

    /// <summary>Opens the restaurant after the current one and pays for finishing that, once.</summary>
    public IEnumerator<Wait> UnlockNext()
    {
        menu.ShowUI();
        yield return Wait.RealSeconds(UnlockStepSeconds);
        // Read once, so the later steps keep to the same chapter even if currentChapter changes
        // during the waits.
        var finished = Data.currentChapter;
        if (Data.HasRestaurantRewarded(finished))
            yield break;
        Data.Restaurants.Finish(finished);
        yield return Wait.RealSeconds(UnlockStepSeconds);
        menu.zoneControler?.InitiateResBtns();
        yield return Wait.RealSeconds(UnlockStepSeconds);

        var endsAnIsland = finished is 4 or 8;
        // Chapters 4 and 8 celebrate no neighbour: closing their panel leads to the switch-zone
        // tutorial, whereas finishing 3 puts the effect on restaurant 4.
        if (endsAnIsland)
        {
            Reward(IslandEndRubies, () => menu.zoneControler?.Collection.ShowSwitchZoneTutorial());
            yield break;
        }
        Celebrate(finished + 1);
        // Half of the effect's 2 seconds, so the reward panel can come up after 1.
        yield return Wait.RealSeconds(NewRestaurantEffectSeconds / 2);
        if (Settings.GetInt(TrackPopupExtra.RatedKey) == 0)
            Reward(UnlockRubies, () => menu.DisplayRate());

        void Reward(int rubies, Action onClaimed) =>
            menu.RewardPanelController.Init(0, rubies, UnlockEnergyMinutes, [], [], canDouble: true, closeCallBack: onClaimed);
    }
}

namespace Tastelune.Game.Progression;

public sealed partial class KeyBoxBtnController
{
    public const float BurstSeconds = 0.7f;

    const float AfterBurstSeconds = 0.6f;
    const float LingerSeconds = 0.5f;
    const float RestaurantRewardDelay = 0.7f;
    const int RewardRubies = 20;
    const int RestaurantEnergyMinutes = 15;
    const string AdPlacement = "default";
    const int ChristmasBoxMission = 6;
    const int ChristmasRestaurantMission = 18;

    bool hasClickOpenBox;

    /// <param name="isOpenBoxFromRes">The popup of a newly unlocked restaurant is opening the box before it.</param>
    public void OnClickBox(bool isOpenBoxFromRes)
    {
        if (!isOpenBoxFromRes && _UnlockRestaurant is { } restaurant)
            restaurant.OnClick(OpenBox);
        else
            TryOpen(isOpenBoxFromRes);
    }

    public void OpenBox() => TryOpen(isOpenBoxFromRes: false);

    void TryOpen(bool isOpenBoxFromRes)
    {
        if (isCollectingKey || hasClickOpenBox)
            return;
        if (totalKeys < totalLevels)
        {
            KeyPanelController.Spawn(totalKeys, totalLevels);
            return;
        }
        MainMenu.isCollectReward = hasClickOpenBox = true;
        Run(DelayOpenBox(isOpenBoxFromRes));
    }

    IEnumerator<Wait> DelayOpenBox(bool isOpenBoxFromRes)
    {
        var page = Node.GetInParents<ZoneControler>()!;
        parent.SetActive(false);
        MainMenu.cameraCanvas.Add(KeyBoxView.Opening(Node.WorldPosition)).Node.Destroy(BurstSeconds + AfterBurstSeconds);
        yield return Wait.Seconds(BurstSeconds);
        AudioController.Instance.PlaySfx("sfx/chest");
        yield return Wait.Seconds(AfterBurstSeconds);

        // Only now, so that leaving the map during the burst keeps the box and its reward for later.
        Data.SetRestaurantReceiveKeyBox(zone, level);
        var levels = LevelDataController.Instance;
        // The box is gone before most players have claimed, so what follows runs on the zone.
        Reward(RewardRubies, energyMinutes: 0, [levels.GetItemRandom()], () => page.Run(WaitGetReward(page, isOpenBoxFromRes)));
        ReportToChristmasEvent(ChristmasBoxMission);
        Data.KeyMilestones.TakeBox(levels.restaurantHighestOfZone);
        levels.lastestPassedLevel = null;

        yield return Wait.Seconds(LingerSeconds);
        MainMenu.isCollectReward = false;
        Node.Destroy();
    }

    IEnumerator<Wait> WaitGetReward(ZoneControler page, bool isOpenBoxFromRes)
    {
        if (_UnlockRestaurant is null)
        {
            page.UpdatePointLevel();
            yield break;
        }

        Data.Restaurants.Select(chapter);
        if (isOpenBoxFromRes || TakeUnlockReward(chapter))
        {
            yield return Wait.Seconds(RestaurantRewardDelay);
            Reward(rubies: 0, RestaurantEnergyMinutes, [], () =>
            {
                MainMenu.ShowEffectNewRes();
                page.UpdatePointLevel();
            });
        }
        else
        {
            page.UpdatePointLevel();
        }
        ReportToChristmasEvent(ChristmasRestaurantMission);
    }

    /// <summary>A player who has never taken a restaurant's reward starts from the highest restaurant reached.</summary>
    public static void StartUnlockRewards()
    {
        var record = Data.GetGameData();
        if (record.restaunrantUnlockReward == 0)
            record.restaunrantUnlockReward = Data.GetHighestRestaurant();
    }

    /// <summary>
    /// The reward for reaching a new restaurant, once for each: true, and remembered, when <paramref name="chapter"/> has been
    /// reached since the last one was taken.
    /// </summary>
    public static bool TakeUnlockReward(int chapter)
    {
        var record = Data.GetGameData();
        var isDue = record.restaunrantUnlockReward < chapter && Data.HighestRestaurant >= chapter;
        if (isDue)
            record.restaunrantUnlockReward = Data.HighestRestaurant;
        return isDue;
    }

    static void Reward(int rubies, int energyMinutes, int[] items, Action onClaimed) => MainMenu.RewardPanelController.Init(
        0, rubies, energyMinutes, items, [.. items.Select(_ => 1)], false, AdPlacement, onClaimed, null, true);

    static void ReportToChristmasEvent(int mission) =>
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, mission, 1);
}

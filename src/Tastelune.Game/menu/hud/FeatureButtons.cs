namespace Tastelune.Game.Menu;

/// <summary>
/// Which of the menu's feature buttons show on an arrival, and their badges. A button shows only for a feature that the
/// game has, from the level at which that feature opens.
/// </summary>
public static class FeatureButtons
{
    const int EventKitchensLevel = 8;

    static DataController Data => DataController.Instance;

    public static bool HasSpin => HasPassed(1, 2);
    public static bool HasFreeCoins => HasPassed(1, 4);
    public static bool HasCustomerShop => HasPassed(1, 6);
    public static bool HasIceCreamTruck => HasPassed(2, 3);
    public static bool HasDailyMissions => HasPassed(2, 7);
    public static bool HasEventKitchens => Data.GetHighestLevel(1) >= EventKitchensLevel;

    public static bool HasPassed(int chapter, int level) => Data.GetLevelState(chapter, level) > 0;

    public static void Offer(Button button, PopupTemplate? popup, bool when = true) => button.SetActive(popup is not null && when);

    /// <summary>The free gold's button has been tapped once, and its badge is gone for good.</summary>
    public static void NoteFreeCoinTapped(MenuHud hud)
    {
        Data.isClickFreeCoin = true;
        hud.FreeCoin.Badge.SetActive(false);
    }

    public static void SetUp(MainMenuController menu)
    {
        var (hud, features) = (menu.Hud, menu.Features);
        hud.Profile.SetActive(true);
        menu.ShowPortrait();
        hud.Zones.SetActive(true);
        hud.Shop.SetActive(true);
        hud.Friends.SetActive(true);
        hud.AddRuby.SetActive(true);
        hud.IceCream.SetActive(HasIceCreamTruck && MenuTutorials.IsDone(MainMenuController.IceCreamTutorial));
        Offer(hud.Spin, features.Spin, HasSpin);
        // The "+" by the gold always leads to free gold; the button of its own waits for the level from which videos are offered.
        Offer(hud.AddGold, features.FreeCoin);
        Offer(hud.FreeCoin, features.FreeCoin, HasFreeCoins);
        Offer(hud.CustomerShop, features.CustomerShop, HasCustomerShop);
        Offer(hud.Events, features.EventKitchens, HasEventKitchens);
        Offer(hud.DailyMission, features.DailyMissions,
            LevelDataController.Instance.lastestPassedLevel is null ? Data.DataDailyMission.isUnlockDailyMission : HasDailyMissions);
        Offer(hud.DailyReward, features.DailyReward, HasPassed(1, SandwichPanelController.DailyRewardLevel));
        Offer(hud.Missions, features.Missions);
        Offer(hud.Bag, features.Bag);
        Offer(hud.Achievements, features.Achievements);
        Offer(hud.Options, features.Options);
        hud.Sandwich.SetActive(hud.Sandwich.Entries.Any(entry => entry.Node.Active));

        hud.Zones.Badge.SetActive(IslandChoice.IsZonesBadgeDue);
        hud.Missions.Badge.SetActive(MissionController.Instance.HasRewardWaiting);
        hud.DailyReward.Badge.SetActive(features.CanClaimDailyReward());
        hud.FreeCoin.Badge.SetActive(!Data.isClickFreeCoin && HasFreeCoins);
        menu.CheckNotiSpin();
        menu.UpdateIconNoti();
    }
}

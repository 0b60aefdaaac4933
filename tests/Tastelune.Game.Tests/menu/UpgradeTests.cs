/*
 * Checks the upgrade screen from price to finished level, along with its milestone rewards, names
 * and backdrops. Most tests open the kitchen of restaurant 1 through the menu, and OpenEgg then
 * sets price, time and balances before it opens the detail popup. They tap buttons by name, let
 * game time pass and read the result from Data and the popup. Data is the static instance, so
 * after a restart it is read afresh.
 */
namespace Tastelune.Game.Tests;

public sealed class UpgradeTests : IDisposable
{
    const int Plates = 2001, Teapot = 2002, Egg = 200;

    readonly GameDriver game = new();

    public UpgradeTests() => game.GiveProgress(1, 7);

    static DataController Data => DataController.Instance;

    static PopupDetailUpgrade Detail => UpgradeController.Instance.popupDetailUpgrade;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Five gold cost one ruby, rounded up. At 1200 the missing 200 gold cost 40 rubies and leave
    /// 10; at 1003 the missing 3 cost one whole ruby and leave 49.
    /// </summary>
    [Theory]
    [InlineData(1200, 10)]
    [InlineData(1003, 49)]
    public void RubiesMakeUpForMissingGoldOnce(int price, int rubiesLeft)
    {
        OpenEgg(price, seconds: 100, gold: 1000, rubies: 50);
        game.Tap("BuyUpgrade");
        game.Wait(0.4);
        var panel = Scenes.Find<UpgradeWithRubyPanel>()!;
        game.Tap("PayWithRubies");
        // Presses the panel's button again after it has been paid; neither the balances nor the
        // success event may count twice.
        panel.OnClickUpgrade();
        Assert.Equal((0, rubiesLeft), (Data.Gold, Data.Ruby));
        Assert.Single(game.Analytics("FriedEgg_1_GEM_SUCCESS"));
    }

    /// <summary>
    /// The price is the time left divided by the seconds per ruby, rounded up: 3725 / 120 gives 32,
    /// one more than the 31 owned, so the level stays at 1. 125 / 120 gives 2. A rate of 0 must not
    /// divide and costs 1. With 60 seconds left it is free, although 60 / 120 would round up to 1.
    /// </summary>
    [Theory]
    [InlineData(3725, 120, "01:02:05", "32", 1, 31)]
    [InlineData(125, 120, "00:02:05", "2", 2, 29)]
    [InlineData(125, 0, "00:02:05", "1", 2, 30)]
    [InlineData(60, 120, "00:01:00", "Free", 2, 31)]
    public void FinishingCostsRubiesByTheTimeLeft(int left, int secondsPerRuby, string clock, string price, int level, int rubies)
    {
        Data.Restaurant(1).conversTimeValue = secondsPerRuby;
        // Starts with one second more than the clock should show, because the wait of 0.3 seconds
        // already takes the countdown into the next lower second.
        OpenEgg(100, left + 1, gold: 250, rubies: 31);
        game.Tap("BuyUpgrade");
        // The second tap must not charge again: 250 gold less one payment of 100 leaves 150.
        game.Tap("BuyUpgrade");
        game.Wait(0.3);
        Assert.Equal((150, clock, price), (Data.Gold, Detail.countdownTimeText.Text, Detail.getNowRubyText.Text));

        game.Tap("FinishByRubies");
        Assert.Equal((level, rubies), (Data.GetIngredientLevel(Egg), Data.Ruby));
        // Too few rubies lead to the ruby page of the shop, and only then does it open.
        Assert.Equal(level == 1, ShopController.Instance is { isOpened: true, tempPanelIndex: ShopController.RubyPanel });
    }

    [Theory]
    [InlineData("countdown")]
    [InlineData("shelf")]
    [InlineData("closed at the last moment")]
    [InlineData("video")]
    [InlineData("video outlasting the timer")]
    [InlineData("restart")]
    public void AnUpgradeRaisesTheLevelExactlyOnce(string end)
    {
        // The video case gets 500 seconds so that the timer cannot finish the upgrade within the
        // test. The others get 3, so a shortcut and the timer can both try to raise the level.
        OpenEgg(100, seconds: end == "video" ? 500 : 3, gold: 100, rubies: 0);
        game.Tap("BuyUpgrade");
        // 3.05 seconds is just past the end of the timer, yet the level is still 1, so the popup
        // closes between the two.
        game.Wait(end == "closed at the last moment" ? 3.05 : 0.3);
        Assert.Equal(1, Data.GetIngredientLevel(Egg));
        if (end is "shelf" or "closed at the last moment")
        {
            game.Back();
        }
        else if (end == "restart")
        {
            // The three seconds run out while the game is not running; the level must come from
            // opening the kitchen afterwards.
            game.Restart(TimeSpan.FromHours(1));
            OpenKitchen();
        }
        else if (end != "countdown")
        {
            game.Tap("FinishByVideo");
            game.WatchAd();
        }
        // Long enough for a three-second timer to end after the level was raised in another way; a
        // second raise would show as level 3.
        game.Wait(5);
        Assert.Equal((2, false), (Data.GetIngredientLevel(Egg), Detail.IsOpen));
    }

    [Theory]
    [InlineData(0, "Instant")]
    [InlineData(3725, "01:02:05")]
    public void TheDetailSaysHowLongAnUpgradeTakes(int seconds, string shown)
    {
        OpenEgg(100, seconds, gold: 100, rubies: 0);
        Assert.Equal(shown, Detail.upgradeTimeText.Text);
    }

    [Fact]
    public void ATimedUpgradeReportsTheLevelBeingBought()
    {
        var listener = new Listener();
        OpenEgg(100, seconds: 50, gold: 100, rubies: 0);
        // Subscribes after the detail is open, so that only messages from the purchase are
        // collected.
        MessageManager.Instance.AddSubcriber(VodavovMessageType.OnUpgradeIngredient, listener);
        game.Tap("BuyUpgrade");
        // The message carries 2, the level being bought, although the item is still at 1 while the
        // timer runs.
        Assert.Equal([2, 100], listener.Values);
    }

    [Fact]
    public void AnUpgradeThatEndedInALevelIsOnlyShownAndLockedItemsStayShut()
    {
        Data.AddMachineUpgradeProcess(Plates);
        // Finished in the game but not yet in the menu: opening the kitchen has to clear the
        // pending record without raising level 2 again.
        Data.CompletedMachineUpgrade(Plates, hasCompleteInMenu: false, hasCompleteInGame: true);
        OpenKitchen();
        game.OpenUpgradeDetail(Teapot);
        Assert.Equal((2, null), (Data.GetMachineLevel(Plates), Data.gameData.GetUpgradeMachineProcessing(Plates)));
        Assert.False(Detail.IsOpen);
        Assert.True(game.Shows("unlock this machine"));
    }

    [Fact]
    public void TheLevelDetailComesBackOnlyAfterItsOwnShortcut()
    {
        var detail = game.OpenMenu().detailLevel;
        game.Tap("Upgrade");
        game.Wait(0.5);
        game.Back();
        Assert.True(detail.Node.Active);

        // This time the upgrades are opened from the map, so going back must end at the map and
        // not at the level detail of the earlier visit.
        game.ClearMenu();
        game.OpenUpgrades(1);
        game.Tap("Back");
        game.Wait(0.5);
        Assert.True(MainMenuController.Instance is { IsMapInFront: true, hideUI: false });
    }

    [Fact]
    public void AMilestonePaysOnceAndShowsWhatItHoldsUntilThen()
    {
        Data.Restaurant(1).levelRewardProgress = [2, 5, 10];
        // Marks the milestone at 2 as claimed, so the next one is 5. With level 7 next, six levels
        // are done and the box reads 6/5.
        Data.gameData.GetLevelRewardProgress(1).rewardProgress[0] = 1;
        OpenKitchen();
        Assert.True(game.Shows("6/5"));
        game.Tap("MilestoneBox");
        game.Tap("ClaimReward");
        game.Tap("MilestoneBox");
        game.Wait(0.5);
        // The second tap on the box came after the claim, so one item and no claim button show
        // that it paid once.
        Assert.Equal((1, true, false), (Data.GetItemQuantity(ItemIds.ExtraCustomers), Data.IsUnlimitedEnergy(), game.CanTap("ClaimReward")));

        game.Tap("NextMilestone");
        game.Tap("MilestoneBox");
        // 6 of 10 is not enough, so the box only shows its contents. It is the last milestone, so
        // there is no next button.
        Assert.Equal((true, true, false), (game.Shows("6/10"), game.Shows("x15"), game.CanTap("NextMilestone")));
        game.Tap("upgrade_levels");
        Assert.False(game.Shows("x15"));
        Assert.IsType<LevelSelectorController>(UIController.Instance.GetCurrentUi());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(8)]
    public void ASavedMilestoneRecordOfAnotherLengthLoadsAndPlaysAgainstATableOfSix(int length)
    {
        var claims = new int[length];
        // Claims at most the first milestone: length 0 stays empty, 2 gives [1, 0], and 8 gives a
        // 1 followed by seven zeros.
        Array.Fill(claims, 1, 0, Math.Min(length, 1));
        Data.gameData.levelRewardProgress = [new() { chapterId = 1, rewardProgress = claims }];
        Data.SaveNow();
        game.RestartAfterKill();
        game.LeaveStartUp();
        Data.Restaurant(1).levelRewardProgress = [1, 2, 3, 4, 5, 6];

        game.OpenMenu();
        game.ClearMenu();
        // With the first milestone claimed the next threshold is 2, otherwise 1.
        Assert.True(game.Shows(length > 0 ? "6/2" : "6/1"));
        game.OpenUpgrades(1);
        // Walks to the sixth milestone, whose index 5 lies beyond a saved record of 0 or 2
        // entries; the claim must still be stored there.
        while (game.CanTap("NextMilestone"))
            game.Tap("NextMilestone");
        game.Tap("MilestoneBox");
        game.Tap("ClaimReward");
        game.Wait(0.5);

        Assert.Equal(1, Data.gameData.GetLevelRewardProgress(1).rewardProgress[5]);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void EachRestaurantHasItsOwnBackdropAndTheEventsShareOne()
    {
        OpenKitchen();
        Assert.Equal("menu/upgrade-room-01", UpgradeController.Instance.Backdrop.Picture);
        Assert.All(KitchenCatalog.All, kitchen => Assert.Equal(
            kitchen.IsEvent ? "menu/upgrade-room" : $"menu/upgrade-room-{kitchen.Id:00}", UpgradeView.Backdrop(kitchen.Id)));
    }

    [Fact]
    public void TheRestaurantIsNamedInTheLanguageShownAndFollowsAChange()
    {
        OpenKitchen();
        Assert.Equal("Breakfast Cafe", UpgradeController.Instance.Title.Text);
        Languages.Choose(Languages.ByFile("zh")!);
        // The title follows the language, but the name in the data stays English, so the title
        // cannot be read from that field.
        Assert.Equal((Loc.Get("res_name_1"), "Breakfast Cafe"), (UpgradeController.Instance.Title.Text, Data.Restaurant(1).restaurantName));
        // Without a translation that differs, the check above would pass even if the title never
        // changed.
        Assert.NotEqual("Breakfast Cafe", Loc.Get("res_name_1"));
    }

    void OpenKitchen()
    {
        game.OpenMenu();
        game.ClearMenu();
        game.OpenUpgrades(1);
    }

    [Fact]
    public void ClosingAnUnaffordableUpgradeOffersFreeGoldOncePerVisit()
    {
        OpenEgg(500, seconds: 10, gold: 100, rubies: 0);
        Detail.OnHide();
        game.Wait(0.5);
        var offer = Scenes.Find<FreeCoinPanelController>();
        Assert.Equal(100, offer?.rewardGoldAmount);
        offer!.OnHide();
        game.Wait(0.5);

        game.OpenUpgradeDetail(Egg);
        Detail.OnHide();
        game.Wait(0.5);
        // The gold is still short on the second closing, but this visit has already had its offer.
        Assert.Null(Scenes.Find<FreeCoinPanelController>());
    }

    void OpenEgg(int price, int seconds, int gold, int rubies)
    {
        OpenKitchen();
        // The values are set after the kitchen has opened and before the detail does, so the
        // detail is built from them. Both later entries are alike, so the next upgrade has this
        // price and time.
        var egg = Data.Restaurant(1).Ingredient(Egg);
        (egg.upgradePrices, egg.upgradeTimes, Data.Gold, Data.Ruby) = ([0, price, price], [0, seconds, seconds], gold, rubies);
        game.OpenUpgradeDetail(Egg);
    }

    sealed class Listener : IMessageHandle
    {
        public List<object> Values { get; } = [];

        /// <summary>
        /// Joins the values of all messages into one list, so a second report would make it longer
        /// and fail the comparison.
        /// </summary>
        public void Handle(Message message) => Values.AddRange(message.data);
    }
}

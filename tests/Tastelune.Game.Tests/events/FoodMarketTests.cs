/*
 * Drives the Halloween food market through the menu and checks its stalls against the saved
 * receipt string, one character per stall, where a 1 marks a stall as taken. Each test first calls
 * RestInMenu, then Open, which taps the menu entry and looks the market up in the scene. The tests
 * then act through named buttons, or call the market's own methods where no tap is wanted, and
 * compare the panel with Data.
 */
namespace Tastelune.Game.Tests;

public sealed class FoodMarketTests : MenuTest
{
    static RewardPanelController Reward => Menu.RewardPanelController;

    static EveHalloweenFoodMarket Market => Scenes.Find<EveHalloweenFoodMarket>()!;

    EveHalloweenFoodMarket Open()
    {
        game.Tap("menu_food_market");
        game.Wait(0.6);
        return Market;
    }

    [Fact]
    public void Stalls_are_taken_in_turn_each_take_moves_the_belt_and_a_reopened_market_stands_still()
    {
        RestInMenu(9);
        var market = Open();
        // The front place is noted before the first take, since the later checks, even after a
        // restart, compare whichever stall is next with this same position.
        var front = market._ListItemPosition[0]._CurrentPos;
        Assert.Equal((0, front), (market._StartIndex, market._ListRewardItem[0].Node.Position));
        Assert.All(market._ListRewardItem[1..], stall => Assert.True(stall._ImgLock.Active));
        Assert.True(market._ListRewardItem[0]._BtnReward.Interactable);

        var gold = Data.Gold;
        var reward = market._ListRewardItem[0]._RewardData;
        game.Tap("MarketTake 0");
        game.Wait(0.1);
        // The lock covers the panel while the belt moves: it is on 0.1 seconds after the tap and
        // must be off again by 0.7.
        Assert.True(market._LockPanel.Active);
        game.Wait(0.6);
        // Every stall has moved one place on, the taken one to the back of the ring, and the next is in front.
        Assert.Equal((1, front, market._ListItemPosition[5]._CurrentPos), (market._StartIndex,
            market._ListRewardItem[1].Node.Position, market._ListRewardItem[0].Node.Position));
        Assert.False(market._LockPanel.Active);
        Assert.True(market._ListRewardItem[1]._BtnWatchAds.Node.Active);
        Assert.True(Reward.canClaimReward);
        game.Tap("ClaimReward");
        game.Wait(2.5);
        // The stall's reward may or may not be gold, so the expected balance grows only when its
        // ItemID is gold.
        Assert.Equal(reward.ItemID == ItemIds.Gold ? gold + reward.Quantity : gold, Data.Gold);

        // A skipped video changes nothing; a watched one pays at once.
        game.Tap("MarketVideo 1");
        game.CloseAd();
        game.Wait(0.5);
        Assert.Equal("100000", Data.GetFoodMarketReceive());
        var paid = market._ListRewardItem[1]._RewardData;
        // The holding is read after the skipped video and before the watched one, so the
        // difference is exactly one payment.
        var stock = Holding(paid.ItemID);
        game.Tap("MarketVideo 1");
        game.WatchAd();
        game.Wait(0.7);
        Assert.Equal(("110000", stock + paid.Quantity), (Data.GetFoodMarketReceive(), Holding(paid.ItemID)));

        market.OnHide();
        game.Wait(0.5);
        game.Restart();
        game.OpenMenu();
        game.ClearMenu();
        market = Open();
        // Stalls 0 and 1 are taken, so the saved 110000 must bring the market back with stall 2 in
        // front and without a running move.
        Assert.Equal((2, front), (market._StartIndex, market._ListRewardItem[2].Node.Position));
        Assert.False(market._LockPanel.Active);
        Assert.True(market._ListRewardItem[0]._ObjObtained.Active);
    }

    [Fact]
    public void A_full_market_marks_every_stall_and_one_that_has_ended_sells_nothing_more()
    {
        RestInMenu(9);
        foreach (var stall in Enumerable.Range(0, 6))
            Data.SaveFoodMarketReceive(stall);
        var market = Open();
        Assert.All(market._ListRewardItem, stall => Assert.True(stall._ObjObtained.Active));
        Assert.False(market._ObjSelector.Active);
        market.OnHide();
        game.Wait(0.5);

        // The receipts are emptied so that the refusal below can only come from the market's end,
        // not from stalls already taken.
        Data.GetGameData()._HalloweenFoodMarketReceive = "000000";
        market = Open();
        game.MoveClock(TimeSpan.FromHours(16));
        game.Wait(1.2);
        Assert.Equal("Expire", market._TxtEventTime.Key);
        // Calling the handler directly goes past the button, so the handler itself must refuse: no
        // receipt, no claimable reward, only a notice.
        market.TriggerBtnGetReward(0);
        game.Wait(0.3);
        Assert.Equal("000000", Data.GetFoodMarketReceive());
        Assert.False(Reward.canClaimReward);
        Assert.NotNull(Scenes.Find<NotifyPanelController>());
    }

    [Theory]
    [InlineData(ItemIds.UnlimitedEnergyMinutes, 30, "30m")]
    [InlineData(ItemIds.AntiBurn, 2, "x2")]
    public void A_stall_shows_minutes_with_an_m_and_anything_else_as_a_count(int item, int quantity, string shown)
    {
        RestInMenu(9);
        var stall = Open()._ListRewardItem[0];
        stall.SetRewardData(new VodavovReward(item, quantity));
        Assert.Equal(shown, stall._TxtAmount.Text);
    }

    /// <summary>
    /// Currencies and unlimited energy are kept outside the item quantities, so each needs its own
    /// reading. Energy is held in seconds and cut to whole minutes: 1800 gives 30 and 1799 gives
    /// 29.
    /// </summary>
    static int Holding(int item) => item switch
    {
        ItemIds.Gold => Data.Gold,
        ItemIds.Ruby => Data.Ruby,
        ItemIds.UnlimitedEnergyMinutes => (int)(Data.UnlimitedEnergyDuration / 60),
        _ => Data.GetItemQuantity(item),
    };
}

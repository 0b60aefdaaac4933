/*
 * Checks that the reward popup pays exactly once on each way out: back, claim, video, a second
 * reward, quitting, or never being shown. The tests start from zero gold and rubies, open the
 * shared panel through Init or EarnReward, and compare the balances in Data with what the panel
 * and the counters show.
 */
namespace Tastelune.Game.Tests;

public sealed class RewardTests : MenuTest
{
    public RewardTests() => RestInMenu(6, () => (Data.Gold, Data.Ruby) = (0, 0));

    static RewardPanelController Panel => Menu.RewardPanelController;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Back_pays_once_and_the_video_pays_double(int times)
    {
        // Lies under the reward popup and must be the only thing left in the stack at the end.
        var beneath = Menu.cameraCanvas.Add(NoticeViews.InternetWarning());
        var (boosters, closed) = (Data.GetItemQuantity(ItemIds.InstantCook), 0);
        game.Step();
        Panel.Init(100, 10, 15, [ItemIds.InstantCook, RewardIds.HalloweenCustomer], [1, 1], canDouble: true, closeCallBack: () => closed++);
        // Gold, rubies, energy and two items make five rewards: two in the top layer and three in
        // the bottom one.
        Assert.Equal((2, 3), (Panel.topRewardLayer.ChildCount, Panel.bottomRewardLayer.ChildCount));

        if (times == 2)
        {
            game.Tap("DoubleReward");
            game.WatchAd();
            game.WaitUntil(() => closed > 0);
        }
        else
        {
            game.Back();
        }
        // A claim after the popup was already answered must add nothing.
        Panel.OnClickClaim();
        // The 15 passed to Init is in minutes: 15 × 60 = 900 seconds, or 1800 after the video.
        Assert.Equal(900 * times, Data.UnlimitedEnergyDuration);
        game.Wait(2.5);

        Assert.Equal((100 * times, 10 * times, boosters + times, 1), (Data.Gold, Data.Ruby, Data.GetItemQuantity(ItemIds.InstantCook), closed));
        Assert.Equal(($"{Data.Gold}", $"{Data.Ruby}"), (Menu.Hud.Gold.Text, Menu.Hud.Ruby.Text));
        // The customer is owned once even when the rest is doubled.
        Assert.Single(Data.CustomerOwned, RewardIds.Vampire);
        Assert.False(Panel.Node.Active);
        Assert.Equal([beneath], UIController.Instance.UiStack);
    }

    [Fact]
    public void A_second_reward_neither_loses_the_first_nor_is_wiped_by_its_hiding()
    {
        var closed = 0;
        Panel.Init(100, 0, 0, [], [], closeCallBack: () => closed++);
        Panel.Init(0, 7, 0, [], [], closeCallBack: () => Panel.Init(5, 0, 0, [], []));
        // The second Init pays the waiting 100 gold and calls its callback at once, while the 7
        // rubies still wait for their own claim.
        Assert.Equal((100, 0, 1), (Data.Gold, Data.Ruby, closed));

        game.Tap("ClaimReward");
        game.Wait(1);
        // Claiming the rubies runs a callback that opens a third reward from inside the closing.
        // The panel must show that one and not be hidden by the end of the old closing.
        Assert.True(game.Shows("x5") && !game.Shows("x7"));
        game.Tap("ClaimReward");
        Assert.Equal((105, 7), (Data.Gold, Data.Ruby));
    }

    [Fact]
    public void Quitting_with_the_popup_open_keeps_the_reward()
    {
        UIController.EarnReward([new(ItemIds.Gold, 100), new(ItemIds.Gold, 50), new(4, 1)]);
        game.Restart();
        game.LeaveStartUp();
        Assert.Equal(150, Data.Gold);
    }

    [Fact]
    public void An_unseen_reward_is_paid_at_once_and_leaves_the_popup_usable()
    {
        Panel.Init(30, 0, 0, [], [], canDouble: true, _showPopup: false);
        Assert.Equal((30, false), (Data.Gold, Panel.Node.Active));
        Panel.Init(1, 0, 0, [], []);
        game.Tap("ClaimReward");
        game.WaitUntil(() => !Panel.Node.Active, timeout: 1);
    }

    [Fact]
    public void A_change_during_a_fly_in_reaches_the_other_counter_and_empty_fly_ins_do_no_harm()
    {
        Menu.IncreaseCoin(Vector2.Zero, null, 0);
        Data.Ruby = 9;
        game.Wait(2);
        Assert.Equal("9", Menu.Hud.Ruby.Text);

        Menu.IncreaseGem(Vector2.Zero, null, 0);
        Menu.CollectBosster(Vector2.Zero, 3, _idItem: 42);
        game.Wait(0.6);
        Assert.Null(Scenes.Find("Prop"));
        // 73 / 5 gives 14 with 3 left over, and the last pack takes the rest: 4 × 14 + 17 = 73.
        Assert.Equal([14, 14, 14, 14, 17], MainMenuController.Packs(73, 5));
    }
}

/*
 * Checks energy over time and its purchase: the refill while away, unlimited energy, the ruby
 * refill and the video. The state is a number of points and a time stamp, set through Energy
 * before the menu opens, because opening it is what catches up on the time away. Later steps move
 * the clock and then wait, so that the running menu notices.
 */
namespace Tastelune.Game.Tests;

public sealed class EnergyTests : MenuTest
{
    static string Countdown => Menu.EnergyController.timeCountDown.Text;

    /// <summary>
    /// A negative secondsAgo puts the stamp in the future, as a clock set back would.
    /// </summary>
    static Action Energy(int points, double secondsAgo = 0) => () => (Data.gameData.energy, Data.EnergyTimeStamp) = (points, Utils.Now - secondsAgo);

    /// <summary>
    /// A point takes 1800 seconds. After 4000 seconds two are added, and the countdown starts
    /// afresh near 30 minutes. After 600 seconds none is added and just under 20 minutes remain.
    /// Five points are full, however long the absence.
    /// </summary>
    [Theory]
    [InlineData(1, 4000, 3, "29:5")]
    [InlineData(1, 600, 1, "19:5")]
    [InlineData(0, 36000, 5, "Full")]
    [InlineData(5, -7200, 5, "Full")]
    [InlineData(3, -7200, 3, "29:5")]
    public void The_refill_catches_up_when_the_menu_opens_and_a_clock_set_back_takes_nothing(int before, int secondsAway, int after, string countdown)
    {
        RestInMenu(6, Energy(before, secondsAway));
        Assert.Equal(after, Data.Energy);
        Assert.StartsWith(countdown, Countdown, StringComparison.Ordinal);
    }

    [Fact]
    public void The_refill_goes_on_after_a_clock_set_back_and_after_an_empty_unlimited_grant()
    {
        RestInMenu(6, Energy(1));
        game.MoveClock(TimeSpan.FromHours(-3));
        // The menu needs this time to notice that its stamp lies in the future. Otherwise the 30
        // minutes below would not bring a point.
        game.Wait(3);
        game.MoveClock(TimeSpan.FromMinutes(30));
        game.Wait(2);
        Assert.Equal(2, Data.Energy);

        // A grant of zero minutes must not count as unlimited energy, which would hold up the
        // refill.
        Menu.RewardPanelController.Init(0, 0, 0, [ItemIds.UnlimitedEnergyMinutes], [0], _showPopup: false);
        game.Wait(2);
        game.MoveClock(TimeSpan.FromMinutes(30));
        game.Wait(2);
        Assert.Equal(3, Data.Energy);
    }

    [Fact]
    public void Unlimited_energy_counts_down_and_then_gives_the_buy_button_back()
    {
        RestInMenu(6, Energy(0));
        UIController.EarnReward(new VodavovReward(ItemIds.UnlimitedEnergyMinutes, 1), Vector2.Zero);
        game.Wait(11.2);
        Assert.Equal(("00:50", false), (Countdown, game.CanTap("BuyEnergy")));
        // Together with the wait before, this is 63.2 seconds, past the one minute granted.
        game.Wait(52);
        Assert.True(game.CanTap("BuyEnergy"));
    }

    [Theory]
    [InlineData(39, 39, 0)]
    [InlineData(40, 0, 5)]
    [InlineData(80, 40, 5)]
    public void A_refill_costs_forty_rubies_once(int rubies, int left, int energy)
    {
        RestInMenu(6, Energy(0) + (() => Data.Ruby = rubies));
        game.Tap("BuyEnergy");
        game.Wait(0.5);
        var panel = Scenes.Find<EnergyPanelController>()!;
        game.Tap("RefillEnergy");
        // A second purchase, called directly. With 80 rubies it could be paid for, so the 40 left
        // show that it was refused.
        panel.OnClickBuyEnergy();
        Assert.Equal((left, energy), (Data.Ruby, Data.Energy));
    }

    [Fact]
    public void An_abandoned_video_leaves_the_buttons_working()
    {
        RestInMenu(6, Energy(0));
        var closed = 0;
        Menu.EnergyController.OpenBuyEnergyPanel(() => closed++);
        game.Tap("EnergyVideo");
        game.CloseAd();
        game.Wait(3);
        Assert.Equal(0, Data.Energy);

        game.Tap("EnergyVideo");
        game.WatchAd();
        game.Wait(0.5);
        // One point and one closing over both videos, so the abandoned one neither paid nor closed
        // the panel.
        Assert.Equal((1, 1), (Data.Energy, closed));
    }
}

/*
 * Follows the starter offer from its start after level five through its two stages, its purchase
 * and its expiry. Tests that need a running offer have OfferShots.StartStarter set its start in
 * the past before the menu opens, then read the shared button controller or the popup. Time is
 * moved with the driver's clock, so the countdowns are checked as ranges. Spending any money, or
 * having bought the pack, must keep the button hidden.
 */
namespace Tastelune.Game.Tests;

public sealed class StarterPackTests : MenuTest
{
    static StarterPackController Button => StarterPackController.Instance;

    [Fact]
    public void After_level_five_the_main_pack_runs_three_hours_then_the_ninety_pack_runs_to_each_midnight()
    {
        game.GiveProgress(1, 6);
        (Levels.lastestPassedLevel, Levels.isOpenGame) = (new LevelData { chapter = 1, id = 5 }, true);
        game.OpenMenu();
        game.WaitUntil(() => Scenes.Find<StarterPackPanelController>() is not null);
        var panel = Scenes.Find<StarterPackPanelController>()!;
        Assert.Equal("free.starterpack", panel.namePack);
        Assert.Equal("x150", panel.txtRuby.Text);
        // Stored as floats, the stamps are rounded down: never in the future, never more than the whole lifetime left.
        Assert.InRange(Settings.GetFloat(StarterPackController.STARTER_PACK_HASH), Utils.Now - 64, Utils.Now);
        Assert.InRange(Settings.GetFloat(StarterPackController.STARTER_PACK_OPEN_TIMESTAMP), Utils.Now - 64, Utils.Now);
        game.ClearMenu();
        Assert.True(Button.starterPackBtn.Node.Active);
        Assert.Equal("-80%", Button.saleTag.Text);
        // Three hours are 10800 seconds. A start stamp rounded down makes the pack seem older: 60
        // seconds of rounding and 5 of play leave 10735, still inside the range.
        Assert.InRange(Button.packLifeTime, 10700, 10800);

        // One minute past the three hours, so the main pack has run out and the second stage must
        // have taken over.
        game.MoveClock(TimeSpan.FromMinutes(181));
        RestInMenu(6);
        Assert.True(Button.IsOpenStarterPack90);
        Assert.Equal("-50%", Button.saleTag.Text);
        // Compared with the time to midnight at this moment, as the second stage has no fixed
        // length.
        Assert.InRange(Button.packLifeTime, OfferTime.UntilMidnight - 3, OfferTime.UntilMidnight);
        Assert.True(StarterPackController.CanDisplayPack());
    }

    [Fact]
    public void Buying_gives_an_hour_its_rubies_and_one_of_every_item_and_ends_the_offer_for_good()
    {
        RestInMenu(6, () => OfferShots.StartStarter(hoursAgo: 1));
        // Taken after the menu has come to rest, so the differences below come from the purchase
        // alone.
        var (rubies, items) = (Data.Ruby, Data.GetAllItemIds().ToDictionary(id => id, Data.GetItemQuantity));
        game.Tap("menu_starter_pack");
        game.Tap("Buy");
        game.ConfirmPurchase();
        game.Wait(1);

        Assert.Equal(rubies + 150, Data.Ruby);
        Assert.InRange(Data.UnlimitedEnergyDuration, 59 * 60, 60 * 60);
        Assert.All(items, item => Assert.Equal(item.Value + 1, Data.GetItemQuantity(item.Key)));
        Assert.Null(Scenes.Find<StarterPackPanelController>());
        Assert.False(Button.starterPackBtn.Node.Active);
        Assert.Equal(1, Settings.GetInt(StarterPackController.BoughtKey));

        // A day later an unsold offer would be in its second stage, so a hidden button shows that
        // the purchase ended both.
        game.MoveClock(TimeSpan.FromDays(1));
        RestInMenu(6);
        Assert.False(Button.starterPackBtn.Node.Active);
    }

    [Fact]
    public void Paying_for_another_pack_ends_the_offer_at_once()
    {
        RestInMenu(6, () => OfferShots.StartStarter(hoursAgo: 1));
        Assert.True(Button.starterPackBtn.Node.Active);
        ShopController.Instance.OpenShopPanel(ShopController.RubyPanel);
        game.Tap($"Buy {Products.RubyPacks[0].Name}", timeout: 10);
        game.ConfirmPurchase();
        game.Wait(0.5);
        // The menu is not reopened in between, so the button has to react to the payment itself.
        Assert.False(Button.starterPackBtn.Node.Active);
    }

    /// <summary>
    /// Both conditions are needed: a spending of 0.05 rules the offer out although the pack was not
    /// bought, and so does the bought mark with nothing spent.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, true)]
    [InlineData(0.05f, 0, false)]
    [InlineData(0f, 1, false)]
    public void Only_a_player_who_never_paid_is_offered_it(float spent, int bought, bool offered)
    {
        // Spending and mark are set in the callback, after the offer has started, so the menu
        // decides with all three in place.
        RestInMenu(6, () =>
        {
            OfferShots.StartStarter(hoursAgo: 1);
            Data.GetGameData().userIapValue = spent;
            Settings.SetInt(StarterPackController.BoughtKey, bought);
        });
        Assert.Equal(offered, Button.starterPackBtn.Node.Active);
    }

    [Fact]
    public void Two_taps_close_together_open_one_popup()
    {
        RestInMenu(6, () => OfferShots.StartStarter(hoursAgo: 1));
        Button.OnClickOpenPanel();
        // Short enough for the first popup to be still on its way or just open when the second
        // request comes.
        game.Wait(0.3);
        Button.OnClickOpenPanel();
        game.Wait(0.5);
        Assert.Single(Scenes.FindAll<StarterPackPanelController>());
    }

    [Fact]
    public void A_countdown_that_runs_out_with_the_popup_open_stays_up_at_zero()
    {
        // 300 seconds are a twelfth of an hour, so the start lies about 2.917 hours back and five
        // minutes remain. The .0 matters, since 300 / 3600 in whole numbers would be 0.
        RestInMenu(6, () => OfferShots.StartStarter(hoursAgo: 3 - 300 / 3600.0));
        game.Tap("menu_starter_pack");
        game.WaitUntil(() => Scenes.Find<StarterPackPanelController>() is not null);
        var label = Scenes.Find<StarterPackPanelController>()!.countDownText;
        Assert.True(label.Node.IsActiveInScene);

        // 400 seconds go 100 past the end, so a countdown without a floor would turn negative.
        game.MoveClock(TimeSpan.FromSeconds(400));
        game.Wait(1.5);
        Assert.True(label.Node.IsActiveInScene);
        Assert.EndsWith(" " + OfferTime.Short(0), label.Text);
    }
}

/*
 * Checks the chain of timed packs shown to a paying player: an origin pack, its two sales, then
 * the next origin. Tests set the player's class and the stored time stamps before the menu opens,
 * then move the clock and call ReopenMenu, which makes the chain choose its active step again.
 * Purchases are followed through to the balance, the bought flag and the back stack. The last test
 * covers the panels that open by themselves, where the chain shares its turn with the starter
 * pack.
 */
namespace Tastelune.Game.Tests;

public sealed class ChainTests : MenuTest
{
    /// <summary>
    /// Both in seconds: an origin stays on offer for a day and a sale for half a day.
    /// </summary>
    const double Day = 86400, HalfDay = 43200;

    static PacksLogicController Chain => PacksLogicController.Instance;

    /// <summary>
    /// Builds an id for class 3 only. Sale 0 is the origin itself and 1 and 2 are its sales, so
    /// Id('a') ends in "chain.c3.a".
    /// </summary>
    static string Id(char pack, int sale = 0) => Products.IdPrefix + Products.ChainName(3, pack, sale);

    [Fact]
    public void A_player_of_class_zero_sees_no_icon_and_the_tap_opens_nothing()
    {
        RestInMenu(10);
        Assert.Equal(0, PlayerClassifyController.Instance.GetPlayerClassifyLevel());
        Assert.All(Chain.packIcons, icon => Assert.False(icon.Node.Active));
        Chain.OnClickOpenPackPanel();
        game.Wait(0.5);
        Assert.Null(Scenes.Find<PackPanelController>());
        // A refused tap must not store an opening time, because the wait before self-opening is
        // measured from it.
        Assert.Equal(0, Settings.GetFloat(PacksLogicController.PackOpenTimestamp));
    }

    [Fact]
    public void Class_three_is_offered_its_first_origin_then_its_two_sales_then_its_second_origin()
    {
        RestInMenu(10, () => ChainOfferShots.Paying());
        Assert.Equal(Products.IdPrefix + "chain.c3.a", Chain.activePack);
        // Two origins of a day each and their four sales of half a day make four days.
        Assert.Equal(Day * 4, Chain.GetPackCycleTime());
        (int Index, string Id, int Icon)[] steps = [(0, Id('a'), 0), (1, Id('a', 1), 1), (2, Id('a', 2), 1), (3, Id('b'), 0)];
        foreach (var (index, id, icon) in steps)
        {
            Assert.Equal((index, id), (Chain.activePackIndex, Chain.activePack));
            // Origins use icon 0 and sales icon 1, and the two are never shown together.
            Assert.True(Chain.packIcons[icon].Node.Active);
            Assert.False(Chain.packIcons[1 - icon].Node.Active);
            // Goes a minute past the pack's own lifetime, so reopening the menu must move on
            // exactly one step.
            game.MoveClock(TimeSpan.FromSeconds(IAPPackHelper.GetPackLifeTime(id) + 60));
            ReopenMenu();
        }
    }

    [Fact]
    public void Buying_the_origin_skips_its_sales_and_shortens_the_cycle_while_it_stays_on_offer_for_its_day()
    {
        RestInMenu(10, () => ChainOfferShots.Paying());
        var (rubies, autoServe) = (Data.Ruby, Data.GetItemQuantity((int)ItemType.AutoServe));
        game.Tap("menu_pack_chain");
        Assert.Equal(Id('a'), Scenes.Find<PackPanelController>()!.packId);
        Assert.Null(Scenes.Find<PackPanelController>()!.OldPriceText);
        game.Tap("Buy");
        game.ConfirmPurchase();
        game.Wait(1);

        Assert.Equal(rubies + 360, Data.Ruby);
        Assert.Equal(autoServe + 1, Data.GetItemQuantity((int)ItemType.AutoServe));
        Assert.InRange(Data.UnlimitedEnergyDuration, 59 * 60, 60 * 60);
        Assert.True(PacksLogicController.IsBought(Id('a')));
        Assert.Null(Scenes.Find<PackPanelController>());
        // The panel closes itself after the grant and must also leave the back stack, or the next
        // back press would act on a closed panel.
        Assert.Equal(0, UIController.Instance.StackLenght);

        // The purchase would lift the player a class; kept in class 3 to follow its chain.
        Data.GetGameData().userIapValue = 0.99f;
        PlayerClassifyController.Instance.UpdatePlayerClassifyLevel();
        // Buying the first origin drops its two half-day sales, so the cycle falls from four days
        // to three: two origins and the second one's sales.
        Assert.Equal(Day * 2 + HalfDay * 2, Chain.GetPackCycleTime());
        ReopenMenu();
        Assert.Equal(Id('a'), Chain.activePack);
        game.MoveClock(TimeSpan.FromSeconds(Day + 60));
        ReopenMenu();
        // The index jumps from 0 to 3, past both sales of the pack that was bought.
        Assert.Equal((3, Id('b')), (Chain.activePackIndex, Chain.activePack));
    }

    [Fact]
    public void A_sale_strikes_its_origins_price_and_its_grant_closes_off_the_back_stack()
    {
        // At 1.01 days the origin ran out about 14 minutes ago, so its first sale is on offer.
        RestInMenu(10, () => ChainOfferShots.Paying(originDaysAgo: 1.01));
        Assert.Equal(Id('a', 1), Chain.activePack);
        game.Tap("menu_pack_sale");
        var panel = Scenes.Find<PackPanelController>()!;
        Assert.Equal(Id('a'), panel.oldPackId);
        Assert.True(game.Shows("$2.99") && game.Shows("$1.99"));
        // The sale still shows 11h 59m although the origin ended some 14 minutes earlier, so its
        // half day is not counted from the origin's end.
        Assert.Contains("<color=#005ed2>Sale time left:</color> <color=#e42803>11h 59m", panel.countDownText.Text, StringComparison.Ordinal);
        game.Tap("Buy");
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.Null(Scenes.Find<PackPanelController>());
        Assert.Equal(0, UIController.Instance.StackLenght);
        Assert.True(PacksLogicController.IsBought(Id('a', 1)));

        ReopenMenu();
        // A bought sale gives way at the next opening, without waiting for its time to run out,
        // and the second sale is skipped.
        Assert.Equal((3, Id('b')), (Chain.activePackIndex, Chain.activePack));
    }

    [Fact]
    public void A_stamp_older_than_a_cycle_is_offered_afresh_from_now()
    {
        RestInMenu(10, () =>
        {
            ChainOfferShots.Paying();
            // Ten minutes past the cycle. Stamps are stored as floats, which at this size are at
            // least 64 seconds apart, so the margin has to be well above that.
            Settings.SetFloat(PacksLogicController.StampPrefix + Id('a'), (float)(Utils.Now - Day * 4 - 600));
        });
        Assert.Equal(0, Chain.activePackIndex);
        Assert.InRange(Chain.SecondsLeft, Day - 120, Day);
    }

    [Fact]
    public void The_countdown_steps_by_one_second_the_icon_pops_and_the_countdown_stops_at_zero_with_the_icon_kept()
    {
        RestInMenu(10, () => ChainOfferShots.Paying());
        // Makes sure the clock is large enough for a float to lose single seconds. A countdown
        // worked out in floats would then stand still and jump, which the exact one-second steps
        // below would catch.
        Assert.True(Utils.Now > 8e8);
        var caption = Chain.packIcons[0].Caption;
        // Read between the label's refreshes, which fall on whole seconds from the menu's start.
        game.Wait(0.5);
        List<long> seen = [];
        for (var second = 0; second < 4; second++)
        {
            seen.Add(Seconds(caption.Text));
            game.Wait(1);
        }
        Assert.InRange(seen[0], Day - 120, Day);
        Assert.Equal([seen[0], seen[0] - 1, seen[0] - 2, seen[0] - 3], seen);
        game.Wait(12);
        Assert.Equal((Chain.iconAnimators[0], PacksLogicController.EffectState), (Chain.activeAnim, Chain.activeAnim?.CurrentState));

        game.MoveClock(TimeSpan.FromSeconds(Day));
        // Long enough for one refresh of the label. It stops at zero rather than going negative,
        // and the icon stays because the menu has not been reopened.
        game.Wait(1.1);
        Assert.Equal("0m 0s", caption.Text);
        Assert.True(Chain.packIcons[0].Node.Active);

        // Adds up the parts by their last letter: "1h 2m 3s" gives 3600 + 120 + 3 = 3723.
        static long Seconds(string text) =>
            text.Split(' ').Sum(part => long.Parse(part[..^1], System.Globalization.CultureInfo.InvariantCulture) * (part[^1] switch { 'h' => 3600, 'm' => 60, _ => 1 }));
    }

    public enum Opens { Nothing, Starter, Chain }

    /// <summary>
    /// With the starter pack off, seven hours are enough only after three wins or without energy;
    /// thirteen are enough anyway. With it on, seven hours since the starter hold back both panels,
    /// while five let the chain open. The last column is the answer of CanOpenPackPanel, which in
    /// these rows is true where the starter opens and false where the chain does.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 7, 0, false, Opens.Nothing, false)]
    [InlineData(false, 0, 7, 3, false, Opens.Chain, false)]
    [InlineData(false, 0, 7, 0, true, Opens.Chain, false)]
    [InlineData(false, 0, 13, 0, false, Opens.Chain, false)]
    [InlineData(true, 7, 13, 0, false, Opens.Nothing, false)]
    [InlineData(true, 7, 13, 3, false, Opens.Starter, true)]
    [InlineData(true, 5, 13, 0, false, Opens.Chain, false)]
    [InlineData(true, 13, 13, 0, false, Opens.Starter, true)]
    public void Self_opening_waits_six_hours_after_a_busy_run_or_with_no_energy_and_twelve_otherwise(
        bool starterOn, double starterHoursAgo, double chainHoursAgo, int wins, bool noEnergy, Opens opens, bool canOpen)
    {
        RestInMenu(10, () =>
        {
            PlayerClassifyController.Instance.SetPlayerClassifyLevel(3);
            OfferShots.StartStarter(hoursAgo: 20);
            Settings.SetInt(StarterPackController.BoughtKey, starterOn ? 0 : 1);
        });
        var now = Utils.Now;
        // Zero hours is stored as a zero stamp, not as an opening just now. The other rows lie an
        // hour or more from the six- and twelve-hour limits, so float rounding cannot change their
        // outcome.
        Settings.SetFloat(StarterPackController.STARTER_PACK_OPEN_TIMESTAMP, starterHoursAgo == 0 ? 0 : (float)(now - starterHoursAgo * 3600));
        Settings.SetFloat(PacksLogicController.PackOpenTimestamp, (float)(now - chainHoursAgo * 3600));
        for (var win = 0; win < wins; win++)
            PlayerClassifyController.Instance.SaveGameResult(isWin: true, usedBooster: false);
        if (noEnergy)
            Data.Energy = 0;

        // Asked before the check that follows, since that one may open a panel.
        Assert.Equal(canOpen, Chain.CanOpenPackPanel());
        Chain.CheckAndOpenPackPanel();
        game.Wait(0.5);
        Assert.Equal(opens == Opens.Starter, Scenes.Find<StarterPackPanelController>() is not null);
        Assert.Equal(opens == Opens.Chain, Scenes.Find<PackPanelController>() is not null);
    }

    /// <summary>
    /// The chain picks its step when the menu opens, so this must follow every change of clock or
    /// purchases; clearing removes popups that would cover the icons.
    /// </summary>
    void ReopenMenu()
    {
        game.OpenMenu();
        game.ClearMenu();
    }
}

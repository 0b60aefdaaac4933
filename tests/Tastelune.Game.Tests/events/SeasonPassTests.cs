/*
 * Checks the Christmas battle pass from the player's side, by pressing its buttons in a driven
 * game and reading what the save then holds. Most tests go through OpenPass, which uses Ready to
 * arrange tokens, VIP and claims, save, restart and reach the menu, and then shows the pass popup.
 * A claim fills the reward popup, and TakeRewards empties it and returns the gain in gold and
 * rubies. Claims are kept as strings with one character per tier, '1' for taken, and the tests
 * compare these directly. State lives in the game's singletons, so the order of arranging, saving
 * and restarting matters.
 */
namespace Tastelune.Game.Tests;

/// <summary>The Christmas pass on a Christmas morning: claims, the chest, the first opening's chain and the badge.</summary>
public sealed class SeasonPassTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with its
    /// own driver at this same moment, and Dispose ends it.
    /// </summary>
    readonly GameDriver game = new(new DriverOptions { Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero) });

    /// <summary>
    /// Looked up at every use instead of being kept in a field, so code that runs after a restart
    /// asks for the instance of that moment.
    /// </summary>
    static DataController Data => DataController.Instance;
    static Season Christmas => Data.Christmas;

    public void Dispose() => game.Dispose();

    /// <summary>A player past 1-8, the season opened on a restart, met already unless <paramref name="activated"/> is false.</summary>
    void Ready(bool activated = true, Action? arrange = null)
    {
        game.GiveProgress(1, 9);
        if (activated)
            Christmas.Activate();
        // The arrangement runs after the activation and before the save, so whatever it changes
        // has to survive being written and loaded again. Anything changed after the restart would
        // skip that round trip.
        arrange?.Invoke();
        Data.SaveData(false);
        game.Restart();
        game.OpenMenuAt(1, 9);
    }

    EveHalloweenBpPopup OpenPass(bool vip = false, int level = 0, Action? arrange = null)
    {
        // VIP and tokens come before the caller's own arrangement, so claims made there find the
        // tiers already reached. Sixty tokens make one level, and tier 0 needs none: level 2
        // therefore reaches tiers 0, 1 and 2.
        Ready(arrange: () =>
        {
            if (vip)
                Christmas.ObtainVip();
            for (var i = 0; i < level; i++)
                Christmas.AddTokens(60);
            arrange?.Invoke();
        });
        game.ClearMenu();
        // A refusal to show the pass fails here with a clear cause, before the popup is fetched
        // below with the null check suppressed.
        Assert.True(SeasonEventManager.ShowPopupBattlePass());
        game.Wait(1);
        return SeasonEventManager._Instance!._XmasManager.BpPopup!;
    }

    /// <summary>Takes whatever the reward popup holds, and answers what that paid.</summary>
    static (int Gold, int Ruby) TakeRewards()
    {
        // Both balances are read before the claim, so the result is a difference and not a total.
        // If the reward popup pays nothing, the answer is (0, 0), which the chest test relies on
        // to show that a second claim is worthless.
        var (gold, ruby) = (Data.Gold, Data.Ruby);
        MainMenuController.Instance.RewardPanelController.OnClickClaim();
        return (Data.Gold - gold, Data.Ruby - ruby);
    }

    /// <summary>
    /// Tiers count from 0 but the label counts from 1, so a pass without tokens shows level "1"
    /// while its first row is tier 0.
    /// </summary>
    [Fact]
    public void Level_0_offers_tier_0_alone_and_without_vip_the_vip_track_stays_locked()
    {
        var pass = OpenPass();
        var (first, second) = (pass._ListEveHalloweenBpItem[0], pass._ListEveHalloweenBpItem[1]);
        Assert.IsType<EveXmasBpPopup>(pass);
        Assert.Equal(("0/60", "1"), (pass._TxtToken.Text, pass._TxtLevel.Text));
        Assert.Equal((true, false, false), (first._IsNormalReceivable, second._IsNormalReceivable, first._IsVIPRecievable));
        Assert.Equal((true, true, true, "Activate"), (first._VipLock.Active, pass._BtnVip1.Node.Active, pass._BtnVip2.Node.Active, pass._TxtVip2.Key));

        // The locked VIP side is pressed first. If it claimed anything, the VIP string below would
        // hold a '1' or the payment would differ from the free track's 100 gold.
        first.TriggerBtnVIPTouch();
        first.TriggerBtnNormalTouch();
        Assert.Equal((100, 0), TakeRewards());
        Assert.Equal(("1" + new string('0', 30), new string('0', 31)), (Christmas.NormalClaims, Christmas.VipClaims));
        // The Halloween pass has a claim string of its own, and a Christmas claim must leave it at
        // zeros.
        Assert.Equal(new string('0', 31), Data.Halloween.NormalClaims);
    }

    /// <summary>
    /// Two levels reach three tiers, so the first four characters end as "1110": tiers 0 to 2 taken
    /// and tier 3 not. Without VIP the other track stays "0000".
    /// </summary>
    [Theory]
    [InlineData(false, "1110", "0000")]
    [InlineData(true, "1110", "1110")]
    public void Claim_all_takes_every_reached_tier_of_the_tracks_owned_in_one_popup(bool vip, string normal, string vipClaims)
    {
        var pass = OpenPass(vip, level: 2);
        Assert.True(pass._BtnClaimAll.Node.Active);
        pass.TriggerBtnClaimAll();
        game.Wait(0.2);
        // The expected sums come from the configuration, so a change of amounts there does not
        // break the test. It does count gold from the free track and rubies from the VIP track
        // alone, so free rubies or VIP gold among these three tiers would make it fail.
        var tiers = Christmas.Config._ListBPReward.Take(3).ToList();
        var gold = tiers.Where(tier => tier.Normal.ItemID == ItemIds.Gold).Sum(tier => tier.Normal.Quantity);
        var ruby = vip ? tiers.Where(tier => tier.Vip.ItemID == ItemIds.Ruby).Sum(tier => tier.Vip.Quantity) : 0;
        Assert.Equal((gold, ruby), TakeRewards());
        // One claim must empty the popup, which proves that the tiers were gathered into a single
        // one and not queued one after another.
        Assert.False(MainMenuController.Instance.RewardPanelController.canClaimReward);
        Assert.Equal((normal, vipClaims), (Christmas.NormalClaims[..4], Christmas.VipClaims[..4]));
        Assert.False(pass._BtnClaimAll.Node.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chest_pays_500_rubies_once_when_every_vip_reward_is_taken(bool byClaimAll)
    {
        // Every VIP tier is claimed straight on the season, bypassing the reward popup, while the
        // free track stays unclaimed. That leaves the chest due as soon as the pass opens.
        var pass = OpenPass(vip: true, level: 30, arrange: () =>
        {
            for (var tier = 0; tier < GameData.PassTiers; tier++)
                Christmas.ClaimVip(tier);
        });
        Assert.Equal((true, true, "get_now"), (pass.ChestDue, pass._BtnVip2.Node.Active, pass._TxtVip2.Key));
        if (byClaimAll)
            pass.TriggerBtnClaimAll();
        else
            pass.TriggerBtnVip2();
        game.Wait(0.2);
        // The pass refreshes as the chest opens, and the opening plays out before the chest rests open.
        Assert.Equal("click_open", pass._UltiChest.CurrentClip);
        game.Wait(3);
        Assert.Equal("open", pass._UltiChest.CurrentClip);
        // Claim all also sweeps up the untouched free track, so that track's rubies are expected
        // on top of the chest's 500. The VIP button brings the chest alone.
        var freeRubies = byClaimAll ? Christmas.Config._ListBPReward.Where(tier => tier.Normal.ItemID == ItemIds.Ruby).Sum(tier => tier.Normal.Quantity) : 0;
        Assert.Equal(500 + freeRubies, TakeRewards().Ruby);
        // Both ways to the chest are tried again, and the reward popup must then add no rubies.
        pass.TriggerBtnVip2();
        pass.TriggerBtnClaimUltiChess();
        Assert.Equal((0, true, false, false), (TakeRewards().Ruby, Christmas.ChestTaken, pass.ChestDue, pass._BtnVip2.Node.Active));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_kill_while_the_chest_waits_in_the_reward_popup_keeps_either_everything_or_nothing(bool byClaimAll, bool taken)
    {
        var pass = OpenPass(vip: true, level: 30, arrange: () =>
        {
            for (var tier = 0; tier < GameData.PassTiers; tier++)
                Christmas.ClaimVip(tier);
        });
        // Read before the claim, as the balance to which an untaken chest must return after the
        // kill.
        var ruby = Data.Ruby;
        if (byClaimAll)
            pass.TriggerBtnClaimAll();
        else
            pass.TriggerBtnVip2();
        game.Wait(0.2);
        if (taken)
            TakeRewards();
        // Long enough for a save's write.
        game.Wait(0.5);
        game.RestartAfterKill();
        game.OpenMenuAt(1, 9);

        var freeRubies = byClaimAll ? Christmas.Config._ListBPReward.Where(tier => tier.Normal.ItemID == ItemIds.Ruby).Sum(tier => tier.Normal.Quantity) : 0;
        var freeClaims = byClaimAll ? new string('1', GameData.PassTiers) : new string('0', GameData.PassTiers);
        // Three facts have to agree after the kill: the chest flag, the free claims and the
        // rubies. Taken through the VIP button, they are true, all zeros and 500 more. Left
        // waiting in the popup, they are false, all zeros and the old balance, even though half a
        // second passed in which a save could have been written.
        Assert.Equal(taken ? (true, freeClaims, ruby + 500 + freeRubies) : (false, new string('0', GameData.PassTiers), ruby),
            (Christmas.ChestTaken, Christmas.NormalClaims, Data.Ruby));
    }

    [Fact]
    public void A_single_claim_gives_the_guest_once_and_claim_all_passes_the_stored_amount()
    {
        var pass = OpenPass(vip: true, level: 30);
        var last = pass._ListEveHalloweenBpItem[^1];
        // The last tier is given a made-up reward of three guests. An amount other than one is
        // needed, because it tells the two paths apart: a single claim shows "x1" and claim all
        // "x3".
        last.SetData(RewardIds.ChristmasCustomer, CommonIconManager.GetIcon(RewardIds.ChristmasCustomer), 3, ItemIds.Ruby, CommonIconManager._IconRuby, 50);
        Assert.Equal("customers/neva", last.Vip.Icon.Picture);
        last.TriggerBtnVIPTouch();
        Assert.Equal(["x1"], RewardAmounts());
        TakeRewards();

        // Clearing the VIP string makes the tiers claimable a second time. The pass is refreshed
        // next, and the made-up reward is set again after that, so that claim all reads the amount
        // of 3 from the row.
        Data.GetGameData()._BpXmasVIPReward = new string('0', GameData.PassTiers);
        pass.SetData();
        last.SetData(RewardIds.ChristmasCustomer, "customers/neva", 3, ItemIds.Ruby, CommonIconManager._IconRuby, 50);
        pass.TriggerBtnClaimAll();
        game.Wait(0.2);
        Assert.Contains("x3", RewardAmounts());

        static List<string> RewardAmounts() => [.. MainMenuController.Instance.RewardPanelController.Node.Descendants()
            .Select(node => node.Get<RewardItemController>()).OfType<RewardItemController>()
            .Where(row => row.itemImage.Picture == "customers/neva").Select(row => row.itemQuantityTxt.Text)];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_opening_pays_tier_0_once_then_offers_the_double_tokens_whose_go_leads_on(bool claimedBefore)
    {
        // The season is left unopened here, so that the restart is its first opening. In one case
        // tier 0 has been claimed beforehand and must not pay again.
        Ready(activated: false, arrange: () =>
        {
            if (claimedBefore)
                Christmas.ClaimNormal(0);
        });
        // The opening's own popups, such as the New Year pack, come first.
        game.CloseUntil<EveHalloweenNotification>();
        var sounds = new List<string>();
        AudioController.Instance.SfxAsked += sounds.Add;
        game.Tap("season_check_out", timeout: 20);
        // Taken before the spotlight steps, so the difference read after the VIP pack closes
        // includes whatever tier 0 paid on the way: 100 gold, or 0 if it was claimed earlier.
        var gold = Data.Gold;
        // The pointer at the corner's pass button, then the pass's four steps, each of which comes with the tutorials' sound.
        for (var step = 0; step < 5; step++)
        {
            game.Wait(1);
            Assert.Contains(TutorialPanel.PopUpSound, sounds);
            // Emptied at every step, so a sound from one step cannot satisfy the check of the
            // next.
            sounds.Clear();
            game.Tap("SpotlightButton");
        }
        game.Wait(1);
        // Then the VIP pack, and once it closes the double tokens.
        Assert.IsAssignableFrom<SeasonVipPack>(game.FrontPopup());
        game.FrontPopup()!.OnHide();
        game.Wait(1);
        Assert.Equal(claimedBefore ? 0 : 100, Data.Gold - gold);
        Assert.Equal('1', Christmas.NormalClaims[0]);
        var pass = SeasonEventManager._Instance!._XmasManager.BpPopup!;
        Assert.False(pass._ListEveHalloweenBpItem[0]._IsNormalReceivable);

        game.Tap("season_go_challenge");
        game.Wait(1);
        Assert.Equal((false, true, true), (pass.Node.Active, Scenes.Find<PassTipPopup>() is not null, MainMenuController.Instance.detailLevel.Node.Active));
        // The chain of popups must not leave the back button blocked once it has ended.
        Assert.True(UIController.Instance.CanBack);
    }

    [Fact]
    public void The_badge_lights_while_a_reached_tier_waits_and_goes_once_all_are_taken()
    {
        // Level 3 reaches tiers 0 to 3, so these four claims leave nothing waiting on the free
        // track, and the badge has to be dark.
        var pass = OpenPass(level: 3, arrange: () =>
        {
            for (var tier = 0; tier <= 3; tier++)
                Christmas.ClaimNormal(tier);
        });
        var manager = SeasonEventManager._Instance!._XmasManager;
        var badge = SeasonEventManager._Instance._BtnBattlePass.Badge;
        manager.CheckBPClaimable();
        game.Wait(0.2);
        Assert.False(badge.Active);

        // VIP opens a second track with the same four tiers reached and none taken, which is
        // enough to light the badge again.
        Christmas.ObtainVip();
        pass.SetData();
        manager.CheckBPClaimable();
        game.Wait(0.2);
        Assert.True(badge.Active);

        // No check is asked for after this claim, so the badge must go out as a result of the
        // claim itself.
        pass.TriggerBtnClaimAll();
        game.Wait(0.2);
        Assert.False(badge.Active);
    }

    [Fact]
    public void A_vip_bought_while_the_pass_is_hidden_lights_the_badge()
    {
        var pass = OpenPass(level: 3, arrange: () =>
        {
            for (var tier = 0; tier <= 3; tier++)
                Christmas.ClaimNormal(tier);
        });
        var badge = SeasonEventManager._Instance!._BtnBattlePass.Badge;
        pass.DisableNonCallBack();
        game.Wait(0.5);
        Assert.False(badge.Active);
        // The pack is bought while the pass is hidden and the test refreshes nothing itself, so
        // the purchase alone has to light the badge for the four VIP tiers now waiting.
        SeasonEventManager._Instance._XmasManager.ShowVipPack(null);
        game.Wait(1);
        Assert.IsAssignableFrom<SeasonVipPack>(game.FrontPopup()).OnClickBuy(0);
        game.Wait(0.5);
        Assert.True(badge.Active);
    }

    [Theory]
    [InlineData(RewardIds.HalloweenCustomer, "customers/vesper")]
    [InlineData(RewardIds.ChristmasCustomer, "customers/neva")]
    public void The_season_guests_show_their_own_pictures(int reward, string picture) =>
        Assert.Equal(picture, CommonIconManager.GetIcon(reward));
}

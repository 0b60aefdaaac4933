/*
 * Tests the checks that look over event content and return their findings as a list of messages.
 * Each test first passes content that must give an empty list, then breaks it in several places at
 * once and compares the whole list. The exact wording and the order of the messages are therefore
 * part of what is tested. The four tests cover the food market, an event kitchen's levels and
 * locks, the season packs and the season pass.
 */
namespace Tastelune.Game.Tests;

public sealed class EventContentCheckTests
{
    /// <summary>
    /// Six places in a row with empty lists for the paths between them: enough to build a ring
    /// whose links can be checked.
    /// </summary>
    static readonly Vector2[] Points = [.. Enumerable.Range(0, 6).Select(k => new Vector2(k, 0))];
    static readonly IReadOnlyList<Vector2>[] Straight = [.. Enumerable.Range(0, 6).Select(_ => Array.Empty<Vector2>())];
    /// <summary>
    /// True marks a stall that asks for a video, counted from zero: 1, 2, 4 and 5.
    /// </summary>
    static readonly bool[] Videos = [false, true, true, false, true, true];

    [Fact]
    public void The_market_needs_six_payable_rewards_a_ring_towards_its_front_and_videos_at_four_stalls()
    {
        var ring = EveHalloweenFoodMarketPosition.Ring(Points, Straight);
        Assert.Empty(EventKitchenCheck.MarketProblems(EveHalloweenFoodMarket.Rewards, ring, Videos));
        // The ring runs downwards, so place 0 leads round to place 5.
        Assert.Equal(ring[5], ring[0]._NextPos);

        // Pointing place 0 at place 1 turns one link the wrong way. The list below has four good
        // rewards and one that can't be paid, and the last video flag is switched off, so four
        // separate messages are due.
        ring[0]._NextPos = ring[1];
        List<VodavovReward> five = [.. EveHalloweenFoodMarket.Rewards.Take(4), new(100504, 1)];
        Assert.Equal(
        [
            "the food market has 5 rewards instead of 6",
            "the food market's 1 of 100504 cannot be paid",
            "the food market's place 0 does not lead to place 5",
            "the food market asks for videos at stalls 1, 2, 4 instead of 1, 2, 4, 5",
        ], EventKitchenCheck.MarketProblems(five, ring, [false, true, true, false, true, false]));
    }

    [Fact]
    public void An_event_kitchen_keeps_its_locks_and_every_level_with_its_key_at_the_first_pass()
    {
        LevelData Level(int id, int key) => new() { chapter = 51, id = id, key = key };
        // Fifteen levels, each with its key at pass 1, match boxes that pay after levels 5, 10 and
        // 15.
        List<LevelData?> levels = [.. Enumerable.Range(1, 15).Select(id => Level(id, 1))];
        Assert.Empty(EventKitchenCheck.KitchenProblems(51, [5, 10, 15], levels));

        // Levels count from 1 but the list from 0, so index 3 is level 4 and index 14 is level 15.
        // A null entry stands for a level that couldn't be found and must be reported, not cause
        // an exception.
        levels[3] = Level(4, 2);
        levels[14] = null;
        Assert.Equal(
        [
            "res_config_51: locks [5, 10, 16], but the boxes pay at [5, 10, 15]",
            "level_51_4: its key is given at pass 2, but a passed level cannot be played again",
            "level_51_15: there is no such level",
        ], EventKitchenCheck.KitchenProblems(51, [5, 10, 16], levels));
    }

    [Fact]
    public void A_season_pack_keeps_its_offers_price_its_vip_row_empty_and_holds_boosters_alone()
    {
        var booster = LevelDataController.itemArray[0];
        ShopProduct Product(string name, float price) => new(name, name, price, "seasons/halloween-vip");
        // The items are a params array, so a sale without them holds an empty one. Whether the row
        // is meant to be empty is a separate flag, set through the empty argument.
        OfferSale Sale(string name, bool empty = false, params (int, int)[] items) =>
            new(Products.IdPrefix + name, new OfferGrant { Items = items }) { RowHoldsNothing = empty };
        Assert.Empty(SeasonPackCheck.PackProblems(
        [
            (Product("vip", 4.99f), SeasonPackRole.Vip, Sale("vip", empty: true)),
            (Product("cheap", 4.99f), SeasonPackRole.Cheap, Sale("cheap", items: (booster, 2))),
            (Product("dear", 19.99f), SeasonPackRole.Dear, Sale("dear")),
        ]));

        Assert.Equal(
        [
            "the season pack 'com.plumoworks.tastelune.vip' costs 5.99, but its offer is sold at 4.99",
            "the VIP pass 'com.plumoworks.tastelune.vip' must leave its row empty, or a purchase cut off before its popup would pay rubies without the pass",
            "the season pack 'com.plumoworks.tastelune.dear' costs 4.99, but its offer is sold at 19.99",
            "the season pack 'com.plumoworks.tastelune.dear' holds item 200004, but season packs hold rubies, minutes and boosters only",
        ], SeasonPackCheck.PackProblems(
        [
            (Product("vip", 5.99f), SeasonPackRole.Vip, Sale("vip")),
            (Product("dear", 4.99f), SeasonPackRole.Dear, Sale("dear", items: (200004, 1))),
        ]));
    }

    [Fact]
    public void A_season_pass_needs_31_payable_tiers_even_alternatives_its_guest_last_and_its_token_rates()
    {
        var shipped = EveHalloweenConfig.EndingIn(RewardIds.HalloweenCustomer);
        Assert.Empty(SeasonPassCheck.Problems("Halloween", shipped, RewardIds.HalloweenCustomer));

        // Copies the list, and each with expression below copies the tier, so the shipped
        // configuration stays intact for the last assertion.
        List<PassTier> tiers = [.. shipped._ListBPReward];
        tiers[1] = tiers[1] with { Normal = new(100504, 1) };
        tiers[2] = tiers[2] with { Vip = new(ItemIds.Ruby, 0) };
        // Alternatives and amounts are split at the bar and paired by position. Here x is no
        // number, so the whole entry is rejected.
        tiers[3] = tiers[3] with { Normal = new(ItemIds.Gold, 10) { _IsRandom = true, _RandomCode = "100400|100500", _AmountCode = "5|x" } };
        // These pair up as 5 of 100400 and 2 of 100504. The first can be paid, so the message
        // names the second alone.
        tiers[4] = tiers[4] with { Vip = new(ItemIds.Gold, 10) { _IsRandom = true, _RandomCode = "100400|100504", _AmountCode = "5|2" } };
        tiers[30] = tiers[30] with { Vip = new(RewardIds.ChristmasCustomer, 1) };
        Assert.Equal(
        [
            "the Halloween pass's tier 1 free reward: 1 of 100504 cannot be paid",
            "the Halloween pass's tier 2 VIP reward: 0 of 100500 cannot be paid",
            "the Halloween pass's tier 3 free reward: the alternatives '100400|100500' and amounts '5|x' are not pairs of whole numbers",
            "the Halloween pass's tier 4 VIP reward: the alternative 2 of 100504 cannot be paid",
            "the Halloween pass's last VIP reward is 200005 instead of the season's guest 200004",
            "the Halloween pass asks 50 tokens a level instead of 60",
            "the Halloween pass pays 20 tokens a win instead of 10",
        ], SeasonPassCheck.Problems("Halloween", new EveHalloweenConfig(tiers) { EveBattlePassMilestone = 50, RewardTokenPerLevel = 20 },
            RewardIds.HalloweenCustomer));
        // Taking 30 tiers also cuts off the guest in the last one, yet the wrong count is the
        // single message expected.
        Assert.Equal(["the Christmas pass has 30 tiers instead of 31"],
            SeasonPassCheck.Problems("Christmas", new EveHalloweenConfig([.. shipped._ListBPReward.Take(30)]), RewardIds.ChristmasCustomer));
    }
}

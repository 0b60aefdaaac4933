/*
 * Checks the Halloween and Christmas pass configurations against one set of rules, differing only
 * in the season's name and its guest. For each tier the free and the VIP reward are tested alike,
 * first the fixed reward and then, if it is random, the alternatives that Numbers parses from its
 * two codes. The tier count, last VIP reward and token amounts are checked for the pass as a
 * whole.
 */
using System.Globalization;

namespace Tastelune.Tools;

/// <summary>
/// Each season's pass has its 31 tiers of rewards that the reward popup can pay, random alternatives that make pairs of
/// whole numbers, the season's guest as the last VIP reward, and 60 tokens a level at 10 a win.
/// </summary>
public sealed class SeasonPassCheck : IContentCheck
{
    /// <summary>
    /// At 10 tokens a win, 60 tokens make six wins a level. Both constants are expectations that
    /// the configurations are held to, so a change of pace must be made here too.
    /// </summary>
    const int Milestone = 60;
    const int TokensPerWin = 10;

    public IEnumerable<string> Problems(GameDriver game)
    {
        var data = DataController.Instance;
        return Problems("Halloween", data._EveHalloweenConfig, RewardIds.HalloweenCustomer)
            .Concat(Problems("Christmas", data._EveXmasConfig, RewardIds.ChristmasCustomer));
    }

    public static IEnumerable<string> Problems(string season, EveHalloweenConfig config, int guest)
    {
        // Both seasons' guests are payable in either pass; only the last VIP reward is tied to its
        // own season, further down.
        int[] payable =
        [
            ItemIds.Gold, ItemIds.Ruby, ItemIds.UnlimitedEnergyMinutes, .. LevelDataController.itemArray,
            RewardIds.FairyAvatar, RewardIds.SorcererAvatar, RewardIds.NoelAvatar, RewardIds.HalloweenCustomer, RewardIds.ChristmasCustomer,
        ];
        var tiers = config._ListBPReward;
        if (tiers.Count != GameData.PassTiers)
            yield return $"the {season} pass has {tiers.Count} tiers instead of {GameData.PassTiers}";
        // Index counts from zero, so the first tier is reported as tier 0.
        foreach (var (tier, row) in tiers.Index())
        {
            foreach (var (track, reward) in new[] { ("free", row.Normal), ("VIP", row.Vip) })
            {
                var name = $"the {season} pass's tier {tier} {track} reward";
                if (reward.Quantity <= 0 || !payable.Contains(reward.ItemID))
                    yield return $"{name}: {reward.Quantity} of {reward.ItemID} cannot be paid";
                if (!reward._IsRandom)
                    continue;
                // Codes pair by position: ids "3|5" with amounts "10|20" mean 10 of item 3 or 20
                // of item 5.
                var (ids, amounts) = (Numbers(reward._RandomCode), Numbers(reward._AmountCode));
                // Unequal lengths must be caught before the Zip below, which would silently drop
                // the surplus entries.
                if (ids is null || amounts is null || ids.Count != amounts.Count)
                    yield return $"{name}: the alternatives '{reward._RandomCode}' and amounts '{reward._AmountCode}' are not pairs of whole numbers";
                else
                {
                    foreach (var (id, amount) in ids.Zip(amounts).Where(pair => pair.Second <= 0 || !payable.Contains(pair.First)))
                        yield return $"{name}: the alternative {amount} of {id} cannot be paid";
                }
            }
        }
        // The count is tested first, so a pass without tiers is reported above instead of failing
        // on tiers[^1].
        if (tiers.Count == GameData.PassTiers && tiers[^1].Vip.ItemID != guest)
            yield return $"the {season} pass's last VIP reward is {tiers[^1].Vip.ItemID} instead of the season's guest {guest}";
        if (config.EveBattlePassMilestone != Milestone)
            yield return $"the {season} pass asks {config.EveBattlePassMilestone} tokens a level instead of {Milestone}";
        if (config.RewardTokenPerLevel != TokensPerWin)
            yield return $"the {season} pass pays {config.RewardTokenPerLevel} tokens a win instead of {TokensPerWin}";
    }

    /// <summary>The '|'-separated whole numbers, or null when any is not one.</summary>
    static List<int>? Numbers(string code)
    {
        List<int> numbers = [];
        foreach (var part in code.Split('|'))
        {
            // An empty part, as in "1||2", or a number too large for an int makes the whole code
            // null. A minus sign parses, and the caller then rejects negative amounts.
            if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                return null;
            numbers.Add(number);
        }
        return numbers;
    }
}

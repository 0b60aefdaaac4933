/*
 * Checks the reward tables for their number of rows and for prizes that cannot be paid, and the
 * bag's items for missing texts. The daily and wheel tables share one private check, the wheel's
 * slots being converted to the same reward type first. The video ladder has its own check, because
 * it recognises rewards by its own rule.
 */
namespace Tastelune.Tools;

/// <summary>The daily reward, the wheel and the video ladder have a prize for every place, and only prizes that they can pay.</summary>
public sealed class RewardCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        var days = DailyRewardController.LoadDailyRewardData().DailyReward;
        return Problems("daily_reward_data", days, DailyRewardController.Weeks * DailyRewardController.DaysPerWeek)
            .Concat(Problems("spin_data", [.. SpinController.LoadData().Select(slot => new VodavovReward(slot.id, slot.quantity))],
                SpinController.Slots))
            .Concat(LadderProblems(Json.ReadOrNew<AdsRewards>(FirebaseServiceController.Instance.GetAdsRewardData()).AdsReward))
            .Concat(BagController.infoItem.SelectMany(item => new[] { item.idTranslate, item.transtaleDetail })
                .Where(key => !Loc.Has(key)).Select(key => $"the bag has no text '{key}'"));
    }

    /// <summary>A row that the ladder does not know would quietly pay 100 gold.</summary>
    public static IEnumerable<string> LadderProblems(List<VodavovReward> rows)
    {
        // One row for each cell of each ladder. A wrong count does not stop the check of the rows
        // that are there.
        const int Rows = AdsRewardController.Ladders * AdsRewardController.Cells;
        if (rows.Count != Rows)
            yield return $"ads_reward_data: {rows.Count} rows instead of {Rows}";
        foreach (var row in rows.Where(row => row.Quantity <= 0 || !LadderReward.IsKnown(row.ItemID)))
            yield return $"ads_reward_data: {row.Quantity} of {row.ItemID} is no reward of the ladder";
    }

    static IEnumerable<string> Problems(string table, List<VodavovReward> prizes, int places)
    {
        // The ids that a daily or wheel prize may carry: gold, rubies, energy minutes and the
        // items of itemArray. A new kind of prize must be added here or its rows are reported.
        int[] payable = [ItemIds.Gold, ItemIds.Ruby, ItemIds.UnlimitedEnergyMinutes, .. LevelDataController.itemArray];
        if (prizes.Count != places)
            yield return $"{table}: {prizes.Count} rows instead of {places}";
        // A quantity of zero or less is reported even when the id is payable.
        foreach (var prize in prizes.Where(prize => prize.Quantity <= 0 || !payable.Contains(prize.ItemID)))
            yield return $"{table}: {prize.Quantity} of {prize.ItemID} cannot be paid";
    }
}

namespace Tastelune.Tools;

/// <summary>The tree pass's table holds levels 1 to 30 in order, each reward with a picture of its own or the coin's gold.</summary>
public sealed class TreePassCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game) => Problems(Content.ReadText(BattlePassLevelData.Table));

    /// <summary>A table that is missing or does not read is one line, as any other fault.</summary>
    public static IEnumerable<string> Problems(string? text) => BattlePassDataController.Read(text) is (var table, null)
        ? Problems(table!)
        : [$"{BattlePassLevelData.Table}: the table {BattlePassDataController.Read(text).Problem}"];

    public static IEnumerable<string> Problems(BattlePassLevelData table)
    {
        const string Table = BattlePassLevelData.Table;
        var levels = table.BattlePassElementDatas.Select(row => row.Level).ToArray();
        if (!levels.SequenceEqual(Enumerable.Range(1, BattlePassDataController.BP_MAX_LEVEL)))
            yield return $"{Table}: levels [{string.Join(", ", levels)}] rather than 1 to {BattlePassDataController.BP_MAX_LEVEL}";
        foreach (var row in table.BattlePassElementDatas)
        {
            foreach (var (track, item) in new[] { ("free", row.FreeItem), ("VIP", row.VipItem) })
            {
                if (!BattlePassIcons.Ids.Contains(item.ItemId))
                    yield return $"{Table}: level {row.Level}'s {track} reward {item.ItemId} has no picture of the pass's";
                if (item.ItemQuantity <= 0)
                    yield return $"{Table}: level {row.Level}'s {track} reward gives {item.ItemQuantity}";
            }
            if (row.Exp is <= 0 or >= 9999)
                yield return $"{Table}: level {row.Level} costs {row.Exp} socks";
        }
    }
}

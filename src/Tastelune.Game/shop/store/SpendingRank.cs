namespace Tastelune.Game.Shop;

/// <summary>
/// The spending rank, from 0 to 5, by which the offers choose their prices: a day's money spent past a threshold raises
/// it, and a purchase after many videos first lowers it.
/// </summary>
public sealed class SpendingRank(DataController data)
{
    public const string WatchedAdsKey = "total_watched_ads";

    /// <summary>A purchase after more videos than this first lowers the spending rank.</summary>
    const int AdsThatLowerRank = 20;

    /// <summary>The money spent in one day that reaches each rank.</summary>
    static readonly float[] Thresholds = [0.99f, 4.99f, 9.99f, 19.99f, 49.99f];

    GameData Record => data.gameData;

    public void Lower() => data.Rank = Math.Clamp(data.Rank - 1, 0, Thresholds.Length);

    public void Raise() => (Record.IapDaily, data.Rank) = (0, Math.Min(data.Rank + 1, Thresholds.Length));

    /// <summary>A video watched for a reward, which the next purchase weighs.</summary>
    public static void CountVideo() => Settings.SetInt(WatchedAdsKey, Settings.GetInt(WatchedAdsKey) + 1);

    /// <summary>Counts money spent today towards the rank, and saves.</summary>
    public void Add(float value)
    {
        Record.IapDaily += value;
        if (Settings.GetInt(WatchedAdsKey) > AdsThatLowerRank)
        {
            Settings.SetInt(WatchedAdsKey, 0);
            Lower();
        }

        var reached = Thresholds.Count(threshold => Record.IapDaily >= threshold);
        if (reached > data.Rank)
            (Record.IapDaily, data.Rank) = (0, reached);
        else if (Record.IapDaily > Thresholds[Math.Clamp(data.Rank, 1, Thresholds.Length) - 1])
            Raise();
        data.SaveData(false);
    }
}

namespace Tastelune.Game.Shop;

/// <summary>A purchase that gives rubies on seven days, one claim a day, and then ends.</summary>
public sealed class WeeklyRubyReward(DataController data) : PlayerFeature(data)
{
    const string AllClaimed = "1111111";

    public string Claims => Record._ObtainWeeklyRubyReward;

    /// <summary>The first claim is open on the day of purchase.</summary>
    public void Unlock()
    {
        (Record._ActivateWeeklyRubyReward, Record._WeeklyRubyRewardLastDate) = (1, StoredDate.Write(Today.AddDays(-1)));
        Data.SaveData(false);
    }

    public (bool Running, bool Claimable, bool Ended) Check()
    {
        if (Record._ActivateWeeklyRubyReward == 0)
            return (false, false, true);
        var isLaterDay = Data.BeginOfToday >= StoredDate.ReadOrRepair(ref Record._WeeklyRubyRewardLastDate).AddDays(1);
        if (!isLaterDay || Claims != AllClaimed)
            return (true, isLaterDay, false);
        Record.ResetWeeklyRubyReward();
        return (false, false, true);
    }

    public void Claim(int day)
    {
        if (!ClaimString.Claim(ref Record._ObtainWeeklyRubyReward, day))
            return;
        Record._WeeklyRubyRewardLastDate = StoredDate.Write(Data.BeginOfToday);
        Data.SaveData(false);
    }
}

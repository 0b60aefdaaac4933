namespace Tastelune.Game.Shop;

/// <summary>
/// The wait that the reward ladder and the shop's free-ruby cell share after a paid video, kept in the player's record as
/// the seconds left at a moment. Whichever screen counts it down, each second that has passed is taken off once.
/// </summary>
public static class VideoCooldown
{
    static DataController Data => DataController.Instance;

    public static int SecondsLeft => Data.VideoRewardDuration;

    public static bool IsOver => Data.VideoRewardDuration <= 0;

    /// <summary>
    /// Takes the whole seconds since the last step off the wait and moves the stamp on by just those, so that the fraction
    /// is left for the next step. A clock set back starts the count again from now, without lengthening the wait.
    /// </summary>
    public static int Step()
    {
        var elapsed = Math.Floor(Utils.Now - Data.VideoRewardTimeStamp);
        if (elapsed < 0)
            Data.VideoRewardTimeStamp = Utils.Now;
        else if (elapsed > 0)
        {
            Data.VideoRewardDuration = (int)Math.Max(0, Data.VideoRewardDuration - elapsed);
            Data.VideoRewardTimeStamp += elapsed;
        }
        return Data.VideoRewardDuration;
    }

    /// <summary>Starts the wait afresh from now.</summary>
    public static void Restart(int seconds)
    {
        Data.VideoRewardTimeStamp = Utils.Now;
        Data.VideoRewardDuration = seconds;
    }
}

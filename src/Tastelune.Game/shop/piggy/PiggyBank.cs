namespace Tastelune.Game.Shop;

/// <summary>
/// The rules of the piggy bank: it fills with wins, runs in cycles of a day after which unbought rubies are lost, and a
/// purchase breaks it open, pays out everything in it and moves on to the next, bigger bank. The stamps follow the device's
/// local clock.
/// </summary>
public static class PiggyBank
{
    public const string ProductId = Products.IdPrefix + "piggy1";

    /// <summary>1 once the full bank was celebrated in the current cycle.</summary>
    public const string OpenFullKey = "open_full_piggy";

    /// <summary>Cleared at every new cycle; kept for older saves that read it.</summary>
    public const string HasFullKey = "has_full_pb";

    /// <summary>The introduction's id among the completed tutorials.</summary>
    public const int Tutorial = 209;

    public const int CycleSeconds = 86400;

    /// <summary>The extra time a bank gets when a win fills it after its cycle ran out.</summary>
    public const int FullAfterCycleSeconds = 7200;

    /// <summary>The share of the bank from which it can be bought, and its button shows a badge.</summary>
    public const float BuyFrom = 0.6f;

    /// <summary>The first restaurant's level after which wins fill the bank.</summary>
    public const int FirstLevel = 5;

    const int ChristmasMission = 12;

    static DataController Data => DataController.Instance;

    static double Now => DataController.ConvertToUnixTime(Clock.Now);

    public static float Fill => (float)Data.PbRuby / Data.CurrentPbStorage;

    /// <summary>The bank has been reached and holds rubies.</summary>
    public static bool IsAvailable => Data.GetLevelState(1, FirstLevel) > 0 && Data.PbRuby > 0;

    public static bool CanBuy => Fill >= BuyFrom;

    /// <summary>A full bank whose time ran out keeps its rubies out of sight until its cycle is reset.</summary>
    public static bool ShowsButton => IsAvailable && !(Data.IsFullPB() && Data.PbTimeDuration <= 0);

    /// <summary>
    /// Takes the whole seconds since the last step off the cycle and moves the stamp on by exactly those, so that the
    /// fraction left over counts towards the next step and each second is counted once, however often it is called.
    /// </summary>
    public static void CountDown()
    {
        var whole = Math.Truncate(Now - Data.PbTimeStamp);
        if (whole == 0)
            return;
        Data.PbTimeDuration = (int)Math.Clamp(Data.PbTimeDuration - whole, int.MinValue / 2, int.MaxValue / 2);
        Data.PbTimeStamp += whole;
    }

    /// <summary>Steps the clock and, at the first call of a run after the cycle ran out, empties the bank for a new one.</summary>
    public static void Advance()
    {
        CountDown();
        if (Data.isFirstOpenPB && Data.PbTimeDuration <= 0)
            StartCycle();
    }

    /// <summary>
    /// Puts a win's rubies in the bank. A bank that they fill after its cycle ran out gets a little more time, and its
    /// celebration once more.
    /// </summary>
    public static void Deposit(int rubies)
    {
        Data.PbRuby += rubies;
        // The cycle is not stepped while a level is played: count the time spent in it before judging whether it ran out.
        CountDown();
        if (Data.IsFullPB() && Data.PbTimeDuration < 1)
        {
            // The piggy bank's panel reads this stamp against the local clock.
            (Data.PbTimeDuration, Data.PbTimeStamp) = (FullAfterCycleSeconds, Now);
            Settings.SetInt(OpenFullKey, 0);
        }
    }

    /// <summary>Once a cycle, while the bank is full: answers true and remembers that it did.</summary>
    public static bool ClaimCelebration()
    {
        if (Settings.GetInt(OpenFullKey) != 0 || !Data.IsFullPB())
            return false;
        Settings.SetInt(OpenFullKey, 1);
        return true;
    }

    /// <summary>
    /// Pays out what the bank holds, as the store reports the purchase: the rubies are the player's, the bank is empty, the
    /// next size and cycle have begun and all of it is saved before any effect plays. Answers the rubies paid, which may be 0.
    /// </summary>
    public static int Break()
    {
        var total = Data.PbRuby;
        Data.Ruby += total;
        Data.PbRuby = 0;
        Data.PbTimeDuration = 0;
        Data.PbLevel += 1;
        Data.isFirstOpenPB = true;
        Advance();
        Data.SaveData(true);
        var api = APIController.Instance;
        api.LogEventEarnRuby(total, "buy_IAP");
        api.PostPurchaseLog(ProductId);
        api.LogEventPiggyBankTracking(Data.PbLevel, total);
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, ChristmasMission, 1);
        return total;
    }

    static void StartCycle()
    {
        Settings.SetInt(HasFullKey, 0);
        Settings.SetInt(OpenFullKey, 0);
        Data.PbRuby = 0;
        (Data.PbTimeDuration, Data.PbTimeStamp) = (CycleSeconds, Now);
        Data.isFirstOpenPB = false;
        Data.SaveData(true);
    }
}

namespace Tastelune.Game.Foundation;

// The timed offers' windows and what has been taken from them.
public sealed partial class DataController
{
    /// <summary>What a countdown reports once its window is over.</summary>
    public const double OfferOver = -1;

    const int BuffetDays = 7;
    const int BuffetKinds = 2;
    const int OnePlusOnePacks = 5;

    /// <summary>The weekend pack waits until the player is past this level of the first restaurant.</summary>
    const int WeekendPackLevel = 4;

    DateTime _BuffetEndDate;
    DateTime _OPOEndDate;
    DateTime _WeekendPackEndDate;

    /// <summary>The seconds left, once a second. A window is renewed in mid-run only while somebody listens.</summary>
    public event Action<double>? _BuffetPackListener, _OPOPackListener, _WeekendPackListener;

    public bool _OpenBuffetPack { get; init; } = true;
    public bool _OpenOnePlusOne { get; init; } = true;
    public bool _WeekendPackActivated { get; private set; }
    public double BuffetDuration { get; private set; }
    public double OPODuration { get; private set; }
    public double WeekendPackDuration { get; private set; }

    /// <summary>The products that also remove the ads.</summary>
    public StringListConfig _StringListConfig { get; } = new([.. Products.AdRemovingIds]);

    static DateTime Today => EventVerifySystem.Instance.Today;

    /// <summary>1 while the buffet's week runs; otherwise it starts the next and answers 0.</summary>
    public int CheckBuffetPack()
    {
        if (!_OpenBuffetPack)
            return 0;
        _BuffetPackListener = null;
        return Resume(gameData._BuffetStartDate, gameData._BuffetEndDate, BuffetDays, ref _BuffetEndDate, ResetBuffetPack);
    }

    public void ResetBuffetPack(DateTime now)
    {
        _BuffetEndDate = now.Date.AddDays(BuffetDays);
        (gameData._BuffetStartDate, gameData._BuffetEndDate) = (StoredDate.Write(now.Date), StoredDate.Write(_BuffetEndDate));
        gameData._BuffetObtainedItem = ClaimString.Unclaimed(GameData.BuffetSteps);
        gameData._BuffetType = (gameData._BuffetType + 1) % BuffetKinds;
        SaveData(false);
    }

    public void CheckResetBuffetPack() => ResetBuffetPack(Clock.Now);

    public void SaveBuffetPack(int index)
    {
        if (ClaimString.Claim(ref gameData._BuffetObtainedItem, index))
            SaveData(false);
    }

    /// <summary>1 while the one-plus-one's day runs; otherwise it starts the next and answers 0.</summary>
    public int CheckOPOPack()
    {
        if (!_OpenOnePlusOne)
            return 0;
        _OPOPackListener = null;
        return Resume(gameData._OPOStartDate, gameData._OPOEndDate, days: 1, ref _OPOEndDate, ResetOPOPack);
    }

    public void ResetOPOPack(DateTime now)
    {
        _OPOEndDate = now.Date.AddDays(1);
        (gameData._OPOStartDate, gameData._OPOEndDate) = (StoredDate.Write(now.Date), StoredDate.Write(_OPOEndDate));
        gameData._ObtainOPOPack1 = gameData._ObtainOPOPack2 = 0;
        gameData._OPOPackIndex = (gameData._OPOPackIndex + 1) % OnePlusOnePacks;
        SaveData(false);
    }

    /// <summary>Half 0 is the one bought, half 1 the free one.</summary>
    public bool CheckObtainOPOPack(int id) => id is 0 or 1 && OpoPart(id) == 1;

    public bool CheckObtainOpoPackAll() => CheckObtainOPOPack(0) && CheckObtainOPOPack(1);

    public void SaveOPOPack(int id)
    {
        if (id is 0 or 1)
            OpoPart(id) = 1;
    }

    public void ResetNornalOpo()
    {
        gameData.ResetOpoPack();
        SaveData(false);
    }

    public bool CheckObtainComboPack(int id) => id is >= 0 and <= 2 && ComboPack(id) == 1;

    public void SaveComboPack(int id)
    {
        if (id is >= 0 and <= 2)
            ComboPack(id) = 1;
    }

    /// <summary>Weeks start on Sunday, so only a Saturday's load switches the pack on; it then lasts until Monday.</summary>
    public void CheckWeekendPack()
    {
        var saturday = Today.AddDays(DayOfWeek.Saturday - Today.DayOfWeek);
        _WeekendPackEndDate = saturday.AddDays(2);
        _WeekendPackActivated |= Today >= saturday && GetHighestLevel(1) > WeekendPackLevel;
    }

    public int GetWeekendPackIndex() => gameData._WeekendPackIndex;

    /// <summary>Moves on to the next of so many sets; 0 counts on without end, and -1 goes back to the first.</summary>
    public void IncreaseWeekendPack(int maxPack)
    {
        var next = gameData._WeekendPackIndex + 1;
        gameData._WeekendPackIndex = maxPack == 0 ? next : next % maxPack;
        SaveData(false);
    }

    /// <summary>The first claim is open on the day of purchase.</summary>
    public void UnlockWeeklyRubyReward(Action callBack)
    {
        (gameData._ActivateWeeklyRubyReward, gameData._WeeklyRubyRewardLastDate) = (1, StoredDate.Write(Today.AddDays(-1)));
        SaveData(false);
        callBack();
    }

    public (bool Running, bool Claimable, bool Ended) CheckWeeklyRubyReward()
    {
        if (gameData._ActivateWeeklyRubyReward == 0)
            return (false, false, true);
        var isLaterDay = BeginOfToday >= StoredDate.ReadOrRepair(ref gameData._WeeklyRubyRewardLastDate).AddDays(1);
        if (!isLaterDay || GetWeeklyRubyRewardObtainCode() != "1111111")
            return (true, isLaterDay, false);
        gameData.ResetWeeklyRubyReward();
        return (false, false, true);
    }

    public string GetWeeklyRubyRewardObtainCode() => gameData._ObtainWeeklyRubyReward;

    public void SaveObtainWeeklyRubyReward(int index)
    {
        if (!ClaimString.Claim(ref gameData._ObtainWeeklyRubyReward, index))
            return;
        gameData._WeeklyRubyRewardLastDate = StoredDate.Write(BeginOfToday);
        SaveData(false);
    }

    static int Resume(string savedStart, string savedEnd, int days, ref DateTime end, Action<DateTime> renew)
    {
        if (StoredDate.Read(savedStart) is { } start && StoredDate.Read(savedEnd) is { } stored
            && start <= Today && Today < stored && (stored - start).TotalDays == days)
        {
            end = stored;
            return 1;
        }
        renew(Today);
        return 0;
    }

    static void Announce(double left, Action<double>? listeners, Action<DateTime> whenOver)
    {
        listeners?.Invoke(left);
        if (listeners is not null && left == OfferOver)
            whenOver(Clock.Now);
    }

    void TickOffers()
    {
        if (_OpenBuffetPack)
            Announce(BuffetDuration = StoredDate.SecondsUntil(_BuffetEndDate, OfferOver), _BuffetPackListener, ResetBuffetPack);
        if (_OpenOnePlusOne)
            Announce(OPODuration = StoredDate.SecondsUntil(_OPOEndDate, OfferOver), _OPOPackListener, ResetOPOPack);
        if (!_WeekendPackActivated)
            return;
        WeekendPackDuration = StoredDate.SecondsUntil(_WeekendPackEndDate, OfferOver);
        Announce(WeekendPackDuration, _WeekendPackListener, _ => _WeekendPackActivated = false);
    }

    ref int OpoPart(int id) => ref id == 0 ? ref gameData._ObtainOPOPack1 : ref gameData._ObtainOPOPack2;

    ref int ComboPack(int id) =>
        ref id == 0 ? ref gameData._ObtainComboPack1 : ref id == 1 ? ref gameData._ObtainComboPack2 : ref gameData._ObtainCombePack3;
}

namespace Tastelune.Game.Events;

/// <summary>A season's pass.</summary>
public sealed record EveHalloweenConfig(IReadOnlyList<PassTier> _ListBPReward)
{
    public int RewardTokenPerLevel { get; init; } = 10;

    /// <summary>Tokens for one pass level.</summary>
    public int EveBattlePassMilestone { get; init; } = 60;

    /// <summary>Gold and boosters on the free track, rubies and more boosters on the paid one, which ends in a special customer.</summary>
    public static EveHalloweenConfig EndingIn(int customerReward) => new([.. Enumerable.Range(0, GameData.PassTiers).Select(tier =>
    {
        var booster = LevelDataController.itemArray[tier / 2 % LevelDataController.itemArray.Count];
        return tier == GameData.PassTiers - 1 ? new PassTier(new(ItemIds.Ruby, 50), new(customerReward, 1))
            : tier % 2 == 0 ? new PassTier(new(ItemIds.Gold, 100 + 20 * tier), new(ItemIds.Ruby, 20 + tier))
            : new PassTier(new(booster, 1), new(booster, 3));
    })]);
}

/// <summary>One tier of a pass: the free reward and the VIP one.</summary>
public sealed record PassTier(HalloweenReward Normal, HalloweenReward Vip)
{
    public HalloweenReward _NormalReward => Normal;
    public HalloweenReward _VipReward => Vip;
}

/// <summary>
/// The rules that Halloween and Christmas share: tokens and pass, the daily half hour of double tokens, the countdowns and
/// the pacing of pack offers. Each season only says which fields of the record are its own.
/// </summary>
public abstract class Season(DataController data, EveHalloweenConfig config, int packKinds) : PlayerFeature(data)
{
    /// <summary>Seasons pass by a player who has not got this far in the first restaurant.</summary>
    const int FirstLevel = 8;

    const int DoubleTokenSeconds = 1800;

    DateTime countdownEnd;
    DateTime doubleTokenEnd;
    NumbericParabolEquation? offerChance;
    int offerChecks;
    int offerIndex;

    /// <summary>The seconds left, once a second while the season runs.</summary>
    public Ticks<double> DurationListener { get; } = new();

    /// <inheritdoc cref="DurationListener"/>
    public Ticks<double> DoubleTokenDurationListener { get; } = new();

    public EveHalloweenConfig Config => config;
    public double Duration { get; private set; }
    public double DoubleTokenDuration { get; private set; }

    /// <summary>This run's notice of the season is still due.</summary>
    public bool NotiOnOpen { get; set; } = true;

    public bool IsActivated => Activated == 1;
    public bool HasVip => Vip == 1;
    public bool ChestTaken => ChestClaimed == 1;
    public int PassLevel => Level;
    public int TokenCount => Tokens;
    public string VipClaims => Repaired(ref VipRewards);
    public string NormalClaims => Repaired(ref NormalRewards);

    protected abstract bool IsOpen { get; }
    protected abstract DateTime End { get; }
    protected abstract ref int Activated { get; }
    protected abstract ref int Tokens { get; }
    protected abstract ref int Level { get; }
    protected abstract ref int Vip { get; }
    protected abstract ref int ChestClaimed { get; }
    protected abstract ref string VipRewards { get; }
    protected abstract ref string NormalRewards { get; }
    protected abstract ref string SavedEnd { get; }
    protected abstract ref string LastDoubleToken { get; }

    bool IsOpenToPlayer => IsOpen && Data.GetHighestLevel(1) >= FirstLevel;

    /// <summary>Readies the countdowns, and on a day's first load opens the double tokens. Listeners stay attached.</summary>
    public override void Load()
    {
        if (!IsOpenToPlayer)
            return;
        countdownEnd = StoredDate.ReadOrRepair(ref SavedEnd, End);
        offerChance = new NumbericParabolEquation(new Vector2(1, 0), new Vector2(5, 1));
        if (IsExpired())
            return;
        NotiOnOpen = true;
        var lastWindow = StoredDate.ReadOrRepair(ref LastDoubleToken);
        doubleTokenEnd = lastWindow.AddSeconds(DoubleTokenSeconds);
        if (lastWindow.Date < Today)
            ExtendDoubleTokenTime();
    }

    public bool IsExpired()
    {
        if (!IsOpenToPlayer)
            return true;
        if (StoredDate.Read(SavedEnd) is null)
        {
            SavedEnd = StoredDate.Write(countdownEnd = End);
            Data.SaveData(false);
        }
        return Clock.Now > End;
    }

    public override void Tick()
    {
        if (IsExpired())
            return;
        (Duration, DoubleTokenDuration) = (StoredDate.SecondsUntil(countdownEnd), StoredDate.SecondsUntil(doubleTokenEnd));
        DurationListener.Tell(Duration);
        DoubleTokenDurationListener.Tell(DoubleTokenDuration);
    }

    /// <summary>The player has been through the introduction.</summary>
    public void Activate()
    {
        if (IsActivated)
            return;
        Activated = 1;
        Data.LoadShortTermEventData();
    }

    /// <summary>A call gains one level at most, and drops the tokens beyond it.</summary>
    public void AddTokens(int amount)
    {
        Tokens += amount;
        if (Tokens >= config.EveBattlePassMilestone)
            (Tokens, Level) = (0, Level + 1);
        Data.SaveData(false);
    }

    public void ExtendDoubleTokenTime()
    {
        (LastDoubleToken, doubleTokenEnd) = (StoredDate.Write(Clock.Now), Clock.Now.AddSeconds(DoubleTokenSeconds));
        Data.SaveData(false);
    }

    public void ClaimVip(int tier) => ClaimString.Claim(ref VipRewards, tier);

    public void ClaimNormal(int tier) => ClaimString.Claim(ref NormalRewards, tier);

    public void ObtainVip() => Vip = 1;

    public void ClaimChest()
    {
        TakeChest();
        Data.SaveData(false);
    }

    /// <summary>Marks the chest as taken without saving: for the reward popup to save together with its rubies.</summary>
    public void TakeChest() => ChestClaimed = 1;

    /// <summary>The pack to offer unasked, or -1. The chance grows with every call since the last offer.</summary>
    public int DrawPackOffer()
    {
        if (Data.GetHighestLevel(2) < 2 || offerChance is null || !offerChance.CheckEquality(++offerChecks))
            return -1;
        offerChecks = -1;
        return NextPack();
    }

    public int NextPack() => offerIndex = (offerIndex + 1) % packKinds;

    /// <summary>Whether part 1, 2 or 3 of the season's one-plus-one pack was taken.</summary>
    public bool HasPackPart(int id) => id is >= 1 and <= 3 && PackPart(id) == 1;

    public void TakePackPart(int id)
    {
        if (id is >= 1 and <= 3)
            PackPart(id) = 1;
    }

    public void ClearPackParts()
    {
        for (var id = 1; id <= 3; id++)
            PackPart(id) = 0;
    }

    protected abstract ref int PackPart(int id);

    static string Repaired(ref string claims) => claims = claims.Length > 0 ? claims : ClaimString.Unclaimed(GameData.PassTiers);
}

namespace Tastelune.Game.Shop;

/// <summary>The rule of one placement: so many views in a window, so many seconds apart.</summary>
public sealed class AdsSetting
{
    public string adsName = Placements.Default;
    public int adsQuota = 1;
    public int adsCooldown = 1800;
}

/// <summary>The rules of one class of players.</summary>
public sealed class AdsSettings
{
    public AdsSetting[] adsSettings = [];
}

/// <summary>Carried in the classification table; no rule acts on it.</summary>
public sealed class AdsFullCondition
{
    public int Chap;
    public int Level;
    public int PauseCount;
    public int FailCount;
    public int WinCount;
    public int TimeCheck;
}

/// <summary>The stored counter of one placement.</summary>
public sealed class AdsData
{
    public string adsName = "";
    public int adsCount;

    /// <summary>The local wall time of the latest counted view, in seconds since 2000.</summary>
    public double adsTimeStamp;
}

public sealed class AdsDataCollection
{
    public AdsData[] adsCollection = [];
}

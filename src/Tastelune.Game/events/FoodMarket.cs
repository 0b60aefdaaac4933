namespace Tastelune.Game.Events;

/// <summary>The food market: six stalls in a shuffled order, open for fifteen hours.</summary>
public sealed class FoodMarket(DataController data) : PlayerFeature(data)
{
    const int Seconds = 54000;
    const string Stalls = "012345";

    DateTime end;

    /// <summary>Only a load clears it, so a market that ends is not replaced in the same run.</summary>
    bool isOn;

    /// <summary>The seconds left, once a second.</summary>
    public Ticks<double> Listener { get; } = new();

    public double Duration { get; private set; }

    /// <summary>1 when a market has opened today, whether or not it still runs.</summary>
    public int OnToday { get; private set; }

    public string Code => Record._HalloweenFoodMarketCode;

    public string Claims => Record._HalloweenFoodMarketReceive;

    /// <summary>Picks up today's market.</summary>
    public override void Load()
    {
        Listener.Clear();
        var opened = StoredDate.ReadOrRepair(ref Record._HalloweenLastFoodMarket);
        end = opened.AddSeconds(Seconds);
        OnToday = opened.Date < Data.BeginOfToday ? 0 : 1;
        isOn = OnToday == 1 && Clock.Now <= end;
    }

    public override void Tick()
    {
        Duration = StoredDate.SecondsUntil(end);
        Listener.Tell(Duration);
    }

    /// <summary>Opens a market unless one is on, and calls back either way.</summary>
    public void Enable(Action then)
    {
        if (!isOn)
            Open();
        then();
    }

    public void Reopen()
    {
        Open();
        MainMenuController.Current?.SetFoodMarketActivated();
    }

    public void Claim(int stall)
    {
        if (ClaimString.Claim(ref Record._HalloweenFoodMarketReceive, stall))
            Data.SaveData(false);
    }

    void Open()
    {
        (isOn, OnToday) = (true, 1);
        end = Clock.Now.AddSeconds(Seconds);
        Record._HalloweenLastFoodMarket = StoredDate.Write(Clock.Now);
        Record._HalloweenFoodMarketCode = StaticFunction.MixString(Stalls);
        Record._HalloweenFoodMarketReceive = ClaimString.Unclaimed(Stalls.Length);
        Data.SaveData(false);
    }
}

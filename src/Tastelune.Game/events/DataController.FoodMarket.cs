namespace Tastelune.Game.Foundation;

// The food market: six stalls in a shuffled order, open for fifteen hours.
public sealed partial class DataController
{
    const int FoodMarketSeconds = 54000;
    const string FoodMarketStalls = "012345";

    DateTime _HalloweenEndFoodMarket;

    /// <summary>Only a load clears it, so a market that ends is not replaced in the same run.</summary>
    bool _HalloweenFoodMarketOn;

    /// <summary>The seconds left, once a second.</summary>
    public event Action<double>? _HalloweenFoodMarketListener;

    public double HalloweenFoodMarketDuration { get; private set; }

    /// <summary>1 when a market has opened today, whether or not it still runs.</summary>
    public int HalloweenFoodMatkerOnToday { get; private set; }

    public string GetFoodMarketCode() => gameData._HalloweenFoodMarketCode;

    public string GetFoodMarketReceive() => gameData._HalloweenFoodMarketReceive;

    /// <summary>Picks up today's market after a load.</summary>
    public void CheckFoodMarket()
    {
        _HalloweenFoodMarketListener = null;
        var opened = StoredDate.ReadOrRepair(ref gameData._HalloweenLastFoodMarket);
        _HalloweenEndFoodMarket = opened.AddSeconds(FoodMarketSeconds);
        HalloweenFoodMatkerOnToday = opened.Date < BeginOfToday ? 0 : 1;
        _HalloweenFoodMarketOn = HalloweenFoodMatkerOnToday == 1 && Clock.Now <= _HalloweenEndFoodMarket;
    }

    /// <summary>Opens a market unless one is on, and calls back either way.</summary>
    public void CheckEnableFoodMarket(Action EnableCallBack)
    {
        if (!_HalloweenFoodMarketOn)
            OpenFoodMarket();
        EnableCallBack();
    }

    public void ResetFoodMarket()
    {
        OpenFoodMarket();
        MainMenuController.Current?.SetFoodMarketActivated();
    }

    public void SaveFoodMarketReceive(int index)
    {
        if (ClaimString.Claim(ref gameData._HalloweenFoodMarketReceive, index))
            SaveData(false);
    }

    void OpenFoodMarket()
    {
        (_HalloweenFoodMarketOn, HalloweenFoodMatkerOnToday) = (true, 1);
        _HalloweenEndFoodMarket = Clock.Now.AddSeconds(FoodMarketSeconds);
        gameData._HalloweenLastFoodMarket = StoredDate.Write(Clock.Now);
        gameData._HalloweenFoodMarketCode = StaticFunction.MixString(FoodMarketStalls);
        gameData._HalloweenFoodMarketReceive = ClaimString.Unclaimed(FoodMarketStalls.Length);
        SaveData(false);
    }

    void TickFoodMarket()
    {
        HalloweenFoodMarketDuration = StoredDate.SecondsUntil(_HalloweenEndFoodMarket);
        _HalloweenFoodMarketListener?.Invoke(HalloweenFoodMarketDuration);
    }
}

namespace Tastelune.Game.Foundation;

// One flash sale a day, from the day's first check until it is bought or its hours are up.
public sealed partial class DataController
{
    const string FlashSaleOnKey = "FlashSaleOnActive";
    const string FlashSaleStartKey = "FirstActiveFlashSaleOnDay";
    const string FlashSaleBoughtKey = "DidBuyFlashSale";
    const string FlashSaleIdKey = "FlashSaleID";
    const string FirstOpenOnDayKey = "FirstOpenOnDay";

    /// <summary>The sale may still pop up by itself in this run.</summary>
    public bool _AutoShowFlashSale { get; set; } = true;

    public DateTime FirstDailyFlashSaleActivatedTime { get; private set; }

    /// <summary>Not 0 once the player has flash sales. The call that switches them on still answers 0.</summary>
    public int ActivateFlashSale()
    {
        if (GetLevelState(2, 5) == 0)
            return 0;
        if (Settings.GetInt(FlashSaleOnKey) is not 0 and var active)
            return active;
        Settings.SetInt(FlashSaleOnKey, 1);
        CheckActivatedFlashSale();
        return 0;
    }

    /// <summary>Whether today's sale is on offer now; on a new day this starts it.</summary>
    public bool CheckActivatedFlashSale()
    {
        if (ActivateFlashSale() == 0)
            return false;
        if (StoredDate.Read(Settings.GetString(FlashSaleStartKey)) is { } start && start.Date == Clock.Now.Date)
        {
            FirstDailyFlashSaleActivatedTime = start;
            return Settings.GetInt(FlashSaleBoughtKey) != 1 && Clock.Now < start.AddSeconds(StaticFunction._FlashSaleDailyCountDown);
        }
        FirstDailyFlashSaleActivatedTime = Clock.Now;
        Settings.SetString(FlashSaleStartKey, StoredDate.Write(Clock.Now));
        ResetFlashSaleObtain();
        return true;
    }

    public void ResetFlashSaleObtain() => Settings.SetInt(FlashSaleBoughtKey, 0);

    public void MakePaymentFlashSale() => Settings.SetInt(FlashSaleBoughtKey, 1);

    public void SaveFlashSaleId(int id) => Settings.SetInt(FlashSaleIdKey, id);

    public int GetFlashSaleId() => Settings.GetInt(FlashSaleIdKey);

    public void ResetFlashSaleDate() => Settings.SetString("LastDailyActivateFlashSale", StoredDate.Write(Clock.Now.Date));

    /// <summary>Notes the day's first opening of the game.</summary>
    public void LoadFirstOpenOnDay()
    {
        if (StoredDate.Read(Settings.GetString(FirstOpenOnDayKey))?.Date != Clock.Now.Date)
            Settings.SetString(FirstOpenOnDayKey, StoredDate.Write(Clock.Now));
    }
}

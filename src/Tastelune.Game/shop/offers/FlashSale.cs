namespace Tastelune.Game.Shop;

/// <summary>
/// One flash sale a day, from the day's first check until it is bought or its hours are up. It keeps its state among the
/// settings rather than in the record.
/// </summary>
public sealed class FlashSale(DataController data) : PlayerFeature(data)
{
    const string OnKey = "FlashSaleOnActive";
    const string StartKey = "FirstActiveFlashSaleOnDay";
    const string BoughtKey = "DidBuyFlashSale";
    const string IdKey = "FlashSaleID";
    const string FirstOpenOnDayKey = "FirstOpenOnDay";

    /// <summary>The sale may still pop up by itself in this run.</summary>
    public bool AutoShow { get; set; } = true;

    public DateTime FirstActivatedToday { get; private set; }

    public int Id { get => Settings.GetInt(IdKey); set => Settings.SetInt(IdKey, value); }

    public override void Load() => Check();

    /// <summary>Not 0 once the player has flash sales. The call that switches them on still answers 0.</summary>
    public int Activate()
    {
        if (Data.GetLevelState(2, 5) == 0)
            return 0;
        if (Settings.GetInt(OnKey) is not 0 and var active)
            return active;
        Settings.SetInt(OnKey, 1);
        Check();
        return 0;
    }

    /// <summary>Whether today's sale is on offer now; on a new day this starts it.</summary>
    public bool Check()
    {
        if (Activate() == 0)
            return false;
        if (StoredDate.Read(Settings.GetString(StartKey)) is { } start && start.Date == Clock.Now.Date)
        {
            FirstActivatedToday = start;
            return Settings.GetInt(BoughtKey) != 1 && Clock.Now < start.AddSeconds(StaticFunction._FlashSaleDailyCountDown);
        }
        FirstActivatedToday = Clock.Now;
        Settings.SetString(StartKey, StoredDate.Write(Clock.Now));
        Unbuy();
        return true;
    }

    public void Unbuy() => Settings.SetInt(BoughtKey, 0);

    public void Buy() => Settings.SetInt(BoughtKey, 1);

    public void ResetDate() => Settings.SetString("LastDailyActivateFlashSale", StoredDate.Write(Clock.Now.Date));

    /// <summary>Notes the day's first opening of the game.</summary>
    public static void NoteFirstOpenOnDay()
    {
        if (StoredDate.Read(Settings.GetString(FirstOpenOnDayKey))?.Date != Clock.Now.Date)
            Settings.SetString(FirstOpenOnDayKey, StoredDate.Write(Clock.Now));
    }
}

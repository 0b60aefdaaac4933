namespace Tastelune.Game.Shop;

/// <summary>
/// The offer of the day: which of its two cells and its video were used today, and the day they belong to, stored as
/// "day_of_year". A load or an opening of its popup that finds another day stored starts the new day: the cells and the
/// video are free again and, at a load, the day's purchase total starts from nothing, so the spending rank counts one
/// day's purchases at a time.
/// </summary>
public sealed class DailyOffer(DataController data) : PlayerFeature(data)
{
    public const string DayKey = "day_of_year";
    public const string WatchedKey = "watched_daily_ads";
    public const string SlotKeyPrefix = "DailyOffer";

    /// <summary>The local day of the year that the stored flags belong to.</summary>
    public static int Day => Clock.Now.DayOfYear;

    public static bool IsStoredToday => Settings.GetInt(DayKey) == Day;

    public static string SlotKey(int slot) => SlotKeyPrefix + slot;

    public static bool IsSlotBought(int slot) => Settings.GetInt(SlotKey(slot)) == 1;

    public static bool HasWatched => Settings.GetInt(WatchedKey) != 0;

    /// <summary>Both cells bought and the video watched, all today.</summary>
    public static bool IsUsedUp => HasWatched && Settings.GetInt(SlotKey(0)) != 0 && Settings.GetInt(SlotKey(1)) != 0 && IsStoredToday;

    /// <summary>On the first opening of a new day, forgets what was used on the last one.</summary>
    public static void StartDay()
    {
        if (IsStoredToday)
            return;
        Settings.SetInt(DayKey, Day);
        Settings.SetInt(SlotKey(0), 0);
        Settings.SetInt(SlotKey(1), 0);
        Settings.SetInt(WatchedKey, 0);
    }

    /// <summary>The popup has not opened yet in this run; the menu's early offer waits for it.</summary>
    public bool IsFirstOpen { get; set; } = true;

    /// <summary>
    /// The day is stored here as well as by the popup: were only the popup to store it, every launch before its first
    /// opening of the day would find another day and lose the day's spending.
    /// </summary>
    public override void Load()
    {
        if (IsStoredToday)
            return;
        Record.IapDaily = 0;
        StartDay();
    }
}

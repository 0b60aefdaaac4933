namespace Tastelune.Game.Shop;

/// <summary>
/// The offer of the day: which of its two cells and its video were used today, and the day they were used on, which it alone
/// writes (as "day_of_year") when its popup first opens on a day. A load that finds another day stored clears the day's
/// purchase total, so the spending rank counts one day's purchases at a time.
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
    /// Before the popup has ever stored a day there is no day to compare with, and the total stays: clearing it then would
    /// lose it on every launch until the offer is first opened.
    /// </summary>
    public override void Load()
    {
        if (Settings.HasKey(DayKey) && !IsStoredToday)
            Record.IapDaily = 0;
    }
}

/*
 * Gives each kind of daily mission a number and the definition that goes with it. The number works
 * as the index into the array from Definitions and as the value by which ItemDailyMission decides
 * where Go leads. Define turns a short key into text keys and an icon path.
 */
namespace Tastelune.Game.Progression;

/// <summary>The ids under which the game reports to the daily missions, and their definitions.</summary>
public static class DailyMissions
{
    /// <summary>
    /// Ids run from 0 without gaps, in the order of Definitions, so a new one takes the next number
    /// and the last entry. Saved missions carry their id, so renumbering would turn them into other
    /// kinds.
    /// </summary>
    public const int Hearts = 0;
    public const int Puddings = 1;
    public const int Keys = 2;
    public const int IceCreams = 3;
    public const int Gold = 4;
    public const int Wins = 5;
    public const int Boosters = 6;
    public const int WinStreak = 7;
    public const int HappyCustomers = 8;
    public const int Dishes = 9;
    public const int Videos = 10;
    public const int Upgrades = 11;
    public const int TopCombos = 12;

    /// <summary>Fresh copies, each at the index of its id.</summary>
    public static DailyMission[] Definitions() =>
    [
        Define(Hearts, "hearts", "heart", target: 20, rubies: 4),
        Define(Puddings, "puddings", "pudding", target: 2, rubies: 5),
        Define(Keys, "keys", "key", target: 3, rubies: 4),
        Define(IceCreams, "ice_creams", "ice-cream", target: 2, rubies: 2),
        Define(Gold, "gold", "coin", target: 200, rubies: 2),
        Define(Wins, "wins", "trophy", target: 5, rubies: 3),
        Define(Boosters, "boosters", "instant-cook", target: 3, rubies: 5),
        Define(WinStreak, "streak", "star", target: 4, rubies: 5),
        Define(HappyCustomers, "customers", "customer", target: 50, rubies: 3),
        Define(Dishes, "dishes", "dish", target: 80, rubies: 3),
        Define(Videos, "videos", "video", target: 2, rubies: 3),
        Define(Upgrades, "upgrades", "upgrade", target: 2, rubies: 3),
        Define(TopCombos, "combos", "combo", target: 3, rubies: 4),
    ];

    /// <summary>
    /// Hearts, with key "hearts" and icon "heart", becomes "daily_mission_hearts",
    /// "daily_mission_hearts_detail" and "icons/heart"; the row formats the detail text with the
    /// target.
    /// </summary>
    static DailyMission Define(int id, string key, string icon, int target, int rubies) => new()
    {
        id = id,
        sprIcon = $"icons/{icon}",
        name = $"daily_mission_{key}",
        detail = $"daily_mission_{key}_detail",
        target = target,
        reward = rubies,
    };
}

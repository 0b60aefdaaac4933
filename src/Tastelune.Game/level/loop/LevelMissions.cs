/*
 * Turns what happens in a level into calls on up to three counters: the general missions, the
 * daily missions and the Christmas event. The class keeps no state and checks no repeats, so a
 * caller must call once per happening. The lose panel's Init counts the loss, and the pause panel
 * counts a booster for each pick it spends and breaks the win streak when the player quits.
 */
namespace Tastelune.Game.Level;

/// <summary>Which missions each thing that happens in a level counts towards.</summary>
static class LevelMissions
{
    const int Combo3 = 4, Combo5 = 6, HappyCustomers = 7, Hearts = 8;
    const int ChristmasNoCombo = 1, ChristmasWins = 3, ChristmasLosses = 5, ChristmasKeys = 13;
    const int ChristmasBurns = 2, ChristmasThreeBoosters = 15, ChristmasElves = 17;

    public static void CountDish() => CountDaily(DailyMissions.Dishes);

    public static void CountHeart()
    {
        MissionController.Instance.DoMission(Hearts, 1);
        CountDaily(DailyMissions.Hearts);
    }

    public static void CountHappyCustomer()
    {
        MissionController.Instance.DoMission(HappyCustomers, 1);
        CountDaily(DailyMissions.HappyCustomers);
    }

    /// <summary>The missions for combos of three, four and five follow one another.</summary>
    public static void CountCombo(int combo)
    {
        // With Combo3 at 4, a combo of 3 gives mission 4, a combo of 4 gives 5, and a combo of 5
        // gives 6, which alone also counts for the day. The combo must lie within 3 to 5, since 6
        // would give 7, the number of HappyCustomers.
        var mission = Combo3 + combo - 3;
        MissionController.Instance.DoMission(mission, 1);
        if (mission == Combo5)
            CountDaily(DailyMissions.TopCombos);
    }

    public static void CountBooster() => CountDaily(DailyMissions.Boosters);

    /// <summary>
    /// A pudding counts twice for the day, once as itself and once as a booster, so a caller must
    /// not add CountBooster.
    /// </summary>
    public static void CountPudding()
    {
        CountDaily(DailyMissions.Puddings);
        CountBooster();
    }

    public static void CountKey() => CountDaily(DailyMissions.Keys);

    public static void CountWin(bool hasEverCombo, bool givesKey)
    {
        CountDaily(DailyMissions.Wins);
        CountDaily(DailyMissions.WinStreak);
        CountChristmas(ChristmasWins, adds: true);
        if (!hasEverCombo)
            CountChristmas(ChristmasNoCombo, adds: true);
        // A replay of a level whose key is already held wins no key.
        if (givesKey)
            CountChristmas(ChristmasKeys, adds: true);
    }

    public static void CountLoss() => CountChristmas(ChristmasLosses, adds: true);

    /// <summary>
    /// Sends the same daily mission that CountWin raises, but with true as the last argument, where
    /// CountDaily passes false.
    /// </summary>
    public static void BreakWinStreak() => DailyMissionControler.Instance.DoDailyMission(DailyMissions.WinStreak, 1, true);

    public static void CountBurn() => CountChristmas(ChristmasBurns, adds: true);

    public static void CountElf() => CountChristmas(ChristmasElves, adds: true);

    /// <summary>
    /// Passes adds: false, unlike the other Christmas missions here.
    /// </summary>
    public static void MarkThreeBoosters() => CountChristmas(ChristmasThreeBoosters, adds: false);

    static void CountDaily(int mission) => DailyMissionControler.Instance.DoDailyMission(mission, 1, false);

    static void CountChristmas(int mission, bool adds) =>
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, adds, mission, 1);
}

/*
 * Settles a timed upgrade in one of two ways. If the menu already completed it, the record is
 * removed and the stations replay the reveal at their present level. If its time has merely run
 * out, it is completed here and the stations reveal one level more than they loaded with. The
 * answer is false, with nothing touched, when there is no record or time is still left.
 */
namespace Tastelune.Game.Stations;

/// <summary>Finds the timed upgrades that ended since the last level, settles their records and has the stations show them.</summary>
static class FinishedUpgrades
{
    static DataController Data => DataController.Instance;

    public static bool MachineFinishedInMenu(int id) =>
        Data.gameData.GetUpgradeMachineProcessing(id) is { hasCompleteUpgradeInMenu: true };

    /// <summary>
    /// The record is settled once for the whole group, so stations that share an id belong in a
    /// single call.
    /// </summary>
    public static bool ShowMachine(int id, IEnumerable<Station> stations)
    {
        if (MachineFinishedInMenu(id))
        {
            Data.RemoveMachineUpgradeProcess(id);
            foreach (var station in stations)
                station.ShowUpgradeProcessAgain();
            return true;
        }
        if (Data.gameData.GetUpgradeMachineProcessing(id) is not { } process || !HasRunOut(process, Data.GetMachineUpgradeTime(id)))
            return false;
        Data.CompletedMachineUpgrade(id, hasCompleteInMenu: false, hasCompleteInGame: true);
        foreach (var station in stations)
            station.ShowUpgradeProcess();
        return true;
    }

    public static bool ShowIngredient(Station station)
    {
        var id = station.id;
        if (Data.gameData.GetUpgradeIngredientProcessing(id) is not { } process)
            return false;
        if (process.hasCompleteUpgradeInMenu)
        {
            Data.RemoveIngredientUpgradeProcess(id);
            station.ShowUpgradeProcessAgain();
            return true;
        }
        if (!HasRunOut(process, Data.GetIngredientUpgradeTime(id)))
            return false;
        Data.CompletedIngredientUpgrade(id);
        Data.HasCompletedIngredientUpgradeInGame(id);
        station.ShowUpgradeProcess();
        return true;
    }

    /// <summary>
    /// A zero timeStamp never counts as run out; without that check, the elapsed time would be the
    /// whole of Utils.Now. The limit itself is not enough: with a stamp of 1000 and 60 seconds,
    /// 1060 is too early and 1061 is done.
    /// </summary>
    static bool HasRunOut(UpgradeProcess process, int seconds) => process.timeStamp != 0 && Utils.Now - process.timeStamp > seconds;
}

namespace Tastelune.Game.Menu;

/// <summary>
/// The timed upgrades of the current restaurant's ingredients and machines as the record keeps them: when one has
/// finished, and where its finish has been shown, in the kitchen or on the upgrade screen.
/// </summary>
public sealed class UpgradeProcesses(DataController data)
{
    GameData Record => data.gameData;

    public void CompleteIngredient(int id)
    {
        var next = data.GetIngredientLevel(id) + 1;
        Record.GetIngredientStateData(id)!.Level = next;
    }

    public void CompleteMachine(int id, bool hasCompleteInMenu, bool hasCompleteInGame)
    {
        data.SetMachineLevel(id, data.GetMachineLevel(id) + 1);
        if (Record.GetUpgradeMachineProcessing(id) is { } process)
            (process.timeStamp, process.hasCompleteUpgradeInMenu, process.hasCompleteUpgradeInGame) =
                (0, hasCompleteInMenu, hasCompleteInGame);
    }

    public void ShowIngredient(int id, bool inGame) => MarkShown(Record.GetUpgradeIngredientProcessing(id), inGame);

    public void ShowMachine(int id, bool inGame) => MarkShown(Record.GetUpgradeMachineProcessing(id), inGame);

    public bool HasJustCompletedIngredient(int id) =>
        Record.GetUpgradeIngredientProcessing(id) is { } process && HasJustCompleted(process, data.GetIngredientUpgradeTime(id));

    public bool HasJustCompletedMachine(int id) =>
        Record.GetUpgradeMachineProcessing(id) is { } process && HasJustCompleted(process, data.GetMachineUpgradeTime(id));

    public void ShortenMachine(int machineId, double time) => Record.GetUpgradeMachineProcessing(machineId)?.timeStamp -= time;

    /// <summary>Those of the items that the player's gold pays for.</summary>
    public List<int> Affordable(IEnumerable<UpgradableData> items) =>
        [.. items.Where(item => item.UpgradePrice() <= data.Gold).Select(item => item.id)];

    public static bool IsAtBest(UpgradableData item) => item.PlayerLevel >= GameData.MaxLevel;

    static bool HasJustCompleted(UpgradeProcess process, int seconds) =>
        process is { hasCompleteUpgradeInMenu: false, timeStamp: not 0 }
            && (process.hasCompleteUpgradeInGame || process.timeStamp + seconds <= Utils.Now);

    static void MarkShown(UpgradeProcess? process, bool inGame)
    {
        if (process is null)
            return;
        process.timeStamp = 0;
        process.hasCompleteUpgradeInGame |= inGame;
        process.hasCompleteUpgradeInMenu |= !inGame;
    }
}

/*
 * Finds or creates the saved entry for a level, machine, ingredient, item or running upgrade.
 * Levels are looked up through an index built from levelStates, the others by a scan of their
 * list. The getters of a pass count or upgrade level add a missing entry through Append and read
 * it at once, while the item reads and the lookups that may return null leave the saved lists as
 * they are. Starting an upgrade reuses the entry already listed for its id.
 */
namespace Tastelune.Game.Foundation;

// Asking for the state of a level, machine or ingredient creates it, so reads grow the record too.
public sealed partial class GameData
{
    /// <summary>The most passes that a level counts, and the highest upgrade level.</summary>
    public const int MaxLevel = 3;

    // A running level asks for its pass count several times a frame.
    readonly Dictionary<(int Chapter, int Id), LevelState> levelIndex = [];

    /// <summary>The level's state, without creating one.</summary>
    public LevelState? FindLevelState(int chapter, int levelId)
    {
        // A loaded save fills levelStates without touching the index, so a difference in counts is
        // the sign to rebuild it. Code that swaps entries but leaves the count the same is not
        // noticed here.
        if (levelIndex.Count != levelStates.Count)
        {
            levelIndex.Clear();
            // TryAdd keeps the first of two entries for the same level, where Add would throw.
            foreach (var state in levelStates)
                levelIndex.TryAdd((state.chapterId, state.id), state);
        }
        return levelIndex.GetValueOrDefault((chapter, levelId));
    }

    /// <summary>How often the level was passed.</summary>
    public int GetLevelState(int chapter, int levelId) => (FindLevelState(chapter, levelId) ?? AddLevelState(chapter, levelId)).level;

    /// <summary>
    /// Replaces the pass count instead of adding to it; the Level setter caps it, so 5 is stored as
    /// 3.
    /// </summary>
    public void SetLevelState(int chapter, int levelId, int value, bool hasGranted)
    {
        if (FindLevelState(chapter, levelId) is not { } state)
        {
            Log.Warning("Cant find this level state. Init a new one");
            state = AddLevelState(chapter, levelId);
        }
        (state.Level, state.HasKeyGranted) = (value, hasGranted);
    }

    public MachineState? GetMachineStateData(int machineId) => machineStates.Find(state => state.id == machineId);

    /// <summary>
    /// A machine without a record starts at level 1, whereas a new level starts at 0 passes.
    /// </summary>
    public int GetMachineState(int machineId) =>
        (GetMachineStateData(machineId) ?? Append(machineStates, new() { id = machineId, level = 1 })).level;

    public void SetMachineState(int machineId, int level)
    {
        if (machineStates.FindLast(state => state.id == machineId) is { } state)
        {
            state.Level = level;
            return;
        }
        Log.Error("Cant find this machine, init a new one");
        machineStates.Add(new MachineState { id = machineId, level = level });
    }

    public IngredientState? GetIngredientStateData(int ingredientId) => ingredientStates.FindLast(state => state.id == ingredientId);

    public int GetIngredientState(int ingredientId) =>
        (GetIngredientStateData(ingredientId) ?? Append(ingredientStates, new() { id = ingredientId, level = 1 })).level;

    /// <summary>
    /// Reads 0 for an ingredient without a record, and does not create one.
    /// </summary>
    public double GetIngredientTimestamp(int ingredientId) => GetIngredientStateData(ingredientId)?.timeStamp ?? 0;

    public UpgradeIngredientProcess? GetUpgradeIngredientProcessing(int id) => upgradeIngredientProcesses.Find(process => process.id == id);

    public UpgradeMachineProcess? GetUpgradeMachineProcessing(int id) => upgradeMachineProcesses.Find(process => process.id == id);

    /// <summary>
    /// A second call for the same ingredient resets the clock and marks of its entry and adds no
    /// other.
    /// </summary>
    public void AddIngredientUpgradeProcess(int ingredientId) =>
        Restart(GetUpgradeIngredientProcessing(ingredientId) ?? Append(upgradeIngredientProcesses, new() { id = ingredientId }));

    public void AddMachineUpgradeProcess(int machineId) =>
        Restart(GetUpgradeMachineProcessing(machineId) ?? Append(upgradeMachineProcesses, new() { id = machineId }));

    public void RemoveIngredientUpgradeProcess(int id) => upgradeIngredientProcesses.RemoveAll(process => process.id == id);

    public void RemoveMachineUpgradeProcess(int id) => upgradeMachineProcesses.RemoveAll(process => process.id == id);

    public void AddItem(int itemId, int amount) => (StateOf(itemId) ?? Append(itemStates, new() { id = itemId })).quantity += amount;

    public int GetItemQuantity(int itemId) => StateOf(itemId)?.quantity ?? 0;

    /// <summary>
    /// The quantity stops at zero, so using 5 of 2 leaves 0. The caller does not learn of the
    /// shortfall, and an item without an entry is passed over.
    /// </summary>
    public void UseItem(int itemId, int amount) =>
        itemStates.FindAll(state => state.id == itemId).ForEach(state => state.quantity = Math.Max(state.quantity - amount, 0));

    /// <summary>An item that is not in the table has no free gift to claim.</summary>
    public bool HasClaimFree(int itemId) => StateOf(itemId)?.hasClaimFree ?? true;

    /// <summary>
    /// Without an entry nothing is marked, but HasClaimFree already answers true for such an item.
    /// </summary>
    public void ClaimFree(int itemId) => itemStates.FindAll(state => state.id == itemId).ForEach(state => state.hasClaimFree = true);

    static T Append<T>(List<T> list, T entry)
    {
        list.Add(entry);
        return entry;
    }

    static void Restart(UpgradeProcess process)
    {
        // Refresh zeroes the time stamp along with the marks, so the start time has to be set
        // after it; the other way round the upgrade would read as finished.
        process.Refresh();
        process.timeStamp = Utils.Now;
    }

    /// <summary>
    /// Adds to the list and the index together, which keeps their counts in step and spares the
    /// next lookup a rebuild.
    /// </summary>
    LevelState AddLevelState(int chapter, int levelId) =>
        levelIndex[(chapter, levelId)] = Append(levelStates, new() { chapterId = chapter, id = levelId });

    ItemState? StateOf(int itemId)
    {
        foreach (var state in itemStates)
        {
            if (state.id == itemId)
                return state;
        }
        return null;
    }
}

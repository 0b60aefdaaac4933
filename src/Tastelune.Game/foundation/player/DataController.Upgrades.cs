/*
 * Covers the upgrades of ingredients and machines. Prices, times and recommendations are read from
 * CurrentRestaurant, so their results change when another restaurant is selected, while the two
 * IsMax checks take a restaurant id. Starting and removing a process writes to gameData, and
 * completing, showing or shortening one goes through UpgradeProcesses. The player's tier alters
 * only food value and machine work time here.
 */
namespace Tastelune.Game.Foundation;

// The current restaurant's ingredients and machines, and their timed upgrades.
public sealed partial class DataController
{
    const float StrugglingGoldFactor = 1.5f;
    const float StrugglingTimeFactor = 0.7f;
    const float StreakTimeFactor = 1.15f;

    /// <summary>
    /// A tier below 0 raises the value by half. The cast comes after the multiplication and drops
    /// the fraction, so 15 becomes 22.5 and then 22.
    /// </summary>
    public override int GetFoodValue(IEnumerable<int> ingredientIds) =>
        (int)(base.GetFoodValue(ingredientIds) * (PlayerClassifyController.Instance.GetPlayerTier() < 0 ? StrugglingGoldFactor : 1));

    /// <summary>
    /// The switch binds tighter than the multiplication, so it picks a factor from the tier and the
    /// base time is then multiplied by it: 10 becomes 7 below tier 0 and 11.5 above it. Passing
    /// ignoreNoobMode forces tier 0, which removes the slowdown as well as the help.
    /// </summary>
    public override float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false) =>
        base.GetMachineWorkTime(machineId) * (ignoreNoobMode ? 0 : PlayerClassifyController.Instance.GetPlayerTier()) switch
        {
            < 0 => StrugglingTimeFactor,
            > 0 => StreakTimeFactor,
            _ => 1,
        };

    /// <summary>
    /// The result can be null, so callers must check it before use.
    /// </summary>
    public IngredientData? GetIngredient(int ingredientId) => CurrentRestaurant.GetIngredient(ingredientId);

    public int GetIngredientUpgradeValue(int ingredientId) => CurrentRestaurant.Ingredient(ingredientId).GetUpgradedGoldValue();

    public int GetIngredientRewardExp(int ingredientId) => CurrentRestaurant.Ingredient(ingredientId).RewardExp();

    public int GetIngredientUpgradeCost(int ingredientId) => CurrentRestaurant.Ingredient(ingredientId).UpgradePrice();

    public int GetIngredientUpgradeTime(int ingredientId) => CurrentRestaurant.Ingredient(ingredientId).UpgradeTime;

    /// <summary>
    /// All is true for an empty list, so a restaurant without ingredients counts as fully upgraded.
    /// </summary>
    public bool IsMaxIngredient(int idRes) => Restaurant(idRes).ingredients.All(UpgradeProcesses.IsAtBest);

    public List<int> GetAllUpgradeableIngredients() => UpgradeProcesses.Affordable(CurrentRestaurant.ingredients);

    public MachineData? GetMachine(int machineId) => CurrentRestaurant.GetMachine(machineId);

    /// <summary>
    /// No tier factor is applied here, unlike in GetMachineWorkTime. To compare the two on equal
    /// terms, read the current time with ignoreNoobMode set.
    /// </summary>
    public float GetMachineNextLevelWorkTime(int machineId) => CurrentRestaurant.Machine(machineId).NextLevelWorkTime();

    public int GetNextLevelMachineCount(int machineId) => CurrentRestaurant.Machine(machineId).NextLevelMachineCount();

    public int GetMachineUpgradeExp(int machineId) => CurrentRestaurant.Machine(machineId).RewardExp();

    public int GetMachineUpgradeCost(int machineId) => CurrentRestaurant.Machine(machineId).UpgradePrice();

    public int GetMachineUpgradeTime(int machineId) => CurrentRestaurant.Machine(machineId).UpgradeTime;

    public bool IsMaxMachine(int idRes) => Restaurant(idRes).machines.All(UpgradeProcesses.IsAtBest);

    public List<int> GetAllUpgradeableMachines() => UpgradeProcesses.Affordable(CurrentRestaurant.machines);

    public int GetRecommendUpgradeId() => CurrentRestaurant.GetRecommendUpgradeId();

    public int GetRecommendIngredientUpgradeId() => CurrentRestaurant.GetRecommendIngredientUpgradeId();

    public int GetRecommendMachineUpgradeId() => CurrentRestaurant.GetRecommendMachineUpgradeId();

    /// <summary>
    /// These four change the record's list of processes directly, without going through
    /// UpgradeProcesses, and do not call SaveData themselves.
    /// </summary>
    public void AddIngredientUpgradeProcess(int id) => gameData.AddIngredientUpgradeProcess(id);

    public void AddMachineUpgradeProcess(int id) => gameData.AddMachineUpgradeProcess(id);

    public void RemoveIngredientUpgradeProcess(int id) => gameData.RemoveIngredientUpgradeProcess(id);

    public void RemoveMachineUpgradeProcess(int id) => gameData.RemoveMachineUpgradeProcess(id);

    /// <summary>
    /// Built on first use and kept, so the calls below share one instance.
    /// </summary>
    public UpgradeProcesses UpgradeProcesses => field ??= new(this);

    public void CompletedIngredientUpgrade(int id) => UpgradeProcesses.CompleteIngredient(id);

    public void CompletedMachineUpgrade(int id, bool hasCompleteInMenu, bool hasCompleteInGame) =>
        UpgradeProcesses.CompleteMachine(id, hasCompleteInMenu, hasCompleteInGame);

    // Despite their names these four are commands: they note where the finished upgrade has been shown.
    public void HasCompletedIngredientUpgradeInGame(int id) => UpgradeProcesses.ShowIngredient(id, inGame: true);

    public void HasCompletedIngredientUpgradeInMenu(int id) => UpgradeProcesses.ShowIngredient(id, inGame: false);

    public void HasCompletedMachineUpgradeInGame(int id) => UpgradeProcesses.ShowMachine(id, inGame: true);

    public void HasCompletedMachineUpgradeInMenu(int id) => UpgradeProcesses.ShowMachine(id, inGame: false);

    public bool HasJustCompletedIngredientUpgradeProcess(int id) => UpgradeProcesses.HasJustCompletedIngredient(id);

    public bool HasJustCompletedMachineUpgradeProcess(int id) => UpgradeProcesses.HasJustCompletedMachine(id);

    public void DecreaseMachineUpgradeTime(int machineId, double time) => UpgradeProcesses.ShortenMachine(machineId, time);
}

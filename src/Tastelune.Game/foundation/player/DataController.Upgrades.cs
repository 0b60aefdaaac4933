namespace Tastelune.Game.Foundation;

// The current restaurant's ingredients and machines, and their timed upgrades.
public sealed partial class DataController
{
    const float StrugglingGoldFactor = 1.5f;
    const float StrugglingTimeFactor = 0.7f;
    const float StreakTimeFactor = 1.15f;

    public override int GetFoodValue(IEnumerable<int> ingredientIds) =>
        (int)(base.GetFoodValue(ingredientIds) * (PlayerClassifyController.Instance.GetPlayerTier() < 0 ? StrugglingGoldFactor : 1));

    public override float GetMachineWorkTime(int machineId, bool ignoreNoobMode = false) =>
        base.GetMachineWorkTime(machineId) * (ignoreNoobMode ? 0 : PlayerClassifyController.Instance.GetPlayerTier()) switch
        {
            < 0 => StrugglingTimeFactor,
            > 0 => StreakTimeFactor,
            _ => 1,
        };

    public IngredientData? GetIngredient(int ingredientId) => CurrentRestaurant.GetIngredient(ingredientId);

    public int GetIngredientUpgradeValue(int ingredientId) => CurrentRestaurant.Ingredient(ingredientId).GetUpgradedGoldValue();

    public int GetIngredientRewardExp(int ingredientId) => CurrentRestaurant.Ingredient(ingredientId).RewardExp();

    public int GetIngredientUpgradeCost(int ingredientId) => CurrentRestaurant.Ingredient(ingredientId).UpgradePrice();

    public int GetIngredientUpgradeTime(int ingredientId) => CurrentRestaurant.Ingredient(ingredientId).UpgradeTime;

    public bool IsMaxIngredient(int idRes) => Restaurant(idRes).ingredients.All(IsAtBest);

    public List<int> GetAllUpgradeableIngredients() => Affordable(CurrentRestaurant.ingredients);

    public MachineData? GetMachine(int machineId) => CurrentRestaurant.GetMachine(machineId);

    public float GetMachineNextLevelWorkTime(int machineId) => CurrentRestaurant.Machine(machineId).NextLevelWorkTime();

    public int GetNextLevelMachineCount(int machineId) => CurrentRestaurant.Machine(machineId).NextLevelMachineCount();

    public int GetMachineUpgradeExp(int machineId) => CurrentRestaurant.Machine(machineId).RewardExp();

    public int GetMachineUpgradeCost(int machineId) => CurrentRestaurant.Machine(machineId).UpgradePrice();

    public int GetMachineUpgradeTime(int machineId) => CurrentRestaurant.Machine(machineId).UpgradeTime;

    public bool IsMaxMachine(int idRes) => Restaurant(idRes).machines.All(IsAtBest);

    public List<int> GetAllUpgradeableMachines() => Affordable(CurrentRestaurant.machines);

    public int GetRecommendUpgradeId() => CurrentRestaurant.GetRecommendUpgradeId();

    public int GetRecommendIngredientUpgradeId() => CurrentRestaurant.GetRecommendIngredientUpgradeId();

    public int GetRecommendMachineUpgradeId() => CurrentRestaurant.GetRecommendMachineUpgradeId();

    public void AddIngredientUpgradeProcess(int id) => gameData.AddIngredientUpgradeProcess(id);

    public void AddMachineUpgradeProcess(int id) => gameData.AddMachineUpgradeProcess(id);

    public void RemoveIngredientUpgradeProcess(int id) => gameData.RemoveIngredientUpgradeProcess(id);

    public void RemoveMachineUpgradeProcess(int id) => gameData.RemoveMachineUpgradeProcess(id);

    public void CompletedIngredientUpgrade(int id)
    {
        var next = GetIngredientLevel(id) + 1;
        gameData.GetIngredientStateData(id)!.Level = next;
    }

    public void CompletedMachineUpgrade(int id, bool hasCompleteInMenu, bool hasCompleteInGame)
    {
        SetMachineLevel(id, GetMachineLevel(id) + 1);
        if (gameData.GetUpgradeMachineProcessing(id) is { } process)
            (process.timeStamp, process.hasCompleteUpgradeInMenu, process.hasCompleteUpgradeInGame) =
                (0, hasCompleteInMenu, hasCompleteInGame);
    }

    // Despite their names these four are commands: they note where the finished upgrade has been shown.
    public void HasCompletedIngredientUpgradeInGame(int id) => MarkShown(gameData.GetUpgradeIngredientProcessing(id), inGame: true);

    public void HasCompletedIngredientUpgradeInMenu(int id) => MarkShown(gameData.GetUpgradeIngredientProcessing(id), inGame: false);

    public void HasCompletedMachineUpgradeInGame(int id) => MarkShown(gameData.GetUpgradeMachineProcessing(id), inGame: true);

    public void HasCompletedMachineUpgradeInMenu(int id) => MarkShown(gameData.GetUpgradeMachineProcessing(id), inGame: false);

    public bool HasJustCompletedIngredientUpgradeProcess(int id) =>
        gameData.GetUpgradeIngredientProcessing(id) is { } process && HasJustCompleted(process, GetIngredientUpgradeTime(id));

    public bool HasJustCompletedMachineUpgradeProcess(int id) =>
        gameData.GetUpgradeMachineProcessing(id) is { } process && HasJustCompleted(process, GetMachineUpgradeTime(id));

    public void DecreaseMachineUpgradeTime(int machineId, double time) =>
        gameData.GetUpgradeMachineProcessing(machineId)?.timeStamp -= time;

    static bool IsAtBest(UpgradableData item) => item.PlayerLevel >= GameData.MaxLevel;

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

    List<int> Affordable(IEnumerable<UpgradableData> items) =>
        [.. items.Where(item => item.UpgradePrice() <= Gold).Select(item => item.id)];
}

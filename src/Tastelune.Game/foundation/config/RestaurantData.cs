using System.Globalization;

namespace Tastelune.Game.Foundation;

/// <summary>One restaurant's table. What depends on an upgrade level reads it from the main record, also for events.</summary>
public sealed class RestaurantData
{
    public int id;

    /// <summary>Its name in English, as analytics know it; a screen shows <see cref="NameKey"/>.</summary>
    public string restaurantName = "Breakfast Cafe";

    /// <summary>The text key of its name in the language shown.</summary>
    public string NameKey => NameKeyOf(id);

    public static string NameKeyOf(int id) => $"res_name_{id}";

    /// <summary>Seconds of an upgrade's wait that one ruby pays for.</summary>
    public int conversTimeValue = 120;

    /// <summary>With this many seconds or fewer left, finishing an upgrade is free.</summary>
    public int nowRubyTime = 60;

    /// <summary>With this many seconds or fewer left, a video finishes an upgrade.</summary>
    public int nowAdsTime;

    public string sceneName = "Restaurant1";
    public int keyRequired = 15;

    /// <summary>The recommended order of upgrades: <c>id_level-id_level</c>.</summary>
    public string shopUpgradeProgress = "";

    /// <summary>The levels that end each milestone; the last is the number of levels.</summary>
    public int[] levelProgressLock = [];

    /// <summary>The pass totals that earn the restaurant's rewards.</summary>
    public int[] levelRewardProgress = [];

    public IngredientData[] ingredients = [];
    public MachineData[] machines = [];

    /// <summary>The steps of <see cref="shopUpgradeProgress"/>.</summary>
    public IEnumerable<(int Id, int Level)> RecommendedUpgrades =>
        from step in shopUpgradeProgress.Split('-', StringSplitOptions.RemoveEmptyEntries)
        let halves = step.Split('_')
        select (int.Parse(halves[0], CultureInfo.InvariantCulture), int.Parse(halves[1], CultureInfo.InvariantCulture));

    public IngredientData? GetIngredient(int ingredientId) => Array.Find(ingredients, ingredient => ingredient.id == ingredientId);

    public MachineData? GetMachine(int machineId) => Array.Find(machines, machine => machine.id == machineId);

    public bool IsMachineId(int id) => GetMachine(id) is not null;

    /// <summary>An ingredient that the caller knows the restaurant to have.</summary>
    public IngredientData Ingredient(int ingredientId) =>
        GetIngredient(ingredientId) ?? throw new KeyNotFoundException($"Restaurant {id} has no ingredient {ingredientId}.");

    /// <summary>A machine that the caller knows the restaurant to have.</summary>
    public MachineData Machine(int machineId) =>
        GetMachine(machineId) ?? throw new KeyNotFoundException($"Restaurant {id} has no machine {machineId}.");

    /// <summary>The first recommended upgrade that the player lacks; -1 when there is none.</summary>
    public int GetRecommendUpgradeId() => Recommend(_ => true);

    public int GetRecommendIngredientUpgradeId() => Recommend(item => !IsMachineId(item));

    public int GetRecommendMachineUpgradeId() => Recommend(IsMachineId);

    int Recommend(Func<int, bool> considers) => RecommendedUpgrades
        .Where(step => considers(step.Id) && LevelOf(step.Id) < step.Level)
        .Select(step => step.Id).FirstOrDefault(-1);

    int LevelOf(int item) =>
        IsMachineId(item) ? DataController.Instance.GetMachineLevel(item) : DataController.Instance.GetIngredientLevel(item);
}

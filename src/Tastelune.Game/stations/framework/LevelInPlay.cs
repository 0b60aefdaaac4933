/*
 * Gives stations one stateless way to the level, customer, food and mission controllers. Nothing
 * is cached, so each read reflects the level that is current at that moment.
 */
namespace Tastelune.Game.Stations;

/// <summary>What stations ask of the level being played, and what they tell it.</summary>
static class LevelInPlay
{
    public static int Id => Definition.id;
    public static int Condition => Definition.ConditionType();

    public static bool HasAntiBurn => Has(ItemType.Anti_OverCook);
    public static bool HasInstantCook => Has(ItemType.Instant_Cook);
    public static bool HasAutoServe => Has(ItemType.AutoServe);

    /// <summary>
    /// Id and Condition need a current level and throw on null; the booster checks do not pass
    /// through here.
    /// </summary>
    static LevelData Definition => LevelDataController.Instance.currentLevel!;

    public static bool IsWanted(int foodId) => CustomerFactory.Instance.CheckFood(foodId);

    /// <summary>Serves a dish that existed only in a machine's picture until now.</summary>
    public static void ServeFrom(Node place, int foodId)
    {
        // The food lives only for this call, because serving needs a real Food and the machine had
        // none.
        var food = Spawn(foodId, place);
        CustomerFactory.Instance.ServeFood(food);
        food.DisposeFood();
    }

    /// <summary>
    /// Throws on an unknown id, so callers can use the result without a null check.
    /// </summary>
    public static Food Spawn(int foodId, Node parent) => FoodFactory.Instance.SpawnFoodById(foodId, parent)
        ?? throw new InvalidOperationException($"This kitchen has no dish {foodId}.");

    public static Food Appear(Food food)
    {
        // Returns the same food, so a caller can spawn, animate and store it in one expression, as
        // WineMachine does.
        food.animator.Play(FoodAnimatorController.FoodAppear);
        return food;
    }

    public static void CountForMissions(int foodId) =>
        MissionController.Instance.DoMission(MissionController.Instance.GetIdMisson(foodId), 1);

    static bool Has(ItemType booster) => LevelDataController.Instance.CheckItemActive((int)booster);
}

namespace Tastelune.Game.Level;

/// <summary>Makes and recycles the foods of a level.</summary>
public sealed class FoodFactory(FoodTemplate[] foodTemplates) : Singleton<FoodFactory>
{
    public const int NoFood = -1;

    readonly List<Food> foodsPool = [];

    public int[] foodIds { get; } = [.. foodTemplates.Select(template => template.foodBase.foodId).Distinct()];

    /// <summary>A food at the parent's origin, or null when the kitchen has no such dish.</summary>
    public Food? SpawnFoodById(int id, Node parent)
    {
        if (foodsPool.Find(food => food.FoodId == id && food.Exists()) is not { } pooled)
            return Array.FindLast(foodTemplates, template => template.foodBase.foodId == id)?.Spawn(parent);
        foodsPool.Remove(pooled);
        pooled.StopTweens();
        parent.Add(pooled).At(Vector2.Zero).Scaled(1).SetActive(true);
        return pooled;
    }

    public void DisposeFood(Food food)
    {
        if (!foodsPool.Contains(food))
            foodsPool.Add(food);
    }

    /// <summary>The id of the dish made of these ingredients, or <see cref="NoFood"/>.</summary>
    public int GetMergeFoodId(int[] ids)
    {
        var sum = ids.Sum();
        var recipe = Array.Find(foodTemplates, template => template.foodBase.foodId == sum)?.foodBase;
        return recipe is not null && ids.All(recipe.ingredientIds.Contains) ? sum : NoFood;
    }
}

namespace Tastelune.Game.Level;

/// <summary>What a dish is made of. Its id is the sum of its ingredients' ids, and the first of them is its main one.</summary>
public sealed record FoodBaseData(int foodId, int[] ingredientIds);

/// <summary>Makes the foods of one dish.</summary>
public sealed record FoodTemplate(FoodBaseData foodBase, Func<Food> Build)
{
    public Food Spawn(Node parent) => parent.Add(Build());
}

/// <summary>Makes the order pictures of one dish.</summary>
public sealed record ProductTemplate(FoodBaseData foodBase, Func<Product> Build)
{
    public int FoodId => foodBase.foodId;

    /// <summary>Waves ask for dishes by their number of ingredients.</summary>
    public int Type => foodBase.ingredientIds.Length;

    public bool IsProductUnlock(bool isEvent)
    {
        var levelId = LevelDataController.Instance.currentLevel!.id;
        return foodBase.ingredientIds.All(ingredient => IKitchenState.Of(isEvent).IsIngredientUnlocked(ingredient, levelId));
    }

    public Product Spawn(Vector2 initPos, Node parent)
    {
        var product = Build();
        product.Init(initPos, parent);
        return product;
    }
}

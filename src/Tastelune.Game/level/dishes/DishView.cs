/*
 * Turns a kitchen's recipes into templates for the food on plates and the products in order
 * bubbles. The templates hold builder functions, so a dish's nodes are made when a template calls
 * for them. Both kinds go through Picture and Animate, which keeps their layers and their entrance
 * alike, and differ in size and component.
 */
namespace Tastelune.Game.Level;

/// <summary>A dish is one picture per ingredient, stacked the same way on a plate and in an order.</summary>
public static class DishView
{
    /// <summary>The side of a dish in an order bubble.</summary>
    public const float OrderSide = 126;

    const float PlateSide = 200;
    const float AppearSeconds = 0.25f;

    public static FoodFactory BuildFoodFactory(Kitchen kitchen) =>
        new([.. kitchen.Dishes.Select(BaseOf).Select(dish => new FoodTemplate(dish, () => BuildFood(kitchen, dish)))]);

    /// <summary>
    /// Recipes that are not marked IsOrdered get no template here, although BuildFoodFactory
    /// includes them.
    /// </summary>
    public static ProductFactory BuildProductFactory(Kitchen kitchen) => new(
        [.. kitchen.Dishes.Where(recipe => recipe.IsOrdered).Select(BaseOf)
            .Select(dish => new ProductTemplate(dish, () => BuildProduct(kitchen, dish)))],
        kitchen.IsEvent);

    /// <summary>Every dish at both its sizes, for loading ahead.</summary>
    public static IEnumerable<IElement> Samples(Kitchen kitchen) =>
        from recipe in kitchen.Dishes
        from side in (float[])[PlateSide, OrderSide]
        select Picture(kitchen, recipe.IngredientIds, side);

    /// <summary>
    /// A layer's art depends on its own ingredient and on the sum of them all, so adding one
    /// ingredient can change the art of the others. The sort is stable: layers with equal numbers
    /// keep the order of ingredientIds.
    /// </summary>
    public static Node Picture(Kitchen kitchen, IReadOnlyCollection<int> ingredientIds, float side) => Group("Picture",
        from id in ingredientIds
        let art = kitchen.LayerArt(id, ingredientIds.Sum())
        orderby LayerOf(art)
        select Layer(id, art, side));

    static FoodBaseData BaseOf(Recipe recipe) => new(recipe.FoodId, [.. recipe.IngredientIds]);

    static ComonFood BuildFood(Kitchen kitchen, FoodBaseData dish)
    {
        var picture = Picture(kitchen, dish.ingredientIds, PlateSide);
        var food = new ComonFood { foodBase = dish, animator = Animate(picture) };
        return food.Named($"Food {dish.foodId}").Sized(PlateSide).And(food.animator).With(picture);
    }

    static Product BuildProduct(Kitchen kitchen, FoodBaseData dish)
    {
        var picture = Picture(kitchen, dish.ingredientIds, OrderSide);
        var product = new Product { foodBase = dish, animator = Animate(picture) };
        return product.Named($"Product {dish.foodId}").Sized(OrderSide).And(product.animator).With(picture);
    }

    static Image Layer(int ingredientId, string art, float side)
    {
        // The image is made without a picture because the sprite controller needs it first, and
        // then supplies the picture to start with.
        var image = new Image().Sized(side);
        var look = new IngredientSpriteController(ingredientId, art, image);
        image.Picture = look.CurrentPicture;
        return image.And(look);
    }

    /// <summary>
    /// Art that is not found, or whose data-layer is absent or not a whole number, counts as layer
    /// 0.
    /// </summary>
    static int LayerOf(string art) =>
        int.TryParse(Art.Find(art)?.File.Attributes.GetValueOrDefault("data-layer"), out var layer) ? layer : 0;

    /// <summary>
    /// Scales the inner picture and leaves the dish's own node alone. FoodAppear grows it from 0.6
    /// to 1 with a small extra swell, and Idle puts it straight back to full size.
    /// </summary>
    static FoodAnimatorController Animate(Node picture) => new(picture.Attach(new Animator()
        .State(FoodAnimatorController.Idle, 0, _ => picture.Scale = Vector2.One)
        .State(FoodAnimatorController.FoodAppear, AppearSeconds, t => picture.Scale =
            new Vector2(float.Lerp(0.6f, 1, Ease.OutBack(t)) + 0.08f * Ease.ThereAndBack(t)))));
}

namespace Tastelune.Game.Stations;

/// <summary>
/// Makes one layer of a dish follow the bake. Its raw look is the picture beside the baked one whose name ends in "-raw",
/// where there is such a picture.
/// </summary>
public sealed class IngredientSpritePizzaController(Image foodSprite, IngredientSpriteController baked) : Component
{
    static readonly Color BurnedTint = new(227 / 255f, 89 / 255f, 89 / 255f);

    /// <summary>One for each layer of a dish, which gains them when it first goes near an oven.</summary>
    public static List<IngredientSpritePizzaController> On(Food food) => food.Node.FindAll<IngredientSpriteController>().ConvertAll(layer =>
        layer.Node.Get<IngredientSpritePizzaController>() ?? layer.Node.Attach(new IngredientSpritePizzaController(layer.Node.Get<Image>()!, layer)));

    /// <summary>Takes the raw look.</summary>
    public void IsVodavov()
    {
        var raw = baked.CurrentPicture.Replace("@", "-raw@", StringComparison.Ordinal);
        foodSprite.Picture = Art.Exists(raw) ? raw : baked.CurrentPicture;
    }

    public void IsCompleted() => (foodSprite.Picture, foodSprite.Color) = (baked.CurrentPicture, Color.White);

    public void IsBurned() => foodSprite.Color = BurnedTint;

    public void IsSecondChange()
    {
        IsVodavov();
        foodSprite.Color = Color.White;
    }

    public void Show(MachineStates state)
    {
        if (state == MachineStates.Working)
            IsVodavov();
        else if (state == MachineStates.Completed)
            IsCompleted();
        else if (state == MachineStates.Burned)
            IsBurned();
    }

    protected override void OnDisable() => foodSprite.Color = Color.White;
}

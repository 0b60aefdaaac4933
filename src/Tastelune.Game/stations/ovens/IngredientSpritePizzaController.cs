namespace Tastelune.Game.Stations;

/// <summary>
/// Makes one layer of a dish follow the bake. Beside its own picture it may have a "-raw" and a "-burned" one; without the
/// latter it burns by a tint.
/// </summary>
public sealed class IngredientSpritePizzaController(Image foodSprite, IngredientSpriteController baked) : Component
{
    public const string Raw = "-raw", Burned = "-burned";

    static readonly Color BurnedTint = new(227 / 255f, 89 / 255f, 89 / 255f);

    /// <summary>One for each layer of a dish, which gains them when it first goes near an oven.</summary>
    public static List<IngredientSpritePizzaController> On(Food food) =>
    [
        .. from layer in food.Node.FindAll<IngredientSpriteController>()
           select layer.Node.Get<IngredientSpritePizzaController>()
               ?? layer.Node.Attach(new IngredientSpritePizzaController(layer.Node.Get<Image>()!, layer)),
    ];

    /// <summary>Gives a whole dish its look from before the oven.</summary>
    public static Food Unbaked(Food food)
    {
        foreach (var layer in On(food))
            layer.IsVodavov();
        return food;
    }

    /// <summary>Takes the raw look.</summary>
    public void IsVodavov() => Wear(Variant(Raw));

    public void IsCompleted() => Wear(baked.CurrentPicture);

    public void IsBurned()
    {
        if (Variant(Burned) is { } charred)
            Wear(charred);
        else
            foodSprite.Color = BurnedTint;
    }

    public void IsSecondChange() => IsVodavov();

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

    void Wear(string? picture) => (foodSprite.Picture, foodSprite.Color) = (picture ?? baked.CurrentPicture, Color.White);

    string? Variant(string suffix)
    {
        var picture = baked.CurrentPicture.Replace("@", $"{suffix}@", StringComparison.Ordinal);
        return Art.Exists(picture) ? picture : null;
    }
}

namespace Tastelune.Game.Level;

/// <summary>Shows an ingredient in the look of its upgrade level.</summary>
public sealed class IngredientSpriteController(int ingredientId, string picture, Image foodSprite) : Component
{
    public string CurrentPicture => $"{picture}@{DataController.Instance.GetIngredientLevel(ingredientId)}";

    // Pooled dishes pick up an upgrade that finishes in mid-level.
    protected override void OnEnable() => foodSprite.Picture = CurrentPicture;
}

namespace Tastelune.Game.Kitchens;

public sealed record Recipe(int[] IngredientIds, bool IsOrdered = true)
{
    public int FoodId => IngredientIds.Sum();
}

/// <summary>Where a station stands on the canvas.</summary>
public readonly record struct Spot(Vector2 Position, float Scale);

/// <summary>A machine, a plate row or an ingredient as the upgrade screen shows it.</summary>
public sealed record Upgradable(int Id, bool IsMachine, string Art)
{
    public string NameKey => IsMachine ? $"machine_{Id}" : $"ingredient_{Id}";

    public string Picture(int level) => $"{Art}@{level}";
}

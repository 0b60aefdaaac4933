namespace Tastelune.Game.Kitchens;

// Pending: kitchens
public sealed class Kitchen
{
    public int Id => 1;
    public bool IsEvent => false;
    public string SceneName => "Restaurant20";
    public string ArtFolder => "kitchens/01";
    public string Music => "music/level-1";

    public IReadOnlyList<Recipe> Dishes { get; } =
        [new([20000]), new([20000, 200]), new([20000, 201]), new([20000, 200, 202]), new([20000, 201, 203]), new([20400]), new([20500])];

    public Node BuildStations() => Group("Stations", new TrashBinController());
}

public sealed record Recipe(int[] IngredientIds, bool IsOrdered = true)
{
    public int FoodId => IngredientIds.Sum();
}

public static class KitchenCatalog
{
    public static IReadOnlyList<Kitchen> All { get; } = [new()];
}

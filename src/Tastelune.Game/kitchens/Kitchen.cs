namespace Tastelune.Game.Kitchens;

/// <summary>One restaurant's worktop and menu. Its numbers are in its table, and its pictures in its art folder.</summary>
public abstract class Kitchen(int id, string music)
{
    const int FirstEventId = 51;

    public int Id => id;
    public bool IsEvent => id >= FirstEventId;
    public string SceneName => $"Restaurant{id}";
    public string ArtFolder => $"kitchens/{id:00}";
    public string Music => music;

    /// <summary>Everything that can lie on a plate, with the ingredient that lands there first named first.</summary>
    public abstract IReadOnlyList<Recipe> Dishes { get; }

    /// <summary>What the upgrade screen offers: every machine, plate row and ingredient, in the order of the declaration.</summary>
    public IReadOnlyList<Upgradable> Upgradables => field ??= Plan().Upgradables();

    /// <summary>
    /// The picture of one ingredient's layer in one dish. A dish with a form of its own (a slice, a folded pizza, a pot
    /// rather than a bowl) has its own drawing of a layer, named after the dish; every other dish shares the usual one.
    /// </summary>
    public string LayerArt(int ingredientId, int dishId) =>
        $"{ArtFolder}/food-{ingredientId}-{dishId}" is var own && Art.Exists(own) ? own : $"{ArtFolder}/food-{ingredientId}";

    /// <summary>A fresh tree of all the stations and the bin, in the looks of the player's upgrade levels.</summary>
    public Node BuildStations()
    {
        var stations = Plan().Build();
        foreach (var station in stations.FindAll<Station>(includeInactive: true))
            station.ReadLevel();
        return stations.With(new Preloader([.. StationEffects.Samples(), .. OvenLooks()]));
    }

    /// <summary>The declared stations, which know nothing of any player yet.</summary>
    public Worktop Plan()
    {
        var worktop = new Worktop(this);
        Declare(worktop);
        return worktop;
    }

    protected abstract void Declare(Worktop top);

    protected static Recipe Dish(params int[] ingredientIds) => new(ingredientIds);

    /// <summary>A stage on the way to a dish, which nobody orders.</summary>
    protected static Recipe Unfinished(params int[] ingredientIds) => new(ingredientIds, IsOrdered: false);

    /// <summary>The centre of a picture, as measured in a drawing of the 1920×1080 screen.</summary>
    protected static Spot At(float x, float y, float scale = 1) => new(Canvas.FromTopLeft(x, y), scale);

    /// <summary>Three places, from the first one rightwards, or leftwards for a negative step.</summary>
    protected static Spot[] Across(float x, float y, float step, float scale = 1) =>
        [At(x, y, scale), At(x + step, y, scale), At(x + 2 * step, y, scale)];

    protected static Spot[] Down(float x, float y, float step, float scale = 1) =>
        [At(x, y, scale), At(x, y + step, scale), At(x, y + 2 * step, scale)];

    IEnumerable<Image> OvenLooks() =>
        from dish in Dishes
        from ingredient in dish.IngredientIds
        from suffix in (string[])[IngredientSpritePizzaController.Raw, IngredientSpritePizzaController.Burned]
        let picture = $"{LayerArt(ingredient, dish.FoodId)}{suffix}@{DataController.Instance.GetIngredientLevel(ingredient)}"
        where Art.Exists(picture)
        select new Image(picture);
}

namespace Tastelune.Game.Stations;

/// <summary>Holds one dish. Machines fill it, toppings add to it, a tap serves it and a double tap throws it away.</summary>
public abstract class Plate : Station
{
    public Food? activeFood { get; private set; }

    /// <summary>Where the dish lies.</summary>
    public Node foodPos { get; } = new("Food");

    /// <summary>Where a tap sends the dish instead of to a customer, first choice first. Empty for a serving plate.</summary>
    public IReadOnlyList<Oven> ovens { get; set; } = [];

    public override int? ReadyDish => ovens.Count == 0 ? activeFood?.FoodId : null;

    /// <summary>Whether a dish served by a tap counts towards its mission.</summary>
    protected virtual bool CountsForMissions => false;

    /// <summary>Puts a new dish on it, and answers false when it already holds one.</summary>
    public virtual bool StoreCookedFood(int id) => activeFood is null && Hold(LevelInPlay.Spawn(id, foodPos));

    /// <summary>Answers whether its dish and this ingredient make another dish, which it then holds.</summary>
    public bool AddIngredient(int id) => activeFood?.MergeFood(id) is { } merged && Hold(merged);

    public override void OnSelect()
    {
        // Asked beforehand, since a dish leaves the plate for the bin just as it does for a customer.
        int? wanted = activeFood is { } food && LevelInPlay.IsWanted(food.FoodId) ? food.FoodId : null;
        ServeFood();
        if (wanted is { } served && CountsForMissions)
            LevelInPlay.CountForMissions(served);
    }

    public virtual void ServeFood()
    {
        if (ClickDish())
            AudioController.Instance.PlaySfx(StationSounds.Serve);
    }

    /// <summary>Taps the dish, and answers whether it left.</summary>
    public bool ClickDish()
    {
        if (activeFood?.OnClick() != true)
            return false;
        Forget();
        return true;
    }

    /// <summary>Throws its dish away, if it holds one.</summary>
    public void TossDish()
    {
        if (activeFood is { } food)
            GameController.Instance.ThrowAway(food.FoodId);
        DisposeDish();
    }

    /// <summary>Hops to say that it is in the way, or still empty.</summary>
    public void Pulse()
    {
        Hop();
        AudioController.Instance.Vibrate();
    }

    protected override void Awake() => tapArea.Enabled = activeFood is not null;

    protected override void Update()
    {
        if (activeFood is not { } food || !LevelInPlay.HasAutoServe || !LevelInPlay.IsWanted(food.FoodId))
            return;
        CustomerFactory.Instance.ServeFood(food);
        StationEffects.AutoServe(Node);
        AudioController.Instance.PlaySfx(StationSounds.Serve);
        DisposeDish();
    }

    protected void DisposeDish()
    {
        activeFood?.DisposeFood();
        Forget();
    }

    /// <summary>Moves the dish into the first oven that takes it, and answers whether one did.</summary>
    protected bool SlideIntoOven()
    {
        if (activeFood is not { } food || !ovens.Any(oven => oven.IsAvailable && oven.StoreCookedFood(food.FoodId)))
            return false;
        DisposeDish();
        return true;
    }

    bool Hold(Food food)
    {
        if (ovens.Count > 0)
            IngredientSpritePizzaController.Unbaked(food);
        (activeFood, tapArea.Enabled) = (LevelInPlay.Appear(food), true);
        AudioController.Instance.PlaySfx(StationSounds.Add);
        return true;
    }

    void Forget() => (activeFood, tapArea.Enabled) = (null, false);
}

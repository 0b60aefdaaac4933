/*
 * Bakes a Food that sits in the oven as a node of its own, and dresses its layers to suit each
 * state. StoreCookedFood in the base calls Load, which spawns and holds the dish, before the cycle
 * enters Working and gives the layers their raw look. The dish and its layers change together in
 * Hold, and are let go together on Standby.
 */
namespace Tastelune.Game.Stations;

/// <summary>An oven with the real dish inside, which a double tap can throw away before it burns.</summary>
public abstract class DishOven(CookerProfile profile)
    : Oven(profile with { PulsesOnTap = false, RaisesViolation = false, BurnSfx = StationSounds.Complete })
{
    List<IngredientSpritePizzaController> layers = [];

    public Food? activeFood { get; private set; }

    protected IEnumerable<IngredientSpritePizzaController> Layers => layers;

    /// <summary>Adds a topping to the dish inside, and answers whether the two make a dish.</summary>
    public bool AddIngredient(int id)
    {
        // An empty oven and a topping that doesn't fit both end here, with the dish unchanged.
        if (activeFood?.MergeFood(id) is not { } merged)
            return false;
        // ReadyDish and ItemId go by this id, so it has to follow the merged dish.
        activeFoodId = merged.FoodId;
        Hold(merged);
        return true;
    }

    public override void TossFood()
    {
        // Comes first, while activeFood still names the dish; entering Standby clears it.
        activeFood?.DisposeFood();
        base.TossFood();
    }

    protected override void Load(int id) => Hold(LevelInPlay.Spawn(id, foodPos));

    protected override bool Deliver()
    {
        // An empty oven counts as a refusal too, since null is not true.
        if (activeFood?.OnClick() != true)
            return false;
        PlayAudio(StationSounds.Serve);
        return true;
    }

    protected override void WhileCompleted()
    {
        // A dish that the booster hands over skips the base step for this frame.
        if (!AutoServe())
            base.WhileCompleted();
    }

    protected override void Enter(MachineStates next)
    {
        base.Enter(next);
        // Cleared before the loop, so a dish that has left the oven keeps the look it had.
        if (next == MachineStates.Standby)
            (activeFood, layers) = (null, []);
        foreach (var layer in layers)
            layer.Show(next);
    }

    void Hold(Food food) => (activeFood, layers) = (LevelInPlay.Appear(food), IngredientSpritePizzaController.On(food));
}

public sealed class PizzaMachineController() : DishOven(CookerProfile.Usual with { Reveal = Reveal.Full })
{
    /// <summary>Says that every oven is busy.</summary>
    public void VodavovWarning() => AudioController.Instance.Vibrate();

    public override void BackToWorkingStatus()
    {
        base.BackToWorkingStatus();
        foreach (var topping in Layers)
            topping.IsSecondChange();
    }
}

/// <summary>Grills oysters or chicken, whichever tray was tapped.</summary>
public sealed class HauChickenMachineController() : DishOven(CookerProfile.Usual with
{
    WorkingClip = "doing",
    BurnTimes = BurnTimes.Fixed,
    CompleteSfx = null,
    Reveal = Reveal.EffectOnly,
})
{
    // What idCheck answers while no dish is inside.
    const int Empty = 1;

    public int idCheck => activeFoodId ?? Empty;

    public override StartedBy StartedBy => StartedBy.Tray;

    public bool IsUnlock() => IsMachineReady();
}

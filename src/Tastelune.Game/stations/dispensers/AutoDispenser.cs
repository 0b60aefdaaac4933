namespace Tastelune.Game.Stations;

/// <summary>Tosses its item onto each empty plate by itself, one at a time.</summary>
/// <param name="landingSeconds">From the toss until the plate holds the item.</param>
/// <param name="restSeconds">From then until it looks for the next plate.</param>
public abstract class AutoDispenser(float landingSeconds, float restSeconds) : Dispenser
{
    const float FlightSeconds = 0.4f;

    public bool isAutoGiveBun { get; private set; }

    public override StartedBy StartedBy => StartedBy.Itself;

    protected override void Update()
    {
        if (!isAutoGiveBun && isPlaying && isIngredientUnlocked && FirstEmptyPlate() is { } plate)
            Run(AutoGiveBun(plate));
    }

    /// <summary>Flies a copy of the item, which is only a picture, to where the real one will lie.</summary>
    protected virtual Food TweenGiveBun(Plate plate)
    {
        var copy = LevelInPlay.Spawn(foodId, Node.Add(new Node("Flight").Ordered(Layers.Props - 1)));
        var flight = copy.Node.Parent!.Scaled(0.6f * plate.foodPos.Scale.X);
        flight.ScaleTo(plate.foodPos.Scale, FlightSeconds).Eased(Ease.OutQuint);
        flight.MoveToWorld(plate.foodPos.WorldPosition, FlightSeconds).Eased(Ease.OutQuint).Then(() =>
        {
            copy.DisposeFood();
            Node.Add(copy);
            flight.Destroy();
        });
        return copy;
    }

    IEnumerator<Wait> AutoGiveBun(Plate plate)
    {
        isAutoGiveBun = true;
        TweenGiveBun(plate);
        yield return Wait.Seconds(landingSeconds);
        plate.StoreCookedFood(foodId);
        yield return Wait.Seconds(restSeconds);
        isAutoGiveBun = false;
    }
}

public sealed class BunMachine16() : AutoDispenser(landingSeconds: 0.4f, restSeconds: 0.15f)
{
    protected override Reveal? UpgradeReveal => null;

    protected override Food TweenGiveBun(Plate plate)
    {
        ScalePulse();
        return base.TweenGiveBun(plate);
    }
}

public sealed class IngredientsPizzaHolder() : AutoDispenser(landingSeconds: 0.3f, restSeconds: 0.35f)
{
    protected override Reveal? UpgradeReveal => Reveal.PulseOnly;

    /// <summary>The lesson's base, straight onto the first board.</summary>
    public void PizzaHolderTut() => plates[0].StoreCookedFood(foodId);

    protected override Food TweenGiveBun(Plate plate) => IngredientSpritePizzaController.Unbaked(base.TweenGiveBun(plate));
}

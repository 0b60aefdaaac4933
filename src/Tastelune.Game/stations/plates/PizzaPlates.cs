namespace Tastelune.Game.Stations;

/// <summary>The pizzeria's board, on which a pizza is put together before it is baked.</summary>
public sealed class PizzaPlateController : Plate
{
    public int idFood => activeFood?.FoodId ?? 0;

    public override void OnSelect()
    {
        ScalePulse();
        if (!SlideIntoOven())
            ((PizzaMachineController)ovens[0]).VodavovWarning();
    }

    public override void ServeFood() { }

    /// <summary>The lesson's move to the oven.</summary>
    public void PizzaTut() => SlideIntoOven();

    // Not even the auto-serve booster hands out a raw pizza.
    protected override void Update() { }
}

/// <summary>The fair's plate: a tap sends its pizza to the oven, and a very quick second tap to the bin.</summary>
public sealed class PizzaPlate : ServePlateController
{
    const float DoubleTapSeconds = 0.25f;

    double clickTimeStamp = double.NegativeInfinity;

    public override void OnSelect()
    {
        if (SlideIntoOven())
        {
            AudioController.Instance.PlaySfx(StationSounds.Serve);
        }
        else if (activeFood is { } pizza && Time.Now - clickTimeStamp < DoubleTapSeconds)
        {
            GameController.Instance.ThrowAway(pizza.FoodId);
            DisposeDish();
        }
        clickTimeStamp = Time.Now;
    }
}

namespace Tastelune.Game.Stations;

/// <summary>Keeps its drink itself, gives it straight to a customer and starts the next one at once.</summary>
public abstract class DrinkMachine() : TimedMachine(new MachineProfile { DoneClip = "lv4", Reveal = Reveal.PulseOnly })
{
    public override StartedBy StartedBy => StartedBy.Itself;
    public override Delivery Delivery => Delivery.ToCustomer;

    protected abstract float FirstDrinkDelay { get; }

    public override void OnSelect() => ServeFood();

    public override bool ServeFood()
    {
        if (!isPlaying || ReadyDish is null || !LevelInPlay.IsWanted(foodId))
            return false;
        HandOver();
        AudioController.Instance.PlaySfx(StationSounds.Serve);
        Restart();
        return true;
    }

    protected override void Start() => After(FirstDrinkDelay, () => FillIngredent());

    protected override void WhileCompleted()
    {
        // Every wanted drink goes at once: the first serve starts a cycle, which the rest would have to wait out.
        while (LevelInPlay.HasAutoServe && ServeFood())
            StationEffects.AutoServe(Node);
    }

    protected abstract void HandOver();
}

/// <summary>Holds one drink. Its taps reach it through its row.</summary>
public sealed class WaterMachine : DrinkMachine
{
    public override int? ReadyDish => state == MachineStates.Completed ? foodId : null;

    protected override float FirstDrinkDelay => 0.1f;

    protected override void OnWorkDone()
    {
        Enter(MachineStates.Completed);
        StopAudio();
        AudioController.Instance.PlaySfx(StationSounds.Complete);
    }

    protected override void HandOver()
    {
        LevelInPlay.ServeFrom(foodPos, foodId);
        LevelInPlay.CountForMissions(foodId);
    }
}

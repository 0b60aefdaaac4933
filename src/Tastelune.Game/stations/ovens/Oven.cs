namespace Tastelune.Game.Stations;

/// <summary>A cooker that is told which dish to cook, and hands it straight to a customer.</summary>
public abstract class Oven(CookerProfile profile) : BurningCooker(profile with { SwitchesTapArea = false })
{
    /// <summary>The dish inside.</summary>
    public int? activeFoodId { get; protected set; }

    public override StartedBy StartedBy => StartedBy.Plate;
    public override Delivery Delivery => Delivery.ToCustomer;
    public override int? ReadyDish => state == MachineStates.Completed ? activeFoodId : null;

    protected override int ItemId => activeFoodId ?? foodId;

    public bool IsMachineReady() => IsAvailable && isPlaying && state == MachineStates.Standby;

    /// <summary>Starts on a dish, and answers whether it took it.</summary>
    public virtual bool StoreCookedFood(int id)
    {
        if (!IsMachineReady())
            return false;
        activeFoodId = id;
        Load(id);
        return FillIngredent();
    }

    public override bool FillIngredent() => activeFoodId is not null && base.FillIngredent();

    /// <summary>Shows the dish going in.</summary>
    protected abstract void Load(int id);

    protected override void Enter(MachineStates next)
    {
        base.Enter(next);
        if (next == MachineStates.Standby)
            activeFoodId = null;
    }

    protected bool AutoServe()
    {
        if (!LevelInPlay.HasAutoServe || !LevelInPlay.IsWanted(ItemId) || !Serve())
            return false;
        StationEffects.AutoServe(Node);
        return true;
    }
}

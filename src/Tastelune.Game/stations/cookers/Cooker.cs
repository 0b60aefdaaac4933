namespace Tastelune.Game.Stations;

/// <summary>A cooker that a tray starts, and whose item a tap moves to a plate.</summary>
public abstract class Cooker(CookerProfile profile) : BurningCooker(profile)
{
    public override StartedBy StartedBy => StartedBy.Tray;
    public override Delivery Delivery => Delivery.OntoEmptyPlate;

    protected override bool Deliver()
    {
        if (HandToPlates())
            return true;
        if (Profile.Refusal == Refusal.FirstPlateHops)
            plates[0].Pulse();
        else if (Profile.Refusal == Refusal.FirstEmptyPlateHops && plates.Any(plate => plate.IsAvailable))
            plates.FirstOrDefault(plate => plate.activeFood is null)?.Pulse();
        return false;
    }
}

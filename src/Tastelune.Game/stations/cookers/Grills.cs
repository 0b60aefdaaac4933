namespace Tastelune.Game.Stations;

/// <summary>A cooker whose item goes into the dish that waits on a plate, as a patty does into its bun.</summary>
public abstract class Grill(CookerProfile profile) : Cooker(profile with { RaisesViolation = false })
{
    protected static readonly CookerProfile Usual = CookerProfile.Usual with { InstantCookOffset = new(0, 0.4f) };

    public override Delivery Delivery => Delivery.IntoDish;
}

public sealed class SausageMachine() : Grill(Usual)
{
    /// <summary>When clear, its item starts a dish on an empty plate.</summary>
    public bool isMachineHamburger { get; set; }

    public override Delivery Delivery => isMachineHamburger ? Delivery.IntoDish : Delivery.OntoEmptyPlate;
}

public sealed class SausageMachineLevel() : Grill(Usual with { Refusal = Refusal.NothingHops, Reveal = Reveal.WithoutPulse });

public sealed class GrillPorkMachine() : Grill(CookerProfile.Usual with { Refusal = Refusal.FirstEmptyPlateHops });

/// <summary>The pizzeria's side cooker. Its taps reach it through its row.</summary>
public sealed class ServePlatePizzaController()
    : Grill(Usual with { Refusal = Refusal.NothingHops, UsesSharedSound = true, Reveal = null })
{
    public override void OnSelect() { }
}

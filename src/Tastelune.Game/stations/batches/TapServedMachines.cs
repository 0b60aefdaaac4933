namespace Tastelune.Game.Stations;

/// <summary>A batch machine that can be tapped to serve from its plates, which also starts its next batch.</summary>
public abstract class TapServedMachine(BatchProfile profile) : BatchMachine(profile)
{
    protected static readonly BatchProfile Usual = BatchProfile.SelfRefilling with
    {
        ServingTap = ServingTap.WhenWanted,
        WorkingClip = "doing",
        DoneClip = "doing",
        Reveal = Reveal.EffectOnly,
    };
}

public sealed class JuiceMachineController() : TapServedMachine(Usual with
{
    WorkingClip = "on",
    DoneClip = "off",
    ItemFollowsMachine = true,
    Reveal = Reveal.Full,
});

public sealed class CocktailMachineController() : TapServedMachine(Usual with
{
    DoneClip = "idle_binh",
    Plates = PlatesShown.ByLevel,
    PoursOneByOne = true,
    HandOverSeconds = 0.2f,
    CountsForMissions = true,
});

public sealed class SodaMachineController() : TapServedMachine(Usual with { ShowsOwnUpgrade = true, Reveal = Reveal.Full })
{
    bool showsCup = true;

    // The cup under the nozzle stands for the first one of the row, so it shows only while that is missing.
    protected override void LateUpdate()
    {
        if (showsCup == (plates[0].activeFood is null))
            return;
        showsCup = !showsCup;
        animationController.Overlay(showsCup ? null : "no-cup");
    }
}

public sealed class CheeseMachineController() : TapServedMachine(Usual with { StartedBy = StartedBy.Tray, ItemFollowsMachine = true });

public sealed class PizzaCocktailMachineController() : TapServedMachine(Usual);

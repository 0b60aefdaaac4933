/*
 * Declares the batch machines whose differences are almost entirely data. Each hands BatchMachine
 * a copy of a shared BatchProfile preset (SelfRefilling, TapStarted or TrayStarted) with a few
 * properties replaced, so the preset decides whatever a declaration leaves out, and a change to a
 * preset reaches each machine here that does not override that property. Only CurryMachine adds
 * behaviour, by hooking into the state changes.
 */
namespace Tastelune.Game.Stations;

public sealed class GreenTeaMachine() : BatchMachine(BatchProfile.SelfRefilling with
{
    ServingTap = ServingTap.Clicks,
    ShowsOwnUpgrade = true,
    ItemFollowsMachine = true,
    InstantCookOffset = new(0, 2.8f),
});

public sealed class SoupMachine() : BatchMachine(BatchProfile.SelfRefilling with { ServingTap = ServingTap.Clicks, DoneClip = "lv4" });

public sealed class KachangMachine() : BatchMachine(BatchProfile.SelfRefilling with { Reveal = Reveal.PulseOnly });

public sealed class KouchaMachineController() : BatchMachine(BatchProfile.SelfRefilling with
{
    ServingTap = ServingTap.Clicks,
    PoursOneByOne = true,
    ShowsOwnUpgrade = true,
    ItemFollowsMachine = true,
    Reveal = Reveal.WithoutPulse,
});

public sealed class IceCreamMachine() : BatchMachine(BatchProfile.TapStarted with { DoneClip = "lv4" });

public sealed class CurryMachine() : BatchMachine(BatchProfile.TapStarted)
{
    /// <summary>Its body keeps moving for as long as it cooks, instead of only as it starts.</summary>
    public bool isRes7 { get; set; }

    protected override void Enter(MachineStates next)
    {
        base.Enter(next);
        // Each state change sets the overlay afresh, so leaving Working passes null and ends the
        // rattle. A change to isRes7 in the middle of cooking shows only at the next state change.
        animationController.Overlay(isRes7 && next == MachineStates.Working ? "rattle" : null);
    }
}

public sealed class TakoyakiMachineController() : BatchMachine(BatchProfile.TrayStarted);

public sealed class MisoMachineController() : BatchMachine(BatchProfile.TrayStarted with { Plates = PlatesShown.ByLevel, Reveal = null });

/// <summary>Its picture shows a skewer per level, so the item follows the machine.</summary>
public sealed class YakitoriMachineController() : BatchMachine(BatchProfile.TrayStarted with
{
    ChimesAtHandOver = false,
    ItemFollowsMachine = true,
    Reveal = Reveal.EffectOnly,
});

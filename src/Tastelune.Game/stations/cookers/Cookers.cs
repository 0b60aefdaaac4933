/*
 * Declares the cookers that a tray starts, each as CookerProfile.Usual with its own exceptions.
 * The cycle itself comes from the base classes: BurningCooker moves the item from done to served
 * or burned, and Cooker offers it to the plates and picks which one hops on refusal.
 * LobsterMachine and SashimiMachineController also override Enter, to fit the speed of the working
 * clip to the work time.
 */
namespace Tastelune.Game.Stations;

public sealed class CakeMachine() : Cooker(CookerProfile.Usual with { ItemFollowsMachine = true, InstantCookOffset = new(0, 0.45f) });

public sealed class WaffleMachine() : Cooker(CookerProfile.Usual);

public sealed class StewchickenMachine() : Cooker(CookerProfile.Usual);

public sealed class BreadMachine() : Cooker(CookerProfile.Usual with { Reveal = Reveal.Full });

public sealed class WhippedCreamMachine() : Cooker(CookerProfile.Usual with { SwitchesTapArea = false, Reveal = null });

/// <summary>
/// Its tap area stays on in each state, so ServeFood does the filtering: a tap while it is empty or
/// working serves nothing. Forgiving burn times give a player on a streak 23 seconds instead of 12.
/// </summary>
public sealed class CroissantMachine() : Cooker(CookerProfile.Usual with
{
    BurnTimes = BurnTimes.Forgiving,
    SwitchesTapArea = false,
    PulsesOnTap = false,
    UsesSharedSound = true,
    Reveal = null,
});

public sealed class LobsterMachine() : Cooker(CookerProfile.Usual with
{
    BurnTimes = BurnTimes.Forgiving,
    Reveal = Reveal.PulseOnly with { Delay = 4 },
})
{
    /// <summary>The work time at which its animation runs at normal speed.</summary>
    const float AnimatedSeconds = 8;

    /// <summary>A faster machine also moves faster.</summary>
    public bool ScaleWorkDuration { get; set; }

    protected override void Enter(MachineStates next)
    {
        base.Enter(next);
        // Speed is the reference time over the real one: with 4 seconds of work the clip runs at 8
        // / 4 = 2, twice as fast.
        if (next == MachineStates.Working && ScaleWorkDuration)
            animationController.PlayAnimation(Profile.WorkingClip, isLoop: true, AnimatedSeconds / workDuration);
    }
}

/// <summary>
/// Without burn times, WhileCompleted returns at once and done sashimi waits until it is served;
/// the second chance does nothing here either.
/// </summary>
public sealed class SashimiMachineController() : Cooker(CookerProfile.Usual with
{
    BurnTimes = null,
    Reveal = Reveal.Full,
    InstantCookOffset = new(0, 0.5f),
})
{
    /// <summary>The work time at which the knife moves at normal speed.</summary>
    const float AnimatedSeconds = 7.1f;

    protected override void Enter(MachineStates next)
    {
        base.Enter(next);
        if (next == MachineStates.Working)
            animationController.PlayAnimation(Profile.WorkingClip, isLoop: true, AnimatedSeconds / workDuration);
    }
}

/// <summary>
/// Fixed burn times allow 15 seconds whatever the player's tier.
/// </summary>
public sealed class CrabMachineLevelController() : Cooker(CookerProfile.Usual with
{
    BurnTimes = BurnTimes.Fixed,
    PulsesOnTap = false,
    RaisesViolation = false,
    Refusal = Refusal.NothingHops,
    Reveal = Reveal.EffectOnly,
});

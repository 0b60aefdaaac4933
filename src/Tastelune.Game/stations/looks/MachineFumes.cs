namespace Tastelune.Game.Stations;

/// <summary>Steam while a machine cooks, smoke once its item has burned, and the badge of the anti-burn booster.</summary>
sealed class MachineFumes(TimedMachine machine, Particles steam, Particles smoke, Node antiOverCookEffect) : Component
{
    protected override void LateUpdate()
    {
        steam.Emits = machine is { isPlaying: true, state: MachineStates.Working or MachineStates.Completed }
            && machine.processSfx is StationSounds.Sizzle or StationSounds.Bubble;
        smoke.Emits = machine.state == MachineStates.Burned;
        antiOverCookEffect.SetActive(machine is BurningCooker { IsProtected: true });
    }
}

namespace Tastelune.Game.Stations;

/// <summary>A tap-started machine whose batch is on the plates the moment it is done.</summary>
public abstract class Fryer(string workingClip = "lv1") : BatchMachine(BatchProfile.TapStarted with
{
    WorkingClip = workingClip,
    HandOverSeconds = null,
    ItemFollowsMachine = true,
    InstantCookOffset = new(-0.6f, 0),
});

public sealed class FrenchFriedMachine1() : Fryer;

public sealed class OvenMachineController() : Fryer("doing");

/// <summary>A machine's pictures at one level.</summary>
public sealed record LevelMachine(string sprNormal, string sprWorking);

/// <summary>A fryer that is a still picture at rest; while it works, its rig adds the moving parts to another.</summary>
public sealed class FrenchFriedMachine() : Fryer
{
    public Image spriteRendererMachine { get; } = new();
    public LevelMachine[] levelMachine { get; set; } = [];

    protected override void ShowLevel(int level)
    {
        base.ShowLevel(level);
        ShowSprite();
    }

    protected override void Enter(MachineStates next)
    {
        base.Enter(next);
        ShowSprite();
    }

    void ShowSprite()
    {
        var (pictures, isWorking) = (levelMachine[Look.ShownLevel - 1], state == MachineStates.Working);
        spriteRendererMachine.Picture = isWorking ? pictures.sprWorking : pictures.sprNormal;
        animationController.Overlay("no-body");
        animationController.Node.Alpha = isWorking ? 1 : 0;
    }
}

namespace Tastelune.Game.Stations;

public class MultiMachineController : StationRow
{
    public IReadOnlyList<Machine> machines => field ??= [.. Members.Cast<Machine>()];

    // In real time, so that it also passes under the goals banner.
    protected override Wait? UpgradeDelay => Wait.RealSeconds(SettleSeconds);

    /// <summary>A tap on the row, for machines that take none of their own.</summary>
    public virtual void OnSelect()
    {
        if (machines[0].isPlaying)
            ServeFood();
    }

    /// <summary>Serves from the first machine that can, of as many as the row has levels.</summary>
    public void ServeFood() => _ = machines.Take(machines[0].Level).Any(machine => machine.ServeFood());
}

public sealed class MultiMisoMachine : MultiMachineController;

public sealed class MultiWaterMachine : MultiMachineController
{
    protected override Wait? UpgradeDelay => Wait.Frame;

    public override void OnSelect()
    {
        foreach (var machine in machines)
            machine.ScalePulse(outSeconds: 0.06f, backSeconds: 0.12f);
        ServeFood();
    }
}

/// <summary>Griddles on a counter top that is as long as the player has griddles.</summary>
public sealed class CrepeMachineSpriteController : StationRow
{
    /// <summary>One for each number of griddles.</summary>
    public IReadOnlyList<Image> crepeSprites { get; set; } = [];

    protected override Wait? UpgradeDelay => Wait.RealSeconds(SettleSeconds);

    protected override void Start()
    {
        base.Start();
        foreach (var (index, sprite) in crepeSprites.Index())
            sprite.SetActive(index + 1 == OwnedCount);
    }
}

/// <summary>A row that lets the level settle before it shows a finished upgrade.</summary>
public abstract class SettlingRow : StationRow
{
    protected override Wait? UpgradeDelay => Wait.Seconds(SettleSeconds);
}

public sealed class CroissantMachineSpriteController : SettlingRow
{
    protected override Wait? UpgradeDelay => Wait.Frame;
}

public sealed class PizzaMultiMachineController : SettlingRow;

public sealed class MultiMachineChickenController : SettlingRow;

public sealed class CrabMachineLevel : SettlingRow;

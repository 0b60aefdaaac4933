namespace Tastelune.Game.Stations;

/// <summary>A tray of something raw: a tap starts the first of its machines that is free.</summary>
public abstract class MachineTray : Tray
{
    public IReadOnlyList<Machine> machines { get; init; } = [];

    protected override void Give()
    {
        AudioController.Instance.PlaySfx(StationSounds.Click);
        foreach (var machine in machines)
        {
            if (machine.IsAvailable && Feed(machine))
                return;
        }
    }

    protected virtual bool Feed(Machine machine) => machine.FillIngredent();
}

public sealed class IngredientHolder : MachineTray;

public sealed class IngredientKingCrabController : MachineTray;

/// <summary>Shares its cookers with another tray, so it tells them which dish to cook.</summary>
public sealed class IngredientHauChicken : MachineTray
{
    protected override bool Feed(Machine machine) => ((Oven)machine).StoreCookedFood(id);
}

namespace Tastelune.Game.Stations;

/// <summary>Shows an overlay on each place of two grill lines that the player lacks. The grills' own rows hide the grills.</summary>
public sealed class GrillMachineController : Component
{
    public required IReadOnlyList<Machine> sausageMachines { get; init; }
    public required IReadOnlyList<Machine> steakMachines { get; init; }
    public required IReadOnlyList<Node> sausageLocks { get; init; }
    public required IReadOnlyList<Node> steakLocks { get; init; }

    /// <summary>The first line's overlays mark the grills that the player has, instead.</summary>
    public bool isSausageMachines { get; init; }

    protected override void Start()
    {
        ShowOverlays(sausageMachines, sausageLocks, onOwned: isSausageMachines);
        ShowOverlays(steakMachines, steakLocks, onOwned: false);
    }

    static void ShowOverlays(IReadOnlyList<Machine> grills, IReadOnlyList<Node> overlays, bool onOwned)
    {
        var data = DataController.Instance;
        foreach (var (index, grill) in grills.Index())
        {
            var isOwned = data.IsMachineUnlocked(grill.id, LevelInPlay.Id) && index < data.GetMachineCount(grill.id);
            overlays[index].SetActive(isOwned == onOwned);
        }
    }
}

namespace Tastelune.Game.Stations;

/// <summary>Identical stations of one machine id, of which the player has the first so many.</summary>
public abstract class StationRow : Component
{
    /// <summary>The wait of most rows before they look for an upgrade.</summary>
    protected const float SettleSeconds = 0.1f;

    public IReadOnlyList<Station> Members { get; init; } = [];

    public bool isCheckCompleteUpgradeProcess { get; set; } = true;

    public int machineId => Members[0].id;

    /// <summary>How many of the members the player has in this level.</summary>
    public int OwnedCount { get; private set; }

    /// <summary>What it waits for before showing a finished upgrade; null for a row that never shows one.</summary>
    protected virtual Wait? UpgradeDelay => null;

    protected virtual bool IsUnlocked => Progress.IsMachineUnlocked(machineId, LevelInPlay.Id);

    IKitchenState Progress => IKitchenState.Of(Members[0].isEvent);

    public bool HasCompletedUpgradeProcessing() => FinishedUpgrades.ShowMachine(machineId, Members);

    // Whatever the player lacks is gone before the first frame, although the upgrade check may wait out the goals banner.
    protected override void Start()
    {
        OwnedCount = IsUnlocked ? Progress.GetMachineCount(machineId) : 0;
        ShowOwned(Members);
        if (OwnedCount > 0 && isCheckCompleteUpgradeProcess && UpgradeDelay is { } delay)
            Run(ShowUpgradeAfter(delay));
    }

    protected void ShowOwned(IEnumerable<Station> stations)
    {
        foreach (var (index, station) in stations.Index())
            station.SetActive(index < OwnedCount);
    }

    IEnumerator<Wait> ShowUpgradeAfter(Wait delay)
    {
        if (FinishedUpgrades.MachineFinishedInMenu(machineId))
        {
            foreach (var member in Members)
                member.ShowPreviousLevel();
        }
        yield return delay;
        HasCompletedUpgradeProcessing();
    }
}

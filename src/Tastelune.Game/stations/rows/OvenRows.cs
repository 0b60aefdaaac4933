namespace Tastelune.Game.Stations;

/// <summary>The slots of one oven, which stays lit until the slot that was filled last is done.</summary>
public abstract class OvenRow : StationRow
{
    public const int NoSlot = -1;

    /// <summary>The slot filled last, for as long as it cooks.</summary>
    public int machineIndex { get; private set; } = NoSlot;

    public virtual void OnSlotChanged(OvenSlot slot)
    {
        if (slot.state == MachineStates.Working)
            machineIndex = slot.Count;
        else if (machineIndex == slot.Count)
            machineIndex = NoSlot;
    }

    protected override void Awake()
    {
        foreach (var (index, slot) in Members.Cast<OvenSlot>().Index())
            (slot.Oven, slot.Count) = (this, index);
    }
}

public sealed class BreadMachineLevel : OvenRow
{
    protected override bool IsUnlocked => true;
}

public sealed class ApplePieMachineLevel : OvenRow
{
    /// <summary>The oven around the slots, where the kitchen draws one.</summary>
    public MachineAnimationController? animApplePie { get; set; }

    public override void OnSlotChanged(OvenSlot slot)
    {
        base.OnSlotChanged(slot);
        // Taking any pie out opens the door and lets the heat go.
        if (slot.state == MachineStates.Working)
            animApplePie?.PlayAnimation("on", isLoop: true);
        else if (slot.state == MachineStates.Standby || machineIndex == NoSlot)
            animApplePie?.PlayAnimation("off", isLoop: true);
    }

    protected override void Start()
    {
        base.Start();
        animApplePie?.ShowLevel(Members[0].Level);
    }
}

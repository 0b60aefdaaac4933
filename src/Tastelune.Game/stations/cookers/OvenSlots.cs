namespace Tastelune.Game.Stations;

/// <summary>One place in an oven that several share.</summary>
public abstract class OvenSlot() : Cooker(CookerProfile.Usual with
{
    PulsesOnTap = false,
    RaisesViolation = false,
    Refusal = Refusal.NothingHops,
    InstantCookOffset = new(-0.6f, 0),
    Reveal = null,
})
{
    public OvenRow? Oven { get; set; }

    /// <summary>Its index in the oven.</summary>
    public int Count { get; set; } = OvenRow.NoSlot;

    public override void OnSelect()
    {
        if (IsUnlockedInThisLevel)
            base.OnSelect();
    }

    protected override void Enter(MachineStates next)
    {
        base.Enter(next);
        Oven?.OnSlotChanged(this);
    }
}

public sealed class ApplePieMachineController : OvenSlot;

/// <summary>The first restaurant's toaster, with the switches that its lessons need.</summary>
public sealed class BreadMachineControler : OvenSlot
{
    const float LessonBurnSeconds = 3;

    /// <summary>Stands in for the usual burn message while <see cref="isTutToss"/> is set.</summary>
    public event Action<Machine>? BurnedForLesson;

    /// <summary>While set, done toast waits for ever.</summary>
    public bool isTut { get; set; }

    /// <summary>It starts the scene with toast that is about to burn.</summary>
    public bool isTutToss { get; set; }

    protected override void Start()
    {
        if (isTutToss)
            Enter(MachineStates.Working);
    }

    protected override void OnWorkDone()
    {
        base.OnWorkDone();
        if (isTutToss)
            timeRemain = LessonBurnSeconds;
    }

    protected override bool RunsOutOfTime() => !isTut && CountDown();

    protected override void AnnounceBurn(Vector2 above)
    {
        if (!isTutToss)
        {
            base.AnnounceBurn(above);
            return;
        }
        isTutToss = false;
        BurnedForLesson?.Invoke(this);
    }
}

/*
 * Runs a machine that cooks a batch and puts it on its own plates, with a BatchProfile choosing
 * how it starts, serves and hands over. A cycle goes from Standby through the work to Completed
 * and back: FillIngredent starts it, OnWorkDone ends the work, and HandOver fills the plates at
 * once or after a countdown in WhileCompleted. A machine that pours one by one keeps the plate of
 * its cycle in target, which steers both its movement and the hand-over.
 */
namespace Tastelune.Game.Stations;

/// <summary>Cooks in batches that go onto its own plates. It holds nothing itself, so nothing burns.</summary>
public abstract class BatchMachine(BatchProfile profile) : TimedMachine(profile)
{
    /// <summary>How much of the way to a cup a pourer travels: further, and it would hide its neighbours.</summary>
    const float PourReach = 0.3f;

    const float GlideSeconds = 0.2f;

    /// <summary>
    /// Null unless the profile pours one by one, and null then means every available plate.
    /// </summary>
    Plate? target;

    public BatchProfile Profile { get; } = profile;

    public override StartedBy StartedBy => Profile.StartedBy;
    public override Delivery Delivery => Delivery.OntoEmptyPlate;
    public override int? ReadyDish => Profile.ServingTap == ServingTap.None ? null : FirstFullPlate()?.ReadyDish;

    public override bool ServeFood() => false;

    public override bool FillIngredent()
    {
        // The state is tested first, so a call during a running cycle cannot change its target.
        if (state != MachineStates.Standby || (Profile.PoursOneByOne && (target = FirstEmptyPlate()) is null))
            return false;
        return base.FillIngredent();
    }

    public override void OnSelect()
    {
        if (Profile.ServingTap != ServingTap.None)
        {
            ServeFirstDish();
        }
        else if (StartedBy == StartedBy.Tap && isPlaying && IsUnlockedInThisLevel)
        {
            ScalePulse();
            FillIngredent();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        tapArea.Enabled = StartedBy == StartedBy.Tap || Profile.ServingTap != ServingTap.None;
        // Work of 6 seconds at level 3 becomes 2 seconds for each plate.
        if (Profile.PoursOneByOne)
            workDuration /= Level;
        if (Profile.Plates == PlatesShown.Always)
            return;
        // A locked machine shows no plates; with a count of 2, plates 0 and 1 are on and the rest
        // off.
        var count = !IsUnlockedInThisLevel ? 0 : Profile.Plates == PlatesShown.ByLevel ? Level : Progress.GetMachineCount(id);
        foreach (var (index, plate) in plates.Index())
            plate.SetActive(index < count);
    }

    protected override void Start()
    {
        if (Profile.ShowsOwnUpgrade)
            HasCompletedUpgradeProcessing();
        if (StartedBy == StartedBy.Itself)
            After(0, () => FillIngredent());
    }

    protected override void WhileStandingBy()
    {
        // One empty plate is enough to start, even for a machine that fills them all; HandOver
        // passes over those not available.
        if (StartedBy == StartedBy.Itself && FirstEmptyPlate() is not null)
            FillIngredent();
    }

    protected override void OnWorkDone()
    {
        Enter(MachineStates.Completed);
        if (Profile.ChimesWhenDone)
            PlayAudio(StationSounds.Complete);
        // Completed is entered above because HandOver itself ends in Standby; the other way round,
        // the machine would be left in Completed.
        if (Profile.HandOverSeconds is { } seconds)
            timeRemain = seconds;
        else
            HandOver();
    }

    protected override void WhileCompleted()
    {
        if (CountDown())
            HandOver();
    }

    protected override void Enter(MachineStates next)
    {
        base.Enter(next);
        if (target is null)
            return;
        // A plate at (100, -50) from the node draws the body to (30, -15). HandOver leaves target
        // set, so that entering Standby still gets here and glides the body home.
        var place = next == MachineStates.Standby ? Vector2.Zero : PourReach * Node.ToLocal(target.Node.WorldPosition);
        Body.MoveTo(place, GlideSeconds).Eased(Ease.InOutSine);
    }

    Plate? FirstFullPlate() => plates.FirstOrDefault(plate => plate.activeFood is not null);

    void HandOver()
    {
        if (Profile.ChimesAtHandOver)
            PlayAudio(StationSounds.Complete);
        foreach (var plate in plates.Where(plate => plate.IsAvailable && (target is null || plate == target)))
            plate.StoreCookedFood(foodId);
        Enter(MachineStates.Standby);
    }

    void ServeFirstDish()
    {
        var clicks = Profile.ServingTap == ServingTap.Clicks;
        // Clicks acts on any dish, while WhenWanted needs an order for it. The dish's id is taken
        // now, since the plate may be empty after ClickDish and the missions still need it.
        if ((!clicks && !LevelInPlay.IsWanted(foodId)) || FirstFullPlate() is not { activeFood.FoodId: var dish } plate)
            return;
        var hasLeft = plate.ClickDish();
        if (clicks && (hasLeft || !Profile.PoursOneByOne))
            plate.ScalePulse();
        if (!hasLeft)
            return;
        if (Profile.CountsForMissions)
            LevelInPlay.CountForMissions(dish);
        Restart();
        // Not on its own voice, which the new cycle's sound has just taken.
        AudioController.Instance.PlaySfx(StationSounds.Serve);
    }
}

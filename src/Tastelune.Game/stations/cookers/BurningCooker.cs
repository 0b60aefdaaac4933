namespace Tastelune.Game.Stations;

/// <summary>Cooks one item and holds it until it is taken or burns. A burned item goes with a double tap.</summary>
public abstract class BurningCooker(CookerProfile profile) : TimedMachine(profile)
{
    const float DoubleTapSeconds = 0.5f;

    double clickTimeStamp = double.NegativeInfinity;

    public float burnTime { get; private set; }

    /// <summary>The item in it, whether cooking, done or burned.</summary>
    public int? HeldFoodId => state == MachineStates.Standby ? null : ItemId;

    /// <summary>Whether the anti-burn booster is guarding an item in it.</summary>
    public bool IsProtected => state != MachineStates.Standby && Profile.BurnTimes is not null && LevelInPlay.HasAntiBurn;

    protected CookerProfile Profile { get; } = profile;
    protected virtual int ItemId => foodId;

    /// <summary>The id under which a burn is counted.</summary>
    protected virtual int BurnedId => ItemId;

    public bool IsMachineStandby() => state == MachineStates.Standby;

    public override void OnSelect()
    {
        if (!isPlaying)
            return;
        if (Profile.PulsesOnTap)
            ScalePulse();
        ServeFood();
    }

    public override bool ServeFood()
    {
        var isSecondTap = Time.Now - clickTimeStamp < DoubleTapSeconds;
        clickTimeStamp = Time.Now;
        if (state != MachineStates.Burned)
            return state == MachineStates.Completed && Serve();
        if (isSecondTap)
            TossFood();
        return isSecondTap;
    }

    public override void TossFood()
    {
        Enter(MachineStates.Standby);
        GameController.Instance.ThrowAway(foodId);
    }

    public override void BackToWorkingStatus()
    {
        if (Profile.BurnTimes is null)
            return;
        Enter(MachineStates.Completed);
        timeRemain = burnTime;
    }

    /// <summary>Passes the done item on, and answers whether it went.</summary>
    protected abstract bool Deliver();

    protected bool Serve()
    {
        if (!Deliver())
            return false;
        Enter(MachineStates.Standby);
        return true;
    }

    protected override void Enter(MachineStates next)
    {
        base.Enter(next);
        tapArea.Enabled = !Profile.SwitchesTapArea || next is MachineStates.Completed or MachineStates.Burned;
    }

    protected override void OnWorkDone()
    {
        Enter(MachineStates.Completed);
        timeRemain = burnTime = Profile.BurnTimes?.For(PlayerClassifyController.Instance.GetPlayerTier()) ?? 0;
        if (Profile.CompleteSfx is { } chime)
            PlayAudio(chime);
    }

    protected override void WhileCompleted()
    {
        if (Profile.BurnTimes is null || LevelInPlay.HasAntiBurn)
            return;
        if (RunsOutOfTime())
            Burn();
        else
            activeClock.SetFillAmount(1 - timeRemain / burnTime, isVodavov: false);
    }

    protected virtual bool RunsOutOfTime() => CountDown();

    /// <summary>Tells whoever listens of a burn that breaks no condition.</summary>
    protected virtual void AnnounceBurn(Vector2 above) =>
        MessageManager.Instance.SendMessage(new Message(VodavovMessageType.OnFoodBurned, [LevelInPlay.Condition, above, this]));

    void Burn()
    {
        Enter(MachineStates.Burned);
        var above = Node.WorldPosition + Vector2.UnitY * Canvas.Unit;
        if (LevelInPlay.Condition == Conditions.NoBurning)
            GameController.Instance.SendMessageBurnedViolate(Profile.RaisesViolation ? above : Node.WorldPosition);
        else
            AnnounceBurn(above);
        GameController.Instance.OnFoodBurned(BurnedId);
        PlayAudio(Profile.BurnSfx);
    }
}

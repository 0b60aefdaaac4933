/*
 * Runs a machine's cycle from standby through cooking to a finished item, and keeps its clock,
 * animation and sound in step. FillIngredent starts the countdown, Update lets it run frame by
 * frame, and OnWorkDone and WhileCompleted leave the outcome to the subclass. Enter changes state
 * and look together. Awake sets workDuration and Standby, both of which the first fill relies on.
 */
namespace Tastelune.Game.Stations;

/// <summary>A machine whose cycle takes time, with a clock, a moving picture and a voice of its own.</summary>
public abstract class TimedMachine(MachineProfile profile) : Machine
{
    /// <summary>
    /// At 60 frames a second this countdown ends on the fourth frame, so an instant dish still
    /// passes through Working and OnWorkDone.
    /// </summary>
    const float InstantCookSeconds = 0.06f;

    AudioSource? audioSource;
    /// <summary>
    /// A copy of the player's sound switch, read on enabling and again after a freeze; PlayAudio
    /// ignores it for shared sounds.
    /// </summary>
    bool canPlayAudio;
    bool isAudioPaused;

    public float workDuration { get; protected set; }
    public string processSfx { get; set; } = StationSounds.Sizzle;

    /// <summary>Where a real dish sits in it, or leaves it from.</summary>
    public Node foodPos { get; } = new("Food");

    public MachineAnimationController animationController => (MachineAnimationController)Look;
    public MachineClockController activeClock => field ??= Body.Find<MachineClockController>(includeInactive: true)!;

    protected override Reveal? UpgradeReveal => profile.Reveal;

    public override void ReadLevel()
    {
        // The food's own level goes first, because the base call ends in ShowLevel, which puts the
        // machine's level over it when the profile has ItemFollowsMachine.
        animationController.SetItemSkin(Progress.GetIngredientLevel(foodId));
        base.ReadLevel();
    }

    public override bool FillIngredent()
    {
        if (state != MachineStates.Standby)
            return false;
        if (LevelInPlay.HasInstantCook)
        {
            workDuration = InstantCookSeconds;
            StationEffects.InstantCook(Node, profile.InstantCookOffset * Canvas.Unit);
        }
        timeRemain = workDuration;
        Enter(MachineStates.Working);
        PlayAudio(processSfx);
        return true;
    }

    public void PlayAudio(string audioClip, bool isLoop = false)
    {
        if (profile.UsesSharedSound)
        {
            AudioController.Instance.PlaySfx(audioClip);
        }
        else if (canPlayAudio)
        {
            audioSource ??= Runtime.Current.Audio.CreateSource();
            (audioSource.Clip, audioSource.Loop) = (audioClip, isLoop);
            audioSource.Play();
        }
    }

    protected override void Awake()
    {
        workDuration = Progress.GetMachineWorkTime(id);
        Enter(MachineStates.Standby);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        canPlayAudio = AudioController.Instance.SFX;
    }

    protected override void Update()
    {
        HoldAudioWhileFrozen();
        if (!isPlaying)
            animationController.Pause();
        else if (state == MachineStates.Standby)
            WhileStandingBy();
        else if (state == MachineStates.Working)
            Work();
        else if (state == MachineStates.Completed)
            WhileCompleted();
    }

    protected override void OnDestroy() => audioSource?.Dispose();

    protected override void ShowLevel(int level)
    {
        base.ShowLevel(level);
        if (profile.ItemFollowsMachine)
            animationController.SetItemSkin(level);
    }

    protected virtual void WhileStandingBy() { }

    protected abstract void OnWorkDone();

    protected abstract void WhileCompleted();

    /// <summary>Changes state and look together. The clock comes back with the next countdown.</summary>
    protected virtual void Enter(MachineStates next)
    {
        state = next;
        // This also forgets the current face, so the next SetFillAmount sees a change and pops the
        // clock up again.
        activeClock.HideClock();
        animationController.PlayAnimation(ClipOf(next), isLoop: true);
    }

    /// <summary>Lets a frame's time pass, and answers whether the countdown has ended.</summary>
    protected bool CountDown() => (timeRemain -= Time.Delta) <= 0;

    /// <summary>Starts a fresh cycle, even in the middle of one.</summary>
    protected void Restart()
    {
        // FillIngredent refuses any state but Standby, so the state has to go back first.
        Enter(MachineStates.Standby);
        FillIngredent();
    }

    protected void StopAudio() => audioSource?.Stop();

    string ClipOf(MachineStates shown) => shown switch
    {
        MachineStates.Working => profile.WorkingClip,
        MachineStates.Completed => profile.DoneClip,
        MachineStates.Burned => profile.BurnedClip,
        _ => profile.IdleClip,
    };

    void Work()
    {
        // With a workDuration of 4 and 1 second left the dial is 0.75 full; the frame that ends
        // the countdown leaves the dial alone, as OnWorkDone takes over.
        if (CountDown())
            OnWorkDone();
        else
            activeClock.SetFillAmount(1 - timeRemain / workDuration, isVodavov: true);
    }

    void HoldAudioWhileFrozen()
    {
        if (Time.Scale == 0)
        {
            audioSource?.Pause();
        }
        else if (isAudioPaused)
        {
            audioSource?.UnPause();
            // The player may have flipped the switch in the pause panel.
            canPlayAudio = AudioController.Instance.SFX;
        }
        // Remembers this frame's freeze, so that the source resumes once, on the first frame in
        // which time moves again.
        isAudioPaused = Time.Scale == 0;
    }
}

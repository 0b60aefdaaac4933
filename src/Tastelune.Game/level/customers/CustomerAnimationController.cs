namespace Tastelune.Game.Level;

/// <summary>A customer's moods and voice. Every animation loops, and a mood changes only after a whole cycle.</summary>
/// <param name="idle">How this customer stands while content: <see cref="Idle"/> or one of the other waiting poses.</param>
public sealed class CustomerAnimationController(Rig skeleton, string idle = CustomerAnimationController.Idle) : Component
{
    public const string Move = "move";
    public const string Idle = "idle";
    public const string HandsOnHips = "idle_hips";
    public const string ArmsFolded = "idle_folded";
    public const string Happy = "happy";
    public const string HappyOut = "happy_out";

    const string Fidget = "idle_nor";
    const string Discomfort = "discomfort";
    const string Frustrating = "frustrating";
    const int FidgetPercent = 24;

    bool isCompleted;

    public static string SeasonalSkin =>
        EventVerifySystem.Instance.ActivateEvent_Halloween ? "2" : EventVerifySystem.Instance.ActivateEvent_XMas ? "3" : "1";

    public string? currentAnim => skeleton.CurrentClip;

    /// <summary>The clip this customer waits in while still patient.</summary>
    public string IdleClip => idle;

    public static void PlayAppearAudioClip() => AudioController.Instance.PlaySfx("sfx/customer-appear");

    public static void PlayHappyAudioClip() => AudioController.Instance.PlaySfx("sfx/customer-happy");

    public void PlayAnimation(string anim)
    {
        skeleton.Play(anim);
        isCompleted = false;
    }

    /// <summary>Lets the next mood cut the running clip short.</summary>
    public void Interrupt() => isCompleted = true;

    public void SetSkeletonState(bool isFlip) => skeleton.Mirrored = isFlip;

    public void UpdateWaitingAnimation(float percentTimeRemain)
    {
        var (mood, sound) = percentTimeRemain switch
        {
            > 0.5f => (idle, null),
            > 0.25f => (Discomfort, "sfx/customer-angry"),
            _ => (Frustrating, (string?)"sfx/customer-sad"),
        };
        if (!isCompleted || mood == currentAnim)
            return;
        PlayAnimation(mood);
        if (sound is not null)
            AudioController.Instance.PlaySfx(sound);
    }

    protected override void Awake() => skeleton.Completed += clip =>
    {
        isCompleted = true;
        // The fidget starts from the clasped hands, so only those who stand that way fidget.
        if (clip == Idle && idle == Idle && Rng.Range(0, 100) < FidgetPercent)
            PlayAnimation(Fidget);
    };
}

namespace Tastelune.Game.Stations;

/// <summary>A machine's rig. The body and the item in it have a skin each.</summary>
public class MachineAnimationController(string art, Rig skeletonAnimation) : StationLook(art)
{
    static readonly string[] ItemParts = ["working", "done", "burned"];

    public void SetMachineSkin(string skinName) => skeletonAnimation.Skin = skinName;

    public void SetItemSkin(int skin)
    {
        foreach (var part in ItemParts)
            skeletonAnimation.SetPartSkin(part, $"{skin}");
    }

    public virtual void PlayAnimation(string anim, bool isLoop)
    {
        // A machine's clips begin with a flourish, such as toast popping up, and then idle in a loop of their own.
        var loop = $"{anim}_loop";
        skeletonAnimation.Play(anim, isLoop, then: isLoop && skeletonAnimation.Has(loop) ? loop : null);
        Resume();
    }

    /// <summary>Plays at another speed, until the next animation.</summary>
    public void PlayAnimation(string anim, bool isLoop, float timeScale)
    {
        PlayAnimation(anim, isLoop);
        skeletonAnimation.Speed = timeScale;
    }

    /// <summary>Lays a clip over whatever plays, or with null takes it off again.</summary>
    public void Overlay(string? anim)
    {
        if (anim is null)
            skeletonAnimation.ClearTrack(1);
        else
            skeletonAnimation.Play(anim, track: 1);
    }

    public virtual void Pause() => skeletonAnimation.Speed = 0;

    public virtual void Resume() => skeletonAnimation.Speed = 1;

    protected override void Dress(int level) => SetMachineSkin($"{level}");
}

/// <summary>A rig whose every change of animation also goes through an animator, which moves the machine as a whole.</summary>
public sealed class AnimatorAnimationController(string art, Rig animatorSkeleton, Animator animator)
    : MachineAnimationController(art, animatorSkeleton)
{
    public override void PlayAnimation(string anim, bool isLoop)
    {
        base.PlayAnimation(anim, isLoop);
        if (animator.Has(anim))
            animator.Play(anim);
    }

    public override void Pause()
    {
        base.Pause();
        animator.Enabled = false;
    }

    public override void Resume()
    {
        base.Resume();
        animator.Enabled = true;
    }
}

namespace Tastelune.Game.Level;

public sealed class FoodAnimatorController(Animator anim) : Component
{
    public const string FoodAppear = "FoodAppear";
    public const string Idle = "Idle";

    public void Play(string animationState) => anim.Play(animationState);

    // A pooled dish comes back at rest.
    protected override void OnDisable() => Play(Idle);
}

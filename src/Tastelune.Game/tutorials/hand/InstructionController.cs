namespace Tastelune.Game.Tutorials;

public enum HandState
{
    TurnOn,
    TurnOff,
}

/// <summary>The hand that shows an idle player what to tap next in a kitchen.</summary>
public sealed class InstructionController(Rig skeletonAnimation) : Component
{
    public const string Click = "click";
    public const string DoubleClick = "click_2";

    public HandState handState => Node.Active ? HandState.TurnOn : HandState.TurnOff;

    public void Init(Vector2 position, string animName)
    {
        Node.WorldPosition = position;
        skeletonAnimation.Play(animName);
        Node.SetActive(true);
    }

    public void TurnOff() => Node.SetActive(false);
}

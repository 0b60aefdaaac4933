namespace Tastelune.Game.Progression;

/// <summary>Turns its node against every turn above it, so that a label on a spinning wheel always reads level.</summary>
public sealed class KeepsUpright : Component
{
    protected override void LateUpdate()
    {
        var turned = 0f;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            turned += above.Rotation;
        Node.Rotation = -turned;
    }
}

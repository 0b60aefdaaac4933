namespace Tastelune.Game.Online;

/// <summary>An avatar or a border on offer. The first few of each are free; the rest are rewards.</summary>
public abstract class ChoiceButton(int id) : Component
{
    const int LastFreeId = 3;

    public int Id => id;
    public bool HasUnlocked => id <= LastFreeId || IsCollected;

    protected abstract bool IsCollected { get; }
}

public sealed class AvatarBtnController(int avatarId) : ChoiceButton(avatarId)
{
    protected override bool IsCollected => DataController.Instance.HasUnlockAvatar(Id);
}

public sealed class BorderBtnController(int borderId) : ChoiceButton(borderId)
{
    protected override bool IsCollected => DataController.Instance.gameData.borderCollection.Contains(Id);
}

namespace Tastelune.Game.Level;

// Pending: the continue offer, which answers with a continue or OnPlayerCancelItemPanel
public sealed class EndGameItemPanel : Component
{
    public void Init(int itemId) { }
}

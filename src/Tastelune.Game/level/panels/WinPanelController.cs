namespace Tastelune.Game.Level;

// Pending: the win panel
public sealed class WinPanelController : Component
{
    public void Init(int goldCollected, int cer_combo, int cer_like, int cer_serveFood) { }
}

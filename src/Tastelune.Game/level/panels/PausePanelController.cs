namespace Tastelune.Game.Level;

// Pending: the pause panel
public sealed class PausePanelController : Component
{
    public void Init() => Time.Scale = 1;
}

namespace Tastelune.Game.Menu;

// Pending: the entry popup queue
public sealed class TrackPopupExtra
{
    public List<int> listInforPopups { get; } = [];
}

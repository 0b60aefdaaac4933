namespace Tastelune.Game.Level;

// Pending: the level loop
public sealed partial class GameController : Singleton<GameController>
{
    public bool _WatchedReward { get; set; }
}

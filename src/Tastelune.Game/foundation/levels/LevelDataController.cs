namespace Tastelune.Game.Foundation;

// Pending: level definitions
public sealed class LevelDataController : Singleton<LevelDataController>
{
    public LevelData? lastestPassedLevel { get; set; }
    public LevelData? lastestLoseLevel { get; set; }
}

// Pending: level definitions
public sealed class LevelData
{
    public int chapter;
    public int id;
}

namespace Tastelune.Game.Progression;

// Pending: missions
public sealed class MissionController : Singleton<MissionController>
{
    public void DoMission(int idMission, int finish) { }
}

namespace Tastelune.Game.Progression;

// Pending: daily missions
public sealed class DailyMissionControler : Singleton<DailyMissionControler>
{
    public void DoDailyMission(int idMission, int amount, bool isReset) { }
}

/*
 * Accepts the start of a game and does nothing.
 */
namespace Tastelune.Game.Progression;

// Pending: achievements
public sealed class AchivementController : Singleton<AchivementController>
{
    public void OnGameStart(int resID) { }
}

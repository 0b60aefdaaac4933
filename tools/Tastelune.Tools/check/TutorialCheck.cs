/*
 * Brings the game past its start-up, then compares the opening play and each row of the first-play
 * table with the level it runs on, looking only at the first objective and first condition.
 */
namespace Tastelune.Tools;

/// <summary>The levels that are first played under a script leave room for it.</summary>
sealed class TutorialCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        game.LeaveStartUp();
        foreach (var play in FirstPlayTable.Rows.Prepend(FirstPlayTable.Opening))
        {
            // A play whose level has no data is passed over without a finding.
            if (LevelDataController.Instance.GetLevelData(play.Chapter, play.Level) is not { } level)
                continue;
            var tutorial = play.Tutorial();
            if (tutorial is ScriptedTutorial && level.objectiveType[0] == Objectives.Hearts)
                yield return $"Level {play.Chapter}-{play.Level} has a script, so its first stage must not ask for hearts";
            // Either condition alone is enough to report the level.
            if (tutorial is DestroyFoodTutorial && level.conditionType[0] is Conditions.NoBurning or Conditions.NoThrowing)
                yield return $"Level {play.Chapter}-{play.Level} teaches throwing burned food away, so it must allow both";
        }
    }
}

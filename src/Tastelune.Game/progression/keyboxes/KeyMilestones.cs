namespace Tastelune.Game.Progression;

/// <summary>
/// A restaurant's levels fall in milestones, and the last key of one earns the key box at its end. This counts a won
/// level's passes and keys, and notes in the record when a box has become due and when it has been paid.
/// </summary>
public sealed class KeyMilestones(DataController data)
{
    GameData Record => data.gameData;

    /// <summary>The last level of the milestone that the player is in.</summary>
    public int LastLevel(int restaurant) => Ahead(restaurant)[0];

    /// <summary>The keys earned up to the end of that milestone.</summary>
    public int KeysEarned(int restaurant) =>
        Enumerable.Range(1, LastLevel(restaurant)).Count(level => HasGivenKey(restaurant, level));

    /// <summary>Counts one more pass of a level that was won, with its key when that is due.</summary>
    public void CountPass(LevelData levelData, int chapter, int levelId)
    {
        if (levelData.id == LevelData.SpecialServiceId)
            return;
        var passes = data.GetLevelState(chapter, levelId) + 1;
        Record.SetLevelState(chapter, levelId, passes, hasGranted: passes >= levelData.key);

        var levels = LevelDataController.Instance;
        var milestones = Ahead(levels.restaurantHighestOfZone);
        var (granted, milestone) = (KeysEarned(levels.restaurantHighestOfZone), milestones[0]);
        if (levels.lastestPassedLevel is null && granted == milestone && !Record.canGetRewardKeyBox)
            milestone = milestones.Take(2).Last();
        Record.canGetRewardKeyBox |= granted == milestone && passes == levelData.key;
    }

    /// <summary>For test users: the box at the end of the current milestone may be opened.</summary>
    public void MarkBoxDue() => Record.canGetRewardKeyBox = true;

    /// <summary>The box has paid out: none is due, and the path moves on to the next milestone, or back to the first after the last.</summary>
    public void TakeBox(int restaurant)
    {
        Record.canGetRewardKeyBox = false;
        var lastBlock = data.GetLevelProgressUnlock(restaurant).Length - 1;
        Record.indexLevelProcessUnlock = Record.indexLevelProcessUnlock < lastBlock ? Record.indexLevelProcessUnlock + 1 : 0;
    }

    public static bool HasGivenKey(int chapter, int levelId) =>
        LevelDataController.Instance.GetLevelData(chapter, levelId)?.IsKeyGranted() ?? false;

    /// <summary>The milestones from the one that holds the highest level passed; at least the last.</summary>
    int[] Ahead(int chapter)
    {
        var (all, highest) = (data.GetLevelProgressUnlock(chapter), data.GetHighestLevel(chapter));
        return [.. all.SkipWhile(last => last < highest).DefaultIfEmpty(all[^1])];
    }
}

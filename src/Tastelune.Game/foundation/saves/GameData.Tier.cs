/*
 * Derives the player's level from xp on each read, and moves playerTier by the streak at the end
 * of gameResultRecords. SaveGameResult pushes a result into that window and then calls
 * CalculatePlayerTier, which blanks the older results when the tier drops.
 */
namespace Tastelune.Game.Foundation;

// The player's level from experience, and the tier that eases or hardens the game after a streak.
public sealed partial class GameData
{
    const int BASE_LEVEL_TIER1 = 350;
    const int BASE_LEVEL_INCREASE_TIER1 = 10;
    const int BASE_LEVEL_TIER2 = 2051;
    const int BASE_LEVEL_INCREASE_TIER2 = 115;
    const int LevelsInTier1 = 9;

    const int ResultsKept = 5;
    const int NoResult = -1;
    const int Lost = 0;
    const int LostWithItem = 1;
    /// <summary>
    /// Wins are recognised as results of at least this value, so the codes for losses must stay
    /// below it. Saves hold these numbers.
    /// </summary>
    const int Won = 5;
    const int WonWithItem = 6;

    public int Level
    {
        get
        {
            var level = 0;
            // Each pass pays for one level: 0 to 349 xp gives level 1, 350 gives 2, and 3510 gives
            // 10, from where the next costs 2051.
            for (long remaining = xp; remaining >= 0; level++)
            {
                remaining -= level < LevelsInTier1
                    ? BASE_LEVEL_TIER1 + BASE_LEVEL_INCREASE_TIER1 * level
                    : BASE_LEVEL_TIER2 + BASE_LEVEL_INCREASE_TIER2 * (level - LevelsInTier1);
            }
            return level;
        }
    }

    public int PlayerTier => playerTier;

    /// <summary>Results in the first restaurant never count.</summary>
    public void SaveGameResult(bool isWin, bool isUseItem)
    {
        if (DataController.Instance.currentChapter < 2)
            return;
        // A short or empty list is refilled with blanks, so RemoveAt below has an entry to drop.
        if (gameResultRecords.Count < ResultsKept)
            gameResultRecords = NoResults();
        gameResultRecords.RemoveAt(0);
        gameResultRecords.Add(isWin ? isUseItem ? WonWithItem : Won : isUseItem ? LostWithItem : Lost);
        CalculatePlayerTier();
    }

    public void CalculatePlayerTier()
    {
        var wins = Streak(result => result >= Won);
        if (wins >= ResultsKept)
        {
            playerTier = 1;
        }
        else if (playerTier < 0)
        {
            // One win lifts a struggling player back to 0; further losses are not counted here, so
            // the tier goes no lower.
            playerTier = wins > 0 ? 0 : playerTier;
        }
        else if (IsLosing(plainLosses: playerTier == 0 ? 4 : 3))
        {
            // The losses that cost this tier must not cost the next one too.
            playerTier--;
            // Three plain losses at tier 1 leave -1, -1, -1, -1, 0. The latest still counts, so
            // three more reach the four that tier 0 needs.
            gameResultRecords = [.. Enumerable.Repeat(NoResult, gameResultRecords.Count - 1), gameResultRecords[^1]];
        }
    }

    /// <summary>The tier that the recent results alone suggest.</summary>
    public int GetPlayerTier() => Streak(result => result >= Won - 1) >= ResultsKept ? 1 : IsLosing(plainLosses: 4) ? -1 : 0;

    static List<int> NoResults() => [.. Enumerable.Repeat(NoResult, ResultsKept)];

    /// <summary>
    /// The two kinds of loss do not add up: 0, 0, 1, 1 is a streak of only two.
    /// </summary>
    bool IsLosing(int plainLosses) => Streak(result => result == LostWithItem) >= 3 || Streak(result => result == Lost) >= plainLosses;

    /// <summary>
    /// Counts back from the newest result to the first that fails the test. AsEnumerable selects
    /// the LINQ Reverse, as the list's own would reorder the saved records in place.
    /// </summary>
    int Streak(Func<int, bool> counts) => gameResultRecords.AsEnumerable().Reverse().TakeWhile(counts).Count();
}

/*
 * Gives each derived test its own game, with shortcuts to the controllers and a helper that opens
 * the map at a chosen progress.
 */
namespace Tastelune.Game.Tests;

/// <summary>A game to be played from the map.</summary>
public abstract class MapTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static DataController Data => DataController.Instance;
    protected static LevelDataController Levels => LevelDataController.Instance;
    protected static MainMenuController MainMenu => MainMenuController.Instance;
    protected static DetailLevel Detail => MainMenu.detailLevel;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void ClaimReward() => Game.Tap("ClaimReward");

    /// <summary>
    /// The action in prepare runs after the progress is given, so it can override it, and before
    /// the menu opens and reads the data.
    /// </summary>
    protected void OpenMap(int restaurant, int level, bool openLastBox = true, Action? prepare = null)
    {
        Game.GiveProgress(restaurant, level, openLastBox);
        prepare?.Invoke();
        Game.OpenMenu();
        Game.ClearMenu();
    }
}

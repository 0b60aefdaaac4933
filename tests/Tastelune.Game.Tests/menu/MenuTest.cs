/*
 * Gives menu tests a game of their own: RestInMenu brings it to an open, cleared menu, and Dispose
 * ends it after the test.
 */
namespace Tastelune.Game.Tests;

public abstract class MenuTest : IDisposable
{
    protected readonly GameDriver game = new();

    protected static DataController Data => DataController.Instance;
    protected static LevelDataController Levels => LevelDataController.Instance;
    protected static MainMenuController Menu => MainMenuController.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens the menu with this level next, and closes whatever opens by itself.</summary>
    protected void RestInMenu(int nextLevel, Action? before = null)
    {
        game.GiveProgress(1, nextLevel);
        // Runs before the menu opens, so saved values set here are there when it is built.
        before?.Invoke();
        game.OpenMenu();
        game.ClearMenu();
    }
}

namespace Tastelune.Game.Tests;

/// <summary>The menu on 28 December 2026, the date that brings the map the most buttons, with the tree pass open.</summary>
static class BusiestDecember
{
    /// <summary>16:9, 19:9 and 4:3.</summary>
    public static TheoryData<int, int> WindowSizes => new() { { 1280, 720 }, { 1920, 1080 }, { 2280, 1080 }, { 1024, 768 } };

    public static GameDriver OpenMenu(int width, int height, int restaurant, int level)
    {
        var game = new GameDriver(new DriverOptions
        {
            Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero),
            WindowSize = new Vector2(width, height),
        });
        game.GiveProgress(restaurant, level);
        BattlePassDataController.Instance.HasUnlockEvent = true;
        game.OpenMenu();
        game.ClearMenu();
        return game;
    }
}

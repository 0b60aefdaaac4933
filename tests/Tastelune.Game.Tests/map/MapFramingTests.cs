namespace Tastelune.Game.Tests;

public sealed class MapFramingTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void The_menu_opens_on_the_next_level_and_its_restaurant_clear_of_the_side_columns(float width, float height)
    {
        using var game = new GameDriver(new DriverOptions { WindowSize = new(width, height) });
        game.GiveProgress(1, 10);
        game.OpenMenu();
        game.ClearMenu();
        game.Wait(1.5);

        var menu = MainMenuController.Instance;
        var free = Canvas.Rect;
        var left = menu.Hud.LeftButtons.WorldRect.Max.X;
        var building = game.Zone.GetRestaurantById(1)!.Building.Node.WorldRect;
        var point = game.Zone.PointOf(1, 10)!.Node.WorldRect;
        Assert.True(building.Min.X >= left && building.Max.X <= free.Max.X, $"the building {building} is cut, left column ends at {left}");
        Assert.True(point.Min.X >= left && point.Max.X <= free.Max.X, $"the point {point} is cut");
    }
}

/*
 * Measures, in world rectangles, whether the zone map leaves its level points and a restaurant
 * clear of the main menu's buttons at several window shapes. Each test builds its own driver, sets
 * the progress and opens the menu before it looks at the map. The side columns are compared along
 * X and the bottom corners along Y. Time has to pass between a change to the buttons and the
 * measurement, because the map moves over frames.
 */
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
        // Only the left limit comes from a column. On the right the canvas edge is the limit, so
        // this test says nothing about the right column.
        var left = menu.Hud.LeftButtons.WorldRect.Max.X;
        var building = game.Zone.GetRestaurantById(1)!.Building.Node.WorldRect;
        var point = game.Zone.PointOf(1, 10)!.Node.WorldRect;
        Assert.True(building.Min.X >= left && building.Max.X <= free.Max.X, $"the building {building} is cut, left column ends at {left}");
        Assert.True(point.Min.X >= left && point.Max.X <= free.Max.X, $"the point {point} is cut");
    }

    [Theory]
    [InlineData(1920, 1080, 13)]
    [InlineData(1440, 1080, 15)]
    [InlineData(2520, 1080, 13)]
    public void Buttons_that_show_up_in_the_columns_after_arrival_move_the_resting_map_clear_of_them(float width, float height, int level)
    {
        using var game = new GameDriver(new DriverOptions { WindowSize = new(width, height) });
        game.GiveProgress(1, level);
        game.OpenMenu();
        game.ClearMenu();
        var hud = MainMenuController.Instance.Hud;
        // The buttons are switched on after the menu has opened, so the map has to react to a
        // change and not just open well. The column's backing is a child too, and is skipped
        // because it is no button.
        foreach (var column in (Node[])[hud.LeftButtons, hud.RightButtons])
            foreach (var button in column.Children.Where(child => child.Name != ColumnBacking.Name))
                button.SetActive(true);
        game.Wait(1.5);

        var (left, right) = (hud.LeftButtons.WorldRect.Max.X, hud.RightButtons.WorldRect.Min.X);
        var point = game.Zone.PointOf(1, level)!.Node.WorldRect;
        Assert.True(point.Min.X >= left && point.Max.X <= right, $"{point} is not between the columns, {left} to {right}");
    }

    [Fact]
    public void A_map_the_player_has_scrolled_stays_put_when_buttons_show_up()
    {
        using var game = new GameDriver();
        game.GiveProgress(1, 13);
        game.OpenMenu();
        game.ClearMenu();
        var map = game.Zone.resBackground;
        map.JumpTo(map.Offset + 300);
        game.Step();
        // Read back after a step instead of computed as the old offset plus 300, so a limit
        // applied by the map is already part of the expected value.
        var scrolled = map.Offset;
        foreach (var button in MainMenuController.Instance.Hud.RightButtons.Children.Where(child => child.Name != ColumnBacking.Name))
            button.SetActive(true);
        game.Wait(1);
        Assert.Equal(scrolled, map.Offset);
    }

    [Theory]
    [InlineData(1920, 1080, 0)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1920, 1080, 2)]
    [InlineData(1920, 1080, 3)]
    [InlineData(1440, 1080, 0)]
    [InlineData(2520, 1080, 2)]
    public void Every_level_point_and_its_stars_pass_above_the_buttons_in_the_bottom_corners(float width, float height, int zone)
    {
        using var game = new GameDriver(new DriverOptions { WindowSize = new(width, height) });
        // The menu is opened by restaurant id, so the id of the zone's second restaurant is looked
        // up in its layout.
        game.OpenMenuAt(ZoneLayout.Load(zone).Restaurants[1].Id, 4);
        game.ClearMenu();
        var hud = MainMenuController.Instance.Hud;
        MenuButton[] corner = [hud.Zones, hud.Shop, hud.CustomerShop, hud.Node.Find("menu_more")!.Get<MenuButton>()!];
        foreach (var button in corner)
        {
            button.SetActive(true);
            // A badge can reach higher than its button, so both are shown and both count towards
            // the top edge taken below.
            button.Badge.SetActive(true);
        }
        game.Step();

        // The map only scrolls sideways, so a point that passes above the corners' tops clears them wherever it is scrolled.
        var corners = corner.SelectMany(button => (Rect[])[button.Node.WorldRect, button.Badge.WorldRect]).Max(rect => rect.Max.Y);
        // Inactive points are included, so those the current progress hides are measured too.
        var points = game.Zone.Node.FindAll<BtnSelectLevel>(includeInactive: true);
        Assert.NotEmpty(points);
        // Takes the bottom edge of each star and of each point's first child. Y grows upwards, so
        // the smallest of these must be strictly above the highest corner edge.
        var lowest = points.SelectMany(point => point.starLevel.SelectMany(stars => stars.Children).Append(point.Node.Child(0)))
            .Min(part => part.WorldRect.Min.Y);
        Assert.True(lowest > corners, $"a level point reaches down to {lowest}, the corner buttons up to {corners}");
    }
}

/*
 * Checks that the tray of season buttons stays usable at the window sizes BusiestDecember
 * supplies. The one test opens the menu, collects the active buttons and the ScrollView that holds
 * them, then measures both against the map above. Those two, taken once, serve all the later
 * checks, so the button checks after the page turn see the tray as that turn left it.
 */
namespace Tastelune.Game.Tests;

/// <summary>The seasons' tray along the map's foot on 28 December, with every button of the corner and the winter's row on.</summary>
public sealed class WinterRowTests
{
    [Theory]
    [MemberData(nameof(BusiestDecember.WindowSizes), MemberType = typeof(BusiestDecember))]
    public void The_tray_stays_below_every_restaurant_and_level_point_reads_at_the_smallest_text_and_brings_each_button_in_reach(int width, int height)
    {
        using var game = BusiestDecember.OpenMenu(width, height, 2, 2);
        game.Wait(1);

        var buttons = Scenes.FindAll<SeasonCornerButton>().Where(button => button.Node.IsActiveInScene).ToList();
        Assert.Equal(5, buttons.Count(button => button.Node.Parent?.Name == "SeasonExtras"));
        Assert.True(buttons.Count >= 9, $"{buttons.Count} buttons");
        var tray = Scenes.FindAll<ScrollView>().Single(scroll => scroll.Node.Name == "SeasonTray");
        Assert.All(buttons, button => Assert.Same(tray, button.Node.GetInParents<ScrollView>()));

        // The map scrolls sideways above the tray, so what matters is how high its lowest restaurant and point reach.
        var map = MainMenuController.Instance.zoneControler!.resBackground.Content;
        // Three kinds of node count as map content: level buttons, nodes named as restaurants, and
        // images inside a RestaurantButton. The Min.Y of the lowest one is the height the tray
        // must stay under.
        var onMap = map.Descendants().Where(node => node.IsActiveInScene && (node.Get<BtnSelectLevel>() is not null
            || node.Name?.StartsWith("Restaurant ", StringComparison.Ordinal) == true
            || (node.Get<Image>() is not null && node.GetInParents<RestaurantButton>() is not null))).ToList();
        Assert.NotEmpty(onMap);
        var lowest = onMap.Min(node => node.WorldRect.Min.Y);
        // The tray's backing and its arrow can stand higher than the scroll view itself, so the
        // highest edge of all three is compared.
        var trayTop = new[] { tray.Node }.Concat(Scenes.FindAll<Node>().Where(node => node.Name is "SeasonTrayBack" or "SeasonTrayOn" && node.IsActiveInScene))
            .Max(node => node.WorldRect.Max.Y);
        Assert.True(trayTop < lowest, $"the tray reaches {trayTop}, the map down to {lowest}");
        Assert.Equal(tray.Node.WorldRect, tray.Node.WorldRect.Intersect(Canvas.Rect));

        // The tray shows whole buttons only, as it opens and after each page its arrow turns.
        void ShowsWholeButtons(string when)
        {
            var view = tray.Node.WorldRect;
            foreach (var button in buttons)
            {
                // A button must be either out of view or whole, with half a unit allowed each way
                // for rounding.
                var shown = view.Intersect(button.Node.WorldRect);
                Assert.True(shown.Width <= 0.5f || shown.Width >= button.Node.WorldRect.Width - 0.5f, $"{button.Node.Name} is cut {when}");
            }
        }
        ShowsWholeButtons("as the tray opens");
        // Where the arrow can't be tapped there is no page to turn, and only the opening view is
        // checked.
        if (game.CanTap("SeasonTrayOn"))
        {
            game.Tap("SeasonTrayOn");
            game.Wait(1);
            ShowsWholeButtons("after a page");
        }

        foreach (var button in buttons)
        {
            foreach (var label in button.Node.FindAll<Label>().Where(label => label.Node.IsActiveInScene && label.Text != ""))
                Assert.True(label.Fits && label.Style.SmallestSize >= 24, $"{button.Node.Name}'s '{label.Text}' is too small or does not fit");
            Assert.True(game.CanTap(button.Node.Name!), $"{button.Node.Name} is out of reach");
        }
    }
}

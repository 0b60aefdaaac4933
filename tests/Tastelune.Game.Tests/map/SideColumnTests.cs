namespace Tastelune.Game.Tests;

/// <summary>The side columns of buttons on 28 December, with every button they can hold switched on, over the whole map.</summary>
public sealed class SideColumnTests
{
    [Theory]
    [MemberData(nameof(BusiestDecember.WindowSizes), MemberType = typeof(BusiestDecember))]
    public void No_column_button_covers_a_level_point_the_key_box_or_a_restaurant_wherever_the_map_is_scrolled(int width, int height)
    {
        using var game = BusiestDecember.OpenMenu(width, height, 2, 12);
        var hud = MainMenuController.Instance.Hud;
        Node[] columns = [hud.LeftButtons, hud.RightButtons];
        foreach (var button in columns.SelectMany(column => column.Children.Where(child => child.Name != ColumnBacking.Name)))
            button.SetActive(true);
        game.Wait(1.5);

        var buttons = columns.SelectMany(column => column.Children.Where(child => child.IsActiveInScene && child.Name != ColumnBacking.Name)).ToList();
        Assert.True(buttons.Count >= 18, $"{buttons.Count} buttons");
        foreach (var label in buttons.SelectMany(button => button.FindAll<Label>()).Where(label => label.Node.IsActiveInScene && label.Text != ""))
            Assert.True(label.Fits && label.Style.SmallestSize >= 18, $"'{label.Text}' is too small or does not fit");

        // What a player looks for on the map: the points, the key box with its count, the restaurants with their signs and
        // arrows, and the ferry at the island's end.
        var map = game.Zone.resBackground;
        var onMap = map.Content.Descendants().Where(node => node.IsActiveInScene && (IsPoint(node)
            || (node.Get<Image>() is not null && node.Parent?.Name is "Stars" or "KeyMarker")
            || node.Name is "KeyBox" or "SwitchZone" or "NewLocation"
            || node.Name?.StartsWith("Restaurant ", StringComparison.Ordinal) == true
            || ((node.Get<Image>() is not null || node.Get<Label>() is not null)
                && (node.GetInParents<RestaurantButton>() is not null || node.GetInParents<KeyBoxBtnController>() is not null)))).ToList();
        Assert.Contains(onMap, node => node.GetInParents<KeyBoxBtnController>() is not null);
        var seenWhole = new HashSet<Node>();
        var step = map.Node.Size.X / 4;
        for (var offset = 0f; offset < map.MaxOffset + step; offset += step)
        {
            map.JumpTo(offset);
            game.Step();
            foreach (var node in onMap.Where(node => node.IsActiveInScene))
            {
                // What shows of it: whatever lies within everything above it that clips.
                var seen = node.WorldRect;
                for (var above = node.Parent; above is not null; above = above.Parent)
                    seen = above.ClipsChildren ? seen.Intersect(above.WorldRect) : seen;
                if (seen.IsEmpty)
                    continue;
                var over = buttons.Find(button => button.WorldRect.Overlaps(seen));
                Assert.True(over is null, $"at {map.Offset:0} of {map.MaxOffset:0}, {over?.Name} covers {node.Name} {seen}");
                if (seen == node.WorldRect)
                    seenWhole.Add(node);
            }
        }
        // Both ends of the island scroll out from under the columns' strips.
        Assert.All(onMap.Where(node => IsPoint(node) || node.Name is "KeyBox" or "SwitchZone"),
            node => Assert.True(seenWhole.Contains(node), $"{node.Name} at {node.WorldRect} never shows whole"));

        static bool IsPoint(Node node) => node.Name?.StartsWith("Level ", StringComparison.Ordinal) == true && node.GetInParents<BtnSelectLevel>() is not null;
    }
}

namespace Tastelune.Game.Tests;

/// <summary>The winter's row under the season corner on 28 December, with every button of both rows on.</summary>
public sealed class WinterRowTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2280, 1080)]
    [InlineData(1024, 768)]
    public void The_row_hangs_clear_of_the_corners_buttons_and_their_time_pills_and_above_the_middle_and_the_signs(int width, int height)
    {
        using var game = new GameDriver(new DriverOptions
        {
            Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero),
            WindowSize = new Vector2(width, height),
        });
        game.GiveProgress(2, 2);
        BattlePassDataController.Instance.HasUnlockEvent = true;
        game.OpenMenu();
        game.ClearMenu();
        game.Wait(1);

        var buttons = Scenes.FindAll<SeasonCornerButton>().Where(button => button.Node.IsActiveInScene).ToList();
        var inRow = buttons.Where(button => button.Node.Parent?.Name == "SeasonExtras").ToList();
        var inCorner = buttons.Except(inRow).ToList();
        Assert.Equal(5, inRow.Count);
        Assert.NotEmpty(inCorner);
        foreach (var button in buttons)
        {
            // A tap anywhere on the round face reaches its button, its top half above the button's own edge included.
            var face = button.Node.Children.First(child => child.Get<Image>() is not null).WorldRect;
            foreach (var spot in (ReadOnlySpan<Vector2>)[new(0.5f, 0.85f), Edge.Center, new(0.5f, 0.15f)])
                Assert.Same(button, Runtime.Current.Input.HitTest(face.PointAt(spot)));
            var pill = button.TimeGroup.WorldRect;
            Assert.NotSame(button, Runtime.Current.Input.HitTest(new Vector2(pill.Center.X, pill.Min.Y - 4)));
        }
        Assert.IsNotType<SeasonCornerButton>(Runtime.Current.Input.HitTest(Vector2.Zero));
        // The map scrolls sideways beneath the row, so it must stay above the restaurants' signs wherever they stand.
        var signs = Scenes.FindAll<Image>().Where(image => image.Picture == "ui/card-light" && image.Node.IsActiveInScene
            && image.Node.Parent?.Name?.StartsWith("Restaurant ", StringComparison.Ordinal) == true).ToList();
        Assert.NotEmpty(signs);
        var signTop = signs.Max(sign => sign.Node.WorldRect.Max.Y);
        foreach (var low in inRow)
        {
            // The window's middle stays the map's, for a tap.
            Assert.All(Drawn(low.Node), own => Assert.True(own.WorldRect.Min.Y > MathF.Max(0, signTop),
                $"{low.Node.Name}'s {own.Name} reaches the window's middle or a restaurant's sign"));
            foreach (var high in inCorner)
                foreach (var part in Drawn(high.Node))
                    foreach (var own in Drawn(low.Node))
                        Assert.False(own.WorldRect.Overlaps(part.WorldRect), $"{low.Node.Name}'s {own.Name} covers {high.Node.Name}'s {part.Name}");
        }
    }

    /// <summary>What a button draws: its round face reaches above it and its time pill below it.</summary>
    static IEnumerable<Node> Drawn(Node node) =>
        node.Children.Where(child => child.IsActiveInScene).SelectMany(Drawn).Prepend(node).Where(part => part.Get<Image>() is not null);
}

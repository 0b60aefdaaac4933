namespace Tastelune.Game.Tests;

/// <summary>A December level's counts of socks and trees, beside the seats and under the shutter.</summary>
public sealed class SockTallyTests
{
    /// <summary>Above the counter a customer keeps within this of their seat, and their order opens on their left.</summary>
    const float FigureHalfWidth = 120, FigureHeight = 400;

    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(2280, 1080, 9)]
    [InlineData(1024, 768, 14)]
    public void The_tallies_keep_off_every_seat_order_and_top_bar_item_name_what_they_count_and_lie_under_the_shutter(int width, int height, int restaurant)
    {
        using var game = new GameDriver(new DriverOptions
        {
            Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero),
            WindowSize = new Vector2(width, height),
        });
        game.LeaveStartUp();
        game.Step();
        game.StartLevel(restaurant, 3);
        game.WaitForPlay();

        var overlay = Scenes.Find<CanvasEventChrismasGamePlay>()!.Node;
        var tallies = overlay.Descendants().Where(node => node.IsActiveInScene && (node.Get<Image>() is not null || node.Get<Label>() is not null))
            .Select(node => node.WorldRect).ToList();
        Assert.NotEmpty(tallies);
        Assert.True(game.Shows(Loc.Get("xmas_level_socks")) && game.Shows(Loc.Get("xmas_level_trees")));

        var kept = new List<Rect>();
        foreach (var seat in Scenes.FindAll<SeatController>())
        {
            // The tallest order a seat shows, of three dishes, and the customer standing there.
            seat.orderBoard.Size = seat.orderBoard.Size with { Y = 44 + 3 * 112 };
            kept.Add(seat.orderBoard.WorldRect);
            var foot = seat.Node.WorldPosition;
            kept.Add(new Rect(foot - new Vector2(FigureHalfWidth, 0), foot + new Vector2(FigureHalfWidth, FigureHeight)));
        }
        var topBar = Scenes.FindAll<Node>().Single(node => node.Name == "TopBar");
        kept.AddRange(topBar.Descendants().Where(node => node.IsActiveInScene && node.Get<Image>() is not null).Select(node => node.WorldRect));
        foreach (var tally in tallies)
        {
            Assert.Equal(tally, tally.Intersect(Canvas.Rect));
            foreach (var other in kept)
                Assert.False(tally.Overlaps(other), $"{tally} covers {other}");
        }

        var shutter = Scenes.FindAll<Node>().Single(node => node.Name == "Shutter");
        Assert.True(overlay.WorldOrder < shutter.WorldOrder);
    }
}

namespace Tastelune.Game.Tests;

public sealed class TutorialPlacementTests : MenuTest
{
    /// <summary>How far down from the window's top the bars reach.</summary>
    const float TopBars = 170;

    [Theory]
    [InlineData(-700, 380)]
    [InlineData(700, 380)]
    [InlineData(-700, -400)]
    [InlineData(700, -400)]
    [InlineData(0, 0)]
    [InlineData(0, -400)]
    [InlineData(300, 120)]
    public void The_bubble_and_the_chef_keep_off_what_is_lit_the_top_bars_and_the_window_edges(float x, float y)
    {
        RestInMenu(6);
        var target = Menu.Place(new Node("Target").Sized(360, 120).At(x, y), overAll: true);
        var panel = Menu.Place(SpotlightView.Build(target, "tut_tap_on", () => { }), overAll: true);
        game.Wait(0.5);

        var speaker = panel.Find("Speaker")!;
        var (chef, bubble) = (speaker.Find<Rig>()!.Node.WorldRect, speaker.Find<Image>()!.Node.WorldRect);
        foreach (var part in (Rect[])[chef, bubble])
        {
            Assert.False(part.Overlaps(target.WorldRect), $"{part} covers {target.WorldRect}");
            Assert.Equal(part, part.Intersect(Canvas.Rect.Grow(new Vector2(40))));
        }
        if (y < 0)
            Assert.True(bubble.Max.Y <= Canvas.Rect.Max.Y - TopBars, $"{bubble} reaches into the top bars");
    }
}

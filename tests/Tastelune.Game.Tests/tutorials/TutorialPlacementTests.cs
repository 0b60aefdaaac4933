/*
 * Checks where a tutorial's bubble and chef settle around the thing being lit. Two tests put a
 * bare target on the menu, build a SpotlightView over it and compare world rectangles; the third
 * reaches the daily missions' step through the real menu. Each waits for the view to settle before
 * measuring. An overlap means that the speaker hides something the player has to see or tap.
 */
namespace Tastelune.Game.Tests;

public sealed class TutorialPlacementTests : MenuTest
{
    /// <summary>How far down from the window's top the bars reach.</summary>
    const float TopBars = 170;

    /// <summary>
    /// The targets sit near the corners, in the middle, low in the middle and slightly off center,
    /// so the speaker has to find room on different sides.
    /// </summary>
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
            // A rectangle equals its intersection with another only if it lies wholly inside it.
            // The canvas is grown by 40 first, so a part may stick out by that much at most.
            Assert.Equal(part, part.Intersect(Canvas.Rect.Grow(new Vector2(40))));
        }
        // Y grows upwards. The top bars are checked only for targets in the lower half, where the
        // bubble has room to stay beneath them.
        if (y < 0)
            Assert.True(bubble.Max.Y <= Canvas.Rect.Max.Y - TopBars, $"{bubble} reaches into the top bars");
    }

    /// <summary>A lit area with a button beside it that the step is about, as on a machine's upgrade popup.</summary>
    [Theory]
    [InlineData(400, 100, 230, -230)]
    [InlineData(-400, -250, 300, -300)]
    [InlineData(-500, 0, -500, -300)]
    public void The_bubble_and_the_chef_keep_off_a_button_below_the_panel(float x, float y, float buttonX, float buttonY)
    {
        RestInMenu(6);
        // The upgrade popup would dim the winter row, whose buttons here would weigh as much as the one beside the light.
        Scenes.FindAll<Node>().Find(node => node.Name == "SeasonExtras")?.SetActive(false);
        var button = new Node("Upgrade").Sized(540, 110).At(buttonX, buttonY);
        // The Button component makes this node count as something to tap; the placement has to
        // keep off it though it isn't the lit target.
        button.Attach(new Button());
        Menu.Place(button, overAll: true);
        var target = Menu.Place(new Node("Target").Sized(560, 300).At(x, y), overAll: true);
        var panel = Menu.Place(SpotlightView.Build(target, "tut_tap_on", () => { }), overAll: true);
        game.Wait(0.5);

        var speaker = panel.Find("Speaker")!;
        foreach (var part in (Rect[])[speaker.Find<Rig>()!.Node.WorldRect, speaker.Find<Image>()!.Node.WorldRect])
        {
            foreach (var kept in (Rect[])[button.WorldRect, target.WorldRect])
                Assert.False(part.Overlaps(kept), $"{part} covers {kept}");
            Assert.Equal(part, part.Intersect(Canvas.Rect.Grow(new Vector2(40))));
        }
    }

    /// <summary>The daily missions' panel fills the window with rows, and the step lights the gift track above them.</summary>
    [Fact]
    public void The_daily_missions_bubble_and_chef_keep_off_the_rows_and_the_gift_track()
    {
        game.GiveProgress(2, 8);
        // Marked as still locked before the menu opens, so that its unlocking step comes up.
        Data.DataDailyMission.isUnlockDailyMission = false;
        game.OpenMenu();
        game.WaitUntil(() => game.CanTap("Focus"));
        game.Tap("Focus");
        game.Wait(0.6);

        // Single also checks that exactly one speech is in sight; hidden nodes of that name are
        // passed over.
        var speech = Scenes.FindAll<Node>().Single(node => node.Name == "Speech" && node.IsActiveInScene);
        var rows = Scenes.Find<DailyMissionPanel>()!.itemDailyMissions.Select(row => row.Node.WorldRect);
        var track = Scenes.FindAll<Node>().Single(node => node.Name == "GiftTrack").WorldRect;
        var (chef, bubble) = (speech.Find<Rig>()!.Node.WorldRect, speech.Find<Image>()!.Node.WorldRect);
        foreach (var part in (Rect[])[chef, bubble])
        {
            foreach (var kept in rows.Append(track))
                Assert.False(part.Overlaps(kept), $"{part} covers {kept}");
        }
        // Here the bubble must lie wholly inside the window, without the margin of 40 that the
        // other tests allow.
        Assert.Equal(bubble, bubble.Intersect(Canvas.Rect));
    }
}

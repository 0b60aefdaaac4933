/*
 * Opens a level's detail popup with tips on, waits for the tutorial panel and checks that neither
 * the chef nor her bubble overlaps the parts a player needs. The same check runs at 16:9, 4:3 and
 * 21:9, since the room beside the popup changes with the window's width.
 */
namespace Tastelune.Game.Tests;

/// <summary>The chef beside a popup, in windows of each shape.</summary>
public sealed class DetailTipPlacementTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void Pointing_at_play_the_chef_leaves_the_detail_title_stars_and_close_in_sight(float width, float height)
    {
        using var wide = new GameDriver(new DriverOptions { WindowSize = new(width, height) });
        wide.OpenMenuAt(1, 2);
        wide.ClearMenu();
        wide.ShowTips(true);
        wide.OpenLevelDetail(1, 2);
        wide.WaitUntil(() => wide.Panel is not null);
        // The rectangles are read once, so the popup and the speaker need time to come to rest
        // first.
        wide.Wait(0.9);

        var detail = MainMenuController.Instance.detailLevel;
        var speaker = wide.Panel!.Node.Find("Speaker")!;
        // The speaker node holds both parts: the Rig is the chef and the Image is her bubble.
        // World rectangles let them be compared with nodes under other parents.
        var (chef, bubble) = (speaker.Find<Rig>()!.Node.WorldRect, speaker.Find<Image>()!.Node.WorldRect);
        Rect[] kept =
        [
            detail.txtTitle.Node.WorldRect, .. detail.Stars.imgStar.Select(star => star.Node.WorldRect),
            detail.Node.Find("Close")!.WorldRect, detail.BtnPlay.Node.WorldRect,
        ];
        foreach (var part in (Rect[])[chef, bubble])
            foreach (var rect in kept)
                Assert.False(part.Overlaps(rect), $"{part} covers {rect}");
    }
}

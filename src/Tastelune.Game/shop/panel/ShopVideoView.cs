/*
 * Builds the free-ruby cell and hands its controller the same label and button that it lays out,
 * so the controller's changes to text and state appear on screen.
 */
namespace Tastelune.Game.Shop;

static class ShopVideoView
{
    /// <summary>The free-ruby cell, sized as the ruby cells beside it.</summary>
    public static ShopVideoController Cell(float width, float height)
    {
        var status = Text("shop_watch_video", Styles.OnColor.Sized(34) with { SmallestSize = 22 });
        // The face is 36 narrower than the cell but at most 270: a width of 300 gives 264, of
        // which the word gets 200.
        var cell = new ShopVideoController
        {
            statusText = status,
            // The word has what the icon leaves of the face.
            watchBtn = VideoButton(Tone.Teal, Math.Min(width - 36, 270), Row(4, Icon("icons/video", 48), status.Sized(Math.Min(width - 36, 270) - 64, 60)), 96)
                .Named("ShopVideo"),
        };
        cell.watchBtn.Clicked += cell.OnClickClaim;
        return cell.Named("FreeRubies").Sized(width, height).With(
            Card(width, height),
            new Image("fx/glow").Sized(height * 0.7f).At(0, 30),
            new Image("shop/rubies-1").Sized(width - 60, height - 160).At(0, 16).Bobbing(3),
            Row(6, Icon("icons/ruby", 48), new Label("2-4", Styles.Heading)).At(Edge.Top, 0, -40),
            cell.watchBtn.At(Edge.Bottom, 0, 61));
    }
}

/*
 * Builds the screen of islands. Build makes the IslandPanelController with a scroller and one cell
 * per key threshold, then lays sky, islands, title and buttons over the ocean. Island makes a cell
 * and the path it follows: the controller turns the scroller's position into places from 0 to 1,
 * and the path turns a place into position and scale.
 */
namespace Tastelune.Game.Menu;

static class IslandPanelView
{
    const float CellPixels = 720;

    /// <summary>Sailing straight to an island takes more keys than arriving by the ferry from the one before.</summary>
    static readonly int[] KeyThresholds = [0, 180, 320, 435, IslandElement.Unreachable];

    public static void Build(Node root)
    {
        var panel = new IslandPanelController
        {
            scroller = new Scroller(KeyThresholds.Length, CellPixels),
            rootZone = new Animator(),
            pool = [.. KeyThresholds.Select(Island)],
        };
        var islands = panel.rootZone.Node;
        // Only the islands fade and rise; the ocean, title and buttons stay. Halfway through they
        // are at alpha 0.5 and y = -15. OpenIsland waits as long as the closing fade lasts.
        panel.rootZone
            .State(Popup.Appear, 0.5f, t => (islands.Alpha, islands.Y) = (t, -120 * (1 - Ease.OutCubic(t))))
            .State(Popup.Disappear, Popup.CloseSeconds, t => islands.Alpha = 1 - t);

        var keys = new Label($"{DataController.Instance.GetTotalKeyGranted()}", Styles.OnColor);
        root.Add(panel.Stretched().With(
            new Image("map/ocean"),
            new Image("boot/cloud-1").At(-600, 400).Faded(0.85f).Drifting(14),
            new Image("boot/cloud-2").At(500, 330).Faded(0.85f).Drifting(22),
            panel.rootZone.Stretched().With(panel.scroller.Stretched().With(panel.pool)),
            Ribbon(Text("zone_choose", Styles.Title), 860).At(Edge.Top, 0, -100),
            Text("zone_choose_hint", Styles.OnColor).At(Edge.Bottom, 0, 60),
            RoundButton("icons/glyph-back", Tone.Coral, panel.Quit).Named("Back").At(Edge.TopLeft, 90, -90),
            Counter("icons/key", keys).At(Edge.TopRight, -160, -90)));
    }

    /// <summary>
    /// The zone is the threshold's index in the table. It also picks the picture and name, is the
    /// cell's index in the pool, and is what gets stored as the chosen island, so the table's order
    /// matters.
    /// </summary>
    static IslandElement Island(int threshold, int zone)
    {
        var picture = new Image(ZoneLayout.PictureOf(zone));
        var cell = new IslandElement
        {
            Index = zone,
            unlockKeyThreshold = threshold,
            button = PictureButton(picture, null).Named($"Island {zone}"),
            Picture = picture,
            keyCount = Group("Keys"),
            KeyText = Blank(Styles.OnColor),
            animator = new Animator(),
        };
        cell.animator.State(IslandElement.ScrollState, 1, place =>
        {
            // Counts cells from the middle: place 0.5 gives 0, at full scale 1.18; 0.6 gives half
            // a cell, x = 360 and scale 0.95; 0.7 gives x = 720 and 0.72. Beyond one cell, only x
            // goes on changing.
            var cells = (place - IslandPanelController.scrollOffset) / IslandPanelController.cellInterval;
            var away = MathF.Min(MathF.Abs(cells), 1);
            cell.At(cells * CellPixels, 20 + 40 * away).Scaled(float.Lerp(1.18f, 0.72f, away));
        });
        // The bobbing differs from zone to zone, 3 for the first and 4.6 for the fifth, so the
        // islands do not move in step.
        return cell.And(cell.animator).With(cell.button.Bobbing(8, 3 + 0.4f * zone).With(
            new Image("ui/card-light").Sized(440, 88).At(0, -290)
                .With(Composed(() => ZoneLayout.NameOf(zone), Styles.Heading).Sized(400, 64)),
            cell.keyCount.With(Icon("icons/lock", 150).At(0, 20), Counter("icons/key", cell.KeyText, 320).At(10, -110))));
    }
}

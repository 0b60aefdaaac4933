/*
 * Builds the ladder popup in code and returns its controller. Build makes the cells through Cell,
 * hands them to the controller with the bar, button, clock and markers, then lays the same nodes
 * out in a framed popup. The day's contents come later, when the controller's Start picks the
 * ladder and calls Init on the cells.
 */
namespace Tastelune.Game.Shop;

public static class AdsRewardView
{
    /// <summary>
    /// Init picks between the two cards: with 2 cells claimed, cells 0 to 2 get this one and cells
    /// 3 and 4 the closed one.
    /// </summary>
    public const string OpenCard = "ui/card-light";
    public const string ClosedCard = "ui/card";

    const float CellWidth = 236, CellHeight = 290;
    const float BarWidth = 1200;

    public static AdsRewardController Build()
    {
        // The order counts, as the controller fills cell 0 from the ladder's first row, cell 1
        // from the second, and so on.
        var cells = Enumerable.Range(0, AdsRewardController.Cells).Select(Cell).ToArray();
        var (time, timeBox) = (Blank(Styles.Heading.Sized(44)), Row(10, Icon("icons/clock", 60)));
        var panel = new AdsRewardController
        {
            AdsRewardPanel = cells,
            progress = new Image("ui/bar-gold"),
            watchBtn = VideoButton(Tone.Teal, 460, Row(14, Icon("icons/video", 76), Text("ladder_watch", Styles.Action))).Named("LadderVideo"),
            timeLeftText = time,
            timeLeftContainer = timeBox.With(time.Sized(220, 56)).Named("TimeLeft").Node,
            markers =
            [
                Motion.Rays(CellWidth + 40).Faded(0.7f).Ordered(-1).Node,
                new Rig("cast/hand", "click") { UsesRealTime = true }.Scaled(0.6f).At(CellWidth / 2 - 40, -90).Ordered(2).Named("Hand").Node,
            ],
        };
        // Hooked up after construction, because the handler is a method of the panel itself.
        panel.watchBtn.Clicked += panel.OnClickClaim;
        return Popup.Framed(panel, Text("ladder_title", Styles.Title), 1500, 860, panel.OnHide,
            Text("ladder_hint", Styles.Body).Sized(1260, 56).At(0, 300),
            Row(32, cells).At(0, 90),
            ProgressBar(panel.progress, BarWidth, 44).At(0, -110),
            panel.timeLeftContainer.At(0, -180),
            panel.watchBtn.At(0, -290));
    }

    /// <summary>
    /// A cell starts closed, with no picture or amount, until Init sets them from its reward.
    /// </summary>
    static AdsRewardBtnController Cell(int index)
    {
        var background = new Image(ClosedCard).Sized(CellWidth, CellHeight);
        var cell = new AdsRewardBtnController
        {
            background = background,
            picture = Icon(null, 150),
            tick = Icon("icons/tick", 110),
            quantityText = Blank(Styles.Action.Sized(44)).Sized(CellWidth - 30, 56),
            Marks = Group("Marks"),
        };
        return cell.Named($"Cell {index}").Sized(CellWidth, CellHeight).With(
            cell.Marks,
            background,
            cell.picture.At(0, 28).Bobbing(3),
            cell.quantityText.At(Edge.Bottom, 0, 44),
            cell.tick.At(50, -60));
    }
}

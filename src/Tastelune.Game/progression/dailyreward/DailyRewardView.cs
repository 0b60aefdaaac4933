/*
 * Lays out the week of daily rewards: six square cards in a grid and a tall seventh beside them.
 * Build passes the days to DailyRewardController, whose Start fills them through Init, and Day
 * binds each tile's click to its own DailyBtnController.
 */
namespace Tastelune.Game.Progression;

static class DailyRewardView
{
    public static DailyRewardController Build()
    {
        // Order matters, because the controller matches rewards to days by index. Two rows of 290
        // with a gap of 24 make 604, the height of the seventh tile.
        DailyBtnController[] days =
        [
            .. Enumerable.Range(1, DailyRewardController.DaysPerWeek - 1)
                .Select(day => Day(day, new Image("ui/card-light").Sized(290, 290), 150)),
            Day(DailyRewardController.DaysPerWeek, new Image("ui/tile-violet").Sized(360, 604), 270),
        ];
        var panel = new DailyRewardController { dailyBtnControllers = days };
        return Popup.Framed(panel, Text("daily_reward_title", Styles.Title), 1460, 860, panel.OnHide,
            Text("daily_reward_hint", Styles.Body).Sized(1200, 56).At(0, 306),
            Row(24, Grid(3, 24, days[..^1]), days[^1]).At(0, -46));
    }

    /// <summary>
    /// The tile must already have its size, as the labels and effects are measured from it. It
    /// serves as both button face and panelSprite, so the gold picture set by Init shows on the
    /// button. The hand hangs under the highlight and hides with it.
    /// </summary>
    static DailyBtnController Day(int number, Image tile, float iconSide)
    {
        var size = tile.Node.Size;
        var day = new DailyBtnController
        {
            panelSprite = tile,
            dayLabelText = Blank(Styles.OnColor).Sized(size.X - 40, 52),
            quantityLabelText = Blank(Styles.Action).Sized(size.X - 40, 60),
            itemSprite = Icon(null, iconSide),
            tickIconSprite = Icon("icons/tick", 130),
            highlightSprite = Group("Today", Motion.Rays(size.X - 20), Motion.Sparkles(size.X, size.Y)),
        };
        var hand = new Rig("cast/hand", "click") { UsesRealTime = true }.Scaled(0.6f).At(size.X / 2 - 50, -70).Ordered(1);
        return day.Sized(size.X, size.Y).With(PictureButton(tile, day.OnClick).Named($"Day {number}").With(
            day.highlightSprite.With(hand),
            day.itemSprite.At(0, 2),
            day.dayLabelText.At(Edge.Top, 0, -42),
            day.quantityLabelText.At(Edge.Bottom, 0, 46),
            day.tickIconSprite.At(30, -50)));
    }
}

/*
 * Lays out the hamburger button and its tray and hands both to a SandwichPanelController. A click
 * on the button toggles the controller's open flag, which fires one of four animator triggers;
 * each state runs Unfold with an amount that goes to 1 or back to 0. A click on an entry closes
 * the tray by the same path.
 */
namespace Tastelune.Game.Menu;

static class SandwichView
{
    const float Seconds = 0.22f;

    public static SandwichPanelController Build(MenuButton[] entries, MenuButton daily, MenuButton settings)
    {
        // The daily entry has a holder of its own, so that the tray can leave it out whatever the menu does with the button.
        var dailyHolder = Row(0, daily);
        var tray = new StackLayout(Axis.Horizontal, 30) { Padding = new Vector2(44, 20) }.Named("Tray")
            .With(new Image("ui/card-light").Stretched().And(new Blocker()), dailyHolder).With(entries.Except([daily]))
            .Pivoted(Edge.Right).At(-96, 0).Hidden();
        var button = HudView.Feature("icons/glyph-menu", "menu_more", Tone.Gold, 150);
        button.SetActive(true);

        var panel = new SandwichPanelController
        {
            sandwichNoti = Badge(green: true).Hidden().Node,
            settingNoti = settings.Badge,
            iconNotiMore = button.Badge,
            Entries = entries,
            aniMore = new Animator()
                .State(SandwichPanelController.Open, Seconds, t => Unfold(Ease.OutBack(t), withDaily: true))
                .State(SandwichPanelController.Close, Seconds, t => Unfold(1 - t, withDaily: true))
                .State(SandwichPanelController.OpenNoDaily, Seconds, t => Unfold(Ease.OutBack(t), withDaily: false))
                .State(SandwichPanelController.CloseNoDaily, Seconds, t => Unfold(1 - t, withDaily: false)),
        };
        button.Clicked += panel.OnClickSandwichBtn;
        foreach (var entry in entries)
            entry.Clicked += () => panel.SetOpen(false);
        return panel.And(panel.aniMore).With(tray, button.With(panel.sandwichNoti.At(Edge.TopLeft, 30, -20)));

        void Unfold(float amount, bool withDaily)
        {
            dailyHolder.SetActive(withDaily && daily.Node.Active);
            // OutBack overshoots 1, so the tray briefly grows past full size, while Min holds its
            // opacity at 1. An amount of 0.5 gives scale 0.8 and half opacity; at 0.01 or less the
            // tray is switched off.
            tray.Scaled(float.Lerp(0.6f, 1, amount)).Faded(MathF.Min(amount, 1)).SetActive(amount > 0.01f);
        }
    }
}

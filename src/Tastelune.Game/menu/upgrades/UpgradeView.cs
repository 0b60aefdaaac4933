/*
 * Builds the upgrade screen once for the menu, and the items of one kitchen each time the screen
 * opens. Build makes the UpgradeController with its panel, shelves, popup and wallet, and adds
 * them to the canvas. When a restaurant is shown, the controller asks Backdrop for the room and
 * Layout for the items, then has them sorted onto the places made here. Closing fades the panel
 * while the items are still there.
 */
namespace Tastelune.Game.Menu;

public static class UpgradeView
{
    public const int Shelves = 3;
    public const int PlacesOnShelf = 8;

    const float ShelfWidth = 1540;
    const float TopShelfY = 292;
    const float ShelfPitch = 250;
    const float WidestPitch = 350;
    const float FadeSeconds = 0.25f;
    const string SharedBackdrop = "menu/upgrade-room";

    /// <summary>Over the bars and under every popup.</summary>
    const int Order = Layers.Popup - Layers.Props - 1;

    /// <summary>The screen, its popup and its counters are siblings, so that other popups can open between and above them.</summary>
    internal static void Build(Node canvas, MenuHud hud)
    {
        // The panel's close action goes through UpgradeController.Instance, because this variable
        // cannot be used inside its own initializer.
        var screen = new UpgradeController
        {
            popupDetailUpgrade = UpgradePopupViews.Detail(),
            panelUpgrade = new HostedView(() => UpgradeController.Instance.OnHide()),
            goldGemUpgrade = HudView.Wallet(hud).Ordered(Layers.Popup).Hidden(),
            parentUpgrade = Group("Items"),
            Title = Blank(Styles.OnColor.Sized(42)),
            // Each restaurant brings its own, so none is loaded with the menu.
            Backdrop = new Image(),
            _ListRowItem = [.. Enumerable.Range(0, Shelves).Select(Places)],
        };
        var panel = screen.panelUpgrade.Named("Kitchen").Stretched().Ordered(Order).Hidden();
        // The closing fade lasts Popup.CloseSeconds, the same delay after which OnHide destroys
        // the items; a longer fade would show empty shelves.
        var fade = new Animator()
            .State(Popup.Appear, FadeSeconds, t => panel.Faded(t))
            .State(Popup.Disappear, Popup.CloseSeconds, t => panel.Faded(1 - t));
        var levels = HudView.Feature("icons/glyph-list", "upgrade_levels", Tone.Teal, 120);
        // The chapter is read at the tap, since the button outlives the choice of restaurant.
        levels.Clicked += () => LevelSelectorController.Spawn(DataController.Instance.currentChapter);
        levels.SetActive(true);

        panel.And(fade).And(new Blocker()).With(
            screen.Backdrop,
            Group("Boards", screen._ListRowItem.Select(row =>
                new Image("shop/shelf").Sized(ShelfWidth, 80).At(0, row.Y - UpgradeItemView.Foot - 24))),
            Group("Shelves", screen._ListRowItem),
            screen.parentUpgrade,
            new Image("ui/button-gold").Sized(376, 96).At(Edge.TopLeft, 346, -74).With(screen.Title.Sized(324, 60).At(0, 5)),
            RoundButton("icons/glyph-back", Tone.Coral, screen.OnHide, 120).Named("Back").At(Edge.TopLeft, 86, -76),
            levels.At(Edge.BottomRight, -110, 100),
            MilestoneView.Build().At(Edge.Bottom, 0, 92));
        // The wallet is no child of the panel, so it does not vanish with it: the controller
        // switches it on and off itself.
        canvas.With(screen, panel, screen.popupDetailUpgrade, screen.goldGemUpgrade);
    }

    /// <summary>The restaurant's own room, or the shared one for a restaurant that has none.</summary>
    public static string Backdrop(int restaurant)
    {
        // Two digits at least: restaurant 3 looks for "menu/upgrade-room-03".
        var own = $"{SharedBackdrop}-{restaurant:00}";
        return Art.Exists(own) ? own : SharedBackdrop;
    }

    /// <summary>Machines come first, then ingredients, each in the order that they are unlocked; the shelves fill evenly.</summary>
    internal static UpdateItemContainer Layout(Kitchen kitchen)
    {
        // False sorts before true, which puts machines first. The result is kept as an array so
        // that the rows and the children below are the same items, not built twice.
        UpgradeBtnController[] items =
        [
            .. kitchen.Upgradables.Select(UpgradeItemView.Build).OrderBy(item => (!item.Item.IsMachine, item.Item.Table.unlock)),
        ];
        // The first shelf is the fullest. Eight items give a pitch of 1480 / 8 = 185, four are
        // held to 350, and none at all also gives 350, as the float division yields infinity.
        var longest = Ceiling(items.Length);
        var pitch = MathF.Min(WidestPitch, (ShelfWidth - 60) / longest);
        // Each row starts where the last one ended: 10 items are cut at 0, 4, 7 and 10, which
        // makes rows of 4, 3 and 3.
        UpgradeBtnController[][] rows =
        [
            .. Enumerable.Range(0, Shelves).Select(row => items[Ceiling(row * items.Length)..Ceiling((row + 1) * items.Length)]),
        ];
        // Items shrink only when the pitch is under their width: 185 / 250 gives 0.74.
        return new UpdateItemContainer(rows) { Pitch = pitch }
            .With(items.Select(item => item.Scaled(MathF.Min(1, pitch / UpgradeItemView.Width))));

        static int Ceiling(int count) => (count + Shelves - 1) / Shelves;
    }

    static Node Places(int shelf) =>
        Group("Shelf", Enumerable.Range(0, PlacesOnShelf).Select(_ => new Node("Place"))).At(0, TopShelfY - shelf * ShelfPitch);
}

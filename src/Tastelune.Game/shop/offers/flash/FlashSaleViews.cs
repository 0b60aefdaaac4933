/*
 * Builds the flash sale's scene objects and wires them to their logic. As the menu is built,
 * Button ties the sale's button, its timer and the controller together and hands the controller
 * twelve templates, four groups by three price levels. A template builds its popup through Panel
 * only when it is invoked, from the pack's data. The popup's texts for rubies and time are filled
 * later by the panel itself.
 */
namespace Tastelune.Game.Shop;

/// <summary>The flash sale's menu button and the popups of its twelve packs.</summary>
public static class FlashSaleViews
{
    /// <summary>
    /// Shared by the popup and the quit panel's shade, so the shade covers the popup's full size.
    /// </summary>
    const float Width = 1300, Height = 800;

    /// <summary>Dresses the menu's sale button and answers the sale's controller, to be put beside it.</summary>
    public static FlashSaleController Button(MenuHud hud) => Button(hud.FlashSale);

    public static FlashSaleController Button(MenuButton sale)
    {
        // Groups count from 1 but the array from 0, so groups[0] holds group 1; within a group the
        // position is the price level that GetSalePackIndex returns.
        var groups = Enumerable.Range(1, FlashSalePacks.GroupCount)
            .Select(group => (IReadOnlyList<PopupTemplate>)[.. Enumerable.Range(0, FlashSalePacks.Levels).Select(level => Template(group, level))])
            .ToArray();
        var button = new UIFlashSaleBtn { _TxtTime = sale.Caption };
        var controller = new FlashSaleController
        {
            FS_01 = groups[0],
            FS_02 = groups[1],
            FS_03 = groups[2],
            FS_04 = groups[3],
            _Group = sale.Node,
            _UIActivateBtn = button,
        };
        // The controller requires the button at creation, so the link back is set afterwards. It
        // must precede Attach, because the button's OnEnable can reach KeepsEndedButton, which
        // reads the controller.
        button._FlashSaleController = controller;
        sale.Node.Attach(button);
        sale.Clicked += button.TriggerBtnClick;
        return controller;
    }

    static PopupTemplate Template(int group, int level) => () => Panel(FlashSalePacks.Of(group, level));

    public static FlashSalePanelController Panel(FlashSalePack pack)
    {
        var (time, rubies) = (OfferViews.Countdown(32), Blank(Styles.Prize.Sized(56)));
        // The panel requires its quit panel, whose buttons call the panel; the lambdas capture
        // this variable and read it only on a tap, when it is set.
        FlashSalePanelController? panel = null;
        var quit = QuitPanel(() => panel?.OnHide(), () => panel?.OnHideQuitPanel());
        // The ids and amounts are paired by position, so both lists need equal length: group 2 at
        // level 1 gives two boosters and [8, 8].
        panel = new FlashSalePanelController
        {
            namePack = pack.NamePack,
            unlimitedEnergyTime = pack.EnergyMinutes,
            itemIds = pack.Boosters,
            itemAmounts = [.. pack.Boosters.Select(_ => pack.Each)],
            packValue = pack.Price,
            quitPanel = quit,
            txtRuby = rubies,
            countDownText = time,
        };
        // No onClose is passed, since the close button below opens the quit panel instead.
        // Clearing PurchaseRow makes the displayed grant's rubies 0, as they have their own row
        // above; the purchase pays the panel's own Grant, which keeps the row.
        return OfferViews.Kit(panel, "offer_flash_title", Width, Height, onClose: null,
            Boosters(pack).At(-340, 40),
            Text(pack.TitleKey, Styles.Heading.Sized(44)).Sized(600, 60).At(240, 270),
            Text("offer_flash_about", Styles.Body).Sized(600, 90).At(240, 195),
            Row(10, Icon(CommonIconManager._IconRuby, 90), rubies).At(240, 100),
            OfferViews.Contents(pack.Grant with { PurchaseRow = null }, columns: 5, side: 90).At(240, -45),
            OfferViews.TimeBox(time, 560).At(-340, -240),
            OfferViews.Price(Products.IdPrefix + pack.NamePack, () => panel.OnClickBuy(), 360).At(240, -245),
            CloseButton(() => panel.OnShowQuitPanel()).At(Edge.TopRight, -26, -30),
            quit);
    }

    /// <summary>The pack's boosters, large, over the burst.</summary>
    static Node Boosters(FlashSalePack pack)
    {
        // One booster is drawn at 240, a pair at 190 side by side, and group 1's four at 150 in
        // two columns.
        var side = pack.Boosters.Count switch { 1 => 240f, 2 => 190f, _ => 150f };
        var icons = pack.Boosters.Select(id => (IElement)Icon(CommonIconManager.GetIcon(id), side));
        return Group("Boosters",
            OfferViews.Picture("offers/flash-burst", 420),
            Grid(pack.Boosters.Count > 2 ? 2 : pack.Boosters.Count, 6, icons));
    }

    /// <summary>Asks before the sale is left behind.</summary>
    static Node QuitPanel(Action leave, Action stay) => Group("QuitPanel",
        new Shade(Palette.Dim).Sized(Width, Height).And(new Blocker()),
        Card(820, 420,
            Text("offer_flash_quit", Styles.Body.Sized(40)).Sized(720, 180).At(0, 80),
            TextButton("offer_flash_leave", Tone.Coral, leave, 300).Named("Leave").At(-180, -120),
            TextButton("offer_flash_stay", Tone.Green, stay, 300).Named("Stay").At(180, -120)));
}

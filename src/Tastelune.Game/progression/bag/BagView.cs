/*
 * Lays out the bag and its detail popup, and makes the tiles that fill it. Build creates the
 * parts, gives them to a BagController and frames them; the controller's LoadBag then calls
 * ItemBag for each thing held and adds the tile to the grid.
 */
namespace Tastelune.Game.Progression;

static class BagView
{
    public static BagController Build()
    {
        var bag = new BagController
        {
            parentItemBag = Grid(6, 18).Node,
            noItem = Group("Empty", Icon("icons/bag", 260).At(0, 70).Swaying(),
                Text("bag_empty", Styles.Body.Sized(42)).Sized(900, 120).At(0, -140)),
            popupDetail = new Node("Detail").Hidden(),
            txtNameItemPopup = Blank(Styles.Title),
            txtDetailItemPopup = Blank(Styles.Body.Sized(42)),
            iconDetail = Icon(null, 240),
        };
        // The detail popup closes through OnHidePopupDetail, not OnHide, so putting it away leaves
        // the bag open.
        Popup.Framed(bag.popupDetail, bag.txtNameItemPopup, 1000, 480, bag.OnHidePopupDetail,
            Motion.Rays(360).At(-290, -10), bag.iconDetail.At(-290, -10).Bobbing(8), bag.txtDetailItemPopup.Sized(540, 280).At(150, -10));

        // The grid and the empty notice share one card; LoadBag shows the notice only when the
        // grid has no children.
        return Popup.Framed(bag, Text("bag_title", Styles.Title), 1560, 880, bag.OnHide,
            Card(1440, 580, bag.parentItemBag, bag.noItem).At(0, 56),
            FaceButton(Tone.Gold, bag.OnClickGotoStore, 400, Row(14, Icon("icons/shop", 76), Text("bag_store", Styles.Action with { SmallestSize = 24 }).Sized(250, 64)))
                .Named("ToShop").At(0, -316))
            .With(bag.popupDetail.Ordered(0));
    }

    /// <summary>
    /// Boosters come here only with an amount above zero, but event items come with any amount, so
    /// a tile can read "x0".
    /// </summary>
    public static Button ItemBag(InfoItem item, int amount, bool locked, Action OnClickDetail) =>
        PictureButton(new Image("ui/card-light").Sized(216, 262), OnClickDetail).Named($"Item {item.idItem}").With(
            Icon(item.sprItem, 140).At(0, 42),
            new Label($"x{amount}", Styles.OnColor).At(48, -18),
            Text(item.idTranslate, Styles.Caption with { SmallestSize = 20 }).Sized(190, 70).At(0, -84))
        .With(locked ? [Icon("icons/lock", 64).At(-62, 96)] : []);
}

/*
 * Builds the guest shop's tree of nodes and ties it to its ShopCustomerController. The controls
 * that the controller switches or writes to are made first and handed to it; the layout is then
 * put together round them. A card tap goes to ScrollSelectCustomer, while Buy, Get now and the
 * owned panel's buttons call the controller. Two numberings run side by side: a card is known by
 * its place in the customer list, an owned entry by its customer id.
 */
namespace Tastelune.Game.Shop;

public static class ShopCustomerView
{
    const float CardWidth = 230, CardHeight = 300, CarouselWidth = 1600;

    /// <summary>The selected guest's portrait, a large card as the carousel's cards are, and the window in its tile.</summary>
    const float PortraitWidth = 480, PortraitHeight = 580, WindowWidth = 424, WindowHeight = 504;

    /// <summary>
    /// How far below the window's centre the rig's centre lies, at the rig's scale: the window shows the guest down to y = 470
    /// of the file, 20 above the foot of the picture, so that breathing and bobbing never lift the cut into sight.
    /// </summary>
    const float RigScale = 1.1f, RigDrop = WindowHeight / 2 - (470 - 230) * RigScale;

    /// <summary>The room the owned panel gives each guest.</summary>
    const float EntryWidth = 220, EntryHeight = 400;

    public static IElement Build() => Build(CustomerShopData.Read());

    /// <summary>
    /// dataInforCustomer, the carousel's children and scroll's nodes must keep the same order,
    /// because a selected card's index is looked up in dataInforCustomer: reorder one alone and
    /// another guest than the tapped one is shown and sold.
    /// </summary>
    public static ShopCustomerController Build(IReadOnlyList<InfoCustomerInShop> customers)
    {
        var rubies = Blank(Styles.OnColor.Sized(42));
        // Wide and tall enough for the middle card at its largest, since the surface clips what stands on it.
        var surface = new ScrollView(Axis.Horizontal, new Node("Track").Sized(CarouselWidth, CardHeight)) { SnapEvery = ScrollSelectCustomer.PixelsPerCard }
            .Named("Carousel").Sized(CarouselWidth, CardHeight * 1.5f);
        // The arrows are made without a click handler, since theirs calls scroll, which is not
        // assigned until this initializer is done; they are wired further down.
        var scroll = new ScrollSelectCustomer
        {
            dragArea = surface,
            nextButton = RoundButton("icons/glyph-next", Tone.Gold, null, 120).Named("NextGuest"),
            previousButton = RoundButton("icons/glyph-back", Tone.Gold, null, 120).Named("PreviousGuest"),
        };
        var (priceText, priceOrigin, priceIcon) = (Blank(Styles.Title), Blank(Styles.Caption.Sized(40)), Icon("icons/ruby", 78));
        var timerText = Blank(Styles.Tag.Sized(32));
        var (emptyPanel, list) = (Group("Empty"), Row(16));
        // Handlers made before the controller capture this variable, not its value, and read it
        // when tapped, so the assignment below must come before any of them runs.
        ShopCustomerController? shop = null;
        // The controller uses a customer id as a position in this list, so there is an entry for
        // each number from 0 to the highest id. With ids 0, 1 and 3 there are four, and entry 2
        // gets a null info. DefaultIfEmpty keeps Max from throwing when there are no customers,
        // which leaves one hidden entry for id 0. ToList builds the nodes once, for the row and
        // the controller to share.
        var entries = Enumerable.Range(0, 1 + customers.Select(info => info.id).DefaultIfEmpty().Max())
            .Select(id => Entry(id, customers.FirstOrDefault(info => info.id == id), () => shop!)).ToList();
        var buyButton = FaceButton(Tone.Green, () => shop!.EventBuy(), 380, Text("customer_buy", Styles.Action)).Named("BuyGuest");
        var getNowButton = FaceButton(Tone.Violet, () => shop!.TriggerBtnGetNow(), 380, Text("customer_get_now", Styles.Action)).Named("GetNow");
        // RigDrop comes to 504 / 2 - 240 * 1.1 = -12, so the preview stands 12 above the window's
        // centre. At 520 * 1.1 = 572 it is taller than the 504 window, which clips the rest.
        shop = new ShopCustomerController
        {
            dataInforCustomer = customers,
            scroll = scroll,
            preview = new Node("Preview").Sized(340 * RigScale, 520 * RigScale),
            nameText = Blank(Styles.Heading.Sized(64)),
            priceMark = Row(10, priceIcon, priceText.Sized(200, 70)).Named("Price").Node,
            priceIcon = priceIcon.Node,
            ownedMark = Row(12, Icon("icons/tick", 80), Text("customer_owned", Styles.Heading)).Named("Owned").Node,
            priceText = priceText,
            priceOriginText = priceOrigin,
            saleTimer = new Image("ui/pill").Sized(420, 64).Named("SaleTimer").With(
                Icon("icons/clock", 64).At(Edge.Left, 10, 0), timerText.Sized(320, 44).At(26, 0)).Node,
            saleTimerText = timerText,
            buyButton = buyButton,
            getNowButton = getNowButton,
            tutorial = () => SpotlightView.Build(shop!.buyButton.Node, "customer_shop_tip", () => { }),
            obtainPanel = new Node("OwnedGuests"),
            obtainEmpty = emptyPanel,
            obtainList = list.Node,
            _ListObtainItem = entries,
        };
        scroll.nextButton.Clicked += () => scroll.OnClickSelect(next: true);
        scroll.previousButton.Clicked += () => scroll.OnClickSelect(next: false);

        var carousel = surface.Node;
        // index is new on each pass, so each handler keeps its own card's number.
        foreach (var (index, info) in customers.Index())
        {
            var card = GuestCard(info, () => scroll.Select(index));
            carousel.Add(card);
            scroll.Add(card.Node);
        }

        // Parts that share a spot are never shown together: Marks switches on either Buy or Get
        // now, and either the price or the owned mark. The strike is a child of the regular price,
        // so it goes when that label is hidden.
        var details = Card(700, 560,
            shop.nameText.Sized(620, 80).At(0, 210),
            Group("Prices",
                shop.priceMark.At(0, 0),
                priceOrigin.Sized(160, 50).At(0, -62).With(new Shade(Palette.Coral).Sized(150, 6).Rotated(-8))).At(0, 90),
            shop.saleTimer.At(0, -40),
            shop.ownedMark.At(0, 60),
            buyButton.At(0, -190),
            getNowButton.At(0, -190));

        list.With(entries.Select(entry => entry.Node));
        emptyPanel.With(Icon("icons/customer", 180).At(0, 60), Text("customer_none_owned", Styles.Body).Sized(900, 120).At(0, -90));
        shop.obtainPanel.Stretched().With(
            new Shade(Palette.Dim).Named("Veil").Sized(3 * Canvas.Largest.X).And(new Blocker()),
            new Image("ui/panel").Sized(1560, 760).At(0, -20).With(
                Ribbon(Text("customer_my_guests", Styles.Title), 760).At(Edge.Top, 0, 0),
                CloseButton(shop.TriggerBtnHideObtain).Named("CloseOwned").At(Edge.TopRight, -26, -30),
                emptyPanel.At(0, -30),
                list.At(0, -50))).Hidden();

        // scroll is attached to the shop's own node and so goes with the screen. The stage comes
        // first and the owned panel last, to lie over the rest. The arrows centre on 850, 50
        // beyond the carousel's ends at 1600 / 2 = 800.
        return shop.Named("CustomerShop").Stretched().Ordered(Layers.Popup).And(scroll).With(
            new Image("shop/guests-stage").Sized(2280, 1440).And(new Blocker()),
            Ribbon(Text("menu_customers", Styles.Title), 620).At(Edge.Top, 0, -76),
            Counter(CommonIconManager._IconRuby, rubies.And(new RubyText(rubies)), 280)
                .With(RoundButton("icons/plus", Tone.Green, shop.OpenShopRuby, 80).Named("MoreRubies").At(Edge.Right, -10, 0))
                .At(Edge.TopRight, -360, -70),
            CloseButton(shop.OnHide).At(Edge.TopRight, -60, -60),
            FaceButton(Tone.Teal, shop.TriggerBtnShowObtain, 330, Row(8, Icon("icons/customer", 64),
                Text("customer_my_guests", Styles.OnColor.Sized(34)).Sized(230, 50)), 96).Named("MyGuests").At(Edge.TopLeft, 220, -70),
            new Image("fx/glow").Sized(760).At(-430, 120).Faded(0.7f),
            Portrait(shop.preview).At(-430, 120),
            details.At(420, 110),
            carousel.At(0, -330),
            scroll.previousButton.At(-850, -330),
            scroll.nextButton.At(850, -330),
            shop.obtainPanel);
    }

    /// <summary>The guest in a frame whose window ends above the foot of the picture, where every guest is cut.</summary>
    static Image Portrait(Node preview) => new Image("ui/card-light").Named("Portrait").Sized(PortraitWidth, PortraitHeight).With(
        new Image("ui/tile-violet").Sized(WindowWidth + 16, WindowHeight + 16).At(0, 14),
        new Node("Window").Sized(WindowWidth, WindowHeight).Clipped().At(0, 14).With(preview.At(0, -RigDrop)));

    static Button GuestCard(InfoCustomerInShop info, Action onClick)
    {
        var card = PictureButton(new Image("ui/card-light").Sized(CardWidth, CardHeight), onClick).Named($"Guest {info.id}").With(
            new Image("ui/tile-violet").Sized(CardWidth - 30, CardHeight - 60).At(0, 10),
            new Image(info.Art).Sized(170, 260).At(0, 14),
            new Label(info.DisplayName, Styles.Heading.Sized(34)).Sized(CardWidth - 20, 44).At(Edge.Bottom, 0, 30));
        // Whether there is a pill is settled once, here; its text comes from a delegate that reads
        // Label again, and so needs its own answer for null.
        if (info.Label is not null)
            card.With(new Image("ui/pill").Sized(210, 54).At(Edge.Top, 0, 6).With(Composed(() => info.Label ?? "", Styles.Tag.Sized(26) with { SmallestSize = 18 }).Sized(194, 40)));
        return card;
    }

    static Button EntryButton(string key, Tone tone, Action onClick) =>
        FaceButton(tone, onClick, EntryWidth - 10, Text(key, Styles.OnColor.Sized(34) with { SmallestSize = 20 }).Sized(EntryWidth - 40, 50), 96);

    /// <summary>
    /// shop is a function because the controller needs its entries to be made, yet their buttons
    /// must call it. A null info still yields an entry, or the ids after it would slip by one.
    /// </summary>
    static ObtainEntry Entry(int id, InfoCustomerInShop? info, Func<ShopCustomerController> shop)
    {
        var portrait = new Image(info?.Art);
        var activate = EntryButton("customer_activate", Tone.Green, () => shop().TriggerBtnSelectActive(id)).Named($"Activate {id}");
        // The group's -90 and the button's -70 put Deactivate at -160, just where Activate stands,
        // so the two swap in place.
        var active = Group("Visiting",
            new Image("ui/pill").Sized(200, 54).At(0, 70).With(
                Row(6, Icon("icons/tick", 44), Text("customer_visiting", Styles.Tag.Sized(26) with { SmallestSize = 18 }).Sized(146, 40))),
            EntryButton("customer_deactivate", Tone.Coral, () => shop().TriggerBtnDeactivate(id)).Named($"Deactivate {id}").At(0, -70));
        var node = Group($"Owned {id}",
            Card(EntryWidth, EntryHeight),
            portrait.Sized(160, 245).At(0, 70),
            new Label(info?.DisplayName ?? "", Styles.Heading.Sized(32)).Sized(EntryWidth - 20, 40).At(0, -90),
            activate.At(0, -160),
            active.At(0, -90)).Sized(EntryWidth, EntryHeight);
        // Ids that the shop does not sell keep their place, and show nothing.
        node.SetActive(info is not null);
        // Show changes the portrait's colour and the last two parts but not the node, so an entry
        // hidden here stays hidden.
        return new ObtainEntry(node, portrait, activate.Node, active);
    }
}

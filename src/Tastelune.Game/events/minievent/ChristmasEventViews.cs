/*
 * Builds the node trees of the winter event and wires them to the classes that run them.
 * Controller hands the Overlay, Panel and Offer builders to the event's controller, while Buttons
 * makes the menu's entry points. Panel in turn passes RewardRow and MissionRow on as builders for
 * its list rows. Labels, icons and buttons are mostly made first, then given both to the owning
 * object, which updates them, and to the layout, which shows them; the two must receive the same
 * instance.
 */
namespace Tastelune.Game.Events;

/// <summary>The event's trees: its controller with its templates, the level overlay, the panel, the offer and the menu buttons.</summary>
public static class ChristmasEventViews
{
    public const string Sock = "winter/sock";
    public const string Tree = "winter/tree";

    const float Width = 1640, Height = 920;
    const float RowWidth = 1280, RowHeight = 150;

    /// <summary>
    /// Passes the builder methods themselves, not finished trees, so no view is built until one of
    /// them is called.
    /// </summary>
    public static EventChrismasController Controller() => new()
    {
        canvasEventChrismasGamePlay = Overlay,
        panelEventChrismas = Panel,
        panelOfferChristmas = Offer,
    };

    /// <summary>The two buttons for the menu's winter row, with their controller.</summary>
    public static IEnumerable<IElement> Buttons(MenuHud hud)
    {
        // Both buttons are shared: the ChristmasEventButton made below shows, hides and times
        // them, while the caller places them in its row.
        var (events, offer) = (SeasonExtrasView.Button("XmasEventButton", "winter/event-icon", "xmas_event_button", Tone.Teal),
            SeasonExtrasView.Button("XmasOfferButton", "winter/event-offer-icon", "sock_offer_button", Tone.Coral));
        var controller = new ChristmasEventButton { btnEvent = events, btnOffer = offer };
        // The menu is looked up at the press, not captured here, so a press with no current menu
        // does nothing.
        events.Clicked += () => MainMenuController.Current?.DisplayEventChristmas();
        offer.Clicked += () => MainMenuController.Current?.DisplayPackOfferChristmas();
        // On the bar, which stays on, rather than on a button that starts hidden.
        hud.Node.Add(controller);
        // The controller is already on the bar by now, so each call to this method adds another
        // one.
        return [events, offer];
    }

    /// <summary>
    /// The tallies' icons are also the targets that drops fly to, and their labels are the ones the
    /// overlay counts in. The two 90-sized drop icons are not laid out here: the overlay only reads
    /// their picture, size and name to make each flying copy.
    /// </summary>
    public static CanvasEventChrismasGamePlay Overlay()
    {
        var (trees, socks) = (Blank(Styles.OnColor.Sized(34)), Blank(Styles.OnColor.Sized(34)));
        var (treeTarget, sockTarget) = (Icon(Tree, 64).Node, Icon(Sock, 64).Node);
        var overlay = new CanvasEventChrismasGamePlay
        {
            itemTree = Icon(Tree, 90).Named("DropTree").Node,
            itemSocks = Icon(Sock, 90).Named("DropSock").Node,
            targetTree = treeTarget,
            targetSocks = sockTarget,
            txtAmountTree = trees,
            txtAmountSock = socks,
        };
        // Below the pause button and right of the last seat, the one place in every kitchen that no customer, order or
        // patience bar reaches; and under the shutter, which the bars stand over.
        return overlay.Named("XmasOverlay").Stretched().Ordered(OverlayOrder).With(
            Column(6, Tally(sockTarget, socks, "xmas_level_socks"), Tally(treeTarget, trees, "xmas_level_trees"))
                .Pivoted(Edge.TopRight).At(Edge.TopRight, -TallyInset, -TallyTop));

        // The caption's key serves as the group's name as well. The pill spans -13 to 53 and the
        // caption -55 to -21, which fills the height of 110 and leaves a gap of 8 between them.
        static Node Tally(Node target, Label amount, string captionKey) => Group(captionKey,
            new Image("ui/pill").Sized(TallyWidth, 66).At(0, 20).With(target.At(Edge.Left, 38, 0), amount.Sized(62, 48).At(Edge.Right, -38, 0)),
            Text(captionKey, Styles.Tag.Sized(24)).Sized(TallyWidth, 34).At(0, -38)).Sized(TallyWidth, 110);
    }

    /// <summary>The seats' customers keep within 810 of the middle, and the pause button reaches 120 down the window.</summary>
    const float TallyWidth = 136, TallyInset = 12, TallyTop = 132;

    /// <summary>Under the level's shutter, which closes over the kitchen at its start and end.</summary>
    const int OverlayOrder = Layers.Hud - 20;

    public static PanelEventChrismas Panel()
    {
        // Each column is both the panel's parent for rows and the content of a scrolling page, so
        // rows added to it appear in that page.
        var (rewards, missions) = (Column(10).Node, Column(10).Node);
        var (socks, trees, time) = (Blank(Styles.OnColor.Sized(36)), Blank(Styles.OnColor.Sized(36)), Blank(Styles.OnColor.Sized(32)));
        var (gold, ruby) = (Blank(Styles.OnColor.Sized(36)), Blank(Styles.OnColor.Sized(36)));
        // The panel takes these counters' icons as its gold and ruby targets, found by the node
        // name Icon. The search relies on that name, and the null-forgiving mark on its result
        // checks nothing at run time.
        var (goldCounter, rubyCounter) = (Counter(CommonIconManager._IconCoin, gold, 190), Counter(CommonIconManager._IconRuby, ruby, 170));
        // Declared before it is built because the tabs and the tutorial need click handlers first,
        // and the panel needs those controls. The handlers read the variable when pressed, by
        // which time it is set.
        PanelEventChrismas? panel = null;
        var (tabReward, faceReward, textReward) = Tab("xmas_tab_rewards", () => panel?.EventSelectTab(true), "XmasTabRewards");
        var (tabMission, faceMission, textMission) = Tab("missions_title", () => panel?.EventSelectTab(false), "XmasTabMissions");
        var (notiReward, notiMission) = (Badge().Hidden().Node, Badge().Hidden().Node);
        // The badges sit on the outer corners of the pair, left for rewards and right for
        // missions, away from the neighbouring tab.
        tabReward.With(notiReward.At(Edge.TopLeft, 6, -6));
        tabMission.With(notiMission.At(Edge.TopRight, -6, -6));
        var packTime = Blank(Styles.OnColor.Sized(26));
        // Starts hidden, and the panel gets its node to show it; the time label hangs on the
        // button, so it shows and hides with it.
        var pack = PictureButton(Icon("winter/event-offer", 150), () => MainMenuController.Current?.DisplayPackOfferChristmas()).Named("XmasPanelPack")
            .With(new Image("ui/pill").Sized(186, 50).With(packTime.Sized(166, 40)).At(Edge.Bottom, 0, -30)).Hidden();
        var tut = Tutorial(() => panel?.ActiveTut(false));
        // The two row builders are handed over as methods taking the panel and an id, so the panel
        // decides how many rows there are and which ids they carry.
        panel = new PanelEventChrismas
        {
            tabReward = tabReward,
            tabMission = tabMission,
            imgTabReward = faceReward,
            imgTabMission = faceMission,
            txtTabReward = textReward,
            txtTabMission = textMission,
            rewardPage = Page("XmasRewards", rewards),
            missionPage = Page("XmasMissions", missions),
            rewardParent = rewards,
            missionParent = missions,
            txtSock = socks,
            txtTree = trees,
            goldText = gold,
            rubyText = ruby,
            targetGold = goldCounter.Node.Find("Icon")!,
            targetRuby = rubyCounter.Node.Find("Icon")!,
            txtTime = time,
            txtTimePack = packTime,
            tut = tut,
            pack = pack.Node,
            notiReward = notiReward,
            notiMission = notiMission,
            rewardRow = RewardRow,
            missionRow = MissionRow,
        };
        // The tabs take 476 across and end at -314; the counters take 1024 with their gaps and
        // start at -260. That leaves 54 between them for the first counter's icon, so widening a
        // tab or counter means shifting both rows. The two pages lie in the same spot, so only one
        // should be shown at a time.
        return Popup.Framed(panel, Text("xmas_event_title", Styles.Title), Width, Height, panel.OnHide,
            // Below the tabs and counters, filling the frame's width.
            new Image("winter/event-backdrop") { KeepsShape = false }.Sized(Width - 80, 730).At(0, -65),
            Row(16, tabReward, tabMission).At(Edge.Top, -552, -110),
            // The counters' icons stand out to their left, into the gap.
            Row(36, Counter(Sock, socks, 150), Counter(Tree, trees, 130), goldCounter, rubyCounter, Counter("icons/clock", time, 240))
                .At(Edge.Top, 252, -110),
            panel.rewardPage.At(0, -70),
            panel.missionPage.At(0, -70),
            pack.At(Edge.BottomLeft, 60, 110),
            // Above the ribbon and the close button, which the frame lays over its content.
            tut.Ordered(1)).Named("XmasEventPanel");
    }

    /// <summary>A tab, whose picture and text colour the panel swaps as it is chosen.</summary>
    static (Button Tab, Image Face, Label Text) Tab(string key, Action onClick, string name)
    {
        // The tab starts in its unselected look; the picture and label are returned beside the
        // button because the panel must restyle them separately.
        var (face, text) = (new Image(TabNormal).Sized(TabWidth, 108), Text(key, Styles.Action.In(TabTextNormal)).Sized(TabWidth - 50, 68));
        return (PictureButton(face, onClick).With(text.At(0, 6)).Named(name), face, text);
    }

    public const string TabSelected = "ui/button-gold";
    public const string TabNormal = "ui/button-teal";
    public static readonly Color TabTextSelected = Color.White;
    public static readonly Color TabTextNormal = Palette.Cream.WithAlpha(0.75f);
    const float TabWidth = 230;

    public static PanelOfferChristmas Offer()
    {
        var time = OfferViews.Countdown(32);
        PanelOfferChristmas? popup = null;
        // Built before the layout so that the amounts on show are read from the popup's own
        // values, instead of being repeated here where they could drift apart.
        popup = new PanelOfferChristmas { txtTimePack = time };
        // Only the contents with an item id go in this grid; trees and socks are drawn below it by
        // picture, through Amount.
        VodavovReward[] contents =
        [
            new(ItemIds.UnlimitedEnergyMinutes, popup.energyAmount), new(ItemIds.Ruby, popup.rubyAmount), new(ItemIds.Gold, popup.goldAmount),
        ];
        // The price button gets the product and DoneBuyPack as its callback, while closing goes
        // through the popup's own OnHide.
        return OfferViews.Kit(popup, "sock_offer_title", 1200, 760, popup.OnHide,
            OfferViews.Picture("winter/event-offer", 300).At(-320, 60),
            Text("xmas_offer_about", Styles.Body).Sized(560, 90).At(230, 230),
            OfferViews.Contents(contents, columns: 3, side: 96).At(230, 90),
            Row(24, Amount(Tree, popup.treeAmount), Amount(Sock, popup.sockAmount)).At(230, -60),
            OfferViews.TimeBox(time, 440).At(-320, -200),
            OfferViews.Price(PanelOfferChristmas.Product, popup.DoneBuyPack, 340).Named("XmasOfferBuy").At(230, -220)).Named("XmasOfferPanel");
    }

    static Node Amount(string picture, int amount) =>
        Row(6, Icon(picture, 90), new Label($"x{amount}", Styles.Prize.Sized(44)).Sized(120, 56)).Node;

    /// <summary>
    /// The window is 660 high and a row takes 150 with a gap of 10, so four rows fit (630) and the
    /// rest are reached by scrolling; 22 missions need 3510.
    /// </summary>
    static Node Page(string name, Node list) =>
        ScrollFades.On(new ScrollView(Axis.Vertical, list), Axis.Vertical, ScrollFades.Sheet).Sized(RowWidth + 20, 660).Named(name).Node;

    /// <summary>
    /// Built hidden, so the panel has to show it. The OK button only calls close, which the panel
    /// answers by turning the tutorial off.
    /// </summary>
    static Node Tutorial(Action close) => Group("XmasTutorial",
        Dimmer(),
        // In the popups' own frame, as every message over a panel is.
        new Image("ui/panel").Sized(1000, 580).With(
            Ribbon(Text("xmas_event_title", Styles.Title), 840).At(Edge.Top, 0, 0),
            Row(30, Icon("customers/pip", 150), Icon(Sock, 120), Icon(Tree, 120)).At(0, 90),
            Text("xmas_tutorial", Styles.Body.Sized(32)).Sized(800, 130).At(0, -60),
            TextButton("common_ok", Tone.Green, close, 260).Named("XmasTutorialOk").At(0, -180))).Hidden();

    /// <summary>
    /// Builds one exchange row for the panel, with empty labels and no icon; the row object fills
    /// them in from its id.
    /// </summary>
    static ItemRewardChrismas RewardRow(PanelEventChrismas panel, int id)
    {
        var (socks, trees, amount, limit) = (Blank(Styles.Body.Sized(34)), Blank(Styles.Body.Sized(34)), Blank(Styles.Prize.Sized(40)),
            Blank(Styles.Caption.Sized(24)));
        // The button must exist before the row that owns it, so its handler reads this variable at
        // the press, when it is set.
        ItemRewardChrismas? row = null;
        var button = TextButton("xmas_exchange", Tone.Green, () => row?.OnClickClaim(), 240).Named($"XmasExchange {id}");
        // The count of exchanges left stands under a smaller button, clear of its edge.
        var claim = Group("Claim", button.Scaled(0.82f).At(0, 14), limit.Sized(380, 30).At(0, -52));
        // Takes the same spot in the card as the claim group, so a row should show one or the
        // other.
        var limited = Group("SoldOut", new Image("ui/pill").Sized(260, 70).With(Text("xmas_sold_out", Styles.Tag).Sized(230, 50))).Hidden();
        row = new ItemRewardChrismas
        {
            id = id,
            panel = panel,
            txtSocks = socks,
            txtTree = trees,
            txtAmountReward = amount,
            txtLimitClaim = limit,
            imgIconReward = Icon(null, 110),
            claim = claim,
            limited = limited,
            btnClaim = button,
        };
        return row.Sized(RowWidth, RowHeight).Named($"XmasReward {id}").With(Card(RowWidth, RowHeight,
            row.imgIconReward.At(-560, 0),
            amount.Sized(200, 56).At(-380, 0),
            Row(8, Icon(Sock, 70), socks.Sized(170, 50)).At(-90, 0),
            Row(8, Icon(Tree, 70), trees.Sized(170, 50)).At(190, 0),
            claim.At(450, 0),
            limited.At(450, 0)));
    }

    static ItemMissionChrismas MissionRow(PanelEventChrismas panel, int id)
    {
        var (socks, trees) = (Blank(Styles.OnColor.Sized(32)), Blank(Styles.OnColor.Sized(32)));
        ItemMissionChrismas? row = null;
        var claim = GoalViews.ClaimButton(220).Named($"XmasClaim {id}");
        claim.Clicked += () => row?.EventClaim();
        // Off until the row turns it on, so a mission cannot be claimed before its state has been
        // worked out.
        claim.Interactable = false;
        // Each amount is a child of its icon, so hiding the sock or tree node, for a mission that
        // gives none, takes its number away too.
        var (sockItem, treeItem) = (Icon(Sock, 80).With(socks.Sized(90, 40).At(0, -38)).Node, Icon(Tree, 80).With(trees.Sized(90, 40).At(0, -38)).Node);
        row = new ItemMissionChrismas
        {
            id = id,
            panel = panel,
            barProcess = ProgressMeter.Build(560),
            txtSocks = socks,
            txtTree = trees,
            btnClaim = claim,
            itemSock = sockItem,
            itemTree = treeItem,
            missionName = Blank(GoalViews.NameStyle.Aligned(Align.Start)),
        };
        // The name is 600 wide at -300 and the bar 560 at -320, so both begin at -600; a new width
        // for either needs a new centre to keep that edge.
        return row.Sized(RowWidth, RowHeight).Named($"XmasMission {id}").With(Card(RowWidth, RowHeight,
            row.missionName.Sized(600, 50).At(-300, 34),
            row.barProcess.At(-320, -34),
            Row(16, sockItem, treeItem).At(200, 6),
            claim.At(500, 0)));
    }
}

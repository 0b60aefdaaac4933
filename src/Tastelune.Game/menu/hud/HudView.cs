namespace Tastelune.Game.Menu;

public static class HudView
{
    public const string MoveDown = "MoveDown";
    public const float IconInset = 10;

    const float SlideSeconds = 0.25f;
    const float DropSeconds = 2.2f;
    const float CounterWidth = 300;
    const float CounterY = -72;

    /// <summary>The side columns' rows of buttons at the least, and how far below the window's top they start.</summary>
    const int ColumnRows = 5;

    const float ColumnTop = 150;

    /// <summary>A row of a side column, with the gap below it, and how high the bottom row reaches above the window's foot.</summary>
    const float ColumnRowPitch = 146, BottomRowReach = 200;

    // The counters' middles, from the window's left edge.
    const float EnergyX = 350;
    const float GoldX = 740;
    const float RubyX = 1130;

    /// <summary>Where the middles of the buttons along the window's foot stand above it.</summary>
    public const float BottomRowMiddle = 112;

    static readonly Vector2 ShopPlace = new(290, BottomRowMiddle);

    /// <summary>A feature's button is hidden until the menu shows it.</summary>
    public static MenuButton Feature(string icon, string key, Tone tone = Tone.Gold, float side = 128)
    {
        var button = new MenuButton { Caption = Text(key, Styles.Tag with { SmallestSize = 18 }), Badge = Badge().Breathing(0.1f).Hidden().Node };
        return Pressable(button, new Node("Face").Sized(side + 36, side + 26)).With(
            Icon($"ui/round-{tone.ToString().ToLowerInvariant()}", side).At(0, 13),
            Icon(icon, 0.76f * side).At(0, 20),
            // Half into the gap beside the face and no further, so that a long caption keeps off its neighbours and the
            // tray's edge, and shrinks instead.
            button.Caption.Sized(side + 52, 40).At(Edge.Bottom, 0, 18),
            button.Badge.At(Edge.TopRight, -30, -20)).Named(key).Hidden();
    }

    /// <summary>
    /// As many rows as a side column has room for between the counters and the bottom row: five in a window of the
    /// reference's height, more in a taller one, so that its strip widens into the map only once it is full.
    /// </summary>
    public static int ColumnRowsFor(float height) => Math.Max(ColumnRows, (int)((height - ColumnTop - BottomRowReach) / ColumnRowPitch));

    public static Button PlusButton(Action? onClick)
    {
        var button = RoundButton("icons/plus", Tone.Green, onClick, 80);
        button.Margin = new Vector2(10);
        return button;
    }

    internal static MenuHud Build()
    {
        var (addGold, addRuby) = (PlusButton(null).Named("AddGold"), PlusButton(null).Named("AddRuby"));
        var gold = Currency(CommonIconManager._IconCoin, () => DataController.Instance.Gold, addGold);
        var ruby = Currency(CommonIconManager._IconRuby, () => DataController.Instance.Ruby, addRuby);
        var energy = EnergyViews.Counter(IconPlace(EnergyX), CounterWidth);
        MenuButton[] more =
        [
            Feature("icons/calendar", "menu_daily_reward"),
            Feature("icons/mission", "menu_missions"),
            Feature("icons/bag", "menu_bag"),
            Feature("icons/trophy", "menu_achievements"),
            Feature("icons/glyph-settings", "menu_settings", Tone.Teal),
        ];
        var (partner, partnerPicture) = PlumoAdsViews.Icon();
        var (top, left, right, bottom) = (Bar("Top", 0, 200), Bar("Left", -260, 0), Bar("Right", 420, 0), Bar("Bottom", 0, -260));
        var (goldBar, rubyBar) = (Bar("Gold", 0, 200), Bar("Ruby", 0, 200));
        // The seasons' tray stands along the foot with the bottom row, and slides away with it.
        var seasons = Bar("Seasons", 0, -260);

        var hud = new MenuHud
        {
            Gold = gold,
            Ruby = ruby,
            Energy = energy,
            Sandwich = SandwichView.Build(more, daily: more[0], settings: more[^1]),
            barAnimator = [top, goldBar, rubyBar, seasons, left, right, bottom],
            SeasonBar = seasons.Node,
            aniDownCoin = goldBar,
            aniDownRuby = rubyBar,
            targetCoin = IconPlace(GoldX),
            targetRuby = IconPlace(RubyX),
            shopIcon = new Node("ShopTarget").At(Edge.BottomLeft, ShopPlace.X, ShopPlace.Y),
            targetItemProp = ItemBag(),
            Profile = Pressable(new Button(), new Node("Face").Sized(140)).Named("Profile").Hidden(),
            Portrait = Portrait.Build(140),
            AddGold = addGold,
            AddRuby = addRuby,
            Zones = Feature("icons/map", "menu_islands", Tone.Teal, 150),
            Shop = Feature("icons/shop", "menu_shop", Tone.Coral, 150),
            Spin = Feature("icons/wheel", "menu_spin", Tone.Violet, 112),
            Quests = Feature("icons/quest", "menu_quests", Tone.Gold, 112),
            DailyMission = Feature("icons/daily-mission", "menu_daily_mission", Tone.Green, 112),
            IceCream = Feature("icons/truck", "menu_ice_cream", Tone.Teal, 112),
            FreeCoin = Feature("icons/video", "menu_free_coins", Tone.Gold, 112),
            FreeRuby = Feature("icons/ruby", "menu_free_rubies", Tone.Violet, 112),
            CustomerShop = Feature("icons/guests", "menu_customers", Tone.Violet, 150),
            Events = Feature("events/events-icon", "menu_events", Tone.Coral, 150),
            FoodMarket = Feature("icons/token-halloween", "menu_food_market", Tone.Violet, 112),
            BuffetPack = Feature("icons/dish", "menu_buffet", Tone.Coral, 112),
            OpoPack = Feature("icons/gift", "menu_one_plus_one", Tone.Gold, 112),
            WeeklyRuby = Feature("icons/ruby", "menu_weekly_rubies", Tone.Teal, 112),
            WeekendPack = Feature("icons/calendar", "menu_weekend", Tone.Green, 112),
            FlashSale = Feature("icons/price", "menu_flash_sale", Tone.Coral, 112),
            StarterPack = Feature("offers/starter-icon", "menu_starter_pack", Tone.Coral, 112),
            PackChain = [Feature("offers/chain-icon", "menu_pack_chain", Tone.Violet, 112), Feature("offers/chain-sale-icon", "menu_pack_sale", Tone.Coral, 112)],
            DailyOffer = Feature("offers/daily-icon", "menu_daily_offer", Tone.Gold, 112),
            ZoneOffer = Feature("offers/welcome-icon", "menu_welcome", Tone.Teal, 112),
            Partner = partner,
            PartnerPicture = partnerPicture,
            DailyReward = more[0],
            Missions = more[1],
            Bag = more[2],
            Achievements = more[3],
            Options = more[4],
            Friends = FriendBtnView.Build(),
            // Their rows reach from under the counters to just above the bottom row, five of them in a window of the reference's
            // height (ColumnRowsFor), so that a column widens into the map only once it is full.
            LeftButtons = new GridLayout(2, new Vector2(24, 8)) { MostRows = ColumnRows }.Named("Grid").Pivoted(Edge.TopLeft).At(Edge.TopLeft, MenuHud.LeftColumnEdge, -ColumnTop).Node,
            RightButtons = new GridLayout(3, new Vector2(16, 8)) { MostRows = ColumnRows }.Named("Grid").Pivoted(Edge.TopRight).At(Edge.TopRight, -MenuHud.RightColumnEdge, -ColumnTop).Node,
        };

        return hud.Stretched().Ordered(Layers.Hud).With(
            top.With(hud.Profile.At(Edge.TopLeft, 92, -84), energy.At(Edge.TopLeft, EnergyX, CounterY),
                ActiveUsers().At(Edge.TopRight, -200, CounterY)),
            goldBar.With(gold.At(Edge.TopLeft, GoldX, CounterY)),
            rubyBar.With(ruby.At(Edge.TopLeft, RubyX, CounterY)),
            seasons,
            left.With(Lane(hud.LeftButtons, MenuHud.LeftColumnEdge, Edge.Left), hud.LeftButtons.With(hud.DailyMission, hud.Spin, hud.IceCream, hud.FreeCoin, hud.FreeRuby)),
            right.With(Lane(hud.RightButtons, MenuHud.RightColumnEdge, Edge.Right), hud.RightButtons.With(
                hud.Quests, hud.StarterPack, hud.PackChain[0], hud.PackChain[1], hud.DailyOffer, hud.FlashSale, hud.ZoneOffer,
                hud.FoodMarket, hud.BuffetPack, hud.OpoPack, hud.WeeklyRuby, hud.WeekendPack, hud.Partner)),
            bottom.With(
                Row(0, hud.Zones, hud.Shop, hud.CustomerShop, hud.Events).Pivoted(Edge.Left).At(Edge.BottomLeft, 14, ShopPlace.Y),
                hud.Friends.At(Edge.BottomRight, -290, ShopPlace.Y),
                hud.Sandwich.At(Edge.BottomRight, -104, ShopPlace.Y)),
            energy.targetEnergy, hud.targetCoin, hud.targetRuby, hud.shopIcon, hud.targetItemProp);
    }

    /// <summary>
    /// Sets a column of buttons apart from the map, which keeps out of its strip: a plank down the window's side, under the
    /// counters, with an outline on its side towards the map. With none of its buttons showing, it shows neither.
    /// </summary>
    static Shade Lane(Node column, float edge, Vector2 side)
    {
        var inner = new Vector2(1 - side.X, 0.5f);
        var rim = new Shade(Palette.Brown).Named("Rim").Pivoted(inner).At(inner, 0, 0);
        var lane = new Shade(Palette.Wood).Named(ColumnBacking.Name).Pivoted(side).At(side, 0, 0).Ordered(-1).With(rim);
        lane.Node.Attach(new ColumnBacking { Column = column, Edge = edge, Rim = rim.Node });
        return lane;
    }

    /// <summary>Gold and rubies for a screen that hides the bars, standing where rewards fly to.</summary>
    internal static Node Wallet(MenuHud hud)
    {
        return Screen("Wallet", Copy(hud.Gold, CommonIconManager._IconCoin, GoldX), Copy(hud.Ruby, CommonIconManager._IconRuby, RubyX));

        static Image Copy(CurrencyCounter counter, string picture, float x)
        {
            var amount = Blank(Styles.OnColor.Sized(42));
            counter.Mirror(amount);
            return Counter(picture, amount, CounterWidth).At(Edge.TopLeft, x, CounterY);
        }
    }

    static Node IconPlace(float counterX) => new Node("Target").At(Edge.TopLeft, counterX - CounterWidth / 2 + IconInset, CounterY);

    static CurrencyCounter Currency(string picture, Func<int> balance, Button add)
    {
        var (amount, icon) = (Blank(Styles.OnColor.Sized(42)), Icon(picture, 100));
        return new CurrencyCounter(balance, amount, icon.Node).Sized(CounterWidth, 72).With(
            new Image("ui/pill").Stretched(),
            icon.At(Edge.Left, IconInset, 0),
            amount.Sized(CounterWidth - 116, 56).At(8, 0),
            add.At(Edge.Right, -16, 0).Hidden());
    }

    /// <summary>A window-sized layer that slides so far out of view. Each move goes on from wherever the last one got to.</summary>
    static Animator Bar(string name, float awayX, float awayY)
    {
        var bar = new Animator().Named(name).Stretched();
        var shown = 1f;
        return bar
            .State(Popup.Appear, SlideSeconds, t => Place(MathF.Max(shown, Ease.OutCubic(t))))
            .State(Popup.Disappear, SlideSeconds, t => Place(MathF.Min(shown, 1 - Ease.InQuad(t))))
            .State(MoveDown, DropSeconds, t =>
                Place(t < 0.9f ? MathF.Max(shown, Ease.Between(t, 0, 0.1f)) : 1 - Ease.Between(t, 0.9f, 1), overPopups: true));

        void Place(float amount, bool overPopups = false)
        {
            shown = amount;
            bar.At(new Vector2(awayX, awayY) * (1 - shown)).Ordered(overPopups ? Layers.Flight - Layers.Hud - 1 : 0);
            bar.Node.TakesTaps = bar.CurrentState == Popup.Appear;
        }
    }

    static Node ItemBag()
    {
        var bag = new Animator { Initial = Popup.Appear, UsesGameTime = true };
        bag.State(Popup.Appear, 1.5f, t => bag.Scaled(Ease.OutBack(Ease.Between(t, 0, 0.2f)) - Ease.InBack(Ease.Between(t, 0.8f, 1))));
        return bag.Named("ItemBag").With(Icon("icons/bag", 150))
            .At(Edge.Bottom, 0, 110).Ordered(Layers.Flight - Layers.Hud - 1).Hidden().Node;
    }

    static ActiveUserPanel ActiveUsers()
    {
        var panel = new ActiveUserPanel { activeUserQuantity = Blank(Styles.OnColor.Sized(30)) };
        return panel.With(new Image("ui/pill").Sized(330, 72).With(
            Icon("icons/customer", 84).At(Edge.Left, IconInset, 2),
            Row(10, panel.activeUserQuantity, Text("menu_cooking_now", Styles.Tag.Sized(26).In(Palette.Gold))).At(20, 0)));
    }
}

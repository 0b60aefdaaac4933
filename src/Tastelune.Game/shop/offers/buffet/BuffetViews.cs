/*
 * Builds the node trees of the train and the tasty board, then hands their parts to the popups
 * that run them. Both builders load the same config, make one cell per step, lay the cells on a
 * strip wider than each cell's pitch, and wrap the strip in a horizontal scroll. The popup is made
 * last, since it needs the finished cells, while the cells' buttons reach it through a delegate.
 * Marks, marker, scroll lock and close button start hidden and wait for the popup's show to set
 * them.
 */
namespace Tastelune.Game.Shop;

/// <summary>The buffet's two looks: the train of wagons and the tasty board, each a cell for every step of the one chain.</summary>
public static class BuffetViews
{
    const string Folder = "offers/buffet/";
    const float Width = 1560, Height = 900;
    const float ViewWidth = 1400, ViewHeight = 560;
    /// <summary>
    /// Pitch runs from centre to centre, so neighbouring cells of the tasty board stand 30 apart.
    /// </summary>
    const float CellWidth = 220, CellHeight = 400, Pitch = 250;
    const float EngineWidth = 330;

    /// <summary>The train, told whether the entry queue opens it for the first time, when it drives in.</summary>
    public static IElement Train(bool firstOpen)
    {
        var config = BuffetComboConfig.Load();
        // Captured by the cells' tap handlers before it is set, so they must read the variable at
        // the tap, not its value now.
        TrainPack? popup = null;
        var cells = config._ListBuffetPack.Select((pack, index) => Cell(pack, index, () => popup, Icon(Folder + "wagon", CellWidth + 20).Sized(CellWidth + 20, CellHeight))).ToList();
        // Engine, wagons and a margin of 40: six steps give 330 + 1500 + 40 = 1870, with the first
        // wagon's centre at -935 + 330 + 125 = -480.
        var length = EngineWidth + cells.Count * Pitch + 40;
        var train = Group("Train", [
            Icon(Folder + "engine", EngineWidth).Sized(EngineWidth, 380).At(-length / 2 + EngineWidth / 2, -10),
            .. cells.Select((cell, index) => cell.Node.At(-length / 2 + EngineWidth + Pitch * index + Pitch / 2, 0)),
        ]).Sized(length, ViewHeight);
        // The drive-in copies these nails' positions to the train, so all three must share the
        // track as parent. The hide nail at 0 is the train's resting place.
        var (showNail, hideNail) = (new Node("ShowNail").At(ViewWidth + 200, 0), new Node("HideNail").At(0, 0));
        var track = Group("Track", new Image(Folder + "rails").Sized(length, 70).At(Edge.Bottom, 0, 20), train, showNail, hideNail)
            .Sized(length, ViewHeight);
        var scroll = new ScrollView(Axis.Horizontal, track);
        var (time, shell) = Shell();
        popup = new TrainPack
        {
            FirstOpen = firstOpen,
            _TxtTime = time,
            _ObjSelector = Selector(Folder + "selector-default").Node,
            _BuffetComboConfig = config,
            _ListBuffetItem = [.. cells.Select(cell => cell.Item)],
            _BtnClose = shell.Close,
            _Scrollbar = scroll,
            _ObjLockInteract = shell.Lock,
            _TrainShowNail = showNail,
            _TrainHideNail = hideNail,
            _MainTrain = train,
            _FocusPosition = new Node("Focus").At(-ViewWidth / 2 + EngineWidth + Pitch / 2, -40),
            _BackGround = track,
        };
        // The focus point goes into the frame and not the track, so it stays still while wagons
        // scroll. Its x of -700 + 330 + 125 = -245 is where the first wagon stands when the track
        // is at its left end.
        return Frame(popup, "offer_buffet_train_title", scroll, shell, [], popup._FocusPosition);
    }

    /// <summary>The tasty board, in the pictures of the season.</summary>
    public static IElement Tasty()
    {
        var config = BuffetComboConfig.Load();
        var sprites = new TastyPackSpriteConfig();
        TastyPack? popup = null;
        // Each cell is made as a TastyItem because the popup's list and its DressCell cast to that
        // type. The default picture only fills the cell until SetupData picks the season's.
        var cells = config._ListBuffetPack.Select((pack, index) => Cell(pack, index, () => popup, new Image(sprites._Spr_Default_Normal).Sized(CellWidth, CellHeight - 20),
            (bg, parts) => new TastyItem
            {
                _BG = bg,
                _InitItem1 = parts.First,
                _InitItem2 = parts.Second,
                _IconObtained = parts.Obtained,
                _IconLock = parts.Lock,
                _BtnBuy = parts.Button,
                _Price = pack._Price,
                _BeIAP = pack.IsPaid,
                _ScrollFocusValue = pack._ScrollFocusValue,
            })).ToList();
        // A margin of 30 at both ends: six steps give 1560, and the first centre lies at -780 + 30
        // + 125 = -625.
        var length = cells.Count * Pitch + 60;
        var board = Group("Board", [
            .. cells.Select((cell, index) => cell.Node.At(-length / 2 + 30 + Pitch * index + Pitch / 2, index % 2 == 0 ? 18 : -18)),
        ]).Sized(length, ViewHeight);
        var scroll = new ScrollView(Axis.Horizontal, board);
        var (time, shell) = Shell();
        var selector = Selector(sprites._spr_Default_Selector);
        // Both sets are built, and SetupData shows one of them by the Christmas event.
        var (decoDefault, decoXmas) = (Deco("deco-default"), Deco("deco-xmas"));
        popup = new TastyPack
        {
            _TxtTime = time,
            _ObjSelector = selector.Node,
            _ImgSelector = selector,
            _TastySpriteConfig = sprites,
            _BuffetComboConfig = config,
            _ListBuffetItem = [.. cells.Select(cell => (TastyItem)cell.Item)],
            _BtnClose = shell.Close,
            _Scrollbar = scroll,
            _ObjLockInteract = shell.Lock,
            _DecoDefault = decoDefault,
            _DecoXmas = decoXmas,
            _BackGround = board,
        };
        // The table picture is passed as a backdrop outside the scroll, so it stays put while the
        // cells move over it.
        return Frame(popup, "offer_buffet_tasty_title", scroll, shell, [new Image(Folder + "board").Named("Table").Sized(ViewWidth, ViewHeight).At(0, -40)],
            decoDefault, decoXmas);
    }

    sealed record Parts(Node First, Node Second, Node Obtained, Node Lock, Button Button);

    sealed record ShellParts(Button Close, Node Lock, Node Time);

    /// <summary>
    /// The index is the step's id in the config, in the popup's cells and in its product, so cells
    /// must be built in the config's order. Without a maker the cell gets a plain BuffetItem.
    /// </summary>
    static (Node Node, BuffetItem Item) Cell(BuffetPack pack, int index, Func<BuffetChainPack?> popup, Image bg,
        Func<Image, Parts, BuffetItem>? make = null)
    {
        // Does nothing until the popup is assigned.
        void Take() => popup()?.TriggerBtnBuy(index);
        Button button;
        if (pack.IsFree)
            button = TextButton("common_free", Tone.Green, Take, 190);
        else if (pack.IsVideo)
        {
            // The click only starts the step; TriggerBtnBuy shows the video and grants the rewards
            // from its callback.
            var video = VideoButton(Tone.Teal, 190, Icon("icons/video", 70), 110);
            video.Offer = BuffetChainPack.Video;
            video.Clicked += Take;
            button = video.Named("Video");
        }
        else
            button = OfferViews.Price(BuffetComboConfig.ProductId(index), Take, 190);
        var parts = new Parts(
            OfferViews.Reward(pack._Item1, 80, CellWidth - 16).At(0, 118),
            OfferViews.Reward(pack._Item2, 80, CellWidth - 16).At(0, 4),
            Icon("icons/tick", 120).Named("Taken").At(0, -130).Hidden().Node,
            Icon("icons/lock", 70).Named("Locked").At(Edge.TopRight, -10, -10).Hidden().Node,
            button);
        // The button must be a direct child here: BuffetItem.Cell is the button's parent, which
        // receives the marker and gives the train its wagon's position.
        var node = new Node($"Step{index}").Sized(CellWidth, CellHeight).With(bg, parts.First, parts.Second, button.At(0, -142), parts.Obtained, parts.Lock);
        var item = make?.Invoke(bg, parts) ?? new BuffetItem
        {
            _InitItem1 = parts.First,
            _InitItem2 = parts.Second,
            _IconObtained = parts.Obtained,
            _IconLock = parts.Lock,
            _BtnBuy = button,
            _Price = pack._Price,
        };
        return (node, item);
    }

    /// <summary>
    /// Larger than a cell by 22 at each side and 20 above and below, so it shows as a rim when
    /// SetupData puts it first among the cell's children.
    /// </summary>
    static Image Selector(string? picture) => new Image(picture).Sized(CellWidth + 44, CellHeight + 40).Named("Selector").Hidden();

    static Node Deco(string name) => Icon(Folder + name, 360).Named(name).At(Edge.TopLeft, 230, -150).Node;

    static (Label Time, ShellParts Parts) Shell()
    {
        var time = OfferViews.Countdown(30);
        // The close button gets an empty handler because the popup does not exist yet; Frame adds
        // the real one.
        return (time, new ShellParts(CloseButton(() => { }).Hidden(), new Blocker().Named("ScrollLock").Sized(ViewWidth, ViewHeight).Hidden().Node,
            OfferViews.TimeBox(time, 400).Node));
    }

    static T Frame<T>(T popup, string titleKey, ScrollView scroll, ShellParts shell, IElement[] behind, params Node[] extra) where T : BuffetChainPack
    {
        shell.Close.Clicked += popup.OnHide;
        // The lock has the scroll's size and offset and comes after it, so it covers the board
        // exactly; the close button comes last and stays clear of it.
        return OfferViews.Kit(popup, titleKey, Width, Height, onClose: null, [
            .. behind,
            ScrollFades.On(scroll, Axis.Horizontal, ScrollFades.Sheet).Sized(ViewWidth, ViewHeight).At(0, -40),
            shell.Lock.At(0, -40),
            shell.Time.At(0, 300),
            .. extra,
            shell.Close.At(Edge.TopRight, -26, -30),
        ]);
    }
}

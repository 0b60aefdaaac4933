/*
 * Builds the settings popup and its language list, and returns the controller that runs them.
 * Build makes the parts the controller requires, creates it, then wires the buttons to its methods
 * and lays everything out in one frame. The switches and the account's buttons start in a fixed
 * look, which the controller's OnShow replaces with the real state. CheatRoom rearranges the cards
 * and the account's rows when the testers' group is shown or hidden, so its numbers and the layout
 * constants at the top have to be changed together.
 */
namespace Tastelune.Game.Online;

public static class SettingPanelView
{
    public const string HandleOff = "ui/slider-handle-off";
    public const string HandleOn = "ui/slider-handle-on";
    public const string TrackOff = "ui/slider-back-off";
    public const string TrackOn = "ui/slider-back-on";
    public const string RowOff = "ui/language-row";
    public const string RowOn = "ui/language-row-on";

    const float SliderWidth = 220;
    const float SliderHeight = 88;
    /// <summary>
    /// Measured from the track's centre to the handle's. The handle is 80 wide, so at 64 its outer
    /// edge lies at 104, inside the track's half width of 110.
    /// </summary>
    const float HandleTravel = 64;

    // From the top: the two cards and the account's two rows of buttons. While the testers' cheats show, the cards
    // shorten and the rows move down, leaving the cheats a band between them that covers none of them.
    const float CardHeight = 540;
    /// <summary>
    /// The centre of both cards: at 540 high they reach from 390 down to -150.
    /// </summary>
    const float CardsY = 120;
    const float AccountY = -280;
    /// <summary>
    /// The cheats' card is 130 high, so around -111 it fills -46 to -176, just under the raised
    /// cards, which end at -30.
    /// </summary>
    const float TestY = -111;

    // The language list: two columns of six rows, in a view that shows the first seven at the top, and the last five
    // once the list has moved by its lower half's scroll.
    const float RowWidth = 470;
    const float RowHeight = 100;
    const float TickRoom = 90;
    const float NameMargin = 30;
    /// <summary>
    /// Used between columns and between rows: the whole grid is 2 * 470 + 12 = 952 wide and 6 * 100
    /// + 5 * 12 = 660 high. The six rows are written into ListHeight, not counted from
    /// Languages.All.
    /// </summary>
    const float RowGap = 12;
    const float ListHeight = 6 * (RowHeight + RowGap) - RowGap - LanguagesPanel.LowerScroll;

    public static SettingPanelController Build()
    {
        // Music, effects, vibration: ShowSwitches pairs the sliders with its states by position,
        // so this order must match the one there.
        SliderController[] sliders = [Slider(), Slider(), Slider()];
        Image musicIcon = Icon(SettingPanelController.MusicIconOn, 120), sfxIcon = Icon(SettingPanelController.SfxIconOn, 120),
            vibrationIcon = Icon(SettingPanelController.VibrationIconOn, 120);
        // Both this and the signed-in card start hidden, and ShowAccount shows one of the two.
        var login = TextButton("common_sign_in", Tone.Teal, null, 420).Hidden();
        var accountName = Blank(Styles.Caption with { Wraps = false }).Sized(380, 36);
        var logged = Group("Signed in", Card(420, 120,
            Text("setting_signed_in", Styles.Heading.Sized(36)).Sized(380, 50).At(0, 22),
            accountName.At(0, -28))).Sized(420, 120).Hidden();
        var saveProgress = TextButton("setting_save_progress", Tone.Teal, null, 420);
        var logOut = TextButton("setting_log_out", Tone.Coral, null, 420).Hidden();
        var giftCode = TextButton("setting_gift_code", Tone.Violet, null, 420);
        var delete = TextButton("setting_delete_account", Tone.Coral, null, 420);
        var badge = Badge().At(Edge.TopRight, -24, -18).Breathing().Node;
        var body = new Node("Body").Stretched();
        // Built ahead of the controller, which requires it at construction. The link back can only
        // be set once the controller exists.
        var languages = BuildLanguages();
        var panel = new SettingPanelController
        {
            languagePanelTemplate = languages,
            settingPanel = body,
            newVersionNotification = badge,
            BtnFBLogin = login.Node,
            BtnFBLogged = logged,
            accountName = accountName,
            saveProgressBtn = saveProgress.Node,
            logOutBtn = logOut.Node,
            saveProcessPanelTemplate = LoginPanelController.Template,
            deleteAccountPanel = ClearAllDataController.Template,
            logOutPanelTemplate = LogOutController.Template,
            noInternetPanel = NoticeViews.InternetWarning,
            rateUsTemplate = RateUsView.Build,
            GiftCodePanel = GiftCodePanelView.Build,
            ChapterInf = Field(180, "setting_test_chapter"),
            LevelInf = Field(180, "setting_test_level"),
            musicIcon = musicIcon,
            sfxIcon = sfxIcon,
            vibrationIcon = vibrationIcon,
            TestGroup = new Node("TestGroup"),
            GiftCode = giftCode.Node,
            deleteAccountBtn = delete.Node,
            textLanguage = Blank(Styles.Action),
            sliders = sliders,
        };
        languages.settingPanel = panel;

        // These buttons were made with no action because the controller needs their nodes first.
        // The buttons created further down take theirs directly.
        login.Clicked += panel.OnLoginClick;
        saveProgress.Clicked += panel.OnClickSaveProcess;
        logOut.Clicked += panel.OnClickLogOut;
        giftCode.Clicked += panel.OnClickGiftCodeBtn;
        delete.Clicked += panel.OnClickDelete;
        // The account's doors above, the rest below.
        var account = Column(16,
            Row(24, login, logged, saveProgress, logOut),
            Row(24, delete, TextButton("setting_rate_us", Tone.Gold, panel.OnClickRateUs, 420), giftCode)).Named("Account");

        var switches = Card(680, CardHeight,
            Switch(musicIcon, "setting_music", sliders[0], panel.ChangeMusic).At(0, 170),
            Switch(sfxIcon, "setting_sfx", sliders[1], panel.ChangeSfx).At(0, 0),
            Switch(vibrationIcon, "setting_vibration", sliders[2], panel.ChangeVibration).At(0, -170));
        var links = Card(680, CardHeight,
            Text("setting_language", Styles.Heading.Aligned(Align.Start)).Sized(300, 70).At(-150, 180),
            FaceButton(Tone.Teal, panel.OnClickLanguageBtn, 250, Row(10, Icon("icons/glyph-list", 60), panel.textLanguage.Sized(110, 64)))
                .Named("Language").At(175, 180),
            TextButton("setting_contact", Tone.Teal, panel.OnClickContactUs, 580).At(0, 20),
            TextButton("setting_new_version", Tone.Gold, panel.OnClickNewVersion, 580).With(badge).At(0, -150));
        // The cards are 680 wide and centred at 350 either side, which leaves 20 between them.
        // CheatRoom sits on the test group itself, so showing or hiding that group is what
        // triggers the rearrangement.
        body.With(
            switches.At(-350, CardsY),
            links.At(350, CardsY),
            account.At(0, AccountY),
            // It stands on the frame's wood, where only white with an outline reads.
            new Label($"Ver {DataController.InstalledVersion}", Styles.Tag.Sized(26)).At(Edge.BottomRight, -110, 36),
            TestGroup(panel).At(0, TestY).And(new CheatRoom { Cards = [switches.Node, links.Node], Account = account.Node }));
        return Popup.Framed(panel, Text("setting_title", Styles.Title), 1500, 1000, panel.OnHide, body);
    }

    static SliderController Slider()
    {
        // Each caption sits on the side the handle leaves free. Off is centred at 32 and 110 wide,
        // so it starts at -23, while the resting handle ends at -24.
        var (handle, track) = (new Image(HandleOff).Sized(SliderHeight - 8), new Image(TrackOff).Sized(SliderWidth, SliderHeight));
        Node off = Text("setting_off", Styles.Tag).Sized(110, 40).At(HandleTravel / 2, 0).Node,
            on = Text("setting_on", Styles.Tag).Sized(110, 40).At(-HandleTravel / 2, 0).Node;
        // Every pair is indexed by state, 0 for off and 1 for on, so the off entry must come first
        // in each.
        var slider = new SliderController
        {
            handle = handle,
            backgroundSlider = track,
            handleSprites = [HandleOff, HandleOn],
            bgSliderSprites = [TrackOff, TrackOn],
            statusTexts = [off, on],
            handlePlaces = [-HandleTravel, HandleTravel],
        };
        // The slider is attached to the track, so its Node is the track, and that is what Switch
        // places inside its button.
        track.With(off, on, handle.At(-HandleTravel, 0)).And(slider);
        return slider;
    }

    /// <summary>
    /// The whole track is the button, and the slider does not react to the press itself. The change
    /// action flips the setting, then ShowSwitches moves the slider, so what is drawn follows the
    /// stored state.
    /// </summary>
    static Node Switch(Image icon, string key, SliderController slider, Action change) => Group(key,
        icon.At(-240, 0),
        // Clear of the switch, which starts at 85: a long name shrinks rather than runs into it.
        Text(key, Styles.Heading.Aligned(Align.Start)).Sized(240, 90).At(-50, 0),
        BareButton(change, SliderWidth, SliderHeight).Named("Slider").With(slider.Node).At(195, 0));

    /// <summary>Built for testers and pictured, though no load leaves a player marked as one.</summary>
    static Node TestGroup(SettingPanelController panel) => panel.TestGroup.With(
        Card(1420, 130,
            Text("setting_test_title", Styles.Tag.In(Palette.Gold)).Sized(300, 40).At(Edge.TopLeft, 170, 0),
            Row(10,
                panel.ChapterInf.Sized(180, 92),
                panel.LevelInf.Sized(180, 92),
                Cheat("setting_test_play", Tone.Green, panel.PlayAnyLevel),
                Cheat("setting_test_ruby", Tone.Violet, panel.CheatRuby1),
                Cheat("setting_test_remove_ruby", Tone.Coral, panel.RemoveRuby),
                Cheat("setting_test_gold", Tone.Gold, panel.CheatGold),
                Cheat("setting_test_flash", Tone.Teal, panel.ResetFlashSale),
                Cheat("setting_test_clear", Tone.Coral, panel.OnClickClearAllData)).At(0, -4))).Hidden();

    /// <summary>
    /// Two fields of 180, six of these at 160 and seven gaps of 10 make 1390 of the card's 1420, so
    /// there is no room for another.
    /// </summary>
    static Button Cheat(string key, Tone tone, Action cheat) =>
        FaceButton(tone, cheat, 160, Text(key, Styles.Tag with { SmallestSize = 16 }).Sized(136, 64), height: 96).Named(key);

    static LanguagesPanel BuildLanguages()
    {
        var group = new ToggleGroup();
        // The array matters: the rows are walked for the grid, for the toggles and for the
        // handlers. A lazy query would build new rows each time, and the handlers would hang on
        // toggles that are not on screen.
        var rows = Languages.All.Select(language => LanguageRow(language, group)).ToArray();
        var list = Grid(2, RowGap, rows.Select(row => row.Row));
        var scroll = ScrollFades.On(new ScrollView(Axis.Vertical, list), Axis.Vertical, ScrollFades.CardFace);
        var body = new Node("Body").Stretched();
        var panel = new LanguagesPanel
        {
            toggles = [.. rows.Select(row => row.Toggle)],
            uiLanguagePanel = body,
            ContentRect = scroll,
        };
        // Matched by position, so the panel's handlers must come in the order of the toggles given
        // to it. Zip stops at the shorter of the two without complaint.
        foreach (var (row, handler) in rows.Zip(panel.Handlers))
            row.Toggle.Changed += handler;
        body.With(Card(1040, ListHeight + 40, scroll.Sized(2 * RowWidth + RowGap, ListHeight)).At(0, -20));
        // Hidden until the language button calls OnShow. The frame's height follows ListHeight, so
        // a change to the rows carries through to it.
        return Popup.Framed(panel, Text("language_title", Styles.Title), 1160, ListHeight + 260, panel.OnHide, body).Hidden();
    }

    static (Node Row, Toggle Toggle) LanguageRow(Language language, ToggleGroup group)
    {
        var face = new Image(RowOff);
        var tick = Icon("icons/tick", 64).At(Edge.Right, -50, 0).Hidden();
        var toggle = Pressable(new Toggle(group: group), face).Named(language.Name);
        // The row repaints itself from the toggle's change, so a row switched off by its group
        // loses its tick as well. It starts in the off look, matching the hidden tick.
        toggle.Changed += on =>
        {
            face.Picture = on ? RowOn : RowOff;
            tick.SetActive(on);
        };
        var name = new Label(language.Native, Styles.Heading.Sized(42)) { Language = language.File };
        // The name keeps clear of the tick at the row's right end: in the middle of the row, or when it is too long for
        // that at the size of the others, in the room left of the tick.
        var (middle, leftOfTick) = (RowWidth - 2 * TickRoom - NameMargin, RowWidth - TickRoom - NameMargin);
        // The middle place is 470 - 180 - 30 = 260 wide, and a name of exactly 260 still fits it.
        // A name of 300 gets the 350 wide place, moved by (30 - 90) / 2 = -30, which leaves 30
        // free at the left and 90 at the right.
        var placed = name.Extent.X <= middle ? name.Sized(middle, 64) : name.Sized(leftOfTick, 64).At((NameMargin - TickRoom) / 2, 0);
        return (toggle.Sized(RowWidth, RowHeight).With(placed, tick).Node, toggle);
    }

    /// <summary>Makes the band for the testers' cheats while they show, and gives it back to the cards when they hide.</summary>
    sealed class CheatRoom : Component
    {
        const float Shortened = 420;
        /// <summary>
        /// Raised by 60, half of the 120 the cards lose in height, so their top edge stays at 390
        /// and only the bottom moves up, from -150 to -30.
        /// </summary>
        const float CardsRaised = 180;
        const float AccountLowered = -300;

        public required Node[] Cards { get; init; }
        public required Node Account { get; init; }

        protected override void OnEnable() => Arrange(CardsRaised, Shortened, AccountLowered);

        protected override void OnDisable() => Arrange(CardsY, CardHeight, AccountY);

        void Arrange(float cardsY, float height, float accountY)
        {
            foreach (var card in Cards)
            {
                // Has to be read before the size is overwritten. From 540 to 420 it is about 0.78,
                // which brings a switch from 170 to about 132, and the way back multiplies by 540
                // / 420. Arranging again at the same height gives 1 and moves no child.
                var squeeze = height / card.Size.Y;
                (card.Y, card.Size) = (cardsY, new Vector2(card.Size.X, height));
                for (var i = 0; i < card.ChildCount; i++)
                    card.Child(i).Y *= squeeze;
            }
            Account.Y = accountY;
        }
    }
}

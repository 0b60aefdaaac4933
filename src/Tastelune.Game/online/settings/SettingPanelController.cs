using System.Globalization;

namespace Tastelune.Game.Online;

/// <summary>
/// The player's switches for sound and vibration, the language, the way to write to us and to a newer version, and
/// the account's doors. A group of cheats is built for testers, whom no load leaves marked.
/// </summary>
public sealed class SettingPanelController : UIView
{
    public const string MusicIconOn = "icons/music-on";
    public const string MusicIconOff = "icons/music-off";
    public const string SfxIconOn = "icons/sfx-on";
    public const string SfxIconOff = "icons/sfx-off";
    public const string VibrationIconOn = "icons/vibration-on";
    public const string VibrationIconOff = "icons/vibration-off";

    public required LanguagesPanel languagePanelTemplate { get; init; }
    public required Node settingPanel { get; init; }
    public required Node newVersionNotification { get; init; }

    public PopupTemplate? saveProcessPanelTemplate { get; init; }

    public required Node BtnFBLogin { get; init; }
    public required Node BtnFBLogged { get; init; }

    /// <summary>The signed-in account's name, on <see cref="BtnFBLogged"/>.</summary>
    public Label? accountName { get; init; }

    public Node? saveProgressBtn { get; init; }
    public Node? logOutBtn { get; init; }

    public PopupTemplate? rateUsTemplate { get; init; }

    public string popUpClip { get; init; } = "sfx/popup";

    protected override string OpenSound => popUpClip;

    /// <summary>Nothing opens it from here.</summary>
    public PopupTemplate? logOutPanelTemplate { get; init; }

    public required PopupTemplate noInternetPanel { get; init; }

    public PopupTemplate? GiftCodePanel { get; init; }

    public required TextField ChapterInf { get; init; }
    public required TextField LevelInf { get; init; }
    public required Image musicIcon { get; init; }
    public required Image sfxIcon { get; init; }
    public required Image vibrationIcon { get; init; }
    public required Node TestGroup { get; init; }
    public required Node GiftCode { get; init; }
    public required Node deleteAccountBtn { get; init; }

    public PopupTemplate? deleteAccountPanel { get; init; }

    public required Label textLanguage { get; init; }

    /// <summary>The three switches' sliders: music, effects, vibration.</summary>
    public required SliderController[] sliders { get; init; }

    readonly AudioController audioController = AudioController.Instance;

    public bool isIOS { get; init; }
    public bool isShowRate { get; init; }
    public bool isShowFeedBack { get; init; }

    public string storeUrl { get; private set; } = "";

    readonly List<Action> _ChangeLocalizationListener = [];

    /// <summary>Where the contact link writes to.</summary>
    public static string SupportAddress => ServiceSettings.Read().SupportAddress;

    public void AddChangeLocalizationFunc(Action action) => _ChangeLocalizationListener.Add(action);

    public override void OnShow()
    {
        Open();
        settingPanel.SetActive(true);
        newVersionNotification.SetActive(DataController.Instance.CheckVersion());
        ShowSwitches();
        ShowAccount();
        UpdateLanguage();
        TestGroup.SetActive(DataController.Instance.IsTestUser);
    }

    /// <summary>Sign in while not signed in to the social network, else its account's name; log-out only while signed in.</summary>
    public void ShowAccount()
    {
        var signedIn = Settings.GetInt(DataController.LoginTypeKey) == DataController.SignedInSocially;
        BtnFBLogin.SetActive(!signedIn);
        BtnFBLogged.SetActive(signedIn);
        accountName?.Text = DataController.Instance.gameData.profileDatas.FullName;
        saveProgressBtn?.SetActive(true);
        logOutBtn?.SetActive(LoginPanelController.IsSignedIn);
        deleteAccountBtn.SetActive(true);
    }

    public override void OnHide() => Close(0.4f);

    public void ChangeMusic()
    {
        audioController.Music = !audioController.Music;
        ShowSwitches();
    }

    public void ChangeSfx()
    {
        audioController.SFX = !audioController.SFX;
        ShowSwitches();
    }

    public void ChangeVibration()
    {
        audioController.Vibration = !audioController.Vibration;
        ShowSwitches();
    }

    /// <summary>Shows the language's code, and puts the texts that code composes into the language now shown.</summary>
    public void UpdateLanguage()
    {
        textLanguage.Text = Settings.GetString(Languages.SettingsKey) is { Length: > 0 } code ? code : Languages.English.Code;
        foreach (var listener in _ChangeLocalizationListener.ToList())
            listener();
    }

    public void OnLoginClick()
    {
        if (!Platform.Instance.Device.IsOnline)
        {
            ShowBeside(noInternetPanel);
            return;
        }
        DatabaseController.Instance.LoginWithFaceBook();
    }

    public void OnClickSaveProcess()
    {
        if (!Platform.Instance.Device.IsOnline)
            ShowBeside(noInternetPanel);
        else if (saveProcessPanelTemplate is not null && ShowBeside(saveProcessPanelTemplate).Get<UIView>() is { } saveProgress)
            saveProgress.WhenClosed(ShowAccount);
    }

    /// <summary>Back to the menu as it was last saved: nothing is saved on the way.</summary>
    public void OnClickLogOut()
    {
        DatabaseController.Instance.LogOutFacebook();
        // What was not saved is dropped here, or the menu's own saves would write it.
        DataController.Instance.LoadData();
        BtnFBLogin.SetActive(true);
        BtnFBLogged.SetActive(false);
        SceneController.Instance.LoadScene(SceneCatalog.MainMenu, saveData: false);
    }

    public void OnClickLanguageBtn() => languagePanelTemplate.OnShow(Node.Parent!);

    /// <summary>The language popup stands beside it, so that it can cover it, and goes with it.</summary>
    void PlaceLanguages()
    {
        Node.Parent!.Add(languagePanelTemplate);
        WhenClosed(languagePanelTemplate.Node.Destroy);
    }

    public void OnClickRateUs()
    {
        if (rateUsTemplate is not null)
            ShowBeside(rateUsTemplate);
    }

    /// <summary>
    /// Writes to us with who is asking in the subject. Each value is encoded, so that a device model with spaces, "&amp;"
    /// or "#" stays one value and adds no field to the link.
    /// </summary>
    public void OnClickContactUs()
    {
        var address = new Uri(ContactLink(SupportAddress, DataController.Instance.gameData.userID, Platform.Instance.Device.Id,
            Platform.Instance.Device.Model, DataController.InstalledVersion));
        if (!Platform.Instance.Device.OpenInBrowser(address))
            Toast(() => Loc.Format("setting_no_mail", SupportAddress));
    }

    public static string ContactLink(string supportAddress, string userId, string deviceId, string model, string version) =>
        $"mailto:{supportAddress}?subject=Tastelune%20F%20Feedback_id_{Encode(userId)}_{Encode(deviceId)}_{Encode(model)}_{Encode(version)}"
        + "&body=Your%20feedback%20here:";

    public void OnClickNewVersion()
    {
        if (!Platform.Instance.Device.OpenInBrowser(new Uri(storeUrl)))
            Toast(() => Loc.Get("setting_no_store"));
    }

    /// <summary>Settings close first, so that nothing hidden stays on the back stack or keeps the menu's bars away.</summary>
    public void OnClickGiftCodeBtn()
    {
        if (GiftCodePanel is null)
            return;
        var beside = Node.Parent!;
        OnHide();
        beside.Add(GiftCodePanel());
    }

    public void OnClickDelete()
    {
        if (deleteAccountPanel is not null)
            ShowBeside(deleteAccountPanel);
    }

    public void OnClickClearAllData() => DataController.Instance.ResetAllData();

    public void CheatRuby1() => DataController.Instance.CheatRuby();

    public void CheatGold() => DataController.Instance.CheatGold();

    public void RemoveRuby() => DataController.Instance.RemoveRuby();

    public void PlayAnyLevel()
    {
        if (ChapterInf.Text.Length == 0 || LevelInf.Text.Length == 0)
            return;
        if (!int.TryParse(ChapterInf.Text, CultureInfo.InvariantCulture, out var chapter)
            || !int.TryParse(LevelInf.Text, CultureInfo.InvariantCulture, out var level))
        {
            Log.Info("Can't Parse");
            return;
        }
        var levels = LevelDataController.Instance;
        levels.LoadLevel(chapter, level);
        var data = DataController.Instance;
        data.Restaurants.Select(chapter);
        (levels.lastestPassedLevel, levels.collectedGold) = (null, 0);
        SceneController.Instance.LoadScene(data.GetGamePlayScene(chapter)!, saveData: true);
    }

    public void ResetFlashSale()
    {
        Settings.SetFloat("fs_waittime", 0);
        Settings.SetFloat("FLASH_SALE", 0);
    }

    protected override bool HidesMenuBars => true;

    protected override void Awake()
    {
        storeUrl = PopupUpdate.StoreUrl.ToString();
        AddChangeLocalizationFunc(SeasonEventManager.ChangeLocalize);
    }

    protected override void Start()
    {
        PlaceLanguages();
        OnShow();
    }

    static string Encode(string value) => Uri.EscapeDataString(value);

    void ShowSwitches()
    {
        musicIcon.Picture = audioController.Music ? MusicIconOn : MusicIconOff;
        sfxIcon.Picture = audioController.SFX ? SfxIconOn : SfxIconOff;
        vibrationIcon.Picture = audioController.Vibration ? VibrationIconOn : VibrationIconOff;
        bool[] states = [audioController.Music, audioController.SFX, audioController.Vibration];
        foreach (var (slider, on) in sliders.Zip(states))
            slider.SetSlideValue(on ? 1 : 0);
    }

    Node ShowBeside(PopupTemplate template) => Node.Parent!.Add(template()).Node;

    static void Toast(Func<string> message) => MainMenuController.Instance.ShowMessagePanel(message);
}

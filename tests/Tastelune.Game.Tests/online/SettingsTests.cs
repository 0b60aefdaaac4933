/*
 * Covers the settings popup, the save-progress popup and the contact link. A typical test stores
 * the state that the panel depends on, opens the panel, acts on it, and then reads the controls,
 * the stored settings or the save. OnDisk loads a separate copy of the save, which lets a test
 * tell what was written from what is only in memory. Account tests set the login type before
 * opening, because the buttons are checked as they stand on arrival.
 */
namespace Tastelune.Game.Tests;

/// <summary>The settings popup, opened from the More panel as a player does.</summary>
public sealed class SettingsTests : MenuWithLinks
{
    /// <summary>
    /// Looked up at each use, so it is null after the panel closes and finds the new one if the
    /// panel is replaced.
    /// </summary>
    static SettingPanelController? Panel => Scenes.Find<SettingPanelController>();

    /// <summary>
    /// The settings button is reached through the More panel, so that panel gets time to open
    /// before the second tap.
    /// </summary>
    void OpenSettings()
    {
        game.Tap("menu_more");
        game.Wait(0.6);
        game.Tap("menu_settings");
        game.Wait(1);
    }

    [Fact]
    public void Each_switch_acts_at_once_and_outlasts_a_restart()
    {
        OpenSettings();
        // Music has to be playing at the start, or the check that the switch silences it would
        // prove nothing.
        Assert.True(AudioController.Instance.IsMusicPlaying);
        // Looks for the slider inside its own switch, since the three switches each have a child
        // with that name.
        foreach (var key in new[] { "setting_music", "setting_sfx", "setting_vibration" })
            game.Tap(Scenes.Find(key)!.Find("Slider")!);
        Assert.False(AudioController.Instance.IsMusicPlaying);
        Assert.Equal("icons/music-off", Panel!.musicIcon.Picture);

        game.Restart();
        game.OpenMenuAt(1, 10);
        // The default of 1 makes a key that was never written fail, so only a stored 0 passes.
        Assert.Equal([0, 0, 0], new[] { "music_audio", "sfx_audio", "vibration" }.Select(key => Settings.GetInt(key, 1)));
        Assert.False(AudioController.Instance.IsMusicPlaying);
    }

    [Fact]
    public void The_language_label_shows_the_stored_code_and_a_choice_changes_it_at_once()
    {
        OpenSettings();
        // With no language stored yet, the label's EN has to come from the default.
        Assert.False(Settings.HasKey(Languages.SettingsKey));
        Assert.Equal("EN", Panel!.textLanguage.Text);

        game.Tap("Language");
        game.Wait(1);
        game.Tap("Korean");
        // The label and the stored setting use KR while the text tables go by ko, so the two codes
        // must not be swapped.
        Assert.Equal(("KR", "ko", "KR"), (Panel.textLanguage.Text, Loc.Language, Settings.GetString(Languages.SettingsKey)));
        Assert.Equal(Loc.Get("setting_title"), Scenes.Find<SettingPanelController>()!.Node.FindAll<Label>().First(label => label.Key == "setting_title").Text);
        // Without this, the title check above would also pass if both texts had stayed English.
        Assert.NotEqual("Settings", Loc.Get("setting_title"));
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData("99.0.0", true)]
    [InlineData("0.0.1", false)]
    public void The_new_version_badge_shows_only_while_the_table_names_a_newer_one(string published, bool badge)
    {
        // The published version is set before the panel opens, so that the badge is right on
        // arrival. The button leads to the store page in both cases.
        DataController.Instance.version.androidVersion = published;
        OpenSettings();
        Assert.Equal(badge, Panel!.newVersionNotification.Active);
        Assert.False(Panel.TestGroup.Active);

        game.Tap("setting_new_version");
        Assert.Equal(PopupUpdate.StoreUrl, Assert.Single(opened));
    }

    [Fact]
    public void Offline_the_account_doors_show_the_no_internet_panel_beside_settings()
    {
        OpenSettings();
        // The connection drops only after settings is open, so the account handlers meet the loss
        // themselves.
        game.IsOnline = false;
        Panel!.OnLoginClick();
        Panel.OnClickSaveProcess();
        game.Wait(0.5);
        // Each of the two handlers brings its own warning, and both must be siblings of the
        // settings panel.
        var warnings = Scenes.FindAll<InternetWaringPanel>().ToList();
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, warning => Assert.Equal(Panel.Node.Parent, warning.Node.Parent));
    }

    /// <summary>
    /// Forces pending saves out before loading, so the result is a fresh object with the written
    /// state. It expects the save file to exist.
    /// </summary>
    static GameData OnDisk()
    {
        DataController.Instance.FlushSaves();
        Storage.Flush();
        return new SaveFile("data.dat").Load<GameData>()!;
    }

    [Fact]
    public void Logging_out_loads_the_menu_afresh_and_saves_nothing_on_the_way()
    {
        OpenSettings();
        var (menu, saved) = (MainMenuController.Current, OnDisk().ruby);
        // These seven rubies exist only in memory; if logging out saved on its way, the file would
        // hold them and the later comparison would fail.
        DataController.Instance.gameData.ruby = saved + 7;
        Panel!.OnClickLogOut();
        // Waits for a menu that is both present and different from the old one, since neither a
        // missing menu nor the old one means that loading has finished.
        game.WaitUntil(() => MainMenuController.Current is { } current && current != menu);
        Assert.Null(Panel);
        Assert.Equal(saved, OnDisk().ruby);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(DataController.NotSignedIn)]
    [InlineData(DataController.SignedInSocially)]
    public void The_account_buttons_show_sign_in_or_the_accounts_name_and_log_out(int loginType)
    {
        Settings.SetInt(DataController.LoginTypeKey, loginType);
        DataController.Instance.gameData.profileDatas.FullName = "Mira Tan";
        OpenSettings();
        var signedIn = loginType == DataController.SignedInSocially;
        // The first three depend on the login type: sign-in is the opposite of the name and
        // log-out buttons. Save progress stays visible in both cases.
        Assert.Equal((!signedIn, signedIn, signedIn, true), (Panel!.BtnFBLogin.Active, Panel.BtnFBLogged.Active, Panel.logOutBtn!.Active, Panel.saveProgressBtn!.Active));
        if (signedIn)
            Assert.Equal("Mira Tan", Panel.accountName!.Text);
    }

    /// <summary>
    /// Adds the popup beside the menu without passing through settings, so each call gives a new
    /// popup that reads the current login state.
    /// </summary>
    LoginPanelController OpenSaveProgress()
    {
        var popup = MainMenuController.Instance.Node.Parent!.Add(LoginPanelController.Template()).Node.Get<LoginPanelController>()!;
        game.Wait(0.6);
        return popup;
    }

    /// <summary>
    /// An Apple login counts as signed in, yet the Apple button stays hidden in all three cases.
    /// </summary>
    [Theory]
    [InlineData(DataController.NotSignedIn, true, false)]
    [InlineData(DataController.SignedInSocially, false, true)]
    [InlineData(DataController.SignedInWithApple, false, true)]
    public void Save_progress_offers_the_social_sign_in_only_while_signed_out_and_never_the_Apple_one(int loginType, bool signIn, bool signedIn)
    {
        Settings.SetInt(DataController.LoginTypeKey, loginType);
        var popup = OpenSaveProgress();
        Assert.Equal((signIn, false, signedIn, signedIn), (popup.signinFacebookBtn.Active, popup.signinAppleIdBtn.Active, popup.claimBtn.Active, popup.logOutBtn.Active));
        Assert.Equal(signIn ? "cloud_save_signed_out" : "cloud_save_signed_in", popup.message.Key);
        if (signIn)
            Assert.Equal(LoginPanelController.SocialButtonPlace, popup.signinFacebookBtn.Position);
    }

    [Fact]
    public void The_sign_in_reward_is_paid_once_however_often_claim_is_pressed()
    {
        Settings.SetInt(DataController.LoginTypeKey, DataController.SignedInSocially);
        var rubies = DataController.Instance.Ruby;
        var popup = OpenSaveProgress();
        popup.OnClickClaim();
        // The second press comes with no wait in between, so the first must already have marked
        // the reward as taken.
        popup.OnClickClaim();
        game.Wait(1);
        var again = OpenSaveProgress();
        Assert.False(again.claimBtn.Active);
        // Calls the handler although its button is hidden, to show that the payment is guarded by
        // more than the button.
        again.OnClickClaim();
        game.Wait(1);
        Assert.Equal(rubies + LoginPanelController.RewardRubies, DataController.Instance.Ruby);
        // The balance in the save must also have grown by a single reward.
        Assert.Equal(rubies + LoginPanelController.RewardRubies, OnDisk().ruby);
    }

    /// <summary>
    /// Unlike the feedback link, this one puts underscores between its values. The first case ends
    /// in "_device&amp;2_Linux 6.1 #1 SMP_1.0.0" once decoded, with the hash and ampersand intact.
    /// </summary>
    [Theory]
    [InlineData("Linux 6.1 #1 SMP")]
    [InlineData("Model & Co #2 X64")]
    public void The_contact_link_keeps_each_value_whole_between_its_separators(string model)
    {
        var link = new Uri(SettingPanelController.ContactLink("help@tastelune.example", "user 1", "device&2", model, "1.0.0"));
        var fields = link.Query.TrimStart('?').Split('&').Select(field => field.Split('=', 2)).ToDictionary(
            field => field[0], field => Uri.UnescapeDataString(field[1]));

        // The 7 skips "mailto:", and the address runs from there to the question mark.
        Assert.Equal(("mailto", "help@tastelune.example"), (link.Scheme, link.OriginalString[7..link.OriginalString.IndexOf('?')]));
        Assert.Equal(["subject", "body"], fields.Keys);
        Assert.Equal($"Tastelune F Feedback_id_user 1_device&2_{model}_1.0.0", fields["subject"]);
        Assert.Equal("Your feedback here:", fields["body"]);
    }

    [Fact]
    public void Contact_us_writes_to_the_support_address_from_the_service_settings()
    {
        OpenSettings();
        game.Tap("setting_contact");
        var link = Assert.Single(opened);
        // Only the two ends of the link are checked, since the values between them depend on the
        // player and the machine.
        Assert.StartsWith($"mailto:{ServiceSettings.Read().SupportAddress}?subject=Tastelune%20F%20Feedback_id_", link.OriginalString);
        Assert.EndsWith($"_{DataController.InstalledVersion}&body=Your%20feedback%20here:", link.OriginalString);
    }
}

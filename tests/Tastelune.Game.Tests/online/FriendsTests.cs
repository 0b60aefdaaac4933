/*
 * Plays out what friends see and send each other: the ranking, energy asks, gifts, waves, profiles
 * and invitations. A test makes players with New, and Play starts a game on a player's folder,
 * signs in once and opens the menu. Games run one after another, and what one pushes to the shared
 * server is what the next one reads. Other tests break or delay single reads, or write odd
 * documents, to check that the list still fills. Writes are given some game time before a game is
 * disposed, so that they reach the server first.
 */
using System.Text.Json;

namespace Tastelune.Game.Tests;

/// <summary>
/// Friends through the real clients against a server in this process: several players, each a game with a folder of its
/// own, played one after another.
/// </summary>
public sealed class FriendsTests : IDisposable
{
    /// <summary>
    /// The driver's own default start, so games run on the same day unless a test passes another
    /// start, and gaps such as four days away are exact.
    /// </summary>
    static readonly DateTimeOffset Today = new DriverOptions().Start;

    readonly LocalServer server = LocalServer.Start();
    readonly string root = Directory.CreateTempSubdirectory("tastelune-friends-").FullName;

    /// <summary>
    /// Data and Cloud look up the static instances at each use, so they mean the game running now.
    /// Values of an earlier player have to be read before that player's game is disposed.
    /// </summary>
    static DataController Data => DataController.Instance;
    static FirebaseServiceController Cloud => FirebaseServiceController.Instance;

    /// <summary>
    /// Runs after the games, which the tests dispose themselves through using or Dispose, so no
    /// game still works in the folder when it is deleted.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// The Id is empty until SignIn fills it in, and Play takes an empty Id to mean that the player
    /// has yet to sign in. Ids can therefore be used in paths only after the player's first Play.
    /// </summary>
    sealed record Player(string Name, string Folder)
    {
        public string Id { get; set; } = "";
    }

    /// <summary>
    /// The folder is named after the player, so two players in one test need different names, or
    /// they would share their saved data.
    /// </summary>
    Player New(string name) => new(name, Directory.CreateDirectory(Path.Combine(root, name)).FullName);

    /// <summary>Starts the player's game in the menu, signing in the first time; <paramref name="keys"/> goes to the cloud.</summary>
    GameDriver Play(Player player, int? keys = null, DateTimeOffset? start = null, Action? before = null, Func<Platform, Platform>? services = null)
    {
        // The same folder on each call lets a later game of this player find the sign-in, the
        // waves and the rest that an earlier one saved.
        var game = new GameDriver(new DriverOptions { Server = server.Address, DataFolder = player.Folder, Start = start ?? Today, Services = services });
        game.GiveProgress(1, 5);
        if (player.Id.Length == 0)
            SignIn(game, player);
        // Runs after the sign-in but before the menu opens, for state that the menu has to find
        // when it is built.
        before?.Invoke();
        game.OpenMenu();
        game.ClearMenu();
        // Null means that no profile is pushed here, which differs from 0: a player started
        // without keys has no document on the server unless the test pushes one.
        if (keys is { } granted)
        {
            Data.gameData.profileDatas.KeyGranted = granted;
            Push(game);
        }
        return game;
    }

    /// <summary>
    /// Signs in twice, as the second step needs the first: the social network gives a session, and
    /// its access token then signs the player in to the cloud. The id, name and login type are
    /// saved at the end, so later games on this folder start signed in.
    /// </summary>
    static void SignIn(GameDriver game, Player player)
    {
        // Answers the sign-in sheet in code by choosing a new account with the first portrait. The
        // request dialog does nothing here; the invitation test puts in its own.
        Platform.Instance.SocialScreens = new SocialScreens(sheet => sheet.Answer(new SignInChoice.New(player.Name, sheet.Portraits[0])), _ => { });
        var login = Await<SocialLoginResult>(game, done => Platform.Instance.Social.LogInWithReadPermissions(["public_profile"], done));
        var cloud = Await<AuthResult>(game, done => Platform.Instance.Cloud.Authentication.SignInWithSocial(login.Session!.AccessToken, done));
        Assert.True(cloud.IsSuccess, cloud.Error);
        player.Id = login.Session!.UserId;
        (Data.gameData.profileDatas.FBUserID, Data.gameData.profileDatas.FullName) = (player.Id, player.Name);
        Settings.SetInt(DataController.LoginTypeKey, DataController.SignedInSocially);
        Data.SaveData(false);
    }

    /// <summary>
    /// Turns a callback into a return value by letting the game run until the answer is there. Null
    /// stands for no answer yet, hence the class constraint; a callback that delivers null would
    /// look like one that never came.
    /// </summary>
    static T Await<T>(GameDriver game, Action<Action<T>> call) where T : class
    {
        T? answer = null;
        call(value => answer = value);
        game.WaitUntil(() => answer is not null);
        return answer!;
    }

    /// <summary>
    /// The push gives nothing to wait for, so half a second of game time lets the write reach the
    /// server before the game is disposed or another player reads it.
    /// </summary>
    static void Push(GameDriver game)
    {
        Cloud.PushProfileData();
        game.Wait(0.5);
    }

    /// <summary>
    /// Waits for IsFilled, which comes later than IsReady: the popup can be ready while rows are
    /// still being added, and a test that read them then would miss some.
    /// </summary>
    static FbFriendsController OpenFriends(GameDriver game)
    {
        game.Tap("menu_friends");
        var popup = Scenes.Find<FbFriendsController>()!;
        game.WaitUntil(() => popup.friendListPanel.IsFilled);
        return popup;
    }

    /// <summary>
    /// Keeps the order on screen and leaves out rows that are switched off, so a row that was
    /// answered and hidden no longer counts.
    /// </summary>
    static List<T> Rows<T>(FriendController panel) where T : FriendItem =>
        [.. panel.scrollPanel.Content.Children.Where(row => row.Active).Select(row => row.Get<T>()!)];

    static List<FriendGiftItemController> OpenGifts(GameDriver game, FbFriendsController popup)
    {
        game.Tap("ft_tab_gifts");
        game.Wait(0.5);
        return Rows<FriendGiftItemController>(popup.friendGiftPanel);
    }

    [Fact]
    public void The_list_ranks_friends_by_keys_with_the_player_among_them_and_the_bot_last()
    {
        var (lena, tomo, ana) = (New("Lena"), New("Tomo"), New("Ana"));
        Play(tomo, keys: 20).Dispose();
        // Ana gets no keys and so pushes no profile; she must still be listed, by the network's
        // name and with 0 keys.
        Play(ana).Dispose();
        using var game = Play(lena, keys: 10);

        var popup = OpenFriends(game);
        var rows = Rows<FriendListItemController>(popup.friendListPanel);
        Assert.Equal(["Tomo", "Lena", "Ana", "Verizo Roze"], rows.Select(row => row.nameText.Text));
        // The bot has 395 keys, far more than Tomo's 20, and still comes last: its place does not
        // follow from its keys.
        Assert.Equal(["20", "10", "0", "395"], rows.Select(row => row.progressText.Text));
        Assert.Equal(["social/medal-1", "social/medal-2", "social/medal-3", null],
            rows.Select(row => row.medal.Node.Active ? row.medal.Picture : null));
        // The player's own row offers neither an ask nor a profile, and the bot can be asked but
        // has no profile to open.
        Assert.Equal([true, false, true, true], rows.Select(row => row.requestBtn.Node.Active));
        Assert.Equal([true, false, true, false], rows.Select(row => row.profileBtn.Node.Active));
        Assert.Equal(ana.Id, rows[2].Id);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Energy_goes_from_an_ask_to_a_help_to_a_claim_and_the_bot_gives_once_a_utc_day()
    {
        var (lena, tomo) = (New("Lena"), New("Tomo"));
        Play(tomo, keys: 20).Dispose();
        using (var game = Play(lena, keys: 10))
        {
            // Starts at 4 so that a single gain reads as 5; the two later games do the same.
            Data.Energy = 4;
            var popup = OpenFriends(game);
            popup.friendListPanel.SendEnergyAll();
            var rows = Rows<FriendListItemController>(popup.friendListPanel);
            // Asking everyone disables the button on all three rows, the player's own and the
            // bot's included.
            Assert.Equal([false, false, false], rows.Select(row => row.requestBtn.Interactable));
            // Lets the asks reach the server before this game ends, since Tomo's game reads them
            // from there.
            game.Wait(0.5);
        }

        using (var game = Play(tomo))
        {
            Data.Energy = 4;
            game.WaitUntil(() => Scenes.Find<FriendBtnController>()!.HasChecked);
            Assert.True(Scenes.Find<FriendBtnController>()!.Badge.Active);
            var popup = OpenFriends(game);
            var gifts = OpenGifts(game, popup);
            // Lena's ask shows up on Tomo's side as a row whose action is to help her.
            Assert.Equal([(lena.Id, FireStoreColection.Help, "x1")], gifts.Select(row => (row.Id, row.currentAction, row.amount.Text)));
            game.Tap(gifts[0].requestBtn);
            // Helping gives the helper one energy as well: 4 becomes 5.
            Assert.Equal(5, Data.Energy);
            // The description appears once the last row has been answered and the tab is empty.
            Assert.True(popup.friendGiftPanel.descriptionTxtGo.Active);
            game.Wait(0.5);
        }

        using (var game = Play(lena))
        {
            Data.Energy = 4;
            var popup = OpenFriends(game);
            var gifts = OpenGifts(game, popup);
            Assert.Equal([(tomo.Id, FireStoreColection.GiveEnergy), (FirebaseServiceController.BotId, FireStoreColection.GiveEnergy)],
                gifts.Select(row => (row.Id, row.currentAction)));
            game.Tap("ClaimAll");
            // Two gifts wait but only one is taken: 4 + 1 = 5. A single notice opens, and the
            // bot's gift stays in the list with the claim button still there.
            Assert.Equal(5, Data.Energy);
            Assert.Single(Scenes.FindAll<NotifyPanelController>());
            Assert.Equal([FirebaseServiceController.BotId], Rows<FriendGiftItemController>(popup.friendGiftPanel).Select(row => row.Id));
            Assert.True(popup.friendGiftPanel.claimAllBtn.Node.Active);

            // Tomo's help freed the ask; the bot waits for the next day.
            var rows = Rows<FriendListItemController>(popup.friendListPanel);
            Assert.Equal([true, false], new[] { rows[0], rows[^1] }.Select(row => row.requestBtn.Interactable));
        }

        // One day later the bot can be asked again, which shows that the block above came from the
        // day and not from the unclaimed gift.
        using (var game = Play(lena, start: Today.AddDays(1)))
        {
            var rows = Rows<FriendListItemController>(OpenFriends(game).friendListPanel);
            Assert.True(rows[^1].requestBtn.Interactable);
            Assert.Empty(game.Faults);
        }
    }

    [Fact]
    public void A_friend_away_three_days_is_waved_at_once_and_the_ruby_answer_frees_the_wave()
    {
        var (lena, tomo, ana) = (New("Lena"), New("Tomo"), New("Ana"));
        // Ana's last visit is four days back while Tomo plays today, so only she is due for a
        // wave.
        Play(ana, keys: 5, start: Today.AddDays(-4)).Dispose();
        Play(tomo, keys: 20).Dispose();
        using (var game = Play(lena, keys: 10))
        {
            var popup = OpenFriends(game);
            game.Tap("ft_tab_wave");
            var waves = Rows<FriendWaveItemController>(popup.friendWavePanel);
            Assert.Equal([ana.Id], waves.Select(row => row.Id));
            game.Tap(waves[0].requestBtn);
            Assert.Empty(Rows<FriendWaveItemController>(popup.friendWavePanel));
            Assert.True(popup.friendWavePanel.descriptionTxtGo.Active);
            Assert.Equal([ana.Id], Data.gameData.WavedFriendList);
            game.Back();
            game.Wait(1);

            // Opens the popup anew, so the empty tab comes from the saved list of waved friends
            // and not from a row that was merely hidden.
            popup = OpenFriends(game);
            game.Tap("ft_tab_wave");
            Assert.Empty(Rows<FriendWaveItemController>(popup.friendWavePanel));
        }

        using (var game = Play(tomo))
        {
            var popup = OpenFriends(game);
            game.Tap("ft_tab_wave");
            game.Tap(Rows<FriendWaveItemController>(popup.friendWavePanel).Single().requestBtn);
            game.Wait(0.5);
        }
        // Tomo waves from his only row too, yet Ana's Wave collection holds Lena's wave alone.
        Assert.Equal([lena.Id], DocumentIds($"User/{ana.Id}/Wave"));

        using (var game = Play(ana))
        {
            var rubies = Data.Ruby;
            var gifts = OpenGifts(game, OpenFriends(game));
            Assert.Equal([(lena.Id, FireStoreColection.Wave, "x1")], gifts.Select(row => (row.Id, row.currentAction, row.amount.Text)));
            game.Tap(gifts[0].requestBtn);
            // Answering the wave gives Ana a ruby and leaves one for Lena, who collects it in the
            // next game.
            Assert.Equal(rubies + 1, Data.Ruby);
            game.Wait(0.5);
        }

        using (var game = Play(lena))
        {
            var rubies = Data.Ruby;
            var gifts = OpenGifts(game, OpenFriends(game));
            Assert.Equal([(ana.Id, FireStoreColection.GiveRuby, "x1")], gifts.Select(row => (row.Id, row.currentAction, row.amount.Text)));
            game.Tap(gifts[0].requestBtn);
            Assert.Equal(rubies + 1, Data.Ruby);
            // Taking the answer removes Ana from the waved list, so she can be waved at again.
            Assert.Empty(Data.gameData.WavedFriendList);
            Assert.Empty(game.Faults);
        }
    }

    /// <summary>
    /// The rate is cut off, not rounded: 3 / 7 is 42.86 percent and shows as 42%. With no games
    /// played it is 0% without a division, even if the wins say 2.
    /// </summary>
    [Theory]
    [InlineData(3, 7, "42%")]
    [InlineData(0, 0, "0%")]
    [InlineData(2, 0, "0%")]
    public void A_profile_shows_the_win_rate_truncated_and_each_certificate_in_the_tint_of_its_rate(int wins, int games, string rate)
    {
        var (lena, tomo) = (New("Lena"), New("Tomo"));
        using (var game = Play(tomo))
        {
            (Data.gameData.profileDatas.TotalWin, Data.gameData.profileDatas.TotalPlayedGame) = (wins, games);
            Push(game);
            // Certificates go into documents of their own beside the profile. A rate of 0 still
            // counts as a certificate and has to get a line.
            Cloud.PushCertificateData("1", 85);
            Cloud.PushCertificateData("3", 0);
            game.Wait(0.5);
        }

        using (var game = Play(lena))
        {
            var popup = OpenFriends(game);
            game.Tap(Rows<FriendListItemController>(popup.friendListPanel).First(row => row.Id == tomo.Id).profileBtn);
            var profile = Scenes.Find<FriendProfileController>()!;
            game.WaitUntil(() => profile.HasCertificates);
            Assert.Equal((rate, "Tomo"), (profile.winRateTxt.Text, profile.nameTxt.Text));
            // Lines are kept per restaurant, with restaurant 1 at index 0, and those without a
            // certificate are switched off. That is why restaurant 3 is read from index 2 below.
            Assert.Equal([1, 3], profile.friendCertificates.Where(line => line.Node.Active).Select(line => line.ResID));
            Assert.Equal(Color.Hex("#ab38ed"), profile.friendCertificates[0].CoverIcon.Color);
            Assert.Equal(FriendCertificateItemController.Untinted, profile.friendCertificates[2].CoverIcon.Color);
            Assert.Empty(game.Faults);
        }
    }

    [Fact]
    public void What_a_friend_wrote_into_their_document_shows_plainly_or_not_at_all()
    {
        var (lena, tomo, ana, kai) = (New("Lena"), New("Tomo"), New("Ana"), New("Kai"));

        // Avatar ids that no picture has: a row shows the first for one below, the last for one above; a profile the first.
        foreach (var (player, avatar) in new[] { (ana, -3), (kai, 2022) })
        {
            using var game = Play(player);
            Data.gameData.profileDatas.AvatarID = avatar;
            Push(game);
        }
        using (var game = Play(tomo))
        {
            // Written straight to the database instead of through the profile push, so the fields
            // can hold values the game would not produce: markup in the name, an unknown title
            // key, a local file as picture address and a negative border.
            var written = new Dictionary<string, object>
            {
                ["fullName"] = "<color=#ff0000>Red",
                ["certiColor"] = "ff0000><b",
                ["certiTile"] = "no_such_key",
                ["avatarID"] = 0,
                ["avatarUrl"] = "file:///etc/passwd",
                ["borderID"] = -3,
                ["keyGranted"] = 7,
            };
            Platform.Instance.Cloud.Database.Set($"User/{tomo.Id}", JsonSerializer.Serialize(written));
            // Of the five certificates only restaurant 5 with 95 gets a line. Ids 40 and 0 have an
            // ordinary rate and drop out by their id; 2 and 4 drop out because their rate is text
            // or a fraction.
            foreach (var (id, rate) in new[] { ("40", "50"), ("0", "50"), ("2", "\"high\""), ("4", "12.5"), ("5", "95") })
                Platform.Instance.Cloud.Database.Set($"User/{tomo.Id}/Certificate/{id}", $"{{\"Winrate\":{rate}}}");
            game.Wait(0.5);
        }

        using (var game = Play(lena))
        {
            var popup = OpenFriends(game);
            var row = Rows<FriendListItemController>(popup.friendListPanel).First(row => row.Id == tomo.Id);
            // Plain makes the label draw the tag as characters, so a friend's name cannot colour
            // or restyle the list.
            Assert.Equal(("<color=#ff0000>Red", true), (row.nameText.Text, row.nameText.Plain));
            game.Tap(row.profileBtn);
            var profile = Scenes.Find<FriendProfileController>()!;
            game.WaitUntil(() => profile.HasCertificates);
            game.Wait(0.5);
            Assert.Equal(("<color=#ff0000>Red", true), (profile.nameTxt.Text, profile.nameTxt.Plain));
            // An unknown title key gives no title at all, not the raw key.
            Assert.Equal("", profile.certiTxt.Text);
            Assert.Equal("profile/border-0", profile.borderImg.Picture);
            // The file address is not loaded: the bitmap stays null and the built-in avatar is
            // shown.
            Assert.Equal((true, null), (profile.avatarImg.Node.Active, profile.fbAvatarRawImg.Bitmap));
            Assert.Equal([5], profile.friendCertificates.Where(line => line.Node.Active).Select(line => line.ResID));
            game.Back();
            game.Wait(0.5);

            foreach (var (player, rowAvatar) in new[] { (ana, 1), (kai, 3) })
            {
                var friend = Rows<FriendListItemController>(popup.friendListPanel).First(row => row.Id == player.Id);
                var avatar = friend.avatarTransform.Find<AvatarImageController>(includeInactive: true)!;
                Assert.Equal((AvatarImageController.AvatarPicture(rowAvatar), true, false),
                    (avatar.AvatarImage.Picture, avatar.AvatarImage.Node.Active, avatar.AvatarRawImage.Node.Active));
                game.Tap(friend.profileBtn);
                var shown = Scenes.Find<FriendProfileController>()!;
                game.WaitUntil(() => shown.HasCertificates);
                Assert.Equal((AvatarImageController.AvatarPicture(FriendProfileController.AvatarEntries[1]), true, false),
                    (shown.avatarImg.Picture, shown.avatarImg.Node.Active, shown.fbAvatarRawImg.Node.Active));
                game.Back();
                game.Wait(0.5);
            }
            Assert.Empty(game.Faults);
        }
    }

    /// <summary>
    /// The last value tells what to expect: a text is the colour tag the title starts with, an
    /// empty one means the title without colour, and null means no title. 00bb30&gt;x begins like a
    /// colour but would close the tag early, so the colour is dropped and the title kept.
    /// </summary>
    [Theory]
    [InlineData("flash_hand", "00bb30", "<color=#00bb30>")]
    [InlineData("flash_hand", "00bb30>x", "")]
    [InlineData("no_such_key", "00bb30", null)]
    public void A_title_shows_only_when_it_is_ours_and_its_colour_only_when_it_is_one(string key, string color, string? start)
    {
        using var game = new GameDriver();
        game.LeaveStartUp();
        var title = FriendProfiles.Title(new ProfileData { CertiTile = key, CertiColor = color });
        if (start is null)
            Assert.Equal("", title);
        else if (start.Length == 0)
            Assert.Equal(Loc.Get(key), title);
        else
            Assert.True(title.StartsWith(start, StringComparison.Ordinal) && title.Contains(Loc.Get(key), StringComparison.Ordinal), title);
    }

    /// <summary>
    /// The ways a read can go wrong while the list is being built. The first two lose Tomo's
    /// profile, the last loses only the time at which he was asked.
    /// </summary>
    public enum Trouble
    {
        ProfileFails,
        ProfileLate,
        AskTimeFails,
    }

    [Theory]
    [InlineData(Trouble.ProfileFails, new[] { "Lena", "Tomo", "Verizo Roze" })]
    [InlineData(Trouble.ProfileLate, new[] { "Lena", "Tomo", "Verizo Roze" })]
    [InlineData(Trouble.AskTimeFails, new[] { "Tomo", "Lena", "Verizo Roze" })]
    public void A_read_that_fails_or_comes_too_late_reads_as_nothing_but_the_networks_name_and_the_list_goes_on(Trouble trouble, string[] names)
    {
        var (lena, tomo) = (New("Lena"), New("Tomo"));
        Play(tomo, keys: 20).Dispose();
        // 3.5 seconds is longer than the list waits for a profile, so the rows are built without
        // Tomo's, and his answer arrives while the popup is already in use.
        using var game = Play(lena, keys: 10, services: trouble == Trouble.ProfileLate ? Late($"User/{tomo.Id}", 3.5f) : null);

        // Asked today, so that only a read that failed could let her ask again.
        Cloud.SendFriendRequest(tomo.Id);
        game.Wait(0.5);
        var forced = trouble switch
        {
            Trouble.ProfileFails => $"GET /cloud/documents/User/{tomo.Id}",
            Trouble.AskTimeFails => $"GET /cloud/documents/User/{lena.Id}/Request/{tomo.Id}",
            _ => null,
        };
        // Set only after the sign-in, the menu and the ask are done, so the error hits the read
        // made by the friends popup and nothing before it.
        if (forced is not null)
            server.Context.Settings.ForcedStatus[forced] = 500;

        var popup = OpenFriends(game);
        var rows = Rows<FriendListItemController>(popup.friendListPanel);
        // Without his profile Tomo's 20 keys are unknown, so he falls behind Lena's 10 but keeps
        // the name from the network. If only the ask time fails, he stays first.
        Assert.Equal(names, rows.Select(row => row.nameText.Text));
        // With the time of today's ask known his button is off; when that read fails it counts as
        // never asked, and the button is on.
        Assert.Equal(trouble == Trouble.AskTimeFails, rows.Single(row => row.Id == tomo.Id).requestBtn.Interactable);
        Assert.True(rows[^1].IsBot && rows[^1].requestBtn.Interactable);
        Assert.True(UIController.Instance.CanBack);

        // The answer that came after the friends list stopped waiting changes nothing.
        game.Wait(2);
        Assert.Equal(names, Rows<FriendListItemController>(popup.friendListPanel).Select(row => row.nameText.Text));
        Assert.Equal("Tomo", popup.fbUserList.Single(profile => profile.FBUserID == tomo.Id).FullName);

        // A profile that never came was last active at 0, so the wave tab lists it, by the network's name.
        game.Tap("ft_tab_wave");
        Assert.Equal(trouble == Trouble.AskTimeFails ? [] : ["Tomo"],
            Rows<FriendWaveItemController>(popup.friendWavePanel).Select(row => row.nameText.Text));
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// The back key is locked while the list loads. Closing the popup in that time must unlock it,
    /// or the player would be stuck in the menu without it.
    /// </summary>
    [Fact]
    public void Closing_the_friends_before_their_list_is_built_gives_the_back_key_back()
    {
        var (lena, tomo) = (New("Lena"), New("Tomo"));
        Play(tomo, keys: 20).Dispose();
        using var game = Play(lena, services: Late($"User/{tomo.Id}", 2));
        game.Tap("menu_friends");
        var popup = Scenes.Find<FbFriendsController>()!;
        game.Wait(0.5);
        Assert.False(UIController.Instance.CanBack);
        popup.OnHide();
        // Three seconds outlast the two-second delay, so Tomo's profile arrives after the popup is
        // gone. It must not make the popup ready or cause a fault.
        game.Wait(3);
        Assert.True(popup.IsDestroyed && !popup.IsReady);
        Assert.True(UIController.Instance.CanBack);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Switching_tabs_while_the_ranking_fills_loses_no_row_ask_or_picture()
    {
        var (lena, tomo, ana) = (New("Lena"), New("Tomo"), New("Ana"));
        using (var game = Play(tomo))
        {
            // No picture of his own: the network's shows.
            (Data.gameData.profileDatas.AvatarID, Data.gameData.profileDatas.KeyGranted) = (Portrait.SocialAvatar, 20);
            Push(game);
        }
        Play(ana).Dispose();
        // Holds back the time of Lena's last ask to Tomo for one second, which keeps the ranking
        // half filled while the tabs are switched.
        using (var game = Play(lena, keys: 10, services: Late($"User/{lena.Id}/Request/{tomo.Id}", 1)))
        {
            game.Tap("menu_friends");
            var popup = Scenes.Find<FbFriendsController>()!;
            game.WaitUntil(() => popup.IsReady);
            game.Tap("ft_tab_gifts");
            // Makes sure the switch really falls in the middle of the filling; otherwise the rest
            // would prove nothing.
            Assert.False(popup.friendListPanel.IsFilled);
            // Longer than the delay, so the held answer arrives while the gifts tab is in front
            // and the ranking is hidden.
            game.Wait(1.5);
            game.Tap("ft_tab_friends");
            game.WaitUntil(() => popup.friendListPanel.IsFilled);
            game.Wait(0.5);

            var rows = Rows<FriendListItemController>(popup.friendListPanel);
            Assert.Equal(["Tomo", "Lena", "Ana", "Verizo Roze"], rows.Select(row => row.nameText.Text));
            Assert.True(popup.friendListPanel.claimAllBtn.Interactable);
            // The buttons need the ask times, so their being enabled shows that the filling went
            // on to its end after the switch.
            Assert.Equal([true, true], new[] { rows[0], rows[^1] }.Select(row => row.requestBtn.Interactable));

            // Tomo's document names no picture, so the network's is his; Ana has no document, and so no picture.
            var avatars = rows.Select(row => row.avatarTransform.Find<AvatarImageController>(includeInactive: true)!).ToList();
            Assert.NotNull(avatars[0].AvatarRawImage.Bitmap);
            Assert.True(avatars[0].AvatarRawImage.Node.Active);
            Assert.Equal(ana.Id, rows[2].Id);
            Assert.Null(avatars[2].AvatarRawImage.Bitmap);
            Assert.Equal("", popup.fbUserList.Single(profile => profile.FBUserID == ana.Id).AvatarUrl);
            Assert.Empty(game.Faults);
        }
    }

    /// <summary>The real services, with the answer to reads of one document held back a while.</summary>
    static Func<Platform, Platform> Late(string path, float seconds) => platform =>
    {
        // Wraps the cloud that the driver has already set up and hands back the same platform, so
        // all other services stay real.
        platform.Cloud = new LateCloud(platform.Cloud, path, seconds);
        return platform;
    };

    sealed class LateCloud(ICloud real, string path, float seconds) : ICloud
    {
        public IRemoteConfig RemoteConfig => real.RemoteConfig;
        /// <summary>
        /// Made once and kept, so callers that ask for the database repeatedly get the same
        /// delaying wrapper.
        /// </summary>
        public IDocumentDatabase Database { get; } = new LateDocuments(real.Database, path, seconds);
        public IRealtimeDatabase Realtime => real.Realtime;
        public IAuthentication Authentication => real.Authentication;

        public void CheckDependencies(Action<DependencyStatus> done) => real.CheckDependencies(done);
    }

    sealed class LateDocuments(IDocumentDatabase real, string path, float seconds) : IDocumentDatabase
    {
        public void Terminate() => real.Terminate();

        public void ClearPersistence() => real.ClearPersistence();

        public void Set(string at, string json, Action<string?>? done = null) => real.Set(at, json, done);

        public void Delete(string at, Action<string?>? done = null) => real.Delete(at, done);

        public void Get(string at, Action<DocumentRead> done)
        {
            // The read itself goes out at once and only its answer is held back, so it carries
            // what the document held when it was asked for. Other paths, and lists of a
            // collection, are not delayed.
            if (at == path)
                real.Get(at, read => Delay.Real(seconds, () => done(read)));
            else
                real.Get(at, done);
        }

        public void List(string collectionPath, Action<CollectionRead> done) => real.List(collectionPath, done);
    }

    /// <summary>
    /// Reads the server's table directly, in order of position, and cuts the collection and the
    /// slash after it from each path: for User/7/Wave, of 11 characters, the path User/7/Wave/9 is
    /// cut after 12 and leaves 9.
    /// </summary>
    List<string> DocumentIds(string collection) =>
        [.. server.Context.Database.Rows("SELECT path FROM cloud_documents WHERE collection = $c ORDER BY position", ("$c", collection))
            .Select(row => ((string)row[0]!)[(collection.Length + 1)..])];

    [Fact]
    public void The_invitation_finds_no_share_sheet_and_goes_to_the_networks_dialog()
    {
        var lena = New("Lena");
        using var game = Play(lena);
        AppRequestDialog? shown = null;
        // Replaces only the request dialog, and does so after Play, because the sign-in inside
        // Play sets the social screens anew and would overwrite it.
        Platform.Instance.SocialScreens = Platform.Instance.SocialScreens with { Request = dialog => shown = dialog };
        OpenFriends(game);
        game.Tap("Invite");
        game.WaitUntil(() => shown is not null);
        Assert.Equal(Loc.Get(FbFriendsController.InviteMessage), shown!.Message);
        Assert.NotEmpty(game.Analytics("invite_friend"));
    }
}

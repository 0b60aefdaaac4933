/*
 * Shows the friends feature against a local server that Seed fills with five accounts, their
 * profiles and what they sent each other. OnMenu gives progress, signs in if asked, opens the menu
 * and runs the shot's step, with Friends, Tab and Profile as the usual ways in. The server is
 * shared by the shots, which differ in who signs in: Lena has gifts and a friend to wave at, Noor
 * has neither.
 */
using System.Text;
using System.Text.Json;

namespace Tastelune.Tools;

/// <summary>
/// The friends button, popup, profile and invitation, against a server in this process that holds Lena's friends: Tomo
/// and Mira, who sent her something, and Ana, who has been away a week.
/// </summary>
sealed class FriendShots : IGalleryPage
{
    const string Viewer = "Lena";

    /// <summary>
    /// Seed runs once, when the first shot is created, because OnMenu reads the address for its
    /// options. Listing the shots is therefore enough to start the server, and awayId is filled
    /// before a shot's step reads it.
    /// </summary>
    static readonly Lazy<LocalServer> Server = new(Seed);

    /// <summary>Who has been away long enough to be waved at.</summary>
    static string awayId = "";

    static MainMenuController Menu => MainMenuController.Instance;

    public IEnumerable<Shot> Shots =>
    [
        OnMenu("friends-button-signed-out", signIn: false, _ => { }),
        OnMenu("friends-button-signed-in", signIn: true, _ => { }),
        OnMenu("friends-signed-out", signIn: false, _ => Menu.Place(FbFriendsView.Build())),
        OnMenu("friends-list", signIn: true, game => Friends(game)),
        OnMenu("friends-gifts", signIn: true, game => Tab(game, "ft_tab_gifts")),
        OnMenu("friends-gifts-empty", signIn: true, game => Tab(game, "ft_tab_gifts"), empty: true),
        OnMenu("friends-wave", signIn: true, game => Tab(game, "ft_tab_wave")),
        OnMenu("friends-wave-empty", signIn: true, game =>
        {
            // Noor counts as having waved at Ana already. Ana is the one seeded as away, so the
            // tab has nobody left to show.
            DataController.Instance.gameData.WavedFriendList.Add(awayId);
            Tab(game, "ft_tab_wave");
        }, empty: true),
        OnMenu("friend-profile", signIn: true, game => Profile(game)),
        OnMenu("friend-profile-coming-soon", signIn: true, game =>
        {
            Profile(game);
            game.Wait(0.5);
            Scenes.Find<FriendProfileController>()!.ShowNotify();
        }),
        OnMenu("friends-invitation", signIn: true, _ => AppRequestSheet.Show(new AppRequestDialog(Loc.Get(FbFriendsController.InviteMessage), _ => { }))),
    ];

    /// <summary>
    /// Opens the popup and returns it only once its list is filled. Profile relies on this, since
    /// it reads the list's first row.
    /// </summary>
    static FbFriendsController Friends(GameDriver game)
    {
        game.Tap("menu_friends");
        var popup = Scenes.Find<FbFriendsController>()!;
        game.WaitUntil(() => popup.friendListPanel.IsFilled);
        return popup;
    }

    static void Profile(GameDriver game)
    {
        var popup = Friends(game);
        // Taps the button object of the first row rather than a name, as each row has a button of
        // its own.
        game.Tap(popup.friendListPanel.scrollPanel.Content.Children[0].Get<FriendListItemController>()!.profileBtn);
    }

    static void Tab(GameDriver game, string tab)
    {
        Friends(game);
        game.Tap(tab);
    }

    /// <param name="empty">Signed in as a player whom nobody has sent anything and who has no friend away.</param>
    static Shot OnMenu(string name, bool signIn, Action<GameDriver> arrange, bool empty = false) => new(name, game =>
    {
        // Progress and sign-in come before the menu opens, so that the menu's friends button is
        // built for the right state.
        game.GiveProgress(1, 10);
        if (signIn)
            SignIn(game, empty ? "Noor" : Viewer);
        game.OpenMenu();
        game.ClearMenu();
        arrange(game);
        game.Wait(1.5);
    })
    { Options = new() { Server = Server.Value.Address } };

    /// <summary>Signs in to both as an account the server holds, as the sheet and the cloud would.</summary>
    static void SignIn(GameDriver game, string account)
    {
        // Replaces the sign-in sheet with one that answers itself, choosing the existing account
        // of that name. First throws if the server holds no such account, so the names here must
        // match those in Seed.
        Platform.Instance.SocialScreens = new SocialScreens(sheet => sheet.Answer(new SignInChoice.Existing(sheet.Accounts.First(known => known.Name == account))),
            _ => { });
        SocialLoginResult? login = null;
        Platform.Instance.Social.LogInWithReadPermissions(["public_profile"], answer => login = answer);
        // The answer comes through a callback, so the game is kept running until it arrives; the
        // cloud sign-in below needs the session's access token.
        game.WaitUntil(() => login is not null);
        AuthResult? cloud = null;
        Platform.Instance.Cloud.Authentication.SignInWithSocial(login!.Session!.AccessToken, answer => cloud = answer);
        game.WaitUntil(() => cloud is not null);
        // Copies the signed-in identity into the local player data, which the two sign-ins above
        // are not relied on to do.
        var profile = DataController.Instance.gameData.profileDatas;
        (profile.FBUserID, profile.FullName, profile.KeyGranted) = (login.Session.UserId, account, 14);
        Settings.SetInt(DataController.LoginTypeKey, DataController.SignedInSocially);
    }

    /// <summary>
    /// Starts the server and fills it over HTTP. Accounts come first, because the document paths
    /// need their ids and the writes need their tokens.
    /// </summary>
    static LocalServer Seed()
    {
        var server = LocalServer.Start();
        // The server has to outlive the single shot that started it, so it is disposed of only
        // when the process exits.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Dispose();
        using var web = new HttpWeb();
        // Keeps only scheme, host and port, so that the social and cloud paths can be appended
        // whatever path the address carries.
        var host = server.Address.GetLeftPart(UriPartial.Authority);
        // Taken from the driver's default start time, not the real clock, so that being away is
        // measured in the game's own time. Ana's stamp is 7 * 86400 = 604800 seconds earlier.
        var now = Utils.ConvertToUnixTime(new DriverOptions().Start.UtcDateTime);
        var portraits = Json(web, WebRequest.Get($"{host}/social/api/accounts")).GetProperty("portraits").EnumerateArray()
            .Select(portrait => portrait.GetString()!).ToList();
        var lena = Account("Lena", 0);
        var tomo = Account("Tomo", 1);
        var mira = Account("Mira", 2);
        var ana = Account("Ana", 3);
        var noor = Account("Noor", 4);
        awayId = ana.Id;

        Profile(tomo, new ProfileData(42, 380, 950, 1200, 60, avatarID: 2, borderID: 3, keyGranted: 31, (float)now, "Tomo", "combo_master", "ab38ed"));
        Profile(mira, new ProfileData(18, 90, 260, 400, 25, avatarID: 0, borderID: 1, keyGranted: 9, (float)now, "Mira", "", ""));
        Profile(ana, new ProfileData(7, 20, 70, 90, 12, avatarID: 40, borderID: 5, keyGranted: 6, (float)(now - 7 * 86400), "Ana", "", ""));
        // Lena is active, so that Noor, who has waved at Ana already, has nobody left to wave at.
        Profile(lena, new ProfileData(12, 40, 120, 160, 20, avatarID: 1, borderID: 0, keyGranted: 14, (float)now, "Lena", "", ""));
        Profile(noor, new ProfileData(3, 10, 30, 40, 5, avatarID: 3, borderID: 2, keyGranted: 4, (float)now, "Noor", "", ""));
        Put(tomo, $"User/{tomo.Id}/Certificate/1", """{"Winrate":92}""");
        Put(tomo, $"User/{tomo.Id}/Certificate/2", """{"Winrate":81}""");
        Put(tomo, $"User/{tomo.Id}/Certificate/3", """{"Winrate":64}""");
        // Help, energy and waves are stored under the receiver's id with the sender's id last, and
        // are written with the sender's token.
        Put(tomo, $"User/{lena.Id}/Help/{tomo.Id}", "{}");
        Put(tomo, $"User/{lena.Id}/GiveEnergy/{tomo.Id}", """{"Value":1}""");
        Put(mira, $"User/{lena.Id}/Wave/{mira.Id}", """{"Value":1}""");
        // The bot has no account among those made here, so Lena's own token writes its entry.
        Put(lena, $"User/{lena.Id}/GiveEnergy/{FirebaseServiceController.BotId}", "{}");
        return server;

        (string Id, string Token) Account(string name, int wears)
        {
            // Wraps round when there are fewer portraits than accounts: with three portraits,
            // wears 4 takes portrait 1.
            var portrait = portraits[wears % portraits.Count];
            // Signing up takes two steps: the social side creates the account and returns a token,
            // which the cloud side exchanges for its own. The returned pair joins the social id
            // with the cloud token, as Put needs both.
            var social = Json(web, WebRequest.PostJson($"{host}/social/api/accounts", JsonSerializer.Serialize(new { name, portrait })));
            var cloud = Json(web, WebRequest.PostJson($"{host}/cloud/api/sign-in",
                JsonSerializer.Serialize(new { accessToken = social.GetProperty("token").GetString() })));
            return (social.GetProperty("id").GetString()!, cloud.GetProperty("token").GetString()!);
        }

        void Profile((string Id, string Token) player, ProfileData profile)
        {
            // The id is known only after the account was created, so it is filled in here instead
            // of in the profiles above.
            profile.FBUserID = player.Id;
            // The full name is needed because plain Json means this class's own method.
            Put(player, $"User/{player.Id}", Tastelune.Game.Foundation.Json.Write(profile));
        }

        void Put((string Id, string Token) player, string path, string json) =>
            web.SendAsync(new WebRequest("PUT", $"{host}/cloud/documents/{path}", Encoding.UTF8.GetBytes(json), "application/json", player.Token))
                .GetAwaiter().GetResult();
    }

    /// <summary>
    /// The clone stands on its own, so callers can go on reading the element after the parsed
    /// document is out of reach.
    /// </summary>
    static JsonElement Json(HttpWeb web, WebRequest request) =>
        JsonDocument.Parse(web.SendAsync(request).GetAwaiter().GetResult().Body).RootElement.Clone();
}

using System.Text.Json;
using Tastelune.Server;

namespace Tastelune.Game.Tests;

/// <summary>
/// The social network and the cloud: the stand-in server's routes and rules through real sockets, and the game's own
/// clients against it, with their sessions kept in the data folder.
/// </summary>
public sealed class SocialCloudTests : IDisposable
{
    readonly string serverFolder = Directory.CreateTempSubdirectory("tastelune-server-").FullName;
    readonly string dataFolder = Directory.CreateTempSubdirectory("tastelune-").FullName;
    readonly HttpWeb web = new();
    StandInServer server;

    public SocialCloudTests() => server = Start();

    public void Dispose()
    {
        web.Dispose();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(serverFolder, recursive: true);
        Directory.Delete(dataFolder, recursive: true);
    }

    StandInServer Start() => StandInServer.Start(new ServerOptions(serverFolder, Port: 0) { Log = _ => { } }).GetAwaiter().GetResult();

    void RestartServer(bool wiped = false)
    {
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        if (wiped)
        {
            Directory.Delete(serverFolder, recursive: true);
            Directory.CreateDirectory(serverFolder);
        }
        server = Start();
    }

    ServiceHosts Hosts => ServiceHosts.On(server.Address);

    WebReply Send(WebRequest request) => web.SendAsync(request).GetAwaiter().GetResult();

    WebReply Send(string method, string path, string? token, string? json = null) => Send(new WebRequest(method,
        $"{server.Address.GetLeftPart(UriPartial.Authority)}{path}", json is null ? null : System.Text.Encoding.UTF8.GetBytes(json),
        json is null ? null : "application/json", token));

    static JsonElement Json(WebReply reply) => JsonDocument.Parse(reply.Body).RootElement.Clone();

    /// <summary>A new account, signed in to both: its social id and token, its cloud id and token.</summary>
    (string Id, string Social, string CloudId, string Cloud) Player(string name)
    {
        var account = Json(Send("POST", "/social/api/accounts", null, JsonSerializer.Serialize(new { name, portrait = "avatar-1" })));
        var token = account.GetProperty("token").GetString()!;
        var cloud = Json(Send("POST", "/cloud/api/sign-in", null, JsonSerializer.Serialize(new { accessToken = token })));
        return (account.GetProperty("id").GetString()!, token, cloud.GetProperty("cloudId").GetString()!, cloud.GetProperty("token").GetString()!);
    }

    GameDriver Game(Action<SignInSheet>? signIn = null, Action<AppRequestDialog>? request = null)
    {
        var game = new GameDriver(new DriverOptions { Server = server.Address, DataFolder = dataFolder });
        game.LogInToStage();
        Platform.Instance.SocialScreens = new SocialScreens(signIn ?? (_ => { }), request ?? (_ => { }));
        return game;
    }

    static T Await<T>(GameDriver game, Action<Action<T>> call) where T : class
    {
        T? answer = null;
        call(value => answer = value);
        Assert.Null(answer);
        game.WaitUntil(() => answer is not null);
        return answer!;
    }

    string KeptFile => Path.Combine(dataFolder, KeptSessions.FileName);

    [Fact]
    public void A_player_signs_in_on_the_sheet_keeps_the_session_across_restarts_and_a_wiped_server_ends_it()
    {
        SignInSheet? shown = null;
        List<bool> gameShown = [];
        using (var game = Game(sheet =>
        {
            shown = sheet;
            sheet.Answer(new SignInChoice.New("  Mira  ", sheet.Portraits[0]));
        }))
        {
            var social = Platform.Instance.Social;
            social.GameShown += gameShown.Add;
            var login = Await<SocialLoginResult>(game, done => social.LogInWithReadPermissions(["public_profile"], done));
            Assert.Equal(("Mira", false), (login.Session?.Name, login.Cancelled));
            Assert.Equal([false, true], gameShown);
            Assert.Empty(shown!.Accounts);
            Assert.Contains("avatar-1", shown.Portraits);

            var me = JsonDocument.Parse(Await<GraphResult>(game, done => social.API("me?fields=name", done)).RawResult).RootElement;
            Assert.Equal(("Mira", login.Session!.UserId), (me.GetProperty("name").GetString(), me.GetProperty("id").GetString()));

            var auth = Platform.Instance.Cloud.Authentication;
            var signedIn = Await<AuthResult>(game, done => auth.SignInWithSocial(login.Session.AccessToken, done));
            Assert.Equal(28, signedIn.UserId!.Length);
            Assert.NotEqual(login.Session.UserId, signedIn.UserId);
            Assert.Equal("stored", Await<string>(game, done => Platform.Instance.Cloud.Realtime.SetRawJson(signedIn.UserId, """{"ClientID":"x"}""",
                fault => done(fault ?? "stored"))));
            Assert.Empty(game.Faults);
        }

        // The file is the user's alone, and the tokens in it are kept nowhere else in the folder.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeptFile));
        var kept = JsonDocument.Parse(File.ReadAllText(KeptFile)).RootElement;
        var socialToken = kept.GetProperty("social").GetProperty("accessToken").GetString()!;
        var cloudToken = kept.GetProperty("cloud").GetProperty("token").GetString()!;
        foreach (var file in Directory.EnumerateFiles(dataFolder, "*", SearchOption.AllDirectories).Where(file => file != KeptFile))
            Assert.DoesNotContain(socialToken, File.ReadAllText(file));
        Assert.Empty(server.Context.Database.Rows("SELECT 1 FROM sessions WHERE hash = $t OR hash = $c", ("$t", socialToken), ("$c", cloudToken)));

        RestartServer();
        using (var game = Game())
        {
            Assert.Equal("Mira", Platform.Instance.Social.Session?.Name);
            var record = Await<RecordRead>(game, done => Platform.Instance.Cloud.Realtime.Get(Platform.Instance.Cloud.Authentication.UserId!, done));
            Assert.Equal((RecordState.Value, """{"ClientID":"x"}"""), (record.State, record.Raw));
        }

        RestartServer(wiped: true);
        using (var game = Game())
        {
            var (socialRefused, cloudRefused) = (0, 0);
            Platform.Instance.Social.SessionRefused += () => socialRefused++;
            Platform.Instance.Cloud.Authentication.SessionRefused += () => cloudRefused++;
            Assert.True(Await<GraphResult>(game, done => Platform.Instance.Social.API("me?fields=name", done)).Error is not null);
            Assert.Equal((1, null), (socialRefused, Platform.Instance.Social.Session));
            Assert.True(File.Exists(KeptFile));

            var record = Await<RecordRead>(game, done => Platform.Instance.Cloud.Realtime.Get(Platform.Instance.Cloud.Authentication.UserId!, done));
            Assert.Equal((RecordState.Failed, 1), (record.State, cloudRefused));
            Assert.Null(Platform.Instance.Cloud.Authentication.UserId);
            Storage.Flush();
            Assert.False(File.Exists(KeptFile));
            Assert.Empty(game.Faults);
        }
    }

    [Fact]
    public void Signing_out_ends_both_sessions_at_the_server_and_removes_the_file_and_cancel_signs_in_nobody()
    {
        var choices = new Queue<Func<SignInSheet, SignInChoice>>([sheet => new SignInChoice.Cancel(), sheet => new SignInChoice.Existing(sheet.Accounts[0])]);
        var lena = Player("Lena");
        using var game = Game(sheet => sheet.Answer(choices.Dequeue()(sheet)));
        var social = Platform.Instance.Social;

        var cancelled = Await<SocialLoginResult>(game, done => social.LogInWithReadPermissions([], done));
        Assert.Equal((true, false), (cancelled.Cancelled, cancelled.IsLoggedIn));
        Assert.False(File.Exists(KeptFile));

        var login = Await<SocialLoginResult>(game, done => social.LogInWithReadPermissions([], done));
        Assert.Equal(lena.Id, login.Session?.UserId);
        var auth = Platform.Instance.Cloud.Authentication;
        Assert.Equal(lena.CloudId, Await<AuthResult>(game, done => auth.SignInWithSocial(login.Session!.AccessToken, done)).UserId);
        Storage.Flush();
        var cloudToken = JsonDocument.Parse(File.ReadAllText(KeptFile)).RootElement.GetProperty("cloud").GetProperty("token").GetString();

        social.LogOut();
        auth.SignOut();
        game.WaitUntil(() => server.Context.Database.Rows("SELECT 1 FROM sessions").Count == 2);
        Storage.Flush();
        Assert.False(File.Exists(KeptFile));
        Assert.Equal(401, Send("GET", "/social/me?fields=name", login.Session!.AccessToken).Status);
        Assert.Equal(401, Send("GET", $"/cloud/realtime/{lena.CloudId}", cloudToken).Status);
        // The sessions opened by the helper above still hold.
        Assert.Equal(200, Send("GET", "/social/me?fields=name", lena.Social).Status);
    }

    [Fact]
    public void The_graph_lists_every_other_account_and_serves_their_pictures_to_the_own_host_only()
    {
        var (ana, tomo) = (Player("Ana"), Player("Tomo"));
        using var game = Game(sheet => sheet.Answer(new SignInChoice.Existing(sheet.Accounts.Single(account => account.Name == "Ana"))),
            dialog => dialog.Answer(dialog.Message.Length > 0));
        var social = Platform.Instance.Social;
        Await<SocialLoginResult>(game, done => social.LogInWithReadPermissions([], done));

        // An invitation the player sends is kept; one they cancel never leaves.
        Assert.Equal([true, false], new[] { "Come and cook", "" }.Select(message => Await<string>(game,
            done => social.AppRequest(message, sent => done(sent.ToString()))) == "True"));
        Assert.Equal([[ana.Id, "Come and cook"]], server.Context.Database.Rows("SELECT sender, message FROM social_requests"));

        var friends = JsonDocument.Parse(Await<GraphResult>(game, done => social.API("/me/friends?fields=id,name,picture.width(128).height(128)", done))
            .RawResult).RootElement.GetProperty("data");
        var tomoRow = friends.EnumerateArray().Single();
        Assert.Equal((tomo.Id, "Tomo"), (tomoRow.GetProperty("id").GetString(), tomoRow.GetProperty("name").GetString()));
        var url = tomoRow.GetProperty("picture").GetProperty("data").GetProperty("url").GetString()!;
        var own = JsonDocument.Parse(Await<GraphResult>(game, done => social.API("/me/picture?redirect=false&width=500&height=500", done)).RawResult)
            .RootElement.GetProperty("data").GetProperty("url").GetString();
        Assert.EndsWith($"/social/pictures/{ana.Id}", own);

        byte[]? picture = null;
        social.FetchPicture(url, 1 << 20, bytes => picture = bytes ?? []);
        game.WaitUntil(() => picture is not null);
        Assert.Equal((byte)0x89, picture![0]);
        Assert.Equal("PNG", System.Text.Encoding.ASCII.GetString(picture, 1, 3));

        foreach (var (address, limit) in new[] { (url, picture.Length - 1), ($"http://localhost:{server.Address.Port}/social/pictures/{tomo.Id}", 1 << 20) })
        {
            byte[]? refused = [1];
            social.FetchPicture(address, limit, bytes => refused = bytes);
            game.WaitUntil(() => refused is null);
        }
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Show_prints_a_line_for_each_account_record_and_document_and_bodies_only_when_raw()
    {
        var lena = Player("Lena");
        Send("PUT", $"/cloud/realtime/{lena.CloudId}", lena.Cloud, """{"ClientID":"secret-save"}""");
        Send("PUT", $"/cloud/documents/User/{lena.Id}", lena.Cloud, """{"fullName":"secret-name"}""");
        var database = server.Context.Database;
        string[] plain = [.. new[] { "accounts", "records", "documents" }.SelectMany(kind => Shown.Lines(database, kind, false, null))];
        Assert.Equal(3, plain.Length);
        Assert.Contains(lena.Id, plain[0]);
        Assert.Contains(lena.CloudId, plain[1]);
        Assert.Contains($"User/{lena.Id}", plain[2]);
        Assert.DoesNotContain(plain, line => line.Contains("secret") || line.Contains(lena.Social) || line.Contains(lena.Cloud));
        Assert.Equal(["""{"ClientID":"secret-save"}""", """{"fullName":"secret-name"}"""],
            new[] { "records", "documents" }.SelectMany(kind => Shown.Lines(database, kind, true, null)));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5080/social/pictures/1", true)]
    [InlineData("HTTP://127.0.0.1:5080/social/pictures/1", true)]
    [InlineData("https://127.0.0.1:5080/social/pictures/1", false)]
    [InlineData("http://127.0.0.1:5081/social/pictures/1", false)]
    [InlineData("http://127.0.0.1:5080/socialx/pictures/1", false)]
    [InlineData("http://127.0.0.1:5080/cloud/realtime/x", false)]
    [InlineData("http://127.0.0.1:5080/social/../cloud/x", false)]
    [InlineData("http://127.0.0.1:5080@evil.example/social/pictures/1", false)]
    [InlineData("http://127.0.0.1.evil.example:5080/social/pictures/1", false)]
    [InlineData("file:///social/pictures/1", false)]
    [InlineData("/social/pictures/1", false)]
    public void Only_addresses_under_the_networks_own_host_are_its_own(string url, bool own) =>
        Assert.Equal(own, WebSocial.IsOwnAddress(url, "http://127.0.0.1:5080/social"));

    [Theory]
    [InlineData("", 400)]
    [InlineData("   ", 400)]
    [InlineData("<b>Mira</b>", 400)]
    [InlineData("Mi\u0007ra", 400)]
    [InlineData("Mi\u202Era", 400)]
    [InlineData("abcdefghijklmnopqrstuvwxy", 400)]
    [InlineData("abcdefghijklmnopqrstuvwx", 200)]
    [InlineData("Zoë 🍜 みら", 200)]
    public void A_new_accounts_name_is_plain_text_of_1_to_24_characters(string name, int status) =>
        Assert.Equal(status, Send("POST", "/social/api/accounts", null, JsonSerializer.Serialize(new { name, portrait = "avatar-2" })).Status);

    [Fact]
    public void A_new_account_wears_one_of_the_listed_portraits() =>
        Assert.Equal(400, Send("POST", "/social/api/accounts", null, """{"name":"Mira","portrait":"../../server"}""").Status);

    [Fact]
    public void Each_player_has_all_rights_in_their_own_tree_and_only_the_flows_rights_in_anothers()
    {
        var (me, friend) = (Player("Lena"), Player("Tomo"));
        var cases = new (string Method, string Path, int Status)[]
        {
            // One's own tree and record: everything, the bot's gift included.
            ("PUT", $"/cloud/documents/User/{me.Id}", 204),
            ("PUT", $"/cloud/documents/User/{me.Id}/Request/{friend.Id}", 204),
            ("PUT", $"/cloud/documents/User/{me.Id}/GiveEnergy/9999", 204),
            ("PUT", $"/cloud/documents/User/{me.Id}/Certificate/12", 204),
            ("GET", $"/cloud/documents/User/{me.Id}/Help", 200),
            ("DELETE", $"/cloud/documents/User/{me.Id}/Help/{friend.Id}", 204),
            ("PUT", $"/cloud/realtime/{me.CloudId}", 204),
            ("GET", $"/cloud/realtime/{me.CloudId}", 200),
            // Another's: what the flows need.
            ("GET", $"/cloud/documents/User/{friend.Id}", 404),
            ("GET", $"/cloud/documents/User/{friend.Id}/Wave", 200),
            ("GET", $"/cloud/documents/User/{friend.Id}/Certificate", 200),
            ("PUT", $"/cloud/documents/User/{friend.Id}/Help/{me.Id}", 204),
            ("PUT", $"/cloud/documents/User/{friend.Id}/GiveEnergy/{me.Id}", 204),
            ("PUT", $"/cloud/documents/User/{friend.Id}/Wave/{me.Id}", 204),
            ("PUT", $"/cloud/documents/User/{friend.Id}/GiveRuby/{me.Id}", 204),
            ("DELETE", $"/cloud/documents/User/{friend.Id}/Request/{me.Id}", 204),
            // And nothing else of it.
            ("PUT", $"/cloud/documents/User/{friend.Id}", 403),
            ("DELETE", $"/cloud/documents/User/{friend.Id}", 403),
            ("GET", $"/cloud/documents/User/{friend.Id}/Help", 403),
            ("GET", $"/cloud/documents/User/{friend.Id}/Request/{me.Id}", 403),
            ("PUT", $"/cloud/documents/User/{friend.Id}/Request/{me.Id}", 403),
            ("DELETE", $"/cloud/documents/User/{friend.Id}/Wave/{me.Id}", 403),
            ("PUT", $"/cloud/documents/User/{friend.Id}/Certificate/1", 403),
            ("PUT", $"/cloud/documents/User/{friend.Id}/Help/{friend.Id}", 403),
            ("GET", $"/cloud/realtime/{friend.CloudId}", 403),
            ("PUT", $"/cloud/realtime/{friend.CloudId}", 403),
            ("DELETE", $"/cloud/realtime/{friend.CloudId}", 403),
            // Ids that were never issued, or not of the collection's kind.
            ("PUT", $"/cloud/documents/User/{friend.Id}/GiveEnergy/9999", 400),
            ("PUT", $"/cloud/documents/User/9999/GiveEnergy/{me.Id}", 400),
            ("PUT", $"/cloud/documents/User/{me.Id}/Help/9999", 400),
            ("PUT", $"/cloud/documents/User/{me.Id}/Help/123456789012345", 400),
            ("PUT", $"/cloud/documents/User/{me.Id}/Certificate/{friend.Id}", 400),
            ("PUT", $"/cloud/documents/User/{me.Id}/Certificate/01", 400),
            ("PUT", $"/cloud/documents/User/{me.Id}/Secrets/{friend.Id}", 400),
            ("PUT", $"/cloud/documents/User/{me.Id}/Help", 400),
            ("PUT", $"/cloud/documents/Admin/{me.Id}", 400),
            ("PUT", $"/cloud/realtime/{me.Id}", 400),
            ("PUT", "/cloud/realtime/AAAAAAAAAAAAAAAAAAAAAAAAAAAA", 400),
        };
        var failures = cases.Select(c => (c, Got: Send(c.Method, c.Path, me.Cloud, c.Method == "PUT" ? """{"Value":1}""" : null).Status))
            .Where(r => r.Got != r.c.Status).Select(r => $"{r.c.Method} {r.c.Path}: {r.Got}, not {r.c.Status}").ToList();
        Assert.Empty(failures);

        // Bodies are JSON objects within the limit; and every call needs a cloud session, not a social one.
        var path = $"/cloud/realtime/{me.CloudId}";
        Assert.Equal(400, Send("PUT", path, me.Cloud, "[1]").Status);
        Assert.Equal(400, Send("PUT", path, me.Cloud, "\"text\"").Status);
        Assert.Equal(413, Send("PUT", path, me.Cloud, $$"""{"a":"{{new string('x', CloudRoutes.BodyLimit)}}"}""").Status);
        Assert.Equal(401, Send("GET", path, me.Social).Status);
        Assert.Equal(401, Send("GET", $"/cloud/documents/User/{me.Id}", null).Status);
        Assert.Equal(401, Send("POST", "/cloud/api/sign-in", null, JsonSerializer.Serialize(new { accessToken = me.Cloud })).Status);
    }

    [Fact]
    public void A_collection_lists_in_first_write_order_without_its_parent_and_a_removed_record_reads_null()
    {
        var (owner, a, b) = (Player("Lena"), Player("Tomo"), Player("Ana"));
        Send("PUT", $"/cloud/documents/User/{owner.Id}/Help/{b.Id}", b.Cloud, "{}");
        Send("PUT", $"/cloud/documents/User/{owner.Id}/Help/{a.Id}", a.Cloud, "{}");
        Send("PUT", $"/cloud/documents/User/{owner.Id}/Help/{b.Id}", b.Cloud, """{"again":true}""");
        var listed = Json(Send("GET", $"/cloud/documents/User/{owner.Id}/Help", owner.Cloud)).GetProperty("documents").EnumerateArray()
            .Select(item => (item.GetProperty("id").GetString(), item.GetProperty("body").GetRawText())).ToList();
        Assert.Equal([(b.Id, """{"again":true}"""), (a.Id, "{}")], listed);
        Assert.Equal(404, Send("GET", $"/cloud/documents/User/{owner.Id}", owner.Cloud).Status);

        var record = $"/cloud/realtime/{owner.CloudId}";
        Assert.Equal("null", Send("GET", record, owner.Cloud).Text);
        Send("PUT", record, owner.Cloud, """{"ClientID":"c"}""");
        Send("DELETE", record, owner.Cloud);
        Assert.Equal("null", Send("GET", record, owner.Cloud).Text);
        // The same social account always signs in to the same cloud id.
        Assert.Equal(owner.CloudId, Json(Send("POST", "/cloud/api/sign-in", null, JsonSerializer.Serialize(new { accessToken = owner.Social })))
            .GetProperty("cloudId").GetString());
    }
}

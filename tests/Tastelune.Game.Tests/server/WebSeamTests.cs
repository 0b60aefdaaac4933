/*
 * Real HTTP requests go from HttpWeb to a server started for each test, and the checks read both
 * the reply and what the server kept: its batches table, its request log and its live tokens. Most
 * steps follow one path: Login posts to the login route and returns the access token, then a batch
 * is posted with that token. Send blocks until the reply is there. The last two tests go through
 * GameDriver instead, where the reply comes to a callback, so frames must run before it can be
 * checked.
 */
using System.Text.Json;

namespace Tastelune.Game.Tests;

/// <summary>The game's way out, and the stand-in server at the other end of it, through real sockets on this machine.</summary>
public sealed class WebSeamTests : IDisposable
{
    readonly LocalServer server = LocalServer.Start();
    readonly HttpWeb web = new();

    ServiceHosts Hosts => ServiceHosts.On(server.Address);

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Waiting through the awaiter keeps the tests synchronous and rethrows a failure as it was,
    /// not wrapped in an AggregateException.
    /// </summary>
    WebReply Send(WebRequest request) => web.SendAsync(request).GetAwaiter().GetResult();

    string Login(string device = "device-1") => Login(server, device);

    /// <summary>
    /// The app id comes from the server's own settings, since a foreign one is answered with 403. A
    /// reply without accessToken makes GetProperty throw, so a failed login ends the test here.
    /// </summary>
    string Login(LocalServer at, string device = "device-1") => JsonDocument.Parse(Send(WebRequest.PostJson($"{ServiceHosts.On(at.Address).Sdk}/api/auth/login",
            $$"""{"appId":"{{at.Context.Settings.SdkAppId}}","deviceId":"{{device}}","version":"1.0.0","os":1,"pkName":"p"}""")).Text!)
        .RootElement.GetProperty("accessToken").GetString()!;

    [Fact]
    public void A_device_logs_in_and_its_batch_is_stored_whole()
    {
        var token = Login();
        // The uneven spacing matters: the stored body is compared character for character, so a
        // server that parsed the JSON and wrote it out again would fail.
        const string batch = """[ {"eventName":"BUTTON_SHOP_CLICK", "parameters":{"utcTime":"1"}}, {"eventName":"A", "parameters":{}} ]""";
        Assert.Equal(200, Send(WebRequest.PostJson($"{Hosts.Sdk}/api/analytic/log/eventbatch", batch, token)).Status);

        var stored = server.Context.Database.Rows("SELECT events, body FROM batches");
        Assert.Equal((2L, batch), ((long)stored.Single()[0]!, (string)stored.Single()[1]!));
        Assert.Contains("POST /sdk/api/analytic/log/eventbatch 200 2 events", server.Requests);
        Assert.DoesNotContain(server.Requests, line => line.Contains(token));
    }

    [Fact]
    public void A_batch_with_raw_control_characters_is_taken_and_stored_as_it_came()
    {
        // The escape takes four digits, so the string holds U+0001 followed by b and U+001F
        // followed by c. Both are raw inside a JSON string, which strict JSON forbids.
        var batch = "[ {\"eventName\":\"A\", \"parameters\":{\"note\":\"a\u0001b\u001fc\"}} ]";
        Assert.Equal(200, Send(WebRequest.PostJson($"{Hosts.Sdk}/api/analytic/log/eventbatch", batch, Login())).Status);
        Assert.Equal(batch, (string)server.Context.Database.Rows("SELECT body FROM batches").Single()[0]!);
    }

    [Theory]
    [InlineData("/sdk/api/analytic/log/eventbatch", "[]", "", 401)]
    [InlineData("/sdk/api/analytic/log/eventbatch", "[]", "not-a-token", 401)]
    [InlineData("/sdk/api/analytic/log/eventbatch", "{\"eventName\":1}", null, 400)]
    [InlineData("/sdk/api/auth/login", "{bad", "", 400)]
    [InlineData("/sdk/api/auth/login", "{\"appId\":\"someone-else\",\"deviceId\":\"d\"}", "", 403)]
    [InlineData("/sdk/api/auth/login", "{\"appId\":\"x\"}", "", 400)]
    public void Bad_input_is_refused_and_the_next_request_is_answered(string path, string body, string? bearer, int status)
    {
        // Only null is swapped for a fresh token. The row with null therefore passes the token
        // check and is refused for its body with 400, while "not-a-token" ends at 401.
        var token = bearer ?? Login();
        // The rows' paths already begin with /sdk, so just the scheme, host and port are taken
        // from the address.
        Assert.Equal(status, Send(WebRequest.PostJson($"{server.Address.GetLeftPart(UriPartial.Authority)}{path}", body, token)).Status);
        Assert.NotEmpty(Login());
    }

    [Theory]
    [InlineData(2 * 1024 * 1024, 0)]
    [InlineData(0, Tastelune.Server.SdkRoutes.EventsPerBatch + 1)]
    public void A_batch_over_its_limits_is_refused_whole(int bytes, int events)
    {
        var token = Login();
        // Either one event too many, or 2 MiB of zero bytes. The zeros are no JSON either, so 413
        // rather than 400 means that size is judged before content.
        var body = events > 0
            ? System.Text.Encoding.UTF8.GetBytes("[" + string.Join(",", Enumerable.Repeat("""{"eventName":"E","parameters":{}}""", events)) + "]")
            : new byte[bytes];
        var reply = Send(new WebRequest("POST", $"{Hosts.Sdk}/api/analytic/log/eventbatch", body, "application/json", token));
        Assert.Equal(413, reply.Status);
        Assert.Empty(server.Context.Database.Rows("SELECT id FROM batches"));
    }

    [Fact]
    public void Ended_tokens_are_refused_and_dropped_at_a_later_login()
    {
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(DateTimeOffset.UtcNow);
        using var timed = LocalServer.Start(clock);
        var batches = $"{ServiceHosts.On(timed.Address).Sdk}/api/analytic/log/eventbatch";
        var first = Login(timed, "a");
        Login(timed, "b");
        Assert.Equal(2, timed.Context.Tokens.Count);

        // The clock moves by exactly the lifetime, so a token has ended at the limit itself, not a
        // moment after it.
        clock.Advance(TimeSpan.FromSeconds(timed.Context.Settings.TokenLifetimeSeconds));
        var third = Login(timed, "c");
        // Two tokens were held; the third login drops both and adds its own, which leaves 1.
        Assert.Equal(1, timed.Context.Tokens.Count);
        Assert.Equal((401, 200), (Send(WebRequest.PostJson(batches, "[]", first)).Status, Send(WebRequest.PostJson(batches, "[]", third)).Status));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/api/auth/login")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    public void Only_absolute_web_addresses_go_out(string url)
    {
        // Status 0 stands for a request that got no HTTP answer. The scheme has to be checked as
        // well as the form, because .NET on Unix reads a path with a leading slash as an absolute
        // file address.
        var reply = Send(WebRequest.Get(url));
        Assert.Equal(0, reply.Status);
        Assert.NotEmpty(reply.Error);
    }

    [Fact]
    public void Replies_reach_the_main_thread_in_a_later_frame()
    {
        using var game = new GameDriver(new DriverOptions { Server = server.Address });
        game.LogInToStage();
        Assert.IsType<HttpWeb>(Platform.Instance.Web);
        WebReply? reply = null;
        // The empty object lacks the app and device ids, so the 400 below can be told from the 0
        // of a request that never reached the server.
        Platform.Instance.Web.Send(WebRequest.PostJson($"{Platform.Instance.Hosts.Sdk}/api/auth/login", "{}"), answer => reply = answer);
        Assert.Null(reply);
        game.WaitUntil(() => reply is not null);
        Assert.Equal(400, reply!.Status);
    }

    [Fact]
    public void Without_a_server_every_request_fails_in_the_next_frame()
    {
        using var game = new GameDriver();
        game.LogInToStage();
        Assert.Equal(ServiceHosts.None, Platform.Instance.Hosts);
        WebReply? reply = null;
        Platform.Instance.Web.Send(WebRequest.Get(Platform.Instance.Hosts.Sdk), answer => reply = answer);
        Assert.Null(reply);
        game.Wait(0.1);
        Assert.Equal((0, LocalWeb.NoServer), (reply!.Status, reply.Error));
    }
}

/*
 * Checks how APIController logs in, retries, reports errors, posts purchase logs and judges gift
 * codes. Start brings a game up to the stage against the server field, and the tests then wait on
 * the server's request lines, because the backend login runs on in the background. To provoke a
 * failure, a test sets a forced status for the login route, before Start to hit the game's own
 * login or after it to hit just the test's request. The offline test uses a driver of its own
 * without a server address.
 */
using System.Text.Json;

namespace Tastelune.Game.Tests;

/// <summary>The backend client in the real game, against the stand-in server through real sockets.</summary>
public sealed class BackendTests : IDisposable
{
    const string LoginRoute = "POST /backend/api/auth/login";

    readonly LocalServer server = LocalServer.Start();
    GameDriver? game;

    public void Dispose()
    {
        game?.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Returns once the stage is reached, which does not mean that the backend login has arrived;
    /// tests that depend on it wait for Logins.
    /// </summary>
    GameDriver Start()
    {
        game = new GameDriver(new DriverOptions { Server = server.Address });
        game.LogInToStage();
        return game;
    }

    /// <summary>
    /// Counts logins by route whatever their status, so refused ones count too.
    /// </summary>
    int Logins => server.Requests.Count(line => line.StartsWith(LoginRoute, StringComparison.Ordinal));

    [Fact]
    public void The_start_logs_in_once_and_keeps_the_token_out_of_the_settings()
    {
        var game = Start();
        game.WaitUntil(() => Logins == 1);
        // A second controller has to destroy itself, without a login of its own; the half second
        // gives such a login time to show.
        var second = Scenes.Active.Add(new APIController());
        game.Wait(0.5);

        Assert.True(second.IsDestroyed);
        Assert.Equal([$"{LoginRoute} 200"], server.Requests.Where(line => line.StartsWith(LoginRoute, StringComparison.Ordinal)));
        Assert.Single(server.Context.Database.Rows("SELECT user FROM devices WHERE service = 'backend' AND device = $d",
            ("$d", Platform.Instance.Device.Id)));
        Assert.False(Settings.HasKey("Zelvo_Token"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(APIController.LoginFailed, StringComparison.Ordinal));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void However_often_the_token_is_refused_a_run_logs_in_three_times_and_calls_no_one_back()
    {
        // Set before the game starts, so that its very first login is refused.
        server.Context.Settings.ForcedStatus[LoginRoute] = 401;
        var game = Start();
        game.WaitUntil(() => Logins == 3);
        var heard = new List<string>();
        // This request is itself a login, the fourth. The run's three have used up the retries, so
        // its 401 brings no further try and neither callback is called.
        APIController.Instance.PostRequest("{}", APIController.LOG_IN_URL, heard.Add, heard.Add);
        game.Wait(1);

        Assert.Equal(4, Logins);
        Assert.Equal(0, APIController.Instance.retryCount);
        Assert.Empty(heard);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(APIController.LoginFailed, StringComparison.Ordinal));
    }

    /// <summary>
    /// A forced 200 or 201 has no body to hand over, which is an error for a caller that wants a
    /// result; without a success callback nobody misses it, and no error is reported. A 500 reaches
    /// the error callback either way, with the status text as its message.
    /// </summary>
    [Theory]
    [InlineData(200, true, APIController.ServerError)]
    [InlineData(201, true, APIController.ServerError)]
    [InlineData(200, false, null)]
    [InlineData(500, true, "Internal Server Error")]
    [InlineData(500, false, "Internal Server Error")]
    public void An_empty_success_and_a_failure_reach_the_error_callback(int status, bool withSuccess, string? error)
    {
        var game = Start();
        game.WaitUntil(() => Logins == 1);
        // Set after the game's own login has passed, so it meets only the request below.
        server.Context.Settings.ForcedStatus[LoginRoute] = status;
        var (succeeded, failed) = (new List<string>(), new List<string>());
        APIController.Instance.PostRequest("{}", APIController.LOG_IN_URL, withSuccess ? succeeded.Add : null, failed.Add);
        game.Wait(0.5);

        Assert.Empty(succeeded);
        Assert.Equal(error is null ? [] : [error], failed);
        // The doubled braces stand for the posted body "{}". The line with address and body is
        // logged for the 500 cases and not for the others.
        Assert.Equal(status >= 500, game.LogLines.Contains($"Brimvale: {APIController.LOG_IN_URL}\n{{}}"));
    }

    [Fact]
    public void Offline_the_login_fails_at_once_with_one_line_and_no_fault()
    {
        using var offline = new GameDriver();
        offline.LogInToStage();
        offline.Wait(0.5);

        Assert.Single(offline.LogLines, line => line == APIController.LoginFailed);
        Assert.Empty(offline.Faults);
    }

    [Fact]
    public void A_purchase_log_goes_to_the_log_host_with_its_keys_in_order()
    {
        var game = Start();
        const string product = Products.IdPrefix + "ruby1";
        APIController.Instance.PostIapTracking(product, "iapstart", 0, "0.99");
        APIController.Instance.PostPurchaseLog(product);
        // The two posts are separate requests, so each is awaited by its own line before the
        // database is read.
        game.WaitUntil(() => server.Requests.Contains("POST /log/api/user/log 200 log_inapp_done"));
        game.WaitUntil(() => server.Requests.Contains($"POST /log/api/user/event 200 {product}"));

        // The filter picks out the one row of the finished purchase; Single fails if it was stored
        // twice.
        using var stored = JsonDocument.Parse((string)server.Context.Database.Rows("SELECT body FROM purchases WHERE body LIKE '%log_inapp_done%'").Single()[0]!);
        // EnumerateObject yields the keys in the order of the text, so this compares their order
        // as well as their names.
        Assert.Equal(["appId", "deviceId", "version", "os", "deviceName", "iapType", "facebookId", "firebaseId", "name", "log"],
            stored.RootElement.EnumerateObject().Select(key => key.Name));
        Assert.Equal(("c3e9f20b7d41a8e65f0c2b9d", "2", "f1", "null", "null", IAPPackHelper.GetContentPack(product)),
            (Text("appId"), Text("os"), Text("iapType"), Text("facebookId"), Text("firebaseId"), Text("log")));
        Assert.Contains("Form upload complete!", game.LogLines);

        string? Text(string key) => stored.RootElement.GetProperty(key).GetString();
    }

    /// <summary>
    /// In turn: no text, broken JSON, success without a result, a result with an empty message, and
    /// a refusal without a result. Each must call the error callback exactly once.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{bad")]
    [InlineData("""{"code":0}""")]
    [InlineData("""{"code":0,"result":{"giftType":0,"message":""}}""")]
    [InlineData("""{"code":1}""")]
    public void A_gift_code_reply_without_a_gift_to_read_fails_as_a_server_error(string body)
    {
        Start();
        var failed = new List<string>();
        APIController.JudgeGiftCode(body, _ => Assert.Fail("No gift came"), failed.Add);
        Assert.Equal([APIController.ServerError], failed);
    }

    [Fact]
    public void A_refused_subscription_code_still_subscribes_and_hides_the_subscribe_button()
    {
        var game = Start();
        var button = Scenes.Active.Add(SubcribePanelView.Button());
        var failed = new List<string>();
        // Code 1 refuses the gift and passes the server's message on unchanged, but gift type 2
        // still sets Subcribed. The button is added beforehand and gets one step to react.
        APIController.JudgeGiftCode("""{"code":1,"result":{"giftType":2,"message":"You have already used this code."}}""",
            _ => Assert.Fail("It was refused"), failed.Add);
        game.Step();

        Assert.Equal(["You have already used this code."], failed);
        Assert.Equal(1, DataController.Instance.Subcribed);
        Assert.False(button.Node.Active);
    }
}

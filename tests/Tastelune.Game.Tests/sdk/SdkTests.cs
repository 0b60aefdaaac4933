/*
 * Drives the game in-process against a LocalServer and checks what its SDK sends, logs and saves.
 * An online test calls Start first, which fills the server and game fields that WaitForLogin,
 * Logins and Batches read. It then logs events, and steps, waits or pauses the game so that they
 * go out. Results are read back from the server's database and request lines, from the game's log
 * lines, or from the data files. Server time and game time are separate: serverClock moves when a
 * test advances it, while Wait moves the game. Tests of offline behaviour build a driver of their
 * own without a server address.
 */
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Tastelune.Game.Sdk.Core;
using Tastelune.Game.Sdk.Models;
using Tastelune.Server;

namespace Tastelune.Game.Tests;

/// <summary>The game's SDK against the stand-in server, through real sockets: its login, its batches and its play time.</summary>
public sealed class SdkTests : IDisposable
{
    const string Login = "POST /sdk/api/auth/login";

    /// <summary>
    /// Stands still unless a test calls Advance, so a token expires only when a test wants it to,
    /// and waiting in the game does not age it.
    /// </summary>
    readonly FakeTimeProvider serverClock = new(new DateTimeOffset(2026, 3, 10, 17, 0, 0, TimeSpan.Zero));
    LocalServer? server;
    GameDriver? game;

    /// <summary>
    /// The game goes first, while the server it talks to is still up. Either field may be null, in
    /// an offline test or after a test has cleared it.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        server?.Dispose();
    }

    /// <summary>
    /// GetInstance can return null once the placed core is removed, so this is for tests in which a
    /// service surely exists.
    /// </summary>
    static ZelvoService Sdk => ZelvoService.GetInstance()!;

    /// <summary>
    /// The settings are written as JSON into the server's folder by the callback given to
    /// LocalServer.Start, and the driver is then pointed at the address that server got. Call it
    /// once per test: a second call would overwrite both fields, and Dispose would then miss the
    /// first pair.
    /// </summary>
    GameDriver Start(ServerSettings? settings = null, string? dataFolder = null, Func<Platform, Platform>? services = null)
    {
        server = LocalServer.Start(serverClock, folder => File.WriteAllText(Path.Combine(folder, ServerSettings.FileName),
            JsonSerializer.Serialize(settings ?? new ServerSettings(), JsonSerializerOptions.Web)));
        game = new GameDriver(new DriverOptions { Server = server.Address, DataFolder = dataFolder, Services = services });
        StayOnStage();
        return game;
    }

    // The game goes on loading behind the SDK, into empty scenes.
    static void StayOnStage()
    {
        Scenes.Register(DataController.FirstPlayScene, _ => { });
        Scenes.Register(SceneCatalog.MainMenu, _ => { });
    }

    void WaitForLogin() => game!.WaitUntil(() => Sdk.IsLoggedIn, timeout: 10);

    int Logins => server!.Requests.Count(line => line.StartsWith(Login, StringComparison.Ordinal));

    /// <summary>
    /// Ordered by id, so Batches()[^1] is the newest row. Events is the count stored with the batch
    /// and Body the JSON text as stored.
    /// </summary>
    List<(long Events, string Body)> Batches() =>
        [.. server!.Context.Database.Rows("SELECT events, body FROM batches ORDER BY id").Select(row => ((long)row[0]!, (string)row[1]!))];

    /// <summary>
    /// Names run from E0 upwards, which lets a test recognise the first logged event inside a batch
    /// body.
    /// </summary>
    static void LogEvents(int count, string name = "E")
    {
        for (var i = 0; i < count; i++)
            ZelvoAnalytics.LogEvent($"{name}{i}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_server_the_login_fails_once_and_the_durations_stay_empty(bool diagnostics)
    {
        using var offline = new GameDriver(new DriverOptions
        {
            Services = platform =>
            {
                platform.Settings = platform.Settings with { SdkLogRuntime = diagnostics };
                return platform;
            },
        });
        offline.LogInToStage();
        offline.Wait(3);
        // Twelve events are more than the ten that fill a batch by default, and the pause and the
        // restart bring up the sending and saving that go with them, all without a login.
        LogEvents(12);
        offline.Runtime.SetPaused(true);
        offline.Runtime.SetPaused(false);
        offline.Restart();

        // The game's own backend says so in any case; the SDK only among its diagnostics.
        Assert.Contains(APIController.LoginFailed, offline.LogLines);
        // The whole list is compared, so with diagnostics on a second failure line would fail the
        // test as surely as a missing one.
        Assert.Equal(diagnostics ? [$"Fail to login: {LocalWeb.NoServer}"] : [],
            offline.LogLines.Where(line => line.StartsWith("Fail to login", StringComparison.Ordinal)));
        foreach (var file in new[] { "zelvo_time_play.dat", "zelvo_level_duration.dat", "zelvo_task_duration.dat" })
            Assert.Equal("{}", File.ReadAllText(Path.Combine(offline.DataFolder, file)));
    }

    /// <summary>
    /// The two strings are batch sizes in sending order, joined by spaces. With a size of 10 and 25
    /// events, two batches of 10 go at once and 5 wait for the pause; with 9 events nothing goes
    /// before it. A server size of 0 falls back to 10, so 13 events split into 10 and 3.
    /// </summary>
    [Theory]
    [InlineData(10, 9, "", "9")]
    [InlineData(10, 25, "10 10", "5")]
    [InlineData(25, 25, "25", "")]
    [InlineData(0, 13, "10", "3")]
    public void Full_batches_go_out_at_once_and_the_rest_at_a_pause(int serverBatchSize, int events, string atOnce, string atPause)
    {
        Start(new ServerSettings { LogBatchSize = serverBatchSize });
        WaitForLogin();
        LogEvents(events);
        game!.Step();
        Assert.Equal(atOnce, string.Join(" ", Batches().Select(batch => batch.Events)));

        game.Runtime.SetPaused(true);
        game.Step();
        // Trim removes the space left over when one half is empty: "" and "9" give " 9", and "25"
        // and "" give "25 ".
        Assert.Equal($"{atOnce} {atPause}".Trim(), string.Join(" ", Batches().Select(batch => batch.Events)));
    }

    [Fact]
    public void An_event_goes_out_stamped_with_the_server_clock_and_its_parameters_in_order()
    {
        Start();
        // Since serverClock does not move in this test, this is also the time the server has at
        // the login.
        var loggedInAt = serverClock.GetUtcNow().UtcTicks;
        WaitForLogin();
        game!.Wait(10);
        // The event's own utcTime replaces the SDK's stamp and comes out first although it is
        // passed last. The parameter without a name is left out, and the number 8 is written as
        // the string "8".
        ZelvoAnalytics.LogEvent("BUTTON_SHOP_CLICK", new Parameter("level", 8), new Parameter("", "dropped"),
            new Parameter("note", "say \"hi\"\nthen crème"), new Parameter("utcTime", "mine"));
        // A blank name is refused and takes no place in the batch: the click, E0 to E7 and the
        // second click make exactly the ten that send it.
        ZelvoAnalytics.LogEvent("   ");
        LogEvents(8);
        ZelvoAnalytics.LogEvent("BUTTON_SHOP_CLICK");
        game.Step();

        var body = Batches().Single().Body;
        Assert.StartsWith("""[ {"eventName":"BUTTON_SHOP_CLICK", "parameters":{"utcTime":"mine", "level":"8", "note":"say \"hi\"\nthen crème"}}, {"eventName":"E0", """, body);
        Assert.EndsWith("}} ]", body);
        using var batch = JsonDocument.Parse(body);
        // Index 9 is the second click, which brings no utcTime and so carries the SDK's own stamp.
        var stamp = long.Parse(batch.RootElement[9].GetProperty("parameters").GetProperty("utcTime").GetString()!);
        // Ticks are 100 nanoseconds, so the range is 9 to 11 seconds around the 10 waited. The
        // server's clock stood still, so the difference can only come from time the game counted
        // on top of the login.
        Assert.InRange(stamp - loggedInAt, 90_000_000, 110_000_000);
        Assert.Contains("Parameter name is null or empty!!", game.LogLines);
        Assert.Contains("eventName is null or empty!!", game.LogLines);
        Assert.DoesNotContain("Login success", game.LogLines);
    }

    [Fact]
    public void The_diagnostic_lines_tell_each_exchange_but_never_the_token()
    {
        var web = new BearerWatch();
        // The tuple's right side is read before anything is assigned, so web.Inner gets the real
        // web and platform.Web the watcher. Two plain assignments in the wrong order would make
        // the watcher call itself.
        Start(services: platform =>
        {
            (web.Inner, platform.Web) = (platform.Web, web);
            platform.Settings = platform.Settings with { SdkLogRuntime = true };
            return platform;
        });
        WaitForLogin();
        LogEvents(10);
        game!.Step();

        Assert.Single(Batches());
        // Single also proves that a token was seen at all; without one, the search of the log
        // lines below would prove nothing.
        var token = Assert.Single(web.Bearers.Distinct());
        Assert.Contains("Login success", game.LogLines);
        Assert.Contains(game.LogLines, line => line.StartsWith($"{server!.Address.GetLeftPart(UriPartial.Authority)}/sdk/api/analytic/log/eventbatch: 200 send ",
            StringComparison.Ordinal));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(token, StringComparison.Ordinal));
    }

    [Fact]
    public void A_server_that_goes_away_costs_the_game_nothing()
    {
        Start();
        WaitForLogin();
        server!.Dispose();
        // Cleared so that Dispose does not dispose the server a second time.
        server = null;
        // Two full batches and three events left for the pause, so both ways of sending meet the
        // dead server.
        LogEvents(23);
        game!.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Wait(10);
        Assert.True(Sdk.IsLoggedIn);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Without_a_placed_core_a_decoy_stands_in_and_never_logs_in()
    {
        Start();
        WaitForLogin();
        ZelvoCore.Instance.Remove();
        game!.Step();
        // Must come before the next read of ZelvoCore.Instance, because that read creates the
        // decoy, whereas GetInstance merely reports that there is none.
        Assert.Null(ZelvoService.GetInstance());

        var decoy = ZelvoCore.Instance;
        Assert.Same(decoy, ZelvoCore.Instance);
        LogEvents(10);
        game.Wait(2);
        Assert.Same(decoy, ZelvoService.GetInstance());
        Assert.False(decoy.IsLoggedIn);
        // The one login is that of the removed core; the decoy adds none, and its ten events, a
        // full batch, stay unsent.
        Assert.Equal(1, Logins);
        Assert.Empty(Batches());
        Assert.Single(game.LogLines, line => line.StartsWith("Zelvo is NOT set up!!!", StringComparison.Ordinal));
    }

    /// <summary>Passes every request on, noting the tokens that go with them.</summary>
    sealed class BearerWatch : IWeb
    {
        /// <summary>
        /// Has to be set before the first request, since both send methods pass straight on to it.
        /// </summary>
        public IWeb Inner { get; set; } = null!;
        public System.Collections.Concurrent.ConcurrentQueue<string> Bearers { get; } = [];

        public void Send(WebRequest request, Action<WebReply> onReply) => Inner.Send(Note(request), onReply);

        public Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation = default) => Inner.SendAsync(Note(request), cancellation);

        /// <summary>
        /// Hands back the same request, so watching changes nothing on the wire; requests without a
        /// token are passed over.
        /// </summary>
        WebRequest Note(WebRequest request)
        {
            // The game's own backend has a login and a token of its own.
            if (request.Bearer is { } bearer && request.Url.Contains("/sdk", StringComparison.Ordinal))
                Bearers.Enqueue(bearer);
            return request;
        }
    }

    /// <summary>
    /// Tab, backspace, form feed, return and backslash are escaped here; the quote and the line
    /// feed are covered by the event test above. U+0001, é and the slash come out as they are.
    /// </summary>
    [Fact]
    public void Raw_control_characters_and_only_the_seven_escapes_are_written()
    {
        var item = new EventItem("a\\b");
        item.AddParameter(new Parameter("k", "\t\b\f\r\u0001é/"));
        Assert.Equal("{\"eventName\":\"a\\\\b\", \"parameters\":{\"k\":\"\\t\\b\\f\\r\u0001é/\"}}", item.ToJson());
        // The opening "[ " and the closing " ]" are written even with no item between them, hence
        // two spaces.
        Assert.Equal("[  ]", EventItem.ToJson([]));
    }

    /// <summary>An empty token is tried again a second later and a 401 at once, within the budget; a failure is not.</summary>
    [Theory]
    [InlineData(0, 3, 0.95, 1.2)]
    [InlineData(401, 3, 0, 0.1)]
    [InlineData(500, 1, 0, 0)]
    public void A_login_is_tried_again_only_within_its_budget(int forcedStatus, int logins, double least, double most)
    {
        // Status 0 stands for no forced status: the login then succeeds with an empty token.
        Start(forcedStatus == 0 ? new ServerSettings { EmptySdkTokens = true } : new ServerSettings { ForcedStatus = new() { [Login] = forcedStatus } });
        game!.WaitUntil(() => Logins == 1, timeout: 5);
        // WaitUntil returns the seconds it took, so each repeat is timed from the login before it.
        // With 500 one login is expected, the loop does not run and the bounds 0 and 0 go unused.
        for (var count = 2; count <= logins; count++)
            Assert.InRange(game.WaitUntil(() => Logins == count, timeout: 5), least, most);
        // Longer than the one-second pause between tries, so a login beyond the budget would show
        // in the count.
        game.Wait(5);
        Assert.Equal(logins, Logins);
        Assert.False(Sdk.IsLoggedIn);
    }

    [Fact]
    public void An_expired_token_loses_its_batch_once_and_logs_in_again_once()
    {
        Start(new ServerSettings { TokenLifetimeSeconds = 20 });
        WaitForLogin();
        // One second past the token's life of 20, on the server's clock alone; the game has no
        // sign of it until a batch is refused.
        serverClock.Advance(TimeSpan.FromSeconds(21));
        // Twenty events make two batches, both sent with the old token and both answered 401, yet
        // they must lead to one new login between them.
        LogEvents(20);
        game!.Step();
        game.WaitUntil(() => Logins == 2, timeout: 5);
        WaitForLogin();
        // Leaves time for a further login or a resent batch to appear before the counts are
        // checked.
        game.Wait(6);
        LogEvents(10);
        game.Step();

        Assert.Equal(2, Logins);
        Assert.Equal(2, server!.Requests.Count(line => line.Contains("eventbatch 401", StringComparison.Ordinal)));
        Assert.Equal([10L], Batches().Select(batch => batch.Events));
    }

    [Fact]
    public void Play_time_is_kept_at_quit_reported_at_the_next_login_and_again_after_a_kill()
    {
        var folder = Directory.CreateTempSubdirectory("tastelune-sdk-").FullName;
        try
        {
            Start(dataFolder: folder);
            WaitForLogin();
            game!.Wait(95);
            // An orderly restart saves the play time, unlike RestartAfterKill below. The empty
            // scenes are registered again after either.
            game.Restart();
            StayOnStage();
            Assert.Equal("""{"time_play":95.0}""", File.ReadAllText(Path.Combine(folder, "zelvo_time_play.dat")));

            // A kill before the next pause or quit leaves the file as it was, so the next run reports the same time again.
            for (var run = 0; run < 2; run++)
            {
                WaitForLogin();
                // The play time report is the first event of the run, so nine more fill the batch
                // of ten.
                LogEvents(9);
                game.Step();
                Assert.StartsWith("""[ {"eventName":"time_play_log", "parameters":{"utcTime":""", Batches()[^1].Body);
                // The part before "duration" admits no closing brace, which ties the match to the
                // first event. Either 95 or 96 whole seconds will do.
                Assert.Matches("""^[^}]*"duration":"9[56]"\}\}, \{"eventName":"E0", """, Batches()[^1].Body);
                if (run == 0)
                {
                    game.RestartAfterKill();
                    StayOnStage();
                }
            }
            Assert.Equal(2, Batches().Count);
        }
        finally
        {
            // The game works in this folder, so it is shut down before the folder is deleted, and
            // cleared so that Dispose does not repeat it.
            game?.Dispose();
            game = null;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Durations_bank_whole_seconds_halves_to_even_and_a_damaged_file_loads_empty()
    {
        var folder = Directory.CreateTempSubdirectory("tastelune-sdk-").FullName;
        // Valid JSON, but an array where the durations are kept as an object with keys.
        File.WriteAllText(Path.Combine(folder, "zelvo_task_duration.dat"), "[1, 2]");
        try
        {
            using var offline = new GameDriver(new DriverOptions { DataFolder = folder });
            offline.LogInToStage();
            Assert.Contains(offline.LogLines, line => line.StartsWith("ZelvoDuration GetDataFromFile: ", StringComparison.Ordinal));

            var levels = ZelvoLevelDuration.GetInstance();
            levels.StartTimer(3);
            // Starting level 7 ends the timing of level 3, which has gathered no time and does not
            // appear in the saved file.
            levels.StartTimer(7);
            offline.Wait(12.5);
            offline.Runtime.SetPaused(true);
            // 12.5 seconds round to the even 12. The rounded value is what is banked: 3 more
            // seconds give 15, where an unrounded 15.5 would have become 16.
            Assert.Equal(12, levels.GetDuration(7));
            offline.Runtime.SetPaused(false);
            offline.Wait(3);
            offline.Restart();
            Assert.Equal("""{"7":15.0}""", File.ReadAllText(Path.Combine(folder, "zelvo_level_duration.dat")));
            Assert.Equal("{}", File.ReadAllText(Path.Combine(folder, "zelvo_task_duration.dat")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

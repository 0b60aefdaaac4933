namespace Tastelune.Game.Tests;

/// <summary>The remote configuration in the real game, fetched from the stand-in server through real sockets.</summary>
public sealed class CloudTests : IDisposable
{
    const string ConfigRoute = "GET /cloud/api/remote-config";

    readonly LocalServer server = LocalServer.Start();

    public void Dispose() => server.Dispose();

    static (float, float, int) AdLimits
    {
        get
        {
            var ads = AdsController.Instance;
            return (ads.maxShowAds, ads._InterCountDown, ads._InterStartLevel);
        }
    }

    [Fact]
    public void The_servers_values_reach_the_ad_limits_and_a_failed_fetch_leaves_the_defaults()
    {
        var config = server.Context.Settings.RemoteConfig;
        (config["Number_Show_Ads"], config["timeShowAds"], config["startLevelShowInter"]) = ("5", "90", "6");
        config["unrelated"] = "not a number";
        using (var game = new GameDriver(new DriverOptions { Server = server.Address }))
        {
            game.WaitUntil(() => AdLimits == (5, 90, 6));
            Assert.NotNull(FirebaseServiceController.Instance.firestoreDB);
            Assert.Contains($"{ConfigRoute} 200 4 values", server.Requests);
            Assert.Empty(game.Faults);
        }

        server.Context.Settings.ForcedStatus[ConfigRoute] = 503;
        using (var game = new GameDriver(new DriverOptions { Server = server.Address }))
        {
            game.WaitUntil(() => server.Requests.Contains($"{ConfigRoute} 503"));
            game.Wait(1);
            // As offline with nothing fetched: the cap stays unset and the pacing keeps its defaults.
            Assert.Equal((0, AdsController.DefaultInterCountDown, AdsController.DefaultInterStartLevel), AdLimits);
            Assert.Null(FirebaseServiceController.Instance.firestoreDB);
            Assert.Contains(game.LogLines, line => line.Contains("cant fetch remote config", StringComparison.Ordinal));
            Assert.Empty(game.Faults);
        }
    }
}

/*
 * Runs the partners' campaigns from request to report, and checks which links reach the system's
 * opener. The first class starts a local server and creates the game at its first use, then reads
 * the server's request log and the files on disk to see what was fetched, shown and reported. The
 * second class has no server and checks that nothing appears, and that a cached name can't lead
 * out of the creatives folder. The last class passes allowed and refused links through the device
 * and compares what came out.
 */
namespace Tastelune.Game.Tests;

/// <summary>Our partners' campaigns, fetched, cached and shown on the menu, against a real stand-in server.</summary>
public sealed class PartnerAdsTests : IDisposable
{
    const int CreativeCount = 15;

    readonly LocalServer server = LocalServer.Start();
    readonly List<Uri> opened = [];
    GameDriver? driver;
    /// <summary>
    /// Set by the test that stops the server itself, so that Dispose doesn't stop it again.
    /// </summary>
    bool isServerStopped;

    /// <summary>
    /// Created at first use, not in the constructor, so a test can change the server's database or
    /// force a status before the game sends its first request.
    /// </summary>
    GameDriver Game => driver ??= new GameDriver(new DriverOptions { Server = server.Address, OpenInBrowser = Opens });

    string Creatives => Path.Combine(Game.DataFolder, AdsElement.Folder);

    static PlumoAdsController Promo => PlumoAdsController.Instance;

    public void Dispose()
    {
        driver?.Dispose();
        if (!isServerStopped)
            server.Dispose();
    }

    bool Opens(Uri address)
    {
        opened.Add(address);
        return true;
    }

    /// <summary>
    /// Matches the start of a logged request, so a longer text narrows the count: "GET
    /// /promo/api/camp/get" takes any status, the same text with " 200" only the successes.
    /// </summary>
    int Count(string line) => server.Requests.Count(request => request.StartsWith(line, StringComparison.Ordinal));

    /// <summary>
    /// Waits for the exact number of files, so one too many runs into the timeout just as one too
    /// few does. The first call also starts the game.
    /// </summary>
    void WaitForCreatives(int count = CreativeCount) =>
        Game.WaitUntil(() => Directory.Exists(Creatives) && Directory.GetFiles(Creatives).Length == count, timeout: 60);

    bool IconShows => Game.CanTap(PlumoAdsViews.IconName);

    [Fact]
    public void The_first_run_asks_after_four_seconds_and_downloads_everything_which_the_next_run_keeps()
    {
        // Stops 0.2 seconds short of the delay to show that nothing is asked early; the wait after
        // it allows one second for the request to come.
        Game.Wait(PlumoAdsController.FetchDelay - 0.2);
        Assert.Equal(0, Count("GET /promo/api/camp/get"));
        Game.WaitUntil(() => Count("GET /promo/api/camp/get 200") == 1, timeout: 1);
        WaitForCreatives();
        Assert.Equal(CreativeCount, Count("GET /promo/files/"));
        Assert.True(Storage.Exists(PlumoAdsController.CacheFile));

        Game.Restart();
        Game.WaitUntil(() => Count("GET /promo/api/camp/get 200") == 2);
        Game.Wait(2);
        // The second run has asked for the list again, yet the file count is still that of the
        // first run, so the creatives came from disk.
        Assert.Equal(CreativeCount, Count("GET /promo/files/"));

        // A new version of one campaign comes again in full, though its files are there.
        server.Context.Database.Execute("UPDATE promo_campaigns SET time = 2 WHERE id = 'gullwing'");
        Game.Restart();
        // Five files from the first run and the same five again make 10. The total of 20 then
        // shows that the other campaigns were not fetched anew.
        Game.WaitUntil(() => Count("GET /promo/files/gullwing-") == 10);
        Game.Wait(1);
        Assert.Equal(CreativeCount + 5, Count("GET /promo/files/"));
    }

    [Fact]
    public void The_campaigns_are_asked_for_every_five_seconds_until_they_come()
    {
        server.Context.Settings.ForcedStatus["GET /promo/api/camp/get"] = 503;
        Game.WaitUntil(() => Count("GET /promo/api/camp/get 503") == 2, timeout: 15);
        // Measured from the second refusal to the third, so the delay before the first request
        // plays no part in the gap.
        var gap = Game.WaitUntil(() => Count("GET /promo/api/camp/get 503") == 3, timeout: 15);
        Assert.InRange(gap, PlumoAdsController.RetrySeconds - 0.1, PlumoAdsController.RetrySeconds + 0.2);

        server.Context.Settings.ForcedStatus.Clear();
        WaitForCreatives();
    }

    [Fact]
    public void A_creative_whose_name_is_not_a_plain_file_name_is_never_fetched()
    {
        foreach (var (from, to) in new[]
                 {
                     ("sunny-sip-icon.png", "data.dat"), ("sunny-sip-portrait.png", "../escape.png"),
                     ("gullwing-icon.png", ".hidden.png"), ("moonrise-icon.png", "a\\b.png"),
                 })
            server.Context.Database.Execute("UPDATE promo_files SET name = $to WHERE name = $from", ("$to", to), ("$from", from));
        // Four names are changed but only three refused, as "data.dat" is a plain file name: 15 -
        // 3 = 12 files.
        WaitForCreatives(CreativeCount - 3);
        Game.Wait(1);
        Assert.DoesNotContain(server.Requests, line => line.Contains("escape") || line.Contains("hidden"));
        Assert.False(File.Exists(Path.Combine(Game.DataFolder, "escape.png")));
        // A creative named like the save is a file of its own, and the save stays a save.
        Assert.True(File.Exists(Path.Combine(Creatives, "data.dat")));
        Assert.NotEqual(File.ReadAllBytes(Path.Combine(Creatives, "data.dat"))[..4], File.ReadAllBytes(Path.Combine(Game.DataFolder, "data.dat"))[..4]);
        // The icons of the other two campaigns were among the refused names, which leaves one that
        // can be shown.
        Assert.Equal(["sunny-sip"], Promo.GetAdsElementWithType(AdsElement.Icon).Select(icon => icon.id));
    }

    [Fact]
    public void The_icon_shows_after_the_seventh_level_reports_one_view_and_one_click_and_outlives_the_server()
    {
        WaitForCreatives();
        // At level 7 the icon has to stay away even after its full waiting time, and no view may
        // be reported. With level 8 open it may come.
        Game.OpenMenuAt(1, 7);
        Game.Wait(PlumoAdsIcon.WaitSeconds + 1);
        Assert.False(IconShows);
        Assert.Equal(0, Count("POST /promo/api/camp/update"));

        Game.GiveProgress(1, 8);
        Game.OpenMenu();
        Game.Wait(PlumoAdsIcon.WaitSeconds - 0.2);
        Assert.False(IconShows);
        Game.WaitUntil(() => IconShows, timeout: 1);
        Game.WaitUntil(() => Count("POST /promo/api/camp/update 200 act 1 type 1") == 1);

        Game.ClearMenu();
        Game.Tap(PlumoAdsViews.IconName);
        var page = Assert.Single(opened);
        Assert.Contains(Promo.campaigns.result!, campaign => campaign.targetUrl == page.AbsoluteUri);
        // Pausing and resuming plays the trip to the browser and back. The second round must not
        // report the same click again, so the count for act 2 stays at 1.
        Game.Runtime.SetPaused(true);
        Game.Runtime.SetPaused(false);
        Game.WaitUntil(() => Count("POST /promo/api/camp/update 200 act 2 type 1") == 1);
        Game.Runtime.SetPaused(true);
        Game.Runtime.SetPaused(false);
        Game.Wait(1);
        Assert.Equal(1, Count("POST /promo/api/camp/update 200 act 2"));
        Assert.Equal(1, Count("POST /promo/api/camp/update 200 act 1"));

        // From here on the campaign list and the pictures can come only from disk.
        server.Dispose();
        isServerStopped = true;
        Game.Restart();
        Game.OpenMenu();
        Game.WaitUntil(() => IconShows, timeout: 3);
    }

    [Fact]
    public void The_video_closes_only_after_its_countdown_and_pays_out_before_it_closes()
    {
        WaitForCreatives();
        Game.OpenStage();
        List<string> calls = [];
        Promo.ShowVideoAds(() => calls.Add("reward"), () => calls.Add("close"));
        Game.Wait(0.5);
        Assert.Equal(0, Time.Scale);
        Assert.False(Game.CanTap("Close"));
        // Half a second has passed already, so this ends half a second before the countdown does,
        // and the next wait ends half a second after it.
        Game.Wait(PlumoVideoAds.VideoSeconds - 1);
        Assert.False(Game.CanTap("Close"));
        Game.Wait(1);
        Game.Tap("Close");
        // The order matters as well as the count: the reward has to be called before the close.
        Assert.Equal(["reward", "close"], calls);
        Assert.Equal(1, Time.Scale);
        Game.WaitUntil(() => Count("POST /promo/api/camp/update 200 act 1 type") == 1);
        // The one showing uses the video up, so none is ready afterwards.
        Assert.False(Promo.IsVideoRewardAdsReady());
    }
}

/// <summary>The partners' ads with no server at all.</summary>
public sealed class OfflinePartnerAdsTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nothing_is_fetched_nor_shown_and_the_full_screen_shows_do_nothing_nor_stop_the_music()
    {
        game.OpenMenuAt(1, 8);
        // Long enough for the first request and one repeat, so a failure in either would have
        // shown its effect.
        game.Wait(PlumoAdsController.FetchDelay + PlumoAdsController.RetrySeconds);
        Assert.False(game.CanTap(PlumoAdsViews.IconName));
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, AdsElement.Folder)));
        Assert.True(AudioController.Instance.IsMusicPlaying);

        PlumoAdsController.Instance.ShowInterstitial(null);
        PlumoAdsController.Instance.ShowVideoAds(null, null);
        // Asked once while online without campaigns and once offline; neither may open a view,
        // stop time or silence the music.
        game.IsOnline = false;
        PlumoAdsController.Instance.ShowVideoAds(null, null);
        game.Wait(0.5);
        Assert.Null(Scenes.Persistent.Find<PlumoInterstitialAds>());
        Assert.Null(Scenes.Persistent.Find<PlumoVideoAds>());
        Assert.Equal((1, true), (Time.Scale, AudioController.Instance.IsMusicPlaying));
    }

    [Fact]
    public void A_cached_name_that_leads_out_of_the_creatives_folder_is_skipped()
    {
        game.LeaveStartUp();
        // The save has to exist, or the names leading to it could be skipped merely because no
        // file is there.
        Assert.True(Storage.Exists("data.dat"));
        // Already on disk, so this one entry needs no download to count as available.
        Storage.WriteNow($"{AdsElement.Folder}/plain.png", [1]);
        // Names are taken relative to the creatives folder: from there "a/../../data.dat" goes
        // into a, back out, and up to the save, just as "../data.dat" does.
        AdsElement Icon(string name) => new() { type = AdsElement.Icon, name = name, url = "http://127.0.0.1:1/x" };
        var cache = new AdsCampaignCollection
        {
            result = [new AdsCampaign { id = "c", arrImages = [Icon("../data.dat"), Icon(".hidden"), Icon("a/../../data.dat"), Icon("plain.png")] }],
        };
        Storage.WriteNow(PlumoAdsController.CacheFile, Nrbf.Encode(Json.Write(cache)));
        game.Wait(PlumoAdsController.FetchDelay + 0.5);

        Assert.Equal(["plain.png"], PlumoAdsController.Instance.GetAdsElementWithType(AdsElement.Icon).Select(icon => icon.name));
    }
}

/// <summary>Which links the game hands to the system's opener.</summary>
public sealed class LinkTests
{
    [Fact]
    public void Web_mail_store_and_our_own_pages_open_and_nothing_else_does()
    {
        List<Uri> opened = [];
        using var game = new GameDriver(new DriverOptions { OpenInBrowser = address => { opened.Add(address); return true; } });
        game.LeaveStartUp();
        // A file link is allowed for a page inside the content folder. The refused list has one
        // that climbs out of the folder, so the scheme alone can't decide.
        var ownPage = new Uri(Path.Combine(Content.Folder, "text", "privacy.html"));
        string[] allowed = ["https://example.com/a?b=c", "http://127.0.0.1:5080/promo/pages/x", "mailto:someone@example.com", "market://details?id=x", ownPage.AbsoluteUri];
        string[] refused =
        [
            "file:///etc/passwd", new Uri(Path.Combine(Content.Folder, "..", "secret.txt")).AbsoluteUri, "javascript:alert(1)",
            "ftp://example.com/x", "intent://x#Intent;end", "data:text/html,hi", "smb://host/share", "file://host/share/page.html",
        ];
        foreach (var link in allowed.Concat(refused))
            Assert.Equal(allowed.Contains(link), Platform.Instance.Device.OpenInBrowser(new Uri(link)));
        // The refused links must not reach the opener at all, and the allowed ones arrive in order
        // with their text unchanged.
        Assert.Equal(allowed, opened.Select(address => address.OriginalString));
    }
}

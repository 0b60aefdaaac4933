/*
 * Runs the in-house ads of the SDK against a local server, from fetching a campaign to showing,
 * tapping and closing its views, and checks the caps on how often a placement may show. Start
 * brings up server, game and ads scene in that order; Loaded adds a second login, which makes the
 * controller fetch its campaign, and waits until each ad type has a slot. Results are read from
 * the server's request log and its table of reported actions, from the files in the data folder
 * and from the links the game tried to open. The last test leaves the game out and calls the
 * server's routes directly.
 */
using System.Net;
using System.Net.Http.Headers;
using Tastelune.Game.Sdk.Ads;
using Tastelune.Game.Sdk.Core;
using Tastelune.Game.Sdk.Front;
using Tastelune.Game.Sdk.Models;
using Tastelune.Server;
using AdsSetting = Tastelune.Game.Sdk.Front.AdsSetting;
using Campaign = Tastelune.Game.Sdk.Ads.Campaign;
using IAdsInterface = Tastelune.Game.Sdk.Front.IAdsInterface;

namespace Tastelune.Game.Tests;

/// <summary>The SDK's in-house ads against the stand-in server: the campaign and its pictures, the views, and the caps' front.</summary>
public sealed class InhouseAdsTests : IDisposable
{
    /// <summary>
    /// Routes are matched as the beginning of a logged request line, method included, so one
    /// constant covers all files or login paths below it.
    /// </summary>
    const string FilesRoute = "GET /sdk-ads/files/";
    const string CampaignRoute = "GET /sdk-ads/api/ads";
    const string LoginRoute = "POST /sdk/api/auth/";

    readonly List<Uri> opened = [];
    LocalServer? server;
    GameDriver? game;

    public void Dispose()
    {
        // The game goes first, so it is no longer sending requests when its server stops.
        game?.Dispose();
        server?.Dispose();
    }

    /// <summary>
    /// The long default icon delay keeps the icon from appearing during other tests, where its view
    /// would add a row to the reported actions. The window's shape decides which picture is chosen.
    /// </summary>
    ZelvoAdsController Start(Vector2? window = null, int iconDelay = 600)
    {
        server = LocalServer.Start();
        game = new GameDriver(new DriverOptions
        {
            Server = server.Address,
            WindowSize = window ?? new Vector2(1920, 1080),
            OpenInBrowser = address =>
            {
                opened.Add(address);
                return true;
            },
        });
        // Empty builders take the place of the first level and the main menu, so neither scene
        // puts anything beside the ads stage.
        Scenes.Register(DataController.FirstPlayScene, _ => { });
        Scenes.Register(SceneCatalog.MainMenu, _ => { });
        // The first login must be over before the ads scene is built. The controller therefore
        // starts without a campaign, which the test of the empty state relies on.
        game.WaitUntil(() => ZelvoService.GetInstance()?.IsLoggedIn == true, timeout: 10);
        InhouseAdsScene.Build(game.OpenStage(), iconDelay);
        game.Step();
        return ZelvoAdsController.Instance!;
    }

    ZelvoAdsController Loaded(Vector2? window = null, int iconDelay = 600)
    {
        var controller = Start(window, iconDelay);
        Relogin();
        game!.WaitUntil(() => Enum.GetValues<ZelvoAdsType>().All(type => controller.GetAdsData(type) is not null), timeout: 10);
        return controller;
    }

    /// <summary>The controller came after the first login; a fresh one is what brings in its campaign.</summary>
    void Relogin()
    {
        // The count is taken before the call, so the wait ends on a new login request and not on
        // the earlier one.
        var logins = Count(LoginRoute);
        ZelvoService.GetInstance()!.Login();
        game!.WaitUntil(() => Count(LoginRoute) > logins, timeout: 10);
    }

    /// <summary>A whole stream whose one string holds a byte that is not UTF-8.</summary>
    static byte[] BadTextStream()
    {
        var bytes = Nrbf.Encode("x");
        // The byte 0xFF occurs in no valid UTF-8 text. Replacing one byte by another keeps the
        // lengths in the stream right, so reading fails at the text and not at the structure.
        bytes[Array.LastIndexOf(bytes, (byte)'x')] = 0xFF;
        return bytes;
    }

    int Count(string route) => server!.Requests.Count(line => line.StartsWith(route, StringComparison.Ordinal));

    /// <summary>
    /// Rows come in the order they were reported. In the tests below act 1 stands for a view and
    /// act 2 for a tap, and type is the number of the ad's kind.
    /// </summary>
    List<(long Act, long Type)> Actions() =>
        [.. server!.Context.Database.Rows("SELECT act, type FROM inhouse_actions ORDER BY id").Select(row => ((long)row[0]!, (long)row[1]!))];

    [Fact]
    public void A_campaign_is_fetched_once_into_its_own_folder_and_kept_across_runs()
    {
        var controller = Loaded();
        Storage.Flush();
        // One request for each of the seven pictures and videos; the same number after the second
        // RequestAds proves that files on disk are reused.
        game!.WaitUntil(() => Count(FilesRoute) == 7, timeout: 5);
        var folder = Path.Combine(game!.DataFolder, ZelvoAdsFiles.Folder);
        Assert.Equal(SdkAdsRoutes.Creatives.Select(creative => creative.Name).Order(),
            Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal("gullwing-full-landscape.png", controller.GetAdsData(ZelvoAdsType.AdFullLandscape)!.fileName);

        // Pictures on disk are taken in without fetching them again, and the file keeps the slots across runs.
        controller.adsStore = new ZelvoAdsStore();
        controller.RequestAds();
        game.WaitUntil(() => controller.GetAdsData(ZelvoAdsType.Icon) is not null, timeout: 10);
        Assert.Equal(7, Count(FilesRoute));
        // An empty store is put in first, so the link checked next can have come from nothing but
        // the slots' file.
        controller.adsStore = new ZelvoAdsStore();
        controller.LoadZelvoAdsData();
        Assert.Equal(server!.Context.Settings.InhouseTargetUrl, controller.GetAdsData(ZelvoAdsType.VideoAdPortrait)!.urlRedirect);

        // A slot whose picture has gone counts as empty; landscape-right finds no video.
        File.Delete(Path.Combine(folder, "gullwing-icon.png"));
        Assert.Null(controller.adsStore.GetIconAd());
        Assert.Null(controller.adsStore.GetVideoAd(ScreenOrientation.LandscapeRight));
        Assert.NotNull(controller.adsStore.GetVideoAd(ScreenOrientation.LandscapeLeft));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_damaged_slots_file_costs_no_login_and_keeps_the_campaign_coming()
    {
        var controller = Start();
        Storage.Flush();
        File.WriteAllBytes(Path.Combine(game!.DataFolder, controller.dataPath), BadTextStream());
        var logins = Count(LoginRoute);
        Relogin();
        game.WaitUntil(() => controller.GetAdsData(ZelvoAdsType.Icon) is not null, timeout: 10);
        // The extra time would let a repeated login or campaign request show up in the counts.
        game.Wait(1.5);
        Assert.Equal(logins + 1, Count(LoginRoute));
        Assert.Equal(1, Count(CampaignRoute));
    }

    [Fact]
    public void A_view_shown_for_an_ad_keeps_the_count_down_set_on_its_template()
    {
        var controller = Loaded(window: new Vector2(1080, 1080));
        // The value is set on the template before showing, and the view that appears must carry
        // it. After 2.5 seconds the close button works, which the usual five seconds would not
        // allow.
        controller.landscapeInterstitialAdsTemplate!.waitTime = 2;
        controller.ShowInterstitial();
        var view = Scenes.Persistent.Find<ZelvoInterstitialAds>()!;
        Assert.Equal(2, view.waitTime);
        game!.Wait(2.5);
        Assert.True(game.CanTap("InhouseAdClose"));
    }

    [Fact]
    public void Slots_take_the_later_item_of_a_kind_and_ignore_unknown_kinds()
    {
        // Loading a campaign first puts the pictures on disk. A slot without its file counts as
        // empty, so the new store's answers would otherwise all be null.
        Loaded();
        var store = new ZelvoAdsStore();
        var campaign = new Campaign { id = "c", targetUrl = "https://example.com" };
        store.UpdateAdsData(campaign, new AdsItem { type = 3, name = "gullwing-icon.png" });
        store.UpdateAdsData(campaign, new AdsItem { type = 3, name = "gullwing-square.png" });
        // The picture's name does not decide the slot: this item is named after the icon but has
        // the unknown type 9, so the icon slot stays empty.
        store.UpdateAdsData(campaign, new AdsItem { type = 9, name = "gullwing-icon.png" });
        Assert.Equal("gullwing-square.png", store.GetSquareAd()!.fileName);
        Assert.Null(store.GetAdsData((ZelvoAdsType)9));
        Assert.Null(store.GetIconAd());
    }

    /// <summary>
    /// Of these names just "data.dat" is a plain file name. It is accepted and lands inside the ads
    /// folder, leaving the save of the same name one level up as it was. Names with a separator or
    /// a leading dot, and the empty name, are refused.
    /// </summary>
    [Theory]
    [InlineData("data.dat")]
    [InlineData("../data.dat")]
    [InlineData("..")]
    [InlineData(".hidden")]
    [InlineData("sub/x.png")]
    [InlineData("sub\\x.png")]
    [InlineData("")]
    public void A_picture_name_never_reaches_a_file_outside_the_ads_folder(string name)
    {
        var controller = Loaded();
        Storage.Flush();
        var save = Path.Combine(game!.DataFolder, "data.dat");
        var before = File.Exists(save) ? File.ReadAllBytes(save) : null;
        var url = new Uri(server!.Address, "/sdk-ads/files/gullwing-icon.png").ToString();

        // A refused download leaves no file to wait for, so the end of the routine itself is what
        // the test waits on.
        var done = false;
        controller.Run(Wrapped(controller.DownloadFile(new AdsItem { type = 1, url = url, name = name }, ZelvoAdsFiles.Folder, _ => { }), () => done = true));
        game.WaitUntil(() => done, timeout: 10);
        Storage.Flush();
        Assert.Equal(before, File.Exists(save) ? File.ReadAllBytes(save) : null);
        var isPlain = name == "data.dat";
        // An empty name has no file to look for, so "x" is looked up in its place and must be
        // missing like the other refused names.
        Assert.Equal(isPlain, File.Exists(Path.Combine(game.DataFolder, ZelvoAdsFiles.Folder, name.Length == 0 ? "x" : name)));

        // Read back from the slots' file, a name that is not plain, or a file outside the folder, is no ad.
        controller.adsStore.icon = new ZelvoAdsData("c", ZelvoAdsType.Icon, name.Length == 0 ? "../data.dat" : name, "https://example.com");
        controller.SaveZelvoAdsData();
        controller.adsStore = new ZelvoAdsStore();
        controller.LoadZelvoAdsData();
        Assert.Equal(isPlain, controller.adsStore.GetIconAd() is not null);
        if (!isPlain)
            Assert.Null(controller.adsStore.icon.GetAdsPath());
    }

    /// <summary>
    /// Passes on each wait of the inner routine and calls done after its last step. If the inner
    /// routine throws, done is not called.
    /// </summary>
    static IEnumerator<Wait> Wrapped(IEnumerator<Wait> inner, Action done)
    {
        while (inner.MoveNext())
            yield return inner.Current;
        done();
    }

    /// <summary>
    /// Absolute http and https links reach the browser. Other schemes, a relative path and an empty
    /// link do not, yet the click event is still raised once for each.
    /// </summary>
    [Theory]
    [InlineData("https://gullwing-ferries.example/timetable", true)]
    [InlineData("http://gullwing-ferries.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("/relative/page", false)]
    [InlineData("", false)]
    public void Only_a_web_link_of_an_ad_is_opened(string link, bool opens)
    {
        var controller = Start();
        var clicks = 0;
        void Clicked(ZelvoAdsData _) => clicks++;
        // The event is static and outlives this test, so the handler is taken off in finally even
        // when the click throws.
        ZelvoAdsController.OnAdClickEvent += Clicked;
        try
        {
            controller.OnClickAd(new ZelvoAdsData("c", ZelvoAdsType.AdFullPortrait, "x.png", link));
        }
        finally
        {
            ZelvoAdsController.OnAdClickEvent -= Clicked;
        }
        Assert.Equal(1, clicks);
        Assert.Equal(opens ? [new Uri(link)] : [], opened);
    }

    [Fact]
    public void An_interstitial_counts_down_from_five_reports_one_tap_and_opens_the_link_on_each()
    {
        var controller = Loaded(window: new Vector2(1080, 1080));
        var campaigns = Count(CampaignRoute);
        var front = controller.Node.Parent!.Get<BaseAdsController>()!;
        var completed = 0;
        Assert.True(front.IsInterstitialReady());
        front.ShowInterstitial(() => completed++);
        // The completion callback has already run when ShowInterstitial returns, while the ad is
        // still on screen.
        Assert.Equal(1, completed);
        var view = Scenes.Persistent.Find<ZelvoInterstitialAds>()!;
        // A square window counts as landscape.
        Assert.Equal(ZelvoAdsType.AdFullLandscape, view.adsData!.Type);

        List<string> shown = [];
        // Each round reads the label at the start of a second and then lets that second pass, so
        // the five readings are 5 to 1 and the close button stays locked throughout.
        for (var second = 0; second < 5; second++)
        {
            game!.Step();
            shown.Add(view.countDownText.Text);
            Assert.False(game.CanTap("InhouseAdClose"));
            game.Wait(1);
        }
        Assert.Equal(["5", "4", "3", "2", "1"], shown);
        game!.Wait(0.5);
        Assert.True(game.CanTap("InhouseAdClose"));
        Assert.NotNull(view.adsImage.Bitmap);

        game.Tap("InhouseAdTap");
        game.Tap("InhouseAdTap");
        game.Wait(0.5);
        Assert.Equal(2, opened.Count);
        game.Tap("InhouseAdClose");
        game.Wait(0.5);
        Assert.Null(Scenes.Persistent.Find<ZelvoInterstitialAds>());
        // Both taps opened the link, but they were reported as one: a view and a single tap, each
        // of type 5.
        Assert.Equal([(1L, 5L), (2L, 5L)], Actions());
        // Showing and closing the ad leads to one new campaign request, so the next ad has fresh
        // data.
        game.WaitUntil(() => Count(CampaignRoute) > campaigns, timeout: 5);
        Assert.Equal(campaigns + 1, Count(CampaignRoute));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_counts_down_from_ten_and_pays_only_when_closed_after_it(bool watchesToTheEnd)
    {
        var controller = Loaded(window: new Vector2(1080, 1920));
        var (paid, closed) = (0, 0);
        controller.ShowVideoAds(() => paid++, () => closed++);
        var view = Scenes.Persistent.Find<ZelvoVideoAds>()!;
        Assert.Equal(ZelvoAdsType.VideoAdPortrait, view.adsData!.Type);
        game!.Step();
        Assert.True(view.videoPlayer.IsPlaying);

        if (!watchesToTheEnd)
        {
            game.Wait(3);
            // The close button cannot be tapped this early, so the handler is called directly to
            // test what an early close does.
            view.OnClickClose();
        }
        else
        {
            List<string> shown = [];
            for (var second = 0; second < 10; second++)
            {
                game.Step();
                shown.Add(view.countDownText.Text);
                Assert.False(game.CanTap("InhouseAdClose") || game.CanTap("InhouseAdInstall"));
                game.Wait(1);
            }
            Assert.Equal(["10", "9", "8", "7", "6", "5", "4", "3", "2", "1"], shown);
            game.Wait(0.5);
            Assert.True(game.CanTap("InhouseAdInstall"));
            game.Tap("InhouseAdClose");
        }
        game.Wait(0.5);
        // The two callbacks exclude each other: a full watch pays and does not report a plain
        // close, an early close does the reverse.
        Assert.Equal((watchesToTheEnd ? 1 : 0, watchesToTheEnd ? 0 : 1), (paid, closed));
        Assert.Null(Scenes.Persistent.Find<ZelvoVideoAds>());
        Assert.Equal([(1L, 6L)], Actions());
    }

    [Fact]
    public void The_icon_shows_after_its_delay_and_reports_one_tap_but_opens_nothing()
    {
        // The delay of 2 seconds has passed after the wait of 2.5, so the icon's view is already
        // reported when the taps come.
        Loaded(iconDelay: 2);
        var icon = Scenes.Active.Find<ZelvoAdsIcon>()!;
        game!.Wait(2.5);
        Assert.NotNull(icon.adsImage.Bitmap);
        game.Tap("InhouseIconTap");
        game.Tap("InhouseIconTap");
        game.Wait(0.5);
        // Unlike the interstitial, the icon opens no link, though its first tap is reported just
        // the same.
        Assert.Empty(opened);
        Assert.Equal([(1L, 1L), (2L, 1L)], Actions());
    }

    [Fact]
    public void Without_a_campaign_nothing_shows_and_a_refresh_is_asked_for()
    {
        // Start without a second login leaves the controller with empty slots.
        var controller = Start();
        List<string> failures = [];
        void Failed(Exception failure) => failures.Add(failure.Message);
        ZelvoAdsController.OnAdLoadFailEvent += Failed;
        try
        {
            Assert.False(controller.IsInterstitialAdsReady());
            controller.ShowInterstitial();
        }
        finally
        {
            ZelvoAdsController.OnAdLoadFailEvent -= Failed;
        }
        // The failed attempt itself sends the campaign request, and there has been no other before
        // it.
        game!.WaitUntil(() => Count(CampaignRoute) == 1, timeout: 5);
        Assert.Equal(["Load Ad AdFullLandscape failed"], failures);
        Assert.Null(Scenes.Persistent.Find<ZelvoInterstitialAds>());
        Assert.Empty(Actions());
    }

    [Fact]
    public void The_caps_count_quota_and_cooldown_in_a_file_of_their_own()
    {
        Start();
        var front = Scenes.Active.Find<BaseAdsController>()!;
        // Two shows are allowed, with 1800 seconds between them.
        AdsSetting[] one = [new() { adsName = "bonus", adsQuota = 2, adsCooldown = 1800 }];
        front.InitAds(one);
        Assert.True(front.CanShowAds("bonus"));
        front.OnWatchAdsCompleted("bonus");
        game!.MoveClock(TimeSpan.FromSeconds(30));
        // 1800 less 30 leaves 1770 seconds. In minutes that is 29.5, and the fraction is dropped.
        Assert.Equal((1770, 29), (front.GetAdsCooldownSecond("bonus"), front.GetAdsCooldown("bonus")));
        game.MoveClock(TimeSpan.FromSeconds(970));
        Assert.False(front.CanShowAds("bonus"));
        // 30, 970 and 801 seconds make 1801, one past the cooldown; at 1000 seconds the placement
        // was still refused.
        game.MoveClock(TimeSpan.FromSeconds(801));
        Assert.True(front.CanShowAds("bonus"));
        front.OnWatchAdsCompleted("bonus");
        // The second show used up the quota, so the placement stays refused long after its
        // cooldown. It is refused 17 hours later and open again after 18.01.
        game.MoveClock(TimeSpan.FromHours(17));
        Assert.False(front.CanShowAds("bonus"));
        game.MoveClock(TimeSpan.FromHours(1.01));
        Assert.True(front.CanShowAds("bonus"));
        // The remaining time reads 1 here, not zero or a negative number, although the placement
        // may show again.
        Assert.Equal(1, front.GetAdsCooldownSecond("bonus"));

        // An unknown placement may always show, and nothing of it is kept.
        front.OnWatchAdsCompleted("elsewhere");
        Assert.True(front.CanShowAds("elsewhere"));

        // Grown settings keep the stored counts; shrunk or renamed ones leave the records as they are.
        front.OnWatchAdsCompleted("bonus");
        Storage.Flush();
        // The file is a binary stream with the JSON stored in it as text, so decoding all of it as
        // UTF-8 is enough to search for that part.
        string Caps(string file) => File.Exists(Path.Combine(game.DataFolder, file))
            ? System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(game.DataFolder, file))) : "";
        // A count of 1 after three shows proves that the count began again when the quota was
        // renewed.
        Assert.Contains("{\"adsCollection\":[{\"adsName\":\"bonus\",\"adsCount\":1,\"adsTimeStamp\":", Caps(InhouseAdsScene.CapsFile));
        Assert.DoesNotContain("bonus", Caps(BaseAdsController.DefaultFileName));
        front.InitAds([one[0], new AdsSetting { adsName = "daily" }]);
        Assert.Equal([("bonus", 1), ("daily", 0)], front.adsDataItemCollection.adsCollection.Select(data => (data.adsName, data.adsCount)));
        front.SaveAdsData();
        // The number of settings is the same as that of the records but the names differ, and the
        // stored records must stay.
        front.InitAds([new AdsSetting { adsName = "other" }, new AdsSetting { adsName = "more" }]);
        Assert.Equal(["bonus", "daily"], front.adsDataItemCollection.adsCollection.Select(data => data.adsName));

        // A damaged file, a broken stream or one whose text is not UTF-8, is logged and replaced by fresh records.
        foreach (var damaged in new[] { "not a stream"u8.ToArray(), BadTextStream() })
        {
            // This raises the stored count above zero, so the zero expected below can come from
            // nothing but fresh records. The flush then keeps a pending write from replacing the
            // damaged bytes.
            front.OnWatchAdsCompleted("bonus");
            Storage.Flush();
            File.WriteAllBytes(Path.Combine(game.DataFolder, InhouseAdsScene.CapsFile), damaged);
            front.InitAds(one);
            Assert.Equal([("bonus", 0)], front.adsDataItemCollection.adsCollection.Select(data => (data.adsName, data.adsCount)));
        }
    }

    [Fact]
    public void The_front_shows_from_the_first_source_that_is_ready()
    {
        Start();
        var front = Scenes.Active.Find<BaseAdsController>()!;
        var (first, second) = (new Source(false), new Source(true));
        // The first source is not ready, so both kinds of ad must go to the second and leave the
        // first one's counts at zero.
        front.adsController = [first, second];
        Assert.True(front.IsRewardVideoAdsReady());
        front.ShowVideoAds(null, null);
        front.ShowInterstitial(null);
        Assert.Equal((0, 1, 0, 1), (first.Videos, second.Videos, first.Interstitials, second.Interstitials));
        front.adsController = [first];
        // With no source ready the call does nothing, and it must also cope with missing
        // callbacks.
        front.ShowVideoAds(null, null);
        Assert.Equal(0, first.Videos);
    }

    /// <summary>
    /// An ad source whose readiness is fixed when it is made. It counts the shows it is asked for
    /// and calls no callback.
    /// </summary>
    sealed class Source(bool ready) : IAdsInterface
    {
        public int Videos, Interstitials;

        public bool IsVideoRewardAdsReady() => ready;

        public void LoadRewardedVideo()
        {
        }

        public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => Videos++;

        public bool IsInterstitialAdsReady() => ready;

        public void LoadInterstitial()
        {
        }

        public void ShowInterstitial() => Interstitials++;
    }

    [Fact]
    public async Task The_ads_routes_refuse_what_they_should()
    {
        using var local = LocalServer.Start();
        using var client = new HttpClient { BaseAddress = local.Address };
        // This request has to come before the token is set below, because a default header goes
        // along with each later request of the client.
        Assert.Equal(HttpStatusCode.Unauthorized, (await client.GetAsync("/sdk-ads/api/ads")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync("/sdk-ads/files/settings.json")).StatusCode);
        // The slash is sent escaped, so the client does not shorten the path and the server's own
        // check of the name is what answers.
        Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync("/sdk-ads/files/..%2Fsettings.json")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync("/sdk-test/files/gullwing-icon.png")).StatusCode);

        client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", local.Context.Tokens.Issue("sdk:tester"));
        // One body is right; the others each break one rule: an unknown act, an unknown type, an
        // empty campaign id, an act sent as text, and a body that is no object.
        foreach (var (body, status) in new[]
        {
            ("""{"campId":"c","act":2,"type":4}""", HttpStatusCode.OK),
            ("""{"campId":"c","act":3,"type":4}""", HttpStatusCode.BadRequest),
            ("""{"campId":"c","act":1,"type":8}""", HttpStatusCode.BadRequest),
            ("""{"campId":"","act":1,"type":1}""", HttpStatusCode.BadRequest),
            ("""{"campId":"c","act":"1","type":1}""", HttpStatusCode.BadRequest),
            ("[1]", HttpStatusCode.BadRequest),
        })
        {
            var reply = await client.PostAsync("/sdk-ads/api/ads/action", new StringContent(body, System.Text.Encoding.UTF8, "application/json"));
            Assert.Equal(status, reply.StatusCode);
        }
        // The accepted report must have been stored, and exactly once.
        Assert.Single(local.Context.Database.Rows("SELECT act, type FROM inhouse_actions WHERE act = 2 AND type = 4"));
    }
}

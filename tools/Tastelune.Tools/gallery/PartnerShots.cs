namespace Tastelune.Tools;

/// <summary>Our partners' icon on the menu and their full-screen views, with creatives from a stand-in server in this process.</summary>
sealed class PartnerShots : IGalleryPage
{
    static PlumoAdsController Promo => PlumoAdsController.Instance;

    public IEnumerable<Shot> Shots =>
    [
        new("partner-icon-menu", game => WithCreatives(game, () =>
        {
            game.OpenMenuAt(1, 10);
            game.ClearMenu();
            game.WaitUntil(() => game.CanTap(PlumoAdsViews.IconName));
            game.Wait(0.5);
        })),
        Interstitial("partner-picture-vertical", AdsElement.ImageVertical, landscape: false, seconds: 1),
        Interstitial("partner-picture-landscape", AdsElement.ImageLandscape, landscape: true, seconds: 5.5),
        Video("partner-video-vertical", AdsElement.VideoVertical, landscape: false, seconds: 1),
        Video("partner-video-landscape", AdsElement.VideoLandscape, landscape: true, seconds: 10.5),
    ];

    static Shot Interstitial(string name, string type, bool landscape, double seconds) => new(name, game => WithCreatives(game, () =>
    {
        game.OpenStage();
        PlumoInterstitialAds.Spawn(() => PlumoAdsViews.Interstitial(landscape), Promo.GetAdsElementWithType(type)[0], null);
        game.Wait(seconds);
    }));

    static Shot Video(string name, string type, bool landscape, double seconds) => new(name, game => WithCreatives(game, () =>
    {
        game.OpenStage();
        PlumoVideoAds.Spawn(() => PlumoAdsViews.Video(landscape), Promo.GetAdsElementWithType(type)[1], null, null);
        game.Wait(seconds);
    }));

    /// <summary>Points the game at a server of its own until every creative is cached, and arranges the shot from the cache.</summary>
    static void WithCreatives(GameDriver game, Action arrange)
    {
        using (var server = LocalServer.Start())
        {
            (Platform.Instance.Web, Platform.Instance.Hosts) = (new HttpWeb(), ServiceHosts.On(server.Address));
            game.WaitUntil(() => Promo.GetAdsElementWithType(AdsElement.VideoLandscape).Count == 3, timeout: 60);
            arrange();
        }
    }
}

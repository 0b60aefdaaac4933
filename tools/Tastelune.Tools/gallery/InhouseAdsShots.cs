/*
 * Shows the in-house ads: icon, interstitial and video, the latter two early on and again once
 * they can be closed. Each shot waits for the service to log in, builds the ad scene, loads the
 * ads and waits for their data before showing one. Where no hosts are configured, a local server
 * shared by the shots supplies the campaign.
 */
using Tastelune.Game.Sdk.Ads;
using Tastelune.Game.Sdk.Core;
using Tastelune.Game.Sdk.Front;

namespace Tastelune.Tools;

/// <summary>The SDK's in-house ads in their own scene, with the campaign fetched from a server in this process.</summary>
sealed class InhouseAdsShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        Ad("inhouse-ads-icon", 2.5, _ => { }),
        Ad("inhouse-ads-interstitial", 1.5, front => front.ShowInterstitial(null)),
        Ad("inhouse-ads-interstitial-closable", 6, front => front.ShowInterstitial(null)),
        Ad("inhouse-ads-video", 3, front => front.ShowVideoAds(null, null)),
        Ad("inhouse-ads-video-closable", 11, front => front.ShowVideoAds(null, null)),
    ];

    static Shot Ad(string name, double seconds, Action<BaseAdsController> show) => new(name, game =>
    {
        game.WaitUntil(() => ZelvoService.GetInstance()?.IsLoggedIn == true, timeout: 10);
        // The icon appears after a delay of 2, which is why its shot waits 2.5 at the end.
        InhouseAdsScene.Build(game.OpenStage(), iconDelay: 2);
        game.Step();
        var controller = ZelvoAdsController.Instance!;
        controller.LoadAds();
        // Showing an ad needs its data, so this holds until each ad type has some, or fails after
        // the timeout.
        game.WaitUntil(() => Enum.GetValues<ZelvoAdsType>().All(type => controller.GetAdsData(type) is not null), timeout: 10);
        show(Scenes.Active.Find<BaseAdsController>()!);
        game.Wait(seconds);
    })
    {
        // Hosts that are already set are kept. Only otherwise is the address read, and reading it
        // is what starts the server.
        Options = new() { Services = platform => platform.Hosts == ServiceHosts.None ? platform.On(GalleryServer.Address) : platform },
    };

    /// <summary>One server for the shots of this process, started by the first that needs it.</summary>
    static class GalleryServer
    {
        /// <summary>
        /// Created on first use and kept until the process exits, so later shots reuse it.
        /// </summary>
        static readonly Lazy<LocalServer> Server = new(() =>
        {
            var server = LocalServer.Start();
            AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Dispose();
            return server;
        });

        public static Uri Address => Server.Value.Address;
    }
}

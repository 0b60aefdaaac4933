using Tastelune.Game.Sdk.Front;

namespace Tastelune.Game.Sdk.Ads;

/// <summary>
/// A scene of its own for trying the in-house ads: the front with the in-house source under it, and the icon. No scene
/// of the game holds them; tests and the gallery register this one.
/// </summary>
public static class InhouseAdsScene
{
    public const string Name = "InhouseAdsTest";

    /// <summary>The caps' file here, apart from the game's own.</summary>
    public const string CapsFile = "zelvo_ads_caps_test.dat";

    public static void Build(Node root, int iconDelay = 10)
    {
        var front = root.Add(new Node("AdsFront")).Attach(new BaseAdsController { FileName = CapsFile });
        front.Node.Add(new Node("InhouseAds")).Attach(new ZelvoAdsController
        {
            landscapeVideoAdsTemplate = ZelvoAdsViewsBuild.Video(landscape: true),
            verticalVideoAdsTemplate = ZelvoAdsViewsBuild.Video(landscape: false),
            landscapeInterstitialAdsTemplate = ZelvoAdsViewsBuild.Interstitial(landscape: true),
            verticalInterstitialAdsTemplate = ZelvoAdsViewsBuild.Interstitial(landscape: false),
        });
        root.Add(ZelvoAdsViewsBuild.IconAd(iconDelay).At(Edge.BottomRight, -180, 180));
    }
}

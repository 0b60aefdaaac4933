using Tastelune.Game.Sdk.Core;
using Tastelune.Game.Sdk.Models;
using Tastelune.Game.Sdk.Resolvers;
using Tastelune.Game.Sdk.Utilities;

namespace Tastelune.Game.Sdk.Ads;

public enum ZelvoAdsType
{
    Icon = 1,
    Banner = 2,
    Square = 3,
    AdFullPortrait = 4,
    AdFullLandscape = 5,
    VideoAdPortrait = 6,
    VideoAdLandscape = 7,
}

public enum AdsActionType
{
    Show = 1,
    Click = 2,
}

/// <summary>Which way up the screen is held; a desktop window is portrait when it is taller than it is wide.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}

/// <summary>The ads server's current campaign.</summary>
public sealed class Campaign
{
    public string id = "";
    public List<AdsItem> ads = [];
    public string targetUrl = "";
}

/// <summary>One picture of a campaign, and the name it is kept under on the device.</summary>
public sealed class AdsItem
{
    public int type;
    public string url = "";
    public string name = "";

    public bool IsAdsAvaiable() => ZelvoAdsFiles.Exists(name);
}

/// <summary>What is reported of an ad: that it was shown or tapped.</summary>
public sealed class ActionAdsData(string campId, int act, int type) : ISerializableObject
{
    public string campId = campId;
    public int act = act;
    public int type = type;
}

/// <summary>The SDK's client of the in-house ads server: the current campaign, and reports of shows and taps.</summary>
public static class ZelvoAds
{
    public static string RequestAdsUrl => DomainHelper.FormatUrl(DomainHelper.DomainAds, DomainHelper.AdsPath);

    public static string ActionAdUrl => DomainHelper.FormatUrl(DomainHelper.DomainAds, DomainHelper.AdsActionPath);

    /// <summary>Asks for the campaign while logged in; <paramref name="onComplete"/> hears of a success only, with null for an unreadable reply.</summary>
    public static void RequestAdsCampaign(Action<Campaign?> onComplete)
    {
        if (ZelvoService.GetInstance() is not { } sdk)
            return;
        sdk.Run(sdk.SendRequest(new RequestInfo(RequestAdsUrl, "GET", null), onComplete, null, forceAuthen: true));
    }

    public static void ActionAds(AdsActionType act, int type, string campId, Action? onComplete = null)
    {
        if (ZelvoService.GetInstance() is not { } sdk)
            return;
        var request = new RequestInfo(ActionAdUrl, "POST", null);
        ((IRequestResolver<ISerializableObject>)sdk.GetRequestResolver()).Resolve(request, new ActionAdsData(campId, (int)act, type));
        sdk.Run(sdk.SendRequest<string>(request, _ => onComplete?.Invoke(), null, forceAuthen: true));
    }
}

using Tastelune.Game.Sdk.Core;

namespace Tastelune.Game.Sdk.Utilities;

/// <summary>Where the SDK's requests go: the services, game and ads hosts of the chosen environment.</summary>
public static class DomainHelper
{
    const string LoginPath = "/api/auth/login";
    const string PackedLoginPath = "/api/auth/sdk/login";
    const string EventBatchPath = "/api/analytic/log/eventbatch";
    const string PackedEventBatchPath = "/api/analytic/log/event/batch";
    public const string AdsPath = "/api/ads";
    public const string AdsActionPath = "/api/ads/action";

    // Read by the batch threads; written only when the service starts.
    static volatile string domainZelvo = "";
    static volatile string domainGame = "";
    static volatile string domainAds = "";

    public static string DomainZelvo => domainZelvo;
    public static string DomainGame => domainGame;
    public static string DomainAds => domainAds;

    /// <summary>Production uses the three hosts of the maker's services; development sends all three to its test host.</summary>
    public static void SetDomain(Core.Environment environment)
    {
        var hosts = Platform.Instance.Hosts;
        switch (environment)
        {
            case Core.Environment.Production:
                (domainZelvo, domainGame, domainAds) = (hosts.Sdk, hosts.SdkGame, hosts.SdkAds);
                break;
            case Core.Environment.Development:
                (domainZelvo, domainGame, domainAds) = (hosts.SdkTest, hosts.SdkTest, hosts.SdkTest);
                break;
        }
    }

    public static string GetLoginUrl() => FormatUrl(domainZelvo, IsPacked ? PackedLoginPath : LoginPath);

    public static string GetLogEventUrl() => FormatUrl(domainZelvo, IsPacked ? PackedEventBatchPath : EventBatchPath);

    public static string FormatUrl(string domain, string api) => domain + api;

    static bool IsPacked => ZelvoService.GetInstance()?.GetRequestContentType() == RequestContentType.MessagePack;
}

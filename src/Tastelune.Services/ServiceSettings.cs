using System.Text.Json;

namespace Tastelune.Services;

/// <summary>What a publisher fills in for its own accounts, in <c>content/data/service_settings.json</c>.</summary>
/// <param name="Privacy">A web address, or a path under the content folder.</param>
/// <param name="SupportAddress">The mailbox that players write to from the settings and the feedback popup.</param>
/// <param name="SdkAppId">The game's application id at the maker's services, sent with the SDK's login.</param>
/// <param name="SdkLogRuntime">Whether the SDK writes its own diagnostic lines to the log.</param>
/// <param name="BackendAppId">The game's id at its own backend: 24 lower-case hexadecimal digits.</param>
/// <param name="AndroidPackageName">The game's name in the Android store.</param>
/// <param name="IosAppStoreId">The game's number in the iOS store.</param>
/// <param name="PackageId">The game's identifier on the desktop, which its store page is found by.</param>
/// <param name="SubscriptionTerms">The subscription's terms: a web address, or a path under the content folder.</param>
public sealed record ServiceSettings(string AppKey, string AppOpenAdUnit, string NativeAdUnit, string Privacy, string SupportAddress,
    string SdkAppId = "", bool SdkLogRuntime = false, string BackendAppId = "", string AndroidPackageName = "", string IosAppStoreId = "",
    string PackageId = "", string SubscriptionTerms = "")
{
    /// <summary>The game's key at the cross-promotion service.</summary>
    public string PromoAppKey { get; init; } = "";

    public static ServiceSettings Read() =>
        JsonSerializer.Deserialize<ServiceSettings>(Content.ReadText("service_settings")!, JsonSerializerOptions.Web)!;
}

using System.Text.Json;

namespace Tastelune.Services;

/// <summary>What a publisher fills in for its own accounts, in <c>content/data/service_settings.json</c>.</summary>
/// <param name="Privacy">A web address, or a path under the content folder.</param>
/// <param name="SupportAddress">The mailbox that players write to from the settings and the feedback popup.</param>
public sealed record ServiceSettings(string AppKey, string AppOpenAdUnit, string NativeAdUnit, string Privacy, string SupportAddress)
{
    /// <summary>The game's key at the cross-promotion service.</summary>
    public string PromoAppKey { get; init; } = "";

    public static ServiceSettings Read() =>
        JsonSerializer.Deserialize<ServiceSettings>(Content.ReadText("service_settings")!, JsonSerializerOptions.Web)!;
}

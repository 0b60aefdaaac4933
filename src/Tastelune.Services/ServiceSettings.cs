using System.Text.Json;

namespace Tastelune.Services;

/// <summary>What a publisher fills in for its own accounts, in <c>content/data/service_settings.json</c>.</summary>
/// <param name="Privacy">A web address, or a path under the content folder.</param>
public sealed record ServiceSettings(string AppKey, string AppOpenAdUnit, string NativeAdUnit, string Privacy)
{
    public static ServiceSettings Read() =>
        JsonSerializer.Deserialize<ServiceSettings>(Content.ReadText("service_settings")!, JsonSerializerOptions.Web)!;
}

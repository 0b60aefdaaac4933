namespace Tastelune.Services;

/// <summary>
/// Where each of the maker's services answers. Without a server every host is "", and each client then fails along its
/// own path at once.
/// </summary>
public sealed record ServiceHosts(
    string Sdk,
    string SdkGame,
    string SdkAds,
    string SdkTest,
    string Backend,
    string BackendTest,
    string Log,
    string Promo,
    string Cloud,
    string Social)
{
    public static ServiceHosts None { get; } = new("", "", "", "", "", "", "", "", "", "");

    /// <summary>Every host on one server, each under its own prefix.</summary>
    public static ServiceHosts On(Uri server)
    {
        var root = server.GetLeftPart(UriPartial.Path).TrimEnd('/');
        return new($"{root}/sdk", $"{root}/sdk-game", $"{root}/sdk-ads", $"{root}/sdk-test", $"{root}/backend",
            $"{root}/backend-test", $"{root}/log", $"{root}/promo", $"{root}/cloud", $"{root}/social");
    }

    /// <summary>An http or https address, or null.</summary>
    public static Uri? ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var server) && server.Scheme is "http" or "https" ? server : null;
}

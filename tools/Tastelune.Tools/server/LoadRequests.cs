/*
 * Builds the HTTP client and the JSON requests shared by the load and the kills. Login yields the
 * bearer token that callers hand to Json when they post a Batch.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Tastelune.Server;

namespace Tastelune.Tools;

/// <summary>The requests that the load and the kills send.</summary>
static class LoadRequests
{
    public static HttpClient Client(int connections) => new(new SocketsHttpHandler { MaxConnectionsPerServer = connections, UseProxy = false })
    {
        // Well above the default of 100 seconds, so a slow answer is measured rather than cut off.
        Timeout = TimeSpan.FromMinutes(10),
    };

    public static HttpRequestMessage Json(HttpMethod method, string url, string body, string? token = null)
    {
        var request = new HttpRequestMessage(method, url) { Content = new StringContent(body, Encoding.UTF8, "application/json") };
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        return request;
    }

    /// <summary>
    /// Batch(2, 7) gives two events, both with mark "7", at places "0" and "1"; zero events give
    /// "[]".
    /// </summary>
    public static string Batch(int events, int mark) => "[" + string.Join(",", Enumerable.Range(0, events)
        .Select(i => $$$"""{"eventName":"LOAD_EVENT","parameters":{"mark":"{{{mark}}}","place":"{{{i}}}"}}""")) + "]";

    /// <summary>
    /// Throws on any status outside 200 to 299, so a caller never goes on without a login.
    /// </summary>
    public static async Task<string> Login(HttpClient http, string root)
    {
        var body = $$"""{"appId":"{{new ServerSettings().SdkAppId}}","deviceId":"load-big"}""";
        using var response = await http.PostAsync($"{root}/sdk/api/auth/login", new StringContent(body, Encoding.UTF8, "application/json"));
        response.EnsureSuccessStatusCode();
        return JsonDocument.Parse(await response.Content.ReadAsStringAsync()).RootElement.GetProperty("accessToken").GetString()!;
    }
}

using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Tastelune.Game.Tests;

/// <summary>
/// Text that is no text, and bodies that break off, on every route of the stand-in server through real sockets: each
/// is the client's fault and answered as such, never with 500.
/// </summary>
public sealed class BadRequestTests : IDisposable
{
    readonly LocalServer server = LocalServer.Start();
    readonly HttpClient http = new();

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Scheme, host and port alone; the paths in the routes are appended to it.
    /// </summary>
    string Root => server.Address.GetLeftPart(UriPartial.Authority);

    /// <summary>Every route that reads a body: its method and pattern, and the session it needs to get as far as the body.</summary>
    static readonly (string Route, string Session)[] BodyRoutes =
    [
        ("POST /sdk/api/auth/login", ""), ("POST /sdk/api/auth/sdk/login", ""),
        ("POST /sdk-test/api/auth/login", ""), ("POST /sdk-test/api/auth/sdk/login", ""),
        ("POST /sdk/api/analytic/log/eventbatch", "sdk"), ("POST /sdk/api/analytic/log/event/batch", "sdk"),
        ("POST /sdk-test/api/analytic/log/eventbatch", "sdk"), ("POST /sdk-test/api/analytic/log/event/batch", "sdk"),
        ("POST /backend/api/auth/login", ""), ("POST /backend-test/api/auth/login", ""),
        ("POST /log/api/user/log", ""), ("POST /log/api/user/event", ""), ("POST /log/api/giftcode/check", ""),
        ("POST /promo/api/camp/update", ""),
        ("POST /sdk-ads/api/ads/action", "sdk"), ("POST /sdk-test/api/ads/action", "sdk"),
        ("POST /cloud/api/sign-in", ""), ("PUT /cloud/realtime/{key}", "cloud"), ("PUT /cloud/documents/{**path}", "cloud"),
        ("POST /social/api/accounts", ""), ("POST /social/api/sessions", ""), ("POST /social/api/requests", "social"),
    ];

    /// <summary>A lone half of a surrogate pair, escaped, and a byte that is no UTF-8.</summary>
    static readonly byte[][] BadTexts = [Encoding.ASCII.GetBytes("\"\\ud800\""), [(byte)'"', 0xFF, (byte)'"']];

    /// <summary>The bad text in every field that some route reads, and in a name; for batches, in an event.</summary>
    static byte[] Body(string route, byte[] bad)
    {
        // BAD stands without quotes because the bad bytes bring their own. The last one is a
        // property name, which covers text that is not a value.
        var template = route.Contains("batch", StringComparison.Ordinal)
            ? """[{"eventName":BAD,"parameters":{"note":BAD}}]"""
            : """{"appId":BAD,"deviceId":BAD,"name":BAD,"code":BAD,"campId":BAD,"accessToken":BAD,"id":BAD,"message":BAD,"portrait":BAD,"os":1,"act":1,"type":1,BAD:1}""";
        // Put together as bytes, since 0xFF would not survive in a string that is encoded
        // afterwards.
        using var body = new MemoryStream();
        var parts = template.Split("BAD");
        for (var i = 0; i < parts.Length; i++)
        {
            // N parts have N - 1 gaps, so the bad text goes before every part but the first.
            if (i > 0)
                body.Write(bad);
            body.Write(Encoding.ASCII.GetBytes(parts[i]));
        }
        return body.ToArray();
    }

    sealed record Sessions(string Sdk, string Social, string SocialId, string Cloud, string CloudId);

    /// <summary>
    /// The order matters: an account needs a portrait that the server offers, so the list is
    /// fetched first, and the cloud sign-in needs the token of the social account.
    /// </summary>
    Sessions SignIn()
    {
        var settings = server.Context.Settings;
        var sdk = Post("/sdk/api/auth/login", $$"""{"appId":"{{settings.SdkAppId}}","deviceId":"d"}""").GetProperty("accessToken").GetString()!;
        var portrait = JsonDocument.Parse(http.GetStringAsync($"{Root}/social/api/accounts").Result).RootElement.GetProperty("portraits")[0];
        // GetRawText puts the portrait back just as the server wrote it, quotes included if it has
        // any.
        var account = Post("/social/api/accounts", $$"""{"name":"Mira","portrait":{{portrait.GetRawText()}}}""");
        var social = account.GetProperty("token").GetString()!;
        var cloud = Post("/cloud/api/sign-in", $$"""{"accessToken":"{{social}}"}""");
        return new(sdk, social, account.GetProperty("id").GetString()!, cloud.GetProperty("token").GetString()!,
            cloud.GetProperty("cloudId").GetString()!);

        JsonElement Post(string path, string json)
        {
            using var reply = http.PostAsync(Root + path, new StringContent(json, Encoding.UTF8, "application/json")).Result;
            // A failed sign-in throws here instead of turning up later as a puzzling status. Clone
            // detaches the element from its document.
            return JsonDocument.Parse(reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync().Result).RootElement.Clone();
        }
    }

    /// <summary>
    /// An empty pathText means a good path: "PUT /cloud/realtime/{key}" becomes PUT with the
    /// signed-in CloudId as its key, so that only the body can be at fault. Any other pathText goes
    /// into the placeholders as it is, already percent-encoded.
    /// </summary>
    int Send(string route, Sessions sessions, byte[]? body, string pathText, string query = "")
    {
        var (method, pattern) = (route[..route.IndexOf(' ')], route[(route.IndexOf(' ') + 1)..]);
        var path = pattern.Replace("{key}", pathText == "" ? sessions.CloudId : pathText)
            .Replace("{**path}", pathText == "" ? $"User/{sessions.SocialId}" : $"User/{pathText}");
        // Fills the remaining simple placeholders; {key} and {**path} are already replaced, and
        // the pattern would not match the asterisks.
        path = System.Text.RegularExpressions.Regex.Replace(path, @"\{\w+\}", pathText);
        using var request = new HttpRequestMessage(new HttpMethod(method), Root + path + query);
        if (body is not null)
            request.Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };
        // Chosen by the start of the path, with the SDK token for all else, including routes that
        // need no session.
        var token = pattern.StartsWith("/cloud", StringComparison.Ordinal) ? sessions.Cloud
            : pattern.StartsWith("/social", StringComparison.Ordinal) ? sessions.Social
            : sessions.Sdk;
        request.Headers.Authorization = new("Bearer", token);
        using var reply = http.Send(request);
        return (int)reply.StatusCode;
    }

    [Fact]
    public void Bad_text_in_a_body_answers_400_on_every_route_that_reads_one_and_in_a_path_or_query_no_500()
    {
        var sessions = SignIn();
        var bodyRoutes = server.Routes.Where(route => route.StartsWith("POST ", StringComparison.Ordinal) || route.StartsWith("PUT ", StringComparison.Ordinal));
        // Compares both lists in full, so a POST or PUT route added to the server fails here until
        // BodyRoutes has it too.
        Assert.Equal(BodyRoutes.Select(route => route.Route).Order(), bodyRoutes.Order());

        foreach (var (route, _) in BodyRoutes)
        {
            foreach (var bad in BadTexts)
                Assert.True(Send(route, sessions, Body(route, bad), "") == 400, $"{route} with {Convert.ToHexString(bad)}");
        }
        // The remaining routes get the bad text in the path and in the query: a percent-encoded
        // surrogate half and a byte that is no UTF-8.
        foreach (var route in server.Routes.Except(bodyRoutes))
        {
            foreach (var bad in new[] { "%ED%A0%80", "%FF" })
            {
                var status = Send(route, sessions, null, bad, $"?appId={bad}&os=1");
                // A route may ignore the text or refuse it, so any status from 200 to 499 passes.
                Assert.True(status is >= 200 and < 500, $"{route} with {bad}: {status}");
            }
        }
        Assert.DoesNotContain(server.Requests, line => line.Contains(" 500", StringComparison.Ordinal));
        // A refused batch must leave no row behind, not even for a part of it.
        Assert.Empty(server.Context.Database.Rows("SELECT id FROM batches"));
    }

    [Fact]
    public void A_body_that_breaks_off_is_logged_with_the_clients_fault()
    {
        // The header announces 100 bytes, 8 follow, and leaving the using block closes the
        // connection in the middle of the body.
        using (var socket = new TcpClient())
        {
            socket.Connect(server.Address.Host, server.Address.Port);
            socket.GetStream().Write(Encoding.ASCII.GetBytes(
                "POST /log/api/user/log HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/json\r\nContent-Length: 100\r\n\r\n{\"appId\""));
        }
        // The client is gone and gets no reply to wait for, so the request log is polled for up to
        // ten seconds; if no line comes, the assertion below fails.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!server.Requests.Any(line => line.StartsWith("POST /log/api/user/log", StringComparison.Ordinal)) && waited.Elapsed.TotalSeconds < 10)
            Thread.Sleep(20);
        Assert.Equal(["POST /log/api/user/log 400"], server.Requests.Where(line => line.StartsWith("POST /log", StringComparison.Ordinal)));
    }
}

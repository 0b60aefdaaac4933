using System.Text.Json;

namespace Tastelune.Game.Tests;

/// <summary>The cross-promotion service of the stand-in server, through real sockets.</summary>
public sealed class PromoRouteTests : IDisposable
{
    readonly LocalServer server = LocalServer.Start();
    readonly HttpWeb web = new();

    string Root => ServiceHosts.On(server.Address).Promo;
    string Key => server.Context.Settings.PromoAppKey;

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
    }

    WebReply Send(WebRequest request) => web.SendAsync(request).GetAwaiter().GetResult();

    [Fact]
    public void The_seed_lists_three_partners_whose_creatives_and_pages_are_served()
    {
        var reply = Send(WebRequest.Get($"{Root}/api/camp/get?appId={Key}&os=2"));
        var campaigns = JsonDocument.Parse(reply.Text!).RootElement.GetProperty("result").EnumerateArray().ToList();
        Assert.Equal(["sunny-sip", "gullwing", "moonrise"], campaigns.Select(campaign => campaign.GetProperty("id").GetString()));

        var creatives = campaigns.SelectMany(campaign => campaign.GetProperty("arrImages").EnumerateArray()).ToList();
        Assert.Equal(15, creatives.Select(creative => creative.GetProperty("name").GetString()).Distinct().Count());
        Assert.All(campaigns, campaign => Assert.Equal(["1", "4", "5", "6", "7"],
            campaign.GetProperty("arrImages").EnumerateArray().Select(creative => creative.GetProperty("type").GetString())));

        var icon = Send(WebRequest.Get(creatives[0].GetProperty("url").GetString()!));
        Assert.Equal((256, 256), Png.Decode(icon.Body) is { } bitmap ? (bitmap.Width, bitmap.Height) : default);
        var portrait = Png.Decode(Send(WebRequest.Get(creatives[1].GetProperty("url").GetString()!)).Body)!;
        Assert.Equal((1080, 1920), (portrait.Width, portrait.Height));

        var page = Send(WebRequest.Get(campaigns[1].GetProperty("targetUrl").GetString()!));
        Assert.Equal(200, page.Status);
        Assert.Contains("Gullwing Ferries", page.Text);
    }

    [Fact]
    public void A_report_is_stored_as_it_came()
    {
        var body = $$"""{"appId":"{{Key}}","deviceId":"d","campId":"moonrise","os":2,"act":1,"type":1}""";
        Assert.Equal(200, Send(WebRequest.PostJson($"{Root}/api/camp/update", body)).Status);
        Assert.Equal(body, (string)server.Context.Database.Rows("SELECT body FROM promo").Single()[0]!);
        Assert.Contains("POST /promo/api/camp/update 200 act 1 type 1", server.Requests);
    }

    [Theory]
    [InlineData("GET", "/files/..%2Fserver.db", null, 404)]
    [InlineData("GET", "/files/..%2F..%2Fsettings.json", null, 404)]
    [InlineData("GET", "/files/unknown.png", null, 404)]
    [InlineData("GET", "/pages/unknown", null, 404)]
    [InlineData("GET", "/api/camp/get?appId=someone-else&os=2", null, 403)]
    [InlineData("GET", "/api/camp/get?os=2", null, 400)]
    [InlineData("GET", "/api/camp/get?appId=KEY&os=3", null, 400)]
    [InlineData("POST", "/api/camp/update", "{bad", 400)]
    [InlineData("POST", "/api/camp/update", """{"appId":"KEY","deviceId":"d","campId":"moonrise","os":"2","act":1,"type":1}""", 400)]
    [InlineData("POST", "/api/camp/update", """{"appId":"KEY","deviceId":"d","campId":"moonrise","os":2,"act":3,"type":1}""", 400)]
    [InlineData("POST", "/api/camp/update", """{"appId":"x","deviceId":"d","campId":"moonrise","os":2,"act":1,"type":1}""", 403)]
    [InlineData("POST", "/api/camp/update", """{"appId":"KEY","deviceId":"d","campId":"nobody","os":2,"act":1,"type":1}""", 404)]
    public void Bad_input_is_refused(string method, string path, string? body, int status)
    {
        var url = $"{Root}{path.Replace("KEY", Key, StringComparison.Ordinal)}";
        var request = method == "GET" ? WebRequest.Get(url) : WebRequest.PostJson(url, body!.Replace("KEY", Key, StringComparison.Ordinal));
        Assert.Equal(status, Send(request).Status);
        Assert.Empty(server.Context.Database.Rows("SELECT id FROM promo"));
    }

    [Fact]
    public void A_report_over_the_limit_is_refused()
    {
        var reply = Send(new WebRequest("POST", $"{Root}/api/camp/update", new byte[64 * 1024], "application/json"));
        Assert.Equal(413, reply.Status);
    }
}

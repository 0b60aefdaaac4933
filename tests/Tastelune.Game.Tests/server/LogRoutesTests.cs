using System.Text.Json;

namespace Tastelune.Game.Tests;

/// <summary>The backend's and the log host's routes, spoken to directly.</summary>
public sealed class LogRoutesTests : IDisposable
{
    const string AppId = "c3e9f20b7d41a8e65f0c2b9d";

    readonly LocalServer server = LocalServer.Start();
    readonly HttpWeb web = new();

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
    }

    string Root => server.Address.GetLeftPart(UriPartial.Authority);

    WebReply Post(string path, string body) => web.SendAsync(WebRequest.PostJson(Root + path, body)).GetAwaiter().GetResult();

    JsonElement Check(string code, string device) => JsonDocument.Parse(Post("/log/api/giftcode/check",
        $$"""{"appId":"{{AppId}}","deviceId":"{{device}}","os":"2","code":"{{code}}"}""").Text!).RootElement;

    [Theory]
    [InlineData("/backend/api/auth/login", """{"appId":"someone-else","deviceId":"d"}""", 403)]
    [InlineData("/backend-test/api/auth/login", """{"appId":"c3e9f20b7d41a8e65f0c2b9d"}""", 400)]
    [InlineData("/backend/api/auth/login", """{"appId":"c3e9f20b7d41a8e65f0c2b9d","deviceId":"d"}""", 200)]
    [InlineData("/log/api/giftcode/check", """{"appId":"c3e9f20b7d41a8e65f0c2b9d","deviceId":"d","code":""}""", 400)]
    [InlineData("/log/api/giftcode/check", """{"appId":"x","deviceId":"d","code":"TASTELUNE"}""", 403)]
    [InlineData("/log/api/user/log", "{bad", 400)]
    [InlineData("/log/api/user/event", """{"appId":"c3e9f20b7d41a8e65f0c2b9d","deviceId":"d","name":1}""", 400)]
    public void Bad_input_is_refused(string path, string body, int status)
    {
        Assert.Equal(status, Post(path, body).Status);
        Assert.Empty(server.Context.Database.Rows("SELECT code FROM codes"));
        Assert.Empty(server.Context.Database.Rows("SELECT id FROM purchases"));
    }

    [Fact]
    public void A_code_is_granted_once_to_each_device_and_an_expired_one_never()
    {
        var granted = Check("FRESHSTART", "a");
        Assert.Equal(0, granted.GetProperty("code").GetInt32());
        var gift = granted.GetProperty("result").GetProperty("gift");
        Assert.Equal((30, "[100000,110000]", "[3,2]"), (gift.GetProperty("UnlimitedEnergyTime").GetInt32(),
            gift.GetProperty("ItemId").GetRawText(), gift.GetProperty("ItemAmount").GetRawText()));

        Assert.Equal(Tastelune.Server.LogRoutes.Used, Check("freshstart", "a").GetProperty("result").GetProperty("message").GetString());
        Assert.Equal(0, Check("FRESHSTART", "b").GetProperty("code").GetInt32());
        Assert.Equal(Tastelune.Server.LogRoutes.Expired, Check("SPRING2025", "a").GetProperty("result").GetProperty("message").GetString());
        Assert.Equal(2, Check("CHEFCLUB", "a").GetProperty("result").GetProperty("giftType").GetInt32());
        Assert.Equal(3, server.Context.Database.Rows("SELECT code FROM codes").Count);
    }
}

/*
 * Takes POST requests under /log and ends each in one of two tables: Store appends a record to
 * purchases, and Check claims a gift code in codes. Both return a refusal from Replies.ReadObject
 * as it is, then refuse a body without its named fields, then an appId other than the settings'
 * BackendAppId. What a code grants and when it ends comes from the settings; the database only
 * remembers which device used it.
 */
using System.Text.Json;

namespace Tastelune.Server;

/// <summary>
/// The log host, under /log: purchase logs and purchase tracking are stored as they came, and gift codes are checked,
/// each granted once to a device. Nothing here asks for a token, as the game sends none.
/// </summary>
public static class LogRoutes
{
    public const string Unknown = "This code doesn't exist.";
    public const string Used = "You have already used this code.";
    public const string Expired = "This code has expired.";

    public static void Map(WebApplication app, ServerContext server)
    {
        var group = app.MapGroup("/log");
        group.MapPost("/api/user/log", (HttpRequest request) => Store(request, server));
        group.MapPost("/api/user/event", (HttpRequest request) => Store(request, server));
        group.MapPost("/api/giftcode/check", (HttpRequest request) => Check(request, server));
    }

    static async Task<IResult> Store(HttpRequest request, ServerContext server)
    {
        var (body, refusal) = await Replies.ReadObject(request);
        if (refusal is not null)
            return refusal;
        if (body.Text("appId") is not { } appId || body.Text("deviceId") is null || body.Text("name") is not { } name)
            return Results.BadRequest("A record names its appId, deviceId and name.");
        if (appId != server.Settings.BackendAppId)
            return Replies.Forbidden();

        // The raw text is stored, so deviceId and fields not checked above are kept too.
        server.Database.Execute("INSERT INTO purchases (received, body) VALUES ($now, $body)", ("$now", server.Now), ("$body", body.GetRawText()));
        request.HttpContext.Note(name);
        return Results.Ok();
    }

    static async Task<IResult> Check(HttpRequest request, ServerContext server)
    {
        var (body, refusal) = await Replies.ReadObject(request);
        if (refusal is not null)
            return refusal;
        if (body.Text("appId") is not { } appId || body.Text("deviceId") is not { } deviceId || body.Text("code") is not { } typed)
            return Results.BadRequest("A check names its appId, deviceId and code.");
        if (appId != server.Settings.BackendAppId)
            return Replies.Forbidden();

        // The settings lookup and the stored claim share this form: " abc1 " and "ABC1" are one
        // code, so retyping it differently earns no second grant.
        var code = typed.Trim().ToUpperInvariant();
        if (!server.Settings.GiftCodes.TryGetValue(code, out var gift))
            return Refuse(request, "unknown", Unknown);
        // A code ends at the very instant of Expires, and one without it doesn't end. Checked
        // before the claim, so an expired code leaves no row.
        if (gift.Expires is { } end && end <= server.Clock.GetUtcNow())
            return Refuse(request, "expired", Expired, gift.GiftType);
        // Test and claim are one statement, so two simultaneous requests can't both pass a
        // separate check. It counts 0 rows when this device already holds the code, which needs a
        // unique key over code and device.
        var claimed = server.Database.Execute("INSERT OR IGNORE INTO codes (code, device, used) VALUES ($code, $device, $now)",
            ("$code", code), ("$device", deviceId), ("$now", server.Now));
        if (claimed == 0)
            return Refuse(request, "used", Used, gift.GiftType);

        request.HttpContext.Note($"{code} granted");
        return Results.Json(new
        {
            code = 0,
            result = new
            {
                giftType = gift.GiftType,
                gift = new
                {
                    gift.RubyAmount,
                    gift.GoldAmount,
                    gift.UnlimitedEnergyTime,
                    gift.ItemId,
                    gift.ItemAmount,
                },
                message = "",
            },
        }, Format);
    }

    /// <summary>
    /// A refusal is still HTTP 200; code 1 instead of 0 marks it. An unknown code has no gift to
    /// take a type from, hence 0.
    /// </summary>
    static IResult Refuse(HttpRequest request, string why, string message, int giftType = 0)
    {
        request.HttpContext.Note(why);
        return Results.Json(new { code = 1, result = new { giftType, message } }, Format);
    }

    /// <summary>The game reads its keys exactly as named.</summary>
    static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = null };
}

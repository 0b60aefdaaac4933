/*
 * Serves one in-house campaign, whose id and target come from the settings and whose pictures come
 * from the table inhouse_creatives. Map first has Seed copy the pictures from the assembly's
 * resources into that table, then maps the same three routes under both prefixes. Campaign lists
 * links that File answers, and Action records what was done with an ad. Campaign and Action need a
 * bearer token that server.Tokens knows, so a login comes first; File asks for none.
 */
using System.Text.Json;

namespace Tastelune.Server;

/// <summary>
/// The SDK's in-house ads, under /sdk-ads and the test host's /sdk-test: the current campaign, the reports of shows and
/// taps, and the campaign's pictures, found by name in their table.
/// </summary>
public static class SdkAdsRoutes
{
    /// <summary>The campaign's pictures, by the kind of ad each is for (1 icon … 7 landscape video, stills here).</summary>
    public static readonly (int Type, string Name)[] Creatives =
    [
        (1, "gullwing-icon.png"),
        (2, "gullwing-banner.png"),
        (3, "gullwing-square.png"),
        (4, "gullwing-full-portrait.png"),
        (5, "gullwing-full-landscape.png"),
        (6, "gullwing-video-portrait.png"),
        (7, "gullwing-video-landscape.png"),
    ];

    public static void Map(WebApplication app, ServerContext server)
    {
        Seed(server.Database);
        foreach (var prefix in new[] { "/sdk-ads", "/sdk-test" })
        {
            var group = app.MapGroup(prefix);
            // Each pass captures its own prefix, so a campaign fetched under /sdk-test links to
            // files under /sdk-test.
            group.MapGet("/api/ads", (HttpRequest request) => Campaign(request, prefix, server));
            group.MapPost("/api/ads/action", (HttpRequest request) => Action(request, server));
            group.MapGet("/files/{name}", (string name, HttpContext context) => File(name, context, server));
        }
    }

    static void Seed(Database database) => database.Write(() =>
    {
        var assembly = typeof(SdkAdsRoutes).Assembly;
        foreach (var (type, name) in Creatives)
        {
            // A name in Creatives without an embedded resource stops the server from starting,
            // rather than leaving a link without a picture.
            using var stream = assembly.GetManifestResourceStream($"inhouse/{name}")
                ?? throw new InvalidDataException($"The server is built without its picture {name}");
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            // Replaces the row at each start, so the build's pictures win over those in the table.
            // Nothing is deleted: a name dropped from Creatives stays in an existing database and
            // is still listed.
            database.Execute("INSERT OR REPLACE INTO inhouse_creatives (name, type, bytes) VALUES ($name, $type, $bytes)",
                ("$name", name), ("$type", type), ("$bytes", bytes.ToArray()));
        }
    });

    static IResult Campaign(HttpRequest request, string prefix, ServerContext server)
    {
        // Tokens are held in memory, so one issued before a restart is refused here and the client
        // must log in again.
        if (server.Tokens.HolderOf(request) is null)
            return Replies.Unauthorized();
        var files = $"{request.Scheme}://{request.Host}{prefix}/files/";
        var ads = server.Database.Rows("SELECT type, name FROM inhouse_creatives ORDER BY type, name")
            .Select(row => new { type = (long)row[0]!, url = files + Uri.EscapeDataString((string)row[1]!), name = (string)row[1]! })
            .ToList();
        request.HttpContext.Note($"{ads.Count} ads");
        return Results.Json(new { id = server.Settings.InhouseCampaignId, ads, targetUrl = server.Settings.InhouseTargetUrl });
    }

    static async Task<IResult> Action(HttpRequest request, ServerContext server)
    {
        if (server.Tokens.HolderOf(request) is not { } holder)
            return Replies.Unauthorized();
        var (body, refusal) = await Replies.ReadObject(request);
        if (refusal is not null)
            return refusal;
        // Either may be null here; the patterns below refuse null along with values out of range,
        // so the insert gets real numbers.
        var (act, type) = (Number(body, "act"), Number(body, "type"));
        if (body.Text("campId") is not { } campaign || act is not (1 or 2) || type is not (>= 1 and <= 7))
            return Results.BadRequest("An action names its campId, an act of 1 or 2 and a type from 1 to 7.");
        // The user is the token's holder, such as "backend:" and a user, and is not read from the
        // body.
        server.Database.Execute(
            "INSERT INTO inhouse_actions (received, user, campaign, act, type) VALUES ($now, $user, $campaign, $act, $type)",
            ("$now", server.Now), ("$user", holder), ("$campaign", campaign), ("$act", act), ("$type", type));
        request.HttpContext.Note($"act {act} type {type}");
        return Results.Ok();
    }

    static int? Number(JsonElement body, string name) =>
        body.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null;

    static IResult File(string name, HttpContext context, ServerContext server)
    {
        // No row gives no byte array, hence 404 for an unknown name.
        if (server.Database.Scalar("SELECT bytes FROM inhouse_creatives WHERE name = $name", ("$name", name)) is not byte[] bytes)
            return Results.NotFound();
        context.Note(name);
        return Results.Bytes(bytes, "image/png");
    }
}

/*
 * Runs partner campaigns from the tables promo_campaigns and promo_files, which Map fills through
 * Seed before it maps the routes. Campaigns combines both tables into one JSON list, whose links
 * lead back to Page and File here. Update checks a report against promo_campaigns and appends it
 * to a third table, promo. Campaigns and Update demand the settings' PromoAppKey, while Page and
 * File need only a known id or name. Pictures are not stored: a file row holds a poster and a
 * size, from which PromoArt draws.
 */
using System.Net;
using System.Text.Json;

namespace Tastelune.Server;

/// <summary>
/// The cross-promotion service, under /promo: the campaigns of our partners for the game's key, the reports of what was
/// shown and clicked, each partner's page, and the creatives, which are found by name in the seed and drawn from the
/// game's posters.
/// </summary>
public static class PromoRoutes
{
    /// <summary>
    /// Used for the route group and for the absolute links in Campaigns, so that both change
    /// together.
    /// </summary>
    const string Prefix = "/promo";

    /// <summary>The seed's partners: id, the package of the promoted app, its title and slogan, and the poster it is drawn from.</summary>
    static readonly (string Id, string Package, string Title, string Slogan, string Poster)[] Partners =
    [
        ("sunny-sip", "com.sunnysip.lemonade", "Sunny Sip Lemonade", "Squeezed this morning, gone by noon!", "ads/house-1"),
        ("gullwing", "com.gullwing.ferries", "Gullwing Ferries", "Four islands, one lovely breeze.", "ads/house-2"),
        ("moonrise", "com.moonrise.bakery", "Moonrise Bakery", "Warm from the oven before you wake.", "ads/house-3"),
    ];

    /// <summary>What each partner offers: an icon, full-screen pictures and, as stills, videos, upright and on their side.</summary>
    static readonly (string Type, string Suffix, int Width, int Height)[] Creatives =
    [
        ("1", "icon", 256, 256),
        ("4", "portrait", 1080, 1920),
        ("5", "landscape", 1920, 1080),
        ("6", "video-portrait", 1080, 1920),
        ("7", "video-landscape", 1920, 1080),
    ];

    /// <summary>
    /// Must run before the app starts. If seeding throws, StandInServer.Start disposes the database
    /// and passes the exception on.
    /// </summary>
    public static void Map(WebApplication app, ServerContext server)
    {
        Seed(server.Database);
        var group = app.MapGroup(Prefix);
        group.MapGet("/api/camp/get", (HttpRequest request) => Campaigns(request, server));
        group.MapPost("/api/camp/update", (HttpRequest request) => Update(request, server));
        group.MapGet("/pages/{id}", (string id, HttpContext context) => Page(id, context, server));
        group.MapGet("/files/{name}", (string name, HttpContext context) => File(name, context, server));
    }

    /// <summary>The first start lays down the partners; later ones keep whatever an operator changed since.</summary>
    static void Seed(Database database) => database.Write(() =>
    {
        // The index becomes the position that Campaigns sorts by, so the array's order is the
        // order sent. As existing rows are ignored, a changed title or order here doesn't reach a
        // database that already has the partner.
        for (var i = 0; i < Partners.Length; i++)
        {
            var (id, package, title, slogan, poster) = Partners[i];
            database.Execute("""
                INSERT OR IGNORE INTO promo_campaigns (id, position, package, title, slogan, time)
                VALUES ($id, $position, $package, $title, $slogan, 1)
                """, ("$id", id), ("$position", i), ("$package", package), ("$title", title), ("$slogan", slogan));
            for (var j = 0; j < Creatives.Length; j++)
            {
                var (type, suffix, width, height) = Creatives[j];
                // The name joins partner and suffix, as in "sunny-sip-icon.png", and is what File
                // looks up, so it must be unique across campaigns. Three partners with five
                // creatives each give 15 rows.
                database.Execute("""
                    INSERT OR IGNORE INTO promo_files (name, campaign, position, type, poster, width, height)
                    VALUES ($name, $campaign, $position, $type, $poster, $width, $height)
                    """, ("$name", $"{id}-{suffix}.png"), ("$campaign", id), ("$position", j), ("$type", type), ("$poster", poster),
                    ("$width", width), ("$height", height));
            }
        }
    });

    static IResult Campaigns(HttpRequest request, ServerContext server)
    {
        // A missing parameter reads as empty text and a repeated one is joined with commas, so
        // os=1&os=2 becomes "1,2" and is refused. The value of os is only checked; it doesn't
        // change the list.
        if (request.Query["appId"].ToString() is not { Length: > 0 } appId || request.Query["os"].ToString() is not ("1" or "2"))
            return Results.BadRequest("Ask with an appId and an os of 1 or 2.");
        if (appId != server.Settings.PromoAppKey)
            return Replies.Forbidden();

        var root = $"{request.Scheme}://{request.Host}{Prefix}";
        // Grouping keeps the order of the rows, so each campaign's files stay sorted by position.
        // One query serves all campaigns instead of one for each.
        var files = server.Database.Rows("SELECT campaign, type, name FROM promo_files ORDER BY campaign, position")
            .GroupBy(row => (string)row[0]!)
            .ToDictionary(group => group.Key, group => group.Select(row => new
            {
                type = (string)row[1]!,
                url = $"{root}/files/{Uri.EscapeDataString((string)row[2]!)}",
                name = (string)row[2]!,
                targetUrl = "",
                pknId = "",
                id = "",
            }).ToList());
        // A campaign without files gets an empty arrImages, not a missing one. Its targetUrl leads
        // to the partner's page on this server, and the package goes out as pknId.
        var campaigns = server.Database.Rows("SELECT id, package, time FROM promo_campaigns ORDER BY position").Select(row => new
        {
            id = (string)row[0]!,
            pknId = (string)row[1]!,
            targetUrl = $"{root}/pages/{Uri.EscapeDataString((string)row[0]!)}",
            arrImages = files.GetValueOrDefault((string)row[0]!) ?? [],
            time = (long)row[2]!,
        }).ToList();
        request.HttpContext.Note($"{campaigns.Count} campaigns");
        return Results.Json(new { code = 200, result = campaigns });
    }

    /// <summary>A report that a creative was shown (act 1) or clicked (act 2), stored as it came.</summary>
    static async Task<IResult> Update(HttpRequest request, ServerContext server)
    {
        var (body, refusal) = await Replies.ReadObject(request);
        if (refusal is not null)
            return refusal;
        // Number gives null for a missing or malformed field, which fails these patterns as a
        // wrong value does. While os and act must be 1 or 2, type may be any 32-bit integer.
        if (body.Text("appId") is not { } appId || body.Text("deviceId") is null || body.Text("campId") is not { } campaign
            || Number(body, "os") is not (1 or 2) || Number(body, "act") is not (1 or 2) || Number(body, "type") is not { } type)
            return Results.BadRequest("A report names its appId, deviceId, campId, os, act and type.");
        if (appId != server.Settings.PromoAppKey)
            return Replies.Forbidden();
        // Comes after the key check, so only a caller with the right appId learns whether a
        // campaign exists.
        if (server.Database.Scalar("SELECT 1 FROM promo_campaigns WHERE id = $id", ("$id", campaign)) is null)
            return Results.NotFound();

        server.Database.Execute("INSERT INTO promo (received, body) VALUES ($now, $body)", ("$now", server.Now), ("$body", body.GetRawText()));
        request.HttpContext.Note($"act {Number(body, "act")} type {type}");
        return Results.Ok();
    }

    static IResult Page(string id, HttpContext context, ServerContext server)
    {
        // The pattern matches exactly one row, so an unknown id falls through to 404.
        if (server.Database.Rows("SELECT title, slogan FROM promo_campaigns WHERE id = $id", ("$id", id)) is not [var row])
            return Results.NotFound();
        // The texts come from the database, where an operator may change them. Encoding keeps a
        // character such as < as text instead of letting it open a tag in the page.
        var (title, slogan) = (WebUtility.HtmlEncode((string)row[0]!), WebUtility.HtmlEncode((string)row[1]!));
        context.Note(id);
        return Results.Content($"""
            <!DOCTYPE html>
            <html lang="en"><head><meta charset="utf-8"><title>{title}</title></head>
            <body style="font-family: sans-serif; text-align: center; padding: 3em"><h1>{title}</h1><p>{slogan}</p></body></html>
            """, "text/html; charset=utf-8");
    }

    static async Task<IResult> File(string name, HttpContext context, ServerContext server)
    {
        if (server.Database.Rows("SELECT poster, width, height FROM promo_files WHERE name = $name", ("$name", name)) is not [var row])
            return Results.NotFound();
        // SQLite integers arrive as boxed longs, which must be unboxed as long before they are
        // narrowed; a direct cast to int would throw. Poster and size come from the row, so a
        // change there changes the picture without a change to Creatives.
        var png = await PromoArt.Draw((string)row[0]!, (int)(long)row[1]!, (int)(long)row[2]!);
        context.Note(name);
        return Results.Bytes(png, "image/png");
    }

    /// <summary>
    /// Null for a missing field, a quoted "1", a fraction such as 1.5 or a number beyond 32 bits,
    /// so callers can refuse them all with one pattern. The body must be an object, as
    /// TryGetProperty throws on other kinds.
    /// </summary>
    static int? Number(JsonElement body, string name) =>
        body.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)
            ? number
            : null;
}

using System.Security.Cryptography;

namespace Tastelune.Server;

/// <summary>
/// The cloud, under /cloud: the remote configuration, handed out as the settings hold it to anyone; a sign-in with a
/// social network session; one realtime record a player, under their cloud id; and the players' document trees, each
/// "User"/&lt;social id&gt; with its sub-collections. Every record and document is a JSON object.
/// </summary>
public static class CloudRoutes
{
    public const string SessionKind = "cloud";

    /// <summary>
    /// What a record or a document may hold. A save at the second restaurant's fifth level is about 11 KiB of JSON, and it
    /// grows slowly with each restaurant unlocked: a mebibyte holds a save of the last restaurant many times over, and
    /// still keeps one player from filling the disk with one request.
    /// </summary>
    public const int BodyLimit = 1024 * 1024;

    const int CloudIdLength = 28;

    /// <summary>The bot that gives every player energy: its gifts lie in the player's own tree.</summary>
    const string BotId = "9999";

    public static readonly string[] Collections = ["GiveEnergy", "Help", "Request", "Wave", "GiveRuby", "Certificate"];

    public static void Map(WebApplication app, ServerContext server)
    {
        var group = app.MapGroup("/cloud");
        group.MapGet("/api/remote-config", (HttpContext context) =>
        {
            context.Note($"{server.Settings.RemoteConfig.Count} values");
            return Results.Json(server.Settings.RemoteConfig);
        });
        group.MapPost("/api/sign-in", (HttpRequest request) => SignIn(request, server));
        group.MapDelete("/api/sessions", (HttpRequest request) =>
            server.Sessions.Revoke(request, SessionKind) ? Results.NoContent() : Replies.Unauthorized());

        group.MapGet("/realtime/{key}", (HttpRequest request, string key) => WithRecord(request, server, key, () =>
            server.Database.Scalar("SELECT body FROM cloud_records WHERE cloud_id = $id", ("$id", key)) is string body
                ? Results.Text(body, "application/json")
                : Results.Text("null", "application/json")));
        group.MapPut("/realtime/{key}", (HttpRequest request, string key) => WithRecord(request, server, key, async () =>
        {
            var (body, refusal) = await Replies.ReadObject(request, BodyLimit);
            if (refusal is not null)
                return refusal;
            server.Database.Execute("""
                INSERT INTO cloud_records (cloud_id, body, updated) VALUES ($id, $body, $now)
                ON CONFLICT (cloud_id) DO UPDATE SET body = excluded.body, updated = excluded.updated
                """, ("$id", key), ("$body", body.GetRawText()), ("$now", server.Now));
            return Results.NoContent();
        }));
        group.MapDelete("/realtime/{key}", (HttpRequest request, string key) => WithRecord(request, server, key, () =>
        {
            server.Database.Execute("DELETE FROM cloud_records WHERE cloud_id = $id", ("$id", key));
            return Results.NoContent();
        }));

        group.MapMethods("/documents/{**path}", ["GET", "PUT", "DELETE"], (HttpRequest request, string path) => Document(request, server, path));
    }

    /// <summary>What a request may do in the document tree.</summary>
    public enum Access
    {
        Read,
        Write,
        Delete,
    }

    /// <summary>A path of the document tree: a player's document, one of its collections, or a document in one.</summary>
    public sealed record DocumentPath(string Owner, string? Collection, string? Id)
    {
        public bool IsCollection => Collection is not null && Id is null;

        public override string ToString() => Collection is null ? $"User/{Owner}" : Id is null ? $"User/{Owner}/{Collection}" : $"User/{Owner}/{Collection}/{Id}";
    }

    /// <summary>
    /// The path, when it names the tree of an account this server issued and ids of the kinds its collections hold:
    /// social ids, restaurant numbers among certificates, and the bot's id among one's own energy gifts only.
    /// </summary>
    public static DocumentPath? Parse(ServerContext server, string path, string self)
    {
        var parts = path.Split('/');
        if (parts.Length is not (2 or 3 or 4) || parts[0] != "User" || !IsIssued(server, parts[1]))
            return null;
        if (parts.Length == 2)
            return new(parts[1], null, null);
        if (!Collections.Contains(parts[2]))
            return null;
        if (parts.Length == 3)
            return new(parts[1], parts[2], null);
        var id = parts[3];
        var fits = parts[2] == "Certificate" ? IsRestaurant(id)
            : parts[2] == "GiveEnergy" && id == BotId ? parts[1] == self
            : IsIssued(server, id);
        return fits ? new(parts[1], parts[2], id) : null;
    }

    /// <summary>
    /// Everything in one's own tree; in another's, reading their document and their waves and certificates, writing the
    /// document named by one's own id among their help requests, energy, waves and rubies, and deleting the one among
    /// their requests.
    /// </summary>
    public static bool Allows(DocumentPath path, Access access, string self)
    {
        if (path.Owner == self)
            return true;
        return access switch
        {
            Access.Read => path.Collection is null or "Wave" or "Certificate",
            Access.Write => path.Id == self && path.Collection is "Help" or "GiveEnergy" or "Wave" or "GiveRuby",
            _ => path.Id == self && path.Collection is "Request",
        };
    }

    static bool IsRestaurant(string id) => id.Length is >= 1 and <= 3 && id[0] != '0' && id.All(char.IsAsciiDigit);

    static bool IsIssued(ServerContext server, string id) => SocialRoutes.IsSocialId(id)
        && server.Database.Scalar("SELECT 1 FROM social_accounts WHERE id = $id", ("$id", id)) is not null;

    static async Task<IResult> SignIn(HttpRequest request, ServerContext server)
    {
        var (body, refusal) = await Replies.ReadObject(request);
        if (refusal is not null)
            return refusal;
        if (body.Text("accessToken") is not { } token)
            return Results.BadRequest("A sign-in carries the social network's access token.");
        if (server.Sessions.HolderOf(token, SocialRoutes.SessionKind) is not { } socialId)
            return Replies.Unauthorized();

        // The cloud user and the session are made together, or neither is.
        return server.Database.Write(() =>
        {
            server.Database.Execute("INSERT OR IGNORE INTO cloud_users (cloud_id, social_id, created) VALUES ($cloud, $social, $now)",
                ("$cloud", NewCloudId()), ("$social", socialId), ("$now", server.Now));
            var cloudId = (string)server.Database.Scalar("SELECT cloud_id FROM cloud_users WHERE social_id = $social", ("$social", socialId))!;
            return Results.Json(new { cloudId, socialId, token = server.Sessions.Issue(SessionKind, cloudId) });
        });
    }

    /// <summary>The signed-in player's cloud id and social id, or null for a session the cloud does not know.</summary>
    static (string CloudId, string SocialId)? Player(HttpRequest request, ServerContext server) =>
        server.Sessions.HolderOf(request, SessionKind) is { } cloudId
        && server.Database.Scalar("SELECT social_id FROM cloud_users WHERE cloud_id = $id", ("$id", cloudId)) is string socialId
            ? (cloudId, socialId)
            : null;

    static Task<IResult> WithRecord(HttpRequest request, ServerContext server, string key, Func<IResult> answer) =>
        WithRecord(request, server, key, () => Task.FromResult(answer()));

    static async Task<IResult> WithRecord(HttpRequest request, ServerContext server, string key, Func<Task<IResult>> answer)
    {
        if (Player(request, server) is not { } player)
            return Replies.Unauthorized();
        if (key.Length != CloudIdLength || !key.All(char.IsAsciiLetterOrDigit)
            || server.Database.Scalar("SELECT 1 FROM cloud_users WHERE cloud_id = $id", ("$id", key)) is null)
            return Results.BadRequest("Not a cloud id.");
        return key == player.CloudId ? await answer() : Replies.Forbidden();
    }

    static async Task<IResult> Document(HttpRequest request, ServerContext server, string text)
    {
        if (Player(request, server) is not { } player)
            return Replies.Unauthorized();
        if (Parse(server, text, player.SocialId) is not { } path)
            return Results.BadRequest("Not a path of the document tree.");
        var access = request.Method switch { "GET" => Access.Read, "PUT" => Access.Write, _ => Access.Delete };
        if (path.IsCollection && access != Access.Read)
            return Results.BadRequest("A collection is only listed.");
        if (!Allows(path, access, player.SocialId))
            return Replies.Forbidden();

        var key = path.ToString();
        switch (access)
        {
            case Access.Read when path.IsCollection:
                var documents = server.Database.Rows("SELECT path, body FROM cloud_documents WHERE collection = $collection ORDER BY position",
                    ("$collection", key));
                return Results.Json(new
                {
                    documents = documents.Select(row => new
                    {
                        id = ((string)row[0]!)[(key.Length + 1)..],
                        body = System.Text.Json.JsonDocument.Parse((string)row[1]!).RootElement,
                    }),
                });
            case Access.Read:
                return server.Database.Scalar("SELECT body FROM cloud_documents WHERE path = $path", ("$path", key)) is string body
                    ? Results.Text(body, "application/json")
                    : Results.NotFound();
            case Access.Write:
                var (json, refusal) = await Replies.ReadObject(request, BodyLimit);
                if (refusal is not null)
                    return refusal;
                // A replaced document keeps its place in its collection's order.
                server.Database.Execute("""
                    INSERT INTO cloud_documents (path, collection, body, updated) VALUES ($path, $collection, $body, $now)
                    ON CONFLICT (path) DO UPDATE SET body = excluded.body, updated = excluded.updated
                    """, ("$path", key), ("$collection", path.Collection is null ? "User" : $"User/{path.Owner}/{path.Collection}"),
                    ("$body", json.GetRawText()), ("$now", server.Now));
                return Results.NoContent();
            default:
                server.Database.Execute("DELETE FROM cloud_documents WHERE path = $path", ("$path", key));
                return Results.NoContent();
        }
    }

    static string NewCloudId()
    {
        const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        return RandomNumberGenerator.GetString(Alphabet, CloudIdLength);
    }
}

/*
 * Serves accounts, sessions, a small graph and pictures over HTTP from the server's database.
 * Listing accounts, creating one, signing in and fetching a picture need no session; the other
 * routes look up the request's session first. Create and SignIn both end in Opened, which issues
 * the token that later requests are recognised by. The /me routes go through WithAccount, which
 * turns that session back into an account row. Ids tie it together: NewSocialId makes them,
 * IsSocialId checks their shape, and sessions, picture addresses and stored invitations carry
 * them.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tastelune.Server;

/// <summary>
/// The social network, under /social: the accounts on this server, each signing in without a password, as players on
/// one machine share it; its graph of the signed-in account, where every other account is a friend; the accounts'
/// pictures; and invitations, which are kept and read by nobody.
/// </summary>
public static class SocialRoutes
{
    /// <summary>
    /// Issue, HolderOf and Revoke must all be given this same kind, or a session opened here would
    /// not be found again.
    /// </summary>
    public const string SessionKind = "social";

    /// <summary>
    /// Counted in runes, not UTF-16 units, so an emoji that takes two chars uses up one of the 24.
    /// </summary>
    public const int LongestName = 24;

    /// <summary>
    /// Shared by NewSocialId and IsSocialId, so new ids pass the check; changing it would make ids
    /// already stored fail that check at sign-in and for pictures.
    /// </summary>
    const int IdLength = 15;

    public static void Map(WebApplication app, ServerContext server)
    {
        var group = app.MapGroup("/social");
        // Open to callers without a session, as a client needs an id from here to sign in; the
        // portraits listed are the names that Create accepts.
        group.MapGet("/api/accounts", (HttpRequest request) => Results.Json(new
        {
            accounts = Accounts(server).Select(account => Listed(request, account)),
            portraits = Portraits.Names,
        }));
        group.MapPost("/api/accounts", (HttpRequest request) => Create(request, server));
        group.MapPost("/api/sessions", (HttpRequest request) => SignIn(request, server));
        group.MapDelete("/api/sessions", (HttpRequest request) =>
            server.Sessions.Revoke(request, SessionKind) ? Results.NoContent() : Replies.Unauthorized());
        group.MapPost("/api/requests", (HttpRequest request) => Invite(request, server));

        group.MapGet("/me", (HttpRequest request) => WithAccount(request, server, me => Results.Json(new { name = me.Name, id = me.Id })));
        group.MapGet("/me/picture", (HttpRequest request) =>
            WithAccount(request, server, me => Results.Json(new { data = new { url = PictureUrl(request, me.Id) } })));
        group.MapGet("/me/friends", (HttpRequest request) => WithAccount(request, server, me =>
        {
            var friends = Accounts(server).Where(account => account.Id != me.Id).Select(account => new
            {
                id = account.Id,
                name = account.Name,
                picture = new { data = new { url = PictureUrl(request, account.Id) } },
            }).ToList();
            request.HttpContext.Note($"{friends.Count} friends");
            return Results.Json(new { data = friends });
        }));
        group.MapGet("/pictures/{id}", async (string id) =>
        {
            // The shape is checked before the database is asked; a malformed id and an unknown one
            // get the same 404.
            if (!IsSocialId(id) || server.Database.Scalar("SELECT portrait FROM social_accounts WHERE id = $id", ("$id", id)) is not string portrait)
                return Results.NotFound();
            return Results.Bytes(await Portraits.Png(server.Database, portrait), "image/png");
        });
    }

    public sealed record Account(string Id, string Name, string Portrait);

    /// <summary>Every account, oldest first.</summary>
    public static List<Account> Accounts(ServerContext server) =>
        [.. server.Database.Rows("SELECT id, name, portrait FROM social_accounts ORDER BY position")
            .Select(row => new Account((string)row[0]!, (string)row[1]!, (string)row[2]!))];

    /// <summary>
    /// Null when no row has the id, which SignIn answers with 404 and WithAccount with a refusal.
    /// </summary>
    public static Account? AccountOf(ServerContext server, string id) =>
        server.Database.Rows("SELECT id, name, portrait FROM social_accounts WHERE id = $id", ("$id", id))
            .Select(row => new Account((string)row[0]!, (string)row[1]!, (string)row[2]!)).FirstOrDefault();

    /// <summary>Whether the text has the shape of an id this network issues: fifteen digits, so never the bot's "9999".</summary>
    public static bool IsSocialId(string id) => id.Length == IdLength && id.All(char.IsAsciiDigit);

    /// <summary>
    /// A name as it will be shown: trimmed, 1 to 24 characters, plain text without control characters or the marks that
    /// start markup. Null when it is none.
    /// </summary>
    public static string? PlainName(string? text)
    {
        // Trimming comes first, so outer spaces don't count towards the length, and a name of
        // spaces alone becomes empty and is refused.
        var name = text?.Trim();
        if (string.IsNullOrEmpty(name))
            return null;
        var runes = name.EnumerateRunes().ToList();
        if (runes.Count > LongestName)
            return null;
        foreach (var rune in runes)
        {
            // Format characters include the zero-width joiner, so an emoji built from several
            // joined ones is refused, while a single emoji passes.
            if (rune.Value is '<' or '>' || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate
                or UnicodeCategory.OtherNotAssigned)
                return null;
        }
        return name;
    }

    static object Listed(HttpRequest request, Account account) => new { id = account.Id, name = account.Name, picture = PictureUrl(request, account.Id) };

    /// <summary>
    /// Built from the scheme, host and path base of the request being answered, so the address is
    /// absolute and leads back the way the client came.
    /// </summary>
    static string PictureUrl(HttpRequest request, string id) => $"{request.Scheme}://{request.Host}{request.PathBase}/social/pictures/{id}";

    static async Task<IResult> Create(HttpRequest request, ServerContext server)
    {
        var (body, refusal) = await Replies.ReadObject(request);
        if (refusal is not null)
            return refusal;
        // A missing name and one that is not a JSON string both become null, which PlainName
        // refuses like an empty name.
        if (PlainName(body.TryGetProperty("name", out var given) && given.ValueKind == JsonValueKind.String ? given.GetString() : null)
            is not { } name)
            return Results.BadRequest($"A name is plain text of 1 to {LongestName} characters.");
        if (body.Text("portrait") is not { } portrait || !Portraits.Names.Contains(portrait))
            return Results.BadRequest("A portrait is one of those the accounts list names.");

        // The account and its first session are made together, or neither is.
        var opened = server.Database.Write(() =>
        {
            string id;
            // An ignored insert, as when the id is already taken, changes 0 rows, so the loop
            // draws another id until a row goes in.
            do
                id = NewSocialId();
            while (server.Database.Execute(
                "INSERT OR IGNORE INTO social_accounts (id, name, portrait, created) VALUES ($id, $name, $portrait, $now)",
                ("$id", id), ("$name", name), ("$portrait", portrait), ("$now", server.Now)) == 0);
            return Opened(request, server, new Account(id, name, portrait));
        });
        // Started once the account is stored and not awaited, so the reply doesn't wait for the
        // picture to be finished; the pictures route asks for the same portrait.
        _ = Portraits.Png(server.Database, portrait);
        request.HttpContext.Note("created");
        return opened;
    }

    static async Task<IResult> SignIn(HttpRequest request, ServerContext server)
    {
        var (body, refusal) = await Replies.ReadObject(request);
        if (refusal is not null)
            return refusal;
        if (body.Text("id") is not { } id || !IsSocialId(id))
            return Results.BadRequest("A sign-in names an account's id.");
        // An id of the wrong shape has already been answered with 400, so 404 here means a
        // well-formed id without an account.
        return AccountOf(server, id) is { } account ? Opened(request, server, account) : Results.NotFound();
    }

    /// <summary>
    /// More than formatting: each call issues a session token, so call it once per sign-in and only
    /// for an account that has been stored.
    /// </summary>
    static IResult Opened(HttpRequest request, ServerContext server, Account account) => Results.Json(new
    {
        id = account.Id,
        name = account.Name,
        picture = PictureUrl(request, account.Id),
        token = server.Sessions.Issue(SessionKind, account.Id),
    });

    static async Task<IResult> Invite(HttpRequest request, ServerContext server)
    {
        // The session is checked before the body is read, and the sender is taken from it, not
        // from anything the body says.
        if (server.Sessions.HolderOf(request, SessionKind) is not { } sender)
            return Replies.Unauthorized();
        var (body, refusal) = await Replies.ReadObject(request);
        if (refusal is not null)
            return refusal;
        if (body.Text("message") is not { } message)
            return Results.BadRequest("A request carries a message.");
        server.Database.Execute("INSERT INTO social_requests (received, sender, message) VALUES ($now, $sender, $message)",
            ("$now", server.Now), ("$sender", sender), ("$message", message));
        return Results.Ok();
    }

    /// <summary>
    /// The account is read afresh for each request, so a session whose account row is gone is
    /// refused just like a missing session.
    /// </summary>
    static IResult WithAccount(HttpRequest request, ServerContext server, Func<Account, IResult> answer) =>
        server.Sessions.HolderOf(request, SessionKind) is { } id && AccountOf(server, id) is { } account
            ? answer(account)
            : Replies.Unauthorized();

    /// <summary>Fifteen digits, the first never 0.</summary>
    static string NewSocialId() => string.Create(IdLength, 0, (digits, _) =>
    {
        // The upper bound is exclusive: the first digit is drawn from 1 to 9 and the rest from 0
        // to 9, so ids run from 100000000000000 to 999999999999999.
        for (var i = 0; i < digits.Length; i++)
            digits[i] = (char)('0' + RandomNumberGenerator.GetInt32(i == 0 ? 1 : 0, 10));
    });
}

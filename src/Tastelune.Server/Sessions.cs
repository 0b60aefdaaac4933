namespace Tastelune.Server;

/// <summary>
/// The sessions of the social network and the cloud, kept in the database by their tokens' hashes, so that they outlast
/// a restart of the server and nothing stored can be replayed. Each lasts until its holder signs out.
/// </summary>
public sealed class Sessions(Database database, TimeProvider clock)
{
    public string Issue(string kind, string holder)
    {
        var token = Tokens.NewToken();
        database.Execute("INSERT INTO sessions (hash, kind, holder, created) VALUES ($hash, $kind, $holder, $now)",
            ("$hash", Tokens.Hash(token)), ("$kind", kind), ("$holder", holder), ("$now", clock.GetUtcNow().ToString("O")));
        return token;
    }

    /// <summary>The holder of the request's bearer token of that kind, or null.</summary>
    public string? HolderOf(HttpRequest request, string kind) => Tokens.BearerOf(request) is { } token ? HolderOf(token, kind) : null;

    public string? HolderOf(string token, string kind) =>
        database.Scalar("SELECT holder FROM sessions WHERE hash = $hash AND kind = $kind", ("$hash", Tokens.Hash(token)), ("$kind", kind)) as string;

    /// <summary>Ends the request's session of that kind; false when it had none.</summary>
    public bool Revoke(HttpRequest request, string kind) => Tokens.BearerOf(request) is { } token
        && database.Execute("DELETE FROM sessions WHERE hash = $hash AND kind = $kind", ("$hash", Tokens.Hash(token)), ("$kind", kind)) > 0;
}

using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Tastelune.Server;

/// <summary>
/// Bearer tokens of 256 random bits. Only their hashes are kept, each with its holder and its end, so that nothing
/// the server stores can be replayed.
/// </summary>
public sealed class Tokens(TimeProvider clock, TimeSpan lifetime)
{
    readonly ConcurrentDictionary<string, (string Holder, DateTimeOffset Ends)> issued = [];

    public string Issue(string holder)
    {
        var token = NewToken();
        issued[Hash(token)] = (holder, clock.GetUtcNow() + lifetime);
        return token;
    }

    /// <summary>256 random bits, as URL-safe text.</summary>
    public static string NewToken() =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>The request's bearer token, or null when it has none.</summary>
    public static string? BearerOf(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith("Bearer ", StringComparison.Ordinal) && header["Bearer ".Length..].Trim() is { Length: > 0 } token
            ? token
            : null;
    }

    /// <summary>The holder of the request's bearer token, or null when it has none, an unknown one or one that has ended.</summary>
    public string? HolderOf(HttpRequest request)
    {
        return BearerOf(request) is { } token && issued.TryGetValue(Hash(token), out var entry) && entry.Ends > clock.GetUtcNow()
            ? entry.Holder
            : null;
    }

    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}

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
        var token = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        issued[Hash(token)] = (holder, clock.GetUtcNow() + lifetime);
        return token;
    }

    /// <summary>The holder of the request's bearer token, or null when it has none, an unknown one or one that has ended.</summary>
    public string? HolderOf(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        if (!header.StartsWith("Bearer ", StringComparison.Ordinal) || header.Length == "Bearer ".Length)
            return null;
        return issued.TryGetValue(Hash(header["Bearer ".Length..].Trim()), out var entry) && entry.Ends > clock.GetUtcNow()
            ? entry.Holder
            : null;
    }

    static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}

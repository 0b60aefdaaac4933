using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Tastelune.Server;

/// <summary>
/// Bearer tokens of 256 random bits. Only their hashes are kept, each with its holder and its end, so that nothing
/// the server stores can be replayed. Ended tokens are dropped as new ones are issued, so the table holds no more than
/// one lifetime's logins.
/// </summary>
public sealed class Tokens(TimeProvider clock, TimeSpan lifetime)
{
    readonly ConcurrentDictionary<string, (string Holder, DateTimeOffset Ends)> issued = [];
    readonly Lock sweeping = new();
    DateTimeOffset nextSweep = clock.GetUtcNow();

    /// <summary>How many tokens are kept.</summary>
    public int Count => issued.Count;

    public string Issue(string holder)
    {
        var now = clock.GetUtcNow();
        DropEnded(now);
        var token = NewToken();
        issued[Hash(token)] = (holder, now + lifetime);
        return token;
    }

    /// <summary>256 random bits, as URL-safe text.</summary>
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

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
        if (BearerOf(request) is not { } token || !issued.TryGetValue(Hash(token), out var entry))
            return null;
        if (entry.Ends > clock.GetUtcNow())
            return entry.Holder;
        issued.TryRemove(Hash(token), out _);
        return null;
    }

    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>
    /// Goes through the table at most once a hundredth of a lifetime, so that a token outlives its end by little and a
    /// login seldom pays for the sweep.
    /// </summary>
    void DropEnded(DateTimeOffset now)
    {
        lock (sweeping)
        {
            if (now < nextSweep)
                return;
            nextSweep = now + lifetime / 100;
        }
        foreach (var (hash, entry) in issued)
        {
            if (entry.Ends <= now)
                issued.TryRemove(new KeyValuePair<string, (string, DateTimeOffset)>(hash, entry));
        }
    }
}

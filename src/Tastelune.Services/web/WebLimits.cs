namespace Tastelune.Services;

/// <summary>
/// How long each of the maker's services is given to answer, and how much of an answer is read: the one place where
/// every client's bounds are set, so that a server that never answers, or answers without end, holds nothing for long.
/// </summary>
public static class WebLimits
{
    /// <summary>The web library's own time-out, for a request that names none of its own; none of ours leaves it unnamed.</summary>
    public static readonly TimeSpan LibraryDefault = TimeSpan.FromSeconds(100);

    /// <summary>The game's backend and its log host: logins, purchase tracking, logs and the gift-code check.</summary>
    public static readonly TimeSpan Backend = TimeSpan.FromSeconds(5);

    /// <summary>The SDK's requests from the main thread: its login and its ads campaign.</summary>
    public static readonly TimeSpan Sdk = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The SDK's batches of events, sent and forgotten from a thread of their own: longer than the main thread's
    /// requests, as a batch can be large, but far short of the library's default, so that no batch is held for long.
    /// </summary>
    public static readonly TimeSpan SdkMessages = TimeSpan.FromSeconds(30);

    /// <summary>The cloud: the remote configuration, the sign-in, the record and the documents.</summary>
    public static readonly TimeSpan Cloud = TimeSpan.FromSeconds(10);

    /// <summary>The social network: its accounts, sessions, graph, invitations and portraits.</summary>
    public static readonly TimeSpan Social = TimeSpan.FromSeconds(10);

    /// <summary>Pictures and campaigns that nobody waits on: our partners' and the SDK's ads, and their reports.</summary>
    public static readonly TimeSpan Ads = TimeSpan.FromSeconds(10);

    /// <summary>The most of a reply that is read where a request names no size: far more than any record or list of ours.</summary>
    public const int ReplyBytes = 4 * 1024 * 1024;

    /// <summary>The most of an ad's picture that is read.</summary>
    public const int PictureBytes = 8 * 1024 * 1024;
}

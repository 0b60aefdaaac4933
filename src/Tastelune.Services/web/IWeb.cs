using System.Text;

namespace Tastelune.Services;

/// <summary>One request to a service over the web. <paramref name="Url"/> is absolute.</summary>
/// <param name="Bearer">The token sent as "Authorization: Bearer …"; null sends no such header, "" sends "Bearer ".</param>
/// <param name="Timeout">One of <see cref="WebLimits"/>; null leaves the client library's own.</param>
/// <param name="MaxBytes">A longer reply fails as soon as that is known, unread; null takes <see cref="WebLimits.ReplyBytes"/>.</param>
public sealed record WebRequest(
    string Method,
    string Url,
    byte[]? Body = null,
    string? ContentType = null,
    string? Bearer = null,
    TimeSpan? Timeout = null,
    int? MaxBytes = null)
{
    public static WebRequest Get(string url, string? bearer = null, TimeSpan? timeout = null) => new("GET", url, Bearer: bearer, Timeout: timeout);

    public static WebRequest PostJson(string url, string json, string? bearer = null, TimeSpan? timeout = null) =>
        new("POST", url, Encoding.UTF8.GetBytes(json), "application/json", bearer, timeout);
}

/// <summary>What came back: a status of 0 means that nothing did, and <see cref="Error"/> says why.</summary>
public sealed record WebReply(int Status, byte[] Body, string Error)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>The body as text; null when it is not UTF-8, which makes it as much a failed reply as one that never came.</summary>
    public string? Text => System.Text.Unicode.Utf8.IsValid(Body) ? Encoding.UTF8.GetString(Body) : null;

    public static WebReply Failed(string error) => new(0, [], error);
}

/// <summary>
/// The one way out to the maker's services. A caller on the main thread hears back in a later frame, never at once;
/// a thread of its own awaits the task form.
/// </summary>
public interface IWeb
{
    void Send(WebRequest request, Action<WebReply> onReply);

    Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation = default);
}

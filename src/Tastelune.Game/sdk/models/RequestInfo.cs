using System.Text;

namespace Tastelune.Game.Sdk.Models;

/// <summary>One request of the SDK, and the forms it goes out in.</summary>
public sealed class RequestInfo
{
    public const string Json = "application/json";

    public RequestInfo(string apiUrl, string method, Action<string>? callback)
    {
        uri = new Uri(apiUrl, UriKind.RelativeOrAbsolute);
        (this.method, this.callback) = (method, callback);
    }

    public Uri uri { get; set; }
    public string method { get; set; }
    public Action<string>? callback;
    public byte[] bodyRaw = [];
    public string contentType = Json;

    public void SetBodyRaw(byte[] bytes) => bodyRaw = bytes;

    /// <summary>For the main thread: a 5 s limit, and the content type also on a request without a body.</summary>
    public WebRequest ToWebRequest(string zelvoToken) =>
        new(method, uri.OriginalString, bodyRaw, contentType, Bearer(zelvoToken), WebLimits.Sdk);

    /// <summary>For the batches: no body, and so no content type, when there is nothing to send; a longer limit of their own.</summary>
    public WebRequest ToHttpRequestMessage(string zelvoToken) =>
        new(method, uri.OriginalString, bodyRaw.Length > 0 ? bodyRaw : null, bodyRaw.Length > 0 ? contentType : null, Bearer(zelvoToken),
            WebLimits.SdkMessages);

    /// <summary>The body as text, for the diagnostic log; "" unless it is JSON.</summary>
    public string GetDataString() => bodyRaw.Length == 0 || contentType != Json ? "" : Encoding.UTF8.GetString(bodyRaw);

    // An empty token sends no header at all, rather than an empty bearer.
    static string? Bearer(string token) => token.Length > 0 ? token : null;
}

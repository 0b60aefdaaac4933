using System.Net.Http.Headers;

namespace Tastelune.Services;

/// <summary>
/// Requests over HTTP. Only absolute http and https addresses go out; anything else, an unset host's relative path
/// among them, fails without a request, so that no address ever becomes a file.
/// </summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    readonly HttpClient client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    // Counted as a request with its own end, so that a host on a made-up calendar can tell it from work that is stuck.
    public void Send(WebRequest request, Action<WebReply> onReply) =>
        MainThread.When(SendAsync(request), onReply, request.Timeout ?? WebLimits.LibraryDefault);

    public async Task<WebReply> SendAsync(WebRequest request, CancellationToken cancellation = default)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            // Still later than the call, as every reply is.
            await Task.Yield();
            return WebReply.Failed($"Not a web address: '{request.Url}'");
        }
        using var message = new HttpRequestMessage(new HttpMethod(request.Method), address);
        if (request.Body is { } body)
        {
            message.Content = new ByteArrayContent(body);
            if (request.ContentType is { } type)
                message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
        }
        if (request.Bearer is { } bearer)
            message.Headers.TryAddWithoutValidation("Authorization", $"Bearer {bearer}");

        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        timeout.CancelAfter(request.Timeout ?? WebLimits.LibraryDefault);
        try
        {
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            var cap = request.MaxBytes ?? WebLimits.ReplyBytes;
            if (await Read(response.Content, cap, timeout.Token).ConfigureAwait(false) is not { } content)
                return WebReply.Failed($"The reply is larger than {cap} bytes");
            // A reply without a reason phrase, as every one over HTTP/2 is, still says what went wrong.
            var error = response.IsSuccessStatusCode ? ""
                : response.ReasonPhrase is { Length: > 0 } reason ? reason
                : $"HTTP {(int)response.StatusCode}";
            return new WebReply((int)response.StatusCode, content, error);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            return WebReply.Failed("Request timeout");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            // A connection that breaks in the middle of the body is as much a failure as one that never opened.
            return WebReply.Failed(exception.Message);
        }
    }

    public void Dispose() => client.Dispose();

    /// <summary>The whole body, or null as soon as it is known to be longer than the cap.</summary>
    static async Task<byte[]?> Read(HttpContent content, int cap, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > cap)
            return null;
        await using var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancellation).ConfigureAwait(false)) > 0)
        {
            buffer.Write(chunk, 0, read);
            if (buffer.Length > cap)
                return null;
        }
        return buffer.ToArray();
    }
}

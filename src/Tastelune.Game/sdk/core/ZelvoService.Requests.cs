using Tastelune.Game.Sdk.Formatters;
using Tastelune.Game.Sdk.Models;

namespace Tastelune.Game.Sdk.Core;

public abstract partial class ZelvoService
{
    /// <summary>A refused batch asks for a new login at most this often.</summary>
    static readonly TimeSpan ReloginSpacing = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Sends a request from the main thread and waits for it without holding the frame. A 401 logs in again, which spends
    /// a try of the budget; other failures go to <paramref name="errorCallback"/>.
    /// </summary>
    /// <param name="forceAuthen">Sends nothing, and calls nothing, while logged out.</param>
    public IEnumerator<Wait> SendRequest<T>(RequestInfo requestInfo, Action<T?>? successCallback, Action<string>? errorCallback,
        bool forceAuthen) where T : class
    {
        if (forceAuthen && !IsLoggedIn)
            yield break;
        WebReply? reply = null;
        web.Send(requestInfo.ToWebRequest(zelvoToken), answer => reply = answer);
        yield return Wait.Until(() => reply is not null);

        LogRequestInfo(requestInfo, reply!.Status);
        if (reply.Status is > 0 and < 400)
        {
            successCallback?.Invoke(ZelvoSerializer.Deserialize<T>(reply.Body, GetResolver()));
        }
        else if (reply.Status == 401)
        {
            zelvoToken = "";
            Login();
        }
        else
        {
            var error = ErrorText(reply);
            LogError(error);
            errorCallback?.Invoke(error);
        }
    }

    /// <summary>
    /// Sends a batch's request with the batches' own time-out and hears back on the main thread. Nothing goes out while
    /// logged out, a 401 asks for a new login at most once in <see cref="ReloginSpacing"/>, and no failure is retried.
    /// </summary>
    public void SendRequest(RequestInfo requestInfo, Action? then)
    {
        var token = zelvoToken;
        if (token.Length == 0)
        {
            if (then is not null)
                Delay.NextFrame(then);
            return;
        }
        web.Send(requestInfo.ToHttpRequestMessage(token), reply =>
        {
            try
            {
                Answered(requestInfo, reply);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // A callback that fails is the SDK's own trouble, told only in its diagnostics.
                LogException(exception);
            }
            then?.Invoke();
        });
    }

    void Answered(RequestInfo requestInfo, WebReply reply)
    {
        // Nothing came back: a failure of the exchange, not a reply.
        if (reply.Status == 0)
        {
            LogException(new HttpRequestException(reply.Error));
            return;
        }
        LogRequestInfo(requestInfo, reply.Status);
        if (reply.IsSuccess)
        {
            requestInfo.callback?.Invoke(reply.Text ?? "");
        }
        else if (reply.Status == 401)
        {
            var now = Clock.UtcNow;
            if (now - new DateTime(loginTimestamp, DateTimeKind.Utc) > ReloginSpacing)
            {
                loginTimestamp = now.Ticks;
                shouldRelogin = true;
            }
        }
        else
        {
            LogError(reply.Error);
        }
    }

    static string ErrorText(WebReply reply) => reply.Status == 0 ? reply.Error : $"HTTP/1.1 {reply.Status} {reply.Error}".TrimEnd();
}

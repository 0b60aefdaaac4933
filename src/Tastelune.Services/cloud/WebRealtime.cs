namespace Tastelune.Services;

/// <summary>
/// The cloud's realtime database at the maker's server: one JSON object under each player's cloud id. A read answers
/// "null" where nothing is stored; a success with no body at all is no snapshot, which the sign-in takes as its own case.
/// </summary>
public sealed class WebRealtime(IWeb web, string host, WebAuthentication authentication) : IRealtimeDatabase
{
    public void Get(string key, Action<RecordRead> done) => Send("GET", key, null, reply => done(
        reply is null ? RecordRead.Failed(WebCloud.NotSignedIn)
        : !reply.IsSuccess ? RecordRead.Failed($"The record was not read: {WebCloud.Describe(reply)}")
        : reply.Body.Length == 0 ? new RecordRead(RecordState.NoSnapshot)
        : reply.Text?.Trim() is "null" ? new RecordRead(RecordState.Empty)
        : ReplyJson.IsObject(reply.Body) ? new RecordRead(RecordState.Value, reply.Text!)
        : RecordRead.Failed("The record is not a JSON object.")));

    public void SetRawJson(string key, string json, Action<string?>? done = null) =>
        Send("PUT", key, System.Text.Encoding.UTF8.GetBytes(json), reply => done?.Invoke(WebCloud.Fault(reply, "stored")));

    public void Remove(string key, Action<string?> done) => Send("DELETE", key, null, reply => done(WebCloud.Fault(reply, "removed")));

    void Send(string method, string key, byte[]? body, Action<WebReply?> done)
    {
        if (authentication.Session is not { } session || key.Length == 0)
        {
            Delay.NextFrame(() => done(null));
            return;
        }
        var request = new WebRequest(method, $"{host}/realtime/{Uri.EscapeDataString(key)}", body, body is null ? null : "application/json",
            session.Token, WebAuthentication.Timeout);
        web.Send(request, reply =>
        {
            authentication.Check(reply, session);
            done(reply);
        });
    }
}

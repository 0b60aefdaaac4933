namespace Tastelune.Services;

/// <summary>
/// The cloud's document database at the maker's server, with no cache of its own: a path such as "User/123/Help/456"
/// goes to the server segment by segment.
/// </summary>
public sealed class WebDocuments(IWeb web, string host, WebAuthentication authentication) : IDocumentDatabase
{
    // Nothing is kept here between calls: there is no connection to end and no cache to drop.
    public void Terminate() { }

    public void ClearPersistence() { }

    public void Set(string path, string json, Action<string?>? done = null) =>
        Send("PUT", path, System.Text.Encoding.UTF8.GetBytes(json), reply => done?.Invoke(WebCloud.Fault(reply, "written")));

    public void Delete(string path, Action<string?>? done = null) => Send("DELETE", path, null, reply => done?.Invoke(WebCloud.Fault(reply, "deleted")));

    public void Get(string path, Action<DocumentRead> done) => Send("GET", path, null, reply => done(
        reply is null ? DocumentRead.Failed(WebCloud.NotSignedIn)
        : reply.Status == 404 ? new DocumentRead(false)
        : !reply.IsSuccess ? DocumentRead.Failed($"The document was not read: {WebCloud.Describe(reply)}")
        : ReplyJson.IsObject(reply.Body) ? new DocumentRead(true, reply.Text!)
        : DocumentRead.Failed("The document is not a JSON object.")));

    public void List(string collectionPath, Action<CollectionRead> done) => Send("GET", collectionPath, null, reply =>
    {
        if (reply is null || !reply.IsSuccess)
        {
            done(CollectionRead.Failed(reply is null ? WebCloud.NotSignedIn : $"The collection was not read: {WebCloud.Describe(reply)}"));
            return;
        }
        // Each document is an id and a record; a null or anything else among them refuses the whole list.
        var documents = ReplyJson.Read(reply.Body, root =>
            root.List("documents").Select(item => new CloudDocument(item.Text("id"), item.Record("body").GetRawText())).ToList());
        done(documents is null ? CollectionRead.Failed("The collection did not read as one.") : new CollectionRead(documents));
    });

    void Send(string method, string path, byte[]? body, Action<WebReply?> done)
    {
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        // A dot segment would climb out of the tree once the address is parsed.
        if (authentication.Session is not { } session || segments.Length == 0 || segments.Any(segment => segment is "." or ".."))
        {
            Delay.NextFrame(() => done(null));
            return;
        }
        var url = $"{host}/documents/{string.Join('/', segments.Select(Uri.EscapeDataString))}";
        web.Send(new WebRequest(method, url, body, body is null ? null : "application/json", session.Token, WebAuthentication.Timeout), reply =>
        {
            authentication.Check(reply, session);
            done(reply);
        });
    }
}

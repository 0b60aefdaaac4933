using System.Text.Json;

namespace Tastelune.Services;

/// <summary>
/// The cloud at the maker's server: its remote configuration, its sign-in and its two databases. Remote values may come
/// as numbers or as text holding a whole number; anything else is left out.
/// </summary>
public sealed class WebCloud : ICloud, IRemoteConfig
{
    public const string ConfigPath = "/api/remote-config";

    public const string NotSignedIn = "Nobody is signed in to the cloud.";

    static TimeSpan Timeout => WebAuthentication.Timeout;

    readonly IWeb web;
    readonly string host;
    readonly WebAuthentication authentication;

    public WebCloud(IWeb web, string host, KeptSessions kept)
    {
        (this.web, this.host) = (web, host);
        authentication = new WebAuthentication(web, host, kept);
        (Realtime, Database) = (new WebRealtime(web, host, authentication), new WebDocuments(web, host, authentication));
    }

    readonly ConfigValues values = new();

    public IRemoteConfig RemoteConfig => this;
    public IDocumentDatabase Database { get; }
    public IRealtimeDatabase Realtime { get; }
    public IAuthentication Authentication => authentication;
    public FetchInfo LastFetch => values.LastFetch;

    public void CheckDependencies(Action<DependencyStatus> done) => Delay.NextFrame(() => done(DependencyStatus.Available));

    public void Fetch(Action<Exception?> done) => web.Send(WebRequest.Get(host + ConfigPath, timeout: Timeout), reply =>
    {
        var read = reply.IsSuccess ? Read(reply.Body) : null;
        Exception? fault = !reply.IsSuccess ? new IOException($"The remote configuration was not fetched: {Describe(reply)}")
            : read is null ? new InvalidDataException("The remote configuration is not an object of UTF-8 JSON.")
            : null;
        values.Fetched(fault, read);
        done(fault);
    });

    public void Activate(Action done) => values.Activate(done);

    public long GetInteger(string key) => values.GetInteger(key);

    static Dictionary<string, long>? Read(byte[] body) =>
        // Text that is not UTF-8 fails the whole fetch, as the server refuses such a body.
        ReplyJson.Read(body, root =>
        {
            if (root.ValueKind != JsonValueKind.Object)
                return null;
            var numbers = new Dictionary<string, long>();
            foreach (var property in root.EnumerateObject())
            {
                if (property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetInt64(out var number)
                    || property.Value.ValueKind == JsonValueKind.String && long.TryParse(property.Value.GetString(),
                        System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out number))
                    numbers[property.Name] = number;
            }
            return numbers;
        });

    internal static string Describe(WebReply reply) => reply.Status == 0 ? reply.Error : $"{reply.Status} {reply.Error}".TrimEnd();

    /// <summary>Null when the change was made, else why not; no reply at all means nobody was signed in.</summary>
    internal static string? Fault(WebReply? reply, string what) =>
        reply is null ? NotSignedIn : reply.IsSuccess ? null : $"It was not {what}: {Describe(reply)}";
}

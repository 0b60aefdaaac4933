using System.Text.Json;

namespace Tastelune.Services;

/// <summary>
/// The cloud with its remote configuration fetched from the cloud's host; everything else is the local cloud's. Values
/// may come as numbers or as text holding a whole number; anything else is left out.
/// </summary>
public sealed class WebCloud(ICloud local, IWeb web, string host) : ICloud, IRemoteConfig
{
    public const string ConfigPath = "/api/remote-config";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    Dictionary<string, long> fetched = [];
    Dictionary<string, long> active = [];

    public IRemoteConfig RemoteConfig => this;
    public IDocumentDatabase Database => local.Database;
    public IRealtimeDatabase Realtime => local.Realtime;
    public IAuthentication Authentication => local.Authentication;
    public FetchInfo LastFetch { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> done) => local.CheckDependencies(done);

    public void Fetch(Action<Exception?> done) => web.Send(WebRequest.Get(host + ConfigPath, timeout: Timeout), reply =>
    {
        var fault = reply.IsSuccess ? Read(reply.Body) : new IOException($"The remote configuration was not fetched: {Describe(reply)}");
        LastFetch = new FetchInfo(fault is null ? FetchStatus.Success : FetchStatus.Error, Clock.UtcNow);
        done(fault);
    });

    public void Activate(Action done) => Delay.NextFrame(() =>
    {
        active = fetched;
        done();
    });

    public long GetInteger(string key) => active.GetValueOrDefault(key);

    Exception? Read(byte[] body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return new InvalidDataException("The remote configuration is not an object.");
            var values = new Dictionary<string, long>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetInt64(out var number)
                    || property.Value.ValueKind == JsonValueKind.String && long.TryParse(property.Value.GetString(),
                        System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out number))
                    values[property.Name] = number;
            }
            fetched = values;
            return null;
        }
        catch (JsonException exception)
        {
            return exception;
        }
    }

    static string Describe(WebReply reply) => reply.Status == 0 ? reply.Error : $"{reply.Status} {reply.Error}".TrimEnd();
}

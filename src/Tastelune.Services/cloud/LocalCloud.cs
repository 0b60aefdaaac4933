using System.Text.Json;

namespace Tastelune.Services;

/// <summary>Takes its remote values from an optional file in the data folder, such as <c>{ "timeShowAds": 120 }</c>.</summary>
public sealed class LocalCloud : ICloud, IRemoteConfig, IDocumentDatabase, IAuthentication
{
    public const string ConfigFile = "remote-config.json";

    Dictionary<string, long> fetched = [];
    Dictionary<string, long> active = [];

    public IRemoteConfig RemoteConfig => this;
    public IDocumentDatabase Database => this;
    public IAuthentication Authentication => this;
    public FetchInfo LastFetch { get; private set; }
    public string? UserId => null;

    public void CheckDependencies(Action<DependencyStatus> done) => Delay.NextFrame(() => done(DependencyStatus.Available));

    public void Fetch(Action<Exception?> done) => Delay.NextFrame(() =>
    {
        var fault = ReadConfig();
        LastFetch = new FetchInfo(fault is null ? FetchStatus.Success : FetchStatus.Error, Clock.UtcNow);
        done(fault);
    });

    public void Activate(Action done) => Delay.NextFrame(() =>
    {
        active = fetched;
        done();
    });

    public long GetInteger(string key) => active.GetValueOrDefault(key);

    // There is no connection to end and no cache to drop.
    public void Terminate() { }

    public void ClearPersistence() { }

    Exception? ReadConfig()
    {
        try
        {
            fetched = JsonSerializer.Deserialize<Dictionary<string, long>>(Storage.ReadText(ConfigFile) ?? "{}") ?? [];
            return null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }
}

using System.Text.Json;

namespace Tastelune.Services;

/// <summary>
/// Takes its remote values from an optional file in the data folder, such as <c>{ "timeShowAds": 120 }</c>. It has no
/// databases and no accounts: each of their calls fails in the next frame, as if there were no connection.
/// </summary>
public sealed class LocalCloud : ICloud, IRemoteConfig, IDocumentDatabase, IRealtimeDatabase, IAuthentication
{
    public const string NoConnection = "There is no cloud here.";

    public const string ConfigFile = "remote-config.json";

    readonly ConfigValues values = new();

    public IRemoteConfig RemoteConfig => this;
    public IDocumentDatabase Database => this;
    public IRealtimeDatabase Realtime => this;
    public IAuthentication Authentication => this;
    public FetchInfo LastFetch => values.LastFetch;
    public string? UserId => null;

    // Never raised: there is no session to refuse.
    public event Action? SessionRefused { add { } remove { } }

    public void CheckDependencies(Action<DependencyStatus> done) => Delay.NextFrame(() => done(DependencyStatus.Available));

    public void Fetch(Action<Exception?> done) => Delay.NextFrame(() => done(ReadConfig()));

    public void Activate(Action done) => values.Activate(done);

    public long GetInteger(string key) => values.GetInteger(key);

    // There is no connection to end and no cache to drop.
    public void Terminate() { }

    public void ClearPersistence() { }

    public void Set(string path, string json, Action<string?>? done = null) => Fail(done);

    public void Delete(string path, Action<string?>? done = null) => Fail(done);

    public void Get(string path, Action<DocumentRead> done) => Delay.NextFrame(() => done(DocumentRead.Failed(NoConnection)));

    public void List(string collectionPath, Action<CollectionRead> done) => Delay.NextFrame(() => done(CollectionRead.Failed(NoConnection)));

    void IRealtimeDatabase.Get(string key, Action<RecordRead> done) => Delay.NextFrame(() => done(RecordRead.Failed(NoConnection)));

    public void SetRawJson(string key, string json, Action<string?>? done = null) => Fail(done);

    public void Remove(string key, Action<string?> done) => Fail(done);

    public void SignInWithSocial(string accessToken, Action<AuthResult> done) => Delay.NextFrame(() => done(AuthResult.Failed(NoConnection)));

    public void SignInWithApple(string identityToken, string rawNonce, string authorizationCode, Action<AuthResult> done) =>
        Delay.NextFrame(() => done(AuthResult.Failed(NoConnection)));

    public void SignOut() { }

    static void Fail(Action<string?>? done)
    {
        if (done is not null)
            Delay.NextFrame(() => done(NoConnection));
    }

    Exception? ReadConfig()
    {
        try
        {
            values.Fetched(fault: null, JsonSerializer.Deserialize<Dictionary<string, long>>(Storage.ReadText(ConfigFile) ?? "{}") ?? []);
            return null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            values.Fetched(exception);
            return exception;
        }
    }
}

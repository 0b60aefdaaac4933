namespace Tastelune.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}

public readonly record struct FetchInfo(FetchStatus Status, DateTime Time = default, DateTime ThrottledUntil = default);

public interface ICloud
{
    IRemoteConfig RemoteConfig { get; }
    IDocumentDatabase Database { get; }
    IRealtimeDatabase Realtime { get; }
    IAuthentication Authentication { get; }

    void CheckDependencies(Action<DependencyStatus> done);
}

public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    /// <summary>Always asks afresh. <paramref name="done"/> is given the fault, if there was one.</summary>
    void Fetch(Action<Exception?> done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action done);

    /// <summary>0 for a key that is not in force.</summary>
    long GetInteger(string key);
}

/// <summary>
/// The cloud's documents, such as "User/123" and "User/123/Help/456": a document is one JSON object, and a collection
/// lists its documents in the order they were first written. A collection may hold documents while its parent does not
/// exist. Writes and deletes are not awaited by the game; reads answer in a later frame, on the main thread, and give up
/// after 10 s.
/// </summary>
public interface IDocumentDatabase
{
    void Terminate();

    void ClearPersistence();

    /// <summary>Replaces the whole document with <paramref name="json"/>, a JSON object. The fault, if any, goes to <paramref name="done"/>.</summary>
    void Set(string path, string json, Action<string?>? done = null);

    void Delete(string path, Action<string?>? done = null);

    void Get(string path, Action<DocumentRead> done);

    void List(string collectionPath, Action<CollectionRead> done);
}

/// <summary>One document: its JSON object when it exists, or why it could not be read.</summary>
public sealed record DocumentRead(bool Exists, string Json = "{}", string? Error = null)
{
    public bool IsFaulted => Error is not null;

    public static DocumentRead Failed(string error) => new(false, Error: error);
}

public sealed record CloudDocument(string Id, string Json);

/// <summary>A collection's documents in the order they were first written, or why it could not be read.</summary>
public sealed record CollectionRead(IReadOnlyList<CloudDocument> Documents, string? Error = null)
{
    public bool IsFaulted => Error is not null;

    public static CollectionRead Failed(string error) => new([], error);
}

/// <summary>What a read of the realtime database found under a key.</summary>
public enum RecordState
{
    /// <summary>The read failed; <see cref="RecordRead.Error"/> says why.</summary>
    Failed,

    /// <summary>The database gave no snapshot at all.</summary>
    NoSnapshot,

    /// <summary>A snapshot without a value: nothing was ever stored there, or it was removed.</summary>
    Empty,

    Value,
}

public sealed record RecordRead(RecordState State, string Raw = "", string? Error = null)
{
    public static RecordRead Failed(string error) => new(RecordState.Failed, Error: error);
}

/// <summary>
/// The cloud's realtime database: one JSON value under each child of its root, such as a player's save under their
/// cloud id. Answers come in a later frame, on the main thread, and give up after 10 s.
/// </summary>
public interface IRealtimeDatabase
{
    void Get(string key, Action<RecordRead> done);

    /// <summary>Stores <paramref name="json"/>, a JSON object, as the value under the key. The fault, if any, goes to <paramref name="done"/>.</summary>
    void SetRawJson(string key, string json, Action<string?>? done = null);

    void Remove(string key, Action<string?> done);
}

/// <summary>How a sign-in to the cloud ended: the cloud user, or why there is none.</summary>
public sealed record AuthResult(string? UserId, bool Cancelled = false, string? Error = null)
{
    public bool IsSuccess => UserId is not null;

    public static AuthResult Failed(string error) => new(null, Error: error);
}

/// <summary>
/// Who is signed in to the cloud. A session lasts across runs until <see cref="SignOut"/>, kept with the social one.
/// Answers come in a later frame, on the main thread.
/// </summary>
public interface IAuthentication
{
    /// <summary>The cloud user id; null while nobody is signed in.</summary>
    string? UserId { get; }

    /// <summary>The cloud refused the kept session: it has ended, and <see cref="UserId"/> is null.</summary>
    event Action? SessionRefused;

    /// <summary>Signs in with the social network's access token.</summary>
    void SignInWithSocial(string accessToken, Action<AuthResult> done);

    /// <summary>Signs in with an Apple credential: its identity token, the raw nonce it was asked with, its authorisation code.</summary>
    void SignInWithApple(string identityToken, string rawNonce, string authorizationCode, Action<AuthResult> done);

    void SignOut();
}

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

public interface IDocumentDatabase
{
    void Terminate();

    void ClearPersistence();
}

public interface IAuthentication
{
    /// <summary>Null while nobody is signed in.</summary>
    string? UserId { get; }
}

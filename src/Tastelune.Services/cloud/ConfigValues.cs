namespace Tastelune.Services;

/// <summary>
/// The remote values of either cloud: what the last fetch brought, and what the game reads, which changes only when it
/// activates them, so that a value never changes under a screen that is open.
/// </summary>
sealed class ConfigValues
{
    Dictionary<string, long> fetched = [];
    Dictionary<string, long> active = [];

    public FetchInfo LastFetch { get; private set; }

    /// <summary>Notes how a fetch went; the values it brought, if any, wait for <see cref="Activate"/>.</summary>
    public void Fetched(Exception? fault, Dictionary<string, long>? values = null)
    {
        if (fault is null && values is not null)
            fetched = values;
        LastFetch = new FetchInfo(fault is null ? FetchStatus.Success : FetchStatus.Error, Clock.UtcNow);
    }

    public void Activate(Action done) => Delay.NextFrame(() =>
    {
        active = fetched;
        done();
    });

    public long GetInteger(string key) => active.GetValueOrDefault(key);
}

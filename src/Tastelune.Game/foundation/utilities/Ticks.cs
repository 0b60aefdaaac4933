namespace Tastelune.Game.Foundation;

/// <summary>
/// What a countdown tells whoever shows it, at each tick. A view hears it through <see cref="Following.Follow{T}"/>, which
/// lets go with the view; nothing else adds a listener, so no label outlives its screen.
/// </summary>
public sealed class Ticks<T>
{
    Action<T>? listeners;

    /// <summary>Somebody listens: an offer's window is renewed in mid-run only then.</summary>
    public bool IsHeard => listeners is not null;

    /// <summary>How many listen, for the tests that check that a view let go.</summary>
    public int Count => listeners?.GetInvocationList().Length ?? 0;

    /// <summary>Tells everyone listening at this moment, in the order they came; answers whether anybody was.</summary>
    public bool Tell(T value)
    {
        var now = listeners;
        now?.Invoke(value);
        return now is not null;
    }

    /// <summary>Whoever listened hears nothing more, as after a load.</summary>
    public void Clear() => listeners = null;

    internal void Add(Action<T> listener) => listeners += listener;

    internal void Drop(Action<T> listener) => listeners -= listener;
}

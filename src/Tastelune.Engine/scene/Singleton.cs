namespace Tastelune.Engine;

/// <summary>
/// A component of which there is one at a time, reached by its type. It registers when it enters a scene, before its
/// own hooks, and is forgotten when it is removed; a second copy takes no part.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The one in the game now, or null when there is none.</summary>
    public static T? Current { get; private set; }

    /// <summary>The one in the game now, for callers that cannot run without it.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the game.");

    private protected override void OnLifeChanged(bool alive)
    {
        if (alive && Current is not null)
            DestroyNow();
        else if (alive)
            Current = (T)this;
        else if (Current == this)
            Current = null;
    }
}

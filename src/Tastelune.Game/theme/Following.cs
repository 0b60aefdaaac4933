namespace Tastelune.Game.Theme;

/// <summary>
/// How a view shows a countdown: it hears each tick from the call on, and lets go when its node is destroyed, or also
/// when it is switched off if the view asks so. The listener lives on a small part of the view's node, so no view pairs
/// a listener's adding and removing by hand.
/// </summary>
public static class Following
{
    /// <summary>
    /// Passes each tick of <paramref name="ticks"/> to <paramref name="show"/> for as long as <paramref name="view"/>'s node
    /// lives, or only while it is switched on when <paramref name="whileOn"/>. The answer can let go sooner.
    /// </summary>
    public static Follower Follow<T>(this Component view, Ticks<T> ticks, Action<T> show, bool whileOn = false)
    {
        ticks.Add(show);
        return view.Node.Attach(new Follower(() => ticks.Drop(show), whileOn));
    }
}

/// <summary>One view's hold on one countdown.</summary>
public sealed class Follower : Component
{
    readonly bool whileOn;
    Action? drop;

    internal Follower(Action drop, bool whileOn) => (this.drop, this.whileOn) = (drop, whileOn);

    /// <summary>Still hears the countdown.</summary>
    public bool IsFollowing => drop is not null;

    /// <summary>Lets go now, as a popup does when it starts to close; a second call changes nothing.</summary>
    public void Stop()
    {
        if (!IsFollowing)
            return;
        LetGo();
        Remove();
    }

    protected override void OnDisable()
    {
        if (whileOn)
            Stop();
    }

    protected override void OnDestroy() => LetGo();

    void LetGo()
    {
        var letGo = drop;
        drop = null;
        letGo?.Invoke();
    }
}

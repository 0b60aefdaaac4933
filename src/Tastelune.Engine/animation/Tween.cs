namespace Tastelune.Engine;

/// <summary>
/// A value eased over time, in game time unless told otherwise. It starts in the next tween pass, from wherever the
/// value then is, and ends silently when its node is removed. Tweens never cancel each other; see <see cref="Stop(string)"/>.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Easing easing = Ease.Linear;
    double elapsed;
    int passes = 1;
    bool pingPong;
    bool realTime;

    internal Tween(Node owner, float duration, Func<Action<float>> begin)
    {
        (Owner, this.duration, this.begin) = (owner, duration, begin);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsDone { get; private set; }

    internal Node Owner { get; }
    internal string? Key { get; private set; }

    /// <summary>Stops every tween with this key where it is, without its callback.</summary>
    public static void Stop(string key) => Runtime.Current.Tweens.Stop(tween => tween.Key == key);

    public void Stop() => IsDone = true;

    public Tween Eased(Easing ease) => Set(() => easing = ease);

    public Tween Delayed(float seconds) => Set(() => elapsed = -seconds);

    /// <summary>Keeps it running while the game is frozen.</summary>
    public Tween InRealTime() => Set(() => realTime = true);

    public Tween Keyed(string key) => Set(() => Key = key);

    /// <summary>Goes there and back again, so many times.</summary>
    public Tween PingPong(int times = Forever) => Set(() => (pingPong, passes) = (true, times == Forever ? Forever : 2 * times));

    public Tween Then(Action action) => Set(() => completed += action);

    internal void Advance()
    {
        IsDone |= Owner.IsDestroyed;
        var delta = realTime ? Time.RealDelta : Time.Delta;
        elapsed += delta;
        if (IsDone || elapsed < 0 || (delta == 0 && duration > 0))
            return;

        var position = duration > 0 ? elapsed / duration : passes;
        var finished = position >= passes - 1e-4;
        var pass = finished ? passes - 1 : (int)position;
        var t = finished ? 1 : (float)(position - pass);
        apply ??= begin();
        apply(easing(pingPong && pass % 2 == 1 ? 1 - t : t));
        if (!finished)
            return;
        IsDone = true;
        completed?.Invoke();
    }

    Tween Set(Action change)
    {
        change();
        return this;
    }
}

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Stop(Predicate<Tween> which) => tweens.FindAll(which).ForEach(tween => tween.Stop());

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception exception)
            {
                tweens[i].Stop();
                Log.Exception(exception, $"a tween of '{tweens[i].Owner.Path}'");
            }
        }
        tweens.RemoveAll(static tween => tween.IsDone);
    }
}

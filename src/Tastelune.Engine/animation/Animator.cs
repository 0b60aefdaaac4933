namespace Tastelune.Engine;

/// <summary>
/// Named animation states, each a function from progress (0 to 1) to a pose, written by the view. Runs in real time
/// unless told otherwise, so that popups move while the game is frozen.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Motion> motions = [];
    readonly Dictionary<string, string> triggers = [];
    Motion? playing;
    double progress;
    int plays;

    public bool UsesGameTime { get; init; }

    /// <summary>The state it enters whenever it is switched on.</summary>
    public string? Initial { get; init; }

    public float Speed { get; set; } = 1;
    public string? CurrentState { get; private set; }
    public bool IsPlaying => playing is not null;

    /// <summary>Defines a state. At its end it loops, goes on to the state <paramref name="then"/>, or holds its last pose.</summary>
    public Animator State(string name, float seconds, Action<float> pose, bool loop = false, string? then = null)
    {
        motions[name] = new Motion(seconds, pose, loop, then);
        return this;
    }

    /// <summary>Calls an action whenever a state passes a point of its progress.</summary>
    public Animator Event(string state, float at, Action action)
    {
        motions[state].Events.Add((at, action));
        return this;
    }

    /// <summary>Lets a trigger start a state. A trigger without an entry starts the state of its own name.</summary>
    public Animator Trigger(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    public bool Has(string state) => motions.ContainsKey(state);

    public void SetTrigger(string trigger) => Play(triggers.GetValueOrDefault(trigger, trigger));

    /// <summary>Starts a state, from its beginning or a later point, and takes its pose at once.</summary>
    public void Play(string state, float from = 0)
    {
        if (!motions.TryGetValue(state, out var motion))
        {
            Content.ReportMissing("animation", $"{state} on {Node.Name}");
            return;
        }
        (playing, progress, CurrentState) = (motion, from, state);
        plays++;
        motion.Pose(from);
    }

    /// <summary>Takes a state's pose at a point of its progress and stays there.</summary>
    public void Sample(string state, float at)
    {
        Play(state, at);
        Stop();
    }

    public void Stop() => playing = null;

    protected override void OnEnable()
    {
        if (Initial is not null)
            Play(Initial);
    }

    protected internal override void Update()
    {
        if (playing is not { } motion)
            return;
        var (before, play) = (progress, plays);
        var step = (UsesGameTime ? Time.Delta : Time.RealDelta) * Speed;
        var after = progress = motion.Seconds > 0 ? Math.Min(before + step / motion.Seconds, 1) : 1;
        motion.Pose((float)after);
        foreach (var (at, action) in motion.Events)
        {
            if (after > before && at >= before && (at < after || after >= 1))
                action();
        }

        if (after < 1 || play != plays)
            return;
        if (motion.Loop)
            progress = (before + step / motion.Seconds) % 1;
        else if (motion.Then is not null)
            Play(motion.Then);
        else
            Stop();
    }

    sealed record Motion(float Seconds, Action<float> Pose, bool Loop, string? Then)
    {
        public List<(float At, Action Action)> Events { get; } = [];
    }
}

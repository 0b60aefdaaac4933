namespace Tastelune.Engine;

/// <summary>Behaviour or look on a node. An exception in a hook is logged and the game goes on.</summary>
public abstract class Component : IElement
{
    Node? node;
    bool isAwake;
    bool hasStarted;
    List<Routine>? routines;

    /// <summary>The node it was attached to; a component that was not gets one of its own, named after its type.</summary>
    public Node Node => node ?? new Node(GetType().Name).Attach(this).node!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>Enabled, on a node that is switched on in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsListed { get; set; }

    private protected bool IsBound => node is not null;

    /// <summary>Runs at once when the component enters a scene, even on a node that is switched off.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, after its creator has finished with it and before its first update.</summary>
    protected virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after all updates, routines and tweens of the frame.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Runs whenever it stops running, also on removal and when its scene goes. For clean-up only.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Follows <see cref="OnDisable"/>, except when the scene goes: the place to open a popup or pay a reward.</summary>
    protected virtual void OnDismissed() { }

    protected virtual void OnDestroy() { }

    /// <summary>The back key was released.</summary>
    protected internal virtual void OnBackKey() { }

    /// <summary>A pointer went down anywhere, whatever it hit.</summary>
    protected internal virtual void OnAnyPress(Vector2 position) { }

    /// <summary>The window lost or regained the player's attention; a resume always follows a pause.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>The window came back from being minimised.</summary>
    protected internal virtual void OnApplicationForeground() { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Runs a routine up to its first wait. It dies when the node is switched off, and never starts on such a node.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, Node.Name);
        if (IsDestroyed || !Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        return Runtime.Current.Routines.Start(routine);
    }

    /// <summary>Acts after a while of game time, unless the node is switched off first.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.Once(Wait.Seconds(seconds), action));

    /// <summary>Acts after a while of real time, unless the node is switched off first.</summary>
    public Routine AfterReal(float seconds, Action action) => Run(Routine.Once(Wait.RealSeconds(seconds), action));

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Takes this component off its node at the end of the frame; the node stays.</summary>
    public void Remove() => Runtime.Current.Life.DestroyAtFrameEnd(this);

    /// <summary>The component has been given its node, which may still be loose.</summary>
    private protected virtual void OnBound() { }

    /// <summary>The component enters or leaves a scene for good, outside its own hooks.</summary>
    private protected virtual void OnLifeChanged(bool alive) { }

    internal void Bind(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{node.Path}'.");
        node = owner;
        OnBound();
    }

    internal void Wake()
    {
        if (isAwake || IsDestroyed)
            return;
        OnLifeChanged(alive: true);
        if (IsDestroyed)
            return;
        isAwake = true;
        Call(static self => self.Awake());
        RefreshEnabled();
    }

    internal void RefreshEnabled()
    {
        if (node is not { IsActiveInScene: true })
            StopAllRoutines();
        SetRunning(isAwake && Enabled && !IsDestroyed && node!.IsActiveInScene);
    }

    internal void StartOnce()
    {
        if (hasStarted || !IsRunning)
            return;
        hasStarted = true;
        Call(static self => self.Start());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        IsDestroyed = true;
        StopAllRoutines();
        if (isAwake)
        {
            Call(static self => self.OnDestroy());
            OnLifeChanged(alive: false);
        }
        node?.Detach(this);
    }

    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{GetType().Name} on '{Node.Path}'");
        }
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Runtime.Current.Life.Enlist(this, hasStarted);
            Call(static self => self.OnEnable());
            return;
        }
        Call(static self => self.OnDisable());
        if (!Scenes.IsTearingDown)
            Call(static self => self.OnDismissed());
    }
}

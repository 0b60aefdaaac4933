/*
 * Collects components as they begin to run and calls their hooks in step with the frame. A
 * component enlists itself when it starts running, which queues its first start and lists it for
 * the per-frame hooks its type overrides. Runtime.Step then drives the passes in order and closes
 * with EndFrame, which carries out queued removals and drops entries that stopped running. Entries
 * leave the list only there, so indexes stay valid during a pass.
 */
using System.Reflection;

namespace Tastelune.Engine;

/// <summary>Keeps the running components and calls their per-frame hooks.</summary>
sealed class Lifecycle
{
    static readonly Dictionary<Type, Hooks> HooksByType = [];

    readonly Queue<Component> starting = [];
    readonly Queue<IElement> doomed = [];
    readonly List<(Component Component, Hooks Hooks)> ticking = [];

    /// <summary>
    /// The names must match Component's methods, because HooksOf looks each one up by its name.
    /// </summary>
    [Flags]
    enum Hooks
    {
        None = 0,
        FixedUpdate = 1,
        Update = 2,
        LateUpdate = 4,
        OnAnyPress = 8,
    }

    public void Enlist(Component component, bool hasStarted)
    {
        if (!hasStarted)
            starting.Enqueue(component);
        // A component switched off and on within one frame is still listed; a second entry would
        // call its hooks twice.
        if (!component.IsListed && HooksOf(component.GetType()) is not Hooks.None and var hooks)
        {
            component.IsListed = true;
            ticking.Add((component, hooks));
        }
    }

    public void DestroyAtFrameEnd(IElement element) => doomed.Enqueue(element);

    public void StartPending()
    {
        while (starting.TryDequeue(out var component))
            component.StartOnce();
    }

    public void FixedUpdate() => Tick(Hooks.FixedUpdate, static component => component.FixedUpdate());

    public void Update() => Tick(Hooks.Update, static component => component.Update());

    public void LateUpdate() => Tick(Hooks.LateUpdate, static component => component.LateUpdate());

    public void AnyPress(Vector2 point) => Tick(Hooks.OnAnyPress, component => component.OnAnyPress(point));

    public void EndFrame()
    {
        // Elements doomed by an OnDestroy hook join the queue and go in this same loop.
        while (doomed.TryDequeue(out var element))
        {
            if (element is Component component)
                component.DestroyNow();
            else
                element.Node.DestroyNow();
        }
        // The predicate also clears IsListed on dropped entries, so that Enlist can add them again
        // later.
        ticking.RemoveAll(static entry => !(entry.Component.IsListed = entry.Component.IsRunning));
    }

    void Tick(Hooks hook, Action<Component> call)
    {
        StartPending();
        // Whatever is switched on during this pass waits for the next one.
        for (int i = 0, count = ticking.Count; i < count; i++)
        {
            var (component, hooks) = ticking[i];
            if ((hooks & hook) == 0)
                continue;
            // An entry listed but never started may have been switched on earlier in this pass,
            // after StartPending ran.
            component.StartOnce();
            if (component.IsRunning)
                component.Call(call);
        }
    }

    static Hooks HooksOf(Type type)
    {
        if (HooksByType.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in (ReadOnlySpan<Hooks>)[Hooks.FixedUpdate, Hooks.Update, Hooks.LateUpdate, Hooks.OnAnyPress])
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Parameters(hook));
            // An override is declared by a derived type; overriding Update and LateUpdate gives 2
            // | 4 = 6.
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return HooksByType[type] = hooks;

        static Type[] Parameters(Hooks hook) => hook == Hooks.OnAnyPress ? [typeof(Vector2)] : [];
    }
}

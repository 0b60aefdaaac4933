namespace Tastelune.Engine;

public enum EditKey
{
    Backspace,
    Enter,
}

/// <summary>
/// Queues the host's input and delivers all of it, in order, at the start of the next frame; so a press and its release
/// within one frame are still a tap. Points are on the canvas.
/// </summary>
public sealed class InputRouter
{
    /// <summary>How far a pointer travels before its press becomes a scroll.</summary>
    const float DragThreshold = 24;

    readonly Queue<Action> queue = [];
    readonly Dictionary<int, Touch> touches = [];
    readonly DrawOrder<PointerTarget> targets = new(node => node.TakesTaps);

    /// <summary>A press landed on this target, or on nothing.</summary>
    public event Action<PointerTarget?>? Pressed;

    public bool WantsText => Focus is { IsRunning: true };

    /// <summary>While false, a second finger is ignored for as long as the first is down.</summary>
    public bool MultiTouch { get; set; } = true;

    internal TextField? Focus { get; set; }

    public void PointerDown(int pointer, Vector2 point) => queue.Enqueue(() => Begin(pointer, point));

    public void PointerMove(int pointer, Vector2 point)
    {
        if (touches.Count > 0 || queue.Count > 0)
            queue.Enqueue(Moving(pointer, point));
    }

    public void PointerUp(int pointer, Vector2 point) => queue.Enqueue(() => End(pointer, point));

    public void PointerCancel(int pointer) => queue.Enqueue(() => End(pointer, point: null));

    /// <summary>Positive notches are up and to the right.</summary>
    public void Wheel(Vector2 point, Vector2 notches) =>
        queue.Enqueue(() => HitTest(point)?.Node.GetInParents<ScrollView>()?.Wheel(notches.X - notches.Y));

    public void Back() => queue.Enqueue(() => Runtime.Current.Broadcast(static component => component.OnBackKey()));

    public void Type(string text) => queue.Enqueue(() => Focus.OrNull()?.Type(text));

    public void Press(EditKey key) => queue.Enqueue(() => Focus.OrNull()?.Press(key));

    /// <summary>The target that a tap at this point would reach.</summary>
    public PointerTarget? HitTest(Vector2 point) => Topmost(targets.Collect(Runtime.Current.SceneState.Root), point);

    /// <summary>Every target that a tap at one of these fractions of its area would reach, from bottom to top, with that point.</summary>
    public List<(PointerTarget Target, Vector2 Point)> Reachable(ReadOnlySpan<Vector2> spots)
    {
        var entries = targets.Collect(Runtime.Current.SceneState.Root);
        List<(PointerTarget, Vector2)> reached = [];
        foreach (var (target, matrix, _, clip, _) in entries)
        {
            foreach (var spot in spots)
            {
                var point = Vector2.Transform(target.Area.PointAt(spot), matrix);
                if (!clip.Contains(point) || Topmost(entries, point) != target)
                    continue;
                reached.Add((target, point));
                break;
            }
        }
        return reached;
    }

    static PointerTarget? Topmost(ReadOnlySpan<DrawOrder<PointerTarget>.Entry> entries, Vector2 point)
    {
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            var (target, matrix, _, clip, _) = entries[i];
            if (clip.Contains(point) && Matrix3x2.Invert(matrix, out var toLocal)
                && target.Area.Contains(Vector2.Transform(point, toLocal)) && target.Covers(point))
                return target;
        }
        return null;
    }

    internal void CancelPresses() => queue.Enqueue(() =>
    {
        foreach (var pointer in touches.Keys.ToArray())
            End(pointer, point: null);
    });

    internal void Dispatch()
    {
        while (queue.TryDequeue(out var deliver))
        {
            try
            {
                deliver();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "the handling of input");
            }
            // What one event opened is ready for the next, even within a frame.
            Runtime.Current.Life.StartPending();
        }
    }

    void Begin(int pointer, Vector2 point)
    {
        End(pointer, point: null);
        if (!MultiTouch && touches.Count > 0)
            return;
        var target = HitTest(point);
        touches[pointer] = new Touch(target, point);
        if (Focus != target)
            Focus = null;
        Pressed?.Invoke(target);
        Runtime.Current.Life.AnyPress(point);
        if (target is { IsRunning: true })
            target.OnPress(point);
    }

    Action Moving(int pointer, Vector2 point) => () =>
    {
        if (!touches.TryGetValue(pointer, out var touch) || touch.Target is not { IsRunning: true } target)
            return;
        if (!target.KeepsDrags && Vector2.Distance(point, touch.Start) > DragThreshold
            && target.Node.GetInParents<ScrollView>() is { IsRunning: true, Scrolls: true } list)
        {
            target.OnRelease(clicked: false);
            touches[pointer] = new Touch(target = list, point);
            list.OnPress(point);
        }
        target.OnDrag(point);
    };

    void End(int pointer, Vector2? point)
    {
        if (touches.Remove(pointer, out var touch) && touch.Target is { IsDestroyed: false } target)
            target.OnRelease(clicked: point is { } place && HitTest(place) == target);
    }

    readonly record struct Touch(PointerTarget? Target, Vector2 Start);
}

namespace Tastelune.Engine;

/// <summary>Takes the taps on its node's rectangle. A tap goes to the topmost target and to no other.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>Extends the area on each side, for things too small to hit comfortably.</summary>
    public Vector2 Margin { get; set; }

    /// <summary>The area that takes taps, on the canvas.</summary>
    public Rect WorldArea => Area.Transform(Node.WorldMatrix);

    /// <summary>Whether a drag that starts on it stays with it, instead of scrolling a list around it.</summary>
    internal virtual bool KeepsDrags => false;

    internal Rect Area => Node.Rect.Grow(Margin);

    protected internal virtual bool Covers(Vector2 worldPoint) => true;

    protected internal virtual void OnPress(Vector2 worldPoint) { }

    protected internal virtual void OnDrag(Vector2 worldPoint) { }

    /// <summary>The press has ended; it was a click if it ended on this target and was not taken away.</summary>
    protected internal virtual void OnRelease(bool clicked) { }
}

/// <summary>Answers the moment a pointer goes down, as everything in a kitchen does.</summary>
public sealed class TapArea(Action? tapped = null) : PointerTarget
{
    public event Action? Tapped = tapped;
    public event Action? Released;

    protected internal override void OnPress(Vector2 worldPoint) => Tapped?.Invoke();

    protected internal override void OnRelease(bool clicked) => Released?.Invoke();
}

/// <summary>Keeps taps from whatever lies beneath it.</summary>
public sealed class Blocker : PointerTarget
{
    /// <summary>Taps on this node's rectangle pass through.</summary>
    public Node? Hole { get; set; }

    protected internal override bool Covers(Vector2 worldPoint) =>
        Hole is not { IsActiveInScene: true } || !Hole.WorldRect.Contains(worldPoint);
}

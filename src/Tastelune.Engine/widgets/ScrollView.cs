namespace Tastelune.Engine;

/// <summary>
/// Shows a larger node through its own rectangle, moved by dragging or the wheel, with inertia and optional snapping.
/// It places the content itself; move it through <see cref="Offset"/>.
/// </summary>
public sealed class ScrollView(Axis axis, IElement content) : PointerTarget
{
    const float PixelsPerNotch = 160;
    const float Friction = 3.5f;
    const float GlideRate = 12;
    const float RestingSpeed = 40;

    float? grip;
    float? target;
    float velocity;
    float lastOffset;

    public event Action? DragBegan;
    public event Action? DragEnded;

    public Node Content => content.Node;

    /// <summary>While false the player cannot move it; code still can.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>When above 0, it comes to rest on a multiple of this.</summary>
    public float SnapEvery { get; init; }

    /// <summary>Pixels scrolled from the left or top end.</summary>
    public float Offset
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            var slack = Along(Content.Size - Node.Size) / 2;
            // Content narrower than the view is centred; a short list stays at the top.
            var shift = axis == Axis.Horizontal ? new Vector2(MathF.Max(slack, 0) - field, 0) : new Vector2(0, field - slack);
            Content.Position = Node.Rect.Center + shift + (Content.Pivot - Edge.Center) * Content.Size;
        }
    }

    public float MaxOffset
    {
        get
        {
            Layout.ArrangePending();
            return MathF.Max(Along(Content.Size - Node.Size), 0);
        }
    }

    public bool IsMoving => grip is not null || target is not null || velocity != 0;

    internal override bool KeepsDrags => true;

    public void JumpTo(float offset) => (Offset, target, velocity) = (offset, null, 0);

    public void GlideTo(float offset) => (target, velocity) = (Math.Clamp(offset, 0, MaxOffset), 0);

    /// <summary>The offset that brings something in the content to the middle of the view.</summary>
    public float OffsetOf(IElement item) =>
        Forward(Content.ToLocal(item.Node.WorldPosition) - Content.Rect.PointAt(Edge.TopLeft)) - Along(Node.Size) / 2;

    protected internal override void OnPress(Vector2 worldPoint)
    {
        if (!Scrolls)
            return;
        (grip, target, velocity) = (Offset + Forward(Node.ToLocal(worldPoint)), null, 0);
        DragBegan?.Invoke();
    }

    protected internal override void OnDrag(Vector2 worldPoint)
    {
        if (grip is { } held && Scrolls)
            Offset = held - Forward(Node.ToLocal(worldPoint));
    }

    protected internal override void OnRelease(bool clicked)
    {
        if (grip is null)
            return;
        grip = null;
        if (SnapEvery > 0)
            GlideTo(MathF.Round((Offset + velocity / Friction / 2) / SnapEvery) * SnapEvery);
        DragEnded?.Invoke();
    }

    protected internal override void LateUpdate()
    {
        var seconds = MathF.Max(Time.RealDelta, 1e-4f);
        var next = Offset;
        if (grip is not null)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.5f);
        }
        else if (target is { } goal)
        {
            goal = MathF.Min(goal, MaxOffset);
            next = float.Lerp(goal, Offset, MathF.Exp(-GlideRate * seconds));
            if (MathF.Abs(next - goal) < 0.5f)
                (next, target) = (goal, null);
        }
        else
        {
            next += velocity * seconds;
            velocity = MathF.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-Friction * seconds);
        }
        Offset = next;
        lastOffset = Offset;
    }

    protected override void Awake() => Offset = Offset;

    internal void Wheel(float notches)
    {
        if (Scrolls && IsRunning && grip is null)
            GlideTo((target ?? Offset) + (SnapEvery > 0 ? MathF.Sign(notches) * SnapEvery : notches * PixelsPerNotch));
    }

    private protected override void OnBound() => Node.Clipped().Add(content);

    float Along(Vector2 size) => axis == Axis.Horizontal ? size.X : size.Y;

    /// <summary>How far a vector points towards the content's far end.</summary>
    float Forward(Vector2 vector) => axis == Axis.Horizontal ? vector.X : -vector.Y;
}

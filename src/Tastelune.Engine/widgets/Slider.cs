/*
 * Turns the pointer's place across the node into a value, by one path for press and drag. The
 * setter clamps it, moves the fill and handle, then raises Changed if it differs.
 */
namespace Tastelune.Engine;

/// <summary>A value from 0 at its node's left edge to 1 at its right, set by pressing and dragging.</summary>
public sealed class Slider : PointerTarget
{
    public event Action<float>? Changed;

    public Image? Fill { get; init; }
    public Node? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            Fill?.Fill = field;
            Handle?.Anchor = new Vector2(field, 0.5f);
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    internal override bool KeepsDrags => true;

    /// <summary>
    /// Assigning the value to itself brings the fill and handle into line with it without raising
    /// Changed.
    /// </summary>
    protected override void Awake() => Value = Value;

    protected internal override void OnPress(Vector2 worldPoint) => OnDrag(worldPoint);

    protected internal override void OnDrag(Vector2 worldPoint) => Value = (Node.ToLocal(worldPoint).X - Node.Rect.Min.X) / Node.Size.X;
}

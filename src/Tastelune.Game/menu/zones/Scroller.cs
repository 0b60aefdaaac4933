namespace Tastelune.Game.Menu;

/// <summary>What a circular scroller and its cells share.</summary>
public sealed class Context
{
    public int SelectedIndex { get; set; } = -1;
    public Action<int>? OnCellClicked { get; set; }
}

/// <summary>
/// Turns drags on its node into an endless position, counted in cells, that comes to rest on a whole one. It moves
/// nothing itself: cells are its children, placed by whoever listens.
/// </summary>
public sealed class Scroller : Component
{
    /// <summary>The track is this many rounds long either way, and the position is brought back to its middle at rest.</summary>
    const int Rounds = 20;

    readonly ScrollView track;
    readonly float cellPixels;
    Tween? glide;
    float? reported;

    public Scroller(int itemCount, float cellPixels)
    {
        (ItemCount, this.cellPixels) = (itemCount, cellPixels);
        var length = new Node("Track").Sized(2 * Middle + Canvas.Largest.X, 1);
        track = Node.Attach(new ScrollView(Axis.Horizontal, length) { SnapEvery = cellPixels });
        track.DragBegan += () => glide?.Stop();
    }

    public event Action<float>? PositionChanged;
    public event Action<int>? SelectionChanged;

    public int ItemCount { get; }

    float Middle => Rounds * ItemCount * cellPixels;

    float Position
    {
        get => (track.Offset - Middle) / cellPixels;
        set => track.JumpTo(Middle + value * cellPixels);
    }

    public static int CircularIndex(int i, int size) => size <= 0 ? 0 : (i % size + size) % size;

    /// <summary>Goes the shorter way round.</summary>
    public void ScrollTo(int index, float seconds, Easing easing)
    {
        var from = Position;
        var distance = MathF.IEEERemainder(index - from, ItemCount);
        glide?.Stop();
        glide = this.Animate(seconds, t => Position = from + distance * t).Eased(easing);
    }

    protected override void Awake() => Position = 0;

    protected override void LateUpdate()
    {
        if (Position != reported)
        {
            PositionChanged?.Invoke((reported = Position).Value);
        }
        else if (!track.IsMoving && glide is null or { IsDone: true })
        {
            var index = CircularIndex((int)MathF.Round(Position), ItemCount);
            Position = index;
            SelectionChanged?.Invoke(index);
        }
    }
}

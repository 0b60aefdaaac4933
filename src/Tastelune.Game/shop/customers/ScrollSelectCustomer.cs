namespace Tastelune.Game.Shop;

/// <summary>
/// The customer shop's carousel: a ring of cards along a curve, the selected one in the middle and largest. The arrows
/// step one card at a time and stop at the ends; a tap on a card brings it to the middle, and a drag or a swipe turns the
/// ring, which comes to rest on the card nearest the middle.
/// </summary>
public sealed class ScrollSelectCustomer : Component
{
    public const float cellInterval = 0.2f;
    public const float scrollOffset = 0.5f;

    /// <summary>How far apart the cards stand along the curve, for a whole turn of it.</summary>
    const float Spread = 1300;

    /// <summary>How far the cards at the sides sink below the middle one.</summary>
    const float Sag = 420;

    readonly List<Node> pool = [];
    readonly List<float> distances = [];
    readonly List<bool> isPlaced = [];
    float target;

    public required Button nextButton { get; init; }
    public required Button previousButton { get; init; }

    /// <summary>
    /// The surface that the cards stand on, which takes the drags: its offset, in <see cref="PixelsPerCard"/>, is the
    /// ring's position. It snaps to whole cards.
    /// </summary>
    public required ScrollView dragArea { get; init; }

    /// <summary>How far a card moves along the curve for one step of the ring, so that the card under a finger follows it.</summary>
    public const float PixelsPerCard = Spread * cellInterval;

    /// <summary>Cards a second that an arrow's step moves.</summary>
    public float speedClickSelect { get; init; } = 5;

    /// <summary>Told the index of each newly selected card.</summary>
    public Action<int>? Selected { get; set; }

    public int totalCount => pool.Count;
    public int indexNow { get; private set; }
    public float currentPosition { get; private set; }

    /// <summary>An arrow's step is under way.</summary>
    public bool onClick { get; private set; }

    public IReadOnlyList<Node> Pool => pool;

    /// <summary>The place in a ring of <paramref name="count"/> of an index that may run past either end.</summary>
    public static int Circular(int index, int count) =>
        count <= 0 ? 0 : index >= 0 ? index % count : count - 1 + (index + 1) % count;

    public void Add(Node card)
    {
        pool.Add(card);
        distances.Add(0);
        isPlaced.Add(false);
        dragArea.Content.Size = dragArea.Content.Size with { X = dragArea.Node.Size.X + (pool.Count - 1) * PixelsPerCard };
    }

    /// <summary>Poses every card for a position counted in cards, 0 putting the first card in the middle.</summary>
    public void Refresh(float position)
    {
        dragArea.JumpTo(position * PixelsPerCard);
        PoseAt(position);
    }

    void PoseAt(float position)
    {
        currentPosition = position;
        var n = pool.Count;
        var q = position - scrollOffset / cellInterval;
        var first = (int)MathF.Ceiling(q);
        for (var k = 0; k < n; k++)
        {
            var index = Circular(first + k, n);
            distances[index] = Pose(pool[index], cellInterval * k + (first - q) * cellInterval);
        }
        Stack();
    }

    public void UpdateSelection(int index)
    {
        onClick = false;
        indexNow = index;
        previousButton.SetActive(index > 0);
        nextButton.SetActive(index < pool.Count - 1);
        Selected?.Invoke(index);
    }

    /// <summary>Brings a card to the middle at once, as a tap on it does.</summary>
    public void Select(int index)
    {
        if (onClick || index < 0 || index >= pool.Count)
            return;
        Refresh(index);
        UpdateSelection(index);
    }

    public void OnClickSelect(bool next)
    {
        if (onClick)
            return;
        var to = indexNow + (next ? 1 : -1);
        if (to < 0 || to >= pool.Count)
            return;
        (onClick, target, dragArea.Scrolls) = (true, to, false);
    }

    protected override void Update()
    {
        if (!onClick)
        {
            FollowDrag();
            return;
        }
        var step = Time.RealDelta * speedClickSelect;
        if (MathF.Abs(target - currentPosition) > step)
        {
            Refresh(currentPosition + MathF.Sign(target - currentPosition) * step);
            return;
        }
        Refresh(target);
        dragArea.Scrolls = true;
        UpdateSelection((int)target);
    }

    // The ring goes where the drag puts it, and the card it comes to rest on is selected.
    void FollowDrag()
    {
        if (pool.Count == 0)
            return;
        var position = dragArea.Offset / PixelsPerCard;
        if (MathF.Abs(position - currentPosition) > 1e-3f)
            PoseAt(position);
        var resting = Math.Clamp((int)MathF.Round(position), 0, pool.Count - 1);
        if (!dragArea.IsMoving && resting != indexNow)
            UpdateSelection(resting);
    }

    // Along the curve by its time: 0.5 is the middle; the cards past either end fade out. Answers how far from the middle.
    static float Pose(Node card, float t)
    {
        var off = t - 0.5f;
        var isShown = t is > -0.05f and < 1.05f;
        card.SetActive(isShown);
        if (isShown)
        {
            card.Position = new Vector2(off * Spread, -off * off * Sag);
            card.Scale = new Vector2(1.1f - 1.1f * MathF.Abs(off));
            card.Alpha = Math.Clamp(MathF.Min(t, 1 - t) / 0.1f + 0.5f, 0, 1);
        }
        return MathF.Abs(off);
    }

    // The cards nearer the middle come later among their siblings, and so are drawn over the others and take the taps. Their
    // own order would lift them over whatever opens above the screen.
    void Stack()
    {
        for (var i = 0; i < isPlaced.Count; i++)
            isPlaced[i] = false;
        for (var place = 0; place < pool.Count; place++)
        {
            var farthest = -1;
            for (var i = 0; i < pool.Count; i++)
            {
                if (!isPlaced[i] && (farthest < 0 || distances[i] > distances[farthest]))
                    farthest = i;
            }
            isPlaced[farthest] = true;
            pool[farthest].SiblingIndex = place;
        }
    }
}

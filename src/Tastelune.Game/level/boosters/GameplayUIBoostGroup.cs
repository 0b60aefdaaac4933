namespace Tastelune.Game.Level;

/// <summary>The row in which the icons of the active boosters stand.</summary>
public sealed class GameplayUIBoostGroup : Component
{
    readonly List<Node> _ListIconBuff = [];

    public required Node[] _ListBoostPosition { get; init; }

    /// <summary>Answers where an icon belongs, and keeps it there from now on, whatever happens to the window.</summary>
    public Vector2 GetPosition(int index, Node buffIcon)
    {
        _ListIconBuff.Add(buffIcon);
        return SlotAt(index);
    }

    public void ClearPosition() => _ListIconBuff.Clear();

    public void Align()
    {
        for (var i = 0; i < _ListIconBuff.Count; i++)
            _ListIconBuff[i].WorldPosition = SlotAt(i);
    }

    protected override void LateUpdate() => Align();

    Vector2 SlotAt(int index) => _ListBoostPosition[Math.Min(index, _ListBoostPosition.Length - 1)].WorldPosition;
}

namespace Tastelune.Game.Menu;

/// <summary>One restaurant's items, in the rows that they take on the shelves.</summary>
public sealed class UpdateItemContainer(UpgradeBtnController[][] _ListUpdateItemRow) : Component
{
    /// <summary>How far apart the items stand.</summary>
    public required float Pitch { get; init; }

    public void SortToShelf(IReadOnlyList<Node> ListRow)
    {
        foreach (var (shelf, items) in ListRow.Zip(_ListUpdateItemRow))
        {
            foreach (var (place, slot) in shelf.Children.Index())
            {
                slot.SetActive(place < items.Length);
                slot.X = (place - (items.Length - 1) / 2f) * Pitch;
                items.ElementAtOrDefault(place)?.SetNail(slot);
            }
        }
    }
}

namespace Tastelune.Tools;

/// <summary>
/// The weekend pack has a list of sets for each of its five ranks, none empty, and every set's minutes and items fit its
/// popup's reward lines; the Sunday bonus has its three groups, none offering an item twice, since a bought cell is known
/// by its item.
/// </summary>
sealed class WeekendOfferCheck : IContentCheck
{
    const int Lists = 5, Groups = 3;

    public IEnumerable<string> Problems(GameDriver game) =>
        Problems(WeekendContent.SetLists, WeekendContent.SundayGroups, WeekendContent.RewardLines);

    public static IEnumerable<string> Problems(IReadOnlyList<IReadOnlyList<string>> lists, IReadOnlyList<IReadOnlyList<string>> groups, int lines)
    {
        if (lists.Count != Lists)
            yield return $"The weekend pack has {lists.Count} lists of sets, not one for each of {Lists} ranks";
        foreach (var (rank, list) in lists.Index())
        {
            if (list.Count == 0)
                yield return $"The weekend pack's list {rank + 1} is empty";
            foreach (var name in list)
            {
                if (Products.Find(Products.IdPrefix + name) is not { } set)
                    yield return $"The weekend pack's list {rank + 1} offers '{name}', which is no product";
                else if (WeekendContent.RewardRows(set).Count > lines)
                    yield return $"The weekend set '{name}' holds more than the popup's {lines} reward lines";
            }
        }
        if (groups.Count != Groups)
            yield return $"The Sunday bonus has {groups.Count} groups of cells, not {Groups}";
        foreach (var (index, group) in groups.Index())
        {
            var cells = group.Select(name => Products.Find(Products.IdPrefix + name)).ToList();
            foreach (var (name, _) in group.Zip(cells).Where(cell => cell.Second is null))
                yield return $"The Sunday group {index + 1} sells '{name}', which is no product";
            if (group.Count == 0)
                yield return $"The Sunday group {index + 1} is empty";
            foreach (var (name, cell) in group.Zip(cells).Where(cell => cell.Second is { } product && product.Items.Count != 1))
                yield return $"The Sunday cell '{name}' must sell exactly one item";
            foreach (var twice in cells.OfType<ShopProduct>().SelectMany(cell => cell.Items.Take(1)).GroupBy(item => item.Id).Where(same => same.Count() > 1))
                yield return $"The Sunday group {index + 1} offers item {twice.Key} twice";
        }
    }
}

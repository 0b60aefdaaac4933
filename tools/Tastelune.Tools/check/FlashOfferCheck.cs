namespace Tastelune.Tools;

/// <summary>
/// Every flash sale group has a popup and a product for each price level, and every id a sale can be chosen for (each
/// item, and the two limits a level can run out of) falls in a group that has them.
/// </summary>
sealed class FlashOfferCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        game.WaitUntil(() => DataController.Instance.GetAllItemIds().Count > 0);
        // Built as the menu builds it, but kept out of the scene.
        var controller = FlashSaleViews.Button(HudView.Feature("icons/price", "menu_flash_sale"));
        IReadOnlyList<PopupTemplate>[] groups = [controller.FS_01, controller.FS_02, controller.FS_03, controller.FS_04];
        foreach (var (index, group) in groups.Index())
        {
            if (group.Count != FlashSalePacks.Levels)
                yield return $"The flash sale group {index + 1} has {group.Count} popups, not {FlashSalePacks.Levels}";
            foreach (var level in Enumerable.Range(0, FlashSalePacks.Levels))
            {
                var name = FlashSalePacks.Of(index + 1, level).NamePack;
                if (Products.Find(Products.IdPrefix + name) is null)
                    yield return $"The flash sale group {index + 1} has no product '{name}' for price level {level}";
            }
        }
        var saleIds = DataController.Instance.GetAllItemIds().Concat([3, 4]);
        foreach (var id in saleIds)
        {
            var group = FlashSaleController.GroupOf(id);
            if (group < 1 || group > groups.Length || groups[group - 1].Count != FlashSalePacks.Levels)
                yield return $"The flash sale for id {id} has no group of popups";
        }
    }
}

namespace Tastelune.Game.Progression;

/// <summary>Something that can be in the bag: a booster, or with <paramref name="itemEvent"/> an item of that event.</summary>
public sealed record InfoItem(int idItem, string sprItem, string idTranslate, string transtaleDetail, NameEvent? itemEvent = null);

/// <summary>Lists what the player holds, and explains each thing on a tap.</summary>
public sealed class BagController : GoalPanel
{
    const float DetailSeconds = 0.3f;

    /// <summary>The event's items come last: outside the event the listing stops at the first of them.</summary>
    public static IReadOnlyList<InfoItem> infoItem { get; } =
    [
        Booster(ItemIds.AntiBurn, "boost_anti", "boost_effect_anti"),
        Booster(ItemIds.DoubleCoin, "boost_doublecoin", "boost_effect_doublecoin"),
        Booster(ItemIds.InstantCook, "boost_instantcook", "boost_effect_instantcook"),
        Booster(ItemIds.AutoServe, "boost_autoserve", "boost_effect_autoserve"),
        Booster(ItemIds.Pudding, "boost_pudding", "boost_effect_pudding"),
        Booster(ItemIds.IceCream, "bag_ice_cream", "bag_ice_cream_detail"),
        Booster(ItemIds.ExtraCustomers, "boost_addcus", "shop_effect_customers"),
        Booster(ItemIds.ExtraSeconds, "boost_addtime", "shop_effect_time"),
        Booster(ItemIds.SecondChance, "boost_secondchance", "shop_effect_second_chance"),
        new(1, ChristmasEventViews.Sock, "bag_stocking", "bag_christmas_detail", NameEvent.Event_Xmax),
        new(2, ChristmasEventViews.Tree, "bag_tree", "bag_christmas_detail", NameEvent.Event_Xmax),
    ];

    Routine? hidingDetail;

    public required Node parentItemBag { get; init; }
    public required Node noItem { get; init; }
    public required Node popupDetail { get; init; }
    public required Label txtNameItemPopup { get; init; }
    public required Label txtDetailItemPopup { get; init; }
    public required Image iconDetail { get; init; }

    public void LoadBag()
    {
        var data = DataController.Instance;
        foreach (var item in infoItem.TakeWhile(item => item.itemEvent is null || data.infoEventChrismasPlayer.isStartEvent))
        {
            var amount = item.itemEvent is null ? data.GetItemQuantity(item.idItem) : EventChrismasController.GetItemQuantity(item.idItem);
            // A reward may bring a booster before the level that opens it; it is in the bag, under a lock.
            if (item.itemEvent is not null || amount > 0)
                parentItemBag.Add(BagView.ItemBag(item, amount, locked: item.itemEvent is null && !data.IsItemUnlocked(item.idItem),
                    () => InitPopupDetail(item)));
        }
        noItem.SetActive(parentItemBag.ChildCount == 0);
    }

    public void InitPopupDetail(InfoItem item)
    {
        hidingDetail?.Stop();
        (txtNameItemPopup.Key, txtDetailItemPopup.Key) = (item.idTranslate, item.transtaleDetail);
        iconDetail.Picture = item.sprItem;
        popupDetail.SetActive(true);
        popupDetail.Get<Animator>()!.Play(Popup.Appear);
    }

    public void OnHidePopupDetail()
    {
        if (hidingDetail is { IsDone: false })
            return;
        popupDetail.Get<Animator>()!.Play(Popup.Disappear);
        hidingDetail = AfterReal(DetailSeconds, () => popupDetail.SetActive(false));
    }

    public void OnClickGotoStore()
    {
        OnHide();
        ShopController.Instance.OpenShopPanel(ShopController.ItemPanel);
    }

    protected override void OnOpened() => LoadBag();

    static InfoItem Booster(int itemId, string nameKey, string detailKey) =>
        new(itemId, CommonIconManager.GetIcon(itemId), nameKey, detailKey);
}

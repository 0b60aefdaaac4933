namespace Tastelune.Game.Shop;

/// <summary>One reward of a pack's group, and the point of the popup its flight starts from.</summary>
public class SalePackItem(VodavovReward reward, IElement? spawnPosition = null)
{
    public VodavovReward Reward { get; } = reward;

    public int ItemID => Reward.ItemID;

    public int Quantity => Reward.Quantity;

    /// <summary>Where its fly effect starts; the popup's centre without one.</summary>
    public IElement? _SpawnPosition { get; set; } = spawnPosition;
}

/// <summary>The rewards that one button of a pack sells or gives.</summary>
public sealed class GroupSalePack
{
    public List<SalePackItem> _ListItem { get; init; } = [];

    /// <summary>The product that sells it; none for a group given for free.</summary>
    public string? ProductId { get; init; }

    /// <summary>
    /// A product's contents as a group: the rubies of its row in the purchase table, its minutes of unlimited energy
    /// and its items, in that order.
    /// </summary>
    public static GroupSalePack Of(ShopProduct product) => new()
    {
        ProductId = product.Id,
        _ListItem =
        [
            .. new[] { (ItemIds.Ruby, OfferGrant.RubiesOf(product.Name)), (ItemIds.UnlimitedEnergyMinutes, product.EnergyMinutes) }
                .Concat(product.Items)
                .Where(row => row.Item2 > 0)
                .Select(row => new SalePackItem(new VodavovReward(row.Item1, row.Item2))),
        ],
    };

    /// <summary>A group given for free, from its rewards.</summary>
    public static GroupSalePack Free(params IEnumerable<VodavovReward> rewards) =>
        new() { _ListItem = [.. rewards.Select(reward => new SalePackItem(reward))] };

    public IEnumerable<VodavovReward> Rewards => _ListItem.Select(item => item.Reward);

    /// <summary>
    /// What granting it hands over, as the content check reads it: the rubies of the product's purchase-table row, the
    /// gold, the minutes and the items the group lists.
    /// </summary>
    public OfferGrant Grant(string namePack) => new()
    {
        PurchaseRow = _ListItem.Any(item => item.ItemID == ItemIds.Ruby) ? namePack : null,
        Gold = Sum(ItemIds.Gold),
        EnergyMinutes = Sum(ItemIds.UnlimitedEnergyMinutes),
        Items = [.. _ListItem.Where(item => item.ItemID is not (ItemIds.Ruby or ItemIds.Gold or ItemIds.UnlimitedEnergyMinutes))
            .Select(item => (item.ItemID, item.Quantity))],
    };

    int Sum(int id) => _ListItem.Where(item => item.ItemID == id).Sum(item => item.Quantity);
}

/// <summary>
/// The base of the menu's popup packs: groups of rewards, each sold or given by its own button, with a background that
/// fades in and an optional countdown. These popups stay off the back stack.
/// </summary>
public abstract class IAPPackController : OfferPopup
{
    const float CloseDelaySeconds = 0.2f;

    /// <summary>Faded in as the popup opens.</summary>
    public Node? _BackGround { get; init; }

    /// <summary>The groups, by the id of the button that sells or gives them.</summary>
    public List<GroupSalePack> _ListPack { get; init; } = [];

    /// <summary>The offer's time left, for the packs that follow a countdown.</summary>
    public Label? _TxtTime { get; init; }

    bool listening;
    bool shown;

    protected override bool StaysOffBackStack => true;

    /// <summary>Ties the time label to the menu's countdown of the offer; nothing here.</summary>
    protected virtual void AddTimeListener() { }

    /// <summary>Unties what <see cref="AddTimeListener"/> tied; nothing here.</summary>
    protected virtual void RemoveTimeListener() { }

    /// <summary>Runs once the popup has started and opened.</summary>
    protected virtual void OnStartPack() => StartListening();

    /// <summary>Runs when the popup is switched off or removed.</summary>
    protected virtual void OnDisablePack() => StopListening();

    /// <summary>Keeps what the opener wants done on closing, and shows the popup.</summary>
    public virtual void Show(Action? closeCallBack)
    {
        _CloseCallBack = closeCallBack;
        Show();
    }

    /// <summary>Fades the background in.</summary>
    public virtual void Show()
    {
        shown = true;
        Run(ShowSequence());
    }

    public override void OnHide() => DelayClosePanel();

    /// <summary>Unties the countdown, does what the opener asked, and removes the popup shortly after.</summary>
    protected virtual void DelayClosePanel()
    {
        if (IsClosing)
            return;
        StopListening();
        var callBack = _CloseCallBack;
        _CloseCallBack = null;
        Close(CloseDelaySeconds);
        callBack?.Invoke();
    }

    /// <summary>The store has sold group <paramref name="id"/>, or its free button was tapped.</summary>
    public virtual void TriggerBtnBuy(int id)
    {
        if (_ListPack.ElementAtOrDefault(id) is not { } group)
            return;
        EarnPack(group);
        Data.SaveData(true);
        if (group.ProductId is { } productId)
            APIController.Instance.PostPurchaseLog(productId);
    }

    /// <summary>Grants every reward of the group at once, each flying from its own point, then saves with upload.</summary>
    public virtual void EarnPack(GroupSalePack group)
    {
        OfferGrant.Grant(group._ListItem.Select(item => (item.Reward, item._SpawnPosition ?? this)), paid: group.ProductId is not null);
        Data.SaveData(true);
    }

    protected override void Start()
    {
        base.Start();
        OnStartPack();
        if (!shown)
            Show();
    }

    protected override void OnDisable() => OnDisablePack();

    /// <summary>Ties the countdown once, however often it is asked.</summary>
    protected void StartListening()
    {
        if (listening)
            return;
        listening = true;
        AddTimeListener();
    }

    protected void StopListening()
    {
        if (!listening)
            return;
        listening = false;
        RemoveTimeListener();
    }

    IEnumerator<Wait> ShowSequence()
    {
        StartListening();
        return FadeIn(_BackGround);
    }
}

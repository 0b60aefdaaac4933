namespace Tastelune.Game.Events;

/// <summary>One reward of a season pack, and the point its flight starts from: a pack's reward like any other.</summary>
public sealed class HalloweenSalePackItem(VodavovReward reward, IElement? spawnPosition = null) : SalePackItem(reward, spawnPosition);

/// <summary>
/// The base of the season packs, and itself the Halloween double pack: a cheap and a dear offer side by side. It follows
/// the season's time left, fades its background in, grants at once and saves without upload.
/// </summary>
public class EveHalloweenSalePack : OfferPopup
{
    public const float Pack1Price = 4.99f;
    public const float Pack2Price = 19.99f;

    const float CloseDelaySeconds = 0.2f;

    /// <summary>The season's time, followed until the pack closes or goes.</summary>
    Follower? timer;

    /// <summary>Faded in as the panel opens.</summary>
    public Node? _BackGround { get; init; }

    public List<HalloweenSalePackItem> _Pack1Item { get; init; } = [];

    public List<HalloweenSalePackItem> _Pack2Item { get; init; } = [];

    /// <summary>The season's time left.</summary>
    public Label? _TxtTime { get; init; }

    /// <summary>The manager of the pack's season, whose time it shows; none for the packs sold between seasons.</summary>
    public SeasonEventListener? Event { get; init; }

    /// <summary>The products that offers 1 and 2 are sold as, for the purchase log.</summary>
    public IReadOnlyList<ShopProduct> _Products { get; init; } = [];

    /// <summary>A bought product's contents as a pack's rows: the rubies of its row in the purchase table, its minutes, its boosters.</summary>
    public static List<HalloweenSalePackItem> Rows(ShopProduct product) =>
        [.. GroupSalePack.Of(product)._ListItem.Select(item => new HalloweenSalePackItem(item.Reward))];

    /// <summary>The label that follows the season's time.</summary>
    protected virtual Label? TimeLabel => _TxtTime;

    /// <summary>Opens it with what the opener wants done once it has closed.</summary>
    public void Show(Action? closeCallBack) => _CloseCallBack = closeCallBack;

    public void Show() { }

    public override void OnHide()
    {
        RemoveTimeListener();
        DelayClosePanel();
    }

    /// <summary>The store has sold offer <paramref name="index"/>: 1 the cheap one, 2 the dear one.</summary>
    public virtual void OnClickBuy(int index)
    {
        if (index == 1)
        {
            EarnPack(_Pack1Item);
            Data.AddIapDaily(Pack1Price);
            SaveBoughtPack(0);
        }
        else if (index == 2)
        {
            EarnPack(_Pack2Item);
            Data.AddIapDaily(Pack2Price);
            SaveBoughtPack(1);
        }
        SavePurchase(index);
        DelayClosePanel();
    }

    /// <summary>Saves a purchase of offer <paramref name="index"/>, without upload, and logs it.</summary>
    protected void SavePurchase(int index)
    {
        Data.SaveData(false);
        if (ProductOf(index) is { } productId)
            APIController.Instance.PostPurchaseLog(productId);
    }

    /// <summary>Marks offer <paramref name="id"/> (0 or 1) bought; with both bought the pack rests from today.</summary>
    public virtual void SaveBoughtPack(int id) => RecordDoublePart(id);

    /// <summary>What a double pack's button notes for offer <paramref name="id"/> (0 or 1), with or without its popup.</summary>
    public static void RecordDoublePart(int id)
    {
        var record = DataController.Instance.GetGameData();
        if (record._DoublePackBuySave.Length != 2)
            record.ResetDoublePack();
        ClaimString.Claim(ref record._DoublePackBuySave, id);
        if (record._DoublePackBuySave != "11")
            return;
        record._DoublePackDate = StoredDate.Write(DataController.Instance.BeginOfToday);
        SeasonEventManager._Instance?._BtnOffer1.SetActive(false);
    }

    /// <summary>Grants every row at once, each flying from its own point. The caller saves.</summary>
    public void EarnPack(IEnumerable<HalloweenSalePackItem> listItem) =>
        OfferGrant.Grant(listItem.Select(item => (item.Reward, item._SpawnPosition ?? this)), paid: true);

    /// <summary>The product that offer <paramref name="index"/> is sold as, for the purchase log.</summary>
    protected virtual string? ProductOf(int index) => index >= 1 && index <= _Products.Count ? _Products[index - 1].Id : null;

    /// <summary>Fades the background in, for a frame without an animator; it ends fully shown.</summary>
    protected virtual IEnumerator<Wait> ShowSequence()
    {
        return FadeIn(_BackGround);
    }

    /// <summary>Unties the time label, does what the opener asked, and removes the panel shortly after.</summary>
    protected virtual void DelayClosePanel()
    {
        if (IsClosing)
            return;
        RemoveTimeListener();
        var callBack = _CloseCallBack;
        _CloseCallBack = null;
        Close(CloseDelaySeconds);
        callBack?.Invoke();
    }

    protected virtual void AddTimeListener()
    {
        if (TimeLabel is not { } label)
            return;
        label.SetActive(Event is not null);
        if (Event is null)
            return;
        label.ShowTime(Event._StrEventDuration);
        timer = this.Follow(Event._EventDurationListener, UpdateTime);
    }

    protected virtual void RemoveTimeListener() => timer?.Stop();

    void UpdateTime(string duration) => TimeLabel?.ShowTime(duration);

    protected override void Fill() { }

    protected override void Start()
    {
        AddTimeListener();
        base.Start();
        // A frame with an animator comes in through its own "Appear"; only a still one fades its board in.
        if (Node.Get<Animator>() is null)
            Run(ShowSequence());
    }
}

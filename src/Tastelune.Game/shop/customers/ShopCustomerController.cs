namespace Tastelune.Game.Shop;

/// <summary>
/// Sells special guests for rubies, who then come into the kitchens: a whole screen with a carousel of cards, a preview of
/// the selected guest, its price and, for a guest that only an event gives, the way to that event. The owned panel
/// switches each bought guest on or off. It is a screen, not a popup: the back key leaves it alone.
/// </summary>
public sealed class ShopCustomerController : UIView
{
    public const int endHour = 23;
    public const int endMinute = 59;
    public const int endSecond = 59;

    const string FirstOpenKey = "OpenFirstShopCustomer";

    /// <summary>As long as the season popups take to fade in.</summary>
    public const float _TimeShow = 0.35f;

    /// <summary>The card that the next opening selects, when something asked for one.</summary>
    static int? nextFocus;

    int indexSelected = -1;
    Routine? saleCountdown;
    Tween? obtainFade;

    public static ShopCustomerController? ins { get; private set; }

    public required IReadOnlyList<InfoCustomerInShop> dataInforCustomer { get; init; }
    public required ScrollSelectCustomer scroll { get; init; }

    /// <summary>Holds the preview's rig, which changes with the selected guest.</summary>
    public required Node preview { get; init; }

    public required Label nameText { get; init; }
    public required Node priceMark { get; init; }

    /// <summary>The ruby beside the price, which an event's guest goes without.</summary>
    public required Node priceIcon { get; init; }
    public required Node ownedMark { get; init; }
    public required Label priceText { get; init; }

    /// <summary>The regular price, struck out on a sale day.</summary>
    public required Label priceOriginText { get; init; }

    public required Node saleTimer { get; init; }
    public required Label saleTimerText { get; init; }
    public required Button buyButton { get; init; }
    public required Button getNowButton { get; init; }

    /// <summary>Built on the first opening, pointing at the way to buy.</summary>
    public required Func<Node> tutorial { get; init; }

    public required Node obtainPanel { get; init; }
    public required Node obtainEmpty { get; init; }
    public required Node obtainList { get; init; }

    /// <summary>The owned panel's entries, by customer id.</summary>
    public required IReadOnlyList<ObtainEntry> _ListObtainItem { get; init; }

    public int IndexSelected => indexSelected;
    public int priceCustomerSelect { get; private set; }

    /// <summary>What Get now does for the selected guest; nothing unless it is an event's.</summary>
    public Action? _SpecialCustomeBuyAction { get; private set; }

    /// <summary>The card to select at opening, unless a card was asked for through <see cref="SetFocusEventCustomer"/>.</summary>
    public int _FocusIndex { get; set; }

    public Node? Tip { get; private set; }

    InfoCustomerInShop? Selected => indexSelected >= 0 ? dataInforCustomer[indexSelected] : null;

    static DataController Data => DataController.Instance;

    protected override bool HidesMenuBars => true;

    /// <summary>The next opening selects this card, as the event pass's reward of a guest asks.</summary>
    public static void SetFocusEventCustomer(int index) => nextFocus = index;

    public override void OnHide()
    {
        if (Close() && ins == this)
            ins = null;
    }

    protected override void Start()
    {
        ins = this;
        (_FocusIndex, nextFocus) = (Math.Clamp(nextFocus ?? _FocusIndex, 0, Math.Max(0, dataInforCustomer.Count - 1)), null);
        scroll.Selected = EventSelect;
        scroll.Refresh(_FocusIndex);
        // Off the back stack: the back key goes past it.
        Open(push: false);
        After(0, () => scroll.UpdateSelection(_FocusIndex));
        if (Settings.GetInt(FirstOpenKey) == 0)
        {
            Settings.SetInt(FirstOpenKey, 1);
            ActiveTut(true);
        }
    }

    protected override void OnDestroy()
    {
        if (ins == this)
            ins = null;
    }

    public void ActiveTut(bool active)
    {
        if (active && Tip is not { IsDestroyed: false })
        {
            Tip = Node.Add(tutorial());
            // On the tutorials' layer, wherever the screen itself stands.
            Tip.Order = Layers.Tutorial - Node.WorldOrder;
        }
        Tip?.SetActive(active);
    }

    public void EventSelect(int index)
    {
        if (index == indexSelected || index < 0 || index >= dataInforCustomer.Count)
            return;
        indexSelected = index;
        var info = dataInforCustomer[index];
        nameText.Text = info.DisplayName;
        ShowPreview(info, isFirst: index == 0);
        saleCountdown?.Stop();
        if (Data.CustomerOwned.Contains(info.id))
        {
            // An owned guest keeps its Buy, which does nothing; the event's Get now belongs to that event's card alone.
            Marks(price: false, owned: true, buy: true, getNow: false, timer: false);
            _SpecialCustomeBuyAction = null;
            return;
        }
        if (info.priceSale == -1)
        {
            Marks(price: true, owned: false, buy: false, getNow: true, timer: false);
            priceIcon.SetActive(false);
            priceText.Key = "EventTitle";
            _SpecialCustomeBuyAction = () => GetNow(info);
            return;
        }
        var isSaleDay = info.IsOnSaleToday;
        priceIcon.SetActive(true);
        Marks(price: true, owned: false, buy: true, getNow: false, timer: isSaleDay);
        _SpecialCustomeBuyAction = null;
        priceCustomerSelect = info.isSale ? (isSaleDay ? info.priceSale : info.priceOrigin) : info.priceSale;
        priceText.SetNumber(priceCustomerSelect);
        priceOriginText.SetNumber(info.priceOrigin);
        if (isSaleDay)
            saleCountdown = Run(SaleCountdown());
    }

    public void EventBuy()
    {
        if (Selected is not { priceSale: not -1 } info || Data.CustomerOwned.Contains(info.id))
            return;
        if (Data.Ruby < priceCustomerSelect)
        {
            OpenShopRuby();
            return;
        }
        Data.Ruby -= priceCustomerSelect;
        Data.CustomerOwned.Add(info.id);
        Data.CustomerShowFirst.Add(info.id);
        if (!Data.CustomerActivated.Contains(info.id))
            Data.CustomerActivated.Add(info.id);
        Data.SaveData(true);
        saleCountdown?.Stop();
        Marks(price: false, owned: true, buy: true, getNow: false, timer: false);
    }

    void Marks(bool price, bool owned, bool buy, bool getNow, bool timer)
    {
        priceMark.SetActive(price);
        ownedMark.SetActive(owned);
        buyButton.SetActive(buy);
        getNowButton.SetActive(getNow);
        saleTimer.SetActive(timer);
        // The regular price is struck out beside the sale price, on the sale day alone.
        priceOriginText.SetActive(timer);
    }

    public void TriggerBtnGetNow() => _SpecialCustomeBuyAction?.Invoke();

    public void OpenShopRuby() => ShopController.Instance.OpenShopPanel(ShopController.RubyPanel);

    public void TriggerBtnShowObtain()
    {
        obtainFade?.Stop();
        obtainPanel.Alpha = 0;
        obtainPanel.SetActive(true);
        FillObtain();
        After(0, () => obtainFade = obtainPanel.FadeTo(1, _TimeShow).InRealTime());
    }

    public void TriggerBtnHideObtain() => obtainPanel.SetActive(false);

    /// <summary>Lets an owned guest visit. A second tap, before the panel has caught up, adds nothing.</summary>
    public void TriggerBtnSelectActive(int id)
    {
        if (!Data.CustomerOwned.Contains(id) || Data.CustomerActivated.Contains(id))
            return;
        Data.CustomerActivated.Add(id);
        Data.SaveData(false);
        After(0, FillObtain);
    }

    public void TriggerBtnDeactivate(int id)
    {
        // Every entry goes, so that a list doubled by an older version leaves no guest visiting after a deactivation.
        if (Data.CustomerActivated.RemoveAll(active => active == id) == 0)
            return;
        Data.SaveData(false);
        After(0, FillObtain);
    }

    void FillObtain()
    {
        var owned = Data.CustomerOwned;
        obtainEmpty.SetActive(owned.Count == 0);
        obtainList.SetActive(owned.Count > 0);
        if (owned.Count == 0)
            return;
        foreach (var entry in _ListObtainItem)
            entry.Show(owned: false, active: false);
        foreach (var id in owned.Where(id => id >= 0 && id < _ListObtainItem.Count))
            _ListObtainItem[id].Show(owned: true, active: Data.CustomerActivated.Contains(id));
    }

    void ShowPreview(InfoCustomerInShop info, bool isFirst)
    {
        preview.DestroyChildren();
        var rig = preview.Add(new Rig(info.Art) { UsesRealTime = true }.Sized(preview.Size.X, preview.Size.Y));
        var (greeting, loop) = isFirst ? ("idle_nor", "idle_popup") : ("idle_popup_0", "idle_popup_1");
        rig.Play(greeting, loop: false, then: loop);
    }

    void GetNow(InfoCustomerInShop info)
    {
        if (info.SeasonEventType != SeasonEventType.None && info.SeasonEventType == EventVerifySystem.Instance.CurrentEventType
            && SeasonEventManager.ShowPopupBattlePass())
            OnHide();
        else
            UIController.Instance.ShowNotiFy(NotifyType.OpenSoon);
    }

    // The sale ends at the end of the local day; each second is read off the clock, so none is lost or counted twice.
    IEnumerator<Wait> SaleCountdown()
    {
        var now = Clock.Now;
        var end = now.Date + new TimeSpan(endHour, endMinute, endSecond);
        while (true)
        {
            var seconds = Math.Max(0, (int)(end - Clock.Now).TotalSeconds);
            saleTimerText.Text = Durations.Write(seconds, DurationStyle.TwoUnits);
            if (seconds == 0)
                yield break;
            yield return Wait.Seconds(1);
        }
    }
}

/// <summary>One guest in the owned panel: greyed until bought, then with its activate button or its mark of visiting.</summary>
public sealed record ObtainEntry(Node Node, Graphic Portrait, Node Activate, Node Active)
{
    static readonly Color Greyed = Color.Hex("#8C8C8C");

    public void Show(bool owned, bool active)
    {
        Portrait.Color = owned ? Color.White : Greyed;
        Activate.SetActive(owned && !active);
        Active.SetActive(owned && active);
    }
}

/*
 * Runs one booster cell of the shop: Refresh draws it from the player's data, and Buy changes that
 * data and then refreshes it. Nothing about stock, price or lock is kept in the cell; all of it is
 * read again from DataController each time. A click passes through OnClickBuy, which reports it
 * whether or not a purchase follows.
 */
namespace Tastelune.Game.Shop;

/// <summary>Sells one kind of booster for rubies, three at a time.</summary>
public sealed class ShopItemBtnController : Component
{
    public const int Bundle = 3;

    const int ShopPurchaseChristmasMission = 14;

    public required int itemId { get; init; }

    /// <summary>The first purchase costs nothing.</summary>
    public required bool canClaimFree { get; init; }

    public required Image itemIcon { get; init; }

    public required Label itemCount { get; init; }

    public required Label costText { get; init; }

    public required Node rubyIcon { get; init; }

    public required Button buyBtn { get; init; }

    public required Node iconLock { get; init; }

    /// <summary>The bundle's size, which a locked booster does not show.</summary>
    public required Node Amounts { get; init; }

    /// <summary>The player's stock, which a locked booster shows once a reward has brought some.</summary>
    public required Node Stock { get; init; }

    public required TooltipController tooltip { get; init; }

    /// <summary>
    /// True only on the cell marked for it, and only until ClaimFree has been recorded for this
    /// booster.
    /// </summary>
    public bool IsFree => canClaimFree && !Data.HasClaimFree(itemId);

    static DataController Data => DataController.Instance;

    /// <summary>Outside a level, a continue needs more words than it has on the panel that offers it.</summary>
    string Effect => itemId switch
    {
        ItemIds.ExtraCustomers => Loc.Get("shop_effect_customers"),
        ItemIds.ExtraSeconds => Loc.Get("shop_effect_time"),
        ItemIds.SecondChance => Loc.Get("shop_effect_second_chance"),
        _ => BoosterCatalogue.EffectOf(itemId),
    };

    /// <summary>
    /// The choice is made inside the function given to the tooltip: a locked booster explains how
    /// to unlock it, an unlocked one what it does.
    /// </summary>
    public void OnClickInfo() => tooltip.InitWithMessage(() => Data.IsItemUnlocked(itemId) ? Effect : Data.GetItemUnlockMessage(itemId));

    public void OnClickBuy()
    {
        if (IsRunning)
            Buy();
        Report("CLICK");
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        var isUnlocked = Data.IsItemUnlocked(itemId);
        itemIcon.Grey = !isUnlocked;
        buyBtn.SetActive(isUnlocked);
        Amounts.SetActive(isUnlocked);
        iconLock.SetActive(!isUnlocked);
        rubyIcon.SetActive(!IsFree);
        var stock = Data.GetItemQuantity(itemId);
        // A locked booster with a stock of 0 hides the count; with 2 from a reward it shows them,
        // though it still cannot be bought.
        Stock.SetActive(isUnlocked || stock > 0);
        itemCount.SetNumber(stock);
        if (IsFree)
            costText.Key = "common_free";
        else
            costText.Text = $"{Data.GetItemCost(itemId)}";
    }

    void Buy()
    {
        // Read once, before ClaimFree below changes what IsFree answers; the payment, the claim
        // and the spending event must all use the same figure.
        var cost = IsFree ? 0 : Data.GetItemCost(itemId);
        // Having exactly the cost is enough: 30 rubies buy a bundle at 30 and leave 0. With 29 the
        // player is sent to the ruby tab, and nothing is spent or granted.
        if (Data.Ruby < cost)
        {
            AudioController.Instance.PlaySfx("sfx/deny");
            ShopController.Instance.OnClickRubyPanel();
            return;
        }
        Data.Ruby -= cost;
        if (cost == 0)
            Data.ClaimFree(itemId);
        Data.AddItem(itemId, Bundle);
        // Buying from the free cell can only set this flag, and a purchase from another cell
        // leaves it as it was.
        Data.isGetAntiOvercookedFree |= canClaimFree;
        // Payment and boosters are saved before the sound and the flying props, so the purchase
        // does not depend on the effects.
        Data.SaveData(true);

        AudioController.Instance.PlaySfx("sfx/purchase");
        MainMenuController.Instance.CollectBosster(itemIcon.Node.WorldPosition, Bundle, itemId);
        MainMenuController.Instance.zoneControler?.bossterTutorial?.RefreshPins();
        // After a free purchase this swaps the free caption for the price and brings the ruby icon
        // back. It also writes the new stock, which the pulse then draws attention to.
        Refresh();
        itemCount.Pulse(0.5f);
        APIController.Instance.LogEventSpentRuby(cost, "buy_item");
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, ShopPurchaseChristmasMission, 1);
        Report("SUCCESS");
    }

    /// <summary>
    /// Spaces are dropped from the booster's name, so one called "Two Words" would report
    /// IAP_TwoWords_CLICK.
    /// </summary>
    void Report(string outcome) => APIController.Instance.LogToBoth($"IAP_{Data.GetItemName(itemId).Replace(" ", "")}_{outcome}");
}

namespace Tastelune.Game.Shop;

/// <summary>
/// The popup of one flash sale. Its close button first asks whether the player means to leave; the back key closes it at
/// once. Buying hands over the pack, ends today's sale and its button, and closes it.
/// </summary>
public sealed class FlashSalePanelController : OfferPopup
{
    /// <summary>Its row in the purchase table, which gives its rubies.</summary>
    public required string namePack { get; init; }

    public string packId => Products.IdPrefix + namePack;
    public int unlimitedEnergyTime { get; init; }
    public IReadOnlyList<int> itemIds { get; init; } = [];
    public IReadOnlyList<int> itemAmounts { get; init; } = [];

    /// <summary>The price, added to the day's spending.</summary>
    public float packValue { get; init; }

    public required Node quitPanel { get; init; }
    public required Label txtRuby { get; init; }
    public required Label countDownText { get; init; }

    public int rubyAmount { get; private set; }
    public bool isBought { get; private set; }

    public OfferGrant Grant => new()
    {
        PurchaseRow = namePack,
        EnergyMinutes = unlimitedEnergyTime,
        Items = [.. itemIds.Zip(itemAmounts)],
        IapDaily = packValue,
    };

    /// <summary>The store has sold it. The sale's end is kept with the grant, so a kill before the close cannot offer it again.</summary>
    public void OnClickBuy() => Sell(packId, Grant, () =>
    {
        isBought = true;
        Record(packId);
    });

    /// <summary>Bought, the sale is over for the day.</summary>
    public static void Record(string productId)
    {
        Settings.SetInt(productId, 1);
        Data.MakePaymentFlashSale();
    }

    public void OnShowQuitPanel() => quitPanel.SetActive(true);

    public void OnHideQuitPanel() => quitPanel.SetActive(false);

    public override void OnHide()
    {
        if (!Close())
            return;
        if (isBought)
        {
            Data.MakePaymentFlashSale();
            FlashSaleController.Current?._UIActivateBtn.DisableFlashSale();
        }
    }

    protected override void Fill()
    {
        rubyAmount = OfferGrant.RubiesOf(namePack);
        txtRuby.Text = $"x{rubyAmount}";
        quitPanel.SetActive(false);
        var end = Data.FirstDailyFlashSaleActivatedTime.AddSeconds(StaticFunction._FlashSaleDailyCountDown);
        CountDown(countDownText, () => (end - Clock.Now).TotalSeconds,
            left => $"<color=#ffe27a>{Loc.Get("sale_description")}</color> {OfferTime.Digits(left)}");
    }
}

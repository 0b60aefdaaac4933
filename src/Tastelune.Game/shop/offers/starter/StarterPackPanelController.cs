namespace Tastelune.Game.Shop;

/// <summary>The popup of either starter pack: an hour of unlimited energy, its rubies and one of every item.</summary>
public sealed class StarterPackPanelController : OfferPopup
{
    const int EnergyMinutes = 60;

    /// <summary>Its row in the purchase table, which gives its rubies.</summary>
    public required string namePack { get; init; }

    public string packId => Products.IdPrefix + namePack;
    public required Label countDownText { get; init; }
    public required Label txtRuby { get; init; }
    public required Button _BtnClose { get; init; }
    public int starterPackLifeTime { get; init; } = 10800;

    public int rubyAmount { get; private set; }

    /// <summary>What each starter pack hands over.</summary>
    public static OfferGrant Grant(string namePack) =>
        new() { PurchaseRow = namePack, EnergyMinutes = EnergyMinutes, Items = OfferGrant.OneOfEach };

    /// <summary>Either pack, once bought, ends the offer for good.</summary>
    public static void Record() => Settings.SetInt(StarterPackController.BoughtKey, 1);

    /// <summary>The store has sold it.</summary>
    public void OnClickBuy() => Sell(packId, Grant(namePack), Record);

    public override void OnHide()
    {
        if (Close())
            StarterPackController.Current?.CalculateTimeAndDisplay();
    }

    protected override void Fill()
    {
        rubyAmount = OfferGrant.RubiesOf(namePack);
        txtRuby.Text = $"x{rubyAmount}";
        _BtnClose.SetActive(true);
        var start = Settings.GetFloat(StarterPackController.STARTER_PACK_HASH);
        var end = packId == StarterPackController.SaleProduct ? Utils.Now + OfferTime.UntilMidnight
            : packId == StarterPackController.MainProduct ? start + starterPackLifeTime
            : Utils.Now;
        CountDown(countDownText, () => end - Utils.Now,
            left => $"<color=#ffe27a>{Loc.Get("sale_description")}</color> {OfferTime.Short(left)}");
    }
}

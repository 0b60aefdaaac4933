namespace Tastelune.Game.Shop;

/// <summary>
/// The popup of one pack of the chain, which the flash sale shares: its price, for a sale the origin's price struck
/// through, the time its offer has left, and the grant once the store has sold it.
/// </summary>
public sealed class PackPanelController : OfferPopup
{
    /// <summary>Its row in the purchase table, which gives its rubies.</summary>
    public required string namePack { get; init; }

    public string packId => Products.IdPrefix + namePack;

    /// <summary>The product whose price is shown struck through; none for an origin pack.</summary>
    public string? oldPackId { get; init; }

    public required Label countDownText { get; init; }

    /// <summary>The price button, which shows the price the store gives.</summary>
    public required Button NewPriceText { get; init; }

    public Node? OldPriceText { get; init; }

    public int rubyAmount { get; private set; }
    public int unlimitedEnergyTime { get; private set; }
    public IReadOnlyList<int> itemIds { get; private set; } = [];
    public IReadOnlyList<int> itemAmounts { get; private set; } = [];

    public double packLifeTime { get; private set; }
    public double packTimeStamp { get; private set; }

    /// <summary>What a pack hands over: its product's rubies by its purchase row, its minutes and its boosters.</summary>
    public static OfferGrant Grant(string namePack)
    {
        var product = Products.Find(Products.IdPrefix + namePack);
        return new() { PurchaseRow = namePack, EnergyMinutes = product?.EnergyMinutes ?? 0, Items = product?.Items ?? [] };
    }

    /// <summary>The countdown as the popup writes it, the words in blue and the time in red.</summary>
    public static string Format(double secondsLeft) =>
        $"<color=#005ed2>{Loc.Get("sale_description")}</color> <color=#e42803>{OfferTime.Full(secondsLeft)}</color>";

    /// <summary>A bought pack moves the chain on to its next.</summary>
    public static void Record(string productId) => Settings.SetInt(productId, 1);

    /// <summary>The store has sold it.</summary>
    public void OnClickBuy() => Sell(packId, Grant(namePack), () => Record(packId));

    protected override void Fill()
    {
        var grant = Grant(namePack);
        (rubyAmount, unlimitedEnergyTime) = (grant.Rubies, grant.EnergyMinutes);
        (itemIds, itemAmounts) = ([.. grant.Items.Select(item => item.Id)], [.. grant.Items.Select(item => item.Amount)]);
        OldPriceText?.SetActive(!string.IsNullOrEmpty(oldPackId));
        packLifeTime = IAPPackHelper.GetPackLifeTime(packId);
        packTimeStamp = Settings.GetFloat(PacksLogicController.StampPrefix + packId);
        CountDown(countDownText, () => packTimeStamp + packLifeTime - Utils.Now, Format);
    }
}

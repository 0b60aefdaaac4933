namespace Tastelune.Game.Shop;

/// <summary>The welcome pack of the newest restaurant: its rubies and its boosters.</summary>
public sealed class ZoneOfferPanelController : OfferPopup
{
    /// <summary>Its row in the purchase table, which gives its rubies.</summary>
    public required string namePack { get; init; }

    public string packId => Products.IdPrefix + namePack;
    public required Label packageNameTxt { get; init; }

    public IReadOnlyList<(int itemId, int itemQuantity)> items => Products.Find(packId)?.Items ?? [];

    public required Label txtRuby { get; init; }

    public int rubyAmount { get; private set; }

    public static OfferGrant Grant(string namePack) =>
        new() { PurchaseRow = namePack, Items = Products.Find(Products.IdPrefix + namePack)?.Items ?? [] };

    /// <summary>The store has sold it: the offer rests until another restaurant opens.</summary>
    public void OnClickBuy() => Sell(packId, Grant(namePack), Record);

    /// <summary>Bought, it stays away until a further restaurant opens.</summary>
    public static void Record() => Settings.SetInt(ZoneOfferController.BoughtKey, Data.HighestRestaurant);

    public void DisplayZoneSymbol(int highestRes)
    {
    }

    public override void OnHide()
    {
        // The button goes as soon as the pack is bought, not at the next start of the menu.
        if (Close())
            ZoneOfferController.Current?.ShowZoneOfferBtn();
    }

    public void SetupData()
    {
        packageNameTxt.Key = "welcome";
        if (Settings.GetInt(ZoneOfferController.ShownKey, 1) < Data.HighestRestaurant)
            Settings.SetInt(ZoneOfferController.ShownKey, Data.HighestRestaurant);
    }

    protected override void Fill()
    {
        SetupData();
        rubyAmount = OfferGrant.RubiesOf(namePack);
        txtRuby.Text = $"x{rubyAmount}";
    }
}

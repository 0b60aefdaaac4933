namespace Tastelune.Game.Shop;

/// <summary>One cell of the Sunday bonus: some rubies and one item for one product, covered once bought.</summary>
public sealed class BonusSundayItemControler : Component
{
    public string packageId { get; init; } = Products.IdPrefix + "weekendoffer1";
    public int rubyAmount { get; init; }
    public (int Id, int Amount) items { get; init; }

    /// <summary>Covers the cell, and keeps taps from its button, once it is bought.</summary>
    public required Node blur { get; init; }

    public required IElement rubyIcon { get; init; }

    /// <summary>The stored list of bought items, as last read.</summary>
    public string hasboughtItem { get; private set; } = "";

    public BonusSundayPanelController? _MainPanel { get; set; }

    string NamePack => packageId[Products.IdPrefix.Length..];

    /// <summary>What it pays: the very grant the content check holds against its product.</summary>
    public OfferGrant Grant => WeekendContent.Grant(WeekendContent.Product(NamePack));

    /// <summary>Whether this cell's item is among those bought since the bonus last started over.</summary>
    public bool HasItemBought()
    {
        hasboughtItem = Settings.GetString(BonusSundayPanelController.BoughtKey);
        return hasboughtItem.Length > 0
            && hasboughtItem.Split('_').Any(piece => int.TryParse(piece, out var id) && id == items.Id);
    }

    /// <summary>The store has sold it.</summary>
    public void OnClickBuy()
    {
        Grant.Pay(packageId, rubyIcon, () =>
        {
            var bought = Settings.GetString(BonusSundayPanelController.BoughtKey);
            Settings.SetString(BonusSundayPanelController.BoughtKey, bought.Length == 0 ? $"{items.Id}" : $"{bought}_{items.Id}");
        });
        blur.SetActive(true);
        _MainPanel?.OnHide();
    }

    protected override void Start() => blur.SetActive(HasItemBought());
}

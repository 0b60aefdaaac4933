namespace Tastelune.Game.Events;

/// <summary>
/// The New Year pack's panel: rubies and four boosters for money, as many times as the player likes. Whoever opened it
/// decides what follows its closing; the entry queue goes on to its next turn, a tap on the menu's button leads nowhere.
/// </summary>
public sealed class PackHappyNewYear : OfferPopup
{
    public const string BoughtEvent = "BUY_NEWYEAR_SUCCES";

    public static ShopProduct Product => Products.NewYearPack;

    public int rubyAmount => OfferGrant.RubiesOf(Product.Name);

    public IReadOnlyList<(int Id, int Amount)> itemInPack => Product.Items;

    public static IOfferFamily Family { get; } = new NewYearFamily();

    /// <summary>What one purchase hands over: the rubies of its purchase row and the boosters.</summary>
    public static OfferGrant Grant => new() { PurchaseRow = Product.Name, Items = Product.Items };

    /// <summary>The store has sold it; the panel stays up for another.</summary>
    public void DoneBuyPack()
    {
        Sell(Product.Id, Grant, close: false);
        APIController.Instance.LogToCloud(BoughtEvent);
    }

    protected override void Fill() { }

    sealed class NewYearFamily : IOfferFamily
    {
        public string Name => "New Year pack";

        // It notes nothing but its purchase, so a purchase cut off is granted at the next start as its button grants it.
        public IEnumerable<OfferSale> Sales => [new(Product.Id, Grant) { Record = () => APIController.Instance.LogToCloud(BoughtEvent) }];

        public IEnumerable<IReadOnlyList<string>> Screens => [[Product.Id]];
    }
}

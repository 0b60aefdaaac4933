namespace Tastelune.Game.Events;

/// <summary>The Christmas offer's popup: the player's two packs side by side, a bought one blurred.</summary>
public sealed class ChristmasOfferPanelController : OfferPopup
{
    public const string PopupSource = "popup_sale";

    /// <summary>Where the two packs are placed.</summary>
    public required Node itemPanel { get; init; }

    /// <summary>Builds the pack of a position, bought or not.</summary>
    public required Func<ChristmasOfferPanelController, int, IElement> christmasPack { get; init; }

    public static IOfferFamily Family { get; } = new ChristmasFamily();

    /// <summary>What a pack of the popup hands over: its rubies, minutes and boosters.</summary>
    public static OfferGrant Grant(ShopProduct pack) =>
        new() { PurchaseRow = pack.Name, EnergyMinutes = pack.EnergyMinutes, Items = pack.Items };

    public void ShowOffer()
    {
        if (BattlePassDataController.ChristmasPackPair(BattlePassDataController.ChristmasUserType(ask: true)) is var (first, second))
            CheckAndSpawnPackage(first, second);
    }

    public void CheckAndSpawnPackage(int packIndex1, int packIndex2)
    {
        SpawnPackage(packIndex1, BattlePassDataController.HasBoughtChristmasPack(BattlePassDataController.ChristmasPack(packIndex1).Id));
        SpawnPackage(packIndex2, BattlePassDataController.HasBoughtChristmasPack(BattlePassDataController.ChristmasPack(packIndex2).Id));
    }

    public void SpawnPackage(int packIndex, bool hasBought) =>
        itemPanel.Add(christmasPack(this, packIndex)).Node.Get<ChristmasItemOfferController>()!.SetBlurActive(hasBought);

    /// <summary>The store has sold a pack; the popup stays up, the pack blurred.</summary>
    public void Sold(ChristmasItemOfferController pack)
    {
        var product = pack.Product;
        Sell(product.Id, Grant(product), () => BattlePassDataController.RecordChristmasPurchase(product.Id), close: false, from: pack);
        pack.SetBlurActive(true);
        BattlePassDataController.LogChristmasPurchase(PopupSource, product.Id);
    }

    protected override void Fill() => ShowOffer();

    sealed class ChristmasFamily : IOfferFamily
    {
        public string Name => "Christmas packs";

        public IEnumerable<OfferSale> Sales => Products.ChristmasPacks.Select(pack =>
            new OfferSale(pack.Id, Grant(pack)) { Record = () => BattlePassDataController.RecordChristmasPurchase(pack.Id) });

        /// <summary>Every pair that a class is offered.</summary>
        public IEnumerable<IReadOnlyList<string>> Screens => Enumerable.Range(0, 10)
            .Select(BattlePassDataController.ChristmasPackPair).OfType<(int First, int Second)>()
            .Select(pair => (IReadOnlyList<string>)[Products.ChristmasPacks[pair.First].Id, Products.ChristmasPacks[pair.Second].Id]);
    }
}

/// <summary>A pack of the offer popup. Bought, it is blurred and its button is dead.</summary>
public sealed class ChristmasItemOfferController : Component
{
    public required ShopProduct Product { get; init; }
    public required Node blur { get; init; }
    public required Button buyButton { get; init; }

    public string productId => Product.Id;

    public bool IsBlurred => blur.Active;

    public void SetBlurActive(bool isBlur) => Blur(blur, buyButton, isBlur);

    /// <summary>How a bought Christmas pack looks, in the popup and in the shop: veiled, its button dead.</summary>
    public static void Blur(Node blur, Button buyButton, bool isBlur)
    {
        blur.SetActive(isBlur);
        buyButton.Interactable = !isBlur;
    }
}

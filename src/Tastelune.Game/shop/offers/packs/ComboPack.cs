namespace Tastelune.Game.Shop;

/// <summary>Three packs side by side, each bought once.</summary>
public sealed class ComboPack : IAPPackController
{
    /// <summary>The products of the three packs, in button order.</summary>
    public static readonly IReadOnlyList<ShopProduct> Packs = [.. Products.PackBaseOffers.Where(product => product.Name.StartsWith("free.combopack", StringComparison.Ordinal))];

    const float CloseSeconds = 0.3f;

    public required Button _BtnBuyPack1 { get; init; }
    public required Button _BtnBuyPack2 { get; init; }
    public required Button _BtnBuyPack3 { get; init; }
    public required Button _BtnClose { get; init; }

    /// <summary>Its three groups, in button order.</summary>
    public static List<GroupSalePack> Groups() => [.. Packs.Select(GroupSalePack.Of)];

    public static IOfferFamily Family { get; } = new ComboFamily();

    /// <summary>It plays its own appearance and fades nothing; the callback is kept but never called.</summary>
    public override void Show(Action? closeCallBack) => _CloseCallBack = closeCallBack;

    public override void Show() { }

    public override void OnHide()
    {
        StopListening();
        Close(CloseSeconds);
    }

    public override void TriggerBtnBuy(int id)
    {
        Data.SaveComboPack(id);
        base.TriggerBtnBuy(id);
        // A pack that is bought goes at once, so that it cannot be bought a second time while the popup is up.
        SetButtons();
    }

    protected override void Fill() { }

    protected override void OnStartPack()
    {
        base.OnStartPack();
        SetButtons();
        _BtnClose.SetActive(true);
    }

    void SetButtons()
    {
        _BtnBuyPack1.SetActive(!Data.CheckObtainComboPack(0));
        _BtnBuyPack2.SetActive(!Data.CheckObtainComboPack(1));
        // The third button buys the third pack and stays usable until that pack is bought.
        _BtnBuyPack3.Interactable = !Data.CheckObtainComboPack(2);
    }

    sealed class ComboFamily : IOfferFamily
    {
        public string Name => "combo pack";

        // Its button marks the pack bought in the save that pays it, so a purchase cut off is marked at the next start too.
        public IEnumerable<OfferSale> Sales => Packs.Select((pack, index) =>
            new OfferSale(pack.Id, GroupSalePack.Of(pack).Grant(pack.Name)) { Record = () => DataController.Instance.SaveComboPack(index) });

        public IEnumerable<IReadOnlyList<string>> Screens => [[.. Packs.Select(pack => pack.Id)]];
    }
}

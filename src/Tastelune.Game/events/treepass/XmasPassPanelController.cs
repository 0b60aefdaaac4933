using System.Globalization;

namespace Tastelune.Game.Events;

/// <summary>The VIP track's sale: doubled rewards on every level, and five levels at once.</summary>
public sealed class XmasPassPanelController : OfferPopup
{
    /// <summary>The whole sale: the track itself, which the grant records; nothing else, so its row of rubies is empty.</summary>
    public static OfferGrant Grant { get; } = new();

    public static IOfferFamily Family { get; } = new TreePassFamily();

    public required Node maxPriceBtn { get; init; }

    protected override void Fill() => maxPriceBtn.SetActive(true);

    public void OnClickBuy() => Sell(Products.TreePassVip.Id, Grant, record: () =>
    {
        var pass = BattlePassDataController.Instance;
        pass.HasUnlockVip2022 = true;
        APIController.Instance.LogEventBuySuccessBP(pass.CurrentBpLevel.ToString(CultureInfo.InvariantCulture));
        BattlePassPanelController.Shown?.HandleData();
    });

    sealed class TreePassFamily : IOfferFamily
    {
        public string Name => "tree pass";

        public IEnumerable<OfferSale> Sales => [new(Products.TreePassVip.Id, Grant) { RowHoldsNothing = Products.TreePassVip.OnlyItsPopupGrants }];

        public IEnumerable<IReadOnlyList<string>> Screens => [[Products.TreePassVip.Id]];
    }
}

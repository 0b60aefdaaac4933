using System.Globalization;

namespace Tastelune.Game.Events;

/// <summary>A poster of the tree pass: the locked one says how to open it, the open one leads into it.</summary>
public sealed class BattlePassPosterController : UIView
{
    const float LeaveSeconds = 0.4f;

    protected override float RemovalSeconds => LeaveSeconds;

    protected override void Start() => Open();

    public override void OnHide() => Close();

    public void OnClickLetgo()
    {
        XmasPassController.Current?.OnOpenBattlePass();
        OnHide();
    }

    /// <summary>To the furthest level, where the socks are won.</summary>
    public void OnClickShowLevelPopup()
    {
        OnHide();
        MainMenuController.Current?.OpenLevelHighest();
    }

    public void OnClickClose()
    {
        OnHide();
        MainMenuController.Current?.ShowEarlyOffer();
    }
}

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

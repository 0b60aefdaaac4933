namespace Tastelune.Tools;

/// <summary>
/// The pack chain for a class-3 player: its origin pack on icon 0, a day later its first sale on icon 1, then its second,
/// the popups, an origin pack running out with the menu open, and the chain's popup opening by itself.
/// </summary>
public sealed class ChainOfferShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        OfferShots.InMenu("offer-chain-origin-icon", _ => { }, before: () => Paying()),
        OfferShots.InMenu("offer-chain-sale-icon", _ => { }, before: () => Paying(originDaysAgo: 1.01)),
        OfferShots.InMenu("offer-chain-origin", game => game.Tap("menu_pack_chain"), before: () => Paying()),
        OfferShots.InMenu("offer-chain-sale", game => game.Tap("menu_pack_sale"), before: () => Paying(originDaysAgo: 1.01)),
        OfferShots.InMenu("offer-chain-sale2", game => game.Tap("menu_pack_sale"), before: () =>
        {
            Paying(originDaysAgo: 1.52);
            Stamp(Products.ChainName(3, 'a', saleLevel: 1), daysAgo: 0.51);
        }),
        // The origin pack's last seconds run out with the menu open: its icon stays, counting 0.
        OfferShots.InMenu("offer-chain-expired", game =>
        {
            game.MoveClock(TimeSpan.FromSeconds(400));
            game.Wait(1.5);
        }, before: () => Paying(originDaysAgo: 1 - 300 / 86400.0)),
        // Nothing in the menu calls these yet: the chain's popup opening by itself for a player whose gaps are long enough.
        OfferShots.InMenu("offer-chain-self-opened", _ => PacksLogicController.Instance.CheckAndOpenPackPanel(), before: () => Paying()),
    ];

    /// <summary>A player who paid once, which makes them class 3, whose first origin pack began so many days ago.</summary>
    public static void Paying(double originDaysAgo = 0)
    {
        DataController.Instance.GetGameData().userIapValue = 0.99f;
        PlayerClassifyController.Instance.UpdatePlayerClassifyLevel();
        if (originDaysAgo > 0)
            Stamp(Products.ChainName(3, 'a'), originDaysAgo);
    }

    static void Stamp(string pack, double daysAgo) =>
        Settings.SetFloat(PacksLogicController.StampPrefix + Products.IdPrefix + pack, OfferTime.Stamp(Utils.Now - daysAgo * 86400));
}

namespace Tastelune.Tools;

/// <summary>The pack chain for a class-3 player: its origin pack on icon 0, a day later its first sale on icon 1, and both popups.</summary>
public sealed class ChainOfferShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        OfferShots.InMenu("offer-chain-origin-icon", _ => { }, before: () => Paying()),
        OfferShots.InMenu("offer-chain-sale-icon", _ => { }, before: () => Paying(originDaysAgo: 1.01)),
        OfferShots.InMenu("offer-chain-origin", game => game.Tap("menu_pack_chain"), before: () => Paying()),
        OfferShots.InMenu("offer-chain-sale", game => game.Tap("menu_pack_sale"), before: () => Paying(originDaysAgo: 1.01)),
    ];

    /// <summary>A player who paid once, which makes them class 3, whose first origin pack began so many days ago.</summary>
    public static void Paying(double originDaysAgo = 0)
    {
        DataController.Instance.GetGameData().userIapValue = 0.99f;
        PlayerClassifyController.Instance.UpdatePlayerClassifyLevel();
        if (originDaysAgo > 0)
            Settings.SetFloat(PacksLogicController.StampPrefix + Products.IdPrefix + Products.ChainName(3, 'a'), (float)(Utils.Now - originDaysAgo * 86400));
    }
}

namespace Tastelune.Tools;

/// <summary>The flash sale: each group's popup at one of its price levels, the leave question, and the menu's button counting.</summary>
public sealed class FlashOfferShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("offer-flash-button", ItemIds.DoubleCoin, rank: 0, _ => { }),
        InMenu("offer-flash-kitchen", ItemIds.AntiBurn, rank: 0, game => game.Tap("menu_flash_sale")),
        InMenu("offer-flash-rush", ItemIds.DoubleCoin, rank: 2, game => game.Tap("menu_flash_sale")),
        InMenu("offer-flash-rescue", ItemIds.SecondChance, rank: 3, game => game.Tap("menu_flash_sale")),
        InMenu("offer-flash-service", ItemIds.AutoServe, rank: 0, game => game.Tap("menu_flash_sale")),
        InMenu("offer-flash-quit", ItemIds.ExtraSeconds, rank: 0, game =>
        {
            game.Tap("menu_flash_sale");
            game.Wait(0.6);
            game.Tap("Close");
        }),
    ];

    /// <summary>The menu past the second restaurant's fifth level with today's sale running for the given id.</summary>
    static Shot InMenu(string name, int saleId, int rank, Action<GameDriver> arrange) => new(name, game =>
    {
        game.GiveProgress(2, 6);
        var data = DataController.Instance;
        (data.Gold, data.Ruby, data.Rank) = (12480, 35, rank);
        data.CheckActivatedFlashSale();
        data.SaveFlashSaleId(saleId);
        game.OpenMenu();
        game.ClearMenu();
        arrange(game);
        game.Wait(1);
    });
}

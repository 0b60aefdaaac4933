namespace Tastelune.Tools;

/// <summary>The daily offer at the lowest rank and at rank 3 with a cell and the video used, the welcome pack at the cheapest and the dearest price level, and the menu with both buttons.</summary>
public sealed class DailyOfferShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        OfferShots.InMenu("offer-daily-buttons", _ => { }, level: 11),
        OfferShots.InMenu("offer-daily-rank0", game => game.Tap("menu_daily_offer"), level: 11),
        OfferShots.InMenu("offer-daily-rank3-used", game => game.Tap("menu_daily_offer"), before: () =>
        {
            DataController.Instance.Rank = 3;
            Settings.SetInt(DailyOffer.DayKey, DailyOffer.Day);
            Settings.SetInt(DailyOffer.SlotKey(0), 1);
            Settings.SetInt(DailyOffer.WatchedKey, 1);
        }, level: 11),
        OfferShots.InMenu("offer-welcome-popup", game => game.Tap("menu_welcome"), level: 11),
        // The dearest price level.
        OfferShots.InMenu("offer-welcome-rank5", game => game.Tap("menu_welcome"), before: () => DataController.Instance.Rank = 5, level: 11),
    ];
}

/*
 * Shows the customer shop on a chosen weekday with a chosen card in view. InShop builds each shot:
 * it moves the clock, opens the menu, sets rubies and owned guests, enters the shop, selects the
 * card and only then runs the shot's own extra step.
 */
namespace Tastelune.Tools;

sealed class CustomerShopShots : IGalleryPage
{
    const int Morgan = 0, Jett = 2;

    public IEnumerable<Shot> Shots =>
    [
        InShop("customer-shop-tip", DayOfWeek.Monday, card: 0, keepTip: true),
        InShop("customer-shop-sale", DayOfWeek.Wednesday, card: 1),
        InShop("customer-shop-event", DayOfWeek.Monday, card: 4),
        InShop("customer-shop-open-soon", DayOfWeek.Monday, card: 4, then: game => game.Tap("GetNow")),
        InShop("customer-shop-short-of-rubies", DayOfWeek.Monday, card: 2, then: game => game.Tap("BuyGuest")),
        InShop("customer-shop-owned", DayOfWeek.Monday, card: 0, owned: [Morgan]),
        InShop("customer-shop-owned-panel", DayOfWeek.Monday, card: 0, owned: [Morgan, Jett], then: game =>
        {
            // Leaves Jett owned but not active. It has to happen before the tap, so that the panel
            // opens with one guest of each kind.
            DataController.Instance.CustomerActivated.Remove(Jett);
            game.Tap("MyGuests");
        }),
        InShop("customer-shop-owned-panel-empty", DayOfWeek.Monday, card: 0, then: game => game.Tap("MyGuests")),
    ];

    static Shot InShop(string name, DayOfWeek day, int card, bool keepTip = false, int[]? owned = null, Action<GameDriver>? then = null) =>
        new(name, game =>
        {
            var now = Clock.Now;
            // Goes forward to 15:00 on the next such weekday, or stays on today's date if it is
            // that day already. From Thursday (4) to Monday (1) it is (1 - 4 + 7) % 7 = 4 days.
            game.MoveClock(now.Date.AddDays(((int)day - (int)now.DayOfWeek + 7) % 7).AddHours(15) - now);
            game.OpenMenuAt(1, 7);
            game.ClearMenu();
            var data = DataController.Instance;
            data.Ruby = 420;
            foreach (var id in owned ?? [])
                (data.CustomerOwned, data.CustomerActivated) = ([.. data.CustomerOwned, id], [.. data.CustomerActivated, id]);
            // Must be set before the shop opens; keepTip leaves it alone for the shot that shows
            // the tip.
            if (!keepTip)
                Settings.SetInt("OpenFirstShopCustomer", 1);
            game.Tap("menu_customers");
            // The controller may not exist yet right after the tap, and the card is chosen only
            // once the shop has settled on its first one.
            game.WaitUntil(() => ShopCustomerController.ins?.IndexSelected == 0);
            ShopCustomerController.ins!.scroll.Select(card);
            then?.Invoke(game);
            game.Wait(1.2);
        });
}

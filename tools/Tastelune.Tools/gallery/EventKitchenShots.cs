/*
 * Pictures the food market, the events panel, the event level selector with its boxes, and the
 * reward cards. Each shot starts from InMenu, which opens and clears the menu before running the
 * shot's own step. OpenMarket and OpenSelector write the saved progress first and open the screen
 * afterwards, while Preview shows a given reward directly over the selector.
 */
namespace Tastelune.Tools;

/// <summary>The food market and the two event restaurants' screens.</summary>
sealed class EventKitchenShots : IGalleryPage
{
    const int PizzaFair = EventDataController.FirstRestaurant;

    public IEnumerable<Shot> Shots =>
    [
        InMenu("market-fresh", game => OpenMarket(game, taken: 0)),
        InMenu("market-half", game => OpenMarket(game, taken: 3)),
        InMenu("market-full", game => OpenMarket(game, taken: 6)),
        InMenu("events-panel", game =>
        {
            game.Tap("menu_events");
            game.Wait(0.8);
        }),
        InMenu("event-selector-blocks", game => OpenSelector(game, passed: 7, boxesOpened: 1)),
        InMenu("event-selector-full-box", game => OpenSelector(game, passed: 5, boxesOpened: 0)),
        InMenu("event-box-opening", game =>
        {
            OpenSelector(game, passed: 5, boxesOpened: 0);
            game.Tap("EventBox");
            // A short wait, so that the picture is taken while the box is still opening.
            game.Wait(0.35);
        }),
        InMenu("event-play-tapped", game =>
        {
            OpenSelector(game, passed: 2, boxesOpened: 0);
            // Energy is emptied after the selector is up but before the tap, so the tap on play
            // meets a player with none.
            DataController.Instance.Energy = 0;
            game.Tap("EventPlay");
            game.Wait(0.15);
        }),
        InMenu("event-cards-1", game => Preview(game, new BoxReward(0, 50, 0, []))),
        InMenu("event-cards-2", game => Preview(game, EventBlocks.OfProgress(0)!)),
        InMenu("event-cards-3", game => Preview(game, EventBlocks.OfProgress(1)!)),
    ];

    static void OpenMarket(GameDriver game, int taken)
    {
        // Stalls count from 0, so taken: 3 marks stalls 0, 1 and 2, and taken: 0 marks none.
        foreach (var stall in Enumerable.Range(0, taken))
            DataController.Instance.SaveFoodMarketReceive(stall);
        game.Tap("menu_food_market");
        game.Wait(0.8);
    }

    static void OpenSelector(GameDriver game, int passed, int boxesOpened)
    {
        // Levels count from 1 but boxes from 0: passed: 7 with boxesOpened: 1 marks levels 1 to 7
        // and box 0.
        foreach (var level in Enumerable.Range(1, passed))
            EventDataController.Instance.SetLevelState(PizzaFair, level, 1);
        foreach (var box in Enumerable.Range(0, boxesOpened))
            EventDataController.Instance.SetRestaurantRewarded(PizzaFair, box);
        EventLevelSelectorController.Spawn(PizzaFair);
        game.Wait(1.5);
    }

    /// <summary>
    /// Needs no passed levels or opened boxes, because the reward is handed straight to the intro;
    /// this lets a shot choose which cards appear.
    /// </summary>
    static void Preview(GameDriver game, BoxReward reward)
    {
        EventLevelSelectorController.Spawn(PizzaFair);
        game.Wait(0.6);
        EventRewardIntroController.Spawn(PizzaFair, reward);
        game.Wait(0.8);
    }

    /// <summary>The menu once the first restaurant's eighth level is passed, the market open ten hours into its day.</summary>
    static Shot InMenu(string name, Action<GameDriver> arrange) => new(name, game =>
    {
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        arrange(game);
    });
}

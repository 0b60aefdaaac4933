namespace Tastelune.Tools;

/// <summary>The socks-and-trees event on 28 December: its buttons, its panel's tabs and tutorial, its offer, and a level's drops.</summary>
sealed class SockEventShots : IGalleryPage
{
    static readonly DriverOptions Options = new() { Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero) };

    static InfoEventChrismasPlayer Record => DataController.Instance.GetGameData().infoEventChrismasPlayer;

    public IEnumerable<Shot> Shots =>
    [
        new("sock-event-buttons", game => Menu(game)) { Options = Options },
        new("sock-event-tutorial", game => Panel(game, tutorial: true, missions: false)) { Options = Options },
        new("sock-event-rewards", game => Panel(game, tutorial: false, missions: false)) { Options = Options },
        new("sock-event-missions", game => Panel(game, tutorial: false, missions: true)) { Options = Options },
        new("sock-event-offer", game =>
        {
            Menu(game);
            game.Tap("XmasOfferButton");
            game.Wait(1.2);
        }) { Options = Options },
        new("sock-event-level", game =>
        {
            game.LeaveStartUp();
            game.Step();
            game.StartLevel(1, 3);
            game.WaitForPlay();
            // With customers at the counter and their orders up, beside the counts.
            game.WaitUntil(() => Scenes.FindAll<SeatController>().Count(seat => seat.orderBoard.IsActiveInScene) >= 3, 30);
            game.Wait(1);
            Scenes.Find<CanvasEventChrismasGamePlay>()!.SpawnItem(Vector2.Zero);
            // While the drop's burst still shows.
            game.Wait(0.25);
        }) { Options = Options },
    ];

    static void Menu(GameDriver game)
    {
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        game.Wait(1.2);
    }

    static void Panel(GameDriver game, bool tutorial, bool missions)
    {
        Menu(game);
        // Enough for the cheap exchanges, short of the trees of one, and one used up.
        (Record.amoutSocksPlayer, Record.amountTreePlayer, Record.isShowTut) = (45, 2, !tutorial);
        Record.amountClaimReward.Add(new AmountClaimReward { idRewrad = 1, amoutClaim = 5 });
        EventChrismasController.Instance.DoMission(true, 20, 50);
        EventChrismasController.Instance.DoMission(true, 3, 10);
        game.Tap("XmasEventButton");
        game.Wait(1.2);
        if (missions)
        {
            game.Tap("XmasTabMissions");
            game.Wait(0.5);
        }
    }
}

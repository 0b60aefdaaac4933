namespace Tastelune.Tools;

/// <summary>What the bench measures: a full house in the first restaurant, with a dish served every second or so.</summary>
sealed class BusyScene
{
    const int FramesPerDish = 70;

    readonly GameController level;

    public BusyScene(GameDriver game, Action drawFrame)
    {
        level = game.StartLevel(new LevelSketch { Wave = "123_232_321_132", Limit = (Limits.Seconds, 3600) }.ToLevel());
        while (CustomerFactory.Instance.freeSeats.Count > 0)
        {
            game.Step();
            drawFrame();
        }
    }

    public bool IsOn => level.Exists() && level.isPlaying;

    public void Act()
    {
        if (Time.Frame % FramesPerDish == 0 && CustomerFactory.Instance.GetCustomerHasShortestWaitime() is { foodOrders: [var dish, ..] })
            LevelSketch.Serve(dish);
    }
}

namespace Tastelune.Tools;

/// <summary>What the bench measures: a full house in the kitchen with the most stations, fully upgraded and worked by the bot.</summary>
sealed class BusyScene
{
    const int FramesPerTap = 27;
    const int UploadEvery = 4;

    readonly GameDriver game;
    readonly GameController level;
    readonly Bot bot;
    int saves;

    public BusyScene(GameDriver game, Action drawFrame)
    {
        (this.game, bot) = (game, new Bot(game));
        game.LeaveStartUp();
        if (game.Options.SignIn is { } name && game.SignIn(name))
            game.LeaveStartUp();
        // A player past the first restaurant's eighth level, to whom a season on the calendar is open from the next start.
        game.GiveProgress(1, 9);
        DataController.Instance.SaveData(false);
        game.Restart();
        game.LeaveStartUp();
        var kitchen = KitchenCatalog.All.MaxBy(kitchen => kitchen.Plan().Build().FindAll<Station>(includeInactive: true).Count)!;
        game.UpgradeKitchen(kitchen, GameData.MaxLevel);

        var sketch = new LevelSketch { Id = 30, Wave = "123_232_321_132", Limit = (Limits.Seconds, 3600) }.ToLevel();
        sketch.chapter = kitchen.Id;
        level = game.StartLevel(sketch);
        while (CustomerFactory.Instance.freeSeats.Count > 0)
        {
            game.Step();
            drawFrame();
        }
    }

    public bool IsOn => level.Exists() && level.isPlaying;

    /// <summary>Queues the taps that the next frame will handle.</summary>
    public void Act()
    {
        if (Time.Frame % FramesPerTap != 0 || bot.NextMove() is not var (move, point))
            return;
        for (var taps = move.IsDoubleTap ? 2 : 1; taps > 0; taps--)
        {
            game.Runtime.Input.PointerDown(0, point);
            game.Runtime.Input.PointerUp(0, point);
        }
        // As a dish that counts towards a daily mission does; now and then as a reward does, which a signed-in player uploads.
        if (move.Station.ReadyDish is not null)
            DataController.Instance.SaveData(postData: game.Options.SignIn is not null && ++saves % UploadEvery == 0);
    }
}

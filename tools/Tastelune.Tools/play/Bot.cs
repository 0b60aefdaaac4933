namespace Tastelune.Tools;

/// <summary>Plays a level through real taps, acting only on what a player can see, and without boosters or continues.</summary>
/// <param name="pace">Seconds from one action, a tap or a double tap, to the next.</param>
public sealed class Bot(GameDriver game, double pace = Bot.UsualPace)
{
    public const double UsualPace = 0.45;

    const double DoubleTapGap = 0.15;
    const double IdleGlanceSeconds = 0.1;

    /// <summary>No level lasts this long unless it hangs.</summary>
    const double LongestLevel = 600;

    GameController? known;
    List<Station> stations = [];

    /// <summary>Plays until the level is over or offers a continue, and answers whether it was won.</summary>
    /// <param name="interlude">Asked before each action; it answers true when it has dealt with something, such as a tutorial.</param>
    public bool PlayOut(Func<bool>? interlude = null)
    {
        var (level, start) = (GameController.Instance, Time.RealNow);
        while (!level.isEndGame && !level.waiting)
        {
            if (Time.RealNow - start > LongestLevel)
                throw new TimeoutException($"Level {level.levelData.chapter}-{level.levelData.id} does not end.");
            if (interlude?.Invoke() != true && !Act())
                game.Wait(IdleGlanceSeconds);
        }
        return level.isGameWin;
    }

    /// <summary>Makes one move and waits out its pace; false, taking no time, when there is nothing to do.</summary>
    public bool Act()
    {
        if (NextMove() is not var (move, point))
            return false;
        var start = Time.RealNow;
        game.Tap(point);
        if (move.IsDoubleTap)
        {
            game.Wait(DoubleTapGap - GameDriver.FrameSeconds);
            game.Tap(point);
        }
        game.Wait(pace - (Time.RealNow - start));
        return true;
    }

    internal (Move Move, Vector2 Point)? NextMove()
    {
        var level = GameController.Instance;
        if (!level.isPlaying)
            return null;
        if (known != level)
            (known, stations) = (level, level.stations.FindAll<Station>(includeInactive: true));

        var glance = new KitchenGlance(KitchenCatalog.Get(level.levelData.chapter).Dishes, stations);
        foreach (var move in new BotMind(glance, level.levelData.ConditionType()).Moves())
        {
            if (game.TapPoint(move.Station.tapArea) is { } point)
                return (move, point);
        }
        return null;
    }
}

namespace Tastelune.Tools;

/// <summary>Does at random whatever a player can do to the game, and now and then makes sure that it can still be played.</summary>
public sealed partial class Monkey
{
    const int MostTapsBetweenCheckUps = 500;
    const int MovesRemembered = 20;
    const double LongestIdling = 300;

    readonly GameDriver game;
    readonly Random random;
    readonly Wayfinder way;
    readonly Traveller traveller;
    readonly Queue<string> lastMoves = [];

    /// <summary>The chance of a restart after a move. It varies: some faults need a long run, others a badly timed end.</summary>
    double restlessness;

    public Monkey(GameDriver game, TextWriter output)
    {
        (this.game, random, way) = (game, new Random(game.Options.Seed), new Wayfinder(game));
        traveller = new Traveller(game, way, random);
        Errors = new ErrorTally(game, way, output, () => $"at tap {Taps}, after {string.Join(", ", lastMoves)}");
    }

    public ErrorTally Errors { get; }

    /// <summary>Its own taps; those of the check-ups don't count.</summary>
    public int Taps { get; private set; }

    /// <summary>How often each kind of target has been aimed at.</summary>
    public Dictionary<string, int> Visits { get; } = [];

    public void Romp(int taps)
    {
        while (Taps < taps && !Errors.IsHopeless)
        {
            restlessness = Chance(0.2) ? 0.03 : 0.002;
            for (var until = Math.Min(taps, Taps + 1 + random.Next(MostTapsBetweenCheckUps)); Taps < until && !Errors.IsHopeless;)
                Errors.Guard(() => Misbehave(tapsLeft: until - Taps));
            Errors.Guard(CheckUp);
        }
    }

    /// <summary>
    /// A running level must come to an end, the map must be within reach, and from there the next level. That is mostly
    /// played properly, since a monkey wins nothing and would never see what comes after a win.
    /// </summary>
    void CheckUp()
    {
        Remember("a check-up");
        if (Traveller.IsInLevel && Chance(0.7))
            traveller.Play();
        way.ReachMap();
        if (((Chance(0.15) ? FinaleToReplay() : null) ?? Traveller.NextLevel() ?? FinaleToReplay()) is not { } level)
            return;
        traveller.Enter(level);
        if (Chance(0.6))
            traveller.Play();
        else if (Chance(0.7))
            LetLevelRun(isIdle: Chance(0.6));
    }

    /// <summary>A passed level of this island; a restaurant's last if possible, for the special service behind it.</summary>
    LevelData? FinaleToReplay() => game.Zone.Points
        .Where(point => point.indexStarLevel is > 0 and < BtnSelectLevel.StageCount)
        .OrderBy(point => DataController.Instance.GetTotalLevelsPerRestaurant(point.indexChapter) - point.indexLevel)
        .Select(point => LevelDataController.Instance.GetLevelData(point.indexChapter, point.indexLevel)).FirstOrDefault();

    /// <summary>Idles until the level is lost, or plays it for a while, so as to take over in the thick of it.</summary>
    void LetLevelRun(bool isIdle)
    {
        var (level, bot) = (GameController.Instance, new Bot(game));
        var until = Time.RealNow + (isIdle ? LongestIdling : LongestIdling / 4 * random.NextDouble());
        while (Time.RealNow < until && !level.isEndGame && !level.waiting)
        {
            if (!game.FollowTutorial() && (isIdle || !bot.Act()))
                game.Wait(Wayfinder.GlanceSeconds);
        }
    }

    bool Chance(double probability) => random.NextDouble() < probability;

    void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }
}

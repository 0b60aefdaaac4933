/*
 * Plays the game level by level until the goal's detail opens, and tallies what goes wrong on the
 * way. Travel repeats TravelOneLevel under the tally's Guard, which turns a failure into an error
 * and a restart, so the next round sets out again from the save. A round opens the next level,
 * plays it or an earlier one for gold, and checks stages and gold afterwards. The closing restart
 * comes whether or not the goal was reached.
 */
namespace Tastelune.Tools;

/// <summary>A player's way from the first scene to a level, over as many evenings as that takes.</summary>
public sealed class Journey
{
    const int LevelsPerEvening = 25;
    const int MostLossesInARow = 20;

    static readonly TimeSpan Night = TimeSpan.FromHours(20);

    readonly GameDriver game;
    readonly TextWriter output;
    readonly Wayfinder way;
    readonly Traveller traveller;
    int played;
    int lost;
    int lossesAtThisLevel;
    bool wantsGold;

    public Journey(GameDriver game, TextWriter output)
    {
        (this.game, this.output, way) = (game, output, new Wayfinder(game));
        traveller = new Traveller(game, way, new Random(game.Options.Seed));
        // The context runs when an error is written, so it names the level reached by then.
        Errors = new ErrorTally(game, way, output, () => $"at {Reached.Restaurant}-{Reached.Level}");
    }

    public ErrorTally Errors { get; }

    /// <summary>The furthest level whose detail has been opened, or that a tutorial has started.</summary>
    public (int Restaurant, int Level) Reached { get; private set; } = (1, 1);

    /// <summary>Takes all keys before the goal, opens its detail, and proves that the save can be opened again.</summary>
    public void Travel((int Restaurant, int Level) goal)
    {
        var hasArrived = false;
        // A round that throws leaves hasArrived false but adds an error, so a level that never
        // opens still ends the loop through IsHopeless.
        while (!hasArrived && !Errors.IsHopeless && lossesAtThisLevel < MostLossesInARow)
            Errors.Guard(() => hasArrived = TravelOneLevel(goal));
        if (lossesAtThisLevel == MostLossesInARow)
            Errors.Add($"The level was lost {MostLossesInARow} times running.");

        Errors.Guard(() =>
        {
            Errors.Restart(away: TimeSpan.Zero);
            way.Pursue("the game", () => way.IsOnMap || GameController.Current is not null, way.StepBack);
        });
        output.WriteLine($"{played} levels played, {lost} lost, {traveller.UpgradesBought} upgrades bought");
    }

    bool TravelOneLevel((int Restaurant, int Level) goal)
    {
        way.Pursue("the game", () => DataController.Instance.IsLoaded, way.StepBack);
        if (Traveller.NextLevel() is not { } next)
            return true;

        traveller.OpenDetail(next);
        if (next.chapter > Reached.Restaurant)
            output.WriteLine($"restaurant {next.chapter} after {played} levels, {lost} lost, with {DataController.Instance.Gold} gold");
        Reached = (next.chapter, next.id);
        // Tuples compare by restaurant first, so 3-1 is past a goal of 2-7.
        if (Reached.CompareTo(goal) >= 0)
            return true;

        traveller.Enter((wantsGold ? Traveller.LevelToReplay(next.chapter) : null) ?? next);
        // A tutorial may have led into another level, so the running one is asked for.
        var level = GameController.Instance.levelData;
        var won = PlayAndCollect(level);
        var wasNext = (level.chapter, level.id) == Reached;
        if (wasNext)
            lossesAtThisLevel = won ? 0 : lossesAtThisLevel + 1;
        // From the second loss in a row, the next round replays a passed level if an upgrade is
        // still to be had. That replay clears the wish and leaves the count of losses alone, so
        // the hard level comes next.
        wantsGold = wasNext && lossesAtThisLevel > 1 && Traveller.NextUpgrade(next.chapter) is not null;
        if (played % LevelsPerEvening == 0)
            Errors.Restart(Night);
        return false;
    }

    bool PlayAndCollect(LevelData level)
    {
        var (data, stages) = (DataController.Instance, Traveller.StagesOf(level));
        var won = traveller.Play();
        // Worked out before the way to the menu leaves the level that knows its reward.
        var goldDue = data.Gold + (won ? GameController.Instance.GetGoldsReward() : 0);
        (played, lost) = (played + 1, lost + (won ? 0 : 1));
        if (!won)
            output.WriteLine($"lost {Traveller.NameOf(level)} at stage {stages + 1}");

        way.Pursue("the menu", () => MainMenuController.Current is not null && !SceneController.Instance.isLoading, way.StepBack);
        game.Wait(Wayfinder.GlanceSeconds);
        if (Traveller.StagesOf(level) != stages + (won ? 1 : 0))
            Errors.Add($"{(won ? "Winning" : "Losing")} stage {stages + 1} left {Traveller.StagesOf(level)} stages passed.");
        if (data.Gold < goldDue)
            Errors.Add($"The level left {data.Gold} gold instead of {goldDue}.");
        return won;
    }
}

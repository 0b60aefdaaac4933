/*
 * Drives a level from its first wave to its end. GameLoop runs Play until the limit is reached or
 * the condition breaks, then offers a continue; if one is taken, Play resumes with the same clock
 * and tallies, otherwise EndGame follows. Play leaves the game frozen with Time.Scale at 0, so
 * whatever comes after it has to restore the scale.
 */
namespace Tastelune.Game.Level;

public sealed partial class GameController
{
    const int MostContinues = 3;
    const float FirstWaveDelay = 0.5f;

    Routine? loop;

    /// <summary>Seconds of play since the first wave.</summary>
    public float playTime { get; private set; }

    public bool isPlaying { get; private set; }

    /// <summary>The pudding stops the level's clock.</summary>
    public bool isPuddingActive { get; set; }

    /// <summary>A test user's shortcut has won the level.</summary>
    public bool isCheat { get; private set; }

    bool IsTimed => levelData.LimitType() == Limits.Seconds;
    bool CountsCustomers => levelData.LimitType() == Limits.Customers;
    /// <summary>
    /// The shortcut excuses a broken condition, but the objective must be met all the same.
    /// </summary>
    bool HasWon => (CheckGameCondition() || isCheat) && CheckObjective();

    /// <summary>True while the limit has not been reached.</summary>
    public bool CheckGameLimit() =>
        CountsCustomers ? totalServerCustomer < levelData.Limit() + bonusCustomer : !IsTimed || playTime < levelData.Limit() + bonusTime;

    /// <summary>True while the condition holds.</summary>
    public bool CheckGameCondition() => levelData.ConditionType() switch
    {
        Conditions.NoBurning => burnedFoods.Count == 0,
        Conditions.NoThrowing => throwFoods.Count == 0,
        Conditions.NobodyUnserved => totalUnservedCustomer == 0,
        _ => true,
    };

    public bool CheckObjective() => ObjectiveCount >= levelData.Objective();

    /// <summary>
    /// Only timed levels get new waves this way, and only when the factory has finished the last
    /// one. A customer limit lives on the first wave and those added by continues.
    /// </summary>
    public bool CanSpawnNewWave() => !CustomerFactory.Instance.isWorking && IsTimed && CheckGameLimit();

    /// <summary>The test users' shortcut: meets the objective and uses up the limit.</summary>
    public void OnClickCompleteLevel()
    {
        isCheat = true;
        // For dishes the list is topped up with as many entries as the objective asks, on top of
        // those already served; ObjectiveCount reads just its length.
        var objective = levelData.Objective();
        if (levelData.ObjectiveType() == Objectives.Gold)
            totalGold = objective;
        else if (levelData.ObjectiveType() == Objectives.Hearts)
            totalHeart = objective;
        else
            servedFoods.AddRange(Enumerable.Repeat(1, objective));

        // Both values make CheckGameLimit false, so Play ends at its next check. With a limit of
        // 60 and 30 bonus seconds the clock jumps to 91.
        if (CountsCustomers)
            totalServerCustomer = totalCustomerVisited = levelData.Limit() + bonusCustomer;
        else
            playTime = levelData.Limit() + bonusTime + 1;
    }

    IEnumerator<Wait> GameLoop()
    {
        yield return Wait.Seconds(FirstWaveDelay);
        CustomerFactory.Instance.SpawnWave();
        while (true)
        {
            yield return Wait.For(Play());
            if (itemUsed >= MostContinues || HasWon)
                break;
            // OfferContinue ends alike for a taken and a cancelled offer; only a rise in itemUsed
            // tells them apart.
            var usedBefore = itemUsed;
            yield return Wait.For(OfferContinue());
            if (itemUsed == usedBefore)
                break;
        }
        // Needed when the loop breaks before an offer, since only OfferContinue would have undone
        // the freeze.
        Time.Scale = 1;
        yield return Wait.For(EndGame());
    }

    /// <summary>Reaching the objective ends nothing: a level runs to its limit unless its condition is broken.</summary>
    IEnumerator<Wait> Play()
    {
        isPlaying = true;
        while (true)
        {
            if (!isPuddingActive)
                playTime += Time.Delta;
            if (CanSpawnNewWave())
                CustomerFactory.Instance.SpawnWave();
            // Comes before the check, so the last value is drawn before the loop breaks.
            DisplayGameLimit();
            if (!CheckGameLimit() || !CheckGameCondition())
                break;
            yield return Wait.Frame;
        }

        // The game still runs during this wait and the next, and HasWon is evaluated afterwards,
        // so whatever is counted meanwhile still affects the result.
        if (CountsCustomers && !CheckGameLimit())
            yield return Wait.Seconds(1);
        isPlaying = false;
        yield return Wait.Seconds(0.2f);
        Time.Scale = 0;
    }
}

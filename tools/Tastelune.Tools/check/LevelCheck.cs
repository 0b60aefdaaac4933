/*
 * Checks the levels and special services of each campaign, then the extra demands that the
 * tutorial makes on the first restaurant. Problems reads the campaigns and sends each through the
 * per-campaign overload, which in turn calls the per-level one and prefixes its findings with the
 * level's number. Waves of levels and special services go through the same test, WaveProblem.
 * Stages are indexed from zero in the arrays but counted from one in the messages.
 */
using System.Text.RegularExpressions;

namespace Tastelune.Tools;

/// <summary>No level can hang, ask for the impossible, or trip up the lesson that it hosts.</summary>
sealed partial class LevelCheck : IContentCheck
{
    /// <summary>A continue sends this many of the wave's customers again.</summary>
    const int FewestInWave = 3;

    /// <summary>The first stage of the first restaurant in which each rule is introduced.</summary>
    static readonly (string Rule, int Level, Func<LevelData, bool> Has)[] Introductions =
    [
        ("a time limit", 3, level => level.limitType[0] == Limits.Seconds),
        ("hearts", 6, level => level.objectiveType[0] == Objectives.Hearts),
        ("no burning", 7, level => level.conditionType[0] == Conditions.NoBurning),
        ("nobody unserved", 12, level => level.conditionType[0] == Conditions.NobodyUnserved),
        ("no throwing", 14, level => level.conditionType[0] == Conditions.NoThrowing),
    ];

    public IEnumerable<string> Problems(GameDriver game)
    {
        var campaigns = Campaign.Read(game);
        // The first campaign read must be restaurant 1, because its lessons are what
        // FirstRestaurantProblems assumes.
        return campaigns.SelectMany(Problems).Concat(FirstRestaurantProblems(campaigns[0]).Select(problem => $"restaurant 1: {problem}"));
    }

    /// <summary>
    /// Only the first absent level is named: with 38 levels read out of 40, the message mentions
    /// 39.
    /// </summary>
    static IEnumerable<string> Problems(Campaign campaign) =>
    [
        .. campaign.Levels.Count < campaign.LevelCount
            ? [$"level {campaign.Id}-{campaign.Levels.Count + 1} is missing"]
            : Array.Empty<string>(),
        .. campaign.Levels.Index().SelectMany(entry =>
            Problems(campaign, entry.Item, entry.Index + 1).Select(problem => $"level {campaign.Id}-{entry.Index + 1}: {problem}")),
        .. SpecialServiceProblems(campaign).Select(problem => $"special service {campaign.Id}: {problem}"),
    ];

    static IEnumerable<string> Problems(Campaign campaign, LevelData level, int id)
    {
        // The expected id is the level's position in the list plus one, so a level out of order is
        // caught here.
        if ((level.chapter, level.id) != (campaign.Id, id) || level.key < 1 || level.key > campaign.StageCount)
            yield return "its chapter, id or key is wrong";
        if (!campaign.Menu(id).Exists(dish => dish.IngredientIds.Length == 1))
            yield return "no dish of one ingredient is unlocked";
        Array[] arrays =
        [
            level.objectiveType, level.objective, level.limitType, level.limit, level.conditionType, level.experiences,
            level.foodSpawnPercents, level.customerSpeed, level.customerIntervals, level.customerWaitTime,
        ];
        // The loop below indexes these arrays by stage, so a wrong length has to end this level's
        // checks or the indexing could throw.
        if (Array.Exists(arrays, array => array.Length != GameData.MaxLevel) || level.waves.Length is not (3 or 6))
        {
            yield return "an array does not have an entry for each stage";
            yield break;
        }

        foreach (var (index, wave) in level.waves.Index())
        {
            // Six waves are two rounds over the stages, so the fourth wave is tested against the
            // first stage's rules again.
            var stage = index % GameData.MaxLevel;
            // Zero means that customers are not what limits the stage; WaveProblem then asks only
            // for its own minimum.
            var customers = level.limitType[stage] == Limits.Customers ? level.limit[stage] : 0;
            if (level.objectiveType[stage] is < 1 or > 3 || level.limitType[stage] is < 1 or > 2
                || level.conditionType[stage] is < 0 or > 3)
                yield return $"stage {stage + 1} has an unknown rule";
            // Patience must be above 5, so exactly 5 is reported.
            if (level.customerSpeed[stage] <= 0 || level.customerWaitTime[stage] <= 5 || level.objective[stage] <= 0)
                yield return $"stage {stage + 1} lacks speed, patience or an objective";
            if (WaveProblem(wave, customers) is { } problem)
                yield return $"stage {stage + 1}: {problem}";
            // Each customer is taken to give at most one heart, so 10 hearts from 8 customers
            // could not be reached.
            if (customers > 0 && level.objectiveType[stage] == Objectives.Hearts && level.objective[stage] > customers)
                yield return $"stage {stage + 1} asks for more hearts than it has customers";
        }
    }

    static IEnumerable<string> SpecialServiceProblems(Campaign campaign)
    {
        // Event kitchens have no special service to check.
        if (campaign.Kitchen.IsEvent)
            return [];
        // The pattern fails on a null configuration too, so the chapter is compared only when
        // there is one.
        if (EndGameLevelConfig.Of(campaign.Id) is not { _Id: LevelData.SpecialServiceId, _ListWave.Count: > 0 } config
            || config._Chapter != campaign.Id)
            return ["it is missing, or lacks its chapter, its reserved id or a wave"];
        // The wave must cover the larger of the two maxima, and OfType drops the nulls of waves
        // without a problem.
        return config._ListWave
            .Select(wave => WaveProblem(wave, Math.Max(config._LimitCustomerMax, config._ObjectTotalHeartMax)))
            .OfType<string>();
    }

    static IEnumerable<string> FirstRestaurantProblems(Campaign cafe)
    {
        // Only the first stage counts. A rule that no level has gives null, which differs from the
        // expected level and is reported as well.
        foreach (var (rule, id, has) in Introductions.Where(entry => cafe.Levels.FirstOrDefault(entry.Has)?.id != entry.Level))
            yield return $"{rule} must first come in level {id}";
        if (cafe.Levels.Take(14).Any(level => level.key != (level.id == 11 ? 2 : 1)))
            yield return "of the first fourteen levels only the eleventh, which teaches replaying, may withhold its key";
        foreach (var level in cafe.Levels.Where(level => level.id is 1 or 2 or 4 or 8 or 9 or 10 or 13))
        {
            if (level.objectiveType[0] == Objectives.Hearts || level.conditionType[0] != Conditions.None)
                yield return $"level {level.id} hosts a lesson, so it can have neither hearts nor a condition";
        }
        // Index 1 is the price of the first upgrade, here for the toaster and the coffee machine
        // together.
        var firstUpgrades = cafe.Table.Machine(2000).upgradePrices[1] + cafe.Table.Machine(2005).upgradePrices[1];
        // The least pay is summed, so even a player who earns the minimum in levels 1 to 4 can
        // afford both.
        if (cafe.Levels.Take(4).Sum(level => Economy.LeastPay(level, 1)) < firstUpgrades)
            yield return "the first four levels may not pay for the two upgrades that the tutorial buys";
    }

    /// <summary>
    /// The format is tested first, then the groups between underscores are counted as customers.
    /// "1_23_4" has three, enough for a limit of 0 or 3 but not 5.
    /// </summary>
    static string? WaveProblem(string wave, int customerLimit) =>
        !Wave().IsMatch(wave) ? $"'{wave}' is no wave"
        : wave.Split('_').Length < Math.Max(customerLimit, FewestInWave) ? "its wave has too few customers, so it could never end"
        : null;

    /// <summary>
    /// One to three digits from 1 to 4 make a group: "12_3" matches, while "15", "1__2" and an
    /// empty string do not.
    /// </summary>
    [GeneratedRegex("^[1-4]{1,3}(_[1-4]{1,3})*$")]
    private static partial Regex Wave();
}

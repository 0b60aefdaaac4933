namespace Tastelune.Tools;

/// <summary>Turns a restaurant's curve into levels, and sets their objectives from what the bot achieves in them.</summary>
sealed class LevelDesigner(Campaign campaign)
{
    /// <summary>The first restaurant's levels up to this one are tuned by hand, and left as they are.</summary>
    const int LastHandMade = 12;

    const int Attempts = 7;
    const int Unreachable = 100_000;
    const int CustomersInTimedWave = 14;
    const double DawdlingPace = 1.5;

    /// <summary>No objective asks for more than this share of the bot's score.</summary>
    const float HighestShare = 0.88f;

    /// <summary>Seeds that the play verb is not usually given; the last run is a little slow, as a margin for people.</summary>
    static readonly (int Seed, double Pace)[] Runs = [(901, Bot.UsualPace), (902, Bot.UsualPace), (903, 0.6)];

    /// <summary>The levels in order, since what each pays decides the kitchen in which the next is played.</summary>
    public List<LevelData> Levels()
    {
        List<LevelData> levels = campaign.Id == 1 ? [.. campaign.Levels.Take(LastHandMade)] : [];
        while (levels.Count < campaign.LevelCount)
        {
            var level = Blank(levels.Count + 1);
            for (var stage = 1; stage <= campaign.StageCount; stage++)
                Tune(level, stage, campaign with { Levels = levels });
            levels.Add(level);
        }
        return levels;
    }

    /// <summary>The special service, for a player who has finished the restaurant: calm enough for any condition.</summary>
    public EndGameLevelConfig SpecialService()
    {
        const int FewestSeconds = 90, FewestCustomers = 18, MostCustomers = 24;
        var (waves, random) = (WavesOf(campaign.LevelCount), new Random(campaign.Id));
        var (interval, size) = waves.Pace(load: 0.8f, preferredSize: 1.6f);
        var config = new EndGameLevelConfig
        {
            _RestaurantName = $"res_name_{campaign.Id}",
            _RestaurantShortenedName = campaign.Table.restaurantName,
            _Chapter = campaign.Id,
            _Experience = 100,
            _ListWave = [.. Enumerable.Range(0, 4).Select(_ => waves.Write(MostCustomers, size, random))],
            _CustomerIntervals = interval,
            _CustomerWaitTime = 40,
        };
        (config._LimitTimeMin, config._LimitTimeMax) = (FewestSeconds, FewestSeconds + 30);
        (config._LimitCustomerMin, config._LimitCustomerMax) = (FewestCustomers, MostCustomers);
        (config._ObjectTotalHeartMin, config._ObjectTotalHeartMax) = (12, FewestCustomers);
        (config._ObjectTotalGoldMin, config._ObjectTotalGoldMax) = Range(Objectives.Gold);
        (config._ObjectTotalServeCountMin, config._ObjectTotalServeCountMax) = Range(Objectives.Dishes);
        return config;

        // Objective and limit are drawn apart, so the highest objective must fit the tightest limit.
        (int, int) Range(int objective)
        {
            var score = new[] { (Limits.Seconds, FewestSeconds), (Limits.Customers, FewestCustomers) }.Min(limit =>
            {
                var level = new LevelSketch
                {
                    Id = campaign.LevelCount,
                    Objective = (objective, Unreachable),
                    Limit = limit,
                    Wave = config._ListWave[0],
                    Speed = config._CustomerSpeed,
                    Interval = interval,
                    Patience = (int)config._CustomerWaitTime,
                }.ToLevel();
                level.chapter = campaign.Id;
                return new Trial(level, 1) { Purse = Unreachable }.Run().Score;
            });
            return ((int)(0.6f * score), (int)(0.8f * score));
        }
    }

    static int Round(float objective, int type) =>
        type == Objectives.Gold ? Math.Max((int)objective / 5 * 5, 5) : Math.Max((int)objective, 1);

    /// <summary>Sets a stage and, until they get their own, the later ones.</summary>
    static void Set<T>(T[] byStage, int stage, T value) => byStage.AsSpan(stage - 1).Fill(value);

    LevelData Blank(int id) =>
        new()
        {
            chapter = campaign.Id,
            id = id,
            key = new LevelCurve(campaign, id, 1).Key,
            waves = ["", "", ""],
            foodSpawnPercents = ["", "", ""],
        };

    WaveWriter WavesOf(int levelId)
    {
        using var game = new GameDriver();
        game.LeaveStartUp();
        return new WaveWriter(campaign, levelId);
    }

    /// <summary>Eases a stage that the bot cannot keep up with, and late in a restaurant hardens one that a dawdler can.</summary>
    void Tune(LevelData level, int stage, Campaign soFar)
    {
        var (curve, waves) = (new LevelCurve(campaign, level.id, stage), WavesOf(level.id));
        var trial = soFar.TrialOf(level, stage);
        var (load, attempt) = (curve.Load, 0);
        (float Load, int Objective)? playable = null;
        for (; playable is null || attempt < Attempts; attempt++)
        {
            Lay(level, stage, curve, waves, load);
            var outcomes = Array.ConvertAll(Runs, run => (trial with { Seed = run.Seed, Pace = run.Pace }).Run());
            var score = outcomes.Min(outcome => outcome.Score);
            if (!Array.TrueForAll(outcomes, IsComfortable) || score < 5)
            {
                if (playable is not null)
                    break;
                if (attempt > 2 * Attempts)
                    throw new InvalidOperationException($"The bot cannot play {campaign.Id}-{level.id} stage {stage} however calm it is.");
                load *= 0.85f;
                continue;
            }

            var bar = campaign.IsInLastThird(level.id) && !curve.IsBreather ? HandicappedScore(trial) * 1.06f + 1 : 0;
            playable = (load, Round(Math.Clamp(bar, curve.Share * score, HighestShare * score), curve.ObjectiveType));
            if (bar <= HighestShare * score || load < curve.Load || load > 1.4f * curve.Load)
                break;
            load *= 1.15f;
        }
        Lay(level, stage, curve, waves, playable.Value.Load);
        Set(level.objective, stage, playable.Value.Objective);

        static bool IsComfortable(Outcome outcome) => outcome is { KeptCondition: true, Seconds: < 165 };
    }

    /// <summary>The better of what a dawdler reaches and what a kitchen without upgrades does.</summary>
    int HandicappedScore(Trial trial)
    {
        Trial[] handicaps = campaign.Kitchen.IsEvent
            ? [trial with { Pace = DawdlingPace }]
            : [trial with { Pace = DawdlingPace }, trial with { Purse = 0 }];
        return handicaps.Select(handicap => (handicap with { Seed = Runs[0].Seed }).Run())
            .Max(outcome => outcome.KeptCondition ? outcome.Score : 0);
    }

    void Lay(LevelData level, int stage, LevelCurve curve, WaveWriter waves, float load)
    {
        var (interval, size) = waves.Pace(load, curve.OrderSize);
        var isTimed = curve.LimitType == Limits.Seconds;
        var customers = isTimed ? CustomersInTimedWave : curve.Seconds / interval;
        Set(level.objectiveType, stage, curve.ObjectiveType);
        Set(level.objective, stage, Unreachable);
        Set(level.limitType, stage, curve.LimitType);
        Set(level.limit, stage, isTimed ? curve.Seconds : customers);
        Set(level.conditionType, stage, curve.Condition);
        Set(level.experiences, stage, curve.Experience);
        Set(level.waves, stage, waves.Write(customers, size, new Random((campaign.Id * 101 + level.id) * 3 + stage)));
        Set(level.customerSpeed, stage, curve.Speed);
        Set(level.customerIntervals, stage, interval);
        // A stage that had to be calmed gets more patient customers too.
        Set(level.customerWaitTime, stage, (int)(curve.Patience * Math.Clamp(MathF.Sqrt(curve.Load / load), 1, 1.5f)));
    }
}

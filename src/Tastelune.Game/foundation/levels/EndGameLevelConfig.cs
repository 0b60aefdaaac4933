namespace Tastelune.Game.Foundation;

/// <summary>What a restaurant's special-service levels are drawn from. Each range stops short of its maximum.</summary>
public sealed class EndGameLevelConfig
{
    const int Gold = 1, Hearts = 2, Dishes = 3;
    const int Seconds = 1, Customers = 2;

    public string _RestaurantName = "";
    public string _RestaurantShortenedName = "";
    public int _Chapter;
    public int _Id = LevelData.SpecialServiceId;
    public int _Key;
    public int _Experience;
    public int _UnlockCondition;
    public int _ObjectTotalGoldMin, _ObjectTotalGoldMax;
    public int _ObjectTotalHeartMin, _ObjectTotalHeartMax;
    public int _ObjectTotalServeCountMin, _ObjectTotalServeCountMax;
    public int _LimitTimeMin, _LimitTimeMax;
    public int _LimitCustomerMin, _LimitCustomerMax;
    public List<string> _ListWave = [];
    public float _CustomerIntervals = 4;
    public float _CustomerSpeed = 5;
    public float _CustomerWaitTime = 25;

    /// <summary>A restaurant's configuration; null when it has no special service.</summary>
    public static EndGameLevelConfig? Of(int chapter) =>
        Content.ReadText($"SpecialService/special_{chapter}") is { } text ? Json.Read<EndGameLevelConfig>(text) : null;

    public (int Type, int Amount) GetLevelObjective() => Rng.Range(1, 4) switch
    {
        Hearts => (Hearts, Rng.Range(_ObjectTotalHeartMin, _ObjectTotalHeartMax)),
        Dishes => (Dishes, Rng.Range(_ObjectTotalServeCountMin, _ObjectTotalServeCountMax)),
        _ => (Gold, Rng.Range(_ObjectTotalGoldMin, _ObjectTotalGoldMax)),
    };

    /// <summary>A time limit is twice as likely as a customer limit.</summary>
    public (int Type, int Amount) GetLimit() => Rng.Range(1, 4) == 3
        ? (Customers, Rng.Range(_LimitCustomerMin, _LimitCustomerMax))
        : (Seconds, Rng.Range(_LimitTimeMin, _LimitTimeMax));

    public int GetConditionType() => Rng.Range(1, 4);

    public string GetRandomWave() => Rng.Pick(_ListWave);

    /// <summary>Draws a level. One for hearts brings exactly as many customers as it asks hearts for.</summary>
    public EndGameLevelData Generate()
    {
        var (condition, objective, limit) = (GetConditionType(), GetLevelObjective(), GetLimit());
        if (objective.Type == Hearts)
            limit = (Customers, objective.Amount);
        return new EndGameLevelData(
            objective.Type, objective.Amount, limit.Type, limit.Amount, condition,
            _Experience, _CustomerSpeed, _CustomerIntervals, _CustomerWaitTime)
        {
            chapter = _Chapter,
            id = _Id,
            key = _Key,
            waves = [GetRandomWave()],
        };
    }
}

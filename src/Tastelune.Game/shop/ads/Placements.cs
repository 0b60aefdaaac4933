namespace Tastelune.Game.Shop;

/// <summary>The places that offer a rewarded video, each with a counter and a rule of its own.</summary>
public static class Placements
{
    public const string Default = "default";
    public const string DoubleWin = "x2Win";
    public const string DoubleDaily = "x2Daily";
    public const string DoubleRuby = "x2Ruby";
    public const string FreeRuby = "menuRewardRuby";
    public const string DailyOffer = "daily_offer";
    public const string RewardLadder = "ads_reward_daily";
    public const string UpgradeSpeedUp = "x2speed_waiting_upgrade";
    public const string Quest1 = "quest_ads_1";
    public const string Quest2 = "quest_ads_2";
    public const string Quest3 = "quest_ads_3";
    public const string ContinueLevel = "continue_level";
    public const string EnergyRefill = "energy_refill";
    public const string FreeCoin = "free_coin";

    /// <summary>Counted and logged under their names, but capped by their own rules or not at all, so that no class lists them.</summary>
    public const string WheelSpin = "wheel_spin";

    public const string MissionSwap = "daily_mission_swap";

    /// <summary>Every class of players must list exactly these: a name without a counter has no cap.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Default, DoubleWin, DoubleDaily, DoubleRuby, FreeRuby, DailyOffer, RewardLadder, UpgradeSpeedUp,
        Quest1, Quest2, Quest3, ContinueLevel, EnergyRefill, FreeCoin,
    ];
}

namespace Tastelune.Game.Progression;

/// <summary>What a player can earn a title for.</summary>
public enum TitleId
{
    WinRate,
    Combo,
    Restaurants,
    FlashHand,
    Purchases,
    StarterPack,
    RubiesSpent,
}

/// <summary>Four titles for one feat, the best first. Colours are six hexadecimal digits, as the profile stores them.</summary>
public sealed record TitleLadder(int[] Thresholds, string[] Keys)
{
    public static readonly TitleLadder WinRate =
        new([90, 80, 70, int.MinValue], ["king_chef", "master_chef", "talent_chef", "protential_chef"]);

    public static readonly TitleLadder Combo =
        new([2000, 1000, 500, 100], ["combo_legend", "combo_master", "combo_expert", "combo_beginner"]);

    public static readonly TitleLadder Restaurants = new([13, 8, 4, 2], ["vodavov_myth", "madness", "craze", "lover"]);

    public string[] Colors { get; init; } = ["D1572A", "ab38ed", "1d7ee1", "04b100"];

    /// <summary>A title's text in its colour, for a label.</summary>
    public static string Painted(string key, string color) => $"<color=#{color}>{Loc.Get(key)}</color>";

    /// <summary>0 is the best; -1 is below the lowest.</summary>
    public int TierOf(int value) => Array.FindIndex(Thresholds, threshold => value >= threshold);

    /// <summary>The key or the colour of the title that a value earns; empty when it earns none.</summary>
    public string At(int value, bool isGetName) => TierOf(value) is >= 0 and var tier ? (isGetName ? Keys : Colors)[tier] : "";
}

using System.Text.Json;

namespace Tastelune.Game.Events;

/// <summary>
/// The Christmas tree pass: 30 levels climbed by decorating a tree with socks won in levels, a free and a VIP reward at
/// each. It answers every question about the pass's state in the player data and its reward table, which it reads as it
/// starts, whether or not the pass shows. Its rules never ask whether the pass is shown; the screens and the win do.
/// </summary>
public sealed partial class BattlePassDataController : Singleton<BattlePassDataController>
{
    public const int BP_MAX_LEVEL = 30;
    public const int TREE_MAX_LEVEL = 7;

    /// <summary>The pass ends for good here; the remote setting that shows it goes to 0 with it.</summary>
    public static readonly DateTime EndTime = new(2027, 3, 22, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The reward table; empty when it is missing or does not read.</summary>
    public BattlePassLevelData battlePassLevelData { get; private set; } = new();

    // Seen once in a run, they stay: the level results behind them only ever grow.
    bool hasUnlockEvent;
    bool hasUnlockPoster;

    static DataController Data => DataController.Instance;

    public BattlePassData BattlePassData => Data.gameData.battlePassData;

    /// <summary>The arrival after the pass unlocked may show its poster once a run.</summary>
    public bool IsFirstOpenPoster { get; set; } = true;

    /// <summary>Restaurant 2's first level has been passed.</summary>
    public bool HasUnlockEvent
    {
        get => hasUnlockEvent |= Data.GetLevelState(2, 1) > 0;
        set => hasUnlockEvent = value;
    }

    /// <summary>Restaurant 1's fifth level has been passed: the locked pass shows what is coming.</summary>
    public bool HasUnlockPoster
    {
        get => hasUnlockPoster |= Data.GetLevelState(1, 5) > 0;
        set => hasUnlockPoster = value;
    }

    public static bool HasFinishEvent => SecondsLeft < 0;

    public static double SecondsLeft => (EndTime - Clock.UtcNow).TotalSeconds;

    public bool CanClaimExp => !HasFinishEvent && HasUnlockEvent && BattlePassData.BpLevel < BP_MAX_LEVEL;

    public int CurrentBpLevel
    {
        get => BattlePassData.BpLevel;
        set => BattlePassData.BpLevel = Math.Min(value, BP_MAX_LEVEL);
    }

    /// <summary>Collected towards the next level, without a cap.</summary>
    public int CurrentBpExp
    {
        get => BattlePassData.BpExp;
        set => BattlePassData.BpExp = Math.Max(value, 0);
    }

    public bool HasUnlockVip
    {
        get => BattlePassData.hasUnlockVIP;
        set => BattlePassData.hasUnlockVIP = value;
    }

    /// <summary>The pass's VIP track has been bought.</summary>
    public bool HasUnlockVip2022
    {
        get => BattlePassData.hasUnlockVIP2022;
        set => BattlePassData.hasUnlockVIP2022 = value;
    }

    /// <summary>The player's class as the pass first saw it, kept on the device.</summary>
    public static int BattlepassUser
    {
        get
        {
            if (Settings.GetInt("battlepass_user") is > 0 and var stored)
                return stored;
            var level = PlayerClassifyController.Instance.GetPlayerClassifyLevel();
            Settings.SetInt("battlepass_user", level);
            return level;
        }
    }

    public static bool IsNormalUser => BattlepassUser is 2 or 3;

    /// <summary>The experience a win of this level adds while the pass takes it.</summary>
    public static int ExpFor(LevelData level) => ExpFor(level.id);

    /// <summary>The socks that a win of the level with this id brings.</summary>
    public static int ExpFor(int levelId) => levelId switch
    {
        > 10 and <= 20 => 10,
        > 20 and <= 40 => 15,
        _ => 5,
    };

    /// <summary>The row to climb to from <paramref name="level"/>: the next one, and the last from the one before it on.</summary>
    public BattlePassElementData NextElement(int level) => GetBattlePassElementData(Math.Min(level + 1, BP_MAX_LEVEL));

    public BattlePassElementData GetBattlePassElementData(int level) => battlePassLevelData.GetBpElementData(level);

    public BattlePassLevelState GetBattlePassLevelState(int level) => BattlePassData.GetBpLevelState(level);

    public void ClaimFreeBpIttem(int level) => BattlePassData.ClaimedBpFreeItem(level);

    public void ClaimVipBpIttem(int level) => BattlePassData.ClaimBpVipItem(level);

    /// <summary>Climbs one level when the socks are there, paying for it; answers whether it did. The caller saves.</summary>
    public bool LevelUp()
    {
        var next = NextElement(CurrentBpLevel);
        if (CurrentBpLevel >= BP_MAX_LEVEL || CurrentBpExp < next.Exp)
            return false;
        CurrentBpLevel++;
        CurrentBpExp -= next.Exp;
        return true;
    }

    /// <summary>Reads a table's text; a missing or broken one logs a line and leaves the pass without rewards.</summary>
    public static BattlePassLevelData Parse(string? text)
    {
        var (table, problem) = Read(text);
        if (problem is null)
            return table!;
        Log.Info($"The tree pass's table '{BattlePassLevelData.Table}' {problem}");
        return new();
    }

    /// <summary>
    /// The table of a text, or what keeps it from being one: missing, not JSON, naming none of its fields, without a row,
    /// or with a row or a reward left null, which the screens could not show.
    /// </summary>
    public static (BattlePassLevelData? Table, string? Problem) Read(string? text)
    {
        if (text is null)
            return (null, "is missing");
        BattlePassLevelData table;
        try
        {
            table = Json.ReadOwn<BattlePassLevelData>(text);
        }
        catch (JsonException problem)
        {
            return (null, $"does not read: {problem.Message}");
        }
        if (table.BattlePassElementDatas is not { Length: > 0 } rows)
            return (null, "holds no levels");
        if (Array.FindIndex(rows, row => row is null || row.FreeItem is null || row.VipItem is null) is >= 0 and var broken)
            return (null, $"has its row {broken + 1} without a level or a reward");
        return (table, null);
    }

    protected override void Start() => battlePassLevelData = Parse(FirebaseServiceController.Instance.GetBattlePassLevelData());
}

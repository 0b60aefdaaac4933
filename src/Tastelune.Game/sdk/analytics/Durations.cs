using Tastelune.Game.Sdk.Core;

namespace Tastelune.Game.Sdk.Analytics;

/// <summary>How long the game has been played since the last report, which each login sends and starts afresh.</summary>
public sealed class ZelvoTimePlay : ZelvoDuration<string>
{
    public const string key = "time_play";
    static ZelvoTimePlay? instance;

    ZelvoTimePlay()
        : base("zelvo_time_play.dat", ZelvoDurationMode.SingleKey) { }

    public static ZelvoTimePlay GetInstance() => instance ??= new ZelvoTimePlay();

    public static void StartTimer() => GetInstance().StartTimer(key);

    public static int GetDuration() => GetInstance().GetDuration(key);

    public static void Restart()
    {
        GetInstance().RemoveKey(key);
        GetInstance().StartTimer(key);
    }

    /// <summary>A new run in the same process starts from its own files.</summary>
    internal static void Forget() => instance = null;
}

/// <summary>Level durations, carried over from the file; nothing times a level yet.</summary>
public sealed class ZelvoLevelDuration : ZelvoDuration<int>
{
    static ZelvoLevelDuration? instance;

    ZelvoLevelDuration()
        : base("zelvo_level_duration.dat", ZelvoDurationMode.SingleKey) { }

    public static ZelvoLevelDuration GetInstance() => instance ??= new ZelvoLevelDuration();

    internal static void Forget() => instance = null;
}

/// <summary>Task and quest durations, carried over from the file; nothing times a task yet.</summary>
public sealed class ZelvoTaskQuestDuration : ZelvoDuration<string>
{
    static ZelvoTaskQuestDuration? instance;

    ZelvoTaskQuestDuration()
        : base("zelvo_task_duration.dat", ZelvoDurationMode.MultipleKey) { }

    public static ZelvoTaskQuestDuration GetInstance() => instance ??= new ZelvoTaskQuestDuration();

    internal static void Forget() => instance = null;
}

using System.Globalization;

namespace Tastelune.Game.Progression;

/// <summary>Draws four small tasks for every twelve hours of local time, and counts what the game reports towards them.</summary>
public sealed class DailyMissionControler : Singleton<DailyMissionControler>
{
    public const int SetSize = 4;

    const string EndTimeFormat = "G";

    static readonly TimeSpan SetLength = TimeSpan.FromHours(12);

    public DailyMission[] dataDailyMission { get; } = DailyMissions.Definitions();

    /// <summary>The missions that have moved since the menu's button last showed them.</summary>
    public List<int> dailyMissionWorkings { get; } = [];

    /// <summary>The time left in this set, as "11:59:59".</summary>
    public string timeCountDown { get; private set; } = "";

    static DataDailyMission Saved => DataController.Instance.DataDailyMission;
    static bool IsUnlocked => DataController.Instance.IsLoaded && Saved.isUnlockDailyMission;

    /// <summary>None when the saved end time is missing or unreadable.</summary>
    static double SecondsLeft =>
        DateTime.TryParseExact(Saved.timeDailyMission, EndTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end)
            ? StoredDate.SecondsUntil(end)
            : 0;

    public static StateDailyMission? Find(int id) => Saved.dailyMissionsOfDay.Find(entry => entry.dailyMission.id == id);

    /// <summary>Opens the daily missions for good, draws their first set and saves, with the cloud copy.</summary>
    public void Unlock()
    {
        Saved.isUnlockDailyMission = true;
        CheckTime();
        DataController.Instance.SaveData(true);
    }

    /// <summary>Brings the countdown up to date, and draws a new set when there is none or its time is up.</summary>
    public void CheckTime()
    {
        if (!IsUnlocked)
            return;
        if (SecondsLeft <= 0 || Saved.dailyMissionsOfDay.Count != SetSize)
            SetDailyMission();
        timeCountDown = Durations.Write(SecondsLeft, DurationStyle.Clock);
    }

    public void SetDailyMission()
    {
        LoadMissionNew();
        Saved.timeDailyMission = (Clock.Now + SetLength).ToString(EndTimeFormat, CultureInfo.InvariantCulture);
        ButtonDalyMission.Current?.CheckNoti();
    }

    public void LoadMissionNew()
    {
        (Saved.isOpenGiftBoxDailyMission, Saved.countWathAds, Saved.dailyMissionsOfDay) = (false, 0, []);
        while (Saved.dailyMissionsOfDay.Count < SetSize)
            Saved.dailyMissionsOfDay.Add(DrawAnother());
    }

    /// <summary>Replaces a mission by one that is not in the set, and answers that. The caller saves.</summary>
    public StateDailyMission? RefreshMission(int id)
    {
        var index = Saved.dailyMissionsOfDay.FindIndex(entry => entry.dailyMission.id == id);
        return index < 0 ? null : Saved.dailyMissionsOfDay[index] = DrawAnother();
    }

    /// <summary>Ignored unless the mission is in the set and still being worked on.</summary>
    public void DoDailyMission(int idMission, int amount, bool isReset)
    {
        if (!IsUnlocked || Find(idMission) is not { state: GoalState.Working } entry)
            return;
        if (isReset)
            entry.process = 0;
        else
            Advance(entry, amount);
        DataController.Instance.SaveData(true);
    }

    /// <summary>From the definitions, since a saved copy may name a picture that is gone.</summary>
    public string? IconOf(int id) => dataDailyMission.ElementAtOrDefault(id)?.sprIcon;

    protected override void Start() => Run(CountDownTime());

    static StateDailyMission DrawAnother() => new()
    {
        dailyMission = Rng.Pick(Array.FindAll(DailyMissions.Definitions(),
            mission => Find(mission.id) is null)),
    };

    void Advance(StateDailyMission entry, int amount)
    {
        entry.process += amount;
        if (entry.process >= entry.dailyMission.target)
        {
            entry.state = GoalState.Reached;
            ButtonDalyMission.Current?.CheckNoti();
        }
        if (!dailyMissionWorkings.Contains(entry.dailyMission.id))
            dailyMissionWorkings.Add(entry.dailyMission.id);
    }

    IEnumerator<Wait> CountDownTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            CheckTime();
        }
    }
}

namespace Tastelune.Game.Progression;

/// <summary>The menu's daily-mission button: its badge, and a bubble that replays the progress made since the last visit.</summary>
public sealed class ButtonDalyMission : Singleton<ButtonDalyMission>
{
    const float CountSeconds = 1.5f;
    const float BubbleSeconds = 3;

    public required Node noti { get; init; }
    public required Node bg { get; init; }
    public required Image icon { get; init; }
    public required Label dailyMissionName { get; init; }
    public required ProgressMeter bar { get; init; }

    static DailyMissionControler Missions => DailyMissionControler.Instance;

    public void AutoShowProcessDailyMission()
    {
        if (Missions.dailyMissionWorkings.Count > 0)
            Run(ShowProcessDailyMission());
        CheckNoti();
    }

    public void CheckNoti() =>
        noti.SetActive(DataController.Instance.DataDailyMission.dailyMissionsOfDay.Exists(entry => entry.state == GoalState.Reached));

    public void ShowTut() => Scenes.Active.Add(DailyMissionButtonView.Tutorial()).SetFocus(Node);

    protected override void Start() => AutoShowProcessDailyMission();

    IEnumerator<Wait> ShowProcessDailyMission()
    {
        yield return Wait.Seconds(0.5f);
        // After a level the next one's detail covers the button for a while.
        yield return Wait.While(() => SceneController.Instance.isLoading || MainMenuController.Instance.hideUI);
        var waiting = Missions.dailyMissionWorkings;
        for (; waiting.Count > 0; waiting.RemoveAt(0))
        {
            if (DailyMissionControler.Find(waiting[0]) is not { dailyMission: var mission } entry)
                continue;
            icon.Picture = Missions.IconOf(mission.id);
            dailyMissionName.Compose(() => Loc.Format(mission.detail, mission.target));
            bg.Scaled(0).SetActive(true);
            bg.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
            bar.Count(0, entry.process, mission.target, CountSeconds);
            yield return Wait.Seconds(BubbleSeconds);
        }
        bg.SetActive(false);
    }
}

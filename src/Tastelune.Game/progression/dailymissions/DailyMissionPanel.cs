namespace Tastelune.Game.Progression;

/// <summary>The four missions of the day, and the gift box for finishing three of them.</summary>
public sealed class DailyMissionPanel : GoalPanel
{
    public const int MissionsForGift = 3;

    const int FewestGiftRubies = 30;
    const int MostGiftRubies = 49;

    public required Image barProcess { get; init; }
    public required Image[] imgFinish { get; init; }
    public required Label txtTime { get; init; }
    public required ItemDailyMission[] itemDailyMissions { get; init; }
    public required Rig giftBox { get; init; }
    public required Node fxOpen { get; init; }
    public required Node fxGiftBox { get; init; }

    List<StateDailyMission>? shownSet;
    int countMissionFinish;
    bool isCollectingGifBox;

    static DataDailyMission Saved => DataController.Instance.DataDailyMission;

    /// <summary>Where the rows of missions lie, for a tutorial that must keep clear of them.</summary>
    public Rect RowsArea => itemDailyMissions.Select(row => row.Node.WorldRect)
        .Aggregate((all, row) => new Rect(Vector2.Min(all.Min, row.Min), Vector2.Max(all.Max, row.Max)));

    bool IsGiftReady => countMissionFinish >= MissionsForGift && !Saved.isOpenGiftBoxDailyMission;

    public void OnClickGiftBox()
    {
        if (IsGiftReady && !isCollectingGifBox)
            Run(OpenGiftBox());
    }

    protected override void OnOpened()
    {
        DailyMissionControler.Instance.CheckTime();
        ShowSet();
    }

    protected override void Update()
    {
        txtTime.Text = DailyMissionControler.Instance.timeCountDown;
        if (shownSet != Saved.dailyMissionsOfDay)
            ShowSet();
    }

    /// <summary>Runs again when the set is renewed while the panel is open.</summary>
    void ShowSet()
    {
        StopAllRoutines();
        (shownSet, isCollectingGifBox) = (Saved.dailyMissionsOfDay, false);
        countMissionFinish = shownSet.Count(entry => entry.state != GoalState.Working);
        barProcess.Fill = Math.Min((float)countMissionFinish / MissionsForGift, 1);
        foreach (var (index, marker) in imgFinish.Index())
            marker.Picture = index < countMissionFinish ? "icons/goal-done" : "icons/goal-open";
        foreach (var (row, entry) in itemDailyMissions.Zip(shownSet))
            row.LoadItem(entry);
        giftBox.Play(Saved.isOpenGiftBoxDailyMission ? "open" : IsGiftReady ? "idle_click" : "idle");
        fxGiftBox.SetActive(IsGiftReady);
    }

    IEnumerator<Wait> OpenGiftBox()
    {
        isCollectingGifBox = true;
        giftBox.Play("anim_full", loop: false);
        AudioController.Instance.PlaySfx("sfx/chest");
        yield return Wait.Seconds(1);
        fxOpen.SetActive(true);
        yield return Wait.Seconds(0.5f);

        // Marked only now, so that closing the panel midway leaves the gift to be opened again.
        Saved.isOpenGiftBoxDailyMission = true;
        giftBox.Play("open");
        fxGiftBox.SetActive(false);
        Menu.RewardPanelController.Init(0, Rng.Range(FewestGiftRubies, MostGiftRubies + 1), 0, [], []);
    }
}

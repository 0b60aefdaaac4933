/*
 * Drives one row of the daily-mission panel from a StateDailyMission. LoadItem must come first: it
 * stores the entry and shows the buttons that suit its state. A claim changes that same entry and
 * loads it again, while a swap, paid with a video or rubies, replaces it through
 * DailyMissionControler and loads the new one. Go closes the panel and leads to a level or another
 * panel. The count of video swaps lives in the saved data, so the rows share it.
 */
namespace Tastelune.Game.Progression;

/// <summary>One daily mission's row: collect it, swap it, or go to where it can be worked on.</summary>
public sealed class ItemDailyMission : Component
{
    /// <summary>
    /// Both the price written on the ruby button and the amount RefeshMission charges.
    /// </summary>
    public const int RefreshRubies = 4;

    const int MostVideoRefreshes = 4;

    /// <summary>Capped by <see cref="MostVideoRefreshes"/> a day instead of a placement's rule.</summary>
    internal static readonly VideoOffer Video = new(Placements.MissionSwap, capped: false, afterFirstLevels: false);

    public required Image imgIcon { get; init; }
    public required Label dailyMissionName { get; init; }
    public required Label dailyMissionDetail { get; init; }
    public required Label txtReward { get; init; }
    public required ProgressMeter barProcess { get; init; }

    /// <summary>Holds Go and the refresh buttons, so that a finished mission cannot be swapped.</summary>
    public required Node objWork { get; init; }

    public required Button btnGo { get; init; }
    public required VideoButton btnRefreshWithVideo { get; init; }
    public required Button btnRefreshWithRuby { get; init; }
    public required Button btnCollect { get; init; }
    public required Node btnCollected { get; init; }

    /// <summary>
    /// Starts as an empty entry so that Mission can be read before LoadItem. Afterwards it is the
    /// caller's own object, not a copy, so a claim changes that object too.
    /// </summary>
    public StateDailyMission stateDailyMission { get; private set; } = new();

    static DataController Data => DataController.Instance;
    static MainMenuController Menu => MainMenuController.Instance;

    DailyMission Mission => stateDailyMission.dailyMission;

    public void LoadItem(StateDailyMission entry)
    {
        stateDailyMission = entry;
        imgIcon.Picture = DailyMissionControler.Instance.IconOf(Mission.id);
        dailyMissionName.Key = Mission.name;
        // The lambda captures this local, not the property, so it keeps formatting this mission
        // even after a swap replaces the entry.
        var mission = Mission;
        dailyMissionDetail.Compose(() => Loc.Format(mission.detail, mission.target));
        txtReward.SetNumber(Mission.reward);
        barProcess.Show(entry.process, Mission.target);
        objWork.SetActive(entry.state == GoalState.Working);
        btnCollect.SetActive(entry.state == GoalState.Reached);
        btnCollected.SetActive(entry.state == GoalState.Claimed);
        // Hearts and keys need a particular level, so Go hides when FindLevel has none. For other
        // missions it stays, and without a level it merely closes the panel.
        btnGo.SetActive(Mission.id is not (DailyMissions.Hearts or DailyMissions.Keys) || FindLevel() is not null);
    }

    /// <summary>
    /// Rubies are taken and saved by TryCharge before the swap; a player short of them gets the
    /// shop instead. With a video, the swap waits for OnCloseAds.
    /// </summary>
    public void RefeshMission(bool isWithAds)
    {
        if (isWithAds)
            Video.Show(paid: null, OnCloseAds);
        else if (GoalPanel.TryCharge(RefreshRubies))
            Refresh();
    }

    public void CollectReward()
    {
        if (stateDailyMission.state != GoalState.Reached)
            return;
        // Set before the reward is given, so a second click stops at the check above. LoadItem
        // then exchanges the button for the tick.
        stateDailyMission.state = GoalState.Claimed;
        Menu.RewardPanelController.Init(0, Mission.reward, 0, [], [], _targetEffectReward: Menu.targetRuby, _showPopup: false);
        LoadItem(stateDailyMission);
        btnCollected.Pulse(0.4f);
        ButtonDalyMission.Current?.CheckNoti();
    }

    public void OnClickGo()
    {
        var isElsewhere = Mission.id is DailyMissions.IceCreams or DailyMissions.Videos or DailyMissions.Upgrades;
        // Passing null only closes the panel, and the switch below opens the right place.
        // Otherwise LeaveFor opens the level found, which for Gold is the latest open one with a
        // star left.
        Node.GetInParents<DailyMissionPanel>()?.LeaveFor(isElsewhere ? null : FindLevel());
        switch (Mission.id)
        {
            case DailyMissions.IceCreams:
                MainMenuController.OnClickIceCream();
                break;
            case DailyMissions.Videos:
                FreeRubyVideoRewards.Current?.OnClickShowAdsPanel();
                break;
            case DailyMissions.Upgrades:
                Data.Restaurants.Select(LevelDataController.Instance.restaurantHighestOfZone);
                UpgradeController.Instance.OnShowUpgradeRestaurant(Data.currentChapter);
                break;
        }
    }

    protected override void Update()
    {
        // Checked every frame, since availability can change while the row is in view. With 3
        // videos counted, a fourth is still offered; at 4 the ruby button takes its place.
        var hasVideo = Data.DataDailyMission.countWathAds < MostVideoRefreshes && Video.IsAvailable;
        btnRefreshWithVideo.SetActive(hasVideo);
        btnRefreshWithRuby.SetActive(!hasVideo);
    }

    /// <summary>The latest open level that still has a star to give and suits the mission. The island's first is never chosen.</summary>
    BtnSelectLevel? FindLevel() => Menu.zoneControler?.Points.Skip(1).LastOrDefault(point =>
        point is { isLock: false, indexStarLevel: < BtnSelectLevel.StageCount }
        && LevelDataController.Instance.GetLevelData(point.indexChapter, point.indexLevel) is { } level
        && Mission.id switch
        {
            DailyMissions.Hearts => level.ObjectiveType() == Objectives.Hearts,
            DailyMissions.Keys => !level.IsKeyGranted(),
            _ => true,
        });

    void OnCloseAds(bool paid)
    {
        if (!paid)
            return;
        // Counted before Refresh, so that the save made there includes it.
        Data.DataDailyMission.countWathAds++;
        Refresh();
    }

    void Refresh()
    {
        // Only a mission still in work can be swapped, and its state may have moved on while a
        // video played. A null result leaves the row as it was.
        if (stateDailyMission.state != GoalState.Working || DailyMissionControler.Instance.RefreshMission(Mission.id) is not { } fresh)
            return;
        Data.SaveData(true);
        // The row may have gone during the video. The swap is already saved by then, so only its
        // display is skipped.
        if (IsDestroyed)
            return;
        LoadItem(fresh);
        this.Pulse(0.03f);
        AudioController.Instance.PlaySfx("sfx/whoosh");
    }
}

/*
 * Spawn reuses the placed list or builds one, and Init fills it. A chosen level button loads its
 * level and calls OnSelectLevel, which updates the goals, pips and detail from that current level.
 * OnClickPlay either shows a booster suggestion or runs StartLevel, which starts whatever level is
 * current after a short delay.
 */
namespace Tastelune.Game.Menu;

/// <summary>One restaurant's levels as a list, with the chosen level's goals, boosters and Play beside it.</summary>
public sealed partial class LevelSelectorController : UIView
{
    public required Label Title { get; init; }
    public required ScrollView List { get; init; }
    public required LevelGoals Goals { get; init; }
    public required SubLevelBtnController[] subLevelBtns { get; init; }
    public required Image imgBarProcees { get; init; }
    public required Button playBtn { get; init; }
    public required Button FindExtraJobButton { get; init; }

    /// <summary>Over the goals: which level and stage they are for, as the level's detail names it.</summary>
    public required Label stageText { get; init; }

    /// <summary>Over the extra-job button: says where the job opens while it is still ahead.</summary>
    public required TooltipController extraJobTip { get; init; }
    public required Node notify { get; init; }
    public required Node extraJob { get; init; }
    public required Node subLevelGo { get; init; }
    public required Node detailLevel { get; init; }
    public required Node sock { get; init; }
    public required Label sockQuantity { get; init; }

    public LevelBtnController? currentLevelBtn { get => field.OrNull(); private set; }

    /// <summary>A level start is under way.</summary>
    public bool isLockUI { get; private set; }

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>Shows a restaurant's list over whatever the menu shows.</summary>
    public static LevelSelectorController Spawn(int chapter)
    {
        var menu = MainMenuController.Instance;
        var selector = menu.FindPlaced<LevelSelectorController>() ?? menu.Place(LevelSelectorView.Build());
        selector.Init(chapter);
        return selector;
    }

    /// <summary>
    /// Expects the button's level to be loaded already, since everything but the frame and the
    /// scroll is read from the current level.
    /// </summary>
    public void OnSelectLevel(LevelBtnController levelBtn)
    {
        var level = Levels.currentLevel;
        var stages = Data.GetLevelState(level.chapter, level.id);
        // One, two and three passed stages give 0, 0.5 and 1.
        imgBarProcees.Fill = 0.5f * (stages - 1);
        foreach (var (stage, pip) in subLevelBtns.Index())
            pip.Init(stage < stages, stage + 1 == level.key);
        Goals.Show(level);

        // Skipped when the same button is chosen again, so it keeps its frame and the booster
        // slots are not told of a change.
        if (currentLevelBtn is { } previous && previous != levelBtn)
        {
            Scenes.FindAll<ItemBtnController>().ForEach(slot => slot.OnSelectLevelChange());
            previous.OnLostFocus();
        }
        currentLevelBtn = levelBtn;
        ShowDetailLevel(level.chapter, level.id);
        // A scroll already under way keeps its target, so a button that chooses itself after Init
        // does not override where Init sent the list.
        if (!isScrollDirty)
            FocusLevel(levelBtn.index);
        LevelStart.Announce(VodavovMessageType.OnOpenLevelSelect);
    }

    /// <summary>
    /// An unfinished level shows Play and its detail, a finished one only the notice, and a
    /// finished one that holds the extra job shows Play again with the job's panel in place of the
    /// stage pips' one. The extra-job flag is also stored with the level data, outside this view.
    /// </summary>
    public void ShowDetailLevel(int chapter, int id)
    {
        var isComplete = Data.GetLevelState(chapter, id) == BtnSelectLevel.StageCount;
        var isExtraJob = isComplete && Data.ExtraJobData.IsExtraJob(chapter, id);
        Levels.IsExtraJob = isExtraJob;
        playBtn.SetActive(!isComplete || isExtraJob);
        detailLevel.SetActive(!isComplete || isExtraJob);
        notify.SetActive(isComplete && !isExtraJob);
        extraJob.SetActive(isExtraJob);
        subLevelGo.SetActive(!isExtraJob);
        sock.SetActive(!isComplete && Data.IsShowNoel == 1 && BattlePassDataController.Current?.CanClaimExp == true);
        sockQuantity.Text = $"x{BattlePassDataController.ExpFor(id)}";
        // Names the stage to play next: level 14 with one passed stage reads 14-2, and a finished
        // level stays at its last stage.
        var stage = Math.Min(Data.GetLevelState(chapter, id) + 1, BtnSelectLevel.StageCount);
        stageText.Compose(() => Loc.Format("level_number", $"{id}-{stage}"));
    }

    public void OnClickPlay()
    {
        Log.Info($"isLockUI:{isLockUI}");
        if (isLockUI || SceneController.Instance.isLoading)
            return;
        var isSuggestionDue = LevelSelectHelper.CanShowHelper();
        Log.Info($"levelSelectHelper:{isSuggestionDue}");
        // The order matters, because OpenHelperPanel starts the quiet hour even when it returns
        // false. When only an upgrade was due, it returns false and the level starts at once.
        if (isSuggestionDue && LevelSelectHelper.OpenHelperPanel(this))
            MainMenuController.Instance.setIndexTab(MainMenuController.PanelTab);
        else
            Run(StartLevel());
    }

    public void OnFindExtraJob()
    {
        var job = Data.ExtraJobData.GetExtraJobId(chapter);
        if (job <= Data.GetHighestLevel(chapter))
        {
            // If the job's level has no button in the built rows, the list scrolls but the
            // selection stays.
            FocusLevel(job);
            GetLevelBtn(chapter, job)?.OnSelectLevel();
            return;
        }
        // The level to play is most often the one already chosen, so the tap also says what it is waiting for.
        extraJobTip.InitWithMessage(() => Loc.Format("list_extra_job_locked", job));
        FocusCurrentLevel();
        // The key level may lie beyond the revealed rows; then the first key box answers the tap
        // instead.
        if (GetLevelBtn(chapter, Data.GetFocusKeyLevel(chapter)) is { } button)
            button.OnSelectLevel();
        else
            MainMenuController.Instance.GetFirstKeyBox()?.OnClickBox(false);
    }

    public void HidePanel() => Close(keep: true);

    public override void OnHide() => HidePanel();

    /// <summary>
    /// Frees Play again if the list is switched off during the start delay.
    /// </summary>
    protected override void OnDisable() => isLockUI = false;

    IEnumerator<Wait> StartLevel()
    {
        isLockUI = true;
        yield return Wait.Seconds(LevelStart.DelaySeconds);
        isLockUI = false;
        // Read after the wait, so a level chosen during the delay is the one that starts.
        var level = Levels.currentLevel;
        // The map flies the key from, and returns to, the point of the level that was played.
        if (MainMenuController.Instance.zoneControler?.PointOf(level.chapter, level.id) is { } point)
            Levels.indexBtnSelectLevel = point.indexPoint - 1;
        // A refused start leads to the energy purchase, with the lock already released so that
        // Play can be pressed again.
        if (!LevelStart.TryStart(LevelStart.TitleOf(level, level.id)))
            MainMenuController.Instance.EnergyController.OpenBuyEnergyPanel();
    }
}

/*
 * Levels are revealed in steps, and a step is finished when the keys held equal its last level's
 * number. Init picks the revealed range and the focus level, rebuilds the rows and requests a
 * scroll; OnClickOpenLevelBox does the same for the next step. Scrolling is only a target and a
 * flag, which Update works off frame by frame.
 */
namespace Tastelune.Game.Menu;

// Which levels the list reveals, and where it scrolls to.
public sealed partial class LevelSelectorController
{
    public const int RowHeight = 227;
    public const int ScrollMargin = 50;

    const int ReplayedLevel = 11;
    const int NoExtraJob = 100;

    readonly List<LevelBtnContainer> activeLvlContainer = [];
    int chapter;
    int focusLevelIndex;
    int targetScrollValue;
    bool isScrollDirty;

    int[] Steps => Data.GetLevelProgressUnlock(chapter);

    /// <summary>The end of the step that the player has got to.</summary>
    int ReachedStepEnd => Data.GetTotalLevelRes(chapter);

    public void Init(int chapter)
    {
        this.chapter = chapter;
        var (revealed, keys) = (ReachedStepEnd, Data.GetTotalKeyRes(chapter));
        var lastPassed = Levels.lastestPassedLevel;
        // With all keys in hand the next step shows at once, unless the last passed level has just
        // granted its key; then the list stays at the finished step.
        if (keys == revealed && lastPassed?.IsJustGrantKey() != true)
            revealed = StepAfter(revealed);
        ChooseFocus(revealed);

        // The booster slots read the current level as they are switched on.
        Levels.LoadLevel(chapter, GetFocusLevelIndex());
        Title.Key = Data.Restaurant(chapter).NameKey;
        FindExtraJobButton.SetActive(Data.ExtraJobData.GetExtraJobId(chapter) != NoExtraJob);
        Open();

        var isRewarded = Data.HasRestaurantRewarded(chapter);
        var endsMidRow = revealed % LevelBtnContainer.Columns != 0;
        // Before the reward, the box row appears only below a full last row: 12 levels get one, 13
        // do not. After it, the box row appears only while keys are missing.
        BuildRows(revealed, withBoxRow: (isRewarded || !endsMidRow) && (keys != revealed || !isRewarded));
        if (lastPassed?.chapter == chapter && (keys != revealed || isRewarded))
            FocusLevel(lastPassed.id);
        else if (keys == revealed && !isRewarded)
            FocusLevel(keys);
    }

    /// <summary>Reveals the next step of levels, or after the last shows the restaurant's certificate.</summary>
    public void OnClickOpenLevelBox()
    {
        Open();
        if (ReachedStepEnd == Steps[^1])
        {
            ProfileController.Instance.ShowCertificateCover(chapter);
            return;
        }
        var revealed = StepAfter(ReachedStepEnd);
        var lacksKeys = Enumerable.Range(1, revealed).Any(level => Levels.GetLevelData(chapter, level)?.IsKeyGranted() == false);
        focusLevelIndex = Data.GetNextLevel(chapter);
        BuildRows(revealed, withBoxRow: lacksKeys && revealed % LevelBtnContainer.Columns == 0);
        FocusLevel(focusLevelIndex);
    }

    /// <summary>
    /// True when all keys of the reached step are held and the focus has got that far. With 12
    /// revealed and 12 keys, next level 13 and key level 13 pass, but key level 5 fails. The call
    /// also resets the focus level.
    /// </summary>
    public bool IsEnableGiftBox()
    {
        var revealed = ReachedStepEnd;
        ChooseFocus(revealed);
        var keyLevel = Data.GetFocusKeyLevel(chapter);
        var furthest = Math.Max(Data.GetNextLevel(chapter), keyLevel);
        return Data.GetTotalKeyRes(chapter) == revealed && (revealed < furthest ? keyLevel : furthest) >= revealed;
    }

    /// <summary>
    /// In the first restaurant a focus on level 12 falls back to 11 until 11 has two passed stages,
    /// and the change is stored.
    /// </summary>
    public int GetFocusLevelIndex()
    {
        if (chapter == 1 && focusLevelIndex == ReplayedLevel + 1 && Data.GetLevelState(1, ReplayedLevel) <= 1)
            focusLevelIndex = ReplayedLevel;
        return focusLevelIndex;
    }

    public LevelBtnController? GetLevelBtn(int chapter, int id) =>
        activeLvlContainer.Select(row => row.GetLevelBtn(chapter, id)).FirstOrDefault(button => button is not null);

    /// <summary>Puts a level's row in the middle of the three that show, as far as the list's ends allow.</summary>
    public int GetContentScrollPos(int levelIndex)
    {
        // Level 14 is in row 4, counted from zero; with 8 rows the list starts at row 3, giving 3
        // * 227 + 14 = 695. Level 24 in the last row is held to row 5, so that three rows still
        // fill the view.
        const int Inset = 14;
        var (row, rows) = ((levelIndex - 1) / LevelBtnContainer.Columns, activeLvlContainer.Count);
        return row < 2 ? 0 : (rows > 2 ? Math.Min(row - 1, rows - 3) : row - 1) * RowHeight + Inset;
    }

    public void FocusLevel(int level) => (targetScrollValue, isScrollDirty) = (GetContentScrollPos(level), true);

    public void FocusBoxKey() => FocusLevel(LevelBtnContainer.Columns * activeLvlContainer.Count - 1);

    public void FocusCurrentLevel()
    {
        FocusLevel(Data.GetFocusKeyLevel(chapter));
        LevelStart.Announce(VodavovMessageType.OnFocusLevel);
    }

    /// <summary>
    /// A drag cancels the running scroll, which would otherwise pull the list back under the
    /// finger.
    /// </summary>
    protected override void Awake() => List.DragBegan += () => isScrollDirty = false;

    protected override void Update()
    {
        const float CloseEnough = 5;
        if (!isScrollDirty)
            return;
        var distance = MathF.Min(targetScrollValue + ScrollMargin, List.MaxOffset) - List.Offset;
        // Speed is four times the remaining distance per second, but at least 600, and a step is
        // cut to the distance so that it cannot overshoot.
        var step = MathF.Min(MathF.Max(600, 4 * MathF.Abs(distance)) * Time.Delta, MathF.Abs(distance));
        isScrollDirty = MathF.Abs(distance) > CloseEnough;
        if (isScrollDirty)
            List.JumpTo(List.Offset + MathF.CopySign(step, distance));
    }

    /// <summary>
    /// Relies on the steps being in ascending order; past the last one it returns the given end
    /// unchanged.
    /// </summary>
    int StepAfter(int stepEnd) => Steps.FirstOrDefault(end => end > stepEnd, stepEnd);

    void ChooseFocus(int revealed)
    {
        var (next, keyLevel) = (Data.GetNextLevel(chapter), Data.GetFocusKeyLevel(chapter));
        // The next level wins if it lies from the key level up to the last revealed one. With 12
        // revealed and key level 5, next level 8 gives 8, while 13 gives 5.
        focusLevelIndex = next >= keyLevel && next <= revealed ? next : Math.Min(revealed, keyLevel);
    }

    void BuildRows(int revealed, bool withBoxRow)
    {
        List.Content.DestroyChildren();
        activeLvlContainer.Clear();
        foreach (var levels in Enumerable.Range(1, revealed).Chunk(LevelBtnContainer.Columns).Concat(withBoxRow ? [[]] : []))
            activeLvlContainer.Add(LevelBtnContainer.Spawn(this, chapter, levels, List.Content));
    }
}

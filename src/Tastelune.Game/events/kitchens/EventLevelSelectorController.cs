/*
 * Runs the popup that lists an event restaurant's levels, from opening it to loading the chosen
 * level's scene. Init and OnClickOpenLevelBox work out how far the list reaches, rebuild its rows
 * and set the focus level, whose button then selects itself and calls OnSelectLevel. FocusLevel
 * only records a scroll target; Update moves the list there over the next frames, and Play is
 * refused until it settles. A tap on Play locks the popup for a second before StartLevel spends
 * energy and boosters.
 */
namespace Tastelune.Game.Events;

/// <summary>
/// An event restaurant's levels as rows of three up to the end of the block reached, its key box after the last, and the
/// chosen level's goals and Play beside them. It is built afresh from the event record at every <see cref="Init"/>.
/// </summary>
public sealed class EventLevelSelectorController : UIView
{
    public const int RowHeight = 227;
    public const string CurrentLevelKey = "current_level";

    const float ReopenSeconds = 0.25f;
    const float PlaySeconds = 1;

    public required Label restaurantText { get; init; }
    public required ScrollView List { get; init; }
    public required LevelGoals Goals { get; init; }
    public required SubLevelBtnController[] subLevelBtns { get; init; }
    public required Button playBtn { get; init; }

    /// <summary>The burst that answers a tap on Play, made over the button and gone a second later.</summary>
    public required Func<Node> tapParticle { get; init; }
    public required Node Details { get; init; }

    public int eventResId { get; private set; } = EventDataController.FirstRestaurant;

    /// <summary>
    /// Opening a box rebuilds the rows without clearing this, so the reference can outlive its
    /// button; reads therefore go through OrNull.
    /// </summary>
    public EventLevelBtnController? currentLevelBtn { get => field.OrNull(); private set; }

    /// <summary>
    /// Set from a tap on Play until StartLevel runs or the popup is disabled, so that a second tap
    /// starts nothing.
    /// </summary>
    public bool isLockUI { get; private set; }
    /// <summary>
    /// True while the list is scrolling by itself towards targetScrollValue.
    /// </summary>
    public bool isScrollDirty { get; private set; }

    public IReadOnlyList<EventLevelBtnContainer> Rows => activeLvlContainer;

    readonly List<EventLevelBtnContainer> activeLvlContainer = [];
    int targetScrollValue;
    /// <summary>
    /// The level whose button selects itself shortly after the rows are made.
    /// </summary>
    int focusLevelIndex;

    static EventDataController Events => EventDataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>Shows an event restaurant's list on the menu.</summary>
    public static EventLevelSelectorController Spawn(int chapter)
    {
        var menu = MainMenuController.Instance;
        var selector = menu.FindPlaced<EventLevelSelectorController>() ?? menu.Place(EventLevelSelectorView.Build());
        selector.Init(chapter);
        return selector;
    }

    /// <summary>
    /// Back from an event level, the menu opens its restaurant's list again and pays the gold of the win, which the
    /// menu leaves to it.
    /// </summary>
    public static void Reopen(MainMenuController menu)
    {
        var chapter = Levels.currentLevel.chapter;
        if (chapter < EventDataController.FirstRestaurant || Events.currentChapter <= 0 || Events.GetRestaurantById(chapter) is null)
            return;
        menu.After(ReopenSeconds, () =>
        {
            // Paying comes before Spawn, since the key box that Spawn may create clears
            // collectedGold in its Start and the win would be lost. PayWin leaves
            // lastestPassedLevel alone, as Init still scrolls to it.
            PayWin(menu, chapter);
            Spawn(chapter);
        });
    }

    public void Init(int chapter)
    {
        eventResId = chapter;
        Events.currentChapter = chapter;
        restaurantText.Key = RestaurantData.NameKeyOf(chapter);
        currentLevelBtn = null;
        // The details stay hidden until a button has been selected.
        Details.SetActive(false);
        // A list that is already open is just rebuilt, not opened again.
        if (!Node.Active || IsClosing)
        {
            Open();
            MainMenuController.Current?.detailLevel.TakeBackLevelAfter(this);
        }

        var last = EventBlocks.RevealedEnd(chapter);
        // Keys are counted up to the reached block's lock, while last may already be the next one.
        // With locks 5, 10 and 15, highest 5 and its box opened, last is 10 but at most 5 keys
        // count, so the two cannot match.
        var keys = EventBlocks.Keys(chapter, EventBlocks.LocksOf(chapter)[EventBlocks.BlockIndex(chapter)]);
        var next = Events.GetNextLevel(chapter);
        var keyLevel = Events.GetFocusKeyLevel(chapter);
        var furthest = Math.Max(next, keyLevel);
        // The focus must be a level in the list. If next is 6 while the box at 5 is still closed,
        // last is 5 and the focus falls back to the key level, capped at 5.
        focusLevelIndex = furthest <= last ? furthest : Math.Min(keyLevel, last);

        // True only once the final block has all its keys and its box is paid; before that the
        // list ends with a box.
        var boxDone = keys == last && EventBlocks.IsRewarded(chapter, EventBlocks.ProgressOf(last));
        BuildRows(chapter, last, withBox: !boxDone);

        var lastPassed = Levels.lastestPassedLevel;
        var progressDone = EventBlocks.IsRewarded(chapter, EventBlocks.ProgressOf(Events.GetHighestLevel(chapter)));
        // A box that is ready to open takes precedence over the level just passed.
        if (keys == last && !progressDone)
            FocusLevel(last);
        else if (lastPassed?.chapter == chapter)
            FocusLevel(lastPassed.id);
    }

    /// <summary>
    /// Relies on the button having set Levels.currentLevel before the call.
    /// </summary>
    public void OnSelectLevel(EventLevelBtnController levelBtn)
    {
        var level = Levels.currentLevel;
        var passes = Events.GetLevelState(level.chapter, level.id);
        foreach (var (i, pip) in subLevelBtns.Index())
            pip.Init(i < passes, i + 1 == level.key);
        Goals.Show(level);
        Details.SetActive(true);
        // Selecting the same button again must not take its focus frame away or reset the booster
        // slots.
        if (currentLevelBtn is { } previous && previous != levelBtn)
        {
            Scenes.FindAll<ItemBtnController>().ForEach(slot => slot.OnSelectLevelChange());
            previous.OnLostFocus();
        }
        currentLevelBtn = levelBtn;
        // Play is offered only for a level whose state is still 0.
        var neverPassed = passes == 0;
        playBtn.SetActive(neverPassed);
        if (neverPassed)
            Bounce(playBtn);
        // A scroll under way, such as the one Init starts towards the box, keeps its target.
        if (!isScrollDirty)
            FocusLevel(levelBtn.index);
        LevelStart.Announce(VodavovMessageType.OnOpenLevelSelect);
    }

    public int GetFocusLevelIndex() => focusLevelIndex;

    public void OnClickPlay()
    {
        if (isScrollDirty || isLockUI || currentLevelBtn is null)
            return;
        isLockUI = true;
        Bounce(playBtn);
        playBtn.Node.Add(tapParticle().Ordered(1)).Destroy(PlaySeconds);
        var level = Levels.currentLevel;
        // Orders levels by chapter, then by id: chapter 12, level 7 gives 1107. The setting only
        // moves up, so playing an earlier level leaves it as it was.
        var furthest = level.chapter * 100 - 100 + level.id;
        if (Settings.GetInt(CurrentLevelKey) < furthest)
        {
            Settings.SetInt(CurrentLevelKey, furthest);
            APIController.Instance.SetProperty(CurrentLevelKey, $"{level.chapter}_{level.id}");
        }
        After(PlaySeconds, StartLevel);
    }

    /// <summary>Opens the box of the block: pays it, records it and shows the next block's levels.</summary>
    public void OnClickOpenLevelBox()
    {
        var chapter = Events.currentChapter;
        if (!Node.Active)
            Open();
        var locks = EventBlocks.LocksOf(chapter);
        var highest = Events.GetHighestLevel(chapter);
        var k = EventBlocks.BlockIndex(chapter);
        // Pays only at 5, 10 or 15; for another level Opening gives null, and the block is still
        // recorded below.
        if (EventBlocks.Opening(highest) is { } reward)
            UIController.EarnReward(reward.Rows);
        Events.SetRestaurantRewarded(chapter, EventBlocks.ProgressOf(highest));
        // No block follows the last lock, so the rows stay and the box removes itself.
        if (k == locks.Length - 1)
            return;
        var last = locks[k + 1];
        var keys = EventBlocks.Keys(chapter, last);
        BuildRows(chapter, last, withBox: keys != last);
        focusLevelIndex = Events.GetNextLevel(chapter);
        FocusLevel(focusLevelIndex);
    }

    public void HidePanel() => Close();

    public override void OnHide() => HidePanel();

    /// <summary>Puts a level's row in view, the last rows keeping the list's end in place.</summary>
    public int GetContentScrollPos(int levelIndex)
    {
        // With 15 levels and a box row there are 6 rows. Level 3 gives 0, level 7 gives 2 * 227 -
        // 213 = 241, and level 13, in the second to last row, gives 3 * 227 + 14 = 695. Five
        // levels make two rows, which stay at 0.
        var (row, rows) = ((levelIndex - 1) / EventLevelBtnContainer.Columns, activeLvlContainer.Count);
        var offset = rows >= 3 && row >= rows - 2 ? (rows - 3) * RowHeight + 14
            : levelIndex >= 7 ? row * RowHeight - 213
            : 0;
        return Math.Max(0, offset);
    }

    public void FocusLevel(int level) => (targetScrollValue, isScrollDirty) = (GetContentScrollPos(level), true);

    /// <summary>
    /// A drag by the player cancels the automatic scroll, which also frees Play.
    /// </summary>
    protected override void Awake() => List.DragBegan += () => isScrollDirty = false;

    protected override void OnDisable() => isLockUI = false;

    protected override void Update()
    {
        if (!isScrollDirty)
            return;
        // A target beyond the list's end would never be reached, and Play waits for the scroll to settle.
        var distance = Math.Min(targetScrollValue, List.MaxOffset) - List.Offset;
        if (MathF.Abs(distance) <= 20)
        {
            isScrollDirty = false;
            return;
        }
        // The speed is twice the distance per second but at least 500: 400 away moves at 800, and
        // below 250 the floor applies. The step is capped at the distance so that it cannot
        // overshoot.
        var step = MathF.Min(MathF.Max(2 * MathF.Abs(distance), 500) * Time.Delta, MathF.Abs(distance));
        List.JumpTo(List.Offset + MathF.CopySign(step, distance));
    }

    static void PayWin(MainMenuController menu, int chapter)
    {
        if (Levels.lastestPassedLevel?.chapter != chapter || Levels.collectedGold == 0)
            return;
        var total = Levels.collectedGold;
        // Emptied before the payout, so a second call finds 0 and pays nothing.
        Levels.collectedGold = 0;
        DataController.Instance.CollectWinGold(total);
        menu.IncreaseCoin(Vector2.Zero, null, total);
        if (total > 0)
            APIController.Instance.LogEventEarnGold(total, "win_level");
    }

    static void Bounce(Button button) => button.ScaleTo(1.08f, 0.1f).Eased(Ease.OutQuint)
        .Then(() => button.ScaleTo(0.96f, 0.1f).Eased(Ease.InOutQuint).Then(() => button.ScaleTo(1, 0.1f).Eased(Ease.InQuint)));

    void StartLevel()
    {
        // Unlocked first, so that Play works again if one of the returns below is taken.
        isLockUI = false;
        var data = DataController.Instance;
        var level = Levels.currentLevel;
        (Levels.lastestPassedLevel, Levels.collectedGold) = (null, 0);
        var scene = Events.GetGamePlayScene(level.chapter);
        if (scene is null)
            return;
        // Energy is spent only once a scene is known to exist, and boosters are used up only after
        // the energy has been paid.
        if (!EnergyController.TrySpendOne())
        {
            MainMenuController.Instance.EnergyController.OpenBuyEnergyPanel();
            return;
        }
        foreach (var booster in Levels.items)
            data.UseItem(booster, 1);
        data.CurrentLevelTitle = $"{Loc.Get(RestaurantData.NameKeyOf(level.chapter))} {level.id}";
        SceneController.Instance.LoadScene(scene, saveData: true);
    }

    void BuildRows(int chapter, int last, bool withBox)
    {
        // The last row first, as the rows were made.
        foreach (var row in activeLvlContainer.AsEnumerable().Reverse())
            row.Node.Destroy();
        activeLvlContainer.Clear();
        var rows = Enumerable.Range(1, last).Chunk(EventLevelBtnContainer.Columns).ToList();
        var carried = false;
        // The box shares the last row if that has room: 5 levels leave the third place free, 10
        // the second. With 15 the five rows are full, so the box gets a row of its own after the
        // loop.
        foreach (var (i, levels) in rows.Index())
        {
            var isLast = i == rows.Count - 1 && levels.Length < EventLevelBtnContainer.Columns && withBox;
            carried |= isLast;
            activeLvlContainer.Add(EventLevelBtnContainer.Spawn(this, chapter, levels, List.Content, isLast));
        }
        if (withBox && !carried)
            activeLvlContainer.Add(EventLevelBtnContainer.Spawn(this, chapter, [], List.Content, isLastContainer: true));
    }
}

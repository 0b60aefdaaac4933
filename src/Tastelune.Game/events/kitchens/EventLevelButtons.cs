/*
 * Forms the rows of an event restaurant's list and the level buttons in them. A button works out
 * its look once, in Start, so a change in progress shows only when the selector builds new rows.
 * Selecting a level first writes it to LevelDataController.currentLevel and its chapter to the
 * event controller, then calls the selector, which reads the level back from there.
 */
namespace Tastelune.Game.Events;

/// <summary>A row of an event restaurant's list; the last one carries the key box in the first place without a level.</summary>
public sealed class EventLevelBtnContainer : Component
{
    public const int Columns = 3;
    public const float Pitch = 205;

    public required EventLevelBtnController[] levelBtns { get; init; }
    public EventLevelBoxController? Box { get; init; }

    public static EventLevelBtnContainer Spawn(EventLevelSelectorController selector, int chapter, int[] levelsIndex, Node parent, bool isLastContainer) =>
        parent.Add(EventLevelSelectorView.BuildRow(selector, chapter, levelsIndex, isLastContainer));

    public EventLevelBtnController? GetLevelBtn(int chapter, int id) =>
        Array.Find(levelBtns, button => (button.chapter, button.index) == (chapter, id));
}

/// <summary>One level of an event restaurant's list: passed, current or locked.</summary>
public sealed class EventLevelBtnController : Component
{
    public static readonly string[] cakeSprites = ["events/cake-passed", "events/cake-current", "events/cake-locked"];

    const float SettleSeconds = 0.1f;

    public required EventLevelSelectorController levelSelector { get; init; }
    public required int chapter { get; init; }
    public required int index { get; init; }
    public required Image cakeBackground { get; init; }
    public required Node focusFrame { get; init; }
    public required Node key { get; init; }
    public required Label levelIndex { get; init; }

    public bool canInteract { get; private set; }

    static EventDataController Events => EventDataController.Instance;

    /// <summary>The level to play now: the next one, or past the last once every level has been passed.</summary>
    public static int CurrentOf(int chapter)
    {
        var (total, highest, next) = (Events.GetTotalLevelsPerRestaurant(chapter), Events.GetHighestLevel(chapter), Events.GetNextLevel(chapter));
        var reached = Math.Min(total, highest);
        // With 15 levels, highest 4 and next 5 the answer is 5. With highest 15 and next no
        // greater than 15 it is 16, which lies past the last button, so all of them count as
        // passed.
        return reached < next ? next : reached >= 2 ? total + 1 : reached;
    }

    public void OnSelectLevel()
    {
        this.ScaleTo(1.25f, 0.1f).Eased(Ease.InQuint).Then(() => this.ScaleTo(1, 0.25f).Eased(Ease.OutQuint));
        // The bounce above plays even for a locked level, but nothing is selected.
        if (!canInteract || LevelDataController.Instance.GetEventLevelData(chapter, index) is not { } level)
            return;
        LevelDataController.Instance.ClearEndGameMode();
        LevelDataController.Instance.currentLevel = level;
        Events.currentChapter = chapter;
        levelSelector.OnSelectLevel(this);
        focusFrame.SetActive(true);
    }

    public void OnLostFocus() => focusFrame.SetActive(false);

    protected override void Start()
    {
        levelIndex.Text = $"{index}";
        var current = CurrentOf(chapter);
        // The value indexes cakeSprites: 0 passed, 1 current, 2 locked. Only the first two can be
        // selected.
        var look = index == current ? 1 : index < current ? 0 : 2;
        cakeBackground.Picture = cakeSprites[look];
        canInteract = look < 2;
        // The wait lets the selector finish: when a box opens it sets its focus index after making
        // the rows. The button in focus then selects itself, which needs canInteract from above.
        After(SettleSeconds, () =>
        {
            key.SetActive(Events.GetLevelState(chapter, index) > 0);
            if (index == levelSelector.GetFocusLevelIndex())
                OnSelectLevel();
        });
    }
}

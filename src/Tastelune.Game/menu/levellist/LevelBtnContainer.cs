namespace Tastelune.Game.Menu;

/// <summary>A row of the level list. One without levels stands for the key box that the rest waits behind.</summary>
public sealed class LevelBtnContainer : Component
{
    public const int Columns = 3;

    public required LevelBtnController[] levelBtns { get; init; }

    public static LevelBtnContainer Spawn(LevelSelectorController selector, int chapter, int[] levelsIndex, Node parent) =>
        parent.Add(LevelSelectorView.BuildRow(selector, chapter, levelsIndex));

    public LevelBtnController? GetLevelBtn(int chapter, int id) =>
        Array.Find(levelBtns, button => (button.chapter, button.index) == (chapter, id));
}

/// <summary>The pip of one stage.</summary>
public sealed class SubLevelBtnController : Component
{
    public required Node key { get; init; }
    public required Node subStageBackground { get; init; }

    public void Init(bool isActive, bool isKey)
    {
        subStageBackground.SetActive(isActive);
        key.SetActive(isKey);
    }
}

/// <summary>Pages a scroll view towards its start or its end.</summary>
public sealed class ScrollBtnController(ScrollView scrollRect) : Component
{
    const float Seconds = 0.25f;

    /// <summary>How far one press goes, as a share of the whole way.</summary>
    public float value { get; init; } = 1;

    public void OnLeftScroll() => ScrollBy(-value);

    public void OnRightScroll() => ScrollBy(value);

    void ScrollBy(float share)
    {
        var from = scrollRect.Offset;
        scrollRect.Animate(Seconds, t => scrollRect.JumpTo(from + t * share * scrollRect.MaxOffset)).Eased(Ease.OutQuint);
    }
}

namespace Tastelune.Game.Events;

/// <summary>
/// The key box at the end of a block. While keys are missing a tap shows what it holds; once every level of the block
/// holds its key a tap opens it, and the list goes on to the next block.
/// </summary>
public sealed class EventLevelBoxController : Component
{
    const float OpenSeconds = 0.8f;

    public required Rig boxSkeleton { get; init; }

    /// <summary>Bursts from the box as it opens; it goes a second later.</summary>
    public required Func<Node> openEffect { get; init; }
    public required Label keyCountText { get; init; }
    public required EventLevelSelectorController levelSelector { get; init; }

    /// <summary>Shines behind a box that is ready to open.</summary>
    public required Node fullGlow { get; init; }

    public int chapter { get; private set; }
    public int totalLevels { get; private set; }
    public int totalKeys { get; private set; }
    public bool hasClickOpenBox { get; private set; }

    static EventDataController Events => EventDataController.Instance;

    public void OnClickBox()
    {
        if (totalKeys < totalLevels)
        {
            // The box shown is the one at the end of the levels listed, whichever block the highest level lies in.
            if (EventBlocks.OfProgress(EventBlocks.ProgressOf(totalLevels)) is { } reward)
                EventRewardIntroController.Spawn(chapter, reward);
            return;
        }
        if (hasClickOpenBox)
            return;
        hasClickOpenBox = true;
        boxSkeleton.Play("anim_full", loop: false);
        // Over the box's row, so that the list's other rows do not cover it.
        Node.Add(openEffect().Ordered(2)).Destroy(1);
        After(OpenSeconds, () =>
        {
            levelSelector.OnClickOpenLevelBox();
            Node.Destroy();
        });
    }

    protected override void Start()
    {
        chapter = Events.currentChapter;
        var locks = EventBlocks.LocksOf(chapter);
        totalLevels = locks[EventBlocks.BlockIndex(chapter)];
        totalKeys = EventBlocks.Keys(chapter, totalLevels);
        totalLevels = EventBlocks.RevealedEnd(chapter);
        keyCountText.Text = $"{totalKeys}/{totalLevels}";
        fullGlow.SetActive(totalKeys >= totalLevels);
        // The selector has paid the win's gold by now; what is left of the win is forgotten.
        (LevelDataController.Instance.lastestPassedLevel, LevelDataController.Instance.collectedGold) = (null, 0);
    }
}

/*
 * Shows a level as locked or open with its passed stages, and makes it the current level when
 * tapped. Start reads the player's progress, then after a short delay the button that matches the
 * selector's focus level chooses itself. Tap and focus both end in Select.
 */
namespace Tastelune.Game.Menu;

/// <summary>One level of the level list.</summary>
public sealed class LevelBtnController : Component
{
    public const float RestScale = 1.2f;

    const float SettleSeconds = 0.1f;

    public required LevelSelectorController levelSelector { get; init; }
    public required int chapter { get; init; }
    public required int index { get; init; }
    public required Image cakeBackground { get; init; }
    public required Label levelIndex { get; init; }
    public required Node focusFrame { get; init; }
    public required Node key { get; init; }
    public required Node iconLock { get; init; }

    /// <summary>The badges for one, two and three passed stages.</summary>
    public required Node[] stars { get; init; }

    public bool canInteract { get; private set; }

    public void OnSelectLevel()
    {
        if (!canInteract)
            return;
        this.ScaleTo(1.25f, 0.1f).Eased(Ease.InQuint).Then(() => this.ScaleTo(RestScale, 0.25f).Eased(Ease.OutQuint));
        Select();
    }

    public void OnLostFocus() => focusFrame.SetActive(false);

    protected override void Start()
    {
        canInteract = index <= BtnSelectLevel.UnlockLimit(chapter);
        cakeBackground.Grey = !canInteract;
        levelIndex.Text = canInteract ? $"{index}" : "";
        iconLock.SetActive(!canInteract);
        var stages = DataController.Instance.GetLevelState(chapter, index);
        // Only the badge for the exact count shows: two passed stages light the second alone, none
        // light nothing.
        foreach (var (i, badge) in stars.Index())
            badge.SetActive(stages == i + 1);
        After(SettleSeconds, () =>
        {
            key.SetActive(canInteract && LevelDataController.Instance.GetLevelData(chapter, index)?.IsKeyGranted() == false);
            if (canInteract && index == levelSelector.GetFocusLevelIndex())
                Select();
        });
    }

    /// <summary>
    /// The level must be loaded first, because the selector fills its goals and details from the
    /// current level, not from the button passed to it.
    /// </summary>
    void Select()
    {
        LevelDataController.Instance.LoadLevel(chapter, index);
        levelSelector.OnSelectLevel(this);
        focusFrame.SetActive(true);
    }
}

namespace Tastelune.Game.Tutorials;

/// <summary>Points at a button of one level's detail popup, and presses it for a tap there.</summary>
public abstract class DetailButtonTutorial(int id, string name, VodavovMessageType messageType, int chapter, int level)
    : GameEvent(id, $"{name} {chapter}-{level}", messageType)
{
    // The level list announces levels too, but it has no such buttons to point at.
    protected override bool Matches(object[] values) =>
        ((int)values[0], (int)values[1]) == (chapter, level) && MainMenuController.Current?.detailLevel.IsRunning == true;

    protected sealed override void Show(object[] values)
    {
        var menu = MainMenuController.Instance;
        UIController.Instance.CanBack = false;
        menu.setIndexTab(MainMenuController.PanelTab);
        var detail = menu.detailLevel;
        var pointer = menu.cameraCanvas.Add(Pointer(detail));
        // The chef leaves in sight what the popup says about the level, and the way out of it.
        pointer.Get<TutorialPanel>()!.KeepClear = () =>
        [
            detail.txtTitle.Node.WorldRect,
            .. detail.Stars.imgStar.Select(star => star.Node.WorldRect),
            .. detail.Node.Find("Close") is { } close ? [close.WorldRect] : (Rect[])[],
        ];
    }

    protected abstract Node Pointer(DetailLevel detail);

    protected static Node PointAt(Button button, string key, Action press) => SpotlightView.Build(button.Node, key, () =>
    {
        press();
        UIController.Instance.CanBack = true;
    });
}

public sealed class PlayBtnTutorial(int id, int chapter, int level)
    : DetailButtonTutorial(id, "Play", VodavovMessageType.OnFocusLevel, chapter, level)
{
    protected override Node Pointer(DetailLevel detail) => PointAt(detail.BtnPlay, "tut_play", detail.ClickPlay);
}

public sealed class UpgradeBtnTutorial(int id, int chapter, int level, string key)
    : DetailButtonTutorial(id, "Upgrade", VodavovMessageType.OnUpgrade, chapter, level)
{
    // Whoever has upgraded an ingredient knows the way.
    protected override bool Matches(object[] values) => base.Matches(values) && !Done.Contains(TutorialUpgrade.IngredientDone);

    protected override Node Pointer(DetailLevel detail)
    {
        detail.BtnUpgrade.SetActive(true);
        return PointAt(detail.BtnUpgrade, key, () => detail.ClickUpgrade(true));
    }
}

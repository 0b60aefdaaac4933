namespace Tastelune.Game.Tutorials;

/// <summary>The pointer at a booster's slot, the first time that the booster can be taken along.</summary>
public sealed class ItemSelectTutorialPanel(ItemBtnController slot) : Component
{
    const float AppearDelay = 0.5f;

    static MainMenuController MainMenu => MainMenuController.Instance;

    /// <summary>Several boosters may be new at once, and one of them may lead to the shop; the pointers take turns.</summary>
    bool IsNext => slot.IsRunning && MainMenu.cameraCanvas.Find<ItemSelectTutorialPanel>() == this;

    public static void Spawn(ItemBtnController slot)
    {
        UIController.Instance.CanBack = false;
        MainMenu.setIndexTab(MainMenuController.PanelTab);
        MainMenu.cameraCanvas.Add(new ItemSelectTutorialPanel(slot).AsCurtain());
    }

    protected override void Start() => Run(Show());

    IEnumerator<Wait> Show()
    {
        yield return Wait.Seconds(AppearDelay);
        Node.Get<Blocker>()!.Enabled = false;
        UIController.Instance.CanBack |= !slot.IsRunning;
        while (!IsNext)
            yield return Wait.Frame;
        UIController.Instance.CanBack = false;
        string Text() => Loc.Format("menu_tutorial_booster", BoosterCatalogue.NameOf(slot.ItemId), BoosterCatalogue.EffectOf(slot.ItemId));
        Node.Add(TutorialPanelView.Build(Text, Gesture.Tap, () => slot.Node.WorldRect).Ordered(0)).Tapped += OnClick;
    }

    void OnClick()
    {
        UIController.Instance.CanBack = true;
        Node.Hidden().Destroy();
        slot.OnClick();
    }
}

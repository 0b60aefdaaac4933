namespace Tastelune.Game.Tutorials;

/// <summary>The first restaurant's two lessons on the upgrade screen: buying two machine upgrades, and a look at an ingredient.</summary>
public sealed class TutorialUpgrade(bool isTut2) : Component
{
    public const int MachinesDone = 402;
    public const int IngredientDone = 404;

    const int MachinesLevel = 5;
    const int IngredientLevel = 8;
    const int Toaster = 2000;
    const int CoffeeMachine = 2005;
    const int Toast = 20000;
    const float StepSeconds = 0.1f;

    static DataController Data => DataController.Instance;

    static PopupDetailUpgrade Detail => UpgradeController.Instance.popupDetailUpgrade;

    /// <summary>Starts the lesson that is due, if any, for an upgrade screen that is just opening.</summary>
    public static void StartIfDue(int restaurant)
    {
        if (restaurant != 1)
            return;
        var next = Data.GetNextLevel(restaurant);
        var isTut2 = next == IngredientLevel && Data.HasRestaurantTutorial(IngredientDone);
        if (isTut2 || (next == MachinesLevel && !Data.GetTutorialData().Contains(MachinesDone)))
            MainMenuController.Instance.cameraCanvas.Add(new TutorialUpgrade(isTut2).AsCurtain());
    }

    protected override void Start()
    {
        UIController.Instance.CanBack = false;
        Run(Teach());
    }

    static UpgradeBtnController ItemOf(int id) => UpgradeController.Instance.upgradeBtnControllers.First(item => item.id == id);

    /// <summary>A lesson that was left halfway comes again, when its upgrade may be bought already and the gold gone.</summary>
    static void Buy()
    {
        if (Detail is { IsOffering: true, IsAffordable: true })
            Detail.OnClickUpgrade();
        else
            Detail.OnHide(isClickClose: false);
    }

    IEnumerator<Wait> Teach()
    {
        if (isTut2)
        {
            yield return OpenItem(Toast, "tut_upgrade_toast");
        }
        else
        {
            yield return OpenItem(Toaster, "tut_upgrade_toaster");
            yield return Wait.For(Step("tut_upgrade_facts", Gesture.TapAnywhere, () => Detail.Dishes.Node.Parent!, onTap: null));
            yield return Wait.For(Step("tut_upgrade_buy", Gesture.Tap, () => Detail.BtnUpgrade.Node, Buy));
            yield return OpenItem(CoffeeMachine, "tut_upgrade_coffee");
            yield return Wait.For(Step("tut_upgrade_buy_again", Gesture.Tap, () => Detail.BtnUpgrade.Node, () =>
            {
                Data.HasRestaurantTutorial(MachinesDone);
                Buy();
            }));
        }
        UIController.Instance.CanBack = true;
        Node.Destroy();
    }

    Wait OpenItem(int id, string key) => Wait.For(Step(key, Gesture.Tap, () => ItemOf(id).Node, () => Detail.Init(ItemOf(id))));

    IEnumerator<Wait> Step(string key, Gesture gesture, Func<Node> findTarget, Action? onTap)
    {
        yield return Wait.Seconds(StepSeconds);
        var target = findTarget();
        var panel = Node.Add(TutorialPanelView.Build(() => Loc.Get(key), gesture, () => target.WorldRect).Ordered(0));
        // The chef leaves in sight the star rewards along the screen's foot, which are what the upgrades lead to, and the
        // buttons beside them.
        var screen = UpgradeController.Instance.panelUpgrade.Node;
        Node?[] foot = [screen.Find("Milestones")?.Find<Image>()?.Node, screen.Find("NextMilestone"), screen.Find("PreviousMilestone"), screen.Find("upgrade_levels")];
        panel.KeepClear = () => foot.Where(node => node is { IsActiveInScene: true }).Select(node => node!.WorldRect);
        panel.Tapped += panel.Close;
        panel.Tapped += onTap;
        yield return Wait.While(() => panel.IsOpen);
    }
}

namespace Tastelune.Game.Shop;

/// <summary>
/// The bank's button in the menu's left column: its fill, a badge once it can be bought and, while it is full, the time
/// left of its cycle. It opens the purchase panel of the bank's size, the introduction and the full bank's celebration.
/// </summary>
public sealed class PiggyBankBtnController : Singleton<PiggyBankBtnController>
{
    const float StepSeconds = 0.2f;

    public required MenuButton piggyBankBtn { get; init; }
    public required Node notify { get; init; }
    public required Label timeText { get; init; }

    /// <summary>The time's backing, shown with it.</summary>
    public required Node timeBox { get; init; }
    public required Image progressImg { get; init; }

    /// <summary>The purchase panel of each size, the smallest first.</summary>
    public required IReadOnlyList<Func<PiggyBankPanelController>> piggyBankPanelArray { get; init; }

    /// <summary>The introduction's two steps: a pointer at this button, and one over the opened panel.</summary>
    public required IReadOnlyList<Func<Node, Action, Node>> tutorialPanels { get; init; }

    public required Func<FullPiggyBankPanelController> fullPiggyPanel { get; init; }

    /// <summary>The bank has been reached and holds rubies.</summary>
    public bool isPassLevel16 { get; private set; }

    public Node? tutorialGo { get; private set; }

    /// <summary>The panel opened last, while it is up.</summary>
    public PiggyBankPanelController? OpenPanel { get; private set; }

    static DataController Data => DataController.Instance;

    static MainMenuController? mainmenu => MainMenuController.Current;

    /// <summary>Steps the cycle, resets one that ran out, and shows the button as the bank stands.</summary>
    public void SetupData()
    {
        PiggyBank.Advance();
        Refresh();
    }

    /// <summary>True once a cycle, while the bank is full.</summary>
    public static bool CanShowFullPiggyPanel() => PiggyBank.ClaimCelebration();

    /// <summary>The celebration, whose pig flies here and then opens the panel.</summary>
    public void ShowFullPiggyPanel()
    {
        ShowPopup();
        mainmenu?.setIndexTab(MainMenuController.PanelTab);
    }

    public FullPiggyBankPanelController ShowPopup() => Celebrate(() => OnClickPiggybankBtn());

    /// <summary>As the pig arrives the purchase panel opens, and <paramref name="callBack"/> follows its closing.</summary>
    public FullPiggyBankPanelController ShowPopup(Action? callBack) => Celebrate(() => OnClickPiggybankBtn(callBack));

    public PiggyBankPanelController OnClickPiggybankBtn() => OnClickPiggybankBtn(callBack: null);

    public PiggyBankPanelController OnClickPiggybankBtn(Action? callBack)
    {
        var panel = OpenPanelOfSize(forceOpen: false, callBack);
        APIController.Instance.LogToBoth(ConstanceKeyword.ClickPigBank);
        return panel;
    }

    public PiggyBankPanelController OnForceClickPiggyBankBtn() => OpenPanelOfSize(forceOpen: true, callBack: null);

    /// <summary>Whether the introduction is still to come.</summary>
    public static bool CanShowTutorial() => !Data.GetTutorialData().Contains(PiggyBank.Tutorial) && PiggyBank.IsAvailable;

    /// <summary>Opens the panel and explains it; <paramref name="closed"/> follows the panel's closing.</summary>
    public void ShowIntroTutorial(Action? closed = null) => Run(Introduce(closed));

    /// <summary>Starts with the pointer at this button, whose tap goes on as <see cref="ShowIntroTutorial"/> does.</summary>
    public void OnClickIntrotutorial()
    {
        RemoveStep();
        After(StepSeconds, () => ShowStep(0, piggyBankBtn.Node, OnClickIntroTut2));
    }

    public void OnClickIntroTut2()
    {
        RemoveStep();
        ShowIntroTutorial();
    }

    public void OnClickTurnOffTutorials()
    {
        SetupData();
        RemoveStep();
    }

    public void SetActiveIcon(bool isShow) => piggyBankBtn.SetActive(isShow);

    protected override void Start()
    {
        piggyBankBtn.Clicked += () => OnClickPiggybankBtn();
        SetupData();
        Run(Ticking());
    }

    protected override void OnDisable() => RemoveStep();

    void Refresh()
    {
        isPassLevel16 = PiggyBank.IsAvailable;
        SetActiveIcon(PiggyBank.ShowsButton);
        var fill = PiggyBank.Fill;
        progressImg.Fill = fill;
        notify.SetActive(isPassLevel16 && fill >= PiggyBank.BuyFrom);
        timeBox.SetActive(fill >= 1);
        piggyBankBtn.Caption.SetActive(fill < 1);
        timeText.Text = Durations.Left(Data.PbTimeDuration, DurationStyle.HoursPadded);
    }

    /// <summary>Once a second the full bank's clock moves on; the button goes when it runs out.</summary>
    IEnumerator<Wait> Ticking()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (piggyBankBtn.Node.Active && Data.IsFullPB())
            {
                PiggyBank.CountDown();
                Refresh();
            }
        }
    }

    /// <summary>
    /// One panel at a time, whoever asks: the button, the celebration and the introduction all come here, and one that
    /// asks while a panel is up is given that one, its <paramref name="callBack"/> following the panel's closing.
    /// </summary>
    PiggyBankPanelController OpenPanelOfSize(bool forceOpen, Action? callBack)
    {
        if (OpenPanel is { IsClosing: false, IsRunning: true } shown)
        {
            shown.ForceOpen |= forceOpen;
            shown.WhenClosed(callBack);
            return shown;
        }
        var panel = piggyBankPanelArray[Data.PbLevel - 1]();
        panel.ForceOpen = forceOpen;
        mainmenu?.Place(panel);
        mainmenu?.setIndexTab(MainMenuController.PanelTab);
        panel.WhenClosed(() =>
        {
            if (OpenPanel == panel)
                OpenPanel = null;
            Refresh();
        });
        panel.WhenClosed(callBack);
        return OpenPanel = panel;
    }

    FullPiggyBankPanelController Celebrate(Action openPanel)
    {
        var celebration = fullPiggyPanel();
        celebration.Init(piggyBankBtn.Node, openPanel);
        mainmenu?.Place(celebration);
        celebration.PlayAnim();
        return celebration;
    }

    IEnumerator<Wait> Introduce(Action? closed)
    {
        yield return Wait.RealSeconds(StepSeconds);
        var panel = OnClickPiggybankBtn(closed);
        panel.WhenClosed(RemoveStep);
        yield return Wait.RealSeconds(StepSeconds);
        if (!panel.IsClosing && panel.IsRunning)
            ShowStep(1, panel.storageProgress.Node.Parent!, OnClickTurnOffTutorials);
    }

    void ShowStep(int step, Node target, Action onClick)
    {
        RemoveStep();
        tutorialGo = Scenes.Active.Add(tutorialPanels[step](target, onClick));
        UIController.Instance.CanBack = false;
    }

    void RemoveStep()
    {
        if (tutorialGo is null)
            return;
        tutorialGo.Destroy();
        tutorialGo = null;
        UIController.Current?.CanBack = true;
    }
}

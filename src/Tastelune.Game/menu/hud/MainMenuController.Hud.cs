namespace Tastelune.Game.Menu;

// The bars, their badges, the registry of open popups, and the keys and presses that belong to no button.
public sealed partial class MainMenuController
{
    const string IdleHintGroup = "1";
    const float IdleHintSeconds = 6;

    readonly List<Node> listPopup = [];
    string ABtesting = "";
    /// <summary>The idle hint may show; the first-restaurant tutorial holds it off.</summary>
    internal bool canInstruction;
    double instructionTime;

    public bool hideUI { get; private set; }

    /// <summary>No popup, screen or tutorial has announced itself in front of the map.</summary>
    public bool IsMapInFront => UIController.Instance is { CanBack: true, StackLenght: 0 }
        && !listPopup.Exists(popup => popup.IsActiveInScene) && !detailLevel.Node.Active && !SceneController.Instance.isLoading;

    static bool IsMissionRewardWaiting => MissionController.Instance.HasRewardWaiting;

    public void HideUI() => SlideBars(hide: true);

    public void ShowUI() => SlideBars(hide: false);

    /// <summary>The bars stay away for as long as any popup is registered.</summary>
    public void ActivePopup(bool _active, Node _popup)
    {
        listPopup.RemoveAll(popup => popup == _popup || !popup.Exists());
        if (_active)
        {
            listPopup.Add(_popup);
            HideUI();
        }
        else if (listPopup.Count == 0 && trackPopupExtra.listInforPopups.Count == 0)
        {
            ShowUI();
        }
    }

    public void UpdateIconNoti() => Hud.Sandwich.iconNotiMore.SetActive(
        IsMissionRewardWaiting || (Features.CanClaimDailyReward() && HasPassed(1, SandwichPanelController.DailyRewardLevel)));

    public void CheckNoti() => Hud.Sandwich.iconNotiMore.SetActive(Hud.Sandwich.Entries.Any(entry => entry.Badge.Active));

    public void CheckNotiSpin() => Hud.Spin.Badge.SetActive(SpinController.CanSpinFree());

    /// <summary>Blocks all taps for a while. A lock cannot be ended early.</summary>
    public void DelayClick(bool _isLock, float _time)
    {
        if (!_isLock)
            return;
        lockPanel.SetActive(true);
        After(_time, () => lockPanel.SetActive(false));
    }

    public void ShowMessagePanel(Func<string> message) => Place(NoticeViews.Toast(), overAll: true).Show(message);

    public void ShowProfilePanel() => ProfileController.Instance.ShowProfilePanel();

    public void ShowPortrait() => Hud.Portrait.Show(Data.gameData.profileDatas);

    public void OnHidePanel()
    {
        Log.Info($"Stack Lenght :{UIController.Instance.StackLenght}");
        UIController.Instance.GoBack(() => QuitPanelController.Spawn(overlayCanvas));
    }

    protected override void Update()
    {
        if (canInstruction && ABtesting == IdleHintGroup && Time.Now - instructionTime >= IdleHintSeconds)
            canInstruction = false;
    }

    protected override void OnAnyPress(Vector2 position)
    {
        instructionTime = Time.Now;
        if (!canInstruction)
        {
            canInstruction = true;
            overlayCanvas.Find<InstructionCanvasController>()?.TurnOff();
        }
        if (UIController.Instance.IsShowSandwichBtn)
            Hud.Sandwich.CloseForPressAt(position);
    }

    protected override void OnBackKey() => OnHidePanel();

    void SlideBars(bool hide)
    {
        if (hide == hideUI)
            return;
        hideUI = hide;
        foreach (var bar in Hud.barAnimator)
            bar.Play(hide ? Popup.Disappear : Popup.Appear);
    }
}

namespace Tastelune.Game.Events;

/// <summary>
/// The tree pass's two buttons in the winter row: the locked one from the first restaurant's fifth level, which shows
/// what is coming, and the open one from restaurant 2's first level. Both count down to the pass's end. It opens the
/// posters, the pass panel and the VIP popup.
/// </summary>
public sealed class XmasPassController : Singleton<XmasPassController>
{
    public const string FirstOpenKey = "first_open_bp";

    public required SeasonCornerButton lockXmasPassBtn { get; init; }
    public required SeasonCornerButton unlockXmasPassBtn { get; init; }
    public required PopupTemplate vipPopupTemplate { get; init; }
    public required PopupTemplate panelTemplate { get; init; }
    public required PopupTemplate unlockPosterTemplate { get; init; }
    public required PopupTemplate lockPosterTemplate { get; init; }

    static BattlePassDataController Pass => BattlePassDataController.Instance;
    static MainMenuController Menu => MainMenuController.Instance;

    /// <summary>Days, hours and minutes, zeros once it is over.</summary>
    public static string TimeLeft() => Durations.Left(BattlePassDataController.SecondsLeft, DurationStyle.DaysHoursMinutes);

    protected override void Start()
    {
        lockXmasPassBtn.Clicked += OnClickXmasBtn;
        unlockXmasPassBtn.Clicked += OnClickXmasBtn;
        if (DataController.Instance.IsShowNoel == 1)
            CheckUnlockEvent();
    }

    public void CheckUnlockEvent()
    {
        var running = !BattlePassDataController.HasFinishEvent;
        unlockXmasPassBtn.SetActive(running && Pass.HasUnlockEvent);
        lockXmasPassBtn.SetActive(running && !Pass.HasUnlockEvent && Pass.HasUnlockPoster);
        if (unlockXmasPassBtn.Node.Active || lockXmasPassBtn.Node.Active)
            Run(CoundowntBattlePassTime());
    }

    public void OnClickXmasBtn()
    {
        if (Pass.HasUnlockEvent)
        {
            if (Settings.GetInt(FirstOpenKey) == 1)
            {
                OnOpenBattlePass();
                return;
            }
            Settings.SetInt(FirstOpenKey, 1);
            OnShowUnlockPoster();
        }
        else if (Pass.HasUnlockPoster)
            OnShowLockPoster();
    }

    /// <summary>Once a run, after the pass has opened: the poster that introduces it.</summary>
    public bool CanShowPoster()
    {
        if (!Pass.IsFirstOpenPoster || !Pass.HasUnlockEvent)
            return false;
        Pass.IsFirstOpenPoster = false;
        OnShowUnlockPoster();
        return true;
    }

    public Node OnShowUnlockPoster() => Menu.Place(unlockPosterTemplate()).Node;

    public Node OnShowLockPoster() => Menu.Place(lockPosterTemplate()).Node;

    public Node OnOpenBattlePass() => Menu.Place(panelTemplate()).Node;

    /// <summary>The VIP popup; over everything when it is opened from above the other popups, as from the shop.</summary>
    public Node OnClickOpenXmasPass(bool overAll = false) => Menu.Place(vipPopupTemplate(), overAll).Node;

    /// <summary>At once, then every minute of real time until the end.</summary>
    IEnumerator<Wait> CoundowntBattlePassTime()
    {
        while (true)
        {
            lockXmasPassBtn.Time.Text = unlockXmasPassBtn.Time.Text = TimeLeft();
            if (BattlePassDataController.HasFinishEvent)
                yield break;
            yield return Wait.RealSeconds(60);
        }
    }
}

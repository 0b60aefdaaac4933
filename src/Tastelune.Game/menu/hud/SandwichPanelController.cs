namespace Tastelune.Game.Menu;

/// <summary>The hamburger button and the tray of further buttons that it opens.</summary>
public sealed class SandwichPanelController : Component
{
    public const string Open = "Open";
    public const string Close = "Close";
    public const string OpenNoDaily = "OpenNoDaily";
    public const string CloseNoDaily = "CloseNoDaily";

    /// <summary>The level of the first restaurant after which the daily reward has its button.</summary>
    public const int DailyRewardLevel = 8;

    const float ToggleGuardSeconds = 0.15f;
    const float SettingsGuardSeconds = 0.5f;

    public required Node sandwichNoti { get; init; }
    public required Node settingNoti { get; init; }

    /// <summary>Says that a reward waits inside.</summary>
    public required Node iconNotiMore { get; init; }

    public required Animator aniMore { get; init; }
    public required MenuButton[] Entries { get; init; }

    public bool isSandwichOpen { get; private set; }

    double clickTimeStamp = double.NegativeInfinity;

    public void OnHideAchivementNotification() => sandwichNoti.SetActive(DataController.Instance.CheckVersion());

    public void OnClickSandwichBtn()
    {
        if (AcceptsClick(ToggleGuardSeconds))
            SetOpen(!isSandwichOpen);
    }

    public void OnClickSettingBtn()
    {
        if (AcceptsClick(SettingsGuardSeconds))
            MainMenuController.Instance.DisplaySettings();
    }

    /// <summary>Closes it for a press elsewhere. A press on one of its own buttons must first get to be a click.</summary>
    public void CloseForPressAt(Vector2 point)
    {
        if (Runtime.Current.Input.HitTest(point)?.Node.IsUnder(Node) != true)
            SetOpen(false);
    }

    public void SetOpen(bool open)
    {
        if (open == isSandwichOpen)
            return;
        UIController.Instance.IsShowSandwichBtn = isSandwichOpen = open;
        var hasDaily = DataController.Instance.GetLevelState(1, DailyRewardLevel) > 0;
        aniMore.SetTrigger(open ? hasDaily ? Open : OpenNoDaily : hasDaily ? Close : CloseNoDaily);
    }

    protected override void Start()
    {
        OnHideAchivementNotification();
        settingNoti.SetActive(sandwichNoti.Active);
    }

    bool AcceptsClick(float guardSeconds)
    {
        if (Time.Now - clickTimeStamp < guardSeconds)
            return false;
        clickTimeStamp = Time.Now;
        return true;
    }
}

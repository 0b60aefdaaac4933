namespace Tastelune.Game.Events;

/// <summary>A poster of the tree pass: the locked one says how to open it, the open one leads into it.</summary>
public sealed class BattlePassPosterController : UIView
{
    const float LeaveSeconds = 0.4f;

    protected override float RemovalSeconds => LeaveSeconds;

    protected override void Start() => Open();

    public override void OnHide() => Close();

    public void OnClickLetgo()
    {
        XmasPassController.Current?.OnOpenBattlePass();
        OnHide();
    }

    /// <summary>To the furthest level, where the socks are won.</summary>
    public void OnClickShowLevelPopup()
    {
        OnHide();
        MainMenuController.Current?.OpenLevelHighest();
    }

    public void OnClickClose()
    {
        OnHide();
        MainMenuController.Current?.ShowEarlyOffer();
    }
}

namespace Tastelune.Game.Progression;

/// <summary>Announces a reached tier. Closing it brings the next, and after the last the menu's queue goes on.</summary>
public sealed class PopupFinishMission(MissionFinish missionFinish) : GoalPanel
{
    const int ExtraPopupId = 5;

    protected override float RemovalSeconds => Popup.CloseSeconds;

    static List<MissionFinish> Waiting => MissionController.Instance.listMissionFinish;

    /// <summary>Null when there is nothing to announce.</summary>
    public static PopupFinishMission? InitPopup() => Waiting is [var first, ..] ? Menu.cameraCanvas.Add(MissionViews.Finish(first)) : null;

    protected override void OnOpened() => AudioController.Instance.PlaySfx("sfx/complete");

    protected override void OnClosed() => Waiting.Remove(missionFinish);

    protected override void OnDismissed()
    {
        if (InitPopup() is null)
            Menu.trackPopupExtra.CloseLastPopupExtra(ExtraPopupId);
    }
}
